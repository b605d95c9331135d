/*
 * Plays tutorials in real game sessions and takes a picture at each step that stays on the screen.
 * The three marked methods differ only in how they bring a session to the start of a tutorial;
 * Photograph then plays it through.
 */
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
        // This session is not made by studio.StartGame, so the real fonts must be set by hand
        // before any text is measured for a picture.
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = studio.Language });
        studio.UseRealFonts();
        Photograph(studio, game, "first");
    }

    [Shots("tutorial-older")]
    private static void OlderIntroductions(Studio studio)
    {
        using var game = studio.StartGame();
        game.RunUntilInCity();
        game.LoadOlderSave();
        studio.UseRealFonts();
        foreach (var name in (string[])["older2", "older3"])
        {
            game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);
            Photograph(studio, game, name);
        }
    }

    [Shots("tutorial-feature")]
    private static void Features(Studio studio)
    {
        foreach (var tutorial in FeatureTutorial.All)
        {
            // Each tutorial gets a session of its own, so that nothing done in one carries over
            // into the next.
            using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = studio.Language });
            studio.UseRealFonts();
            game.EnterSittingCourt();
            tutorial.Begin(game);
            Photograph(studio, game, $"feature-{tutorial.Name}");
        }
    }

    private static void Photograph(Studio studio, GameSession game, string name)
    {
        var overlay = TutorialFollower.Overlay!;
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            // Skips a step that waits for the player to do something, and one that gives way to
            // another within the settling second. TryRunUntil also plays the game on, so a step
            // that remains has had that second to settle.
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
