using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

// What waits for the player when he leaves waits for him when he comes back, whether he quits from the settings, closes the
// window, or the game is killed after it last saved by itself.
public sealed class RestartTests : HudTest
{
    public enum Leaving
    {
        QuitGame,
        CloseBox,
        Killed,

        /// <summary>Killed in the frame after, with no autosave since.</summary>
        KilledAtOnce,
    }

    private static CourtCom Courthouse => Director.court;

    // The case kneels before the bench again, the gavel over it and "Hear case" on the HUD from the first frames, and it is
    // heard: it is neither lost until its parties have walked in again from the alley, nor sent a second time. A hearing left
    // half-way has not been judged, so it waits there too.
    [Theory]
    [InlineData(Leaving.QuitGame, false)]
    [InlineData(Leaving.CloseBox, false)]
    [InlineData(Leaving.Killed, false)]
    [InlineData(Leaving.CloseBox, true)]
    [InlineData(Leaving.Killed, true)]
    public void ACaseWaitingAtTheBenchWaitsThereAfterARestart(Leaving how, bool midHearing)
    {
        EnterAndWaitForTheHud(CourtCom.SitsFrom + 30);
        Furnish(Prison.prisonRooms[0]);
        var evt = Player.GetEvtModelById(1)!;
        Director.AddPlaintiffByEvt(evt);
        Session.RunUntil(Courthouse.IsCaseWaiting, 120);
        if (midHearing)
        {
            Courthouse.OnEnterCourt();
            Session.RunUntilOpen<CourtPanel>();
        }

        Leave(how);

        Session.Run(0.5);
        Assert.True(Courthouse.IsCaseWaiting(), "no case waits at the bench");
        Assert.Equal(evt.GetId(), Courthouse.onCourtPeople?.evt?.GetId());
        Assert.NotNull(Courthouse.follower);
        Assert.True(Courthouse.tipGo!.ActiveSelf, "no gavel over the bench");
        Assert.True(Buttons.CourtHintGo.ActiveSelf, "no \"Hear case\" on the HUD");

        Director.autoAddPlaintiff = true;
        Tap(Open<CourtTimesPanel>(Buttons.CourtHintBtn).m_panel.ConfirmBtn);
        Session.RunUntilOpen<CourtPanel>();
        Session.Run(20);
        Assert.Equal(2, Director.peoples.Count(person => person.IsAlive() && person.evt?.GetId() == evt.GetId()));
    }

    // A convict sentenced at the bench is the prison's from the verdict on: wherever he is on his walk from the court to his
    // cell when the game is left, he comes back in the prison or on his way to it, and takes one bed, once.
    [Theory]
    [InlineData(Leaving.CloseBox, 0.5)]
    [InlineData(Leaving.CloseBox, 4)]
    [InlineData(Leaving.CloseBox, 12)]
    [InlineData(Leaving.CloseBox, 25)]
    [InlineData(Leaving.QuitGame, 12)]
    [InlineData(Leaving.KilledAtOnce, 0)]
    [InlineData(Leaving.Killed, 0.5)]
    [InlineData(Leaving.Killed, 12)]
    [InlineData(Leaving.Killed, 25)]
    public void AConvictLeftOnHisWayToPrisonIsStillThePrisonsAfterARestart(Leaving how, double walkedFor)
    {
        EnterAndWaitForTheHud(CourtCom.SitsFrom + 30);
        Furnish(Prison.prisonRooms[0]);
        Director.AddPlaintiffByEvt(Player.GetEvtModelById(1)!);
        Session.RunUntil(Courthouse.IsCaseWaiting, 120);
        var (plaintiff, accused) = (Courthouse.onCourtPeople, Courthouse.follower!);
        Courthouse.OnReleaseCriminal(plaintiff, eCourtEmotion.Happy, true, false);
        Courthouse.OnSendPeopleToPrison(accused, false);
        Session.Run(walkedFor);

        Leave(how);

        Assert.Equal(1, Player.GetPrisonersHeld());
        Session.RunUntil(() => Prison.GetAllPrisoners().Count >= 1 && Player.GetPrisonersHeld() == 1, 90);
        Session.Run(5);
        Assert.Equal((1, 1), (Prison.GetAllPrisoners().Count, Player.GetPrisonersHeld()));
    }

    // The criminals the evening convoy brought in are the prison's once it has unloaded: the day's convoy has run, so none
    // walking from the carriages to the gate when the game is left may be lost.
    [Theory]
    [InlineData(Leaving.CloseBox)]
    [InlineData(Leaving.KilledAtOnce)]
    public void CriminalsLedInFromTheConvoyAreStillThePrisonsAfterARestart(Leaving how)
    {
        EnterAndWaitForTheHud(565);
        Furnish(Prison.prisonRooms[0]);
        Session.RunUntil(Player.HasAddedPrisonerToday, 150);
        // Some are still at the carriages, some at the gate.
        Session.Run(1.5);
        var brought = Prison.carRoom.carriageRouter.queue.GetCurrentPeopleNum() + Player.GetPrisonersHeld();
        Assert.True(brought > Prison.GetAllPrisoners().Count, "everyone brought in is in his bed already");

        Leave(how);

        Assert.Equal(brought, Player.GetPrisonersHeld());
        Session.RunUntil(() => Prison.GetAllPrisoners().Count == brought, 120);
    }

