using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class NightGuestTests : CityTest
{
    private static bool GuestWaits => Director is { isShowingXianRen: true, xianRen: { canClick: true, Owner.IsActive: true } };

    // The night lesson ends on the offer to skip to the morning, which would send away unfound an immortal who waits: it comes
    // once she has gone, and the night can still be skipped then.
    [Fact]
    public void TheNightLessonWaitsForTheImmortalToBeGone()
    {
        Session.EnterSittingCourt();
        Session.RunUntil(() => GameClock.GetMainTimeHour() is 23, 2 * ClockCom.DayLength);
        Director.lastShowXianRenTime = GuestWaits ? Time.Now : Time.Now - Const.XIANREN_CD - 1;
        Session.RunUntil(() => GuestWaits, 5);
        FeatureTutorial.Named("night").IsFinished = false;

        Assert.False(Session.TryRunUntil(() => TutorialFollower.Overlay is not null, 30));
        Assert.True(GuestWaits);

        Director.xianRen.Hide();
        Session.RunUntil(() => TutorialFollower.Overlay is not null, 30);
        Session.PlayTutorial();
        Session.ClickWhenShown(Mgr.uiMgr.Get<BonusPanel>()!.m_panel.RewardBtn);
        Session.RunUntil(() => GameClock.GetMainTimeHour() is 5, 10);
    }
}
