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
        AGuestWaitsAtNight();

        Assert.False(Session.TryRunUntil(() => TutorialFollower.Overlay is not null, 30));
        Assert.True(GuestWaits);

        Director.xianRen.Hide();
        Session.RunUntil(() => TutorialFollower.Overlay is not null, 30);
        Session.PlayTutorial();
        Session.ClickWhenShown(Mgr.uiMgr.Get<BonusPanel>()!.m_panel.RewardBtn);
        Session.RunUntil(() => GameClock.GetMainTimeHour() is 5, 10);
    }

    // Hunting her by night, the player drags the city about and rests between drags: the night lesson, which would hold the
    // camera and hide her countdown, keeps waiting through every rest, and her countdown runs on the HUD as it did.
    [Fact]
    public void TheNightLessonKeepsOutOfAHuntForTheImmortal()
    {
        AGuestWaitsAtNight();
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        Session.ClickWhenShown(hud.FairyButton);
        Session.ClickWhenShown(Session.RunUntilOpen<FairyPanel>(1).m_panel.ConfirmBtn);
        Session.RunUntil(() => Mgr.uiMgr.Get<FairyPanel>() is null, 2);

        var (from, to) = (new Vector2(-200, 100), new Vector2(150, -150));
        while (Director.XianRenSecondsLeft > TutorialMgr.RestSeconds + 2)
        {
            var left = Director.XianRenSecondsLeft;
            Session.Drag(from, to);
            (from, to) = (to, from);
            Session.Run(TutorialMgr.RestSeconds + 0.5);
            Assert.Null(TutorialFollower.Overlay);
            Assert.True(hud.FairyButton.Owner.IsActive, "her portrait left the HUD during the hunt");
            Assert.InRange(Director.XianRenSecondsLeft, left - (TutorialMgr.RestSeconds + 1), left - TutorialMgr.RestSeconds);
        }

        Session.RunUntil(() => !GuestWaits, 10);
        Session.RunUntil(() => TutorialFollower.Overlay is not null, 30);
    }

    /// <summary>An immortal waits to be found late at night, and the night lesson is still to come.</summary>
    private void AGuestWaitsAtNight()
    {
        Session.EnterSittingCourt();
        Session.RunUntil(() => GameClock.GetMainTimeHour() is 23, 2 * ClockCom.DayLength);
        Director.lastShowXianRenTime = GuestWaits ? Time.Now : Time.Now - Const.XIANREN_CD - 1;
        Session.RunUntil(() => GuestWaits, 5);
        FeatureTutorial.Named("night").IsFinished = false;
    }
}
