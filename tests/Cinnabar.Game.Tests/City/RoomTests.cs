/*
 * Plays a city headless and checks when rooms come on offer, what an item upgrade changes, how
 * building ends across a restart and when a hall gets its cook. Each test enters at a chosen
 * second of the clock, changes rooms, zones or items, and reads the result from the live game
 * objects.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class RoomTests : CityTest
{
    [Fact]
    public void RoomsAreOfferedInOrderAndOnlyWithTheirZone()
    {
        EnterAt(300);
        Assert.Equal([1], OfferedCells());

        Prison.prisonRooms[1].SetUnlock(true);
        Prison.prisonRooms[2].SetUnlock(true);
        // Both rooms are open, yet nothing follows them on offer until the zone below is unlocked.
        Assert.Empty(OfferedCells());

        Prison.zones[2].Unlock();
        Assert.Single(OfferedCells());

        static IEnumerable<int> OfferedCells() => Prison.prisonRooms.Where(cell => cell.CanUnlock()).Select(cell => cell.GetId());
    }

    [Fact]
    public void AnUpgradeIsShownSavedAndEarns()
    {
        EnterAt(300);
        var cell = Prison.prisonRooms[0];
        var item = cell.GetItemById(4);
        // Taken before the upgrade, since the last two assertions measure the gain against them.
        var (income, experience) = (cell.GetAllProfitPreHour(), Player.GetOfficialValue());

        // Keeps the room from opening its panel, which is not under test here.
        EvtDispatcher.RemoveListener(Events.OnItemUpgrade);
        Player.UpgradeItem(cell.GetDataId(), cell.GetId(), 4);

        Assert.Equal([item.levels[0]], item.levels.Where(level => level.IsActive));
        // Levels are stored as indices: 0 is the first level bought, the same as levels[0] above.
        Assert.Equal(0, cell.roomModel.GetObjLvs()[4]);
        Assert.Equal(income + item.GetCurrentProfit(), cell.GetAllProfitPreHour());
        Assert.Equal(experience + item.GetCurrentUpgradeExperience(), Player.GetOfficialValue());
    }

    [Fact]
    public void BuildingGoesOnWhileTheGameIsClosed()
    {
        EnterAt(300);
        var end = TimeUtils.GetDateTimeStr(Time.Wall.AddMinutes(3));
        Prison.prisonRooms[1].roomModel.SetCountdown(true);
        Prison.prisonRooms[1].roomModel.SetCountdownTime(end);
        Prison.prisonRooms[1].OpenCountDown();
        Prison.zones[3].model.SetCountdown(true);
        Prison.zones[3].model.SetCountdownTime(end);
        Prison.zones[3].OpenCountDown();
        Session.Run(5);
        Assert.False(Prison.prisonRooms[1].IsUnlocked() || Prison.zones[3].IsUnlocked());

        // The five seconds played fell short of the three-minute end; three more minutes away pass
        // it.
        Session.Restart(TimeSpan.FromMinutes(3));
        Enter();
        Session.Run(1);
        Assert.True(Prison.prisonRooms[1].IsUnlocked());
        Assert.True(Prison.lifeRooms[0].IsUnlocked() && Prison.lifeRooms[0].IsWorking());
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(400, 0)]
    public void AHallUnlockedDuringItsHoursHasItsCookAtOnce(float second, int cooks)
    {
        // Starts two seconds early, at 198 or 398, so that the hall opens as the clock reaches the
        // tested second.
        EnterAt(second - 2);
        RunUntilSecond(second);
        Prison.lifeRooms[0].SetUnlock(true);
        Session.Run(2);
        Assert.Equal(cooks, Count<CookerCom>());
    }
}
