using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class LessonClockTests
{
    // A lesson over a panel holds the day through every one of its steps, as one over the city does: hours that ran on under
    // the ledger's lines would close the court with a case waiting.
    [Theory]
    [InlineData("statistics", "ru", 263)]
    [InlineData("schedule", "en", 7)]
    [InlineData("map", "de", 7)]
    [InlineData("release", "en", 7)]
    public void TheClockStandsWhileALessonSpeaks(string tutorial, string language, int seed)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, Language = language, Opening = Opening.NoScene });
        game.EnterSittingCourt();
        FeatureTutorial.Named(tutorial).Begin(game);
        var (since, steps) = (ClockCom.inst.currentSec, 0);
        while (TutorialFollower.Overlay is { } overlay)
        {
            for (var frame = 0; frame < 60 && TutorialFollower.Overlay is not null; frame++)
            {
                game.Step();
                var ranOn = TutorialFollower.Overlay is not null && ClockCom.inst.currentSec != since;
                Assert.False(ranOn, $"the clock ran on at step {overlay.index + 1}");
            }

            if (TutorialFollower.Overlay is not null)
            {
                game.FollowTutorial();
            }

            steps++;
        }

        Assert.True(steps > 2, $"the lesson ended after {steps} steps");
    }
}
