using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Claim on the quest strip claims what the strip shows: the quest, then the Grand Reward that follows it, never giving up the
/// Grand Reward's ingots and never opening something else in place of a claim. The strip shows only what is still to be taken.
/// </summary>
public sealed class StripClaimTests : HudTest
{
    private const int Reward = OneCellReward;

    [Fact]
    public void ClaimClaimsTheQuestAndThenItsGrandReward()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 0)];
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        var (claim, gems) = (GameSession.PlaceOf(Buttons.QuestReceiveTxt), Player.GetGem());

        Session.ClickAt(claim);
        Session.Run(1);
        Assert.Equal((0, gems + Reward, false), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem(), IsOpen<QuestPanel>()));
        AssertTheStripOffersTheGrandReward();

        Session.ClickAt(claim);
        Session.Run(1);
        Assert.Equal((1, gems + Reward + QuestPanel.BigRewardGems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
        Assert.Equal((QuestHandler.GetQuestTextById(1), false), (Buttons.QuestInfoTxt.Text, IsOpen<QuestPanel>()));
    }

    // The pauses, in seconds, between clicks on the same spot after the first: a double click, a hand that hammers, and a
    // click again a few seconds later. However fast, every quest claimed is followed by its Grand Reward's ingots.
    [Theory]
    [InlineData(new[] { 0.1 })]
    [InlineData(new[] { 0.1, 0.3, 0.3, 0.3, 0.3, 0.3 })]
    [InlineData(new[] { 3.0, 3.0 })]
    public void ClicksInARowPassNoGrandRewardBy(double[] pauses)
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 0)];
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        var (claim, gems) = (GameSession.PlaceOf(Buttons.QuestReceiveTxt), Player.GetGem());

        Session.ClickAt(claim);
        foreach (var pause in pauses)
        {
            Session.Run(pause);
            Session.ClickAt(claim);
        }

        Session.Run(1);
        var current = QuestHandler.GetCurrentQuest()[0];
        var claimed = current.id + (current.GetHasGotReward() ? 1 : 0);
        var grandRewardsPaid = current.id;
        Assert.True(claimed > 0);
        Assert.Equal(gems + claimed * Reward + grandRewardsPaid * QuestPanel.BigRewardGems, Player.GetGem());
    }

    // The quest was claimed in the list, which was then closed before its Grand Reward: the strip no longer shows the quest's
    // claimed coins, but the ingots left, and claims them.
    [Fact]
    public void TheStripShowsAndClaimsAGrandRewardLeftInTheList()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0)];
        EnterAndWaitForTheHud(Morning);
        var list = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
        Tap(list.items[0].ClaimBtn);
        Tap(list.CloseBtn);
        var gems = Player.GetGem();
        AssertTheStripOffersTheGrandReward();

        Tap(Buttons.QuestFinishBtn);
        Assert.Equal((1, gems + QuestPanel.BigRewardGems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
        Assert.Equal(QuestHandler.GetQuestTextById(1), Buttons.QuestInfoTxt.Text);
    }

    // The city's last quest is followed by no Grand Reward that a claim here would pass by: Claim claims, and opens nothing.
    [Fact]
    public void ClaimOnACitysLastQuestClaimsAtOnce()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 1)];
        EnterAndWaitForTheHud(Morning);
        var gems = Player.GetGem();
        Tap(Buttons.QuestFinishBtn);
        Assert.Equal((gems + Reward, false), (Player.GetGem(), IsOpen<QuestPanel>()));
        Assert.True(QuestHandler.GetAllTaskFinish());
    }

    private static void AssertTheStripOffersTheGrandReward()
    {
        Assert.Equal(Mgr.localizationMgr.GetStr("QuestPanel_BigReward"), Buttons.QuestInfoTxt.Text);
        Assert.EndsWith($"+{QuestPanel.BigRewardGems}", Buttons.QuestMoneyTxt.Text, StringComparison.Ordinal);
        Assert.True(Buttons.QuestReceiveTxt.IsActive && Buttons.QuestFinishBtn.Owner.IsActive);
    }
}
