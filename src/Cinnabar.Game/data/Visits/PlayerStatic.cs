/*
 * Gives static access to the visit history by wrapping a newly loaded record in a
 * PlayerRecordModel for each call. Reads discard the model afterwards; changes are saved either by
 * the model's own method or here, through Change and Signup. No model is kept between calls, so a
 * change that is not saved on the same model does not reach the store.
 */
namespace Cinnabar.Game.Data;

/// <summary>The visit history as the store has it: every call loads the record afresh, and every change saves it.</summary>
public static class PlayerStatic
{
    public static void RecordWatchRewardAD() => Load().RecordWatchRewardAD();
    public static int GetTodayWatchRewardADTime() => Load().GetTodayWatchRewardADTime();
    public static DateTime GetLastWatchADTime() => Load().GetLastWatchADTime();
    public static DateTime GetInstallGameDate() => Load().GetInstallGameDate();
    public static int GetInstallDays() => Load().GetInstallDays();
    public static void RecordLastLeaveGame() => Load().RecordLastLeaveGame();
    public static long GetLastLeaveGameTime() => Load().GetLastLeaveGameTime();
    public static int GetOfflineMins() => Load().GetOfflineMins();
    /// <summary>
    /// Depends on the last departure stamp, so RecordLastLeaveGame turns it false for the rest of
    /// the day. Callers must ask before stamping, as OfflineTimeCounter.RefreshShopUITime does.
    /// </summary>
    public static bool CanRefreshShopUIBuyCoinCount() => PlayerRecordModel.IsBeforeToday(Load().info.lastLeaveGameDate);
    public static bool CanSignup() => Load().CanSignup();
    public static int GetSignupDays() => Load().GetSignupDays();

    public static bool Signup()
    {
        // One model serves both the sign-up and the save, because the model's Signup changes only
        // the record in its hands.
        var record = Load();
        if (!record.Signup())
        {
            return false;
        }

        record.Save();
        return true;
    }

    public static bool HasRateUs() => Load().info.hasRateUs;
    public static void SetHasRateUs(bool rated) => Change(info => info.hasRateUs = rated);
    public static DateTime GetNextRateUsTime() => TimeUtils.GetDateTime(Load().info.nextRateUsDate);

    public static void AddRateTimeAfterHour(float h) =>
        Change(info => info.nextRateUsDate = TimeUtils.GetDateTimeStrIn(h * TimeSpan.SecondsPerHour));

    private static PlayerRecordModel Load() => new(Mgr.saveMgr.Load<PlayerRecordInfo>());

    private static void Change(Action<PlayerRecordInfo> change)
    {
        var record = Load();
        change(record.info);
        record.Save();
    }
}
