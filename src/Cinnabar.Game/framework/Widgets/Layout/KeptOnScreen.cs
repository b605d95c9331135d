namespace CFramework;

/// <summary>
/// Keeps a widget that is as wide as its words within the sides of the screen. It moves in only as far as it would stick
/// out, so a tag over a button by the edge stays centred on it while its words are short.
/// </summary>
public sealed class KeptOnScreen : Component
{
    /// <summary>The least room left between the widget and the side of the screen.</summary>
    public float margin = 12;

    private float? pinnedX;

    // After the frame's layout, which sizes the widget to its words; a widget only ever moves sideways, by what its
    // pinned place leaves out, so a button that swells when pressed carries its tag with it.
    protected override void LateTick()
    {
        var area = Owner.Area;
        pinnedX ??= area.Offset.X;
        var rect = area.ScreenRect;
        var scale = area.Width > 0 ? rect.Width / area.Width : 1;
        var moved = (area.Offset.X - pinnedX.Value) * scale;
        var (left, right, side) = (rect.Min.X - moved, rect.Max.X - moved, (Screen.Width / 2) - margin);
        var shift = right > side ? side - right : left < -side ? -side - left : 0;
        area.Offset = area.Offset with { X = pinnedX.Value + (shift / scale) };
    }
}
