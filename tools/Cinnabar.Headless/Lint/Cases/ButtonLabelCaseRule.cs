using Cinnabar.Game.Court;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A hearing button reads as its prefix, a colon and its label ("Coupable : c’est le meunier"). French, Spanish, Italian and
/// Portuguese go on after a colon in a small letter, so a label there begins with one, behind any opening mark such as
/// Spanish "¿" or "¡", unless it begins with a name that a party of its case bears.
/// </summary>
public sealed class ButtonLabelCaseRule : LintRule
{
    /// <summary>The languages that write no capital after a colon.</summary>
    private static readonly HashSet<string> SmallAfterColon = ["fr", "es", "it", "pt"];

    public override IEnumerable<Problem> Check(ContentSet content) =>
        from tables in content.Languages
        where SmallAfterColon.Contains(tables.Language.Code)
        from row in tables.Data.m_EvtData
        let names = $"{row.AName} {row.BName}".Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        from label in Labels(row)
        let word = FirstWord(label)
        where word.Length > 0 && char.IsUpper(word[0]) && !names.Contains(word)
        select Broken(tables.OriginOf(row), $"case {row.Id}",
            $"{tables.Language.Code}: \"{label}\" follows a colon on its button and begins with a capital");

    private static IEnumerable<string> Labels(EvtData row)
    {
        foreach (var text in new[] { row.AResult1, row.BResult1, row.CResult1, row.AResult2, row.BResult2, row.CResult2 })
        {
            if (text != "0" && new CourtCommand(text) is { HasButton: true } command)
            {
                yield return command.Label;
            }
        }

        if (row.DResult1 != "0" && row.DResult1.Split(',') is [_, var decide, ..])
        {
            yield return decide;
        }
    }

    /// <summary>The label's first word, after whatever marks open it.</summary>
    private static string FirstWord(string label) =>
        new([.. label.SkipWhile(letter => !char.IsLetter(letter)).TakeWhile(char.IsLetter)]);
}
