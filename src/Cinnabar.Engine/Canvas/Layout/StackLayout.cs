namespace Cinnabar.Engine.Canvas;

/// <summary>A direction on the canvas, and its index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row from left to right or a column from top to bottom. The children keep their sizes unless told to stretch or grow.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set => Change(ref field, value); }

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    internal override void SizeChildren()
    {
        var members = Members();
        float shares = members.Sum(GrowthOf);
        float spare = Inner.Size[Along] - Gaps(members) - members.Sum(member => GrowthOf(member) > 0 ? 0 : member.Size[Along]);
        foreach (var member in members)
        {
            var size = member.Size;
            if (GrowthOf(member) > 0)
            {
                size[Along] = MathF.Max(0, spare) * GrowthOf(member) / shares;
            }

            if (StretchAcross)
            {
                size[Across] = Inner.Size[Across];
            }

            member.Size = size;
        }
    }

    internal override void PlaceChildren()
    {
        // Children that fit their content have their sizes only now, which changes what is left for those that grow.
        SizeChildren();
        var members = Members();
        float cursor = CornerOf(Measure(members))[Along];
        foreach (var member in members)
        {
            var corner = CornerOf(member.Size);
            corner[Along] = cursor;
            Place(member, corner);
            cursor += (member.Size[Along] + Gap) * (Axis == Axis.Horizontal ? 1 : -1);
        }
    }

    protected override Vector2 Measure(List<Area> members)
    {
        var total = Vector2.Zero;
        total[Along] = Gaps(members);
        foreach (var member in members)
        {
            total[Along] += member.Size[Along];
            total[Across] = MathF.Max(total[Across], member.Size[Across]);
        }

        return total;
    }

    private static float GrowthOf(Area member) => member.Owner.Get<LayoutHint>()?.Grow ?? 0;

    private float Gaps(List<Area> members) => Gap * Math.Max(0, members.Count - 1);
}
