namespace Cinnabar.Game.Data;

// The current city's income for each game hour. The products are single precision, rounded up.
public sealed partial class PlayerModel
{
    private int Rooms => GetCurrentLifeRoomReward() + GetCurrentPrisonRoomReward() + GetCurrentTortureRoomReward();

    public int GetCurrentLifeRoomReward() => CityCom.inst.GetLifeRoomRewardPreHour();
    public int GetCurrentPrisonRoomReward() => CityCom.inst.GetPrisonRoomRewardPreHour();
    public int GetCurrentTortureRoomReward() => CityCom.inst.GetTortureRoomRewardPreHour();

    /// <summary>What the rooms earn; with <paramref name="removeBuff"/>, before double revenue.</summary>
    public int GetCurrentCityBuildingReward(bool removeBuff = false) =>
        removeBuff ? Rooms : RoundUp(GetTotalRewardBuff() * Rooms);

    /// <summary>What the rank adds to the rooms' income.</summary>
    public int GetOfficalReward() => RoundUp(GetTotalRewardBuff() * GetCurrentOfficialRankData().LvBuff * Rooms);

    public int GetCurrentCityRewardPerHour() => GetCurrentCityBuildingReward() + GetOfficalReward();

    public int GetPrisonerOutReward() => RoundUp(Math.Max(Const.PRISONER_OUT_REWARD, Const.PRISONER_OUT_REWARDIndex * Rooms));

    public float GetCurrentCityCleanReward() => Const.CLEAN_PARAM * GetCurrentCityRewardPerHour();
    public float GetOfflineReward(float min) => Rooms * min * Const.OFFLINEEARN_MULTIPLIER;
    public int GetPrisionReward() => 0;

    public bool AddPerHourReward()
    {
        RecordCurrentCityAddRewardTime();
        return true;
    }

    public void RecordCurrentCityAddRewardTime() => City.RecordCurrentCityAddRewardTime();
    public DateTime GetCurrentCityLastAddRewardTime() => City.GetCurrentCityLastAddRewardTime();

    private static int RoundUp(float amount) => (int)MathF.Ceiling(amount);
}
