using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Through whole days in the prison nobody stands in another or in a thing, nor a mouse in anyone's feet.</summary>
public sealed class PrisonCrowdTests : CityTest
{
    /// <summary>The width of a body on the ground.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>How near a mouse may come to where a person stands before it is drawn in his feet.</summary>
    private const float Feet = 0.5f;

    /// <summary>How near a walker may be drawn to a wall or a piece of furniture: nearer, his feet are in it.</summary>
    private const float Edge = 0.1f;

    /// <summary>How near the middle of a gate post a walker's path may come: nearer, his robe is in its stone foot.</summary>
    private const double OffAPost = (RoomPlan.PostFoot / 2) + 0.25;

    /// <summary>How near the middle of a stool walkable ground may come: nearer, feet stand in the stool.</summary>
    private const double OffAStool = 0.3 + 0.2;

    /// <summary>Seconds of game time in which two who cross each other's way, or a mouse running past, come clear.</summary>
    private const float PassingBy = 1;

    // Each window of the day ends with prisoners still in line: one let go of the line must not walk on to its head, where the
    // others let go would join him and the next window send them off together, one inside the other. With every room open the
    // lanes are busy, and a mouse on its way meets walkers going its way.
    [Theory]
    [InlineData(29, 0, false)]
    [InlineData(59, 2, false)]
    [InlineData(60, 0, true)]
    public void PrisonersAndMiceKeepApartThroughTwoDays(int seed, int torture, bool everyRoom)
    {
        Reseed(seed);
        Session.EnterSittingCourt();
        foreach (var cell in Prison.prisonRooms.Take(everyRoom ? Prison.prisonRooms.Count : 2))
        {
            Furnish(cell);
        }

        Prison.tortureRooms.Where((room, i) => everyRoom || i == torture).ToList().ForEach(room => Furnish(room));
        Prison.lifeRooms.ForEach(room => Furnish(room));
        Session.FillPrison();
        var (faults, together) = (new List<string>(), new Dictionary<(BasePeopleCom, BasePeopleCom), float>());
        for (var end = Time.Now + (2 * ClockCom.DayLength); Time.Now < end; Session.Step())
        {
            var people = Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive()).ToList();
            var mice = people.OfType<MouseCom>().ToList();
            var pairs = people.OfType<PrisonerCom>().SelectMany((one, i) => people.OfType<PrisonerCom>().Skip(i + 1)
                    .Where(other => !(Asleep(one) && Asleep(other)))
                    .Select(other => ((BasePeopleCom)one, (BasePeopleCom)other, BodyWidth)))
                .Concat(mice.SelectMany((mouse, i) => people
                    .Where(person => person is not MouseCom || mice.Skip(i + 1).Contains(person))
                    .Select(person => ((BasePeopleCom)mouse, person, Feet))));
            var now = new Dictionary<(BasePeopleCom, BasePeopleCom), float>();
            foreach (var (one, other, reach) in pairs)
            {
                var apart = Vectors.GroundDistance(Seen(one), Seen(other));
                if (apart < reach)
                {
                    var seconds = now[(one, other)] = together.GetValueOrDefault((one, other)) + Time.Delta;
                    if (seconds > PassingBy && seconds - Time.Delta <= PassingBy)
                    {
                        faults.Add($"{Who(one)} and {Who(other)}, {apart:0.00} apart at {Seen(one):0.0} by the clock's "
                            + $"{GameClock.currentSec:0}");
                    }
                }
            }

            together = now;
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    // A whole day of a full prison from just before the guards' shift: the officers and guards come out of the staff door one
    // by one, walk to their posts and at night go home, the reformed are let go past the cells' gates, prisoners queue for and
    // use every room, and the mice run about the lanes. Nobody on foot is drawn inside a wall, a post or a piece of furniture,
    // and no guard, prisoner or mouse inside another figure. On seed 83 three prisoners walk down the avenue in a file along
    // its edge, where none can step aside towards the wall, and at 60 frames a second one turns into a doorway past its post.
    [Theory]
    [InlineData(83, 30)]
    [InlineData(83, 60)]
    [InlineData(91, 30)]
    [InlineData(97, 30)]
    public void NobodyInThePrisonIsDrawnInsideAThingOrAnother(int seed, int framesPerSecond)
    {
        Reseed(seed);
        Session.Host.FramesPerSecond = framesPerSecond;
        Session.EnterCity(100);
        Session.BuildEverything();
        Session.FillPrison();
        Player.GetCurrentCityModel().prisoners.Take(4).ToList().ForEach(model => model.AddCiviValue(Const.MAX_CIVIVALUE));
        var things = new Things(Footprints.All(Session.World), [.. Session.World.Roots
            .SelectMany(root => root.GetAllBelow<BaseUnlockRoomCom>(true)).SelectMany(Footprints.GatePosts)]);
        var (faults, together) = (new List<string>(), new Dictionary<(object, object), float>());
        var (released, shifts) = (0, new HashSet<int>());
        for (var end = Time.Now + ClockCom.DayLength; Time.Now < end; Session.Step())
        {
            var people = Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive()).ToList();
            var watched = people.Where(person => person is PrisonerCom or SoldierCom or WalkingGuardCom or MouseCom).ToList();
            released += watched.Exists(person => person.GetCurrentTask() is PrisonerGoOutPrisonTask) ? 1 : 0;
            shifts.Add(Prison.standSoldiers.Count);
            var now = new Dictionary<(object, object), float>();

            // Two who cross each other's way may touch as they pass; nobody walks through a wall or a post even for a moment.
            foreach (var (one, other, grace, what) in things.Inside(watched).Concat(Touching(watched, people)))
            {
                var seconds = now[(one, other)] = together.GetValueOrDefault((one, other)) + Time.Delta;
                if (seconds > grace && seconds - Time.Delta <= grace && faults.Count < 12)
                {
                    faults.Add($"{what} at the clock's {GameClock.currentSec:0}");
                }
            }

            together = now;
        }

        Assert.True(released > 0 && shifts.Count > 1, $"{released} steps with one let go, {shifts.Count} sizes of the guard");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // A window ends while one in a line walks past another who stands, as through the line of another room: he is let go of
    // the line, and must not stop inside the other, where both would stand until the next window sends them off.
    [Fact]
    public void OneLetGoOfALineDoesNotStopInsideAnother()
    {
        Reseed(91);
        Session.EnterCity(100);
        Session.BuildEverything();
        Session.FillPrison();
        var (standing, walking) = (Session.World.Running<PrisonerCom>()[0], Session.World.Running<PrisonerCom>()[1]);
        var line = Prison.tortureRooms[0].queue;
        var spot = NavSurface.Current!.Nearest(line.queuePos[^1].Position);
        standing.RemoveAllTask();
        standing.Idle();
        standing.agent!.Warp(spot);
        walking.RemoveAllTask();
        line.AddPeople(walking);
        var goal = walking.agent!.Destination;
        walking.agent.Warp(spot + new Vector3(0.3f, 0, 0));
        walking.agent.GoTo(goal);
        Session.Step();
        Assert.True(walking.agent.IsWalking && walking.currentQueue == line, $"{Who(walking)} is not on his way up the line");

        ((PrisonerTortureSchedule)walking.tortureSchedule!).OnEnd(GameClock.currentSec);
        Session.Run(3);

        Assert.Null(walking.currentQueue);
        var apart = Vectors.GroundDistance(Seen(standing), Seen(walking));
        Assert.True(apart >= BodyWidth, $"{Who(walking)} stands {apart:0.00} from {Who(standing)}");
    }

    // Every room kind open, its items at one share of their levels (or an early prison), through a day and a night of a full
    // prison: nobody stands or walks with his body in a wall, a gate post, a fence or the ropes round a zone not yet bought,
    // and no guard, officer or other hand stands in the water or in a piece of furniture. Prisoners use the furniture and the
    // pool, and stand in them.
    [Theory]
    [InlineData(83, 30, 1.0)]
    [InlineData(83, 60, 0.0)]
    [InlineData(91, 30, 0.5)]
    [InlineData(91, 60, 1.0)]
    [InlineData(91, 60, null)]
    public void NobodyStandsInAWallAFenceOrTheWater(int seed, int framesPerSecond, double? levels)
    {
        Reseed(seed);
        Session.Host.FramesPerSecond = framesPerSecond;
        Session.EnterCity(100);
        if (levels is { } share)
        {
            Session.BuildEverything(share);
        }
        else
        {
            // An early prison: a cell, the first room of correction and the services, the other zones still roped off.
            Prison.prisonRooms.Take(1).Concat<BaseUnlockRoomCom>(Prison.tortureRooms.Take(1)).Concat(Prison.lifeRooms).ToList()
                .ForEach(room => Furnish(room));
            Session.Step();
        }

        Session.FillPrison();
        var footprints = Footprints.All(Session.World);
        var (faults, together) = (new List<string>(), new Dictionary<(object, object), float>());
        for (var end = Time.Now + ClockCom.DayLength; Time.Now < end; Session.Step())
        {
            var now = new Dictionary<(object, object), float>();
            var people = Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive() && person is not MouseCom);
            foreach (var person in people)
            {
                var seen = Seen(person);
                var inside = footprints.Where(footprint => !person.Owner.IsWithin(footprint.Owner)
                        && (person is not PrisonerCom || IsShell(footprint))
                        && Footprints.Clearance(footprint, seen) < Body)
                    .Select(footprint => ((object)footprint, footprint.Owner.Path))
                    .Concat(Prison.zones.Where(zone => zone.lockedObj!.IsActive && OnTheRopes(zone, seen))
                        .Select(zone => ((object)zone, $"the ropes of {zone.Owner.Name}")));
                foreach (var (thing, what) in inside)
                {
                    var seconds = now[(person, thing)] = together.GetValueOrDefault((person, thing)) + Time.Delta;
                    if (seconds > PassingBy && seconds - Time.Delta <= PassingBy && faults.Count < 12)
                    {
                        faults.Add($"{Who(person)} stands in {what} at the clock's {GameClock.currentSec:0}");
                    }
                }
            }

            together = now;
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    // No place of a room's line is in its doorway, where the low wall is drawn across the legs of whoever waits there: the
    // head waits inside, and the places between it and the lane outside stop short of the wall.
    [Fact]
    public void NoPlaceOfALineIsInTheDoorway()
    {
        Session.EnterCity();
        var places = Prison.tortureRooms.Concat<BaseUnlockRoomCom>(Prison.lifeRooms)
            .SelectMany(room => LineOf(room).queuePos.Select((place, i) => (room, place.Position, i))).ToList();
        Assert.True(places.Count > 3 * (Prison.tortureRooms.Count + Prison.lifeRooms.Count), $"{places.Count} places");
        Assert.All(places, place => Assert.False(InTheDoorway(place.room, place.Position),
            $"Place {place.i} of the line of {place.room.Owner.Path} is in its doorway"));
    }

    // The walls and furniture of a room come down on its plot as it is built: whoever stood there, on his way or waiting, is
    // put just outside, on the ground, and one on his way walks on to where he was going.
    [Fact]
    public void NobodyIsLeftOnAPlotAsTheRoomIsBuilt()
    {
        Reseed(83);
        Session.EnterCity(100);
        Furnish(Prison.prisonRooms[0]);
        Session.FillPrison();
        var cell = Prison.prisonRooms.First(room => !room.IsUnlocked());
        var (plot, ground) = (cell.Owner.Get<Cinnabar.Engine.Picking.BoxCollider>()!.Size, NavSurface.Current!);
        var (waiting, walking) = (Session.World.Running<PrisonerCom>()[0], Session.World.Running<PrisonerCom>()[1]);
        BasePeopleCom[] both = [waiting, walking];
        waiting.agent!.Warp(cell.Owner.ToWorld(new Vector3(-1, 0, (plot.Z / 2) - 1.2f)));
        walking.agent!.Warp(cell.Owner.ToWorld(new Vector3(1, 0, 0)));
        var goal = ground.Nearest(Director.workerWorkOffPos.Position);
        walking.agent.GoTo(goal);
        Assert.All(both, person => Assert.True(OnThePlot(person), $"{Who(person)} is not on the plot"));

        cell.SetUnlock(true);
        Assert.True(walking.agent.IsWalking && Vectors.GroundDistance(walking.agent.Destination, goal) < 0.01f,
            $"{Who(walking)} does not walk on to {goal}");
        Session.Step();
        Assert.All(both, person => Assert.False(OnThePlot(person), $"{Who(person)} is left on the plot"));
        Assert.All(both,
            person => Assert.True(ground.Contains(person.Owner.Position), $"{Who(person)} is off the ground"));

        bool OnThePlot(BasePeopleCom person)
        {
            var local = cell.Owner.ToLocal(person.Owner.Position);
            return Math.Abs(local.X) < plot.X / 2 && Math.Abs(local.Z) < plot.Z / 2;
        }
    }

    // A cell's gate stands open while one of its inmates is in the doorway. Through a day of a full prison nobody walks
    // through the bars of an open leaf, which has no footprint of its own, even for a moment.
    [Fact]
    public void NobodyWalksThroughAnOpenCellGate()
    {
        Reseed(83);
        Session.EnterCity(100);
        Session.BuildEverything();
        Session.FillPrison();
        var gates = Prison.prisonRooms.Select(cell => cell.door!).ToList();
        var (closed, before) = (gates.ToDictionary(gate => gate, Latch), gates.ToDictionary(gate => gate, Latch));
        var (faults, opened) = (new List<string>(), 0);
        for (var end = Time.Now + ClockCom.DayLength; Time.Now < end && faults.Count < 12; Session.Step())
        {
            // A leaf at rest, not on its swing, which takes a moment.
            var open = gates.Where(gate => Vectors.GroundDistance(Latch(gate), closed[gate]) > 0.5f
                && Vectors.GroundDistance(Latch(gate), before[gate]) < 0.001f).ToList();
            opened += open.Count;
            gates.ForEach(gate => before[gate] = Latch(gate));
            var walkers = Session.World.Running<BasePeopleCom>()
                .Where(person => person.IsAlive() && person.agent is { IsWalking: true });
            faults.AddRange(walkers.SelectMany(walker => open.Select(gate => (walker, gate)))
                .Where(pair => InTheLeaf(pair.gate, Seen(pair.walker)))
                .Select(pair => $"{Who(pair.walker)} walks through the open gate of {pair.gate.Owner.Path} at the clock's "
                    + $"{GameClock.currentSec:0}"));
        }

        Assert.True(opened > 0, "No cell's gate stood open all day");
        Assert.True(faults is [], string.Join('\n', faults.Take(12)));

        static Vector3 Latch(DoorCom gate) => gate.doorGo!.ToWorld(new Vector3(-(float)RoomPlan.Doorway, 0, 0));

        static bool InTheLeaf(DoorCom gate, Vector3 seen)
        {
            var feet = seen.XZ();
            var nearest = feet.NearestOnSegment(gate.doorGo!.Position.XZ(), Latch(gate).XZ());
            return Vector2.Distance(feet, nearest) < Bars + Edge;
        }
    }

    // Those going through a doorway keep out of the stone feet of its gate posts, which stand out of the walls' ends.
    [Fact]
    public void NoGroundIsLeftInAGatePost()
    {
        Session.EnterCity();
        Session.BuildEverything();
        var ground = NavSurface.Current!;
        var posts = Session.World.Roots.SelectMany(root => root.GetAllBelow<BaseUnlockRoomCom>())
            .SelectMany(Footprints.GatePosts)
            .Select(post => (post.Room, apart: Vectors.GroundDistance(ground.Nearest(post.Place), post.Place))).ToList();
        Assert.NotEmpty(posts);
        Assert.All(posts, post =>
            Assert.True(post.apart >= OffAPost, $"The ground reaches {post.apart:0.00} from a gate post of {post.Room}"));
    }

    // A stool by a cell's table, desk or board stands on ground that nobody walks or stands on, also before the piece is bought:
    // else the piece, once bought, comes down on whoever stood there, and a prisoner stopped there stands in its seat. Whoever
    // uses the piece is set down on the stool.
    [Fact]
    public void NoGroundIsLeftUnderAStool()
    {
        Session.EnterCity();
        var ground = NavSurface.Current!;
        var (cells, beside) = (Prison.prisonRooms, new Vector3(0.6f + (float)Seating.Reach, 0, 0));
        var seats = cells.SelectMany(cell => cell.lifeObjects)
            .Where(spot => spot is LifeObjectReadCom or LifeObjectWriteCom or LifeObjectChessCom)
            .Select(spot => (What: $"the seat of {spot.target!.Owner.Path}", Place: spot.peopleActivePos.Position))
            .Concat(cells.SelectMany(cell => cell.lifeObjects.OfType<LifeObjectReadCom>()).Select(spot =>
                (What: $"the second stool of {spot.target!.Owner.Path}", Place: spot.target.Owner.ToWorld(beside))))
            .ToList();
        Assert.True(seats.Count > 2 * cells.Count, $"{seats.Count} stools in {cells.Count} cells");
        Assert.All(seats, seat =>
        {
            var apart = Vectors.GroundDistance(ground.Nearest(seat.Place), seat.Place);
            Assert.True(apart >= OffAStool, $"The ground reaches {apart:0.00} from {seat.What}");
        });
    }

    /// <summary>How far a gate's bars and rails reach either side of the line of its leaf.</summary>
    private const float Bars = 0.07f;

    /// <summary>How far a body reaches from the middle of the feet, with the robe.</summary>
    private const float Body = 0.2f;

    /// <summary>A wall, a gate post or a fence: a footprint no thicker than a post's foot.</summary>
    private static bool IsShell(NavObstacle footprint) =>
        Math.Min(footprint.Size.X * Math.Abs(footprint.Owner.Scale.X), footprint.Size.Z * Math.Abs(footprint.Owner.Scale.Z))
            <= RoomPlan.PostFoot + 0.01;

    private static QueueCom LineOf(BaseUnlockRoomCom room) => room switch
    {
        TortureRoomCom torture => torture.queue,
        LifeRoomCom life => life.queue,
        _ => throw new ArgumentException($"{room.Owner.Path} has no line"),
    };

    /// <summary>Whether a body here stands in the gap of a room's front wall, where it is drawn inside the wall.</summary>
    private static bool InTheDoorway(BaseUnlockRoomCom room, Vector3 feet)
    {
        var depth = room.Owner.Get<Cinnabar.Engine.Picking.BoxCollider>()!.Size.Z;
        var local = room.Owner.ToLocal(feet);
        return Math.Abs(local.X) < RoomPlan.Doorway / 2
            && Math.Abs(local.Z - ((depth - RoomPlan.Wall) / 2)) < (RoomPlan.Wall / 2) + Body;
    }

    /// <summary>Whether a body here touches the ropes round a zone, which run along the edge of its plot.</summary>
    private static bool OnTheRopes(ZoneCom zone, Vector3 feet)
    {
        var half = zone.lockedObj!.Get<Cinnabar.Engine.Picking.BoxCollider>()!.Size.XZ() / 2;
        var local = Vector2.Abs(zone.Owner.ToLocal(feet).XZ());
        var within = local.X < half.X + Body && local.Y < half.Y + Body;
        return within && Math.Min(Math.Abs(local.X - half.X), Math.Abs(local.Y - half.Y)) < Body;
    }

    /// <summary>Each watched figure and anyone drawn inside him, but two placed in their beds or seats.</summary>
    private static IEnumerable<(object, object, float, string)> Touching(List<BasePeopleCom> watched, List<BasePeopleCom> all) =>
        watched.SelectMany((one, i) => all.Where(other => other != one && !watched.Take(i).Contains(other)
                && !(AtRest(one) && AtRest(other))
                && Vectors.GroundDistance(Seen(one), Seen(other)) < (one is MouseCom || other is MouseCom ? Feet : BodyWidth))
            .Select(other => ((object)one, (object)other, PassingBy, $"{Who(one)} and {Who(other)}")));

    /// <summary>The footprints of the scene, and the gate posts of its rooms, which walkers must keep out of.</summary>
    private sealed record Things(List<NavObstacle> Footprints, List<(string Room, Vector3 Place)> Posts)
    {
        public IEnumerable<(object, object, float, string)> Inside(IEnumerable<BasePeopleCom> people) =>
            people.Where(person => person.agent is { IsWalking: true }).SelectMany(walker =>
                Footprints.Where(footprint => !walker.Owner.IsWithin(footprint.Owner)
                        && Tests.Footprints.Clearance(footprint, Seen(walker)) < Edge)
                    .Select(footprint => Note(walker, footprint, footprint.Owner.Path))
                    .Concat(Posts.Where(post => Vectors.GroundDistance(post.Place, Seen(walker)) < OffAPost)
                        .Select(post => Note(walker, post, $"a gate post of {post.Room}"))));

        private static (object, object, float, string) Note(BasePeopleCom walker, object thing, string what) =>
            (walker, thing, 0f, $"{Who(walker)} walks in {what}");
    }

    /// <summary>Two who both lie asleep, or sit, are placed in their beds and seats, which the rooms keep apart.</summary>
    private static bool AtRest(BasePeopleCom person) => person.GetCurrentState() is PrisonerSleepState or BasePeopleSitState;

    private static bool Asleep(PrisonerCom prisoner) => prisoner.GetCurrentState() is PrisonerSleepState;

    /// <summary>Where the person is drawn, which for a walker may be beside his path.</summary>
    private static Vector3 Seen(BasePeopleCom person) => person.agent?.Drawn ?? person.Owner.Position;

    private static string Who(BasePeopleCom person) =>
        $"{person.Owner.Name} ({person.GetCurrentState()?.GetType().Name}, {person.GetCurrentTask()?.GetType().Name}"
        + $"{(person.agent is { IsWalking: true } agent ? $", bound for {agent.Destination:0.0}" : "")}) at {Seen(person):0.0}";
}
