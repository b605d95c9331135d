using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class LostFocusHoldTests
{
    private const double Hold = 8;
    private const double Looked = 0.5;

    // The window loses the focus while the speed button is held, as when another window opens in front: the window ends the
    // press, but the button stays down until the player lets it go. The line that follows the walk waits for that release, as
    // it waits for any held press, and stands once it has come.
    [Theory]
    [InlineData("ru", 263)]
    [InlineData("en", 269)]
    public void ALineAfterTheWalkWaitsForAButtonStillDownAfterTheWindowLostTheFocus(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        while (TutorialFollower.Overlay is { } overlay && !WalkSteps.OffersTheSpeedButton(overlay))
        {
            game.FollowTutorial();
        }

        var panel = TutorialFollower.Overlay!;
        var place = GameSession.PlaceOf(panel.m_panel.SpeedBtn.Owner);
        game.Press(place);
        game.Run(Looked);
        game.World.Send(new InputEvent(InputKind.Cancel));
        for (var held = 0.0; held < Hold; held += Looked)
        {
            game.Run(Looked);
            Assert.False(WalkSteps.IsLine(panel), $"step {panel.index + 1} came while the button was still down");
        }

        game.Release(place);
        game.Run(Looked);
        Assert.True(WalkSteps.IsLine(panel), "no line came after the walk");
        var step = panel.index;
        Assert.True(panel.m_panel.BottomInfoContainer.IsActive, $"step {step + 1} stands unseen");
        game.Run(Looked);
        Assert.Equal(step, panel.index);
    }
}
