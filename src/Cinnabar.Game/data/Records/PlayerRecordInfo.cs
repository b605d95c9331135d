/*
 * Keeps dates as text beside plain counters and flags, and InitDefault gives each field a starting
 * value, so a new record holds no null text or list.
 */
namespace Cinnabar.Game.Data;

/// <summary>The history of the player's visits: installing, leaving, signing up, rating and watching videos.</summary>
public sealed class PlayerRecordInfo : BaseSaveInfo
{
    private const int HoursBeforeFirstRating = 2;

    public string installGameDate = null!;
    public string lastLeaveGameDate = null!;
    public string lastSignupDate = null!;
    public string nextRateUsDate = null!;
    public bool hasRateUs;
    public int signupDays;
    public List<int> tutorialRecord = null!;
    public string lastWatchADTime = null!;
    public int rewardVideoWatchedNum;
    public int watchVideoNumToday;
    public bool hasRateUsOrRefuseThrice;
    public int RateUsShowTime;
    public string lastRatingPopupDateStr = null!;

    public override void InitDefault()
    {
        // One clock reading serves all the dates below, so they agree with each other.
        var now = TimeUtils.GetDateTime();
        installGameDate = lastLeaveGameDate = lastWatchADTime = lastRatingPopupDateStr = TimeUtils.GetDateTimeStr(now);
        // Counted from that same reading: a record begun at 23:30 gets 01:30 of the next day.
        nextRateUsDate = TimeUtils.GetDateTimeStr(now.AddHours(HoursBeforeFirstRating));
        lastSignupDate = "";
        hasRateUs = hasRateUsOrRefuseThrice = false;
        signupDays = rewardVideoWatchedNum = watchVideoNumToday = RateUsShowTime = 0;
        tutorialRecord = [];
    }
}
