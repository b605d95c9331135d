namespace Cinnabar.Tools.Lint;

/// <summary>The first-run tutorial ends by following the first quest to one more bed, still short of a promotion.</summary>
public sealed class TutorialQuestRule : LintRule
{
    private const int Purse = 1000;
    private const int FirstItem = 4;

    /// <summary>Each of the two open cells has come with one.</summary>
    private const int BedsByThen = 2;

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var quest = content.Sources.Quests.Chains[0][0];
        var cells = content.Sources.Rooms.CellItems;
        var bed = content.LevelsOf(0, eUpgradeType.Room_Bed)[0];
        int experience = bed.UpgradeExperience + content.LevelsOf(0, cells[0][FirstItem])[0].UpgradeExperience;
        return Expect(
            quest.Origin,
            "the first quest",
            (quest is { Kind: eQuestType.ItemBeds, Count: BedsByThen + 1, Level: 1 }, $"it asks to own {BedsByThen + 1} beds"),
            (cells.TrueForAll(items => items is [eUpgradeType.Room_Bed, eUpgradeType.Room_Bed, ..]),
                "a cell begins with two beds"),
            (bed.InitUpgradeCost <= Purse, $"its bed costs at most {Purse}"),
            (experience < content.Sources.Ranks[1].Score, "the tutorial's two purchases must not earn a promotion"));
    }
}
