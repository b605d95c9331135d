using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class HudTests : HudTest
{
    private static MainPanel Hud => Mgr.uiMgr.Get<MainPanel>()!;

    private static MainPanelCom View => Hud.m_panel;

    private static TopPanelCom TopBar => Mgr.uiMgr.Get<TopPanel>()!.m_panel;

    [Fact]
    public void IncomeIsPaidOnceAndItsPopupsTakeTheFreeSlots()
    {
        EnterAndWaitForTheHud(241);
        var coins = Player.GetCurrentCityCoin();
        Hud.AddBuildRewardMoney(70);
        Session.Run(2);
        Hud.AddOfficialRewardMoney(0);
        Hud.AddOfficialRewardMoney(5);
        Session.Run(1.6);
        Hud.AddOutPrisonRewardMoney(50);
        Session.Run(1.1);

        Assert.Equal(coins + 75, Player.GetCurrentCityCoin());
        Assert.Equal($"{coins + 75}", TopBar.CoinNumTxt.Text);
        Assert.Equal(
            [("+5", Hud.MoneyTargetTransY(1)), ("+50", Hud.MoneyTargetTransY(0))],
            View.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>()
                .Select(popup => (popup.Owner.At<Label>("CountTxt").Text, popup.Owner.LocalPosition.Y)));
    }

    [Fact]
    public void AFinishedQuestPaysOnceAndGivesWayToTheNext()
    {
        EnterAndWaitForTheHud(241);
        var quest = QuestHandler.GetCurrentQuest()[0];
        Assert.False(View.QuestReceiveTxt.IsActive);
        Furnish(Prison.prisonRooms[0]);
        Furnish(Prison.prisonRooms[1]);
        Session.Run(1);
        Assert.True(View.QuestReceiveTxt.IsActive);

        var wealth = Player.GetCurrentCityCoin() + Player.GetGem();
        Session.Click(View.QuestFinishBtn);

        Assert.Equal(wealth + int.Parse(quest.rewardNumStr), Player.GetCurrentCityCoin() + Player.GetGem());
        Assert.Equal(quest.id + 1, QuestHandler.GetCurrentQuest()[0].id);
    }

    [Fact]
    public void EveryQuestFitsTheStrip()
    {
        EnterAt(241);
        Assert.All(QuestHandler.model!.datas, quest =>
        {
            View.QuestInfoTxt.Text = quest.QuestText;
            Assert.False(View.QuestInfoTxt.Overflows, quest.QuestText);
        });
    }

    [Fact]
    public void TheSpeedButtonRunsWhileHeldAndUntilItIsDry()
    {
        EnterAndWaitForTheHud(241);
        var gauge = Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        var place = GameSession.PlaceOf(gauge.Owner);
        gauge.AddBoostCallBack(true);
        Session.Press(place);
        Assert.Equal(5, Time.Scale);
        Session.Release(place);
        Assert.Equal(1, Time.Scale);

        Session.Press(place);
        Session.Run(9);
        Assert.Equal(5, Time.Scale);
        Session.Run(1.5);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(695, 1, 5)]
    [InlineData(40, 0, 5)]
    [InlineData(300, 0, 10)]
    public void SkippingTheNightCountsTheDayOnceAndPays(float second, int days, int hour)
    {
        EnterAt(second);
        var (day, coins) = (Player.GetRemainDay(), Player.GetCurrentCityCoin());
        Hud.SetBonusMoney(300);
        Hud.SkipNightBonusCallBack(true);
        Session.Run(4);

        Assert.Equal((day + days, hour), (Player.GetRemainDay(), GameClock.GetMainTimeHour()));
        Assert.Equal(coins + 300, Player.GetCurrentCityCoin());
        Assert.False(TopBar.NightMask.Owner.IsActive);
    }

    [Fact]
    public void OffersComeWithTheirVisitorsAndKeepToTheirHours()
    {
        EnterAt(300);
        Session.RunUntil(() => View.HorseSuppliesButton.Owner.IsActive, 65);
        Assert.True(GameSession.CanClick(View.VipButton.Owner));
        Assert.NotNull(Director.rewardCtrl.vipTaijian.taijianCom);
        Assert.NotNull(Director.rewardCtrl.vipCarriage.carriageCom);
        Assert.False(View.SkipNightButton.Owner.IsActive);

        RunUntilSecond(392);
        Assert.False(View.HorseSuppliesButton.Owner.IsActive);
        Session.Click(View.VipButton);
        Session.Run(1);
        Assert.False(View.VipButton.Owner.IsActive);
    }

    [Fact]
    public void TheBarsComeBackToTheirPlacesWhateverInterruptsThem()
    {
        EnterAndWaitForTheHud(241);
        var places = (View.TopRoot.LocalPosition, View.BottomRoot.LocalPosition);
        Hud.ChangeBottomShow(false);
        Session.Run(1);
        Hud.ChangeBottomShow(true);
        Session.Run(0.1);
        Hud.HideElements();
        Session.Run(1);
        Assert.False(GameSession.CanClick(View.ShopBtn.Owner) || GameSession.CanClick(View.SettingBtn.Owner));

        Hud.ShowElements();
        Session.Run(1);
        Assert.Equal(places, (View.TopRoot.LocalPosition, View.BottomRoot.LocalPosition));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void AmpleExperienceMeansAPromotionBelowTheTopRankOnly(int rank, bool isDue)
    {
        Player.SetOfficialRank(rank);
        Player.SetOfficialValue(100_000_000);
        EnterAndWaitForTheHud(241);
        Session.Run(1);

        Assert.Equal(Player.GetCurrentOfficialRankData().LvName, View.PositionTxt.Text);
        Assert.Equal((isDue, isDue), (TopBar.OfficialReach.IsActive, View.OfficalRedDot.IsActive));
        Assert.Equal(!isDue, TopBar.OfficialNumTxt.Owner.IsActive);
        Assert.Equal(1, TopBar.OfficialFillImg.Fill);
    }

    [Fact]
    public void TheToastPanelClosesAfterItsLastToast()
    {
        TipPanel.Show("first");
        Session.Run(2);
        TipPanel.Show("second", 3);
        Session.Run(2.5);
        Assert.NotNull(Mgr.uiMgr.Get<TipPanel>());

        Session.Run(2);
        Assert.Null(Mgr.uiMgr.Get<TipPanel>());
    }
}
