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

    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(41)]
    public void WalkersGoRoundThoseWaitingInLine(int seed)
    {
        using var session = GameSession.WithoutScene(seed: seed);
        session.SkipTutorials();
        session.EnterSittingCourt();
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
                        faults.Add($"{walker.Owner.Name} walks {apart:0.00} from {still.Owner.Name} at {still.Owner.Position:0.0}, "
                            + $"by the clock's {ClockCom.inst.currentSec:0}");
                    }
                }
            }
        }

        Assert.True(hearings >= 2 && passings > 0, $"{hearings} hearings, {passings} passings");
        Assert.True(faults is [], string.Join('\n', faults));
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
