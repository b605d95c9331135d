/*
 * Turns a row of the quest table into a live quest object. StartQuest passes in the id of a saved
 * record; the row is looked up, its type number picks a class, and reflection builds the quest
 * from the row's values. The new quest is not yet running: StartQuest lists it and then calls
 * Start.
 */
namespace Cinnabar.Game.Quests;

public sealed partial class QuestModel
{
    /// <summary>A new quest of the row's kind. An unknown kind gives a quest that never finishes.</summary>
    public BaseQuest CreateNewQuestById(int id)
    {
        // Throws KeyNotFoundException for an id that the table lacks, before StartQuest has listed
        // anything. Where ids repeat, the last row wins.
        var row = GetDataById(id);
        // The cast accepts a number that the enum does not define; ClassOf then falls through to
        // its default.
        var kind = ClassOf((eQuestType)row.Type);
        // Arguments are matched at run time, so each class in ClassOf needs a public constructor
        // taking these five in this order; a mismatch compiles but throws when such a quest
        // starts.
        return (BaseQuest)Activator.CreateInstance(kind, id, row.Type, row.Value, row.RewardNum, row.RewardId)!;
    }

    /// <summary>
    /// A new kind needs its own arm, as class names do not follow from kinds: DiningHallBenchs
    /// gives UnlockDiningHallBenchQuest, yet DiningHallTables gives DiningHallTablesQuest. The
    /// class also steers QuestGuide, which tests the quest's type; a plain BaseQuest has no place
    /// to lead to.
    /// </summary>
    private static Type ClassOf(eQuestType kind) => kind switch
    {
        eQuestType.Judge => typeof(JudgeQuest),
        eQuestType.GetCoin => typeof(GetCoinQuest),
        eQuestType.PutPrisoners => typeof(PutPrisonersQuest),
        eQuestType.ProbationPrisoner => typeof(ProbationPrisonerQuest),
        eQuestType.PrisonerRooms => typeof(PrisonerRoomsQuest),
        eQuestType.TortureRooms => typeof(TortureRoomsQuest),
        eQuestType.UnlockChiliTorturesRoom => typeof(UnlockChiliTorturesRoomQuest),
        eQuestType.UnlockMilingTorturesRoom => typeof(UnlockMilingTorturesRoomQuest),
        eQuestType.UnlockAssTorturesRoom => typeof(UnlockAssTorturesRoomQuest),
        eQuestType.UnlockWheelTorturesRoom => typeof(UnlockWheelTorturesRoomQuest),
        eQuestType.UnlockThickTorturesRoom => typeof(UnlockThickTorturesRoomQuest),
        eQuestType.UnlockDiningHall => typeof(UnlockDiningHallQuest),
        eQuestType.UnlockCleanRoom => typeof(UnlockCleanRoomQuest),
        eQuestType.ItemBeds => typeof(ItemBedsQuest),
        eQuestType.ItemCandles => typeof(ItemCandlesQuest),
        eQuestType.ItemBookcase => typeof(ItemBookcaseQuest),
        eQuestType.ItemDesks => typeof(ItemDesksQuest),
        eQuestType.ItemFoKans => typeof(ItemFoKansQuest),
        eQuestType.ItemFlowers => typeof(ItemFlowersQuest),
        eQuestType.ItemPaints => typeof(ItemPaintsQuest),
        eQuestType.ItemTables => typeof(ItemTablesQuest),
        eQuestType.ItemToilets => typeof(ItemToiletsQuest),
        eQuestType.ItemTortures => typeof(ItemTorturesQuest),
        eQuestType.ItemWaterTortures => typeof(ItemWaterTorturesQuest),
        eQuestType.ItemChiliTortures => typeof(ItemChiliTorturesQuest),
        eQuestType.ItemMilingTortures => typeof(ItemMilingTorturesQuest),
        eQuestType.ItemAssTortures => typeof(ItemAssTorturesQuest),
        eQuestType.ItemWheelTortures => typeof(ItemWheelTorturesQuest),
        eQuestType.ItemThickTortures => typeof(ItemThickTorturesQuest),
        eQuestType.DiningHallBenchs => typeof(UnlockDiningHallBenchQuest),
        eQuestType.DiningHallBoards => typeof(UnlockDiningHallBoardQuest),
        eQuestType.DiningHallTables => typeof(DiningHallTablesQuest),
        eQuestType.CleanRoomCars => typeof(UnlockCleanRoomCarQuest),
        eQuestType.CleanRoomCabinets => typeof(UnlockCleanRoomCabinetQuest),
        eQuestType.CleanRoomBrooms => typeof(UnlockCleanRoomBroomQuest),
        eQuestType.CleanRoomWaterPools => typeof(UnlockCleanRoomWaterPoolQuest),
        eQuestType.CarRoomCarriage => typeof(CarRoomCarriageQuest),
        _ => typeof(BaseQuest),
    };
}
