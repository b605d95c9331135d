namespace CFramework;

/// <summary>A count written before a total in a label of its own, so that the two read as one "done/total".</summary>
public static class Tally
{
    /// <summary>The colour of a count that has reached its total.</summary>
    public static readonly Color Met = Color.Hex(0x2F8450);

    /// <summary>
    /// Writes the count and moves its label, a right-aligned sibling of the total's, to end where the total's text begins.
    /// </summary>
    public static void Show(Label count, Label total, int done)
    {
        count.Text = StringUtils.GetWholeStr(done) + "/";
        var totalEnd = total.Area.Offset.X + (total.Area.Width * (1 - total.Area.Pivot.X));
        var countEnd = count.Area.Width * (1 - count.Area.Pivot.X);
        count.Area.Offset = count.Area.Offset with { X = totalEnd - total.PreferredWidth - countEnd };
    }
}
