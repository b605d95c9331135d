using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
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

    // Cases come on their own and are judged as soon as the parties kneel, so that newcomers walk up the line at the gate past
    // those already in it, pairs cross the courtyard to the waiting room and on to the bench, and convicts join the prison's
    // line. Nobody walks through one who waits in a line: he is as plain to see as a wall.
    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(41)]
    public void WalkersGoRoundThoseWaitingInLine(int seed)
    {
        using var session = SittingCourt(seed);
        var court = CityCom.inst.court;
        foreach (var cell in CityCom.inst.prison.prisonRooms.Take(3))
        {
            cell.SetUnlock(true);
        }

        CityCom.inst.autoAddPlaintiff = true;
        List<string> faults = [];
        var (hearings, passings) = (0, 0);
        for (var end = Time.Now + 150; Time.Now < end; session.Step())
        {
            hearings += HearAtOnce(court) ? 1 : 0;
            var onFoot = session.World.Running<BasePeopleCom>().Where(person => person is not MouseCom
                && person.GetCurrentState() is not (BasePeopleSitState or PrisonerSleepState)).ToList();
            foreach (var walker in onFoot.Where(IsWalking))
            {
                foreach (var still in onFoot.Where(person => person.currentQueue is not null && !IsWalking(person)))
                {
                    var apart = Vectors.GroundDistance(walker.Owner.DrawnPosition(), still.Owner.DrawnPosition());
                    passings += apart < 1.5f ? 1 : 0;
                    if (apart < Inside && faults.Count < 5)
                    {
                        faults.Add($"{walker.Owner.Name} walks {apart:0.00} from {still.Owner.Name} at "
                            + $"{still.Owner.Position:0.0}, by the clock's {ClockCom.inst.currentSec:0}");
                    }
                }
            }
        }

        Assert.True(hearings >= 2 && passings > 0, $"{hearings} hearings, {passings} passings");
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

    /// <summary>
    /// How far apart two are drawn on the ground, and how far of that is across the screen: one less than a body's width
    /// beside another is drawn in front of him, and inside him unless well behind.
    /// </summary>
    private static (float Apart, float Across) Apart(BasePeopleCom one, BasePeopleCom other)
    {
        var between = one.Owner.DrawnPosition() - other.Owner.DrawnPosition();
        return (between.Flat().Length(), Vector3.Dot(between, CameraRig.Across));
    }

    private static GameSession SittingCourt(int seed)
    {
        var session = GameSession.WithoutScene(seed: seed);
        session.SkipTutorials();
        session.EnterSittingCourt();
        return session;
    }

    private static bool IsWalking(BasePeopleCom person) => person.agent is { Enabled: true, IsWalking: true };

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
