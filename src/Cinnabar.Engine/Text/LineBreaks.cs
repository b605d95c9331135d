using System.Globalization;

namespace Cinnabar.Engine.Text;

/// <summary>Where a line may end, in scripts with and without spaces.</summary>
public static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst =
        "，。、；：？！）】》〉」』〕］｝〙〗〟”’…‥·・ー～〜％℃々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "‼⁇⁈⁉,.;:?!)]}%»ๆฯ";

    private const string NeverLast = "（【《〈「『〔［｛〘〖〝“‘([{«";

    // Where a clause or a quotation ends, a line may end even in a text whose writer marked the other places.
    private const string ClauseEnds = "，。、；：？！）】》〉」』〕］｝”’…‼⁇⁈⁉";

    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiTrailingVowels = "ะาำๅ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    /// <summary>Chinese and Japanese characters and their full-width punctuation.</summary>
    public static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u3190' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>
    /// Whether a new line may well begin at <paramref name="index"/>. Where the writer has marked the ends of phrases with
    /// zero-width spaces, Chinese and Japanese break only there and after punctuation.
    /// </summary>
    public static bool CanBreakBefore(string text, int index) => CanBreak(text, index, HasMarks(text));

    /// <summary>
    /// Whether a line may begin at <paramref name="index"/> when a marked phrase is longer than the line: between any two
    /// ideographs or kana, still never before closing punctuation or small kana, nor after an opening bracket.
    /// </summary>
    public static bool CanBreakInPhraseBefore(string text, int index) => CanBreak(text, index, marked: false);

    /// <summary>Whether a word too long for any line can be cut here without tearing one written character apart.</summary>
    public static bool CanSplitBefore(string text, int index) =>
        !char.IsLowSurrogate(text[index])
        && char.GetUnicodeCategory(text[index]) != UnicodeCategory.NonSpacingMark
        && !ThaiTrailingVowels.Contains(text[index], StringComparison.Ordinal)
        && !ThaiLeadingVowels.Contains(text[index - 1], StringComparison.Ordinal);

    /// <summary>
    /// Whether the end of a paragraph from <paramref name="start"/> would stand alone on its line: one ideograph or kana
    /// with at most the marks that close it, such as "好。", which a reader of Chinese or Japanese takes for a slip; or one
    /// word, such as the "2" of "Stufe 2" under a full line, which reads as dropped there and crowds what lies below.
    /// </summary>
    public static bool IsWidow(string text, int start, int end)
    {
        var rest = text.AsSpan(start, end - start).TrimEnd(' ');
        if (rest.Length == 0)
        {
            return false;
        }

        if (IsIdeographic(rest[0]))
        {
            return !NeverFirst.Contains(rest[0], StringComparison.Ordinal) && rest[1..].IndexOfAnyExcept(NeverFirst) < 0;
        }

        for (int index = start + 1; index < start + rest.Length; index++)
        {
            if (CanBreakBefore(text, index))
            {
                return false;
            }
        }

        return true;
    }

    internal static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    private static bool HasMarks(string text) => text.Contains(ZeroWidthSpace, StringComparison.Ordinal);

    private static bool CanBreak(string text, int index, bool marked)
    {
        char before = text[index - 1];
        char after = text[index];
        if (after is ' ' or ZeroWidthSpace || !CanSplitBefore(text, index)
            || NeverFirst.Contains(after, StringComparison.Ordinal) || NeverLast.Contains(before, StringComparison.Ordinal))
        {
            return false;
        }

        if (before is ' ' or ZeroWidthSpace)
        {
            return !WordBonds.HoldsAfterSpace(text, index);
        }

        if (IsIdeographic(before) || IsIdeographic(after))
        {
            return !marked || ClauseEnds.Contains(before, StringComparison.Ordinal)
                || NeverLast.Contains(after, StringComparison.Ordinal);
        }

        if (IsThai(before) && IsThai(after))
        {
            // Thai has no spaces between words. Where the writer has not marked them, these places surely start a syllable.
            return !HasMarks(text)
                && (ThaiLeadingVowels.Contains(after, StringComparison.Ordinal)
                    || ThaiSyllableEnds.Contains(before, StringComparison.Ordinal));
        }

        return (before is '—' || (before is '-' && !WordBonds.InShortWord(text, index))) && char.IsLetter(after);
    }
}
