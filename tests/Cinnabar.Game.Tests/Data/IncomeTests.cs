/*
 * Checks what a furnished prison earns and that a bought upgrade outlives a killed session. Both
 * tests enter the city at second 400 and work on the session and player that CityTest provides.
 */
namespace Cinnabar.Game.Tests.Data;

public sealed class IncomeTests : CityTest
{
    [Fact]
    public void IncomeIsTheRoomsPlusTheRanksShareAndDoubleRevenueDoublesBoth()
    {
        EnterAt(400);
        // Before the cells are furnished, the reward for a released prisoner is the fixed
        // constant.
        Assert.Equal(Const.PRISONER_OUT_REWARD, Player.GetPrisonerOutReward());
        Prison.prisonRooms.ForEach(cell => Furnish(cell));
        int rooms = Player.GetCurrentCityBuildingReward(removeBuff: true);
        Player.SetOfficialRank(5);
        DicStatic.GetOfficialRank(5).LvBuff = 0.5f;

        // The rank's half is rounded up: rooms worth 101 give 101 + 51 = 152.
        Assert.Equal(rooms + (rooms + 1) / 2, Player.GetCurrentCityRewardPerHour());
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(5));
        // Doubling comes before rounding, so 101 gives exactly 303 and not twice 152.
        Assert.Equal(3 * rooms, Player.GetCurrentCityRewardPerHour());
        Assert.InRange(Player.GetPrisonerOutReward(), 0.08 * rooms, 0.08 * rooms + 1);
    }

    [Fact]
    public void ABoughtLevelAndItsExperienceSurviveAKill()
    {
        EnterAt(400);
        var bed = Prison.prisonRooms[0].upgradeModels[0];
        // With the room's listener gone, the new level must come from Player.UpgradeItem alone.
        GameEvents.OnItemUpgrade.Unsubscribe(Prison.prisonRooms[0].UpgradeListener!);
        int left = Player.GetCurrentCityCoin() - bed.GetUpgradeCost();

        Player.SpentCoin(bed.GetUpgradeCost(), () => Player.UpgradeItem(bed.dataId, bed.roomId, bed.itemId));
        Session.Restart(killed: true);

        Assert.Equal((left, 1), (Player.GetCurrentCityCoin(), Player.cities[0].prison.prisonRooms[0].GetObjLvs()[0]));
        Assert.Equal(bed.GetUpgradeDataByLv(1).UpgradeExperience, Player.GetOfficialValue());
    }
}
