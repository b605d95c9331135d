/*
 * Applies the visit rules to the PlayerRecordInfo it holds, writing counters and date strings
 * straight into that object. Dates are parsed again on each read through TimeUtils, whose clock
 * also supplies the present moment. Methods that record an ad, a departure or a rating prompt save
 * at once, but Signup leaves saving to its caller, as PlayerStatic.Signup does.
 */
namespace Cinnabar.Game.Data;

/// <summary>The rules of the visit history, over one copy of its record.</summary>
public sealed class PlayerRecordModel(PlayerRecordInfo info)
{
    private const int HoursBetweenRatingPopups = 7;
    private const int MostRatingPopups = 3;

    public PlayerRecordInfo info = info;

    private static DateTime Now => TimeUtils.GetDateTime();

    public static PlayerRecordModel GetPlayerRecord(PlayerRecordInfo info) => new(info);

    /// <summary>Whether a stored date is empty or lies on an earlier calendar day than today.</summary>
    public static bool IsBeforeToday(string date)
    {
        // An empty date means the event has not happened yet, so a fresh record passes the check
        // and can sign up.
        if (string.IsNullOrEmpty(date))
        {
            return true;
        }

        var then = TimeUtils.GetDateTime(date);
        return then.Year < Now.Year || then.DayOfYear < Now.DayOfYear;
    }

    /// <summary>
    /// Swaps the record without saving the previous one; later calls change and save only the new
    /// object.
    /// </summary>
    public void Init(PlayerRecordInfo record) => info = record;
    public void Save() => Mgr.saveMgr.Save(info);

    public void RecordWatchRewardAD()
    {
        info.rewardVideoWatchedNum++;
        info.watchVideoNumToday = Since(info.lastWatchADTime).Days > 1 ? 1 : info.watchVideoNumToday + 1;
        Save();
    }

    public int GetWatchRewardADTime() => info.rewardVideoWatchedNum;
    public int GetTodayWatchRewardADTime() => info.watchVideoNumToday;
    public DateTime GetLastWatchADTime() => TimeUtils.GetDateTime(info.lastWatchADTime);
    public DateTime GetInstallGameDate() => TimeUtils.GetDateTime(info.installGameDate);
    public int GetInstallDays() => Since(info.installGameDate).Days;
    public long GetLastLeaveGameTime() => TimeUtils.GetDateTime(info.lastLeaveGameDate).Ticks;
    /// <summary>
    /// Goes through MinutesSince, so a departure stamped later than the present gives 0, not a
    /// negative number.
    /// </summary>
    public int GetOfflineMins() => OfflineTimeCounter.MinutesSince(TimeUtils.GetDateTime(info.lastLeaveGameDate));

    public void RecordLastLeaveGame()
    {
        info.lastLeaveGameDate = TimeUtils.GetDateTimeStr();
        Save();
    }

    public int GetSignupDays() => info.signupDays;
    public bool CanSignup() => IsBeforeToday(info.lastSignupDate);

    /// <summary>Counts today, once. It does not save.</summary>
    public bool Signup()
    {
        if (!CanSignup())
        {
            return false;
        }

        // The stamp makes CanSignup false for the rest of the day, so a second call returns false
        // and leaves signupDays alone.
        info.lastSignupDate = TimeUtils.GetDateTimeStr();
        info.signupDays++;
        return true;
    }

    public bool CanRatingPopup() =>
        !info.hasRateUsOrRefuseThrice
        && (info.RateUsShowTime == 0 || Since(info.lastRatingPopupDateStr).Hours > HoursBetweenRatingPopups);

    public void AddRatingPopupTimes()
    {
        info.lastRatingPopupDateStr = TimeUtils.GetDateTimeStr();
        // The count rises before the comparison, so the third prompt, going from 2 to 3, sets the
        // flag. The or-assignment keeps a flag that RatingPopupSuccess has already set.
        info.hasRateUsOrRefuseThrice |= ++info.RateUsShowTime >= MostRatingPopups;
        Save();
    }

    public void RatingPopupSuccess()
    {
        info.hasRateUsOrRefuseThrice = true;
        Save();
    }

    private static TimeSpan Since(string date) => TimeUtils.GetTimeSub(Now, TimeUtils.GetDateTime(date));
}
