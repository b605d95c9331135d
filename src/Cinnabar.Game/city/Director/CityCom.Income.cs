namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    /// <summary>Pays the hour's income when it is due. A clock that has jumped ahead pays once.</summary>
    public void RefreshAllRewards()
    {
        var dueUpTo = ClockCom.inst.currentSec + 1;
        var isTomorrowsMark = nextRefreshRewardTime == ClockCom.HourLength && dueUpTo > ClockCom.DayLength;
        if (dueUpTo <= nextRefreshRewardTime || isTomorrowsMark)
        {
            return;
        }

        while (dueUpTo > nextRefreshRewardTime)
        {
            nextRefreshRewardTime += ClockCom.HourLength;
        }

        if (nextRefreshRewardTime > ClockCom.DayLength)
        {
            nextRefreshRewardTime -= ClockCom.DayLength;
        }

        PayTheHour();
    }

    /// <summary>
    /// The last hour's second before midnight is shorter than the gap between two checks, so a check need not fall in it.
    /// When the clock has run through it unpaid, the day's turn pays that hour.
    /// </summary>
    private void PayALastHourThatWasSteppedOver()
    {
        if (nextRefreshRewardTime == ClockCom.DayLength && ClockCom.inst.currentSec > ClockCom.DayLength - 1)
        {
            nextRefreshRewardTime = ClockCom.HourLength;
            PayTheHour();
        }
    }

    private void PayTheHour()
    {
        var player = DataStatic.player;
        if (player.AddPerHourReward() && pnl is not null)
        {
            pnl.AddBuildRewardMoney(player.GetCurrentCityBuildingReward(false));
            pnl.AddOfficialRewardMoney(player.GetOfficalReward());
        }
    }

    public int GetRewardPreHour<T>(List<T> rooms) where T : BaseUnlockRoomCom
    {
        var sum = 0;
        foreach (var room in rooms)
        {
            sum += room.IsUnlocked() ? room.GetAllProfitPreHour() : 0;
        }

        return sum;
    }

    public int GetPrisonRoomRewardPreHour() => GetRewardPreHour(prison.prisonRooms);

    public int GetTortureRoomRewardPreHour() => GetRewardPreHour(prison.tortureRooms);

    public int GetLifeRoomRewardPreHour() => GetRewardPreHour(prison.lifeRooms);
}
