using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The lesson's case is left out of the first day's count, on purpose: the court's panel says so beside the tally, for
/// "Cases left today: 3/3" straight after the first hearing read as a count that had not gone down. The next day's tally
/// needs no such word.
/// </summary>
public sealed class LessonCaseCountTests
{
    private const string Uncounted = "Your first case was a lesson and does not count.";

    [Fact]
    public void TheTallyAfterTheLessonSaysItsCaseWasNotCounted()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 2, Language = "en" });
        game.PlayTutorial(hurry: true);

        var page = TapCourt(game);
        Assert.Equal("Cases left today: 3/3", page.todayTimesTxt.Text);
        Assert.StartsWith(Uncounted + "\n", page.HoursTxt.Text, StringComparison.Ordinal);

        // The lessons of the night are not what is tried here: the player sleeps through them.
        Mgr.uiMgr.Close<CourtTimesPanel>();
        game.SkipTutorials();
        var evening = ClockCom.inst.currentSec;
        game.RunUntil(() => ClockCom.inst.currentSec < evening, 2 * ClockCom.DayLength);
        game.RunUntilHour(CourtCom.SitsFrom / ClockCom.HourLength + 1);
        Assert.DoesNotContain(Uncounted, TapCourt(game).HoursTxt.Text, StringComparison.Ordinal);
    }

    private static CourtTimesPanelCom TapCourt(GameSession game)
    {
        var court = CityCom.inst.court;
        game.RunUntil(court.IsCourtCanClick, ClockCom.DayLength);
        game.Look(court.standingPos.Position);
        game.ClickWorld(court.standingPos.Position);
        return game.RunUntilOpen<CourtTimesPanel>(1).m_panel;
    }
}
