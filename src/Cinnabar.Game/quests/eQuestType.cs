/*
 * Fixes a number for each kind of quest, grouped by hundreds: 300 to 303 concern the dining hall,
 * for instance. The numbers are written out, so reordering members changes none of them.
 */
namespace Cinnabar.Game.Quests;

/// <summary>The kinds of quest, numbered as the quest table numbers them.</summary>
public enum eQuestType
{
    Judge = 1,
    GetCoin = 2,
    PutPrisoners = 3,
    ProbationPrisoner = 4,

    PrisonerRooms = 100,
    ItemBeds = 101,
    ItemCandles = 102,
    ItemBookcase = 103,
    ItemDesks = 104,
    ItemFoKans = 105,
    ItemFlowers = 106,
    ItemPaints = 107,
    ItemToilets = 108,
    ItemTables = 109,

    TortureRooms = 200,
    ItemTortures = 201,
    UnlockChiliTorturesRoom = 202,
    UnlockMilingTorturesRoom = 203,
    UnlockAssTorturesRoom = 204,
    UnlockWheelTorturesRoom = 205,
    UnlockThickTorturesRoom = 206,
    /// <summary>
    /// From here to 216, a room's item is its unlock number plus ten: 202 unlocks the Chili room,
    /// 212 is its item.
    /// </summary>
    ItemWaterTortures = 211,
    ItemChiliTortures = 212,
    ItemMilingTortures = 213,
    ItemAssTortures = 214,
    ItemWheelTortures = 215,
    ItemThickTortures = 216,

    UnlockDiningHall = 300,
    DiningHallBenchs = 301,
    DiningHallBoards = 302,
    DiningHallTables = 303,

    UnlockCleanRoom = 400,
    CleanRoomCars = 401,
    CleanRoomCabinets = 402,
    CleanRoomBrooms = 403,
    CleanRoomWaterPools = 404,

    CarRoomCarriage = 501,
}