    // A skip of the night that was granted is had in full, once, the morning and the coins that come with it, when the window
    // is closed or the game killed while its card still lies over the city: before the card has turned the clock, and after.
    [Theory]
    [InlineData(Leaving.CloseBox, 0)]
    [InlineData(Leaving.CloseBox, 2)]
    [InlineData(Leaving.Killed, 0)]
    [InlineData(Leaving.Killed, 2)]
    public void ANightSkippedAsTheGameIsLeftIsSkippedAndPaid(Leaving how, double darkFor)
    {
        EnterAndWaitForTheHud(680);
        Player.SetRemainDayCanFreeAd(FreeOffer.SkipNight);
        Session.RunUntil(() => Buttons.SkipNightButton.Owner.IsActive, 70);
        // After midnight the clock has counted the new day already.
        var day = Player.GetRemainDay() + (GameClock.GetMainTimeHour() >= 23 ? 1 : 0);
        var coins = Player.GetCurrentCityCoin();
        Tap(Open<BonusPanel>(Buttons.SkipNightButton).m_panel.RewardBtn);
        var bonus = Hud.AddBonusCount;
        Session.Run(darkFor);

        Leave(how);

        Session.Run(1);
        Assert.Equal((day, 5), (Player.GetRemainDay(), GameClock.GetMainTimeHour()));
        var paid = Player.GetCurrentCityCoin() - coins;
        Assert.True(paid >= bonus && paid < 2 * bonus, $"{paid} of {bonus} paid");
    }

    // The immortal goes once her draw is taken. A win on show and not yet collected when the window is closed is paid, once;
    // a loss pays nothing.
    [Theory]
    [InlineData(Leaving.CloseBox, true)]
    [InlineData(Leaving.CloseBox, false)]
    [InlineData(Leaving.Killed, true)]
    [InlineData(Leaving.Killed, false)]
    public void TheImmortalsDrawLeftOnAWinPaysItsPrize(Leaving how, bool wins)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        var immortal = Director.xianRen.Owner;
        Session.Look(immortal.Position, CityCom.FocusSize);
        Session.ClickWorld(immortal.Position + Vector3.UnitY);
        var draw = Open<BallotGamePanel>(Session.RunUntilOpen<FairyPanel>(1).m_panel.BallotBtn);
        draw.isSuccess = wins;
        var prize = draw.getReward;
        Tap(draw.m_panel.PlayBtn);
        var outcome = wins ? draw.m_panel.SuccessCloseBtn : draw.m_panel.FailCloseBtn;
        Session.RunUntil(() => outcome.Owner.IsActive, 20);
        // Counted on the outcome, for an hour's income may come in while the sticks fall.
        var coins = Player.GetCurrentCityCoin();

        Leave(how);

        Assert.Equal(coins + (wins ? prize : 0), Player.GetCurrentCityCoin());
        Assert.False(Director.xianRen.Owner.IsActive, "the immortal came back");
    }

    // After Quit Game the clock wakes at the minute it was left at, from the frame the city shows. The day runs on under the
    // welcome-back card, as under every card that does not stop it, and from the minute it was left at.
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void TheClockWakesAtTheMinuteItWasLeft(int minutesAway)
    {
        EnterAndWaitForTheHud(Morning);
        Session.Run(7.3);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Tap(settings.QuitBtn);
        Session.Click(settings.QuitYesBtn);
        Session.Step();
        Assert.True(Session.Host.QuitRequested);
        var (left, second) = (GameClock.GetClockText(), GameClock.currentSec);

        Session.Restart(away: TimeSpan.FromMinutes(minutesAway));
        Enter();
        var faces = new List<string>();
        Session.RunUntil(() =>
        {
            faces.Add(Buttons.TimeTxt.Text);
            return !IsOpen<LoadingPanel>();
        });
        Session.Step();
        faces.Add(Buttons.TimeTxt.Text);
        Assert.Equal([left], faces.Distinct());
        Assert.Equal(minutesAway > 0, IsOpen<OfflineEarningPanel>());
        Session.Run(3);
        Assert.InRange(GameClock.currentSec, second + 2.5f, second + 3.5f);
    }

    private void Leave(Leaving how)
    {
        switch (how)
        {
            case Leaving.QuitGame:
                var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
                Tap(settings.QuitBtn);
                Tap(settings.QuitYesBtn);
                Assert.True(Session.Host.QuitRequested);
                Session.Restart();
                break;
            case Leaving.CloseBox:
                Session.Restart();
                break;
            case Leaving.KilledAtOnce:
                Session.Step();
                Session.Restart(killed: true);
                break;
            default:
                // Past the autosave, which comes every two seconds.
                Session.Run(2.5);
                Session.Restart(killed: true);
                break;
        }

        Enter();
        Session.RunUntil(() => !IsOpen<LoadingPanel>());
    }
}
