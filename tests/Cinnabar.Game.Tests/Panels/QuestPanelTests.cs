/*
 * Plays the quest list through its buttons and checks the gems, the current quest and the buttons
 * shown after each step. Three tests put their own table of one-cell quests in place before
 * entering the game, so those quests can be claimed at once; the last keeps the table as loaded,
 * to meet a quest still running. Gems add up within a test, so sums are compared with a count
 * taken earlier in it.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class QuestPanelTests : HudTest
{
    private const int Reward = OneCellReward;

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
        // Claim and the row's video pay one Reward each, yet quest 0 stays current: paying a row
        // does not move the chain on.
        Assert.Equal((0, gems + (2 * Reward)), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));

        Watch(view.RewardBtn);
        // The video behind RewardBtn has brought quest 1 into the first row, so this claim is that
        // quest's.
        Tap(view.items[0].ClaimBtn);
        Tap(view.BigRewardClaimBtn);
        panel.OnGetReward(1);
        // Three Rewards are quest 0's claim and video and quest 1's claim. The other 30 is all
        // that the big reward's video, its claim and the direct OnGetReward(1) may add together.
        Assert.Equal(gems + (3 * Reward) + 20 + 10, Player.GetGem());
        Assert.False(view.BigRewardClaimBtn.Owner.IsActive || view.RewardBtn.Owner.IsActive);

        Tap(view.CloseBtn);
        view = OpenIn(city: 1);
        Tap(view.items[0].ClaimBtn);
        Assert.True(view.BigRewardClaimBtn.Owner.IsActive);
        Tap(view.CloseBtn);
        // City 1's big reward was left unclaimed, and must not show up in city 0, whose chain is
        // finished.
        Assert.False(OpenIn(city: 0).BigRewardClaimBtn.Owner.IsActive);
    }

    // A quest claimed in the list waits there for the ingots: the Grand Reward's claim moves the chain on.
    [Fact]
    public void AQuestClaimedInTheListWaitsThereForTheIngots()
    {
        Mgr.protoMgr.GetData().m_QuestData = [OneCell(id: 0, city: 0), OneCell(id: 1, city: 0), OneCell(id: 2, city: 0)];
        EnterAndWaitForTheHud(Morning);
        var view = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
        Tap(view.items[0].ClaimBtn);
        Assert.Equal((0, true), (QuestHandler.GetCurrentQuest()[0].id, view.BigRewardClaimBtn.Owner.IsActive));
        Tap(view.BigRewardClaimBtn);
        Tap(view.CloseBtn);

        Assert.Equal(1, QuestHandler.GetCurrentQuest()[0].id);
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
        // Counted after the claim, so that the sum checked at the end holds the video's Reward
        // alone.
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
        // Even a click sent straight to the disabled button must not claim an unfinished quest.
        row.ClaimBtn.Click();
        Assert.False(QuestHandler.GetCurrentQuest()[0].GetHasGotReward());

        Open<UpgradePanel>(row.MoveBtn);
        Assert.Null(Mgr.uiMgr.Get<QuestPanel>());
    }

    /// <summary>
    /// Travels and opens the list anew; the view of the city left behind is not to be used again.
    /// </summary>
    private QuestPanelCom OpenIn(int city)
    {
        Session.TravelTo(city);
        return Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
    }
}
