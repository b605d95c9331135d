namespace Cinnabar.Game.Quests;

/// <summary>Level the dining hall's counter.</summary>
public sealed class UnlockDiningHallBenchQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.DiningHalls, eUpgradeType.Dining_Bench);

/// <summary>Level the dining hall's chopping board.</summary>
public sealed class UnlockDiningHallBoardQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.DiningHalls, eUpgradeType.Dining_Board);

/// <summary>Level the dining hall's tables.</summary>
public sealed class DiningHallTablesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.DiningHalls, eUpgradeType.Dining_Table);

/// <summary>Level the cleaners' cart.</summary>
public sealed class UnlockCleanRoomCarQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.CleanRoom, eUpgradeType.Clean_Car);

/// <summary>Level the cleaners' cabinet.</summary>
public sealed class UnlockCleanRoomCabinetQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.CleanRoom, eUpgradeType.Clean_Cabinet);

/// <summary>Level the cleaners' broom.</summary>
public sealed class UnlockCleanRoomBroomQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.CleanRoom, eUpgradeType.Clean_Broom);

/// <summary>Level the cleaners' well.</summary>
public sealed class UnlockCleanRoomWaterPoolQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.CleanRoom, eUpgradeType.Clean_WaterPool);

/// <summary>Level the yard's carriages.</summary>
public sealed class CarRoomCarriageQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.Yard, eUpgradeType.Car_PrisonCar);
