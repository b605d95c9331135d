using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A court that hears case after case, with the line at the gate growing and the parties coming and going through the
/// courtyard, played from several seeds: nobody is drawn inside anybody else.
/// </summary>
public sealed class CrowdedCourtTests
{
    /// <summary>Of two bodies less far apart than this, each stands a quarter of his width inside the other.</summary>
    private const float Inside = 0.6f;

    /// <summary>The width of a body on the ground.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>Of two nearer than this, the farther is drawn mostly behind the nearer, unless he is beside him.</summary>
    private const float Overlapped = 2;

    /// <summary>How long two may stand inside each other as they pass, before it reads as one body.</summary>
    private const float Moment = 0.5f;

    /// <summary>How near a lamp's middle the middle of a figure comes before his feet stand in its foot.</summary>
    private const float PostFoot = 0.6f;

    /// <summary>How far from the bench the court's floor reaches, to its guards' posts and a little beyond.</summary>
    private const float CourtFloor = 7;

    // Cases come on their own and are judged as soon as the parties kneel, so that newcomers walk up the line at the gate past
    // those already in it, pairs cross the courtyard to the waiting room and on to the bench, and convicts join the prison's
    // line. Nobody walks through one who waits in a line: he is as plain to see as a wall.
    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(41)]
    public void WalkersGoRoundThoseWaitingInLine(int seed)
    {
        using var session = BusyCourt(seed);
        var court = CityCom.inst.court;
        List<string> faults = [];
        var (hearings, passings) = (0, 0);
        for (var end = Time.Now + 150; Time.Now < end; session.Step())
        {
            hearings += HearAtOnce(court) ? 1 : 0;
            var onFoot = OnFoot(session, person => person is not MouseCom);
            foreach (var (one, other, apart) in Meetings(onFoot, walkersToo: false))
            {
                passings += apart < 1.5f ? 1 : 0;
                NoteIfInside(faults, 5, one, other, apart);
            }
        }

        Assert.True(hearings >= 2 && passings > 0, $"{hearings} hearings, {passings} passings");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // A court day to its end with every case judged as soon as the parties kneel: convicts follow their guard to the prison's
    // door past its line, and as the court rises its staff walk home to the residence and the line at the gate to the street.
    // No walker goes through another walker, nor through one who waits in a line. Passers-by and the prison's patrol keep to
    // their own rounds in the street and are left out.
    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(41)]
    public void WalkersKeepClearOfOneAnother(int seed)
    {
        using var session = BusyCourt(seed, CourtCom.SitsFrom + 30);
        var court = CityCom.inst.court;
        List<string> faults = [];
        var (hearings, escorts) = (0, 0);
        for (var end = CourtCom.SitsUntil + 30f; ClockCom.inst.currentSec < end; session.Step())
        {
            if (HearAtOnce(court))
            {
                hearings++;
                escorts += court.soldiers.Count > 0 ? 1 : 0;
            }

            var onFoot = OnFoot(session, person => person.IsAlive()
                && person is not (MouseCom or PassagerCom or WalkingGuardCom));
            foreach (var (one, other, apart) in Meetings(onFoot, walkersToo: true))
            {
                NoteIfInside(faults, 8, one, other, apart);
            }
        }

        Assert.True(hearings >= 2 && escorts > 0, $"{hearings} hearings, {escorts} escorted");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // Several cases, one after another as the drum comes free: in the first second and a half of their walk, while the drawn
    // offset has hardly begun to part them, the plaintiff and the accused are drawn clear of each other on the screen.
    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(41)]
    public void ThePartiesSetOffClearOfEachOther(int seed)
    {
        using var session = SittingCourt(seed);
        var city = CityCom.inst;
        var pairs = 0;
        foreach (var evt in EvtModel.allEvts.Where(evt => !string.IsNullOrEmpty(evt.GetBModel())).Take(4))
        {
            city.AddPlaintiffByEvt(evt);
            var plaintiff = city.peoples.OfType<PlaintiffCom>().Last();
            var accused = plaintiff.follower!;
            for (var end = Time.Now + 1.5; Time.Now < end; session.Step())
            {
                var (apart, across) = Apart(plaintiff, accused);
                Assert.True(apart >= Overlapped || MathF.Abs(across) >= BodyWidth, $"Case {evt.GetId()}, "
                    + $"{Time.Now - end + 1.5:0.00}s in: the accused is drawn {apart:0.00} from the plaintiff, "
                    + $"{across:0.00} beside him");
            }

            pairs++;
            session.RunUntil(() => city.drum.people is null && plaintiff.GetCurrentTask() is not GoToDrumAndHitTask, 60);
        }

        Assert.Equal(4, pairs);
    }

    // Cases come on their own and are heard as soon as their parties kneel, so that pairs walk in one after another past
    // passers-by, those in the gate's line and those going home: each pair is drawn as two all the way, abreast or in file.
    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(41)]
    public void PartiesWalkInClearOfEachOther(int seed)
    {
        using var session = BusyCourt(seed);
        var watch = SceneObject.Create("party").Add<PartyWatch>();
        var hearings = 0;
        for (var end = Time.Now + 240; Time.Now < end; session.Step())
        {
            hearings += HearAtOnce(CityCom.inst.court) ? 1 : 0;
        }

        Assert.True(hearings >= 2 && watch.Frames > 1000, $"{hearings} hearings, parties watched for {watch.Frames} frames");
        Assert.True(watch.Faults is [], string.Join('\n', watch.Faults));
    }

    // Called from the waiting room, the plaintiff and the accused walk to their places either side of the bench, which lie the
    // other way round from where they waited: all the way, until both kneel, each is drawn clear of the other on the screen.
    [Theory]
    [InlineData(1)]
    [InlineData(83)]
    [InlineData(97)]
    public void ThePartiesWalkToTheBenchClearOfEachOther(int seed)
    {
        using var session = BusyCourt(seed);
        CityCom.inst.autoAddPlaintiff = false;
        var (city, court, walks) = (CityCom.inst, CityCom.inst.court, 0);
        foreach (var evt in EvtModel.allEvts.Where(evt => !string.IsNullOrEmpty(evt.GetBModel())).Take(3))
        {
            city.AddPlaintiffByEvt(evt);
            var plaintiff = city.peoples.OfType<PlaintiffCom>().Last();
            var accused = plaintiff.follower!;
            session.RunUntil(() => court.onCourtPeople == plaintiff, 120);
            for (var end = Time.Now + 20; !court.IsPeopleInPos() || IsWalking(accused); session.Step())
            {
                var (apart, across) = Apart(plaintiff, accused);
                Assert.True(apart >= Overlapped || MathF.Abs(across) >= BodyWidth, $"Case {evt.GetId()}: on the way to the "
                    + $"bench the accused is drawn {apart:0.00} from the plaintiff, {across:0.00} beside her");
                Assert.True(Time.Now < end, $"Case {evt.GetId()}: the parties never both kneel");
            }

            walks++;
            HearAtOnce(court);
        }

        Assert.Equal(3, walks);
    }

    // A day's cases heard one after another, each judged a few seconds after its parties kneel, with a single cell: the
    // plaintiff goes home, a guard leaves his post to lead the accused to the prison, another blocks the bench while the prison
    // is full until a bed is freed, and the next pair walks up past them. Nobody on the court's floor, guard or party, stands
    // inside another for longer than a moment as they pass.
    [Theory]
    [InlineData(1)]
    [InlineData(41)]
    [InlineData(47)]
    public void TheHearingsFiguresStandApart(int seed)
    {
        using var session = BusyCourt(seed, cells: 1);
        var court = CityCom.inst.court;
        List<string> faults = [];
        Dictionary<(BasePeopleCom, BasePeopleCom), float> since = [];
        var (hearings, blocked) = (0, 0);
        float? kneeling = null, blocking = null;
        for (var end = Time.Now + 150; Time.Now < end; session.Step())
        {
            kneeling = court.IsCaseWaiting() ? kneeling ?? Time.Now : null;
            if (Time.Now - kneeling > 4)
            {
                hearings += HearAtOnce(court) ? 1 : 0;
            }

            blocking = court.IsSoldierShowingFull() && court.IsPeopleInPos() ? blocking ?? Time.Now : null;
            if (Time.Now - blocking > 3)
            {
                blocked++;
                ReleaseTheBench(court);
            }

            foreach (var (one, other) in ForLongerThanAMoment(since, InsideOneAnother(session, court)))
            {
                NoteIfInside(faults, 8, one, other, GroundApart(one, other));
            }
        }

        Assert.True(hearings >= 3 && blocked > 0, $"{hearings} hearings, the bench blocked {blocked} times");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // The day's last case is judged either way round, so that a guard walks to the bench to close it as soon as the verdict
    // is given, and another fetches the convict a moment later from beside the plaintiff's place or the accused's. On the court's
    // floor nobody is drawn inside anybody else even for a moment: the guard who fetches the convict comes from the post beside
    // him, not across the floor through the one who stands at the bench.
    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(41, true)]
    [InlineData(47, false)]
    public void TheGuardWhoClosesTheBenchIsNotWalkedThrough(int seed, bool plaintiffConvicted)
    {
        using var session = BusyCourt(seed, CourtCom.SitsFrom + 30);
        var (city, court, player) = (CityCom.inst, CityCom.inst.court, DataStatic.player);
        city.autoAddPlaintiff = false;
        player.SetCurrentCityTodayFinishedEvtNum(player.GetCurrentPositionEveryDayCaseNum() - 1);
        var evt = EvtModel.allEvts.First(evt => !string.IsNullOrEmpty(evt.GetBModel()));
        city.AddPlaintiffByEvt(evt);
        session.RunUntil(() => court.IsCourtCanClick() && court.IsPeopleInPos(), 120);
        var (plaintiff, accused) = (court.onCourtPeople!, court.follower!);
        player.SetFinishEvt(evt.GetId(), evt.IsLoop());
        court.OnSendPeopleToPrison(plaintiffConvicted ? plaintiff : accused, false);
        court.OnReleaseCriminal(plaintiffConvicted ? accused : plaintiff, eCourtEmotion.Normal, false, false);

        List<string> faults = [];
        for (var end = Time.Now + 12; Time.Now < end; session.Step())
        {
            foreach (var (one, other) in InsideOneAnother(session, court))
            {
                NoteIfInside(faults, 6, one, other, GroundApart(one, other));
            }
        }

        Assert.True(court.IsSoldierShowingFull(), "no guard closed the bench");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // A busy day from the court's opening to after it rises, with cases heard a few seconds after the parties kneel, so that
    // the line at the gate and the waiting room fill: on the street, in the courtyard and along the prison's lanes nobody
    // stands inside anybody else for longer than a moment as they pass, nor in the foot of a lamp, nor in anything else that
    // stands on the ground, such as the drum, the lions at the gate or the stalls. A convict led away to the prison walks far
    // enough behind his guard not to be drawn inside him. The patrols walk behind the lamp posts all day long, so no post is
    // ever drawn across either of them.
    [Theory]
    [InlineData(101)]
    [InlineData(103)]
    [InlineData(97)]
    public void ABusyDayHasNobodyInsideAnotherNorAPost(int seed)
    {
        using var session = BusyCourt(seed, CourtCom.SitsFrom + 30);
        var court = CityCom.inst.court;
        var posts = session.World.Roots.SelectMany(root => root.Subtree()).Where(node => node.IsActive
            && node.Name.Contains("Lamp", StringComparison.Ordinal) && node.Get<MeshRenderer>() is { Mesh: not null }).ToList();
        var props = Footprints.Props(session.World).ToList();
        List<string> faults = [];
        Dictionary<(BasePeopleCom, BasePeopleCom), float> since = [];
        Dictionary<(BasePeopleCom, BasePeopleCom), float> behind = [];
        Dictionary<(BasePeopleCom, SceneObject), float> standing = [];
        HashSet<(BasePeopleCom, SceneObject)> crossed = [];
        var (hearings, passes) = (0, 0);
        float? kneeling = null;
        for (var end = CourtCom.SitsUntil + 30f; ClockCom.inst.currentSec < end; session.Step())
        {
            kneeling = court.IsCaseWaiting() ? kneeling ?? Time.Now : null;
            if (Time.Now - kneeling > 6)
            {
                hearings += HearAtOnce(court) ? 1 : 0;
            }

            var onFoot = OnFoot(session, person => person.IsAlive() && person is not MouseCom);
            var close = onFoot.SelectMany((one, i) => onFoot.Skip(i + 1).Select(other => (one, other)))
                .Where(pair => GroundApart(pair.one, pair.other) < Inside);
            foreach (var (one, other) in ForLongerThanAMoment(since, close))
            {
                NoteIfInside(faults, 8, one, other, GroundApart(one, other));
            }

            var escorts = onFoot.OfType<SoldierCom>().Where(IsWalking).SelectMany(guard => onFoot.OfType<CriminalCom>()
                .Where(IsWalking).Select(convict => ((BasePeopleCom)guard, (BasePeopleCom)convict)))
                .Where(pair => Apart(pair.Item1, pair.Item2) is var (apart, across) && apart < Overlapped
                    && MathF.Abs(across) < BodyWidth);
            foreach (var (guard, convict) in ForLongerThanAMoment(behind, escorts).Where(_ => faults.Count < 8))
            {
                faults.Add($"{Who(convict)} is drawn inside {Who(guard)} at {guard.Owner.Position:0.0}, "
                    + $"{Apart(guard, convict).Across:0.00} beside him, by the clock's {ClockCom.inst.currentSec:0}");
            }

            foreach (var person in onFoot)
            {
                var post = posts.Find(post => Vectors.GroundDistance(person.Owner.DrawnPosition(), post.Position) < PostFoot);
                if (post is not null && faults.Count < 8)
                {
                    faults.Add($"{Who(person)} stands in {post.Path} at {post.Position:0.0}");
                }
            }

            var inProps = onFoot.SelectMany(person => props.Where(prop => prop.Holds(person.Owner.DrawnPosition()))
                .Select(prop => (person, prop.Model)));
            foreach (var (person, prop) in ForLongerThanAMoment(standing, inProps).Where(_ => faults.Count < 8))
            {
                faults.Add($"{Who(person)} stands in {prop.Path} at {prop.Position:0.0}, by the clock's "
                    + $"{ClockCom.inst.currentSec:0}");
            }

            foreach (var patrol in onFoot.OfType<WalkingGuardCom>())
            {
                passes += posts.Exists(post => Vectors.GroundDistance(patrol.Owner.Position, post.Position) < 4) ? 1 : 0;
                if (posts.Find(post => IsDrawnOver(patrol, post)) is { } post && crossed.Add((patrol, post)) && faults.Count < 8)
                {
                    faults.Add($"{post.Path} at {post.Position:0.0} is drawn across {Who(patrol)} at "
                        + $"{patrol.Owner.Position:0.0}, by the clock's {ClockCom.inst.currentSec:0}");
                }
            }
        }

        Assert.True(hearings >= 3 && passes > 0, $"{hearings} hearings, {passes} steps of a patrol near a post");
        Assert.Superset(new HashSet<string> { "Drum", "Lion", "NoticeBoard", "StoneLamp" },
            props.Select(prop => prop.Model.Name).ToHashSet());
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>
    /// Of the pairs that are close now, those that have just been so for longer than a moment, each once; the pairs that have
    /// come apart are forgotten.
    /// </summary>
    private static List<T> ForLongerThanAMoment<T>(Dictionary<T, float> since, IEnumerable<T> close)
        where T : notnull
    {
        var now = close.ToList();
        foreach (var gone in since.Keys.Except(now).ToList())
        {
            since.Remove(gone);
        }

        return now.FindAll(pair => (since.TryAdd(pair, Time.Now) ? Time.Now : since[pair]) is var from
            && Time.Now - from > Moment && Time.Now - Time.Delta - from <= Moment);
    }

    private static float GroundApart(BasePeopleCom one, BasePeopleCom other) =>
        Vectors.GroundDistance(one.Owner.DrawnPosition(), other.Owner.DrawnPosition());

    /// <summary>
    /// Whether any part of the post stands between the camera and the figure's body: from his shins to his shoulders, and from
    /// one side of his robe to the other.
    /// </summary>
    private static bool IsDrawnOver(BasePeopleCom person, SceneObject post) =>
        IsDrawnOver(person.Owner.DrawnPosition(), post.Get<MeshRenderer>()!);

    /// <summary>Whether any part of a thing stands between the camera and the body of a figure standing at a place.</summary>
    internal static bool IsDrawnOver(Vector3 at, MeshRenderer renderer)
    {
        var towards = -Camera.Main!.Owner.Forward;
        return ((float[])[0.3f, 0.9f, 1.5f]).Any(height => ((float[])[-0.3f, 0, 0.3f]).Any(side =>
            renderer.Blocks(new Ray(at + (Vector3.UnitY * height) + (side * (Vector3)CameraRig.Across), towards), 40)));
    }

    /// <summary>
    /// How far apart two are drawn on the ground, and how far of that is across the screen: one less than a body's width
    /// beside another is drawn in front of him, and inside him unless well behind.
    /// </summary>
    private static (float Apart, float Across) Apart(BasePeopleCom one, BasePeopleCom other)
    {
        var between = one.Owner.DrawnPosition() - other.Owner.DrawnPosition();
        return (between.Flat().Length(), Vector3.Dot(between, CameraRig.Across));
    }

    private static GameSession SittingCourt(int seed, float second = 300)
    {
        var session = GameSession.WithoutScene(seed: seed);
        session.SkipTutorials();
        session.EnterSittingCourt(second);
        return session;
    }

    /// <summary>A sitting court with three cells open and cases coming on their own.</summary>
    private static GameSession BusyCourt(int seed, float second = 300, int cells = 3)
    {
        var session = SittingCourt(seed, second);
        foreach (var cell in CityCom.inst.prison.prisonRooms.Take(cells))
        {
            cell.SetUnlock(true);
        }

        CityCom.inst.autoAddPlaintiff = true;
        return session;
    }

    /// <summary>Those of the counted who are up and about: neither seated nor asleep.</summary>
    private static List<BasePeopleCom> OnFoot(GameSession session, Func<BasePeopleCom, bool> counted) =>
        session.World.Running<BasePeopleCom>().Where(person => counted(person)
            && person.GetCurrentState() is not (BasePeopleSitState or PrisonerSleepState)).ToList();

    /// <summary>
    /// Every two on foot of whom one walks and the other waits in a line (or walks too, when walkers are to keep clear of
    /// each other), with how far apart they are drawn on the ground.
    /// </summary>
    private static IEnumerable<(BasePeopleCom One, BasePeopleCom Other, float Apart)> Meetings(
        List<BasePeopleCom> onFoot, bool walkersToo)
    {
        for (var i = 0; i < onFoot.Count; i++)
        {
            for (var j = i + 1; j < onFoot.Count; j++)
            {
                var (one, other) = (onFoot[i], onFoot[j]);
                var met = (IsWalking(one), IsWalking(other)) switch
                {
                    (true, true) => walkersToo,
                    (true, false) => other.currentQueue is not null,
                    (false, true) => one.currentQueue is not null,
                    _ => false,
                };
                if (met)
                {
                    yield return (one, other, Vectors.GroundDistance(one.Owner.DrawnPosition(), other.Owner.DrawnPosition()));
                }
            }
        }
    }

    /// <summary>Notes two drawn inside each other, up to the most a failure needs to show.</summary>
    private static void NoteIfInside(List<string> faults, int most, BasePeopleCom one, BasePeopleCom other, float apart)
    {
        if (apart < Inside && faults.Count < most)
        {
            faults.Add($"{Who(one)} and {Who(other)} {apart:0.00} apart at {one.Owner.Position:0.0}, "
                + $"by the clock's {ClockCom.inst.currentSec:0}");
        }
    }

    private static string Who(BasePeopleCom person) => $"{person.Owner.Name} ({person.GetCurrentTask()?.GetType().Name}"
        + $"{(IsWalking(person) ? $", bound for {person.agent!.Destination:0.0}" : ", still")})";

    private static bool IsWalking(BasePeopleCom person) => person.agent is { Enabled: true, IsWalking: true };

    /// <summary>Every two on their feet on the court's floor drawn inside each other, kneelers and guards too.</summary>
    private static IEnumerable<(BasePeopleCom, BasePeopleCom)> InsideOneAnother(GameSession session, CourtCom court)
    {
        var floor = session.World.Running<BasePeopleCom>().Where(person => person.IsAlive() && person is not MouseCom
            && person.GetCurrentState() is not BasePeopleSitState
            && person.DistanceTo(court.GetStandPos()) < CourtFloor).ToList();
        return floor.SelectMany((one, i) => floor.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => GroundApart(pair.one, pair.other) < Inside);
    }

    /// <summary>Sends the guard who blocks the bench back to his post, with a case more for the day or a bed freed.</summary>
    private static void ReleaseTheBench(CourtCom court)
    {
        if (court.IsTodayCaseFull())
        {
            court.OnAddCourtNum();
        }
        else
        {
            CityCom.inst.MakePrisonersGoOutRightNow(1);
            court.ShowPrisonFullOrCaseFull(false);
        }
    }

    /// <summary>Gives a verdict as soon as the parties kneel: the plaintiff goes home and the accused to prison.</summary>
    private static bool HearAtOnce(CourtCom court)
    {
        if (!court.IsCourtCanClick() || court.onCourtPeople is not PlaintiffCom plaintiff || !court.IsPeopleInPos())
        {
            return false;
        }

        var accused = court.follower;
        court.OnReleaseCriminal(plaintiff, eCourtEmotion.Happy, true, false);
        if (accused is not null)
        {
            court.OnSendPeopleToPrison(accused, false);
        }

        return true;
    }
}
