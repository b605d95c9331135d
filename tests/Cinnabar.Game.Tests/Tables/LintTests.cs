using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

public sealed class LintTests
{
    [Fact]
    public void TheContentHasNoProblems()
    {
        var problems = Linter.Check(Linter.RepositoryContent);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("Syntax", "tables/items.yaml", "icon: bed", "icn: bed")]
    [InlineData("Syntax", "tables/items.yaml", "  icon: bed\n", "")]
    [InlineData("Syntax", "tables/items.yaml", @" \| Straw Mat", "")]
    [InlineData("Syntax", "cases/introduction.yaml", "under your coat", "that, sir")]
    [InlineData("CrossReference", "cases/introduction.yaml", "autopsy: 1", "autopsy: 99")]
    [InlineData("CrossReference", "cases/introduction.yaml", "id: 2", "id: 1")]
    [InlineData("CaseEnding", "cases/introduction.yaml", "right: true", "right: false")]
    [InlineData("CaseGrammar", "cases/introduction.yaml", "autopsy: 1", "puzzle: 0")]
    [InlineData("CaseIcon", "tables/court.yaml", "ic_gavel", "ic_mallet")]
    [InlineData("CaseLine", "cases/introduction.yaml", "</color>", "")]
    [InlineData("CaseParties", "cases/introduction.yaml", "look: widow", "look: window")]
    [InlineData("MiniGame", "cases/introduction.yaml", "autopsy: 1", "puzzle: 99")]
    [InlineData("MiniGame", "cases/introduction.yaml", "autopsy: 1", "search: { party: accused, item: bowl }")]
    [InlineData("MiniGame", "tables/court.yaml", ".*His hair is full of flour.*\n", "")]
    [InlineData("TutorialCase", "cases/introduction.yaml", "jail: accused", "jail: both")]
    [InlineData("TutorialPrice", "tables/cities.yaml", @"(cells:\n.*\n.*price: )\d+", "${1}550")]
    [InlineData("TutorialQuest", "tables/quests.yaml", "ItemBeds, count: 3", "ItemBeds, count: 2")]
    [InlineData("QuestTarget", "tables/quests.yaml", @"PrisonerRooms, count: \d+", "PrisonerRooms, count: 7")]
    [InlineData("QuestTarget", "tables/quests.yaml", @"Judge, count: \d+", "Judge, count: 99")]
    [InlineData("QuestOrder", "tables/quests.yaml", ".*kind: UnlockChiliTorturesRoom.*\n", "")]
    [InlineData("Experience", "tables/ranks.yaml", @"score: [1-9]\d*", "score: 99999")]
    [InlineData("Rank", "tables/ranks.yaml", @"hearings: \d+", "hearings: 99")]
    [InlineData("Item", "tables/items.yaml", "icon: bed", "icon: bed\n  gems: true")]
    [InlineData("City", "tables/cities.yaml", @"incomeScale: [\d.]+", "incomeScale: 99")]
    [InlineData("Translation", "text/zh.txt", "Game_CarRoomName=.*\n", "")]
    [InlineData("Translation", "text/zh.txt", "Game_CarRoomName=", "$0{0}")]
    [InlineData("TextFormat", "text/en.txt", "Game_CarRoomName=.*\n", "$0$0")]
    [InlineData("LabelFit", "text/en.txt", "(BallotGamePanel_Play=).*", "${1}Shake the bucket of sticks, Your Honour, and see")]
    [InlineData("LabelFit", "text/th.txt", "(BallotGamePanel_Play=)(.*)", "${1}$2$2$2$2$2$2$2$2$2$2")]
    public void ABrokenRowIsNamedWithItsFileAndRule(string rule, string file, string pattern, string replacement)
    {
        using var content = new ContentCopy();
        content.Edit(file, pattern, replacement);
        var output = new StringWriter();

        Assert.Equal(1, Linter.Report(content.Folder, output));

        Assert.Matches($@"(?m)^content/{file}(:[1-9]\d*)?: .+: .+ \[{rule}\]$", output.ToString());
    }
}
