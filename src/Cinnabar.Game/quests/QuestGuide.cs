using static Cinnabar.Game.Quests.eQuestType;

namespace Cinnabar.Game.Quests;

/// <summary>Picks the place in the city where a quest can be advanced, and hands it the tap.</summary>
internal sealed class QuestGuide(CityCom city, BaseQuest quest)
{
    /// <summary>Whether the quest is about rooms that the player can do something about just now.</summary>
    public bool HasPlace => quest is SceneQuest && (IsHeldBackByRank ? RoomToUnlock is not null : Candidates.Any());

    private bool IsHeldBackByRank => quest.questType is >= UnlockChiliTorturesRoom and <= UnlockThickTorturesRoom;

    private IEnumerable<BaseUnlockRoomCom> Rooms => ((SceneQuest)quest).RoomsIn(city.prison);

    // A kind of device is looked for in the unlocked rooms alone, however many a city has and in whatever order: a locked room
    // has a quest of its own, which also minds the rank.
    private IEnumerable<BaseUnlockRoomCom> Candidates =>
        quest.questType is >= ItemWaterTortures and <= ItemThickTortures ? Rooms.Where(room => room.IsUnlocked()) : Rooms;

    private BaseUnlockRoomCom? RoomToUnlock => Rooms.FirstOrDefault(room => !room.IsUnlocked()) switch
    {
        TortureRoomCom room when IsHeldBackByRank && DataStatic.player.GetOfficialRank() < room.GetLvLimit() => null,
        var room => room,
    };

    public void Lead()
    {
        switch (quest)
        {
            case JudgeQuest when city.court.IsCourtCanClick():
                city.court.OnPointClick();
                break;
            case UnlockDiningHallQuest:
                city.prison.zones.Find(zone => zone.containRooms.Exists(room => room is DiningHallCom))?.OnQuestMove();
                break;
            case RoomQuest:
                RoomToUnlock?.OnQuestMove(BaseUnlockRoomCom.AnyTab);
                break;
            case FurnitureQuest furniture:
                LeadToItem(furniture);
                break;
        }
    }

    /// <summary>Taps the first room that is still locked, or that has one of the quest's items below its level.</summary>
    private void LeadToItem(FurnitureQuest furniture)
    {
        foreach (var room in Candidates)
        {
            var index = room.unlockableObjs.FindIndex(item => furniture.IsAbout(item) && item.level < quest.GetLimitInt());
            if (index >= 0 || !room.IsUnlocked())
            {
                room.OnQuestMove(room.IsUnlocked() ? index : BaseUnlockRoomCom.AnyTab);
                return;
            }
        }
    }
}
