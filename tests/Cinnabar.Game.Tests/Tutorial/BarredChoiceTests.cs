using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class BarredChoiceTests
{
    // In the first case the verdicts but the asked one are greyed: a tap on one of them gives no verdict and ends no step, and
    // the asked verdict nods, so that the player sees that something answered him and which verdict the lesson waits for.
    [Fact]
    public void ATapOnAGreyedVerdictMakesTheAskedOneNod()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = "de" });
        var overlay = TutorialFollower.Overlay!;
        CourtPanelCom? view = null;
        game.RunUntil(() =>
        {
            view = Mgr.uiMgr.Get<CourtPanel>()?.m_panel;
            var asked = view is not null && overlay.currentTutorial is ClickTutorial { clickTarget: { } target }
                && target == view.ResultABtn.Owner && view.ResultABtn.IsUsable && !view.ResultBBtn.IsUsable;
            if (!asked)
            {
                game.FollowTutorial();
            }

            return asked;
        }, 600);
        game.Run(1);

        var (step, rest) = (overlay.currentTutorial, view!.ResultABtn.Owner.LocalScale);
        game.ClickAt(GameSession.PlaceOf(view.ResultBBtn.Owner));
        var widest = rest.X;
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            widest = Math.Max(widest, view.ResultABtn.Owner.LocalScale.X);
        }

        game.Run(1);
        Assert.True(widest > rest.X * 1.05f, $"the asked verdict kept its scale of {rest.X}");
        Assert.Equal((step, rest), (overlay.currentTutorial, view.ResultABtn.Owner.LocalScale));
        Assert.Equal(0, DataStatic.player.GetCurrentCityTodayFinishedEvtNum());
    }
}
