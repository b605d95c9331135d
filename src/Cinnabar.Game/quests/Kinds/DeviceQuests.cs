namespace Cinnabar.Game.Quests;

/// <summary>Level torture devices of any kind.</summary>
public sealed class ItemTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.TortureRooms);

/// <summary>Level the devices of the dunking room.</summary>
public sealed class ItemWaterTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.With<WaterTortureCom>);

/// <summary>Level the devices of the chili room.</summary>
public sealed class ItemChiliTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.With<ChiliTortureCom>);

/// <summary>Level the devices of the mill room.</summary>
public sealed class ItemMilingTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.With<MilingTortureCom>);

/// <summary>Level the devices of the paddle room.</summary>
public sealed class ItemAssTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.With<AssTortureCom>);

/// <summary>Level the devices of the wheel room.</summary>
public sealed class ItemWheelTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.With<WheelTortureCom>);

/// <summary>Level the devices of the pull-up room.</summary>
public sealed class ItemThickTorturesQuest(int i, int typeInt, string value, string reward, int rType)
    : FurnitureQuest(i, typeInt, value, reward, rType, QuestRooms.With<ThickTortureCom>);
