using Cinnabar.Game.Publisher;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>Plays tutorials as an obedient player does: by looking at the overlay, and with the pointer alone.</summary>
public static class TutorialFollower
{
    /// <summary>Real seconds. The overlay gives up on a step by itself well before this.</summary>
    private const double StepPatience = 120;

    private const double HoldSeconds = 1;

    public static TutorialPanel? Overlay => Mgr.uiMgr.Get<TutorialPanel>();

    /// <summary>Where the open tutorial stands, for a report.</summary>
    public static string Whereabouts => Overlay is { } overlay
        ? $"step {overlay.index + 1} of {overlay.tutorials.Count} ({overlay.currentTutorial?.GetType().Name})"
        : "no tutorial";

    /// <summary>
    /// Makes the next move, which may be to wait a frame. Without an open overlay it does nothing and answers false.
    /// </summary>
    /// <param name="hurry">Hold the speed button whenever it is offered.</param>
    public static bool FollowTutorial(this GameSession game, bool hurry = false)
    {
        if (Overlay?.m_panel is not { } view)
        {
            return false;
        }

        if (Mgr.uiMgr.Get<AdvertPanel>() is { } card)
        {
            // A video that a lesson plays is sat through, as an obedient player does.
            var collect = card.m_go.Need<AdvertPanelCom>().collectBtn;
            if (collect.IsUsable)
            {
                game.Click(collect);
            }
            else
            {
                game.Step();
            }
        }
        else if (view.HandGo.IsActive && Screen.Contains(view.HandGo.Position.XY()))
        {
            game.ClickAt(view.HandGo.Position.XY());
        }
        else if (view.BottomInfoContainer.IsActive)
        {
            game.ClickAt(GameSession.PlaceOf(view.BottomInfoContainer));
        }
        else if (hurry && view.SpeedBtn.Owner is { IsActive: true } speedButton)
        {
            var place = GameSession.PlaceOf(speedButton);
            game.Press(place);
            game.TryRunUntil(() => !speedButton.IsActive, HoldSeconds);
            game.Release(place);
        }
        else
        {
            game.Step();
        }

        return true;
    }

    /// <summary>Follows the open tutorial until it ends, and fails when a step never does.</summary>
    /// <param name="atEachStep">Called as a step comes up, with its number from 1. It may play frames of its own.</param>
    public static void PlayTutorial(this GameSession game, bool hurry = false, Action<int>? atEachStep = null)
    {
        var overlay = Overlay;
        while (overlay is not null && overlay == Overlay)
        {
            var step = overlay.index;
            atEachStep?.Invoke(step + 1);
            var deadline = game.World.Clock.Real + StepPatience;
            while (overlay == Overlay && overlay.index == step)
            {
                game.FollowTutorial(hurry);
                if (game.World.Clock.Real > deadline)
                {
                    throw new SessionException($"The tutorial is stuck at {Whereabouts}.");
                }
            }
        }
    }
}
