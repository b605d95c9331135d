using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Tools.Shots;

/// <summary>Every step of every tutorial that has something to show.</summary>
internal static class TutorialShots
{
    private const double SettleSeconds = 1;

    [Shots("tutorial-first")]
    private static void FirstRun(Studio studio)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = studio.Language });
        studio.UseRealFonts();
        Photograph(studio, game, "first");
    }

    private static void Photograph(Studio studio, GameSession game, string name)
    {
        var overlay = TutorialFollower.Overlay!;
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (step is DoSomethingTutorial || game.TryRunUntil(() => overlay.currentTutorial != step, SettleSeconds))
            {
                return;
            }

            if (overlay.isShowTxtTween)
            {
                game.FollowTutorial();
            }

            studio.Screen($"tutorial-{name}-{number:00}");
        });
    }
}
