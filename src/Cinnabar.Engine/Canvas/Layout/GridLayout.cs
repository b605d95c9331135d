/*
 * Sizes the members alike and sets them out from the block's top left corner; measuring and
 * placing share one row length, so they agree.
 */
namespace Cinnabar.Engine.Canvas;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + new Vector2(Gap);

    /// <summary>
    /// The extra gap makes up for the last cell having none: width 430, cells of 100 and gaps of 10
    /// give 440 / 110 = 4.
    /// </summary>
    private int RowLength => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Gap) / Pitch.X));

    internal override void SizeChildren()
    {
        foreach (var member in Members())
        {
            member.Size = CellSize;
        }
    }

    internal override void PlaceChildren()
    {
        var members = Members();
        var corner = CornerOf(Measure(members));
        for (int i = 0; i < members.Count; i++)
        {
            Place(members[i], corner + new Vector2(i % RowLength, -(i / RowLength)) * Pitch);
        }
    }

    protected override Vector2 Measure(List<Area> members)
    {
        // Rows round up, so 5 members in rows of 4 take 2. Without members the result would be
        // minus one gap, hence the clamp.
        var cells = new Vector2(Math.Min(members.Count, RowLength), (members.Count + RowLength - 1) / RowLength);
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Gap));
    }
}
