namespace Cinnabar.Game.Quests;

/// <summary>Counts the items of unlocked rooms that have reached the quest's level: those of one type, or else all.</summary>
public abstract class FurnitureQuest(
    int i, int typeInt, string value, string reward, int rType, RoomChoice rooms, eUpgradeType? type = null)
    : SceneQuest(i, typeInt, value, reward, rType, rooms, Events.OnItemUpgrade, Events.OnRoomUnlock)
{
    public bool IsAbout(BaseUpgradeCom item) => type is null || item.upgradeType == type;

    protected override int Count(IEnumerable<BaseUnlockRoomCom> unlockedRooms)
    {
        int level = GetLimitInt();
        return unlockedRooms
            .SelectMany(room => room.GetUnlockedItems())
            .Count(item => IsAbout(item) && item.GetLv() >= level);
    }
}
