using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class StillQuestPanelTests : HudTest
{
    // A claim in the quest list changes what the card and the big reward show, and nothing moves under the pointer: the
    // panel, the card and the buttons stand where they stood, so that a second click lands on what the player saw.
    [Fact]
    public void NothingOfTheQuestListMovesAfterAClaim()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(0), OneCell(1), OneCell(2)];
        EnterAndWaitForTheHud(Morning);
        var panel = Open<QuestPanel>(Buttons.QuestListBtn);
        Session.Run(1);
        var before = Places(panel);
        Session.Click(panel.m_panel.items[0].ClaimBtn);
        var moved = new List<string>();
        for (var end = Time.Now + 2; Time.Now < end; Session.Step())
        {
            moved.AddRange(Places(panel).Where(place => before.TryGetValue(place.Key, out var was)
                && Vector2.Distance(was.Center, place.Value.Center) > 1)
                .Select(place => $"{place.Key} {before[place.Key]} -> {place.Value}"));
        }

        Assert.True(moved.Count == 0, string.Join("\n", moved.Distinct().Take(10)));
    }

    private static Dictionary<string, Rect> Places(QuestPanel panel) => panel.m_go.GetAllBelow<Area>()
        .Where(area => area.Owner.IsActive && !area.ScreenRect.IsEmpty)
        .GroupBy(area => area.Owner.Path)
        .ToDictionary(group => group.Key, group => group.First().ScreenRect);

    private static QuestData OneCell(int id) => new()
    {
        Id = id,
        CityId = 0,
        Type = (int)eQuestType.PrisonerRooms,
        Value = "1",
        RewardId = Currency.Gem,
        RewardNum = "3",
    };
}
