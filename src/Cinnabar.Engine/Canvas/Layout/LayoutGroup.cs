namespace Cinnabar.Engine.Canvas;

/// <summary>Places the owner's active children. Disabling it leaves them where they are.</summary>
public abstract class LayoutGroup : LayoutDriver
{
    public float Gap { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => Measure(Members()) + Padding.Total;

    protected Rect Inner => Padding.Shrink(this.Area.LocalRect);

    internal abstract void SizeChildren();

    internal abstract void PlaceChildren();

    protected abstract Vector2 Measure(List<Area> members);

    protected List<Area> Members()
    {
        var members = new List<Area>();
        foreach (var child in Owner.Children)
        {
            if (child.ActiveSelf && child.Get<Area>() is { } area && child.Get<LayoutHint>() is not { Ignored: true })
            {
                members.Add(area);
            }
        }

        return members;
    }

    /// <summary>The top left corner of a block of the given size, aligned inside the padding.</summary>
    protected Vector2 CornerOf(Vector2 size) => Inner.Min + (Inner.Size - size) * Align.Fraction() + new Vector2(0, size.Y);

    /// <summary>Puts a child's top left corner at a point of the owner's space.</summary>
    protected static void Place(Area child, Vector2 corner)
    {
        // Hung from the top left, the children stay put when something else then resizes the group.
        child.AnchorTo(Align.TopLeft.Fraction());
        var pivot = corner + child.Size * (child.Pivot - Vector2.UnitY);
        child.Owner.LocalPosition = new Vector3(pivot, child.Owner.LocalPosition.Z);
    }
}
