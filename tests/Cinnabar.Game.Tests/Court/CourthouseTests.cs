using Cinnabar.Content.Models;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CourthouseTests : CityTest
{
    private static CourtCom Courthouse => Director.court;

    [Fact]
    public void ACaseIsRecordedAndItsPartiesGoHomeAndToPrison()
    {
        var fees = Record(Events.OnCoinEff);
        var (plaintiff, accused) = BringCase();
        Assert.Equal(50, Assert.Single(fees)[2]);

        Courthouse.OnReleaseCriminal(plaintiff, eCourtEmotion.Happy, true, false);
        Courthouse.OnSendPeopleToPrison(accused, false);
        Assert.Equal(1, Player.GetCurrentCityTodayFinishedEvtNum());
        Session.RunUntil(() => !plaintiff.IsAlive() && Prison.GetAllPrisoners().Count == 1, 90);
        Assert.Equal(0, Courthouse.readyToPrisonNum);
    }

    [Theory]
    [InlineData("by the second convict")]
    [InlineData("by the end of the shift")]
    [InlineData("by locking the courthouse")]
    public void BothConvictsReachThePrisonWhenTheirGuardIsCalledAway(string calledAway)
    {
        var (plaintiff, accused) = BringCase();
        Courthouse.OnSendPeopleToPrison(plaintiff, false);
        Courthouse.OnSendPeopleToPrison(accused, false);
        Session.RunUntil(() => Courthouse.readyToPrisonNum == 1);
        if (calledAway == "by the end of the shift")
        {
            Courthouse.AllWorkOff();
        }
        else if (calledAway == "by locking the courthouse")
        {
            Courthouse.SetUnLock(false);
        }

        Session.RunUntil(() => Prison.GetAllPrisoners().Count == 2, 90);
        Assert.Equal(0, Courthouse.readyToPrisonNum);
    }

    // The bar and the court judge the prison full by one count, which holds the convict walking to his bed.
    [Fact]
    public void TheBarCountsAConvictOnHisWayAsTheCourtDoes()
    {
        var (plaintiff, accused) = BringCase();
        while (Player.GetCurrentCityUnLockedBed() - Player.GetPrisonerNumOnlyInPrison() > 1)
        {
            Jail();
        }

        var beds = Player.GetCurrentCityUnLockedBed();
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel.PrisonerNumTxt;
        Courthouse.OnReleaseCriminal(plaintiff, eCourtEmotion.Happy, true, false);
        Courthouse.OnSendPeopleToPrison(accused, false);
        var (seen, blocked) = (new HashSet<string>(), false);
        while (Prison.GetAllPrisoners().Count < beds || accused.IsAlive())
        {
            Session.Run(0.25);
            seen.Add(bar.Text);
            blocked |= Courthouse.IsSoldierShowingFull();
        }

        Assert.True(blocked, "the court never called the prison full");
        Assert.Equal([$"{beds}/{beds}"], seen);
    }

    [Fact]
    public void AConvictWhoVanishesGivesHisBedBack()
    {
        var accused = BringCase().Accused;
        Courthouse.OnSendPeopleToPrison(accused, false);
        accused.Owner.Destroy();
        Session.Run(5);
        Assert.Equal(0, Courthouse.readyToPrisonNum);
    }

    [Fact]
    public void ConfirmingAfterClosingTimeStartsNoHearing()
    {
        BringCase();
        GameClock.currentSec = 570;
        Session.Run(2);
        Courthouse.OnEnterCourt();
        Session.Run(2);
        Assert.False(GameClock.isPause || Courthouse.isClicked);
    }

    [Fact]
    public void AGuardBlocksTheBenchUntilThereIsAFreeBed()
    {
        EnterAt(220);
        while (Prison.HasFreePrisonBed())
        {
            Jail();
        }

        Session.RunUntil(() => Courthouse.IsSoldierShowingFull() && Courthouse.IsCourtCanClick());

        // A tap on either hint asks the guard why he bars the bench. Both go with him, and offer the next case on the frame
        // it is there.
        Session.Run(1);
        Assert.Equal((true, true), HintsShown());
        Prison.prisonRooms[1].SetUnlock(true);
        Session.Run(2);
        Assert.False(Courthouse.HasPeople());
        Assert.Equal((false, false), HintsShown());
        Courthouse.currentEvt = Player.GetEvtModelById(1);
        Director.AddPlaintiffByEvt(Courthouse.currentEvt);
        Session.RunUntil(Courthouse.IsCaseWaiting, 90);
        Session.Step();
        Assert.Equal((true, true), HintsShown());
    }

    // The plaintiff kneels in front of the clerk's desk as the camera sees it: the gavel over him hid the clerk at his desk,
    // so it is drawn smaller there, its tail still just above the plaintiff's head, at any zoom.
    [Fact]
    public void TheGavelHidesNotTheClerkAtHisDesk()
    {
        EnterAt(220);
        Courthouse.currentEvt = Player.GetEvtModelById(1);
        Director.AddPlaintiffByEvt(Courthouse.currentEvt);
        Session.RunUntil(() => Courthouse.IsCaseWaiting() && Courthouse.IsPeopleInPos(), 90);
        Session.Run(3);
        Assert.True(Courthouse.recorder.IsAlive());
        foreach (var size in new[] { 8f, 14f, CityCom.OverviewSize })
        {
            Session.Look(Courthouse.cameraFocusPos.Position, size);
            Session.Step();
            var camera = Camera.Main!;
            var gavel = TutorialLightTests.DrawnOnScreen(Courthouse.tipGo, camera);
            var clerk = TutorialLightTests.DrawnOnScreen(Courthouse.recorder!.Owner, camera);
            Assert.True(Courthouse.tipGo!.IsActive && !gavel.IsEmpty && !clerk.IsEmpty);
            Assert.False(gavel.Overlaps(clerk), $"at size {size} the gavel at {gavel} hides the clerk at {clerk}");
            var head = camera.WorldToScreen(Courthouse.onCourtPeople!.Owner.Position).XY();
            Assert.True(gavel.Min.X < head.X && gavel.Max.X > head.X, $"at size {size} the gavel at {gavel} is beside {head}");
            GavelTailTests.AssertTheTailIsOver(Courthouse.onCourtPeople.Owner, Courthouse.tipGo, $"at size {size}");
        }
    }

    private static (bool OverTheCourt, bool OnTheHud) HintsShown() =>
        (Courthouse.tipGo!.ActiveSelf, Mgr.uiMgr.Get<MainPanel>()!.m_panel.CourtHintGo.ActiveSelf);

    [Fact]
    public void LockingEmptiesTheCourtAndUnlockingSeatsItAtOnce()
    {
        EnterAt(220);
        Courthouse.SetUnLock(false);
        Session.Step();
        Assert.Equal(0, Count<MasterCom>());

        Courthouse.SetUnLock(true);
        Assert.True(Courthouse.master!.IsWithin(Courthouse.masterWorkingPos.Position, 0.1f));
        Assert.Equal(Courthouse.soldierPos.Count, Courthouse.soldiers.Count);
    }

    // Drawn on the screen, no guard of the court stands in another, nor in the clerk's desk.
    [Fact]
    public void TheCourtsGuardsStandClearOfOneAnotherAndOfTheClerksDesk()
    {
        EnterAt(220);
        Session.Run(5);
        Session.Look(Courthouse.Owner.Position);
        CameraMovementController.inst.cameraZoom.SetZoom(0);
        Session.Step();
        var camera = Camera.Main!;
        var desk = Courthouse.Owner;
        var seat = CourtHall.ClerkSeat;
        var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(desk.ToWorld(new Vector3(
            (float)seat.X - ((corner & 1) == 0 ? 0.42f : 1.38f), (corner & 2) == 0 ? 0 : 0.78f,
            (float)seat.Z + ((corner & 4) == 0 ? -0.95f : 0.95f)))).XY()).ToList();
        var drawn = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        var guards = Courthouse.soldiers.ToList();
        Assert.Equal(Courthouse.soldierPos.Count, guards.Count);
        Assert.All(guards, guard =>
        {
            var both = OnScreen.Body(guard).Intersect(drawn);
            Assert.True(both.IsEmpty, $"{guard.Owner.Path} stands {both.Width:0}x{both.Height:0} into the clerk's desk");
        });
        Assert.All(guards.SelectMany((guard, i) => guards.Skip(i + 1).Select(other => (guard, other))), pair =>
        {
            var both = OnScreen.Body(pair.guard).Intersect(OnScreen.Body(pair.other));
            Assert.True(both.IsEmpty, $"{pair.guard.Owner.Path} stands {both.Width:0} into {pair.other.Owner.Path}");
        });
    }

    /// <summary>Plays until the parties of the first case kneel at the bench.</summary>
    // A case is on the bench and the next waits in the waiting room when the game is quit. Started again, both parties of the
    // waiting case stand in their places there, in the same order and looks, and the bench calls them; the case is not sent a
    // second time from the alley.
    [Fact]
    public void PartiesWaitingInTheWaitingRoomAreThereAfterARestart()
    {
        EnterAt(CourtCom.SitsFrom + 30);
        Furnish(Prison.prisonRooms[0]);
        Director.AddPlaintiffByEvt(Player.GetEvtModelById(1));
        Director.AddPlaintiffByEvt(Player.GetEvtModelById(2));
        var room = Courthouse.queue;
        Session.RunUntil(() => room.GetAllInpositionPeopleNum() == 1 && room.AllPeopleInPosition(), 120);
        var before = room.peoples.Select(Seen).ToList();

        Session.Restart();
        Enter();

        room = Courthouse.queue;
        Assert.Equal(before.Select(seen => (seen.Case, seen.Look)),
            room.peoples.Select(Seen).Select(seen => (seen.Case, seen.Look)));
        Assert.All(room.peoples.Zip(before), pair => Assert.True(pair.First.DistanceTo(pair.Second.Place) < 1));
        Assert.True(room.AllPeopleInPosition());
        Session.RunUntil(() => Courthouse.onCourtPeople?.evt?.GetId() == before[0].Case, 60);
        Session.Run(30);
        Assert.Equal(2, Director.peoples.Count(person => person.IsAlive() && person.evt?.GetId() == before[0].Case));

        static (int? Case, string Look, Vector3 Place) Seen(BasePeopleCom person) =>
            (person.evt?.GetId(), person.meshName, person.Owner.Position);
    }

    // The clock runs on behind a cell's sheet, and the court may rise while cases wait for a player who sits in it. Their
    // parties go home, and the cases are not lost: the next sitting brings them first, in the order they came.
    [Fact]
    public void CasesLeftWaitingAtNightfallComeFirstAtTheNextSitting()
    {
        Session.EnterSittingCourt();
        Session.BuildEverything(0);
        Director.autoAddPlaintiff = true;
        Session.RunUntil(() => Courthouse.IsCaseWaiting() && Courthouse.outsideQueue.GetCurrentPeopleNum() > 0, 60);
        Assert.Equal(1, (Courthouse.onCourtPeople as PlaintiffCom)?.evt?.GetId());
        Prison.prisonRooms[0].OnClick();
        Session.RunUntilOpen<UpgradePanel>(2);

        Session.RunUntilHour(20);
        Assert.DoesNotContain(Director.peoples, person => person.IsAlive() && person.evt is not null);
        Session.RunUntilHour(7.5);
        Mgr.uiMgr.Close<UpgradePanel>();
        Session.RunUntil(() => Courthouse.IsCaseWaiting(), 120);

        Assert.Equal(1, (Courthouse.onCourtPeople as PlaintiffCom)?.evt?.GetId());
        Assert.Equal([1, 2], Director.currentEvtIds.Take(2));
    }

    private (BasePeopleCom Plaintiff, BasePeopleCom Accused) BringCase()
    {
        EnterAt(220);
        Furnish(Prison.prisonRooms[0]);
        Courthouse.currentEvt = Player.GetEvtModelById(1);
        Director.AddPlaintiffByEvt(Courthouse.currentEvt);
        Session.RunUntil(Courthouse.IsCourtCanClick, 90);
        Session.Run(3);
        return (Courthouse.onCourtPeople!, Courthouse.follower!);
    }
}
