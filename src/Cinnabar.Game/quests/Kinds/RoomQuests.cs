/*
 * Names the rooms whose opening each quest counts; RoomQuest does the counting, at the start and
 * again on every room unlock. Quests for one kind of torture room choose by the type of the room's
 * first device, so a room without a matching device is left out. The cleaners' room is a single
 * room, so its count is 0 or 1.
 */
namespace Cinnabar.Game.Quests;

/// <summary>Open cells.</summary>
public sealed class PrisonerRoomsQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.Cells)
{
    /// <summary>
    /// Records the true number of open cells: with a target of 3 and 5 open, 5 is saved where a
    /// capped quest would save 3. The quest still finishes, as the test is "at least", and the
    /// progress text still reads 3/3.
    /// </summary>
    protected override bool IsCapped => false;
}

/// <summary>Open torture rooms of any kind.</summary>
public sealed class TortureRoomsQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.TortureRooms)
{
    /// <summary>
    /// Uncapped as for the cells, so the recorded count may pass the target.
    /// </summary>
    protected override bool IsCapped => false;
}

/// <summary>Open the chili room.</summary>
public sealed class UnlockChiliTorturesRoomQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.With<ChiliTortureCom>);

/// <summary>Open the mill room.</summary>
public sealed class UnlockMilingTorturesRoomQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.With<MilingTortureCom>);

/// <summary>Open the paddle room.</summary>
public sealed class UnlockAssTorturesRoomQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.With<AssTortureCom>);

/// <summary>Open the wheel room.</summary>
public sealed class UnlockWheelTorturesRoomQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.With<WheelTortureCom>);

/// <summary>Open the pull-up room.</summary>
public sealed class UnlockThickTorturesRoomQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.With<ThickTortureCom>);

/// <summary>Open the dining hall.</summary>
public sealed class UnlockDiningHallQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.DiningHalls);

/// <summary>Open the cleaners' room.</summary>
public sealed class UnlockCleanRoomQuest(int i, int typeInt, string value, string reward, int rType)
    : RoomQuest(i, typeInt, value, reward, rType, QuestRooms.CleanRoom);
