using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class StillLightTests
{
    /// <summary>How far a light may drift from where it opened, on the screen, over a thing that stands still.</summary>
    private const float Drift = 2;

    // The light over a room, a marker or anything else of the city that stands still opens where it stays: the camera makes any
    // move it needs before the light shows, and never after, so the click aimed at what the line before named lands on it.
    [Theory]
    [InlineData(251)]
    [InlineData(13)]
    public void TheLightOverAStillThingOfTheCityOpensWhereItStays(int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = "en" });
        var overlay = TutorialFollower.Overlay!;
        var watched = 0;
        game.PlayTutorial(atEachStep: _ =>
        {
            if (overlay.currentTutorial is not ClickTutorial step || overlay.StandInSubject is not { } subject)
            {
                return;
            }

            game.Step();
            var (opened, standing) = (overlay.m_panel.MaskMaterial.Hole.Center, subject.Position);
            watched++;
            for (var frame = 0; frame < 45 && overlay.currentTutorial == step && subject.Position == standing; frame++)
            {
                game.Step();
                var drift = Vector2.Distance(overlay.m_panel.MaskMaterial.Hole.Center, opened);
                Assert.True(drift <= Drift, $"step {overlay.index + 1}: the light over {subject.Path} moved {drift} at {frame}");
            }
        });

        Assert.True(watched >= 3, $"only {watched} taps on the city");
    }
}
