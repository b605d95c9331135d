namespace Cinnabar.Desktop.Painting;

/// <summary>Everything about a widget that its picture depends on, taken in one frame to be compared with the next.</summary>
internal readonly record struct LayerLook(
    DrawItem Item, Color Color, object? Picture, Vector4 Shape, Vector4 Extra, Rect Hole, int Version)
{
    public static LayerLook Of(in DrawItem item) => item.Widget switch
    {
        Label label => new(
            item, label.Color, label.Block, new(label.OutlineWidth, label.VisibleCharacters, 0, 0),
            new(label.OutlineColor.R, label.OutlineColor.G, label.OutlineColor.B, label.OutlineColor.A), default,
            label.Version),
        HoleImage hole => Of(item, hole) with { Hole = hole.Hole, Extra = new(hole.HoleRadius, 0, 0, 0) },
        Image image => Of(item, image),
        _ => new(item, item.Widget.Color, null, default, default, default, 0),
    };

    /// <summary>A live picture changes without its widget changing at all.</summary>
    public bool IsLive => Picture is RenderTarget;

    private static LayerLook Of(in DrawItem item, Image image) => new(
        item, image.Color, image.Sprite,
        new(image.CornerRadius, image.Fill, (int)image.FillMode, (image.KeepAspect ? 1 : 0) + (image.FillReversed ? 2 : 0)),
        default, default, 0);
}
