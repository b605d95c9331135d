using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CourtCurtainTests
{
    // The court opens with its curtain coming down from the top edge while the HUD puts its bars away: no HUD button may be
    // drawn on the curtain in any frame, from Open court until the hearing is over and the bars are home again. The screen
    // is the same 1080 x 1920 in a wide window as in a narrow one, so a frame's layout holds for both.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void NoHudButtonLiesOnTheCourtsCurtain(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        game.Summon(DicStatic.GetEvtById(1));
        CityCom.inst.court.OnPointClick();
        game.Click(game.RunUntilOpen<CourtTimesPanel>().m_panel.ConfirmBtn);
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        var screen = new Rect(-Screen.Size / 2, Screen.Size / 2);
        var framesWithCurtain = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            if (frame == 120 && Mgr.uiMgr.Get<CourtPanel>() is not null)
            {
                Mgr.uiMgr.Close<CourtPanel>();
            }

            if (Mgr.uiMgr.Get<CourtPanel>()?.m_panel.Curtain is not { IsActive: true } curtain)
            {
                continue;
            }

            framesWithCurtain++;
            var cloth = curtain.Area.ScreenRect;
            foreach (var button in hud.Owner.GetAllBelow<Button>().Where(button => button.Owner.IsActive))
            {
                var at = button.Owner.Area.ScreenRect;
                Assert.True(at.Intersect(cloth).Intersect(screen).IsEmpty,
                    $"frame {frame}: {button.Owner.Name} at {at} on the curtain at {cloth}");
            }
        }

        Assert.True(framesWithCurtain > 60, $"the curtain was up for only {framesWithCurtain} frames");
    }
}
