using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TaughtByUseTests
{
    // A full prison while the ledger is open brings no lesson on releases, which waits for the player to rest; he closes the
    // ledger and taps the court at once, frees prisoners by the amnesty that the guard offers, and so has learnt it. When the
    // prison is full again the lesson does not come as if new.
    [Fact]
    public void AnAmnestyUsedBeforeItsLessonEndsTheLesson()
    {
        using var game = new GameSession(new SessionOptions { Seed = 131, Opening = Opening.NoScene });
        game.EnterSittingCourt();
        var lesson = FeatureTutorial.Named("release");
        lesson.IsFinished = false;
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        game.Click(hud.StatisticsBtn);
        game.RunUntilOpen<StatisticsPanel>();
        game.FillPrison();
        var court = CityCom.inst.court;
        game.RunUntil(court.IsSoldierShowingFull, 120, "the guard to block the bench");
        game.Click(Mgr.uiMgr.Get<StatisticsPanel>()!.m_panel.CloseBtn);
        game.Run(TutorialMgr.RestSeconds / 2);
        Assert.Null(TutorialFollower.Overlay);

        court.OnPointClick();
        game.ClickWhenShown(game.RunUntilOpen<BonusPanel>().m_panel.RewardBtn);
        game.RunUntil(() => Mgr.uiMgr.Get<BonusPanel>() is null, 10, "the amnesty to close");
        Assert.True(lesson.IsFinished, "the amnesty used left its lesson to come");

        game.FillPrison();
        game.Run(60);
        Assert.Null(TutorialFollower.Overlay);
    }
}
