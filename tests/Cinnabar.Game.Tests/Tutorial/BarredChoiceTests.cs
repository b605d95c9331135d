using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class BarredChoiceTests
{
    // In the first case the verdicts but the asked one are greyed: a tap on one of them gives no verdict and ends no step, and
    // the asked verdict nods, so that the player sees which verdict the lesson waits for. The nod alone was not read as an
    // answer to the tap: the greyed one shakes its head besides, side to side, and comes back to rest.
    [Theory]
    [InlineData("de")]
    [InlineData("fr")]
    public void ATapOnAGreyedVerdictShakesItsHeadAndTheAskedOneNods(string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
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
        var (greyed, upright) = (view.ResultBBtn.Owner, view.ResultBBtn.Owner.LocalRotation);
        game.ClickAt(GameSession.PlaceOf(greyed));
        var (widest, tilt) = (rest.X, 0f);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            widest = Math.Max(widest, view.ResultABtn.Owner.LocalScale.X);
            tilt = Math.Max(tilt, 1 - Math.Abs(Quaternion.Dot(upright, greyed.LocalRotation)));
        }

        game.Run(1);
        Assert.True(widest > rest.X * 1.05f, $"the asked verdict kept its scale of {rest.X}");
        Assert.True(tilt > 1e-4f, "the greyed verdict did not shake at the tap");
        Assert.Equal((step, rest, upright), (overlay.currentTutorial, view.ResultABtn.Owner.LocalScale, greyed.LocalRotation));
        Assert.Equal(0, DataStatic.player.GetCurrentCityTodayFinishedEvtNum());
    }
}
