using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A named thing is written as its label writes it wherever a text capitalises it: a room, an item, a city, a rank, an
/// office, a board of the yard, a currency or a panel. A text may use the same words plainly, in small letters, and start
/// them with a capital where its sentence starts, but not capitalise the name otherwise than its label ("salle de Trempette"
/// beside "Salle de Trempette").
/// </summary>
public sealed partial class NameCaseRule : LintRule
{
    /// <summary>The interface texts that are labels: the boards of the yard, the cleaners and the court, money, titles.</summary>
    private static readonly Regex LabelKeys = LabelKey();

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var texts = GlossaryRule.Texts(content).Where(text => text.Row != "source").ToLookup(text => text.Language);

        // German writes every noun in a capital, which marks no name; a counted form ("[[ein altes Plakat|…]]") follows the
        // sentence that it is put in.
        foreach (var tables in content.Languages.Where(tables => tables.Language.Code != "de"))
        {
            var code = tables.Language.Code;
            var names = Names(content, tables);
            var sentences = texts[code].Where(text => !text.Text.Contains("[[", StringComparison.Ordinal));
            foreach (var (where, row, _, written) in sentences)
            {
                var plain = written.Replace("\u200B", "", StringComparison.Ordinal);
                foreach (var name in names.Where(name => !plain.Equals(name, StringComparison.Ordinal)))
                {
                    if (Miswritten(plain, name) is { } found)
                    {
                        yield return Broken(where, row, $"{code}: \"{found}\" is written otherwise than its label \"{name}\"");
                    }
                }
            }
        }
    }

    /// <summary>The first mention of the name that its label would not write so, if any.</summary>
    public static string? Miswritten(string text, string name)
    {
        var at = 0;
        while ((at = text.IndexOf(name, at, StringComparison.OrdinalIgnoreCase)) >= 0)
        {
            var found = text.Substring(at, name.Length);
            var whole = (at == 0 || !char.IsLetter(text[at - 1]))
                && (at + name.Length == text.Length || !char.IsLetter(text[at + name.Length]));
            if (whole && found != name && found[1..].Any(char.IsUpper))
            {
                return found;
            }

            at += name.Length;
        }

        return null;
    }

    // Only names of more than one word: a one-word name is also a plain word that a sentence may use in its own case.
    private static List<string> Names(ContentSet content, Cinnabar.Tables.CompiledTables tables)
    {
        var file = content.Texts.Single(file => file.Language == tables.Language.Code);
        return
        [
            .. TextNameRule.NamesOf(tables).Values.Concat(LabelsOf(file).Select(label => label.Value))
                .Select(name => name.Replace("\u200B", "", StringComparison.Ordinal).Trim())
                .Where(name => name.Contains(' ', StringComparison.Ordinal) && !name.Contains('{', StringComparison.Ordinal))
                .Distinct(),
        ];
    }

    /// <summary>The labels among the interface texts, by their keys.</summary>
    public static IEnumerable<KeyValuePair<string, string>> LabelsOf(TextFile file) =>
        from line in file.Lines
        where LabelKeys.IsMatch(line.Key) && line.Text is not null
        select KeyValuePair.Create(line.Key, line.Text!);

    [GeneratedRegex(@"^(Game_\w+Name|Common_(Gem|Coin)|\w+Panel_Title)$")]
    private static partial Regex LabelKey();
}
