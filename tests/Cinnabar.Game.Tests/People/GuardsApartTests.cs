using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Through a day no two guards are drawn one inside the other on the screen for longer than it takes to pass.</summary>
public sealed class GuardsApartTests : CityTest
{
    /// <summary>Of two nearer than this, the farther is drawn mostly behind the nearer, unless he is beside him.</summary>
    private const float Overlapped = 2;

    /// <summary>How far beside each other two must be drawn on the screen for their bodies to stay off each other.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>Seconds of game time in which two who cross each other's way come clear.</summary>
    private const float PassingBy = 1;

    // Each shift begins and ends with the guards of a post walking between it and their door: those of one post sent home
    // together walked the one way side by side, and were drawn as one. Through a day of an early prison and of a full one,
    // with the carriage yard's two, no two guards walk drawn one inside the other.
    [Theory]
    [InlineData(83, false)]
    [InlineData(91, true)]
    public void NoTwoGuardsAreDrawnInsideEachOther(int seed, bool everything)
    {
        Reseed(seed);
        Session.EnterCity(everything ? 100 : 1);
        if (everything)
        {
            Session.BuildEverything();
        }
        else
        {
            Furnish(Prison.prisonRooms[0]);
        }

        Session.FillPrison();
        Dictionary<(BasePeopleCom, BasePeopleCom), float> since = [];
        var (faults, homeward) = (new List<string>(), 0);
        for (var end = Time.Now + ClockCom.DayLength; Time.Now < end; Session.Step())
        {
            var guards = Session.World.Running<BasePeopleCom>()
                .Where(person => person.IsAlive() && person is SoldierCom or WalkingGuardCom).ToList();
            homeward += guards.Count(guard => guard.GetCurrentTask() is GoToDeadTask);
            var close = (from i in Enumerable.Range(0, guards.Count)
                         from other in guards.Skip(i + 1)
                         let one = guards[i]
                         where IsWalking(one) || IsWalking(other)
                         let between = one.Owner.DrawnPosition() - other.Owner.DrawnPosition()
                         where between.Flat().Length() < Overlapped
                             && MathF.Abs(Vector3.Dot(between, CameraRig.Across)) < BodyWidth
                         select (one, other)).ToList();
            foreach (var gone in since.Keys.Except(close).ToList())
            {
                since.Remove(gone);
            }

            foreach (var (one, other) in close)
            {
                var from = since.TryAdd((one, other), Time.Now) ? Time.Now : since[(one, other)];
                if (Time.Now - from > PassingBy && Time.Now - Time.Delta - from <= PassingBy && faults.Count < 20)
                {
                    faults.Add($"{Who(one)} and {Who(other)} at {one.Owner.DrawnPosition():0.0}, "
                        + $"by the clock's {GameClock.currentSec:0}");
                }
            }
        }

        Assert.True(homeward > 0, "No guard went home");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static bool IsWalking(BasePeopleCom person) => person.agent is { Enabled: true, IsWalking: true };

    private static string Who(BasePeopleCom person) => $"{person.Owner.Name} ({person.GetType().Name}, "
        + $"{person.GetCurrentTask()?.GetType().Name}"
        + $"{(IsWalking(person) ? $", bound for {person.agent!.Destination:0.0}" : ", still")})";
}
