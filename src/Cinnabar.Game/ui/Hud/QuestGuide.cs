/*
 * Turns a quest's type into a single action in the city and runs it. Lead asks Route, which
 * chooses a search by quest type; the searches go through the prison's rooms in list order and
 * return a delegate for the first fitting target, or null when there is none. Searching changes
 * nothing in the city, since the tap happens when Lead invokes the delegate.
 */
namespace Cinnabar.Game.UI;

/// <summary>Picks the place in the city where a quest can be advanced, and hands it the tap.</summary>
internal sealed class QuestGuide(CityCom city, BaseQuest quest)
{
    /// <summary>
    /// Must stay -1, the value FindIndex returns when nothing matches, because Improve compares its
    /// result with this. OnQuestMove also receives it for a locked room, where there is no item to
    /// point at.
    /// </summary>
    private const int NoItem = -1;

    private readonly PrisonCom prison = city.prison;

    /// <summary>
    /// The level index that the quest asks of furniture. Its values read "count,level", counting levels from 1.
    /// </summary>
    private int WantedLevel => quest.valueStr.Split(',') is [_, var level, ..] ? int.Parse(level) - 1 : int.Parse(quest.valueStr);

    private IEnumerable<DiningHallCom> DiningHalls => prison.lifeRooms.OfType<DiningHallCom>();

    /// <summary>
    /// Does nothing when Route finds no target, for instance when the rooms it searches are all
    /// unlocked and at the wanted level.
    /// </summary>
    public void Lead() => Route()?.Invoke();

    private static Action? Unlock(IEnumerable<BaseUnlockRoomCom> rooms) =>
        rooms.FirstOrDefault(room => !room.IsUnlocked()) is { } locked ? () => locked.OnQuestMove(NoItem) : null;

    /// <summary>
    /// A Judge quest whose court cannot be clicked fails its guard and falls through to the last
    /// arm, which gives null, as does a type not listed.
    /// </summary>
    private Action? Route() => quest.questType switch
    {
        eQuestType.Judge when city.court.IsCourtCanClick() => city.court.OnPointClick,

        eQuestType.PrisonerRooms => Unlock(prison.prisonRooms),
        eQuestType.ItemBeds => Improve(prison.prisonRooms, item => item is BedCom),
        eQuestType.ItemCandles => Improve(prison.prisonRooms, eUpgradeType.Room_Candle),
        eQuestType.ItemBookcase => Improve(prison.prisonRooms, eUpgradeType.Room_Bookcase),
        eQuestType.ItemDesks => Improve(prison.prisonRooms, eUpgradeType.Room_Desk),
        eQuestType.ItemFoKans => Improve(prison.prisonRooms, eUpgradeType.Room_Fokan),
        eQuestType.ItemFlowers => Improve(prison.prisonRooms, eUpgradeType.Room_Flower),
        eQuestType.ItemPaints => Improve(prison.prisonRooms, eUpgradeType.Room_Painting),
        eQuestType.ItemToilets => Improve(prison.prisonRooms, eUpgradeType.Room_Toilet),
        eQuestType.ItemTables => Improve(prison.prisonRooms, eUpgradeType.Room_Table),

        eQuestType.TortureRooms => Unlock(prison.tortureRooms),
        eQuestType.ItemTortures => Improve(prison.tortureRooms, _ => true),
        eQuestType.UnlockChiliTorturesRoom => UnlockRoomOf<ChiliTortureCom>(),
        eQuestType.UnlockMilingTorturesRoom => UnlockRoomOf<MilingTortureCom>(),
        eQuestType.UnlockAssTorturesRoom => UnlockRoomOf<AssTortureCom>(),
        eQuestType.UnlockWheelTorturesRoom => UnlockRoomOf<WheelTortureCom>(),
        eQuestType.UnlockThickTorturesRoom => UnlockRoomOf<ThickTortureCom>(),
        eQuestType.ItemWaterTortures => ImproveDevices<WaterTortureCom>(),
        eQuestType.ItemChiliTortures => ImproveDevices<ChiliTortureCom>(),
        eQuestType.ItemMilingTortures => ImproveDevices<MilingTortureCom>(),
        eQuestType.ItemAssTortures => ImproveDevices<AssTortureCom>(),
        eQuestType.ItemWheelTortures => ImproveDevices<WheelTortureCom>(),
        eQuestType.ItemThickTortures => ImproveDevices<ThickTortureCom>(),

        eQuestType.UnlockDiningHall => TapDiningZone(),
        eQuestType.DiningHallBenchs => Improve(DiningHalls, eUpgradeType.Dining_Bench),
        eQuestType.DiningHallBoards => Improve(DiningHalls, eUpgradeType.Dining_Board),
        eQuestType.DiningHallTables => Improve(DiningHalls, eUpgradeType.Dining_Table),

        eQuestType.UnlockCleanRoom => Unlock([prison.cleanRoom]),
        eQuestType.CleanRoomCars => Improve([prison.cleanRoom], eUpgradeType.Clean_Car),
        eQuestType.CleanRoomCabinets => Improve([prison.cleanRoom], eUpgradeType.Clean_Cabinet),
        eQuestType.CleanRoomBrooms => Improve([prison.cleanRoom], eUpgradeType.Clean_Broom),
        eQuestType.CleanRoomWaterPools => Improve([prison.cleanRoom], eUpgradeType.Clean_WaterPool),
        eQuestType.CarRoomCarriage => Improve([prison.carRoom], eUpgradeType.Car_PrisonCar),
        _ => null,
    };

