using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class GreyedVerdictTests
{
    // In the first case every verdict but the asked one is greyed, and a click on one was answered only by a swell of the
    // asked one, which strangers did not read as an answer to their click. The greyed one shakes its head, side to side, and
    // comes back to rest; it gives no verdict and ends no step.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void AClickOnAGreyedVerdictShakesItsHead(string language)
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

        foreach (var greyed in new[] { view!.ResultBBtn.Owner, view.ResultCBtn.Owner }.Where(button => button.IsActive))
        {
            var (step, rest) = (overlay.currentTutorial, greyed.LocalRotation);
            game.ClickAt(GameSession.PlaceOf(greyed));
            var widest = 0f;
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                widest = Math.Max(widest, Quaternion.Dot(rest, greyed.LocalRotation) is var dot ? 1 - Math.Abs(dot) : 0);
            }

            game.Run(1);
            Assert.True(widest > 1e-4f, $"{greyed.Name} did not shake at a click");
            Assert.Equal((step, rest), (overlay.currentTutorial, greyed.LocalRotation));
        }

        Assert.Equal(0, DataStatic.player.GetCurrentCityTodayFinishedEvtNum());
    }
}
