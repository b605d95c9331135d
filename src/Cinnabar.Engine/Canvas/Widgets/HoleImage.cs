namespace Cinnabar.Engine.Canvas;

/// <summary>
/// A sheet of colour with one hole to look through, given in its own space. The hole still catches the pointer.
/// </summary>
public sealed class HoleImage : Image
{
    private const float RectangleCornerRadius = 24;

    /// <summary>The bounds of the hole; empty when there is none.</summary>
    public Rect Hole { get; private set; }

    public float HoleRadius { get; private set; }

    public void CutCircle(Vector2 center, float radius) =>
        (Hole, HoleRadius) = (Rect.Around(center, new Vector2(2 * radius)), radius);

    public void CutRectangle(Rect rect) => (Hole, HoleRadius) = (rect, RectangleCornerRadius);

    public void Mend() => Hole = default;
}
