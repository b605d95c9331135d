using System.Globalization;

namespace Cinnabar.Game.Court;

/// <summary>
/// How a hearing button's prefix joins its label, for the prefixes that the code fixes and for those that the table compiler
/// writes from the case book alike: the button puts nothing between the two.
/// </summary>
public static class ButtonPrefix
{
    /// <summary>
    /// The prefix with what follows it: nothing after a closing bracket such as 【】's, a full-width colon in Chinese and
    /// Japanese, a no-break space before the colon in French, and a colon and a space elsewhere.
    /// </summary>
    public static string Joined(string prefix, string language) =>
        prefix + (prefix.Length > 0 && char.GetUnicodeCategory(prefix[^1]) == UnicodeCategory.ClosePunctuation ? ""
            : language is "zh" or "zh-HK" or "ja" ? "："
            : language == "fr" ? "\u00A0: "
            : ": ");
}
