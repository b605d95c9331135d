using System.Text.RegularExpressions;
using Cinnabar.Game.City;

namespace Cinnabar.Tools.Lint;

/// <summary>Han characters in a language that does not write them, which its players could not read.</summary>
public static partial class HanScript
{
    /// <summary>
    /// Chinese that stands beside its meaning as ornament whatever the language: the old names of the hours, by the clock's
    /// digits. Tables have none.
    /// </summary>
    public static readonly string[] Decorations = [.. ClockCom.DoubleHours, .. ClockCom.DoubleHoursTraditional];

    /// <summary>The first Han characters of a text, or null when there are none.</summary>
    public static string? Find(string text, bool allowDecorations = false)
    {
        string rest = allowDecorations
            ? Decorations.Aggregate(text, (left, word) => left.Replace(word, " ", StringComparison.Ordinal))
            : text;
        return Han().Match(rest) is { Success: true } found ? found.Value : null;
    }

    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF]+")]
    private static partial Regex Han();
}
