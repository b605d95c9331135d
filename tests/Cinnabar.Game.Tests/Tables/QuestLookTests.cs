using System.Globalization;
using Cinnabar.Tables;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

/// <summary>A furniture quest names what the player buys and raises as the shop and the item's sheet name it.</summary>
public sealed class QuestLookTests
{
    // The words the quests called furniture by before they named its looks; none is left beside the look's own name.
    private static readonly string[] Generic =
    [
        "bed", "light", "bookcase", "desk", "shrine", "plant", "picture", "chamber pot", "cell table", "cold-water",
        "dining hall’s counter", "chopping board", "dining table", "cleaners’", "prison cart", "mill", "wheel", "pull-up",
        "bench",
    ];

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void AFurnitureQuestNamesTheLookTheSheetShowsAtItsLevel(string code)
    {
        var language = Language.Find(code)!;
        var campaign = Campaign.Load(Linter.RepositoryContent);
        var data = TableCompiler.Compile(campaign, language).Data;
        var english = TableCompiler.Compile(campaign, Language.En).Data.m_QuestData;
        int named = 0;
        foreach (var (index, quest) in data.m_QuestData.Index())
        {
            if (QuestItems.Of((eQuestType)quest.Type) is not { } item || quest.Value.Split(',') is not [var count, var level])
            {
                continue;
            }

            named++;
            int at = int.Parse(level, CultureInfo.InvariantCulture) - 1;
            var sheet = data.m_UpgradeData.Single(row => row.Id == RowIds.Level(quest.CityId, item, at));
            Assert.True(Names.Mentions(language, quest.QuestText, sheet.NameStr),
                $"quest {quest.Id} \"{quest.QuestText}\" should name \"{sheet.NameStr}\", as the sheet does at level {level}");
            Assert.DoesNotContain("[[", quest.QuestText, StringComparison.Ordinal);
            Assert.DoesNotContain("{", quest.QuestText, StringComparison.Ordinal);
            if (!language.IsSource)
            {
                // Every language has its own forms for the looks the quests count; none falls back to the English.
                Assert.NotEqual(english[index].QuestText, quest.QuestText);
            }
            else if (language == Language.En)
            {
                string rest = quest.QuestText.Replace(sheet.NameStr, "", StringComparison.Ordinal);
                Assert.DoesNotContain(Generic, word => rest.Contains(word, StringComparison.OrdinalIgnoreCase));
                Assert.Equal(count == "1", !quest.QuestText.Contains($" {count} ", StringComparison.Ordinal));
            }
        }

        Assert.True(named > 60, $"only {named} furniture quests");
    }
}
