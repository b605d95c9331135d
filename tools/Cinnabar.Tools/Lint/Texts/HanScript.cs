using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>Han characters in a language that does not write them, which its players could not read.</summary>
public static partial class HanScript
{
    /// <summary>
    /// What the interface shows in Chinese whatever the language, as part of the look of the game: the old double hours
    /// beside the clock, and 万 and 亿, in which the game counts large sums everywhere. Tables have none.
    /// </summary>
    public static readonly string[] Decorations =
    [
        "子时", "丑时", "寅时", "卯时", "辰时", "巳时", "午时", "未时", "申时", "酉时", "戌时", "亥时",
        "万", "亿",
    ];

    /// <summary>The first Han characters of a text, or null when there are none.</summary>
    public static string? Find(string text, bool allowDecorations = false)
    {
        string rest = allowDecorations ? Decorations.Aggregate(text, (left, word) => left.Replace(word, " ")) : text;
        return Han().Match(rest) is { Success: true } found ? found.Value : null;
    }

    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF]+")]
    private static partial Regex Han();
}
