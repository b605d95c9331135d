using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// An interface text whose English names a city, a room or an item of the tables names it in every language as they do there,
/// so that a promise such as "Next: the Chilli Room" points at the board that the player will find.
/// </summary>
public sealed class TextNameRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var english = content.Texts.Single(file => file.Language == Language.En.Code);
        var englishNames = NamesOf(content.Languages.Single(tables => tables.Language == Language.En))
            .Concat(NameCaseRule.LabelsOf(english)).ToDictionary();
        foreach (var tables in content.Languages.Where(tables => tables.Language != Language.En))
        {
            var file = content.Texts.Single(file => file.Language == tables.Language.Code);
            var names = NamesOf(tables).Concat(NameCaseRule.LabelsOf(file)).ToDictionary();
            foreach (var line in file.Lines.Where(line => line.Text is not null))
            {
                var source = english.ByKey.GetValueOrDefault(line.Key)?.Text ?? "";
                foreach (var (thing, name) in englishNames)
                {
                    // The English writes a name in capitals, which sets it apart from the same words used plainly.
                    // A name that the tables still give in English awaits its translation, which another rule asks for.
                    if (source.Contains(name, StringComparison.Ordinal) && names.GetValueOrDefault(thing) is { } own
                        && own != name && !Names.Mentions(tables.Language, line.Text!, own))
                    {
                        yield return Broken(line.Where, line.Key, $"names {name} otherwise than as \"{own}\", as the tables do");
                    }
                }
            }
        }
    }

    /// <summary>Each city, room and item level by its row, with its name.</summary>
    public static Dictionary<string, string> NamesOf(CompiledTables tables) => new[]
    {
        tables.Data.m_CityData.Select(row => ($"city {row.Id}", row.PlaceName)),
        tables.Data.m_TortureRoomData.Select(row => ($"room {row.Id}", row.Name)),
        tables.Data.m_LifeRoomData.Select(row => ($"room {row.Id}", row.Name)),
        tables.Data.m_PrisonRoomData.Select(row => ($"room {row.Id}", row.Name)),
        tables.Data.m_UpgradeData.Select(row => ($"item {row.Id}", row.NameStr)),
        tables.Data.m_OfficialRankData.Select(row => ($"rank {row.Id}", row.LvName)),
        tables.Data.m_OfficialRankData.Select(row => ($"office {row.Id}", row.MapName)),
    }.SelectMany(rows => rows).DistinctBy(row => row.Item1).ToDictionary(row => row.Item1, row => row.Item2);
}
