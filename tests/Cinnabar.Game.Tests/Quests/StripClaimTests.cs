using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Claim on the quest strip never gives up the Grand Reward's ingots, whatever the clicks on it: while a Grand Reward is at
/// stake it opens the list, where the quest and then the Grand Reward are claimed. With none at stake it claims at once.
/// </summary>
public sealed class StripClaimTests : HudTest
{
    private const int Reward = OneCellReward;

    // The pauses, in seconds, between the first click on Claim and the clicks after it on the same spot: one click, a double
    // click, a hand that hammers, and a click again a few seconds later, as one who has read what came up makes.
    [Theory]
    [InlineData(new double[0])]
    [InlineData(new[] { 0.1 })]
    [InlineData(new[] { 0.1, 0.3, 0.3, 0.3, 0.3, 0.3 })]
    [InlineData(new[] { 3.0 })]
    [InlineData(new[] { 0.1, 3.0, 3.0 })]
    public void ClaimWithAGrandRewardAtStakeOpensTheListAndGivesUpNoIngots(double[] pauses)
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
        Assert.Equal((0, gems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
        var list = IsOpen<QuestPanel>() ? Mgr.uiMgr.Get<QuestPanel>()! : Open<QuestPanel>(Buttons.QuestFinishBtn);
        Tap(list.m_panel.items[0].ClaimBtn);
        Tap(list.m_panel.BigRewardClaimBtn);
        Assert.Equal((1, gems + Reward + QuestPanel.BigRewardGems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
    }

    // The quest was claimed in the list, which was then closed before its Grand Reward: the strip leads back to the ingots.
    [Fact]
    public void TheStripLeadsBackToAGrandRewardLeftInTheList()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0)];
        EnterAndWaitForTheHud(Morning);
        var list = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
        Tap(list.items[0].ClaimBtn);
        Tap(list.CloseBtn);
        var gems = Player.GetGem();

        Tap(Buttons.QuestBtn);
        Tap(Session.RunUntilOpen<QuestPanel>(1).m_panel.BigRewardClaimBtn);
        Assert.Equal((1, gems + QuestPanel.BigRewardGems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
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
}
