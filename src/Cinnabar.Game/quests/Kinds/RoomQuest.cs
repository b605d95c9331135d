/*
 * Takes the number of rooms as the progress, since SceneQuest passes on only those alive and
 * unlocked.
 */
namespace Cinnabar.Game.Quests;

/// <summary>Counts the unlocked rooms of some kind.</summary>
public abstract class RoomQuest(int i, int typeInt, string value, string reward, int rType, RoomChoice rooms)
    : SceneQuest(i, typeInt, value, reward, rType, rooms, Events.OnRoomUnlock)
{
    protected override int Count(IEnumerable<BaseUnlockRoomCom> unlockedRooms) => unlockedRooms.Count();
}
