namespace Cinnabar.Engine.Text;

/// <summary>Breaks one rich text into lines.</summary>
public sealed class Typesetter(RichText text, FontRole font, ITextMeasurer measurer)
{
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.01f;

    /// <summary>
    /// How much of its room a line of a <see cref="KeepsLinesFull"/> text keeps at the least when it gives a word to the next
    /// to spare a widow.
    /// </summary>
    private const float SparedLineShare = 2f / 3;

    private readonly string plain = text.Plain;

    /// <summary>
    /// Room, in pixels, that the last line leaves at its end for a mark that sits there, such as the arrow that asks for a tap.
    /// The other lines run the full width.
    /// </summary>
    public float EndRoom { get; init; }

    /// <summary>
    /// The text stands flush left in a wide box, as a speech does: a line broken early to spare a widow leaves much of the box
    /// empty beside it, which reads worse than the lone word, so a line spares one only while it keeps most of its room. Short
    /// labels in narrow boxes spare theirs regardless.
    /// </summary>
    public bool KeepsLinesFull { get; init; }

    /// <summary>Sets the text as large as it fits the box, but no smaller than <paramref name="minSize"/>.</summary>
    public TextBlock Fit(Vector2 box, bool wrap, float size, float minSize)
    {
        while (true)
        {
            var block = Set(size, wrap ? box.X : float.PositiveInfinity);
            if (size <= minSize || block.FitsIn(box))
            {
                return block;
            }

            size = MathF.Max(minSize, MathF.Floor(size * ShrinkStep));
        }
    }

    /// <summary>The same number of lines at nearly equal lengths, so that centred text does not end on a lone word.</summary>
    public TextBlock Balance(TextBlock block)
    {
        while (block.Lines.Count > 1 && !block.SplitsWord)
        {
            var narrower = Set(block.FontSize, block.Width - block.FontSize / 2);
            if (narrower.Lines.Count > block.Lines.Count || narrower.SplitsWord || narrower.Width >= block.Width)
            {
                break;
            }

            block = narrower;
        }

        return block;
    }

    public TextBlock Set(float size, float maxWidth)
    {
        var lines = new List<TextLine>();
        bool splitsWord = false;
        float room = maxWidth / size + Slack;
        for (int start = 0; start < plain.Length;)
        {
            int paragraphEnd = plain.IndexOf('\n', start) is >= 0 and int newline ? newline : plain.Length;
            int end = EndOfLine(start, paragraphEnd, room, ref splitsWord);
            if (end == plain.Length && EndRoom > 0 && WidthOf(start, TrimEnd(start, end)) > room - (EndRoom / size))
            {
                // The last line would run under the mark: break it earlier, unless only a cut word would make room.
                bool cut = false;
                int shorter = EndOfLine(start, paragraphEnd, room - (EndRoom / size), ref cut);
                end = cut ? end : shorter;
            }

            float lastRoom = paragraphEnd == plain.Length ? room - (EndRoom / size) : room;
            end = SparingAWidow(start, end, paragraphEnd, lastRoom, room);

            lines.Add(MakeLine(start, TrimEnd(start, end), size));
            start = end == paragraphEnd ? end + 1 : end;
        }

        return new TextBlock(lines, size, splitsWord);
    }

    /// <summary>
    /// Where a line ends: at the end of a word or a marked phrase if one fits, else inside the phrase, else inside a word.
    /// </summary>
    private int EndOfLine(int start, int paragraphEnd, float room, ref bool splitsWord)
    {
        int end = LastFitting(start, paragraphEnd, room, LineBreaks.CanBreakBefore, out bool fits);
        if (!fits)
        {
            end = LastFitting(start, end, room, LineBreaks.CanBreakInPhraseBefore, out fits);
        }

        if (!fits)
        {
            end = LastFitting(start, end, room, LineBreaks.CanSplitBefore, out _);
            splitsWord |= !LineBreaks.IsThai(plain[start]);
        }

        return end;
    }

    /// <summary>
    /// An earlier end for a line after which a paragraph would close on one word alone, or in Chinese or Japanese on one
    /// character and its stop, so that the last line takes the word or character before it too; the same end when the line
    /// would be left empty, when the rest would not fit, or when a text that <see cref="KeepsLinesFull"/> would keep less
    /// than <see cref="SparedLineShare"/> of the line's room.
    /// </summary>
    private int SparingAWidow(int start, int end, int paragraphEnd, float lastRoom, float room)
    {
        if (end >= paragraphEnd || !LineBreaks.IsWidow(plain, end, paragraphEnd))
        {
            return end;
        }

        for (int earlier = end - 1; earlier > start + 1; earlier--)
        {
            if (LineBreaks.CanBreakInPhraseBefore(plain, earlier))
            {
                bool keepsFull = !KeepsLinesFull || WidthOf(start, TrimEnd(start, earlier)) >= room * SparedLineShare;
                return keepsFull && WidthOf(earlier, TrimEnd(earlier, paragraphEnd)) <= lastRoom ? earlier : end;
            }
        }

        return end;
    }

    /// <summary>The furthest allowed end of a line that fits, or else the nearest allowed end.</summary>
    private int LastFitting(int start, int limit, float room, Func<string, int, bool> canEnd, out bool fits)
    {
        fits = true;
        if (start == limit || float.IsPositiveInfinity(room))
        {
            return limit;
        }

        int best = start;
        float width = 0;
        for (int end = start + 1; end <= limit; end++)
        {
            if (end < limit && !canEnd(plain, end))
            {
                continue;
            }

            if (width + WidthOf(best, TrimEnd(best, end)) > room)
            {
                fits = best > start;
                return fits ? best : end;
            }

            width += WidthOf(best, end);
            best = end;
        }

        return best;
    }

    private TextLine MakeLine(int start, int end, float size)
    {
        var runs = new List<TextRun>();
        float x = 0;
        for (int from = start, to; from < end; from = to)
        {
            to = EndOfStyle(from, end);
            var run = new TextRun(plain[from..to], from, x, FontAt(from), text.Styles[from].Color);
            runs.Add(run);
            x += measurer.Measure(run.Text, run.Font) * size;
        }

        return new TextLine(runs, x);
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int from = start, to; from < end; from = to)
        {
            to = EndOfStyle(from, end);
            width += measurer.Measure(plain[from..to], FontAt(from));
        }

        return width;
    }

    private int EndOfStyle(int start, int limit)
    {
        int end = start + 1;
        while (end < limit && text.Styles[end] == text.Styles[start])
        {
            end++;
        }

        return end;
    }

    private int TrimEnd(int start, int end) => start + plain.AsSpan(start, end - start).TrimEnd(' ').Length;

    private FontRole FontAt(int index) => font == FontRole.Body && text.Styles[index].Bold ? FontRole.Bold : font;
}
