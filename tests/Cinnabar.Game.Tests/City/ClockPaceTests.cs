using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class ClockPaceTests
{
    /// <summary>The moment of the afternoon at which the first run's lesson is set, on the clock's face.</summary>
    private const string LessonTime = "13:20";

    // The first run holds the clock at the afternoon of its lesson from its first step to its last, hearing included. After it
    // the clock goes on from there at its own pace, a clock second for each second of game time, and makes up nothing.
    [Theory]
    [InlineData(97, 60)]
    [InlineData(83, 30)]
    public void TheFirstRunHoldsTheClockAndThenLetsItGoAtItsOwnPace(int seed, int framesPerSecond)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, FramesPerSecond = framesPerSecond });
        var clock = ClockCom.inst;
        game.RunUntil(() => clock.GetMainTimeStrExact() == LessonTime, 1);
        HashSet<string> shown = [];
        while (TutorialFollower.Overlay is not null)
        {
            shown.Add(clock.GetMainTimeStrExact());
            game.FollowTutorial();
        }

        Assert.Equal([LessonTime], shown);
        var (second, now) = (clock.currentSec, Time.Now);
        foreach (var _ in Enumerable.Range(0, 60))
        {
            game.Run(1);
            Assert.InRange(clock.currentSec - second, Time.Now - now - 1, Time.Now - now + 0.5);
        }
    }
}
