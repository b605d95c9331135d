namespace Cinnabar.Engine.Canvas;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns places into fractions.</summary>
public static class AlignExtensions
{
    /// <summary>The place as a fraction of a rectangle: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
