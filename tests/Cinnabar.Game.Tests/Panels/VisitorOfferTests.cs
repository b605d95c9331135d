using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class VisitorOfferTests : HudTest
{
    [Theory]
    [InlineData(eCoinBonusType.VIP, Morning, true)]
    [InlineData(eCoinBonusType.BriberyVisits, 420, false)]
    [InlineData(eCoinBonusType.HorseSupplies, Morning, true)]
    public void AClickOnAVisitorBringsTheOfferAndTheAnswerSendsThemHome(eCoinBonusType kind, float second, bool accepted)
    {
        EnterAndWaitForTheHud(second);
        Session.RunUntil(() => TriggerOf(kind) is not null, 70);
        var visitor = TriggerOf(kind)!;
        GameClock.Pause(true);
        Session.Run(30);
        ClickOn(visitor.Owner);

        var (offer, coins) = (Session.RunUntilOpen<BonusPanel>(1), Player.GetCurrentCityCoin());
        Assert.Equal(kind, offer.coinType);
        if (accepted)
        {
            Watch(offer.m_panel.RewardBtn);
        }
        else
        {
            // The close waits dim in its place for a moment before it takes a click.
            Session.RunUntil(() => offer.m_panel.CloseBtn.IsUsable, 3);
            Tap(offer.m_panel.CloseBtn);
        }

        Assert.Equal(coins + (accepted ? offer.GetMoney : 0), Player.GetCurrentCityCoin());
        Session.RunUntil(() => !visitor.IsAlive(), 60);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    [InlineData(5)]
    public void ACarriageSentAwayWhileDrivingInStillLeaves(double secondsOnTheRoad)
    {
        EnterAt(20);
        var host = Director.rewardCtrl.vipCarriage;
        host.ShowCarriage();
        var first = host.carriageCom!;
        Session.Run(secondsOnTheRoad);
        host.ShowCarriage();

        Session.RunUntil(() => !first.IsAlive(), 60);
        Session.RunUntil(() => Vector3.Distance(host.carriageCom!.horse.Position, host.goRoute.routers[^1].Position) < 1, 30);
    }

    [Fact]
    public void TheCleaningBonusHalvesTheCleaningTimeForAWhile()
    {
        EnterAndWaitForTheHud(Morning);
        Prison.cleanRoom.SetUnlock(true);
        var usual = Player.GetCurrentCityCleanerCleanTime();
        Session.RunUntil(() => Buttons.CleanButton.Owner.IsActive, 70);
        Watch(Open<BonusPanel>(Buttons.CleanButton).m_panel.RewardBtn);
        Assert.Equal(usual / 2, Player.GetCurrentCityCleanerCleanTime());

        Session.Run(51);
        Assert.Equal(usual, Player.GetCurrentCityCleanerCleanTime());
    }

    [Fact]
    public void TheDayAfterASkippedNightRunsInFull()
    {
        EnterAndWaitForTheHud(640);
        var prisoner = Jail();
        Furnish(Prison.tortureRooms[0]);
        Session.RunUntil(() => Buttons.SkipNightButton.Owner.IsActive, 70);
        var day = Player.GetRemainDay();
        Tap(Open<BonusPanel>(Buttons.SkipNightButton).m_panel.RewardBtn);
        Session.RunUntil(() => GameClock.GetMainTimeHour() == 5, 5);
        Assert.Equal(day + 1, Player.GetRemainDay());

        Session.Run(5);
        Assert.Equal(Player.GetCurrentCityRewardPerHour(), EarningsOfAnHour());
        var reform = prisoner.model.info.civivalue;
        BeginsBy(8, Director.court.IsWorking);
        BeginsBy(17, () => prisoner.model.info.civivalue > reform);
        BeginsBy(20, Prison.carRoom.IsWorking);

        void BeginsBy(int hour, Func<bool> hasBegun)
        {
            Assert.False(hasBegun());
            Session.RunUntilHour(hour);
            Assert.True(hasBegun(), $"Nothing has begun by {hour}.");
        }
    }

    [Fact]
    public void TheSkipNightBadgeShowsAVideoOnlyOnceTheFreeSkipsAreSpent()
    {
        EnterAndWaitForTheHud(680);
        Player.SetRemainDayCanFreeAd(FreeOffer.SkipNight);
        var button = Buttons.SkipNightButton.Owner;
        Session.RunUntil(() => button.IsActive, 70);
        Assert.False(button.At("Video").ActiveSelf);
        Tap(Open<BonusPanel>(Buttons.SkipNightButton).m_panel.RewardBtn);
        Assert.False(IsOpen<AdvertPanel>());
        Session.RunUntil(() => GameClock.GetMainTimeHour() == 5, 5);

        Session.RunUntil(() => button.IsActive, 2 * ClockCom.DayLength);
        Assert.True(button.At("Video").ActiveSelf);
        Watch(Open<BonusPanel>(Buttons.SkipNightButton).m_panel.RewardBtn);
        Session.RunUntil(() => GameClock.GetMainTimeHour() == 5, 5);
    }

    // The log is kept in English whatever the player reads, won or lost.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheImmortalsDrawPaysWhenItIsWon(bool won)
    {
        var offer = FindTheImmortal();
        Assert.False(offer.CloseBtn.Owner.IsActive || offer.RewardClaimBtn.Owner.IsActive);

        var (draw, coins) = (Open<BallotGamePanel>(offer.BallotBtn), Player.GetCurrentCityCoin());
        draw.isSuccess = won;
        Session.RunUntil(() => draw.m_panel.PlayBtn.Owner.IsActive);
        var lines = new List<string>();
        void Record(LogLevel level, string text) => lines.Add(text);
        Log.Written += Record;
        try
        {
            Tap(draw.m_panel.PlayBtn);
            var close = won ? draw.m_panel.SuccessCloseBtn : draw.m_panel.FailCloseBtn;
            Session.RunUntil(() => close.Owner.IsActive);
            Session.Hammer(close);
            Session.Run(2);
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Equal(coins + (won ? draw.getReward : 0), Player.GetCurrentCityCoin());
        Assert.DoesNotContain(lines, line => line.Any(letter => letter is >= '\u3000' and <= '\u9FFF'));
    }

    // The burst over her says what came in: the prize, or four times it when a video was watched for it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBurstOverTheImmortalShowsWhatHerDrawPaid(bool video)
    {
        var draw = PlayTheDraw(won: true);
        var (coins, shown, seen) = (Player.GetCurrentCityCoin(), new List<int>(), new EventSubscriptions());
        GameEvents.OnShowRewardMoney.Subscribe((money, _, _, _) => shown.Add(money), seen);
        try
        {
            if (video)
            {
                Session.Click(draw.m_panel.SuccessRewardBtn);
                Session.WatchVideo();
            }
            else
            {
                Tap(draw.m_panel.SuccessCloseBtn);
            }

            Session.Run(2);
        }
        finally
        {
            seen.Clear();
        }

        var paid = Player.GetCurrentCityCoin() - coins;
        Assert.Equal((video ? 4 : 1) * draw.getReward, paid);
        Assert.Contains((int)paid, shown);
    }

    // Her goodbye is said over her, whole, before she vanishes, also when the coins of a won draw rise over her first and the
    // words wait for them; and it goes with her: a French "Hihi. Je file." hung in the air where she had stood.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheImmortalsGoodbyeIsSaidOverHerAndGoesWithHer(bool won)
    {
        var draw = PlayTheDraw(won);
        Session.Click(won ? draw.m_panel.SuccessCloseBtn : draw.m_panel.FailCloseBtn);
        var (her, shown, left) = (Director.xianRen.Owner, 0f, new List<string>());
        for (var seconds = 0f; seconds < 12; seconds += Time.Delta)
        {
            Session.Step();
            foreach (var bubble in Session.World.Running<BubbleCom>().Where(bubble => bubble.targetTrans == her
                && bubble.Owner.IsActive && !bubble.IsHeld && !bubble.isFinish && bubble.Owner.Scale.X > 0))
            {
                shown += Time.Delta;
                if (!her.IsActive || her.LocalScale.X < 1)
                {
                    left.Add($"\"{bubble.word}\" at {seconds:0.00} s over her at scale {her.LocalScale.X:0.00}, {her.IsActive}");
                }
            }
        }

        Assert.True(left is [], string.Join('\n', left.Take(3)));
        Assert.True(shown > 1.5f && !her.IsActive, $"her goodbye was shown {shown:0.00} s, she is still there: {her.IsActive}");
    }

    // The guest's portrait and what is left of her stay keep to the clock's row, clear of the clock and of every other button
    // of the HUD: hung under the portrait, the count reached below the row, under the roof of the quest list.
    [Fact]
    public void TheImmortalsPortraitAndCountKeepToTheClocksRowClearOfTheHud()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(1);
        var guest = Buttons.FairyButton.Owner;
        var drawn = guest.Subtree().Where(node => node.IsActive && node.Get<Widget>() is Image or Label)
            .Select(node => node.Area.ScreenRect).Aggregate((all, piece) => all.Union(piece));
        var clock = Buttons.TopRoot.At("Left/TimeContainer").Area.ScreenRect;
        Assert.True(drawn.Min.Y >= clock.Min.Y - 12 && drawn.Max.Y <= clock.Max.Y + 12,
            $"the guest at {drawn}, the clock at {clock}");
        var touched = Hud.m_go.GetAllBelow<Button>().Where(button => button.Owner.IsActive && button.Owner != guest
            && !button.Owner.Area.ScreenRect.Intersect(drawn.Grow(BubbleCom.Gap)).IsEmpty).Select(button => button.Owner.Path);
        Assert.Empty(touched);
    }

    /// <summary>Finds the immortal and plays her draw to the given end: its close button is shown.</summary>
    private BallotGamePanel PlayTheDraw(bool won)
    {
        var draw = Open<BallotGamePanel>(FindTheImmortal().BallotBtn);
        draw.isSuccess = won;
        Session.RunUntil(() => draw.m_panel.PlayBtn.Owner.IsActive);
        Tap(draw.m_panel.PlayBtn);
        Session.RunUntil(() => (won ? draw.m_panel.SuccessCloseBtn : draw.m_panel.FailCloseBtn).Owner.IsActive);
        return draw;
    }

    /// <summary>Waits for the immortal, with the clock stopped, and clicks her: her offer of a draw is open.</summary>
    private FairyPanelCom FindTheImmortal()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        GameClock.Pause(true);
        Tap(Open<FairyPanel>(Buttons.FairyButton).m_panel.ConfirmBtn);
        ClickOn(Director.xianRen.Owner);
        return Session.RunUntilOpen<FairyPanel>(1).m_panel;
    }

    [Fact]
    public void ADeclinedImmortalWaitsOnTheMapUntilItsTimeIsUp()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        GameClock.Pause(true);
        var immortal = Director.xianRen;
        ClickOn(immortal.Owner);
        var offer = Session.RunUntilOpen<FairyPanel>(1).m_panel;
        Session.RunUntil(() => offer.RewardClaimBtn.Owner.IsActive, 3);
        Tap(offer.RewardClaimBtn);
        Session.Run(5);

        Assert.True(immortal.Owner.IsActive && immortal.canClick && Buttons.FairyButton.Owner.IsActive);
        ClickOn(immortal.Owner);
        Assert.True(Session.RunUntilOpen<FairyPanel>(1).m_panel.BallotBtn.Owner.IsActive);
    }

    // She waits over a quit where she stood, in her look and with the time she had left, which does not run while the game is
    // closed; one whose offer was taken is not brought back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnImmortalWaitingAtAQuitIsThereAfterTheRestart(bool offerTaken)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(40);
        var immortal = Director.xianRen;
        var (look, place, left) = (immortal.randIndex, immortal.Owner.Position, Director.xianRenHideTime.SecondsLeft());
        if (offerTaken)
        {
            ClickOn(immortal.Owner);
            Open<BallotGamePanel>(Session.RunUntilOpen<FairyPanel>(1).m_panel.BallotBtn);
        }

        Session.Restart(TimeSpan.FromMinutes(10));
        Enter();
        Session.RunUntil(() => !IsOpen<LoadingPanel>());
        immortal = Director.xianRen;
        Assert.Equal(!offerTaken, immortal.Owner.IsActive && immortal.canClick);
        Assert.Equal(!offerTaken, Buttons.FairyButton.Owner.IsActive);
        if (!offerTaken)
        {
            Assert.Equal((look, place), (immortal.randIndex, immortal.Owner.Position));
            Assert.InRange(Director.xianRenHideTime.SecondsLeft(), left - 5, left);
            Session.RunUntil(() => !immortal.Owner.IsActive, left + 5);
        }
    }

    [Fact]
    public void TheImmortalsCountdownClosesItself()
    {
        EnterAndWaitForTheHud(Morning);
        foreach (var seconds in (int[])[-1, 2])
        {
            Mgr.uiMgr.Add<FairyPanel>().Set(1, Time.Wall.AddSeconds(seconds));
            Assert.Equal(seconds > 0, Mgr.uiMgr.Get<FairyPanel>() is not null);
            Session.Run(4);
            Assert.Null(Mgr.uiMgr.Get<FairyPanel>());
        }
    }

    // The icon's countdown stands beside the popup's: they read the same second at every moment of the wait, and in the
    // words every panel writes a wait with, not as a clock, which beside the HUD's clock reads as a time of day.
    [Fact]
    public void TheImmortalsCountdownReadsAlikeOnTheIconAndInThePopup()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        var popup = Open<FairyPanel>(Buttons.FairyButton).m_panel;
        var seen = new HashSet<string>();
        for (var step = 0; step < 12; step++)
        {
            Session.Run(0.35);
            Assert.Equal(Buttons.FairyWomanTimeTxt.Text, popup.timeTextTxt.Text);
            Assert.Matches(@"^\d+m \d\ds$", popup.timeTextTxt.Text);
            seen.Add(popup.timeTextTxt.Text);
        }

        Assert.True(seen.Count >= 4, $"The countdown stood still: {string.Join(", ", seen)}.");
    }

    // The popup says where she stands, for every place she may come to; none is left to a bare "nearby".
    [Fact]
    public void TheImmortalsPopupSaysWhereSheIs()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        var text = Open<FairyPanel>(Buttons.FairyButton).m_panel.manInfoTxt.Text;
        Assert.Contains(Mgr.localizationMgr.GetStr(FairyPanel.HauntKey(Director.xianRenHaunt)), text, StringComparison.Ordinal);
        Assert.DoesNotContain("{0}", text, StringComparison.Ordinal);

        var places = Director.xianRenBirthPosList.Select(haunt => Mgr.localizationMgr.GetStr(FairyPanel.HauntKey(haunt.Name)));
        Assert.All(places, place => Assert.NotEqual(Mgr.localizationMgr.GetStr("FairyPanel_AtNearby"), place));
        Assert.Empty(Session.Messages);
    }

    // "Find", from wherever the player was looking, brings her into the middle of the picture, where a click reaches her.
    [Fact]
    public void FindBringsTheImmortalIntoView()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        GameClock.Pause(true);
        var immortal = Director.xianRen.Owner;
        var away = Director.xianRenBirthPosList.MaxBy(haunt => Vector3.Distance(haunt.Position, immortal.Position))!;
        Session.Look(away.Position, CityCom.FocusSize);
        Assert.False(Screen.Contains(OnScreen()), $"she was in view already, at {OnScreen()}");

        Tap(Open<FairyPanel>(Buttons.FairyButton).m_panel.ConfirmBtn);
        Session.Run(1);
        Assert.Null(Mgr.uiMgr.Get<FairyPanel>());
        Assert.True(OnScreen().Length() < Screen.Width / 4, $"she stands at {OnScreen()} on the screen");
        Session.ClickWorld(immortal.Position + Vector3.UnitY);
        Assert.True(Session.RunUntilOpen<FairyPanel>(1).m_panel.BallotBtn.Owner.IsActive);

        Vector2 OnScreen() => Camera.Main!.WorldToScreen(immortal.Position).XY();
    }

    // A lesson takes every click but its own: she waits out of sight, her time standing still, and no other comes meanwhile.
    [Fact]
    public void TheImmortalWaitsOutALessonWithHerTimeStandingStill()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        var immortal = Director.xianRen;
        var left = Director.xianRenHideTime.SecondsLeft();
        FeatureTutorial.Named("statistics").Begin(Session);
        Session.Run(2 * Const.XIANREN_DURATION);

        Assert.True(immortal.Owner.IsActive && immortal.canClick && Director.IsXianRenWaitingOutLesson);
        Assert.Equal(Vector3.Zero, immortal.Owner.LocalScale);
        Assert.False(Buttons.FairyButton.Owner.IsActive);
        Session.PlayTutorial();
        TutorialMgr.ClosePossiblePanel();
        Session.Run(1);

        Assert.Equal(Vector3.One, immortal.Owner.LocalScale);
        Assert.InRange(Director.xianRenHideTime.SecondsLeft(), left - 3, left);
        ClickOn(immortal.Owner);
        Assert.NotNull(Session.RunUntilOpen<FairyPanel>(1));
    }

    // A hearing and its drawing of lots hold the player as a lesson does: she waits them out, and her time stands still.
    [Fact]
    public void TheImmortalWaitsOutAHearingAndItsDraw()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        var (immortal, left) = (Director.xianRen, Director.xianRenHideTime.SecondsLeft());
        var hearing = Session.Hear(DicStatic.GetEvtById(1));
        var draw = Mgr.uiMgr.Add<BallotGamePanel>();
        Session.Run(2 * Const.XIANREN_DURATION);

        Assert.True(immortal.Owner.IsActive && immortal.canClick && Director.IsXianRenWaitingOutLesson);
        foreach (var panel in (UIObject[])[draw, hearing])
        {
            ((UIManager)Mgr.uiMgr).Close(panel, force: true);
        }

        Session.Run(1);
        Assert.Equal(Vector3.One, immortal.Owner.LocalScale);
        Assert.InRange(Director.xianRenHideTime.SecondsLeft(), left - 15, left);
    }

    private BonusTriggerCom? TriggerOf(eCoinBonusType kind) => Session.World.Running<BonusTriggerCom>()
        .FirstOrDefault(trigger => trigger.bonusType == eBonusType.Coin && trigger.subIndex == (int)kind);

    // The HUD counts her stay down in real seconds: held at speed, or not, she waits out the whole of it where she was drawn,
    // and the portrait and its countdown go the moment she does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SheStaysAsLongAsHerCountdownAndItGoesWithHer(bool atSpeed)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        var (immortal, portrait) = (Director.xianRen, Buttons.FairyButton.Owner);
        var speed = SceneObject.FindComponent<MainPanelSpeedBtnEvent>()!;
        var place = GameSession.PlaceOf(speed.Owner);
        if (atSpeed)
        {
            // Enough in the gauge for her whole stay at speed, so that it never runs dry and offers its refill.
            var stay = Const.XIANREN_DURATION * MainPanelSpeedBtnEvent.HeldTimeScale;
            speed.MaxContainer = speed.CurContainer = speed.subtractCount * stay;
            Session.Press(place);
            Assert.Equal(MainPanelSpeedBtnEvent.HeldTimeScale, Time.Scale);
        }

        Session.RunUntil(() =>
        {
            var left = Director.xianRenHideTime.SecondsLeft();
            Assert.True(left <= 0 || (immortal.Owner.IsActive && immortal.canClick), $"She left with {left} s on her countdown.");
            Assert.Equal(immortal.Owner.IsActive && immortal.canClick, portrait.IsActive);
            return left < 1.5f;
        }, Const.XIANREN_DURATION);

        if (atSpeed)
        {
            Session.Release(place);
        }

        Session.RunUntil(() =>
        {
            Assert.Equal(immortal.canClick, portrait.IsActive);
            return !immortal.canClick;
        }, 3);
        Session.RunUntil(() => !immortal.Owner.IsActive, 2);
        Assert.False(portrait.IsActive);
    }

    // Found in the last second and a half of her stay, she waits behind her open offer past its end, in sight, with her time
    // standing, and so in the autosave; declined, the offer gives her back what was left, and she goes when it has run out;
    // taken, its draw pays once before she says goodbye.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HerTimeStandsWhileHerOfferIsOpen(bool drawn)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        GameClock.Pause(true);
        var (immortal, portrait) = (Director.xianRen, Buttons.FairyButton.Owner);
        Session.RunUntil(() => Director.xianRenHideTime.SecondsLeft() < 1.5f, Const.XIANREN_DURATION);
        ClickOn(immortal.Owner);
        var offer = Session.RunUntilOpen<FairyPanel>(1).m_panel;
        var left = Director.xianRenHideTime.SecondsLeft();
        Session.Run(5);

        Assert.True(immortal.canClick && immortal.Owner.IsActive && immortal.Owner.LocalScale == Vector3.One,
            $"She went behind her offer: in sight {immortal.Owner.IsActive}, at scale {immortal.Owner.LocalScale.X:0.00}.");
        Assert.InRange(Director.xianRenHideTime.SecondsLeft(), left - 0.1f, left);
        Assert.InRange(Director.cityModel.info.immortalInfo.secondsLeft, left - 0.1f, left);
        if (drawn)
        {
            var (draw, coins) = (Open<BallotGamePanel>(offer.BallotBtn), Player.GetCurrentCityCoin());
            draw.isSuccess = true;
            Session.RunUntil(() => draw.m_panel.PlayBtn.Owner.IsActive);
            Tap(draw.m_panel.PlayBtn);
            Session.RunUntil(() => draw.m_panel.SuccessCloseBtn.Owner.IsActive);
            Session.Hammer(draw.m_panel.SuccessCloseBtn);
            Session.RunUntil(() => !immortal.Owner.IsActive, 10);
            Assert.Equal(coins + draw.getReward, Player.GetCurrentCityCoin());
        }
        else
        {
            Session.RunUntil(() => offer.CloseBtn.Owner.IsActive, 3);
            Session.Click(offer.CloseBtn);
            Session.RunUntil(() => !immortal.canClick, left + 1);
            Session.RunUntil(() => !immortal.Owner.IsActive, 2);
        }

        Assert.False(portrait.IsActive);
    }

    // The portrait's offer brings the camera to her wherever she stands, and there no button of the HUD lies over her: a
    // click where she is drawn finds her.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCameraBringsHerClearOfTheHudWhereverSheStands(int place)
    {
        EnterAndWaitForTheHud(Morning);
        (Director.cityModel.info.immortalInfo.place, Director.cityModel.info.immortalInfo.secondsLeft) = (place, 100);
        Director.InitXianRen();
        GameClock.Pause(true);
        Tap(Open<FairyPanel>(Buttons.FairyButton).m_panel.ConfirmBtn);
        Session.Run(2);
        Session.ClickWorld(Director.xianRen.Owner.Position + Vector3.UnitY);
        Assert.NotNull(Session.RunUntilOpen<FairyPanel>(1));
    }

    // With the camera left where one of her spots lies under the Ledger button, she never comes to that one: wherever she
    // does come, nothing of the HUD lies where she is drawn.
    [Fact]
    public void SheNeverComesWhereTheHudCoversHer()
    {
        EnterAndWaitForTheHud(Morning);
        GameClock.Pause(true);
        var immortal = Director.xianRen;
        var covered = Director.xianRenBirthPosList[^1].Position;
        LookSoThatItLiesAt(covered, GameSession.PlaceOf(Buttons.StatisticsBtn.Owner));
        Assert.True(Pointer.IsOverInterface(Drawn(covered)));
        for (var visit = 0; visit < 12; visit++)
        {
            Director.lastShowXianRenTime = Time.Now - Const.XIANREN_CD - 1;
            Session.RunUntil(() => Director.IsXianRenWaiting, 3);
            var at = immortal.Owner.Position;
            Assert.False(Pointer.IsOverInterface(Drawn(at)), $"She stands under the HUD at {at}.");
            immortal.Hide();
            Session.RunUntil(() => !Director.isShowingXianRen, 3);
        }

        static Vector2 Drawn(Vector3 point) => Camera.Main!.WorldToScreen(point + Vector3.UnitY).XY();
    }

    /// <summary>Moves the camera, at the zoom of a close look, so that a point of the city is drawn at a given place.</summary>
    private void LookSoThatItLiesAt(Vector3 point, Vector2 place)
    {
        Vector2 DrawnWhenLookingAt(Vector3 at)
        {
            Session.Look(at, CityCom.FocusSize);
            return Camera.Main!.WorldToScreen(point + Vector3.UnitY).XY();
        }

        var middle = DrawnWhenLookingAt(point);
        var alongX = DrawnWhenLookingAt(point + Vector3.UnitX) - middle;
        var alongZ = DrawnWhenLookingAt(point + Vector3.UnitZ) - middle;
        var want = place - middle;
        var det = (alongX.X * alongZ.Y) - (alongX.Y * alongZ.X);
        var (x, z) = (((want.X * alongZ.Y) - (want.Y * alongZ.X)) / det, ((alongX.X * want.Y) - (alongX.Y * want.X)) / det);
        Session.Look(point + new Vector3(x, 0, z), CityCom.FocusSize);
    }

    private void ClickOn(SceneObject figure)
    {
        Session.Look(figure.Position, CityCom.FocusSize);
        Session.ClickWorld(figure.Position + Vector3.UnitY);
        Session.Run(0.4);
    }
}