    private Action? Improve(IEnumerable<BaseUnlockRoomCom> rooms, eUpgradeType type) =>
        Improve(rooms, item => item.upgradeType == type);

    /// <summary>The first of the rooms that is still locked, or that has such an item below the wanted level.</summary>
    private Action? Improve(IEnumerable<BaseUnlockRoomCom> rooms, Predicate<BaseUpgradeCom> counts)
    {
        // List order decides, not the kind of work: with a finished room, then a locked one, then
        // one with a low item, the locked room is chosen.
        foreach (var room in rooms)
        {
            // A quest value of "4,3" makes WantedLevel 2, so items at level 0 or 1 match and one
            // at level 2 does not. The count in front plays no part in the search.
            var index =
                room.IsUnlocked() ? room.unlockableObjs.FindIndex(item => counts(item) && item.level < WantedLevel) : NoItem;
            // NoItem alone is ambiguous: it stands for a locked room as well as an unlocked one
            // with nothing left to improve, and just the latter is passed over.
            if (index != NoItem || !room.IsUnlocked())
            {
                return () => room.OnQuestMove(index);
            }
        }

        return null;
    }

    // A locked room ends the search: it has an unlock quest of its own, which also minds the rank.
    private Action? ImproveDevices<TDevice>() => Improve(RoomsOf<TDevice>().TakeWhile(room => room.IsUnlocked()), _ => true);

    /// <summary>
    /// Looks at the first locked room with this device and no further: if the player's rank is
    /// below that room's limit, the result is null even if a later room would qualify.
    /// </summary>
    private Action? UnlockRoomOf<TDevice>() =>
        RoomsOf<TDevice>().FirstOrDefault(room => !room.IsUnlocked()) is { } room
        && DataStatic.player.GetOfficialRank() >= room.GetLvLimit() ? Unlock([room]) : null;

    /// <summary>
    /// A room is classed by its first torture device alone; one that has none matches no type,
    /// since a null fails the type test.
    /// </summary>
    private IEnumerable<TortureRoomCom> RoomsOf<TDevice>() =>
        prison.tortureRooms.Where(room => room.GetFirstTorture() is TDevice);

    /// <summary>
    /// The tap goes to the first zone that contains a dining hall, not to the hall itself, and
    /// there is no action when no zone has one.
    /// </summary>
    private Action? TapDiningZone() =>
        prison.zones.Find(zone => zone.containRooms.Exists(room => room is DiningHallCom)) is { } zone ? zone.OnQuestMove : null;
}
