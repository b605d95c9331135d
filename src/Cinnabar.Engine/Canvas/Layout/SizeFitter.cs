namespace Cinnabar.Engine.Canvas;

/// <summary>Sizes the owner to its label's text or to its layout group's children.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The width at which a growing label stops, and wraps or shrinks instead.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.MaxValue;

    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>Answers whether the size changed.</summary>
    internal bool Apply()
    {
        var area = this.Area;
        var before = area.Size;
        var group = Layout.GroupOf(Owner);
        var label = Owner.Get<Label>();
        if (FitWidth && (group?.PreferredSize.X ?? WidthOf(label)) is float width)
        {
            area.Width = MathF.Max(MinSize.X, MathF.Min(width, MaxWidth));
        }

        if (FitHeight && (group?.PreferredSize.Y ?? label?.PreferredHeight) is float height)
        {
            area.Height = MathF.Max(MinSize.Y, height);
        }

        return area.Size != before;
    }

    private float? WidthOf(Label? label) =>
        label is { Wrap: true } && FitHeight ? label.SnugWidth(MaxWidth) : label?.PreferredWidth;
}
