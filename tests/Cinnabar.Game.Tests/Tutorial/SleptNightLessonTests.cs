using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A player who sleeps through a night by the button before its lesson has come has learnt what the lesson would teach: on
/// a later night it does not come to offer him the sleep as new.
/// </summary>
public sealed class SleptNightLessonTests : HudTest
{
    public SleptNightLessonTests() => EnterAndWaitForTheHud(Morning);

    [Fact]
    public void ANightSleptByHimselfLeavesNoLessonForTheNext()
    {
        DataStatic.tutorial.info.hasFinishSkipNightTutorial = false;

        // The ledger keeps the lesson back while the night comes and the button with it; he closes the ledger and goes straight
        // to the button.
        var ledger = Open<StatisticsPanel>(Buttons.StatisticsBtn);
        GameClock.currentSec = 23 * ClockCom.HourLength;
        Session.RunUntil(() => Buttons.SkipNightButton.Owner.IsActive, 70, "the sleep button");
        Session.Click(ledger.m_go.At<Button>("Root/CloseBtn"));
        Session.RunUntil(() => GameSession.CanClick(Buttons.SkipNightButton.Owner), 2, "the sleep button in reach");
        Session.Click(Buttons.SkipNightButton);
        Session.ClickWhenShown(Session.RunUntilOpen<BonusPanel>(2).m_panel.RewardBtn);
        Session.RunUntil(() => GameClock.GetMainTimeHour() is >= 5 and < 23, 10, "the morning");
        Assert.False(IsOpen<TutorialPanel>(), "the night's lesson came over his own sleep");

        GameClock.currentSec = 23 * ClockCom.HourLength;
        Session.Run(TutorialMgr.RestSeconds + 3);
        Assert.False(IsOpen<TutorialPanel>(), $"the night's lesson came again: {Said}");
    }

    private static string? Said => Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.NoticeTxt.Text;
}
