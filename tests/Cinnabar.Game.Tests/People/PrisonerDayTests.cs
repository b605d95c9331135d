/*
 * Drives a city session through moments of a prisoner's day and checks how each ends or is cut
 * short. Each test enters at a chosen clock time, furnishes the rooms it needs, then advances the
 * session until a condition holds or a limit passes. Event recorders are set up before the stretch
 * they watch, so their counts cover just that stretch.
 */
namespace Cinnabar.Game.Tests;

public sealed class PrisonerDayTests : CityTest
{
    [Fact]
    public void AReformedPrisonerWalksOutInTheMorningAndPays()
    {
        EnterAt(140);
        var prisoner = Jail(reform: 100);
        var (marks, releases) = (Record(Events.OnShowReleaseBubble), Record(Events.OnReleasePrisoner));
        Session.RunUntil(() => !prisoner.IsAlive(), 120);

        Assert.Single(marks);
        Assert.Single(releases);
        Assert.Equal(0, Player.GetPrisonerNumOnlyInPrison());
        Assert.True(Player.HasRemoveedPrisonerToday());
        // The freed man is a separate PlaintiffCom, looked up once the prisoner is gone; he must
        // leave the scene as well.
        var freed = SceneObject.FindComponent<PlaintiffCom>()!;
        Assert.Equal("farmer", freed.GetCurrentMesh());
        Session.RunUntil(() => !freed.IsAlive(), 120);
    }

    // Night falls on a prisoner doing sit-ups on his own bed: he lies down there and then, and never stands up on the mattress.
    [Fact]
    public void NightFallingDuringSitUpsOnHisOwnBedLaysHimDownAtOnce()
    {
        EnterAt(714);
        var cell = Furnish(Prison.prisonRooms[0]);
        var prisoner = Jail();
        Session.Run(1);
        var situps = cell.GetLifeObjectAbout(prisoner.bed).OfType<LifeObjectSitupCom>().Single();
        situps.Enter(prisoner, 60);
        Session.RunUntil(() => prisoner.IsWithin(prisoner.bed.GetLiedownPos(), 0.05f), 10);

        Session.RunUntil(() => prisoner.GetCurrentTask() is PrisonerGoToBedAndSleepTask, 60);
        // Checked with no further run after the task appears, so sleep must begin in the same
        // step; getting up first would fail here.
        Assert.IsType<PrisonerSleepState>(prisoner.GetCurrentState());
        Assert.True(prisoner.IsWithin(prisoner.bed.GetLiedownPos(), 0.05f));
    }

    [Fact]
    public void SomeoneStillInAServiceLineAtNoonLeavesItForTheTortureLine()
    {
        EnterAt(387);
        var hall = Furnish(Prison.lifeRooms[0]);
        var torture = Furnish(Prison.tortureRooms[0]);
        var prisoner = Jail();
        Session.Run(0.2);
        // Without this, the empty queue asserted later would prove nothing.
        Assert.True(hall.queue.IsInsde(prisoner));

        RunUntilSecond(392);

        Assert.Empty(hall.queue.peoples);
        Assert.Null(prisoner.bowl);
        Session.RunUntil(() => torture.GetInteractiveByPrisoner(prisoner) is not null, 60);
    }

    [Fact]
    public void APrisonerCalledAwayFromTheMillIsLetOffIt()
    {
        EnterAt(400);
        Furnish(Prison.tortureRooms[2]);
        var prisoner = Jail();
        // A non-null parent shows that he has been attached to the mill.
        Session.RunUntil(() => prisoner.Owner.Parent is not null, 60);
        prisoner.LifeInRoom();

        // Leaving must undo both links: his parent in the scene and the room's record of him.
        Assert.Null(prisoner.Owner.Parent);
        Assert.Null(Prison.GetTortureByPrisoner(prisoner));
    }

    [Fact]
    public void ACleanerWhoHasCaughtUpGoesOnSweeping()
    {
        EnterAt(160);
        Furnish(Prison.cleanRoom);
        var pay = Record(Events.OnCoinEff);
        Session.RunUntil(() => pay.Count == 1, 120);

        var cleaner = Director.GetCurrentCleaner()!;
        Prison.garbages.ForEach(spot => spot.RandomRubbish(false));
        cleaner.GoToClean();
        // He must set off even though every spot was just reset with false.
        Assert.True(cleaner.IsWalking);

        Session.RunUntil(() => cleaner.GetCurrentState() is CleanerCleanState, 120);
    }

    [Fact]
    public void LeavingTheCityDropsTheConvoy()
    {
        EnterAt(569);
        var carriage = Prison.carRoom.carriageRouter.carriages[0];
        Session.RunUntil(() => !carriage.Owner.ActiveSelf, 120);
        // Recording spans both the disposal and the new city's first 60 seconds, so a leftover
        // convoy delivering in either would be caught.
        var criminals = Record(Events.CreateCriminal);
        Director.Dispose();
        EnterAt(100);
        Session.Run(60);

        Assert.Empty(criminals);
        Assert.False(Player.HasAddedPrisonerToday());
    }
}
