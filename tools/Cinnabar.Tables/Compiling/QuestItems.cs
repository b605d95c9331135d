using Cinnabar.Game.City;
using Cinnabar.Game.Quests;

namespace Cinnabar.Tables;

/// <summary>The one kind of item that a furniture quest counts.</summary>
public static class QuestItems
{
    /// <summary>Null for a quest that counts no furniture, or furniture of several kinds.</summary>
    public static eUpgradeType? Of(eQuestType kind) => kind switch
    {
        eQuestType.ItemBeds => eUpgradeType.Room_Bed,
        eQuestType.ItemCandles => eUpgradeType.Room_Candle,
        eQuestType.ItemBookcase => eUpgradeType.Room_Bookcase,
        eQuestType.ItemDesks => eUpgradeType.Room_Desk,
        eQuestType.ItemFoKans => eUpgradeType.Room_Fokan,
        eQuestType.ItemFlowers => eUpgradeType.Room_Flower,
        eQuestType.ItemPaints => eUpgradeType.Room_Painting,
        eQuestType.ItemToilets => eUpgradeType.Room_Toilet,
        eQuestType.ItemTables => eUpgradeType.Room_Table,
        eQuestType.ItemWaterTortures => eUpgradeType.Torture_Water,
        eQuestType.ItemChiliTortures => eUpgradeType.Torture_Chili,
        eQuestType.ItemMilingTortures => eUpgradeType.Torture_Mill,
        eQuestType.ItemAssTortures => eUpgradeType.Torture_Ass,
        eQuestType.ItemWheelTortures => eUpgradeType.Torture_Wheel,
        eQuestType.ItemThickTortures => eUpgradeType.Torture_Pullup,
        eQuestType.DiningHallBenchs => eUpgradeType.Dining_Bench,
        eQuestType.DiningHallBoards => eUpgradeType.Dining_Board,
        eQuestType.DiningHallTables => eUpgradeType.Dining_Table,
        eQuestType.CleanRoomCars => eUpgradeType.Clean_Car,
        eQuestType.CleanRoomCabinets => eUpgradeType.Clean_Cabinet,
        eQuestType.CleanRoomBrooms => eUpgradeType.Clean_Broom,
        eQuestType.CleanRoomWaterPools => eUpgradeType.Clean_WaterPool,
        eQuestType.CarRoomCarriage => eUpgradeType.Car_PrisonCar,
        _ => null,
    };
}
