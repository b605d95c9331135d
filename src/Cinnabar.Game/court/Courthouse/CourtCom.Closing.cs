namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    /// <summary>How long before the court rises the player is told how many of the day's cases are still open.</summary>
    public const int WarnsBefore = 2 * ClockCom.HourLength;

    /// <summary>
    /// Within this last stretch of the day one more case could not reach the bench and be heard, least of all behind a full
    /// prison's amnesty: the court offers none then, for a case paid for with a video would be lost at nightfall.
    /// </summary>
    public const int LastCaseBefore = ClockCom.HourLength;

    private ClosingSchedule? closingSchedule;

    /// <summary>The cases still to be heard today, those granted beyond the quota first, as the court's panel counts.</summary>
    public static int CasesOpenToday()
    {
        var (quota, stock) = (Player.GetCurrentPositionEveryDayCaseNum(), Player.GetCurrentCityTodayExtraVideoEvtNum());
        return Math.Max(0, stock > 0 ? stock : quota - Player.GetCurrentCityTodayFinishedEvtNum());
    }

    /// <summary>Whether enough of the sitting is left for one more case to be heard today.</summary>
    public static bool HasTimeForAnotherCase() => ClockCom.inst.currentSec < SitsUntil - LastCaseBefore;

    /// <summary>"Cases left today: 2/3" and the court's hours, in the notice that says at nightfall that it has risen.</summary>
    public static string OpenCasesText(Func<string, string> text) =>
        $"{text("CourtTimesPanel_TodayTimes")}{CasesOpenToday()}/{Player.GetCurrentPositionEveryDayCaseNum()}\n{TermsText(text)}";

    /// <summary>
    /// The court's hours, and on the day of the lesson's case that it was left out of the count: "Cases left today: 3/3" just
    /// after the first hearing read as a count that had not gone down.
    /// </summary>
    public static string TermsText(Func<string, string> text) => Player.IsLessonCaseUncountedToday()
        ? $"{text("CourtTimesPanel_LessonUncounted")}\n{HoursText(text)}"
        : HoursText(text);

    private void ArmClosingWarning()
    {
        closingSchedule = new ClosingSchedule(this);
        closingSchedule.Init();
    }

    // Cases still open at nightfall are lost with the day, and nothing else on screen says when that is: the court says it while
    // there is time to hear them. A hearing or a panel in front keeps the notice back, and it is dropped once it would be late.
    private async Routine WarnOfClosing()
    {
        await Wait.Until(() => !IsHearingShown() && !IsPanelShown(), this);
        var sec = ClockCom.inst.currentSec;
        if (isWorking && sec is >= SitsUntil - WarnsBefore and < SitsUntil && CasesOpenToday() > 0
            && TutorialMgr.ForceTutorialFinish())
        {
            TipPanel.Show(OpenCasesText(Mgr.localizationMgr.GetStr), NightNoticeSeconds);
        }
    }

    private sealed class ClosingSchedule(CourtCom court) : OwnedSchedule(SitsUntil - WarnsBefore, SitsUntil, court)
    {
        public override void OnStart(float sec) => _ = court.WarnOfClosing();
    }
}
