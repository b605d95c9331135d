using System.Text.RegularExpressions;
using Cinnabar.Engine.Text;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>Whether a sentence speaks of a thing by its name, allowing for the endings that a sentence gives a name.</summary>
public static partial class Names
{
    /// <summary>
    /// In a language that spaces its words, every word of the name of three letters or more begins a word of the text, less
    /// its last two letters ("den kahlen Besen" names the Kahler Besen, "лысую метлу" the Лысая метла, "Paddelbänke" the
    /// Paddelbank), whatever the capitals and umlauts;
    /// in the others the name stands in the text whole, the marks of phrase ends aside.
    /// </summary>
    public static bool Mentions(Language language, string text, string name)
    {
        if (!Inflects(language))
        {
            return Bare(text).Contains(Bare(name), StringComparison.Ordinal);
        }

        var words = Words(text).ToList();
        return Words(name).Where(word => word.Length >= 3)
            .Select(word => word[..Math.Max(3, word.Length - 2)])
            .All(stem => words.Exists(word => word.StartsWith(stem, StringComparison.Ordinal)));
    }

    // The languages of the alphabets, which are also those that count in plural forms; Korean spaces its words, but its
    // endings follow a name rather than change it.
    private static bool Inflects(Language language) => language == Language.En || language.PluralForms > 0;

    private static string Bare(string text) => text.Replace(LineBreaks.ZeroWidthSpace.ToString(), "", StringComparison.Ordinal);

    private static IEnumerable<string> Words(string text) =>
        Letters().Matches(text).Select(match => Plain(match.Value.ToLowerInvariant()));

    // A plural may take an umlaut ("Bank", "Bänke") and Russian may leave off the dots of "ё".
    private static string Plain(string word) =>
        word.Replace('ё', 'е').Replace('ä', 'a').Replace('ö', 'o').Replace('ü', 'u');

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Letters();
}
