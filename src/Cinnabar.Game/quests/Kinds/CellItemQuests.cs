/*
 * Ties each kind of cell furniture to the cells and to one upgrade type; the counting is
 * inherited. FurnitureQuest counts matching items in unlocked cells that have reached the level,
 * and SceneQuest caps that at the target. With the value "3,2" the target is 3 and the level index
 * is 2 - 1 = 1, so three items at index 1 or above finish the quest.
 */
namespace Cinnabar.Game.Quests;

/// <summary>Level the cells' beds.</summary>
public sealed class ItemBedsQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Bed);

/// <summary>Level the cells' candles.</summary>
public sealed class ItemCandlesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Candle);

/// <summary>Level the cells' bookcases.</summary>
public sealed class ItemBookcaseQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Bookcase);

/// <summary>Level the cells' desks.</summary>
public sealed class ItemDesksQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Desk);

/// <summary>Level the cells' shrines.</summary>
public sealed class ItemFoKansQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Fokan);

/// <summary>Level the cells' flowers.</summary>
public sealed class ItemFlowersQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Flower);

/// <summary>Level the cells' paintings.</summary>
public sealed class ItemPaintsQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Painting);

/// <summary>Level the cells' tables.</summary>
public sealed class ItemTablesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Table);

/// <summary>Level the cells' toilets. Once finished, it is not recounted.</summary>
public sealed class ItemToiletsQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Cells, eUpgradeType.Room_Toilet)
{
    /// <summary>
    /// Covers the recount on demand; the overload that takes event arguments is inherited
    /// unchanged.
    /// </summary>
    public override void OnChange()
    {
        // Judged by the last recorded count: at 3 of 3 nothing is saved, the chain is not told
        // again and no redraw is triggered.
        if (!IsFinish())
        {
            // Goes on to the overload with an empty array, which counts the scene from scratch and
            // records the result.
            base.OnChange();
        }
    }
}
