using System.Globalization;
using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>
/// Words that follow a count, in the form that agrees with it. A translation writes the forms of its language in
/// "[[one|other]]", or in Russian "[[one|few|many]]", as the tables' translations do: "{0} [[Zwischenspiel|Zwischenspiele]]".
/// English writes "interlude(s)" and drops "(s)" for one, or "[[Rickety Shelf|Rickety Shelves]]" where a word's plural
/// is not so made; Chinese, Japanese, Korean and Thai write a count one way.
/// </summary>
public static partial class CountWords
{
    /// <summary>Every interface text that the game shows with a count, which may so have such forms.</summary>
    public static IReadOnlyList<string> Keys =>
    [
        "CourtPanel_GiveUpCoins",
        "CourtPanel_GiveUpGems",
        "CourtTimesPanel_Promotion",
        "DoubleRevenuePanel_Info",
        "DoubleRevenuePanel_Limit",
        "ShopPanel_Daily",
        "ShopPanel_WatchADInfo",
    ];

    /// <summary>How many forms a word that follows a count has in a language; 0 when it has no such forms.</summary>
    public static int FormsIn(string language) => language switch
    {
        "ru" => 3,
        "de" or "es" or "fr" or "it" or "pt" => 2,
        _ => 0,
    };

    /// <summary>Which of a language's forms goes with a count, counting from 0: French writes none as it writes one.</summary>
    public static int FormOf(string language, long count)
    {
        long tens = Math.Abs(count) % 100, units = tens % 10;
        return FormsIn(language) switch
        {
            3 => units == 1 && tens != 11 ? 0 : units is >= 2 and <= 4 && tens is < 12 or > 14 ? 1 : 2,
            2 when language == "fr" => count is 0 or 1 ? 0 : 1,
            2 => count == 1 ? 0 : 1,
            _ when language == "en" => count == 1 ? 0 : 1,
            _ => 0,
        };
    }

    /// <summary>An interface text with its count set in, and the words after it in the form that agrees with it.</summary>
    public static string Say(string text, long count, string language) =>
        Counted(string.Format(CultureInfo.InvariantCulture, text, count), count, language);

    /// <summary>
    /// An interface text with a sum set in as the language writes it, short from its step on, and the words after it in the
    /// form that agrees with the figure as it reads: a shortened figure is a number of thousands or millions, and what
    /// follows takes the form it takes after those, "12 тыс. монет", never the form of the sum in full, "12 тыс. монету"
    /// for 12,001.
    /// </summary>
    public static string SaySum(string text, long sum, string language)
    {
        var style = NumberStyle.Of(language);
        var written = style.Format(sum);
        var readAs = written == style.Whole(sum) ? sum : style.Step;
        return Counted(string.Format(CultureInfo.InvariantCulture, text, written), readAs, language);
    }

    /// <summary>A text with each word that follows a count in the form that agrees with it.</summary>
    public static string Counted(string text, long count, string language) =>
        Forms().Replace(text, forms => Form(forms.Groups[1].Value.Split('|'), count, language))
            .Replace("(s)", count == 1 ? "" : "s", StringComparison.Ordinal)
            .Replace("(es)", count == 1 ? "" : "es", StringComparison.Ordinal);

    /// <summary>
    /// An English text for one thing with its article where the count would stand before a word: "{count} desk" reads
    /// "a desk", "{count} orchid" "an orchid".
    /// </summary>
    public static string OneInEnglish(string text, string count) =>
        Regex.Replace(text, Regex.Escape(count) + @" (?=(\w))", one => (IsVowel(one.Groups[1].Value[0]) ? "an" : "a") + " ");

    private static bool IsVowel(char letter) => "aeiouAEIOU".Contains(letter, StringComparison.Ordinal);

    /// <summary>The forms that each "[[...]]" of a text gives, by how many they are.</summary>
    public static IEnumerable<int> FormCounts(string text) =>
        Forms().Matches(text).Select(match => match.Groups[1].Value.Split('|').Length);

    private static string Form(string[] forms, long count, string language) =>
        forms[Math.Min(FormOf(language, count), forms.Length - 1)];

    [GeneratedRegex(@"\[\[([^\]]*)\]\]")]
    private static partial Regex Forms();
}
