using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class QuestPanelTests : HudTest
{
    private const int Reward = 3;
    private const int GrandRewardWarningSeconds = 6;

    [Fact]
    public void TheBigRewardMovesTheChainOnAndIsPaidOnceAtItsEnd()
    {
        // Each city starts with one cell, so these quests are done at once.
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 1)];
        EnterAndWaitForTheHud(Morning);
        var (panel, gems) = (Open<QuestPanel>(Buttons.QuestListBtn), Player.GetGem());
        var view = panel.m_panel;
        Assert.False(view.BigRewardClaimBtn.Owner.IsActive);
        Tap(view.items[0].ClaimBtn);
        Watch(view.items[0].VideoBtn);
        Assert.Equal((0, gems + (2 * Reward)), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));

        Watch(view.RewardBtn);
        Tap(view.items[0].ClaimBtn);
        Tap(view.BigRewardClaimBtn);
        panel.OnGetReward(1);
        Assert.Equal(gems + (3 * Reward) + 20 + 10, Player.GetGem());
        Assert.False(view.BigRewardClaimBtn.Owner.IsActive || view.RewardBtn.Owner.IsActive);

        Tap(view.CloseBtn);
        view = OpenIn(city: 1);
        Tap(view.items[0].ClaimBtn);
        Assert.True(view.BigRewardClaimBtn.Owner.IsActive);
        Tap(view.CloseBtn);
        Assert.False(OpenIn(city: 0).BigRewardClaimBtn.Owner.IsActive);
    }

    // The page's hint tells both ways apart: a quest claimed in the list waits for the ingots, one claimed on the strip does not.
    [Fact]
    public void OnlyTheListHoldsTheNextQuestBackForTheIngots()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 0)];
        EnterAndWaitForTheHud(Morning);
        var view = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
        Tap(view.items[0].ClaimBtn);
        Assert.Equal((0, true), (QuestHandler.GetCurrentQuest()[0].id, view.BigRewardClaimBtn.Owner.IsActive));
        Tap(view.BigRewardClaimBtn);
        Tap(view.CloseBtn);

        Assert.Equal(1, QuestHandler.GetCurrentQuest()[0].id);
        ClaimOnTheStripOnceWarned();
        view = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
        Assert.Equal((2, false), (QuestHandler.GetCurrentQuest()[0].id, view.BigRewardClaimBtn.Owner.IsActive));
    }

    // The strip's claim gives up the Grand Reward, and never silently: its first tap only says so, naming the ingots and the
    // list, and a double click there is all one tap. A later tap claims; the next quest puts the next Grand Reward at stake,
    // which is warned of in its turn.
    [Fact]
    public void TheStripSaysOfEachGrandRewardThatItsClaimGivesItUp()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 0)];
        EnterAndWaitForTheHud(Morning);
        var gems = Player.GetGem();
        Session.Hammer(Buttons.QuestFinishBtn);
        Assert.Equal((0, gems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
        var warning = Assert.Single(TipPanel.Shown().Select(toast => toast.GetBelow<Label>()!.Text));
        Assert.Contains($"{QuestPanel.BigRewardGems}\u00A0ingots", warning, StringComparison.Ordinal);
        Assert.Contains("Quests", warning, StringComparison.Ordinal);

        ClaimOnTheStripOnceWarned();
        Assert.Equal((1, gems + Reward), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
        Session.Run(GrandRewardWarningSeconds);
        Assert.Empty(TipPanel.Shown());
        Session.Click(Buttons.QuestFinishBtn);
        Assert.Equal((1, gems + Reward), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
        Assert.Single(TipPanel.Shown());
    }

    // A save from before kept only that the player had been warned once: that stands for the Grand Reward at stake then.
    [Fact]
    public void AnOlderSavesWarningStandsForTheGrandRewardAtStake()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 0)];
        EnterAndWaitForTheHud(Morning);
        Player.GetQuestInfo().warnedOfStripClaim = true;
        Session.Click(Buttons.QuestFinishBtn);
        Assert.Equal(1, QuestHandler.GetCurrentQuest()[0].id);
        Session.Run(1);
        Session.Click(Buttons.QuestFinishBtn);
        Assert.Equal((1, 1), (QuestHandler.GetCurrentQuest()[0].id, TipPanel.Shown().Count()));
    }

    private void ClaimOnTheStripOnceWarned()
    {
        var quest = QuestHandler.GetCurrentQuest()[0].id;
        Session.Click(Buttons.QuestFinishBtn);
        if (QuestHandler.GetCurrentQuest()[0].id == quest)
        {
            Session.Run(2);
            Session.Click(Buttons.QuestFinishBtn);
        }
    }

    // Once more comes up after Claim, but not under the pointer: a click where Claim lay, once the row has settled, finds the
    // reward marked as taken and plays no video, and Once more still pays.
    [Fact]
    public void AClickWhereClaimLayPlaysNoVideo()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0)];
        EnterAndWaitForTheHud(Morning);
        var row = Open<QuestPanel>(Buttons.QuestListBtn).m_panel.items[0];
        var claim = row.ClaimBtn.Area.ScreenRect;
        Tap(row.ClaimBtn);
        var gems = Player.GetGem();
        Session.Run(1);

        Assert.True(row.Receive.IsActive && row.VideoBtn.Owner.IsActive);
        Assert.True(claim.Intersect(row.VideoBtn.Area.ScreenRect).IsEmpty, "Once more lies where Claim was");
        Session.ClickAt(claim.Center);
        Session.Run(1);
        Assert.Null(Mgr.uiMgr.Get<AdvertPanel>());

        Watch(row.VideoBtn);
        Assert.Equal(gems + Reward, Player.GetGem());
        Assert.True(row.rewardPill.IsActive && row.Receive.IsActive && !row.VideoBtn.Owner.IsActive);
    }

    [Fact]
    public void ARunningQuestLeadsToItsRoom()
    {
        EnterAndWaitForTheHud(Morning);
        var row = Open<QuestPanel>(Buttons.QuestListBtn).m_panel.items[0];
        Assert.False(row.ClaimBtn.Interactable);
        row.ClaimBtn.Click();
        Assert.False(QuestHandler.GetCurrentQuest()[0].GetHasGotReward());

        Open<UpgradePanel>(row.MoveBtn);
        Assert.Null(Mgr.uiMgr.Get<QuestPanel>());
    }

    private static QuestData OneCell(int id, int city) => new()
    {
        Id = id,
        CityId = city,
        Type = (int)eQuestType.PrisonerRooms,
        Value = "1",
        RewardId = Currency.Gem,
        RewardNum = $"{Reward}",
    };

    private QuestPanelCom OpenIn(int city)
    {
        Session.TravelTo(city);
        return Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
    }
}
