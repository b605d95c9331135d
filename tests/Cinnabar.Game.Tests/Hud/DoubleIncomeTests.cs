using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class DoubleIncomeTests : HudTest
{
    private const float Bought = 300;
    private const float Lesson = 150;

    // A lesson stops the day and its income: the paid double income waits with them, on the dock's button, in its panel and in
    // a save made meanwhile, and runs on once the day does. Minutes bought while it waits, here through a video that stops the
    // game's time as well, are added to what is left, not lost to the wait.
    [Fact]
    public void DoubleIncomeWaitsWhileALessonStopsTheDay()
    {
        EnterAndWaitForTheHud(Morning);
        FeatureTutorial.Named("night").Begin(Session);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(Bought));
        var clock = GameClock.currentSec;

        // The end is kept to the whole second: what it leaves is the bought time less the wall clock's fraction of a second,
        // and from the next frame that stands, to the frame, however long the lesson lasts.
        var bought = Player.GetDoubleRevenueEndTime().SecondsLeft();
        Assert.InRange(bought, Bought - 1, Bought);
        Session.Run(Lesson);
        Assert.Equal(clock, GameClock.currentSec);
        var standing = Hud.DoubleRevenueSecondsLeft;
        Assert.InRange(standing, bought - (2 * Time.Delta), bought);
        Assert.Equal(TimeUtils.GetCountdownStr(standing), Buttons.DoubleTimeTxt.Text);

        var panel = Mgr.uiMgr.Add<DoubleRevenuePanel>();
        Session.Run(1);
        panel.OnClickReward();
        Session.WatchVideo();
        Session.Run(Lesson);
        Assert.InRange(Hud.DoubleRevenueSecondsLeft, (2 * Bought) - 2, 2 * Bought);
        Assert.Equal(Buttons.DoubleTimeTxt.Text, panel.m_panel.timeTxt.Text);

        Mgr.uiMgr.Close<DoubleRevenuePanel>();
        Session.RunUntil(() => !Session.FollowTutorial(), 60);
        Assert.Null(TutorialFollower.Overlay);
        Assert.False(GameClock.isPause);
        var left = Hud.DoubleRevenueSecondsLeft;
        Session.Run(60);
        Assert.InRange(Hud.DoubleRevenueSecondsLeft, left - 61, left - 59);
    }
}
