using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class HudTests : HudTest
{
    [Fact]
    public void IncomeIsPaidOnceAndItsPopupsTakeTheFreeSlots()
    {
        EnterAndWaitForTheHud(Morning);
        var coins = Player.GetCurrentCityCoin();
        Hud.AddBuildRewardMoney(70);
        Session.Run(2);
        Hud.AddOfficialRewardMoney(0);
        Hud.AddOfficialRewardMoney(5);
        Session.Run(1.6);
        // A release is paid first, and then told.
        Player.AddCoin(50);
        Hud.AddOutPrisonRewardMoney(50);
        Session.Run(1.1);

        Assert.Equal(coins + 125, Player.GetCurrentCityCoin());

        // A sign under the clock sends the popups down together, each keeping its slot's place among the others.
        var shown = Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>()
            .Select(popup => (popup.Owner.At<Label>("CountTxt").Text, popup.Owner.LocalPosition.Y)).ToList();
        var drop = Enumerable.Range(0, 4).Single(lower => Hud.MoneyTargetTransY(lower) == shown[^1].Y);
        Assert.Equal([("+5", Hud.MoneyTargetTransY(drop + 1)), ("+50", Hud.MoneyTargetTransY(drop))], shown);
        Session.Run(1);
        Assert.Equal($"{coins + 125}", TopBar.CoinNumTxt.Text);
    }

    // The popups under the clock lie over the rooms of the city: a tap on one, as on the clock, opens nothing behind it.
    [Fact]
    public void AnIncomePopupTakesTheTapMeantForIt()
    {
        EnterAndWaitForTheHud(Morning);
        Hud.AddBuildRewardMoney(70);
        Session.Run(1);
        var popup = Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>()
            .Single(notice => notice.Owner != Buttons.rewardPerHour && notice.Owner.IsActive).Owner;
        var place = GameSession.PlaceOf(popup);
        Assert.True(CanvasSystem.Current.Hit(place)?.IsWithin(popup), $"a tap at {place} goes through to the city");

        var before = Mgr.uiMgr.Panels.ToList();
        Session.ClickAt(place);
        Session.Run(2);
        Assert.Empty(Mgr.uiMgr.Panels.Except(before));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardBringsHiddenMoneyIntoSightUntilItHasLanded(bool byATutorial)
    {
        EnterAndWaitForTheHud(Morning);
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        if (byATutorial)
        {
            bar.ChangeTopPanelShow(false);
        }
        else
        {
            bar.SetContainer(false, false, false);
        }

        var coins = Player.GetCurrentCityCoin();
        Player.AddCoin(250, Vector3.Zero, needAnim: true);
        Session.Run(0.5);
        Assert.Equal(
            (true, StringUtils.GetAmountStr(coins), false, true),
            (TopBar.EconomyContainer.IsActive, TopBar.CoinNumTxt.Text, TopBar.OfficialContainer.IsActive,
                TopBar.CoinPrefab.Parent!.Children.Any(icon => icon != TopBar.CoinPrefab
                    && icon.Name.StartsWith(TopBar.CoinPrefab.Name, StringComparison.Ordinal) && icon.IsActive)));

        // They climb past the clock before they turn to the money.
        Session.Run(1.05);
        Assert.Equal((true, StringUtils.GetAmountStr(coins + 250)), (TopBar.EconomyContainer.IsActive, TopBar.CoinNumTxt.Text));
        Session.Run(0.95);
        Assert.Equal((false, coins + 250), (TopBar.EconomyContainer.IsActive, Player.GetCurrentCityCoin()));
    }

    // The balance is paid at once, but the counter climbs with the icons as they land and reaches the sum with the last; a
    // change without a flight shows at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACounterRisesWithTheFlyingMoneyAsItLands(bool ingots)
    {
        EnterAndWaitForTheHud(Morning);
        var (counter, prefab) = ingots ? (TopBar.GemNumTxt, TopBar.GemPrefab) : (TopBar.CoinNumTxt, TopBar.CoinPrefab);
        int Balance() => ingots ? Player.GetGem() : Player.GetCurrentCityCoin();

        // Under a thousand, where the counter shows every unit.
        (ingots ? (Action<int, Vector3, bool>)Player.SetGem : Player.SetCurrentCityCoin)(100, default, false);
        var before = Balance();
        if (ingots)
        {
            Player.AddGem(400, Director.GetScreenCenter(), needAnim: true);
        }
        else
        {
            Player.AddCoin(400, Director.GetScreenCenter(), needAnim: true);
        }

        Assert.Equal(before + 400, Balance());
        var icons = prefab.Parent!;
        int Flying() => icons.Children.Count(icon => icon != prefab && icon.IsActive);
        List<(int Shown, int Flying)> seen = [];
        for (var frame = 0; frame < 240; frame++)
        {
            seen.Add((int.Parse(counter.Text, CultureInfo.InvariantCulture), Flying()));
            Session.Run(1 / 120.0);
        }

        var figures = seen.Select(moment => moment.Shown).ToList();
        Assert.Equal(before, figures[0]);
        Assert.Equal(before + 400, figures[^1]);
        Assert.Equal(figures.Order(), figures);
        Assert.True(figures.Distinct().Count() > 10, $"The counter jumped: {string.Join(", ", figures.Distinct())}.");
        Assert.All(seen.Where(moment => moment.Flying > 0), moment => Assert.True(moment.Shown < before + 400));

        Player.SetCurrentCityCoin(Player.GetCurrentCityCoin() + 50);
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), TopBar.CoinNumTxt.Text);
    }

    // Coins earned in the city, a chest in sight or beyond the screen's edge, fly to the counter, which climbs as they land
    // instead of jumping with nothing to show for it; under a panel, the clerk's fee for a written case behind the Ledger,
    // they are paid at once but fly only once it has gone, for no coins fly over a panel from a city it hides.
    [Theory]
    [InlineData("covered")]
    [InlineData("off screen")]
    [InlineData("in sight")]
    public void CoinsEarnedOutOfSightFlyToTheCounter(string where)
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetCurrentCityCoin(300);
        var spot = CityCom.inst.GetScreenCenter();
        if (where == "covered")
        {
            Mgr.uiMgr.Add<StatisticsPanel>();
        }
        else if (where == "off screen")
        {
            spot += new Vector3(400, 0, 400);
        }

        CityCom.DropCoins(50, spot);
        Session.Run(0.15);
        var icons = TopBar.CoinPrefab.Parent!.Children.Count(icon => icon != TopBar.CoinPrefab && icon.IsActive);
        var flies = where != "covered";
        Assert.Equal(("300", flies), (TopBar.CoinNumTxt.Text, icons > 0));
        Assert.True(TopBar.CoinNumTxt.Owner.IsActive);
        Session.Run(2);
        if (!flies)
        {
            Assert.Equal(("300", 350), (TopBar.CoinNumTxt.Text, Player.GetCurrentCityCoin()));
            Mgr.uiMgr.Close<StatisticsPanel>();
            Session.Run(3);
        }

        Assert.Equal(("350", 350), (TopBar.CoinNumTxt.Text, Player.GetCurrentCityCoin()));
    }

    [Fact]
    public void AFinishedQuestPaysOnceAndGivesWayToTheNext()
    {
        EnterAndWaitForTheHud(Morning);
        var quest = QuestHandler.GetCurrentQuest()[0];
        Assert.False(Buttons.QuestReceiveTxt.IsActive);
        Furnish(Prison.prisonRooms[0]);
        Furnish(Prison.prisonRooms[1]);
        Session.Run(1);
        Assert.True(Buttons.QuestReceiveTxt.IsActive);

        var wealth = Player.GetCurrentCityCoin() + Player.GetGem();
        LeaveNoGrandRewardAtStake();
        Session.Click(Buttons.QuestFinishBtn);

        Assert.Equal(
            wealth + int.Parse(quest.rewardNumStr, CultureInfo.InvariantCulture), Player.GetCurrentCityCoin() + Player.GetGem());
        Assert.Equal(quest.id + 1, QuestHandler.GetCurrentQuest()[0].id);
    }

    // A player who only drags the city is shown the quest strip, but not through a panel that covers it.
    [Fact]
    public void TheHandThatPointsAtTheStripHidesWhileAPanelIsOpen()
    {
        EnterAndWaitForTheHud(Morning);
        for (var i = 0; i < 3; i++)
        {
            EvtDispatcher.Trigger(Events.OnSwipe);
        }

        Assert.True(Buttons.QuestMoveHand.IsActive);
        Mgr.uiMgr.Add<CourtTimesPanel>();
        Session.Run(0.5);
        Assert.False(Buttons.QuestMoveHand.IsActive);
        Mgr.uiMgr.Close<CourtTimesPanel>();
        Session.Run(0.5);
        Assert.True(Buttons.QuestMoveHand.IsActive);
    }

    [Fact]
    public void TheSpeedButtonRunsWhileHeldAndUntilItIsDry()
    {
        EnterAndWaitForTheHud(Morning);
        var gauge = Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        var place = GameSession.PlaceOf(gauge.Owner);
        gauge.AddBoostCallBack(true);
        Session.Press(place);
        Assert.Equal(5, Time.Scale);
        Session.Release(place);
        Assert.Equal(1, Time.Scale);

        // The clock's day runs five times as far while the button is held, from the first frame of the press.
        var before = ClockCom.inst.GetCurrentSec();
        Session.Press(place);
        Session.Run(2);
        Assert.Equal(before + 10, ClockCom.inst.GetCurrentSec(), 0.6f);
        Session.Run(7);
        Assert.Equal(5, Time.Scale);
        Session.Run(1.5);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The morning comes when the dark card is fully drawn, and the clock stands while the card does: the night's edges
    /// are judged at the minute of the skip, so a skip just before five or just after eleven still starts a new day, and
    /// one just after five or before eleven leaves the day and its counts alone, and its evening goes on after the card.
    /// </summary>
    [Theory]
    [InlineData(695, 1, 5, 1)]
    [InlineData(40, 0, 5, 1)]
    [InlineData(300, 0, 10, 0)]
    [InlineData(148.5f, 0, 5, 1)]
    [InlineData(150.5f, 0, 5, 0)]
    [InlineData(688.5f, 0, 22, 0)]
    [InlineData(690.5f, 1, 5, 1)]
    public void SkippingTheNightCountsTheDayOnceAndPays(float second, int days, int hour, int newDays)
    {
        EnterAt(second);
        var (day, coins) = (Player.GetRemainDay(), Player.GetCurrentCityCoin());
        var heard = 0;
        EvtDispatcher.AddListener(Events.OnNewDayCome, _ => heard++);
        Hud.SetBonusMoney(300);
        Hud.SkipNightBonusCallBack(true);
        Session.Run(4);

        Assert.Equal((day + days, hour, newDays), (Player.GetRemainDay(), GameClock.GetMainTimeHour(), heard));
        // A skipped night earns the bonus alone; an evening that goes on also earns its own hour's income.
        Assert.InRange(Player.GetCurrentCityCoin() - coins, 300, newDays == 1 ? 300 : 400);
        Assert.False(TopBar.NightMask.Owner.IsActive);
    }

    /// <summary>The card that brings the morning tells the HUD's time, frame by frame, and then lets the clock run on.</summary>
    [Fact]
    public void TheMorningCardKeepsTheHudsTime()
    {
        EnterAt(40);
        Hud.SkipNightBonusCallBack(true);
        var card = TopBar.NightMask.Owner;
        var time = card.At<Label>("TimeTxt");
        Session.RunUntil(() => time.Text.Length > 0, 2);
        var shown = new List<(string Card, string Hud)>();
        while (card.IsActive)
        {
            shown.Add((time.Text, Buttons.TimeTxt.Text));
            Session.Step();
        }

        Assert.True(shown.All(texts => texts.Card == texts.Hud), string.Join(" | ", shown.Distinct()));
        var woken = Buttons.TimeTxt.Text;
        Session.Run(1);
        Assert.NotEqual(woken, Buttons.TimeTxt.Text);
    }

    // The night skipped as soon as the city was entered, the card came up under the court's "risen for the night" notice,
    // which then lay on the card's morning hour and told of a night already over. The notice goes as the card comes; one
    // told under the card waits for it.
    [Fact]
    public void TheMorningCardSendsTheEveningsToastsAwayAndKeepsNewOnesBackTillItLifts()
    {
        EnterAndWaitForTheHud(700);
        Session.RunUntil(() => TipPanel.Shown().Any(), 20);
        Hud.SkipNightBonusCallBack(true);
        var card = TopBar.NightMask.Owner;
        var dark = card.Need<GroupAlpha>();
        var (seenInTheDark, toldInTheDark) = (new List<string>(), false);
        while (card.IsActive)
        {
            Session.Step();
            if (dark.Alpha > 0.9f && !toldInTheDark)
            {
                TipPanel.Show("told in the dark");
                toldInTheDark = true;
            }

            if (dark.Alpha > 0.9f && TipPanel.Shown().Any())
            {
                seenInTheDark.Add(card.At<Label>("TimeTxt").Text);
            }
        }

        Assert.True(seenInTheDark.Count == 0, $"a toast lay on the card at {string.Join(", ", seenInTheDark.Distinct())}");
        Session.Run(0.5);
        var texts = TipPanel.Shown().Select(box => box.At<Label>("InfoTxt").Text).ToList();
        Assert.Equal(["told in the dark"], texts);
    }

    [Fact]
    public void OffersComeWithTheirVisitorsAndKeepToTheirHours()
    {
        EnterAt(300);
        Session.RunUntil(() => Buttons.HorseSuppliesButton.Owner.IsActive, 65);
        Assert.True(GameSession.CanClick(Buttons.VipButton.Owner));
        Assert.NotNull(Director.rewardCtrl.vipTaijian.taijianCom);
        Assert.NotNull(Director.rewardCtrl.vipCarriage.carriageCom);
        Assert.False(Buttons.SkipNightButton.Owner.IsActive);

        RunUntilSecond(392);
        Assert.False(Buttons.HorseSuppliesButton.Owner.IsActive);
        Session.Click(Buttons.VipButton);
        Session.Run(1);
        Assert.False(Buttons.VipButton.Owner.IsActive);
    }

    [Fact]
    public void TheBarsComeBackToTheirPlacesWhateverInterruptsThem()
    {
        EnterAndWaitForTheHud(Morning);
        var places = (Buttons.TopRoot.LocalPosition, Buttons.BottomRoot.LocalPosition);
        Hud.ChangeBottomShow(false);
        Session.Run(1);
        Hud.ChangeBottomShow(true);
        Session.Run(0.1);
        Hud.HideElements();
        Session.Run(1);
        Assert.False(GameSession.CanClick(Buttons.ShopBtn.Owner) || GameSession.CanClick(Buttons.SettingBtn.Owner));

        Hud.ShowElements();
        Session.Run(1);
        Assert.Equal(places, (Buttons.TopRoot.LocalPosition, Buttons.BottomRoot.LocalPosition));
    }

    [Fact]
    public void AShortMeritBarComesOutFromBehindTheRanksPortrait()
    {
        // A bar is drawn no shorter than it is high, to keep its round head: with a little merit that head, standing alone
        // beside the portrait on the rank's name, read as a badge.
        EnterAndWaitForTheHud(Morning);
        var bar = TopBar.OfficialFillImg.Owner.Area.ScreenRect;
        var portrait = TopBar.OfficialContainer.At("BGImg/Icon").Area.ScreenRect;
        Assert.True(bar.Min.X >= portrait.Min.X && bar.Min.X + bar.Height <= portrait.Max.X,
            $"the merit bar at {bar}, the portrait at {portrait}");
    }

    [Fact]
    public void TheHudComingBackFromTheCourtNeverCrossesTheTopBar()
    {
        // As the court leaves it: the bar's money and gauges are back at once, the HUD's own pieces on their way.
        EnterAndWaitForTheHud(Morning);
        var topBar = Mgr.uiMgr.Get<TopPanel>()!;
        Hud.HideElements();
        topBar.SetContainer(false, false, false);
        Session.Run(1);
        topBar.SetContainer(true, true, true);
        Hud.ShowElements();

        var bar = new[] { TopBar.EconomyContainer, TopBar.OfficialContainer, TopBar.PrisonerContainer };
        for (var frame = 0; frame < 40; frame++)
        {
            var parts = bar.Where(part => part.IsActive).Select(part => part.Area.ScreenRect).ToList();
            foreach (var piece in Buttons.TopRoot.At("Left").Subtree().Concat(Buttons.TopRoot.At("Right").Subtree())
                .Where(node => node.IsActive && node.Get<Widget>() is Image or Label).Select(node => node.Area.ScreenRect))
            {
                var crossed = parts.Where(part => !part.Intersect(piece).IsEmpty).ToList();
                Assert.True(crossed.Count == 0, $"frame {frame}: {piece} crosses the bar at {crossed.FirstOrDefault()}");
            }

            Session.Run(1 / 60f);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void AmpleExperienceMeansAPromotionBelowTheTopRankOnly(int rank, bool isDue)
    {
        Player.SetOfficialRank(rank);
        Player.SetOfficialValue(100_000_000);
        EnterAndWaitForTheHud(Morning);
        Session.Run(1);

        Assert.Equal(Player.GetCurrentOfficialRankData().LvName, Buttons.PositionTxt.Text);
        Assert.Equal((isDue, isDue), (TopBar.OfficialReach.IsActive, Buttons.OfficalRedDot.IsActive));
        Assert.Equal(!isDue, TopBar.OfficialNumTxt.Owner.IsActive);
        Assert.Equal(1, TopBar.OfficialFillImg.Fill);
    }

    [Fact]
    public void EveryButtonOpensItsPanelAndGetsTheScreenBack()
    {
        EnterAndWaitForTheHud(Morning);
        OpenAndCloseEveryPanelOfTheHud(_ => { }, GetsTheScreenBack);
        Visit<ShopPanel>(TopBar.AddCoinBtn);
        Visit<OfficialLevelPanel>(TopBar.OfficialBtn);
        foreach (var (button, panel) in new (Button, Type)[]
        {
            (Buttons.QuestListBtn, typeof(QuestPanel)), (Buttons.OfficalBtn, typeof(OfficialLevelPanel)),
            (Buttons.ShopBtn, typeof(ShopPanel)), (Buttons.DoubleBtn, typeof(DoubleRevenuePanel)),
        })
        {
            // The words under a button of the dock are a part of it.
            var caption = button.Owner.GetAllBelow<Label>().First(label => label.Text.Length > 0);
            Session.ClickAt(caption.Owner.Area.ScreenRect.Center with { Y = caption.Owner.Area.ScreenRect.Min.Y + 4 });
            Session.Run(1);
            var opened = Mgr.uiMgr.Panels.Single(open => open.GetType() == panel);
            Tap(opened.m_go.At<Button>("Root/CloseBtn"));
        }

        void Visit<T>(Button button) where T : UIObject
        {
            OpenAndClose<T>(button, _ => { });
            GetsTheScreenBack();
        }

        static void GetsTheScreenBack() =>
            Assert.True(GameSession.CanClick(TopBar.PrisonerBtn.Owner) && GameSession.CanClick(Buttons.QuestBtn.Owner));
    }

    // Night falls while the player reads his quests: the clerk's talk of skipping it waits for the list to close.
    [Fact]
    public void ATutorialWaitsForTheQuestListThatTheClickOpened()
    {
        EnterAndWaitForTheHud(670);
        FeatureTutorial.Named("night").IsFinished = false;
        var quests = Open<QuestPanel>(Buttons.QuestListBtn);
        Session.RunUntil(() => GameClock.GetMainTimeHour() == 23);
        Session.Run(2);
        Assert.Equal((true, false), (IsOpen<QuestPanel>() && !quests.IsClosing, IsOpen<TutorialPanel>()));

        Tap(quests.m_go.At<Button>("Root/CloseBtn"));
        Session.RunUntilOpen<TutorialPanel>(2);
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

    // The court's notice at nightfall and on entering by night comes as the hour strikes, with the hour's income: while it
    // rests and as it leaves, it lies on neither the clock nor a notice under it, nor on any of the HUD's buttons. Two lines
    // wide, it rests below the map and the ledger, and must not sweep over them as it rises away.
    [Theory]
    [InlineData("nightfall", 565)]
    [InlineData("entry by night", 628)]
    public void TheCourtsNoticeKeepsOffTheClockTheIncomeAndTheButtons(string when, float second)
    {
        EnterAndWaitForTheHud(second);
        var clock = Buttons.TopRoot.At("Left/TimeContainer");
        var (toasts, notices) = (0, 0);
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            Session.Run(1 / 60.0);
            var income = Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>()
                .Where(notice => notice.Owner != Buttons.rewardPerHour && notice.Owner.IsActive && notice.Alpha > 0)
                .Select(notice => notice.Owner).ToList();
            var buttons = Buttons.TopRoot.Subtree().Concat(Buttons.BottomRoot.Subtree())
                .Where(node => node.IsActive && node.Get<Button>() is not null);
            var shown = income.Append(clock).Concat(buttons).ToList();
            var tips = Mgr.uiMgr.Get<TipPanel>()?.m_panel.InfoRoot;
            foreach (var toast in tips?.Parent!.Children.Where(toast => toast != tips && toast.IsActive)
                .Select(toast => toast.At("BG")).Where(box => box.Get<Image>()!.Color.A > 0) ?? [])
            {
                toasts++;
                notices += income.Count;
                var box = toast.Area.ScreenRect;
                var under = shown.Find(figure => figure.Area.ScreenRect.Overlaps(box));
                Assert.True(under is null, $"{when}: at frame {frame} the toast at {box} lies on {under?.Path}");
            }
        }

        Assert.True(toasts > 0 && notices > 0, $"{when}: the notice and the income never showed together");
    }

    // A notice that comes while nobody can watch, as the court's closing at nightfall may, stays its time once he is back.
    [Fact]
    public void AToastStaysItsTimeForAPlayerWhoWasAway()
    {
        Session.World.IsWatched = false;
        TipPanel.Show("closed", 3);
        Session.Run(60);
        Session.World.IsWatched = true;
        Session.Run(2.5);
        Assert.NotNull(Mgr.uiMgr.Get<TipPanel>());

        Session.Run(2);
        Assert.Null(Mgr.uiMgr.Get<TipPanel>());
    }

    // A rank name takes two lines: they must keep off the button above them, out of the neighbouring bays and on the screen.
    [Fact]
    public void EachCaptionOfTheDockKeepsToTheClearPartOfItsBay()
    {
        EnterAndWaitForTheHud(Morning);
        Button[] docked = [Buttons.QuestListBtn, Buttons.OfficalBtn, Buttons.DoubleBtn, Buttons.ShopBtn];
        var captions = docked.Select(button => (button.Owner, Caption: button.Owner.GetAllBelow<Label>(includeInactive: true)))
            .Append((Buttons.TimeSpeedTxt.Owner.Parent!.Parent!, [Buttons.TimeSpeedTxt]));
        const float bay = 216;

        foreach (var (button, labels) in captions)
        {
            var face = button.Area.ScreenRect;
            Assert.All(labels, label =>
            {
                var box = label.Owner.Area.ScreenRect;
                Assert.True(box.Max.Y < face.Min.Y, $"{label.Owner.Path} reaches into its button");
                Assert.True(box.Min.Y >= -Screen.Height / 2, $"{label.Owner.Path} runs off the screen");
                var centred = Math.Abs(box.Center.X - face.Center.X) < 1;
                Assert.True(centred && box.Width <= bay - 16, $"{label.Owner.Path} leaves its bay");
            });
        }
    }
}
