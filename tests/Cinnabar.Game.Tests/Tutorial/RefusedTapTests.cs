using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class RefusedTapTests : CityTest
{
    public RefusedTapTests() => Session.EnterSittingCourt();

    // Under a line that speaks over a panel, such as the ledger's, a click on that panel's close button closes nothing and
    // turns no page, but it is answered: the talk box nods, as an asked verdict does, so the player sees what waits for him.
    [Theory]
    [InlineData("statistics")]
    [InlineData("schedule")]
    [InlineData("map")]
    public void AClickOnAPanelsCloseButtonUnderALineMakesTheBoxNod(string name)
    {
        var overlay = FeatureTutorial.Named(name).Begin(Session);
        var box = overlay.m_panel.BottomInfoContainer;
        var tried = 0;
        Session.PlayTutorial(atEachStep: _ =>
        {
            Session.Run(1);
            Session.RunUntil(() => !overlay.isShowTxtTween, 10);
            Session.Run(0.5);
            var close = Mgr.uiMgr.Panels.Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel))
                .Select(panel => panel.m_go.Child("Root")?.Child("CloseBtn"))
                .FirstOrDefault(button => button is { IsActive: true });
            if (overlay.currentTutorial is not (ShowInfoTutorial or ShowRectInfoTutorial) || close is null || !box.IsActive
                || box.Area.ScreenRect.Contains(GameSession.PlaceOf(close)))
            {
                return;
            }

            var (step, page, rest) = (overlay.index, overlay.m_panel.NoticeTxt.Text, box.LocalScale.X);
            Session.ClickAt(GameSession.PlaceOf(close));
            var widest = rest;
            for (var frame = 0; frame < 20; frame++)
            {
                Session.Step();
                widest = Math.Max(widest, box.LocalScale.X);
            }

            Session.Run(0.5);
            Assert.True(widest > rest * 1.02f, $"step {step + 1}: the box kept its scale of {rest}");
            Assert.Equal((step, page, rest), (overlay.index, overlay.m_panel.NoticeTxt.Text, box.LocalScale.X));
            Assert.True(close.IsActive, $"step {step + 1}: the close button closed its panel");
            tried++;
        });

        Assert.True(tried > 0, "no line stood over a panel with its close button in sight");
    }
}
