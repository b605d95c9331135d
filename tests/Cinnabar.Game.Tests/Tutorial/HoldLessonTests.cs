using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HoldLessonTests
{
    private const double Tap = 0.08;
    private const double Looked = 0.5;

    // The lessons offer the speed button, with its word and the hand, only on a walk long enough to hold it: a quick tap on
    // it leaves the walk and the button where they were. Held for a moment, the button loses its word for the rest of the
    // lessons, and the dock's button never shows it once they are over.
    [Fact]
    public void TheSpeedButtonIsOfferedOnlyForAWalkLongEnoughToHoldAndItsWordGoesOnceHeld()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 179, Language = "de" });
        var (offers, held) = (new HashSet<int>(), false);
        while (TutorialFollower.Overlay is { m_panel: var view } overlay)
        {
            var speed = view.SpeedBtn;
            if (!WalkSteps.OffersTheSpeedButton(overlay) || !offers.Add(overlay.index))
            {
                game.FollowTutorial();
                continue;
            }

            var (step, place) = (overlay.index, GameSession.PlaceOf(speed.Owner));
            Assert.Equal(!held, speed.Owner.At("Hold").ActiveSelf);
            game.Press(place);
            game.Run(Tap);
            game.Release(place);
            game.Run(Looked);
            Assert.Equal((step, true), (overlay.index, speed.Owner.IsActive));
            if (!held)
            {
                game.Press(place);
                game.Run(MainPanelSpeedBtnEvent.LearnedAfter + Tap);
                Assert.False(speed.Owner.At("Hold").ActiveSelf);
                game.Release(place);
                held = true;
            }
        }

        Assert.True(offers.Count >= 3, $"the speed button was offered {offers.Count} times");
        game.Run(1);
        var dock = Mgr.uiMgr.Get<MainPanel>()!.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        Assert.False(dock.Owner.At("Hold").ActiveSelf);
    }

    // A long hold of the speed button, past the end of the walk and past the gauge running dry: the line that follows the walk,
    // such as the clerk's on the clock, does not come under the held button, and the release neither turns nor hurries it. It
    // comes once the button is let go, and stands for the player to read.
    [Theory]
    [InlineData("it", 241, 30)]
    [InlineData("en", 13, 60)]
    public void ALineThatFollowsAWalkWaitsForTheHeldSpeedButtonToBeLetGo(string language, int seed, int framesPerSecond)
    {
        const double longHold = 12;
        using var game = TutorialStaging.FirstRun(
            new SessionOptions { Seed = seed, Language = language, FramesPerSecond = framesPerSecond });
        var lines = 0;
        while (TutorialFollower.Overlay is { m_panel: var view } overlay)
        {
            var speed = view.SpeedBtn;
            if (!WalkSteps.OffersTheSpeedButton(overlay))
            {
                game.FollowTutorial();
                continue;
            }

            var place = GameSession.PlaceOf(speed.Owner);
            game.Press(place);
            for (var held = 0.0; held < longHold; held += 1.0 / framesPerSecond)
            {
                game.Step();
                Assert.False(WalkSteps.IsLine(overlay), $"step {overlay.index + 1} came under the hold");
            }

            game.Release(place);
            game.Run(Looked);
            if (WalkSteps.IsLine(overlay))
            {
                var step = overlay.index;
                lines++;
                Assert.True(view.BottomInfoContainer.IsActive, $"step {step + 1} stands unseen");
                game.Run(Looked);
                Assert.Equal(step, overlay.index);
            }
        }

        Assert.True(lines >= 4, $"only {lines} walks ended on a line");
    }
}
