namespace Cinnabar.Tools.Lint;

/// <summary>
/// A text that speaks of the parties of a case has a form for each mix of women and men among them, in every language:
/// one that does not mark the difference repeats its words, so that no woman in court is ever shown as a man.
/// </summary>
public sealed class PartyFormsRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from text in PartyWords.Keys
        from form in PartyWords.Forms(text.Key, text.Parties)
        from file in content.Texts
        where !file.ByKey.ContainsKey(form)
        select Broken(file.Where, form, $"{text.Key} speaks of {Parties(text.Parties)} and needs this form");

    private static string Parties(int count) => count == 1 ? "a party" : $"{count} parties";
}
