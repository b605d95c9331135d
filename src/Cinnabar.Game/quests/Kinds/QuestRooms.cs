namespace Cinnabar.Game.Quests;

/// <summary>Picks the rooms that a quest is about.</summary>
public delegate IEnumerable<BaseUnlockRoomCom> RoomChoice(PrisonCom prison);

/// <summary>The choices of rooms that the quest kinds share.</summary>
public static class QuestRooms
{
    public static IEnumerable<BaseUnlockRoomCom> Cells(PrisonCom prison) => prison.prisonRooms;
    public static IEnumerable<BaseUnlockRoomCom> TortureRooms(PrisonCom prison) => prison.tortureRooms;
    public static IEnumerable<BaseUnlockRoomCom> DiningHalls(PrisonCom prison) => prison.lifeRooms.OfType<DiningHallCom>();
    public static IEnumerable<BaseUnlockRoomCom> CleanRoom(PrisonCom prison) => [prison.cleanRoom];
    public static IEnumerable<BaseUnlockRoomCom> Yard(PrisonCom prison) => [prison.carRoom];

    /// <summary>A torture room's kind is that of its first device.</summary>
    public static IEnumerable<BaseUnlockRoomCom> With<TDevice>(PrisonCom prison) where TDevice : BaseTortureCom =>
        prison.tortureRooms.Where(room => room.GetFirstTorture().IfAlive() is TDevice);
}
