using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A window that another covers plays its logic at a lower rate and draws nothing. Played from the same start and seed, a
/// minute of it must leave the game where a minute in sight does.
/// </summary>
public sealed class CoveredTests
{
    private const int Seed = 5;
    private const int LastCity = 2;

    /// <summary>The minute covered begins a little after this second of the day, and holds the morning's edges.</summary>
    private const float Start = 110;

    private const double Before = 5;
    private const double Covered = 60;

    /// <summary>Long enough for the people who were on their way when the window came back to have paid.</summary>
    private const double After = 90;

    /// <summary>The frames a second that the desktop plays while its window is covered.</summary>
    private const int CoveredRate = 30;

    /// <summary>
    /// The same time, every window of the day opened and closed on the same step, every hour paid the same, and the same coins
    /// and people once those who were on their way have paid. People walk in steps of another length, so one may pay a
    /// second sooner or later than in the other run.
    /// </summary>
    [Fact]
    public void AMinuteCoveredLosesNothing()
    {
        var seen = Play(coveredRate: 60);
        var covered = Play(coveredRate: CoveredRate);
        Assert.True(seen.Windows.Count > 50 && seen.Hours.Count > 2, "The minute holds too few edges of windows or hours.");
        Assert.Equal(seen.Second, covered.Second);
        Assert.Equal(seen.Windows, covered.Windows);
        Assert.Equal(seen.Hours, covered.Hours);
        Assert.Equal((seen.Coins, seen.People), (covered.Coins, covered.People));
    }

    /// <summary>
    /// A cleaner's shift is a chain of walks and sweeps, so a walk that ends late at one frame rate costs sweeps by the end of
    /// it. Whatever the rate, he is found there within a frame or two of the moment he is found there at the fastest.
    /// </summary>
    [Fact]
    public void ACleanerArrivesOnTimeAtAnyFrameRate()
    {
        var walks = new[] { 20, 30, 45, 60, 120 }.Select(WalkHome).ToList();
        Assert.All(walks, walk => Assert.InRange(walk, walks[^1] - 0.1f, walks[^1] + 0.1f));
    }

    private static float WalkHome(int rate)
    {
        using var session = GameSession.WithoutScene(Seed);
        session.EnterCity();
        session.TravelTo(LastCity);
        session.BuildEverything();
        var city = CityCom.inst;
        session.RunUntil(() => city.GetCurrentCleaner() is { hasArrivedOffice: true }, 2 * ClockCom.DayLength);
        session.Host.FramesPerSecond = rate;
        var (start, end) = (Time.Now, float.NaN);
        city.GetCurrentCleaner()!.MoveTo(city.GetWorkoffPos().Position, () => end = Time.Now);
        session.RunUntil(() => !float.IsNaN(end));
        return end - start;
    }

    private static Outcome Play(int coveredRate)
    {
        using var session = GameSession.WithoutScene(Seed);
        session.EnterCity();
        session.TravelTo(LastCity);
        session.BuildEverything();
        session.FillPrison();
        var (clock, city, player) = (ClockCom.inst, CityCom.inst, DataStatic.player);
        session.RunUntil(() => clock.currentSec == Start, 2 * ClockCom.DayLength);

        var windows = new List<string>();
        var hours = new List<string>();
        var fired = clock.timeCallbacks.Values.SelectMany(group => group).Where(each => each.HasTriggerToday()).ToHashSet();
        PlayAt(60, Before);
        PlayAt(coveredRate, Covered);
        PlayAt(60, After);
        return new(clock.currentSec, windows, hours, player.GetCurrentCityCoin(), session.World.Running<BasePeopleCom>().Count);

        void PlayAt(int rate, double seconds)
        {
            session.Host.FramesPerSecond = rate;
            for (var frames = Math.Ceiling(seconds * rate); frames > 0; frames--)
            {
                var (coins, hour) = (player.GetCurrentCityCoin(), city.nextRefreshRewardTime);
                session.Step();
                foreach (var window in clock.timeCallbacks.Values.SelectMany(group => group))
                {
                    if (!window.HasTriggerToday())
                    {
                        fired.Remove(window);
                    }
                    else if (fired.Add(window))
                    {
                        windows.Add($"{window.GetTriggerTime()} at {clock.currentSec}");
                    }
                }

                if (city.nextRefreshRewardTime != hour)
                {
                    hours.Add($"{player.GetCurrentCityCoin() - coins} for the hour before {city.nextRefreshRewardTime}");
                }
            }
        }
    }

    private sealed record Outcome(float Second, List<string> Windows, List<string> Hours, long Coins, int People);
}
