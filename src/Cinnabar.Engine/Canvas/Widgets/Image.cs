namespace Cinnabar.Engine.Canvas;

/// <summary>How an image is uncovered as its <see cref="Image.Fill"/> grows.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite tinted with the colour, or the plain colour. A sprite that declares slices keeps its corners.</summary>
public class Image : Widget
{
    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Rounds the corners of a plain colour or of a rendered picture.</summary>
    public float CornerRadius { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
}
