/*
 * Translates a quest type into a room, an optional item and a flag that tells furniture from the
 * room itself. The switch in Of is the whole mapping, and its small helpers fill in the room and
 * the flag for cells and torture rooms. QuestNameRule takes the result to find which room names a
 * quest's text may use, and passes over a quest whose type gives null. A quest type left out of
 * the switch therefore gets no room name check, and nothing reports the omission.
 */
namespace Cinnabar.Tools.Lint;

/// <summary>What a room or furniture quest counts, in the tables' terms.</summary>
/// <param name="Item">The type of item, or the type that marks the room; null is any.</param>
internal sealed record QuestGoal(eRoomId Room, eUpgradeType? Item, bool IsFurniture)
{
    /// <summary>Null for the kinds that count events.</summary>
    public static QuestGoal? Of(eQuestType kind) => kind switch
    {
        eQuestType.PrisonerRooms => new(eRoomId.PrisonRoom, null, false),
        eQuestType.ItemBeds => Cell(eUpgradeType.Room_Bed),
        eQuestType.ItemCandles => Cell(eUpgradeType.Room_Candle),
        eQuestType.ItemBookcase => Cell(eUpgradeType.Room_Bookcase),
        eQuestType.ItemDesks => Cell(eUpgradeType.Room_Desk),
        eQuestType.ItemFoKans => Cell(eUpgradeType.Room_Fokan),
        eQuestType.ItemFlowers => Cell(eUpgradeType.Room_Flower),
        eQuestType.ItemPaints => Cell(eUpgradeType.Room_Painting),
        eQuestType.ItemToilets => Cell(eUpgradeType.Room_Toilet),
        eQuestType.ItemTables => Cell(eUpgradeType.Room_Table),
        eQuestType.TortureRooms => TortureRoom(null),
        eQuestType.UnlockChiliTorturesRoom => TortureRoom(eUpgradeType.Torture_Chili),
        eQuestType.UnlockMilingTorturesRoom => TortureRoom(eUpgradeType.Torture_Mill),
        eQuestType.UnlockAssTorturesRoom => TortureRoom(eUpgradeType.Torture_Ass),
        eQuestType.UnlockWheelTorturesRoom => TortureRoom(eUpgradeType.Torture_Wheel),
        eQuestType.UnlockThickTorturesRoom => TortureRoom(eUpgradeType.Torture_Pullup),
        eQuestType.ItemTortures => Device(null),
        eQuestType.ItemWaterTortures => Device(eUpgradeType.Torture_Water),
        eQuestType.ItemChiliTortures => Device(eUpgradeType.Torture_Chili),
        eQuestType.ItemMilingTortures => Device(eUpgradeType.Torture_Mill),
        eQuestType.ItemAssTortures => Device(eUpgradeType.Torture_Ass),
        eQuestType.ItemWheelTortures => Device(eUpgradeType.Torture_Wheel),
        eQuestType.ItemThickTortures => Device(eUpgradeType.Torture_Pullup),
        eQuestType.UnlockDiningHall => new(eRoomId.LifeRoom, eUpgradeType.Dining_Table, false),
        eQuestType.DiningHallBenchs => new(eRoomId.LifeRoom, eUpgradeType.Dining_Bench, true),
        eQuestType.DiningHallBoards => new(eRoomId.LifeRoom, eUpgradeType.Dining_Board, true),
        eQuestType.DiningHallTables => new(eRoomId.LifeRoom, eUpgradeType.Dining_Table, true),
        eQuestType.UnlockCleanRoom => new(eRoomId.CleanRoom, null, false),
        eQuestType.CleanRoomCars => new(eRoomId.CleanRoom, eUpgradeType.Clean_Car, true),
        eQuestType.CleanRoomCabinets => new(eRoomId.CleanRoom, eUpgradeType.Clean_Cabinet, true),
        eQuestType.CleanRoomBrooms => new(eRoomId.CleanRoom, eUpgradeType.Clean_Broom, true),
        eQuestType.CleanRoomWaterPools => new(eRoomId.CleanRoom, eUpgradeType.Clean_WaterPool, true),
        eQuestType.CarRoomCarriage => new(eRoomId.CarRoom, eUpgradeType.Car_PrisonCar, true),
        _ => null,
    };

    /// <summary>
    /// Compares the item alone, so a caller that cares about the room or about IsFurniture must
    /// test those itself. The goal of TortureRooms has a null item and accepts any type, while that
    /// of UnlockChiliTorturesRoom accepts Torture_Chili and nothing else.
    /// </summary>
    public bool Matches(eUpgradeType item) => Item is null || Item == item;

    /// <summary>
    /// For furniture in a cell; PrisonerRooms, which is about the cells themselves, builds its goal
    /// directly with no item and the flag off.
    /// </summary>
    private static QuestGoal Cell(eUpgradeType item) => new(eRoomId.PrisonRoom, item, true);
    /// <summary>
    /// The device marks which torture room is meant: the name rule looks for room plans whose first
    /// item is this device. With null no particular room is meant, so no name is demanded.
    /// </summary>
    private static QuestGoal TortureRoom(eUpgradeType? device) => new(eRoomId.TortureRoom, device, false);
    /// <summary>
    /// Differs from TortureRoom in the flag alone, which keeps ItemChiliTortures apart from
    /// UnlockChiliTorturesRoom though both carry Torture_Chili.
    /// </summary>
    private static QuestGoal Device(eUpgradeType? device) => new(eRoomId.TortureRoom, device, true);
}
