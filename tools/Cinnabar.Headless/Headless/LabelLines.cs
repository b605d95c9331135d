namespace Cinnabar.Tools.Headless;

/// <summary>Where a label's lines are drawn, for checks of what lies beside them.</summary>
public static class LabelLines
{
    /// <summary>
    /// Where each line of a label is drawn: from its first letter to its last, placed as the label's alignment places each
    /// line, over the whole pitch of the line, which holds its descenders.
    /// </summary>
    public static IEnumerable<Rect> LinesOnScreen(this Label label)
    {
        var (set, words, rect) = (label.Block, label.WordsOnScreen, label.Area.ScreenRect);
        for (var i = 0; i < set.Lines.Count; i++)
        {
            var top = words.Max.Y - (i * set.LineHeight);
            var left = rect.Min.X + ((rect.Width - set.Lines[i].Width) * label.Align.Fraction().X);
            yield return new Rect(new(left, top - set.LineHeight), new(left + set.Lines[i].Width, top));
        }
    }
}
