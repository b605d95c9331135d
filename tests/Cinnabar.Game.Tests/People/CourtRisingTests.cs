using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The court rises for the night, and its staff walk home one after another.</summary>
public sealed class CourtRisingTests : CityTest
{
    /// <summary>Of two nearer than this, the farther is drawn mostly behind the nearer, unless he is beside him.</summary>
    private const float Overlapped = 2;

    /// <summary>How far beside each other two must be drawn for one not to stand inside the other on the screen.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>How long two may be drawn on each other as their ways cross, before it reads as one body.</summary>
    private const float Moment = 0.5f;

    // The court rises while a guard blocks the bench, the prison being full, or does not: the magistrate, the clerk and the
    // guards leave one after another, nearest to where they vanish first along their ways, and no two of them walk home
    // drawn one inside the other. The blocking guard goes in his turn with the rest, not a moment after the first.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStaffWalkHomeClearOfEachOther(bool blocked)
    {
        Session.EnterSittingCourt(CourtCom.SitsUntil - 20);
        var court = Director.court;
        if (blocked)
        {
            court.ShowPrisonFullOrCaseFull(true);
            Session.RunUntil(() => court.IsSoldierShowingFull() && court.IsPeopleInPos(), 30);
        }

        Session.RunUntil(() => !court.IsWorking(), 60);
        Dictionary<(BasePeopleCom, BasePeopleCom), float> since = [];
        var (walked, worst) = (0, (Seconds: 0f, What: ""));
        for (var end = Time.Now + 30; Time.Now < end; Session.Step())
        {
            var staff = Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive()
                && person is SoldierCom or MasterCom or StaffOfficerCom && person.agent is { IsWalking: true }).ToList();
            walked += staff.Count;
            var now = new Dictionary<(BasePeopleCom, BasePeopleCom), float>();
            foreach (var (one, other) in staff.SelectMany((one, i) => staff.Skip(i + 1).Select(other => (one, other))))
            {
                var between = one.Owner.DrawnPosition() - other.Owner.DrawnPosition();
                if (between.Flat().Length() < Overlapped && MathF.Abs(Vector3.Dot(between, CameraRig.Across)) < BodyWidth)
                {
                    var seconds = now[(one, other)] = since.GetValueOrDefault((one, other)) + Time.Delta;
                    worst = seconds > worst.Seconds ? (seconds, $"{one.Owner.Name} and {other.Owner.Name} at "
                        + $"{one.Owner.Position:0.0}, {between.Flat().Length():0.00} apart") : worst;
                }
            }

            since = now;
        }

        Assert.True(walked > 100, $"The staff walked for {walked} frames");
        Assert.True(worst.Seconds < Moment, $"{worst.What}: drawn on each other for {worst.Seconds:0.00}s");
    }
}
