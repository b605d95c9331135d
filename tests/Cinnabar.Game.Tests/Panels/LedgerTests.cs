/*
 * Keeps one ledger open while the income and the number of prisoners change, and checks after each
 * change that its labels match the player's figures and the HUD. The steps build on each other:
 * the double income must have run out before the upgrade and the new prisoner are judged.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class LedgerTests : HudTest
{
    // An open ledger agrees with the HUD through double income starting and running out, an upgrade and a new prisoner.
    [Fact]
    public void TheOpenLedgerFollowsTheIncome()
    {
        EnterAndWaitForTheHud(Morning);
        var view = Open<StatisticsPanel>(Buttons.StatisticsBtn).m_panel;
        var before = Player.GetCurrentCityRewardPerHour();

        // No frame is run between this call and the checks below, so the open panel must rewrite
        // its labels as the bonus is set.
        Player.SetDoubleRevenueEndTime(TimeUtils.GetDateTime().AddSeconds(30));
        Assert.True(view.officialBuff.Owner.IsActive);
        Assert.Equal("+" + StringUtils.GetPercentStr(100), view.officialBuff.Text);
        AssertAgrees(view);
        Assert.NotEqual(StringUtils.GetRateStr(before), view.rewardInfoTxt.Text);

        // Forty seconds outlast the thirty of the bonus.
        Session.Run(40);
        Assert.False(view.officialBuff.Owner.IsActive);
        AssertAgrees(view);

        var income = view.prisonReward.Text;
        Prison.prisonRooms[0].UpgradeItem(0);
        Assert.NotEqual(income, view.prisonReward.Text);
        AssertAgrees(view);

        var count = view.prisonerCount.Text;
        Jail();
        Session.Run(1);
        Assert.NotEqual(count, view.prisonerCount.Text);
        AssertAgrees(view);
    }

    /// <summary>
    /// Both sides are read at the moment of the call, so nothing may run between a change and its
    /// check that only one of them has seen.
    /// </summary>
    private static void AssertAgrees(StatisticsPanelCom view)
    {
        Assert.Equal(StringUtils.GetRateStr(Player.GetCurrentCityBuildingReward()), view.prisonReward.Text);
        Assert.Equal(StringUtils.GetRateStr(Player.GetCurrentCityRewardPerHour()), view.rewardInfoTxt.Text);
        Assert.Equal(Mgr.uiMgr.Get<TopPanel>()!.m_panel.TotalRewardNumTxt.Text, view.rewardInfoTxt.Text);
        var (prisoners, beds) = (Player.GetCurrentPrisonerAndQueueNum(), Player.GetCurrentCityUnLockedBed());
        Assert.Equal($"{StringUtils.GetAmountStr(prisoners)}/{StringUtils.GetAmountStr(beds)}", view.prisonerCount.Text);
    }
}
