namespace Cinnabar.Engine.Text;

/// <summary>
/// A stretch of one line in one style. <c>Start</c> counts visible characters; <c>X</c> is from the line's left end.
/// </summary>
public sealed record TextRun(string Text, int Start, float X, FontRole Font, Color? Color);

/// <summary>One line of a <see cref="TextBlock"/>.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);

/// <summary>A text broken into lines at one font size.</summary>
/// <param name="Lines">From top to bottom.</param>
/// <param name="FontSize">The size that the lines were measured at.</param>
/// <param name="SplitsWord">A word was too long for a line and had to be cut.</param>
public sealed record TextBlock(IReadOnlyList<TextLine> Lines, float FontSize, bool SplitsWord)
{
    /// <summary>Line pitch in font sizes, the same for every script so that layouts hold in all languages.</summary>
    public const float LinePitch = 1.28f;

    public float Width { get; } = Lines.Count == 0 ? 0 : Lines.Max(line => line.Width);

    public float LineHeight => FontSize * LinePitch;

    public float Height => Lines.Count * LineHeight;

    /// <summary>Whether the glyphs stay inside a box. The leading above the first and below the last line may hang out.</summary>
    public bool FitsIn(Vector2 box) => !SplitsWord && Width <= box.X + 0.5f && Height - (LineHeight - FontSize) <= box.Y + 0.5f;
}
