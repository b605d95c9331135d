using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>Han characters in a language that does not write them, which its players could not read.</summary>
public static partial class HanScript
{
    /// <summary>The first Han characters of a text, or null when there are none.</summary>
    public static string? Find(string text) => Han().Match(text) is { Success: true } found ? found.Value : null;

    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF]+")]
    private static partial Regex Han();
}
