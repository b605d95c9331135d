using System.Text.RegularExpressions;

namespace Cinnabar.Tables;

/// <summary>
/// A text of the sources, written "Chinese | English". The English half is what the translations are keyed by; it may hold
/// the forms of a count, "[[Rickety Shelf|Rickety Shelves]]".
/// </summary>
public sealed partial class Phrase(string chinese, string english) : Source
{
    public string Chinese { get; } = chinese;
    public string English { get; } = english;

    public static Phrase Parse(string text) =>
        text.Split('|', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } chinese, { Length: > 0 } english]
        && !Forms().Replace(english, "").Contains('|', StringComparison.Ordinal)
            ? new Phrase(chinese, english)
            : throw new FormatException($"write \"{text}\" as \"Chinese | English\"");

    [GeneratedRegex(@"\[\[[^\]]*\]\]")]
    private static partial Regex Forms();
}
