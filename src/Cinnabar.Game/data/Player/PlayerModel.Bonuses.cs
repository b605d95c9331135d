namespace Cinnabar.Game.Data;

// The two timed bonuses, and the offers that are free for their first few uses.
public sealed partial class PlayerModel
{
    private const float SpeedupFactor = 0.5f;
    private const float ShortestCleaning = 1;
    private const float CleaningWithoutRoom = 5;

    /// <summary>The extra share of income: 1 while double revenue runs, else 0.</summary>
    public float GetDoubleRevenueSpeed() => GetDoubleRevenueEndTime() > TimeUtils.GetDateTime() ? Const.DOUBLE_REVENUE_SPEED : 0;

    public float GetTotalRewardBuff() => 1 + GetDoubleRevenueSpeed();
    public DateTime GetDoubleRevenueEndTime() => TimeUtils.GetDateTime(info.doubleRevenueEndTime);

    /// <summary>Moves the end of double revenue. Merely extending a running bonus is not announced.</summary>
    public void SetDoubleRevenueEndTime(DateTime endTime)
    {
        ClockGuard.Observe(info);
        string text = TimeUtils.GetDateTimeStr(endTime);
        if (text == info.doubleRevenueEndTime)
        {
            return;
        }

        var oldEnd = GetDoubleRevenueEndTime();
        info.doubleRevenueEndTime = text;
        var now = TimeUtils.GetDateTime();
        if (endTime < now || oldEnd < now)
        {
            EvtDispatcher.Trigger(Events.OnDoubleRevenueChange);
        }
    }

    public int GetDoubleRevenueWatchAD() => info.doubleRevenueWatchAD;
    public void SetDoubleRevenueWatchAD(int count) => Store(out info.doubleRevenueWatchAD, count);
    public DateTime GetDoubleRevenueADLimitTime() => TimeUtils.GetDateTime(info.doubleRevenueADLimitTime);

    public void SetDoubleRevenueADLimitTime(DateTime endTime) =>
        Store(out info.doubleRevenueADLimitTime, TimeUtils.GetDateTimeStr(endTime));

    public void TriggerCurrentCitySpeedupBonus(float sec) => City.TriggerSpeedupBonus(sec);
    public bool IsCurrentCitySpeedupBonusActive() => City.IsSpeedupBonusActive();
    public float GetCleanerBuffTime(float sec) => IsCurrentCitySpeedupBonusActive() ? sec * SpeedupFactor : sec;

    /// <summary>The seconds one cleaning job takes now.</summary>
    public float GetCurrentCityCleanerCleanTime() =>
        Math.Max(ShortestCleaning, GetCleanerBuffTime(CleaningTimeWithTools() ?? CleaningWithoutRoom));

    /// <summary>The same without the speed-up, as the upgrade panel shows it.</summary>
    public float GetCurrentCityCleanTime() => Math.Max(ShortestCleaning, CleaningTimeWithTools() ?? ShortestCleaning);

    /// <summary>Whether a <see cref="FreeOffer"/> is still free.</summary>
    public bool GetRemainDayCanFreeAd(int id) => id switch
    {
        FreeOffer.Retrial => info.freeCourtPanelFailTimes < Const.FREEAD_CourtFail,
        FreeOffer.ExtraCase => info.freeCourtTimesPanelTimes < Const.FREEAD_CourtTimes,
        FreeOffer.Pardon => info.freeReleasePrisonerTimes < Const.FREEAD_ReleasePrisoner,
        FreeOffer.SkipNight => info.freeSkipNightTimes < Const.FREEAD_SkipNight,
        _ => false,
    };

    /// <summary>Counts one free use of an offer.</summary>
    public void SetRemainDayCanFreeAd(int id)
    {
        _ = id switch
        {
            FreeOffer.Retrial => info.freeCourtPanelFailTimes++,
            FreeOffer.ExtraCase => info.freeCourtTimesPanelTimes++,
            FreeOffer.Pardon => info.freeReleasePrisonerTimes++,
            FreeOffer.SkipNight => info.freeSkipNightTimes++,
            _ => 0,
        };
        Save();
    }

    public bool GetRemainDayCanFreeAd() => info.remainDay <= Const.DAY_FREEAD;

    private static float? CleaningTimeWithTools()
    {
        var room = CityCom.inst.GetCleanRoom();
        if (room.roomModel is not CleanRoomModel model)
        {
            Log.Info("Not found model!");
            return null;
        }

        return model.GetInitCleanSec() - room.upgradeModels.Where(tool => !tool.IsLocked).Sum(tool => tool.GetCurrentUseTime());
    }
}
