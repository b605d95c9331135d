/*
 * Plays hearings of the court in a headless game session, from the summons to the cell, and checks
 * what the player sees, pays and is paid. Most tests build a case row with Case, whose text fields
 * script the questions and verdicts, bring it to court with Session.Hear or Session.Summon, and
 * press the buttons of the panel that opens. The order of presses is fixed: questions first, then
 * DBtn, then a verdict, then the button that closes or rewards the outcome. Buttons appear one
 * after another, so the tests wait for each with RunUntilShown or ClickWhenShown before relying on
 * it.
 */
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HearingTests : CityTest
{
    /// <summary>
    /// The tests below bear out these fields: the fourth is the button's label, the fifth says who
    /// is arrested (2 jails the second party, 3 jails both) and the seventh is the pay, 200 coins
    /// here. The third is 1 for the verdict that wins the case.
    /// </summary>
    private const string Right = "7,0,1,Guilty,2,1,200,ic_jail,,|Well judged.|*Thanks*Alas";
    /// <summary>
    /// Differs from Right where it matters to the tests: it loses the case, arrests both parties
    /// instead of one, and pays 0.
    /// </summary>
    private const string Wrong = "7,0,0,Both,3,1,0,ic_jail,,|Badly judged.|";

    /// <summary>
    /// xUnit builds the class anew for each test, so coins, prisoners and used retries do not carry
    /// over from one to the next. The first cell is furnished because several tests wait for
    /// convicts to be taken in.
    /// </summary>
    public HearingTests()
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
    }

    private static CourtCom Courthouse => Director.court;

    /// <summary>
    /// Follows case 1 through the real clicks rather than Session.Hear: the plaintiff is called in,
    /// the court is clicked in the world, the times are confirmed, the case is judged, and the
    /// convict is followed until he has a bed.
    /// </summary>
    [Fact]
    public void FromTheDrumToABed()
    {
        var (results, partings) = (Record(Events.OnCourtResult), Record(Events.OnCourtEndBubble));
        Director.AddPlaintiffByEvt(Player.GetEvtModelById(1));
        Session.RunUntil(Courthouse.IsCourtCanClick);
        // Kept now, while the plaintiff stands before the court, so that the end of the test can
        // wait for this very person to be gone.
        var plaintiff = Courthouse.onCourtPeople!;
        Session.Look(Courthouse.standingPos.Position);
        Session.ClickWorld(Courthouse.standingPos.Position);
        Session.Click(Session.RunUntilOpen<CourtTimesPanel>(1).m_panel.ConfirmBtn);
        var view = Session.RunUntilOpen<CourtPanel>(2).m_panel;
        // Both are read once the panel is open, so the differences below belong to the hearing
        // alone.
        var (second, coins) = (GameClock.currentSec, Player.GetCurrentCityCoin());

        Session.RunUntilShown(view.ABtn);
        Assert.False(view.DBtn.Owner.IsActive, "the required question comes first");
        Session.Click(view.ABtn);
        Judge(view, view.ResultABtn);
        Session.RunUntilShown(view.sucCloseBtn);
        // The city's clock stands still while the hearing is open. Its time is charged on closing,
        // which is why the same second is compared again below and must then be 15 later, with
        // half a second of play for the frames that run meanwhile.
        Assert.Equal(second, GameClock.currentSec);
        Session.Click(view.sucCloseBtn);

        Assert.Equal(coins + 200, Player.GetCurrentCityCoin());
        Assert.InRange(GameClock.currentSec - second, 15, 15.5);
        Assert.Equal([true], Assert.Single(results));
        Assert.Equal(["Come home, Duchess!", "She followed me, I swear…"], partings.Select(payload => payload[0]));
        Session.RunUntil(() => Courthouse.soldiers.Exists(guard => guard.IsNotInPosition()), 5);
        // Three things must hold together: the plaintiff has left the world, exactly one prisoner
        // is held, and his bed index is 0 or more, so he has a place and is not merely inside the
        // prison.
        Session.RunUntil(() => !plaintiff.IsAlive() && Prison.GetAllPrisoners() is [{ model: { } convict }]
            && convict.GetBedQueueIndex() >= 0);
        Assert.Equal("butcher_qiu", Prison.GetAllPrisoners()[0].meshName);
    }

    // The last bed is promised to the convict still on his way from the bench, and a guard bars it meanwhile: the first tap on
    // "Hear case" says why, by offering to free beds, rather than sending the guard off to come straight back.
    [Fact]
    public void TheFirstTapOnHearCaseWhileTheLastBedIsPromisedOffersToFreeBeds()
    {
        // Stops with one place left. The verdict below arrests one party, so that single convict
        // takes the last place; with two left the court would not be full and no hint would be
        // due.
        while (Player.GetCanAddPrisonerNum() > 1)
        {
            Jail();
        }

        var view = Session.Hear(Case()).m_panel;
        Judge(view, view.ResultABtn);
        Session.ClickWhenShown(view.sucCloseBtn);
        var hint = Mgr.uiMgr.Get<MainPanel>()!.m_panel.CourtHintBtn;
        Session.RunUntil(() => GameSession.CanClick(hint.Owner), 30);
        Assert.True(Courthouse.IsSoldierShowingFull());
        // The difference between the two counts is the convict who holds a place but has not yet
        // arrived. It shows that the prison is full by promise, not by the people in it.
        Assert.Equal(1, Player.GetPrisonersHeld() - Player.GetPrisonerNumOnlyInPrison());

        Session.Click(hint);
        Session.RunUntilOpen<BonusPanel>(1);
    }

    // At nightfall "Hear case" goes with the court, and a notice says why, and until when; once, whatever was waiting.
    [Fact]
    public void HearCaseLeavesAtNightfallWithANotice()
    {
        Session.Summon(Case());
        var hint = Mgr.uiMgr.Get<MainPanel>()!.m_panel.CourtHintBtn;
        Session.RunUntilShown(hint);
        RunUntilSecond(CourtCom.SitsUntil);
        Session.Run(1);

        // Built with both of its lines, because the label is compared whole: this checks the hours
        // as well as the reason. Assert.Single below then fails on a second notice as it does on
        // none.
        var notice = Mgr.localizationMgr.GetStr("MainPanel_CourtClosedForNight")
            + "\nHearings are held daily from 07:00 until 19:00.";
        Assert.False(hint.Owner.IsActive);
        Assert.Single(Session.World.Running<Label>(), label => label.Text == notice && label.Owner.IsActive);
    }

    // Nightfall during a hearing's game: the notice would lie over the game, and waits for the city.
    [Fact]
    public void TheNightsNoticeWaitsUntilTheHearingAndItsGameAreOver()
    {
        var hearing = Session.Hear(Case(row => row.AResult1 = "100,0,0,Search,feather,2,ic_search,,||"));
        Session.ClickWhenShown(hearing.m_panel.ABtn);
        Session.RunUntil(() => Mgr.uiMgr.Panels.Any(panel => panel is MiniGamePanel), 5);
        var notice = Mgr.localizationMgr.GetStr("MainPanel_CourtClosedForNight");
        // Compares the start only, as the notice goes on with a second line that gives the hours.
        bool Shown() => Session.World.Running<Label>()
            .Any(label => label.Text.StartsWith(notice, StringComparison.Ordinal) && label.Owner.IsActive);

        // Nightfall is called directly, since the clock does not move during a hearing and waiting
        // for the hour would not bring it.
        Courthouse.RiseForTheNight();
        Session.Run(1);
        Assert.False(Shown());
        Assert.True(Session.PlayMiniGame());
        Mgr.uiMgr.Close<CourtPanel>();
        Session.RunUntil(Shown, 2);
    }

    // Nightfall with a cell's sheet open: a toast would lie on the sheet's roof and title, and the notice is of the HUD beneath.
    // It waits until the sheet is closed; a sheet kept open until the court sits again leaves no stale notice behind.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNightsNoticeWaitsUntilAnOpenPanelIsClosed(bool openTillMorning)
    {
        Prison.prisonRooms[0].OnClick();
        Session.RunUntilOpen<UpgradePanel>(2);
        var notice = Mgr.localizationMgr.GetStr("MainPanel_CourtClosedForNight");
        bool Shown() => Session.World.Running<Label>()
            .Any(label => label.Text.StartsWith(notice, StringComparison.Ordinal) && label.Owner.IsActive);

        Courthouse.RiseForTheNight();
        Session.Run(2);
        Assert.False(Shown());
        if (openTillMorning)
        {
            // Stands for the morning: the court sits again before the sheet is closed, so the
            // notice has lost its meaning.
            Courthouse.isWorking = true;
        }

        Mgr.uiMgr.Close<UpgradePanel>();
        // TryRunUntil reports a timeout as false instead of failing, so one line checks both
        // cases: the notice comes within two seconds, or it stays away for all of them.
        Assert.Equal(!openTillMorning, Session.TryRunUntil(Shown, 2));
    }

    // From the tap on "Open court" to the hearing the camera flies for a second, and "Hear case" must be gone all that while.
    [Fact]
    public void HearCaseIsNeverOfferedWhileTheCourtCannotTakeTheCase()
    {
        Session.Summon(Case());
        var hint = Mgr.uiMgr.Get<MainPanel>()!.m_panel.CourtHintBtn;
        Session.ClickWhenShown(hint);
        Session.Click(Session.RunUntilOpen<CourtTimesPanel>(1).m_panel.ConfirmBtn);

        // Goes one step at a time and checks before each, so that a button that flashes up for a
        // single frame is caught too. A longer run between checks could miss it.
        while (Mgr.uiMgr.Get<CourtPanel>() is null)
        {
            Assert.False(Courthouse.IsCourtCanClick());
            Assert.False(hint.Owner.IsActive);
            Session.Step();
        }
    }

    // A tried verdict refuses a second try, so the day's three free retries are spread over its hearings: two were spent on
    // earlier ones.
    [Fact]
    public void ThreeRetriesAreFreeAndEachQuashesTheArrests()
    {
        Player.SetRemainDayCanFreeAd(FreeOffer.Retrial);
        Player.SetRemainDayCanFreeAd(FreeOffer.Retrial);
        // With the third verdict wrong as well, there are two wrong ones to use up before the
        // right one: B takes the last free retry and C has to be paid for with a video.
        var hearing = Session.Hear(Case(row => row.CResult2 = Wrong));
        var view = hearing.m_panel;
        Session.ClickWhenShown(view.DBtn);
        foreach (var (verdict, free) in new[] { (view.ResultBBtn, true), (view.ResultCBtn, false) })
        {
            Session.ClickWhenShown(verdict);
            Assert.Equal(free, view.failRewardBtn.IsFree);
            Session.ClickWhenShown(view.failRewardBtn);
        }

        Session.SkipVideo();
        // A skipped video buys nothing: the failure stays on screen and the first party stays
        // arrested, until the same button is pressed again and the video is watched.
        Assert.True(view.FailGo.IsActive && hearing.catchedA);
        Session.ClickWhenShown(view.failRewardBtn);
        Session.WatchVideo();

        var coins = Player.GetCurrentCityCoin();
        Session.ClickWhenShown(view.ResultABtn);
        Session.ClickWhenShown(view.sucRewardBtn);
        Session.WatchVideo();
        // The right verdict pays 200 and its video doubles that to 400. Wrong had arrested both
        // parties and Right arrests the second alone, so a free first party proves that the retry
        // undid the earlier arrests.
        Assert.Equal((coins + 400, false, true), (Player.GetCurrentCityCoin(), hearing.catchedA, hearing.catchedB));
    }

    // A line longer than the beat is typed out before the next speaker begins: two parties typing at once cannot both be read.
    [Fact]
    public void ThePartiesTakeTurnsToSpeak()
    {
        // At 0.05 seconds a character these 57 characters take about 2.85 seconds to type, longer
        // than the two-second beat. A shorter line would be finished in time and the test would
        // prove nothing.
        const string Long = "Every word of it is true, Your Honour, every single word.";
        var view = Session.Hear(Case(row => row.Dialog1 = $"1{Long};2No.;1{Long}")).m_panel;
        // The bubbles are gathered in a set over the whole run, as the count at the end would miss
        // one that had already gone. The deadline keeps a hearing that gets stuck from looping for
        // ever.
        var (typingAtOnce, deadline, said) = (0, Time.Real + 30, new HashSet<CourtPanelDialogCom>());
        while (!view.DBtn.Owner.IsActive && Time.Real < deadline)
        {
            Session.Step();
            typingAtOnce = Math.Max(typingAtOnce, Bubbles().Count(bubble => bubble.onShowing));
            said.UnionWith(Bubbles());
        }

        Assert.Equal((1, 3), (typingAtOnce, said.Count));

        IEnumerable<CourtPanelDialogCom> Bubbles() => view.DialogContainerLygp.Owner.Children
            .Where(bubble => bubble.ActiveSelf).Select(bubble => bubble.Get<CourtPanelDialogCom>()).OfType<CourtPanelDialogCom>();
    }

    /// <summary>
    /// Closing a lost case without a retry still ends it: it counts towards the day's cases, and
    /// both parties whom Wrong arrested go to prison.
    /// </summary>
    [Fact]
    public void ACaseGivenUpCountsAndJailsThoseArrested()
    {
        var view = Session.Hear(Case()).m_panel;
        Judge(view, view.ResultBBtn);
        Session.ClickWhenShown(view.failCloseBtn);

        Assert.Equal(1, Player.GetCurrentCityTodayFinishedEvtNum());
        Session.RunUntil(() => Prison.GetAllPrisoners().Count == 2);
    }

    /// <summary>
    /// The verdict is given while the gift's three lines are still being said. The eight seconds
    /// outlast them at two seconds each, so whatever the last line sets off has happened before the
    /// verdict button is checked.
    /// </summary>
    [Fact]
    public void TheLinesOfAGiftDoNotBringTheVerdictsBackOverTheOutcome()
    {
        var view = Session.Hear(Case(row => row.AResult1 = "2,0,0,Gift,50,|0One;0Two;0Three|")).m_panel;
        var coins = Player.GetCurrentCityCoin();
        Session.ClickWhenShown(view.ABtn);
        Judge(view, view.ResultABtn);
        Session.Run(8);
        Assert.False(view.ResultABtn.Owner.IsActive);

        // However often the button is pressed, the case closes once: 50 for the gift and 200 for
        // the verdict make 250 coins, and one convict is on his way, not several.
        Session.Hammer(view.sucCloseBtn);
        Assert.Equal((coins + 250, 1), (Player.GetCurrentCityCoin(), Courthouse.readyToPrisonNum));
    }

    // The lines that the hearing plays by itself wait, one by one, for a player who has gone to another window.
    [Fact]
    public void TheLinesOfAGiftWaitForAPlayerWhoWasAway()
    {
        var view = Session.Hear(Case(row => row.AResult1 = "2,0,0,Gift,50,|0One;0Two;0Three|")).m_panel;
        Session.ClickWhenShown(view.ABtn);
        Session.World.IsWatched = false;
        Session.Run(60);
        Assert.Equal(["One"], Said());
        Session.World.IsWatched = true;
        // A second and a half is less than a beat, so the minute away must not count towards the
        // next line. Three seconds more make 4.5 in all, enough for the two beats that bring "Two"
        // and "Three".
        Session.Run(1.5);
        Assert.Equal(["One"], Said());
        Session.Run(3);
        Assert.Equal(["One", "Two", "Three"], Said());

        string[] Said() => [.. view.DialogContainerLygp.Owner.GetAllBelow<Label>().Select(label => label.Text)
            .Where(text => text is "One" or "Two" or "Three")];
    }

    /// <summary>
    /// With 40 in hand a fine of 40 leaves 0; with 39 it is refused and the 39 stay. The button is
    /// pressed repeatedly, so a fine charged twice or a balance below zero would show.
    /// </summary>
    [Theory]
    [InlineData(eCourtCommand.TakeCoins, 0)]
    [InlineData(eCourtCommand.TakeCoins, 1)]
    [InlineData(eCourtCommand.TakeGems, 0)]
    [InlineData(eCourtCommand.TakeGems, 1)]
    public void AFineOfExactlyTheBalanceEmptiesItAndOneShortIsRefusedForNothing(eCourtCommand fine, int shortBy)
    {
        const int Amount = 40;
        var inGems = fine == eCourtCommand.TakeGems;
        Func<int> balance = inGems ? Player.GetGem : Player.GetCurrentCityCoin;
        if (inGems)
        {
            Player.SetGem(Amount - shortBy);
        }
        else
        {
            Player.SetCurrentCityCoin(Amount - shortBy);
        }

        var view = Session.Hear(Case(row => row.AResult1 = $"{(int)fine},0,0,Fine,{Amount},||")).m_panel;
        Session.RunUntilShown(view.ABtn);
        Session.Hammer(view.ABtn);

        Assert.Equal(shortBy == 0 ? 0 : Amount - shortBy, balance());
    }

    // Income paid under the court's popups waits off the counter until they have gone: a fine that only that income would
    // cover is refused, as the counter says, rather than taking the counter down to nothing while the balance climbs back.
    [Fact]
    public void IncomeHeldUnderTheCourtDoesNotPayAFineBeforeItReachesTheCounter()
    {
        const int Amount = 300, Short = 40, Income = 120;
        Player.SetCurrentCityCoin(Amount - Short);
        Session.Summon(Case(row => row.AResult1 = $"4,0,0,Fine,{Amount},||"));
        Session.Look(Courthouse.standingPos.Position);
        Session.ClickWorld(Courthouse.standingPos.Position);
        var times = Session.RunUntilOpen<CourtTimesPanel>(1).m_panel;
        // Paid while the times panel is open, so the income is held back. The balance becomes 260
        // + 120 = 380, which would cover the fine of 300, but the counter still reads 260 and the
        // counter decides.
        Mgr.uiMgr.Get<MainPanel>()!.AddBuildRewardMoney(Income);
        Session.Click(times.ConfirmBtn);
        var view = Session.RunUntilOpen<CourtPanel>(2).m_panel;
        var counter = Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt;
        Assert.Equal(StringUtils.GetAmountStr(Amount - Short), counter.Text);
        Session.RunUntilShown(view.ABtn);

        Assert.False(view.ABtn.Interactable);
        Session.Hammer(view.ABtn);
        Assert.Equal(Amount - Short + Income, Player.GetCurrentCityCoin());
    }

    /// <summary>
    /// Of 8 gems the first press takes 5. The coin fine is beyond the balance and takes nothing,
    /// and the last press finds 3 gems, too few for another 5. The refused fine is not a required
    /// question, so DBtn still appears.
    /// </summary>
    [Fact]
    public void AFineIsTakenInItsOwnCurrencyAndOnlyFromOneWhoCanPay()
    {
        Player.SetGem(8);
        var view = Session.Hear(Case(row => (row.AResult1, row.BResult1) = ("5,0,0,Gems,5,||", "4,0,0,Coins,999999,||"))).m_panel;
        var coins = Player.GetCurrentCityCoin();
        foreach (var button in (Button[])[view.ABtn, view.BBtn, view.ABtn])
        {
            Session.ClickWhenShown(button);
        }

        Assert.Equal((3, coins, false), (Player.GetGem(), Player.GetCurrentCityCoin(), view.BBtn.Interactable));
        Session.RunUntilShown(view.DBtn);
    }

    /// <summary>
    /// A sure win (1.0) pays the 100 of the third field and the 10 of the fifth, 110; with the
    /// video the 100 counts four times and the 10 twice, 420. A sure loss (0.0) pays nothing, but
    /// its video turns it into the plain win of 110.
    /// </summary>
    [Theory]
    [InlineData(eCourtCommand.GiveCoins, "1.0", false, 100 + 10)]
    [InlineData(eCourtCommand.GiveCoins, "1.0", true, (4 * 100) + (2 * 10))]
    [InlineData(eCourtCommand.GiveCoins, "0.0", false, 0)]
    [InlineData(eCourtCommand.GiveCoins, "0.0", true, 100 + 10)]
    [InlineData(eCourtCommand.GiveGems, "1.0", false, 100 + 10)]
    [InlineData(eCourtCommand.GiveGems, "1.0", true, (4 * 100) + (2 * 10))]
    public void ADrawRunsTheCommandOfItsOutcomeAndItsVideoDoublesTheGift(
        eCourtCommand gift, string chance, bool watchVideo, int gain)
    {
        var won = $"{(int)gift},0,100,Draw,10,|0Won|";
        // The parts of a draw are parted by "&": the winning command, the losing one, and the
        // chance. Chances of 1.0 and 0.0 take luck out of the test.
        var hearing = Session.Hear(Case(row => row.AResult1 = $"{won}&1,Blank,0,-,ic_dice,,|0Lost|&{chance}"));
        Func<int> balance = gift == eCourtCommand.GiveGems ? Player.GetGem : Player.GetCurrentCityCoin;
        var before = balance();
        Session.ClickWhenShown(hearing.m_panel.ABtn);
        Session.PlayMiniGame(watchVideo);

        Assert.Equal(before + gain, balance());
        Assert.Equal(gain > 0 ? "Won" : "Lost", hearing.lastDialogCom!.dialogTxt.Text);
    }

    /// <summary>
    /// The first party's name turns red and the second's blue. A name that is missing or just a
    /// space must be skipped: replacing a space would put colour tags around each gap between the
    /// words.
    /// </summary>
    [Theory]
    [InlineData("0,Bao", "<color=red>Lan</color> saw <color=blue>Bao</color> run")]
    [InlineData("", "<color=red>Lan</color> saw Bao run")]
    [InlineData("0, ", "<color=red>Lan</color> saw Bao run")]
    public void NamesAreColouredAndAnAbsentOneIsLeftAlone(string accused, string shown)
    {
        var hearing = Session.Hear(Case(row => (row.BName, row.Dialog1) = (accused, "0Lan saw Bao run")));

        Assert.Equal(shown, hearing.lastDialogCom!.dialogTxt.Text);
        // The line being right is not enough; the hearing must also go on to its decision with an
        // accused who has no name.
        Session.RunUntilShown(hearing.m_panel.DBtn);
    }

    /// <summary>The lesson's "Double it" plays the video as it would later, but pays double however the card is left.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnderATutorialButtonsWaitToBeShownAndNothingNeedsAVideo(bool watched)
    {
        var hearing = Session.Hear(DicStatic.GetEvtById(1));
        var view = hearing.m_panel;
        // Set before the opening has run out, because the buttons would otherwise appear by
        // themselves. From here on each set waits until OpenPreBtn or OpenChooseBtn reveals it, as
        // the tutorial would do.
        hearing.inBeginGuide = true;
        Session.Run(5);
        Assert.DoesNotContain(view.Options, option => option.Button.Owner.IsActive);

        hearing.OpenPreBtn(true);
        Session.Click(view.ABtn);
        Session.Run(5);
        hearing.OpenPreBtn(true);
        Session.Click(view.DBtn);
        hearing.OpenChooseBtn(true);
        Session.ClickWhenShown(view.ResultABtn);
        var coins = Player.GetCurrentCityCoin();
        Session.ClickWhenShown(view.sucRewardBtn);
        // The press itself pays nothing. The 400, twice the verdict's 200, arrives after the video
        // has been either watched or skipped.
        Assert.Equal(coins, Player.GetCurrentCityCoin());
        if (watched)
        {
            Session.WatchVideo();
        }
        else
        {
            Session.SkipVideo();
        }

        Assert.Equal(coins + 400, Player.GetCurrentCityCoin());
    }

    /// <summary>
    /// Each damage spoils a sound case in its own way, among them fields cut off, words where a
    /// number belongs, no verdict left to give, a required question without a label, and a required
    /// fine that the player might be unable to pay.
    /// </summary>
    [Fact]
    public void ACaseThatWouldTrapThePlayerIsLoggedAndNeverOffered()
    {
        Action<EvtData>[] damages =
        [
            row => row.DResult1 = "0,Decide",
            row => (row.AResult2, row.BResult2) = ("1,0,0,Talk,ic_message,,||", "0"),
            row => row.AResult2 = Right.Replace("200", "lots", StringComparison.Ordinal),
            row => row.AResult1 = "ask,0,0,Talk,ic_message,,||",
            row => row.AResult1 = "100,0,0,Search,feather",
            row => row.AResult1 = "102,0,0,Examine,999,ic_autopsy,,||",
            row => row.AResult1 = "4,0,1,Required fine,100,||",
            row => row.AResult1 = "1,0,1,,ic_message,,||",
            row => row.AResult1 = "2,1,100,Draw,0,||&1,Blank,0,-,ic_dice,,||&often",
        ];
        var (tables, sound) = (Mgr.protoMgr.GetData(), Case());
        // The sound case comes last, so it also shows that the damaged rows before it do not stop
        // the reading of the table.
        tables.m_EvtData = [.. damages.Select(Case), sound];

        var errors = Session.CatchErrors(DicStatic.Init);

        // One error for each damaged row: a row that passed unnoticed or was reported twice would
        // change the count.
        Assert.Equal(damages.Length, errors.Count);
        Assert.Equal([sound], Player.GetCurrentPositionEvts());
    }

    // Each label alone would shrink only as far as its own words need; side by side they read in the size of the longest.
    [Fact]
    public void TheButtonsShownTogetherReadInOneSize()
    {
        const string Long = "Everything that the whole street has sworn to since the first cock crowed";
        var view = Session.Hear(Case(row => (row.AResult1, row.BResult1, row.AResult2) =
            ($"2,0,0,{Long},50,|0One|", "2,0,0,Gift,50,|0Two|",
                Right.Replace("Guilty", Long, StringComparison.Ordinal)))).m_panel;
        Session.RunUntilShown(view.ABtn);
        AssertOneSize(view.ABtnTxt, view.BBtnTxt, view.DBtnTxt);

        Session.Click(view.ABtn);
        Session.Click(view.BBtn);
        Judge(view, view.ResultBBtn);
        AssertOneSize(view.ResultABtnTxt, view.ResultBBtnTxt);

        static void AssertOneSize(Label longest, params Label[] others)
        {
            // FontSize is the label's upper limit and Block.FontSize the size it was fitted to.
            // The check below 40 makes sure that the long label really shrank, as labels left at
            // full size would be equal anyway.
            Assert.InRange(longest.Block.FontSize, 1, longest.FontSize);
            Assert.True(longest.Block.FontSize < 40, $"{longest.Text} never shrank.");
            Assert.All(others, label => Assert.Equal(longest.Block.FontSize, label.Block.FontSize));
        }
    }

    /// <summary>A made-up case of the widow Lan against the butcher Bao, changed as a test needs it.</summary>
    internal static EvtData Case(Action<EvtData>? change = null)
    {
        // Has no questions of its own, so DBtn is the first button to come up and a test adds just
        // the question it needs. Each call makes a new row, and changes to one case do not reach
        // another.
        var row = new EvtData
        {
            Id = 9000,
            LvLimit = [1],
            AName = "0,Lan",
            BName = "0,Bao",
            AModel = "widow",
            BModel = "butcher",
            DResult1 = "0,Decide,ic_gavel,",
            AResult2 = Right,
            BResult2 = Wrong,
        };
        // Runs last, so that a test can replace any of the values above.
        change?.Invoke(row);
        return row;
    }

    /// <summary>
    /// DBtn ends the questions and brings up the verdicts, so it must be pressed first. The outcome
    /// is left open for the caller to close, retry or double.
    /// </summary>
    private void Judge(CourtPanelCom view, Button verdict)
    {
        Session.ClickWhenShown(view.DBtn);
        Session.ClickWhenShown(verdict);
    }
}
