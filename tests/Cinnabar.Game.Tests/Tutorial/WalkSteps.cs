using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>What the tests of holding the speed button through a lesson's walk ask of the overlay's current step.</summary>
internal static class WalkSteps
{
    /// <summary>A walk with the speed button shown and come to rest, so that a press lands on it.</summary>
    public static bool OffersTheSpeedButton(TutorialPanel overlay)
    {
        var speed = overlay.m_panel.SpeedBtn.Owner;
        return overlay.currentTutorial is CamFollowTutorial && speed.IsActive && GameSession.IsSettled(speed);
    }

    /// <summary>A line of the clerk's, which a tap turns.</summary>
    public static bool IsLine(TutorialPanel overlay) => overlay.currentTutorial is ShowInfoTutorial or ShowRectInfoTutorial;
}
