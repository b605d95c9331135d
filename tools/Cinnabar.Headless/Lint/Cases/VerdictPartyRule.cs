using Cinnabar.Game.Court;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// The hearing shows each party by name, with the role beneath it, and the verdicts name them as the names read: "Guilty:
/// Sly Diao did it" beside "Guilty: Fisherman Yu did it", never one party by name and the other by role.
/// </summary>
public sealed class VerdictPartyRule : LintRule
{
    private static readonly string[] RoleKeys =
        ["CourtPanel_Plaintiff", "CourtPanel_Plaintiff_Woman", "CourtPanel_Accused", "CourtPanel_Accused_Woman"];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var tables in content.Languages)
        {
            var file = content.Texts.SingleOrDefault(file => file.Language == tables.Language.Code);
            var roles = RoleKeys.Select(key => file?.ByKey.GetValueOrDefault(key)?.Text).OfType<string>()
                .Where(role => role.Length > 0).Distinct().ToList();
            foreach (var row in tables.Data.m_EvtData)
            {
                foreach (var label in Verdicts(row))
                {
                    if (roles.FirstOrDefault(role => label.Contains(role, StringComparison.OrdinalIgnoreCase)) is { } role)
                    {
                        // A translated label is mended in its translation, so that is where it is named.
                        var where = tables.Words.File?.Entries.Values.FirstOrDefault(entry => entry.Text == label)?.Origin
                            ?? tables.OriginOf(row);
                        yield return Broken(where, $"case {row.Id}",
                            $"{tables.Language.Code}: the verdict \"{label}\" calls a party \"{role}\", not by name");
                    }
                }
            }
        }
    }

    private static IEnumerable<string> Verdicts(EvtData row) =>
        from text in new[] { row.AResult1, row.BResult1, row.CResult1, row.AResult2, row.BResult2, row.CResult2 }
        where text != "0"
        let command = new CourtCommand(text)
        where command is { HasButton: true, IsFinal: true }
        select command.Label;
}
