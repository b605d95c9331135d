/*
 * Runs people, tasks, clock windows, lines, carriages and patrols for a few game seconds in a
 * session without a scene, then checks where they ended or which callbacks they logged. xUnit
 * builds the class anew for each test case, so each has its own session, run for two seconds by
 * the constructor and ended by Dispose. Points and Route lay the waypoints, and InstantTask
 * records the calls a person makes to his tasks.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>People on an empty stage, where every walk is a straight line.</summary>
public sealed class PersonTests : IDisposable
{
    private readonly GameSession session = GameSession.WithoutScene();

    public PersonTests() => session.Run(2);

    public void Dispose() => session.Dispose();

    [Fact]
    public void AWalkEndsInExactlyOneOfItsCallbacks()
    {
        var person = PersonTemplates.Driver().Instantiate();
        List<string> calls = [];
        // One second is too short for this walk of 50, so the second MoveTo breaks it off, and its
        // failure is logged before the near arrival.
        person.MoveTo(new(50, 0, 0), () => calls.Add("far arrived"), () => calls.Add("far failed"));
        session.Run(1);

        // Close by, and high above: heights do not count, and the first walk must not carry on.
        person.MoveTo(
            person.Owner.Position + new Vector3(-0.3f, 3, 0), () => calls.Add("near arrived"), () => calls.Add("near failed"));
        session.Run(3);

        Assert.Equal(["far failed", "near arrived"], calls);
        Assert.True(person.IsIdle);
    }

    [Fact]
    public void TasksRunInOrderAndTheLastOneStays()
    {
        var person = PersonTemplates.Driver().Instantiate();
        List<string> log = [];
        person.AddTask(new InstantTask("a", log));
        person.AddTask(new InstantTask("b", log));
        // Both tasks finish in Enter. Task a gives way to b before any work, while b, with nothing
        // behind it, stays current and is worked twice until RemoveAllTask makes it exit.
        session.Run(1.2);
        person.RemoveAllTask();

        Assert.Equal(["enter a", "exit a", "enter b", "work b", "work b", "exit b"], log);
    }

    [Theory]
    [InlineData(200, "start 391.5", "end 630.5", "start 391.5")]
    [InlineData(400, "already 400", "end 630.5", "start 391.5")]
    [InlineData(650, "start 391.5", "end 630.5", "start 391.5")]
    public void AWindowFollowsTheClockFromWhereItWasArmed(float armedAt, params string[] expected)
    {
        // Armed at 200 or 650, outside 391 to 630, the window waits for the next start; armed at
        // 400, inside it, it reports "already 400" at once and then ends at 630.5.
        List<string> calls = [];
        var window = new ScheduleHandler(391, 630);
        window.SetCallback(sec => calls.Add($"start {sec}"), sec => calls.Add($"end {sec}"), sec => calls.Add($"already {sec}"));
        window.Init();
        ClockCom.inst.startSec = ClockCom.inst.currentSec = armedAt;
        // Called by hand once the clock is set, so that what is registered there sees armedAt and
        // not the time the session had reached.
        ClockCom.inst.startCallbacks.ForEach(callback => callback!());
        session.RunUntil(() => calls.Count == 3, 3 * ClockCom.DayLength);
        window.Dispose();
        // A further day passes after Dispose: a window still listening would add a fourth call.
        session.Run(ClockCom.DayLength);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void ALineTakesWhatItHoldsAndMovesUp()
    {
        var line = SceneObject.Create("Line").Add(new QueueCom { queuePos = Points(new(5, 0, 0), new(7, 0, 0), new(9, 0, 0)) });
        // Four people for three places: the line takes the first three and leaves out the fourth.
        var people = Enumerable.Range(0, 4).Select(_ => PersonTemplates.Driver().Instantiate()).ToList();
        people.ForEach(line.AddPeople);
        Assert.Equal(people[..3], line.peoples);
        session.RunUntil(line.AllPeopleInPosition);

        Assert.Same(people[0], line.QueueMoveForward());
        session.RunUntil(line.AllPeopleInPosition);
        // Whoever is gone from the head leaves no gap for the line to wait on: those behind walk up.
        people[1].Owner.Destroy();
        session.Run(3);

        Assert.Equal([people[2]], line.peoples);
        Assert.True(line.IsFirstPeopleInPosition());
    }

    [Fact]
    public void AnEscortSentHomeDuringItsWaitDoesNotReturnToItsPost()
    {
        var guard = CarSoldierCom.GetSoldier(new(-40, 0, 0));
        guard.SetStandPos(Points(new Vector3(10, 0, 0))[0]);
        guard.ResetToStandingPos();
        guard.FollowPrisonerGoTo(new(15, 0, 0));
        session.RunUntil(() => guard.IsIdle);
        guard.GoBackToBirthPosAndDie();

        session.RunUntil(guard.IsCurrentTaskFinish, 20);
    }

    [Fact]
    public void ACarriageSentAwayWhileDrivingInLeaves()
    {
        var host = SceneObject.Create("Visitor").Add(new VipCarriageCom
        {
            goRoute = Route(new(0, 0, 0), new(20, 0, 0), new(20, 0, 40)),
            backRoute = Route(new(20, 0, 40), new(40, 0, 0), new(60, 0, 0)),
        });
        host.ShowCarriage();
        // Held before HideCarriage, so that the wait below watches this same carriage whatever the
        // host does with its field.
        var carriage = host.carriageCom!;
        session.Run(1);
        host.HideCarriage();

        // The way out passes the waypoint that the way in was heading for.
        session.RunUntil(() => !carriage.IsAlive(), 30);
    }

    [Fact]
    public void APatrolStopsWhereItsWaypointSays()
    {
        var waypoints = Points(new(15, 0, 0), new(15, 0, 15), new(0, 0, 15));
        // The name carries the length of the stop, 6.5 seconds. The index is already 2 while he
        // waits here, so 6 seconds later he must still be on this point.
        waypoints[1].Name = "Gate sec:6.5";
        var guard = PersonTemplates.PatrolGuard().Instantiate();
        var patrol = SceneObject.Create("Patrol").Add(new WalkingGuardCtrlCom { guard = guard, waypoints = waypoints });
        session.RunUntil(() => patrol.currentIndex == 2);
        session.Run(6);
        Assert.Equal(waypoints[1].Position, guard.Owner.Position);

        session.RunUntil(() => patrol.currentIndex == 1);
    }

    [Fact]
    public void EveryKindOfTalkHasLines()
    {
        // GetValues sorts by value, so Skip(1) leaves out the lowest kind of talk.
        Assert.All(Enum.GetValues<eTalkType>().Skip(1), type => Assert.NotEmpty(Talks.GetTalk(type)));
    }

    private static List<SceneObject> Points(params Vector3[] positions) =>
        [.. positions.Select(position => new SceneObject("Point") { LocalPosition = position }.Spawn())];

    private static RouterCom Route(params Vector3[] positions) =>
        SceneObject.Create("Route").Add(new RouterCom { routers = Points(positions) });

    private sealed class InstantTask(string name, List<string> log) : BaseTask
    {
        public override void Enter()
        {
            base.Enter();
            log.Add($"enter {name}");
            // Set after base.Enter, so that nothing done there can undo it.
            isFinished = true;
        }

        public override void ExcuteInGap() => log.Add($"work {name}");

        public override void Exit() => log.Add($"exit {name}");
    }
}
