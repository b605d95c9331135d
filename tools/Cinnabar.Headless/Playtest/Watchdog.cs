using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>Ends a playtest that has stopped getting anywhere.</summary>
internal sealed class Watchdog(GameSession game, Logbook logbook)
{
    private const double PanelMinutes = 3;

    /// <summary>Long enough for a quest that waits for a sentence to be served.</summary>
    private const double ProgressMinutes = 60;

    private (UIObject? Panel, int? Step) shown;
    private double shownSince = game.World.Clock.Real / 60;

    public void Check()
    {
        var now = (Sight.Front, TutorialFollower.Overlay?.index);
        if (now != shown || Sight.IsFreePlay)
        {
            (shown, shownSince) = (now, logbook.Minutes);
        }

        if (logbook.Minutes - shownSince > PanelMinutes)
        {
            throw new SessionException($"The game has stalled: the screen has not changed for {PanelMinutes} minutes.");
        }

        if (logbook.Minutes - logbook.LastProgress > ProgressMinutes)
        {
            throw new SessionException($"The game has stalled: no purchase, quest or promotion for {ProgressMinutes} minutes.");
        }
    }
}
