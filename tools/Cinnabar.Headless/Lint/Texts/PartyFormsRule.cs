using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A text that speaks of the parties of a case has a form for each mix of women and men among them, in every language, and
/// so has a line of chatter that a woman may say in words that agree with her: one language that does not mark the
/// difference repeats its words, so that no woman in court, in a cell or in the street is ever shown as a man. A form that
/// the game does not know of is never shown, so it is named too.
/// </summary>
public sealed partial class PartyFormsRule : LintRule
{
    private static IEnumerable<(string Key, int Parties, string Of)> Texts =>
        PartyWords.Keys.Select(text => (text.Key, text.Parties, $"speaks of {Parties(text.Parties)}"))
            .Concat(Spoken.Keys.Select(key => (key, 1, "is said by a woman in her own words")));

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var forms = Texts.SelectMany(text => PartyWords.Forms(text.Key, text.Parties)).ToHashSet();
        var missing = from text in Texts
                      from form in PartyWords.Forms(text.Key, text.Parties)
                      from file in content.Texts
                      where !file.ByKey.ContainsKey(form)
                      select Broken(file.Where, form, $"{text.Key} {text.Of} and needs this form");
        var unknown = from file in content.Texts
                      from line in file.Lines
                      where Form().IsMatch(line.Key) && !forms.Contains(line.Key)
                      select Broken(line.Where, line.Key, "the game never shows this form: its text is not known to agree");
        return missing.Concat(unknown);
    }

    private static string Parties(int count) => count == 1 ? "a party" : $"{count} parties";

    /// <summary>A key that ends in the forms of its parties or its speaker.</summary>
    [GeneratedRegex("(_Woman|_Man)+$")]
    private static partial Regex Form();
}
