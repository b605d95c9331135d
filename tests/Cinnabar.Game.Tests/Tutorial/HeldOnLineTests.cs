using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HeldOnLineTests
{
    /// <summary>How long the player looks away between seeing the walk and pressing where its speed button was.</summary>
    private const double LookedAway = 4;

    private const double Looked = 0.5;

    // The walk at the first afternoon ends while the player, who last saw it with its speed button, reaches for the button: the
    // clerk's line has come in its place, and the press lands on the line. Held there as the button is held, its release does
    // not turn the line, which stands to be read; the next tap turns it. A click of any ordinary length turns it at once.
    [Theory]
    [InlineData("en", 269, 0.08, true)]
    [InlineData("en", 269, 0.6, true)]
    [InlineData("en", 269, 1.5, false)]
    [InlineData("ru", 263, 6, false)]
    public void AHoldOnALineThatTookTheSpeedButtonsPlaceTurnsItNot(string language, int seed, double hold, bool turns)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        while (TutorialFollower.Overlay is { } overlay && !WalkSteps.OffersTheSpeedButton(overlay))
        {
            game.FollowTutorial();
        }

        var panel = TutorialFollower.Overlay!;
        var place = GameSession.PlaceOf(panel.m_panel.SpeedBtn.Owner);
        game.RunUntil(() => WalkSteps.IsLine(panel) && panel.m_panel.BottomInfoContainer.IsActive, 30, "the line after the walk");
        game.Run(LookedAway);
        var line = Reading(panel);

        game.Press(place);
        game.Run(hold);
        game.Release(place);
        game.Run(Looked);
        Assert.Equal(!turns, Reading(panel) == line);
        if (!turns)
        {
            Assert.True(panel.m_panel.BottomInfoContainer.IsActive, "the line stands unseen");
            game.ClickAt(place);
            game.Run(Looked);
            Assert.NotEqual(line, Reading(panel));
        }
    }

    /// <summary>The step and the words that the box shows: a turn moves on to the next page or the next step.</summary>
    private static (int Step, string Words) Reading(TutorialPanel panel) => (panel.index, panel.m_panel.NoticeTxt.Text);
}
