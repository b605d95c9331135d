using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Everyone on foot keeps a body's width from everyone else, but for a moment as two pass each other.</summary>
public sealed class ElbowRoomTests : CityTest
{
    /// <summary>Of two bodies less far apart than this, each stands a quarter of his width inside the other.</summary>
    private const float Inside = 0.6f;

    // The prison's officers and guards come in by one door as their shift begins, the magistrate, the court's guards and the
    // clerk by another as the court opens, and the yard's two guards by a third at dusk: those who wait for their turn to set
    // off are nowhere to be seen inside those who go before them.
    [Fact]
    public void StaffComingToWorkSetOffClearOfOneAnother()
    {
        Session.EnterCity(100);
        List<string> faults = [];
        foreach (var (from, until) in ((float, float)[])[(100, CourtCom.SitsFrom + 15),
            (CourtCom.SitsUntil - 5, CourtCom.SitsUntil + 15)])
        {
            Session.RunUntil(() => GameClock.currentSec >= from, ClockCom.DayLength);
            for (; GameClock.currentSec < until; Session.Step())
            {
                var staff = Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive()
                    && person is MasterCom or (ChatteringStaffCom and not WalkingGuardCom)).ToList();
                foreach (var (one, other) in staff.SelectMany((one, i) => staff.Skip(i + 1).Select(other => (one, other))))
                {
                    NoteIfInside(faults, one, other);
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    // The two patrols walk their beats across the prison's yard, one up the avenue and one along the first lane, and stop at
    // each end of them: through a day, neither walks through the other, nor through any other.
    [Fact]
    public void PatrolsKeepClearOfEveryoneOnTheirBeats()
    {
        Session.EnterCity(100);
        List<string> faults = [];
        for (; GameClock.currentSec < CourtCom.SitsUntil; Session.Step())
        {
            var onFoot = OnFoot();
            foreach (var patrol in onFoot.OfType<WalkingGuardCom>())
            {
                foreach (var other in onFoot.Where(other => other != patrol))
                {
                    NoteIfInside(faults, patrol, other);
                }
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    // Cases come one after another while the court sits, so that pairs walk to the drum, beat it and go on to the gate while
    // passers-by walk the street past them: no passer-by is drawn inside anybody, not even for the moment of crossing, and
    // some cross the parties' way by the drum, where the street narrows between its frame and the houses.
    [Fact]
    public void PassersByKeepClearOfThePartiesAtTheDrum()
    {
        Session.EnterSittingCourt();
        Director.autoAddPlaintiff = true;
        var drum = Director.drum.Owner.Position;
        List<string> faults = [];
        var byTheDrum = 0;
        for (var end = Time.Now + 150; Time.Now < end; Session.Step())
        {
            var onFoot = OnFoot();
            foreach (var passerby in onFoot.OfType<PassagerCom>())
            {
                foreach (var other in onFoot.Where(other => other != passerby))
                {
                    var at = passerby.Owner.DrawnPosition();
                    byTheDrum += Vectors.GroundDistance(at, other.Owner.DrawnPosition()) < 2 * Inside
                        && Vectors.GroundDistance(at, drum) < 6 ? 1 : 0;
                    NoteIfInside(faults, passerby, other);
                }
            }
        }

        Assert.True(byTheDrum > 0, "nobody crossed a passer-by's way by the drum");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // Cases come one after another while the bench is taken, so that pairs wait at the drum, in the line at the gate and in the
    // waiting room, and walk on from each as a place comes free.
    [Fact]
    public void PartiesOfCasesComingInKeepApart()
    {
        Session.EnterSittingCourt();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();
        Director.autoAddPlaintiff = true;

        Session.Run(150);

        Assert.True(Director.court.outsideQueue.GetCurrentPeopleNum() >= 2);
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
    }

    // Prisoners queue for the tubs, walk along the basin past the guards who pour the water, take their turns and queue again;
    // one who waits by his tub, before and after, stands clear of every guard on the screen.
    [Fact]
    public void PrisonersAndGuardsOfTheDunkingRoomKeepApart()
    {
        Session.EnterSittingCourt();
        foreach (var cell in Prison.prisonRooms.Take(2))
        {
            Furnish(cell);
        }

        var room = Furnish(Prison.tortureRooms[0]);
        var tubs = room.unlockableObjs.OfType<WaterTortureCom>().ToList();
        Session.FillPrison();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();
        Session.RunUntil(() => tubs.Count(tub => tub.isTorturing) >= 2, ClockCom.DayLength);
        Session.Look(room.Owner.Position);
        CameraMovementController.inst.cameraZoom.SetZoom(0);

        var waits = 0;
        for (var end = Time.Now + 60; Time.Now < end; Session.Step())
        {
            foreach (var (tub, prisoner) in tubs.SelectMany(tub => Session.World.Running<PrisonerCom>()
                .Where(prisoner => prisoner.IsWithin(tub.GetTriggerPos(), 0.05f)).Select(prisoner => (tub, prisoner))))
            {
                waits++;
                foreach (var guard in tubs.Select(each => each.waterTortureGuard))
                {
                    var both = OnScreen.Body(prisoner).Intersect(OnScreen.Body(guard));
                    var who = $"By {tub.Owner.Name}, {prisoner.Owner.Name}";
                    Assert.True(both.IsEmpty, $"{who} stands {both.Width:0} into {guard.Owner.Path}");
                }
            }
        }

        Assert.Equal(3, tubs.Count);
        Assert.True(waits > 0);
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
    }

    // With only its first tub bought the Dunking Room takes one prisoner at a time, so that its line grows to three and more
    // through the afternoon and walks up one place at each turn: those waiting stand a body's width apart all the while.
    [Theory]
    [InlineData(109)]
    [InlineData(11)]
    public void ALongLineAtTheDunkingRoomKeepsApart(int seed)
    {
        Reseed(seed);
        Session.EnterSittingCourt();
        foreach (var cell in Prison.prisonRooms.Take(2))
        {
            Furnish(cell);
        }

        var room = Prison.tortureRooms[0];
        room.SetUnlock(true);
        room.roomModel.GetObjLvs()[0] = 0;
        room.OnRefreshObj();
        Session.FillPrison();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();
        var longest = 0;
        for (var end = Time.Now + (2 * ClockCom.DayLength); Time.Now < end; Session.Step())
        {
            longest = Math.Max(longest, room.queue.GetCurrentPeopleNum());
        }

        Assert.True(longest >= 3, $"The line grew to {longest}");
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
    }

    /// <summary>Everyone who neither sits nor lies.</summary>
    private List<BasePeopleCom> OnFoot() => Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive()
        && person is not MouseCom && person.GetCurrentState() is not (BasePeopleSitState or PrisonerSleepState)).ToList();

    /// <summary>Notes two drawn inside each other, up to the most a failure needs to show.</summary>
    private static void NoteIfInside(List<string> faults, BasePeopleCom one, BasePeopleCom other)
    {
        var apart = Vectors.GroundDistance(one.Owner.DrawnPosition(), other.Owner.DrawnPosition());
        if (apart < Inside && faults.Count < 6)
        {
            faults.Add($"{one.Owner.Path} and {other.Owner.Path} {apart:0.00} apart at {one.Owner.Position:0.0}, "
                + $"by the clock's {ClockCom.inst.currentSec:0}");
        }
    }
}
