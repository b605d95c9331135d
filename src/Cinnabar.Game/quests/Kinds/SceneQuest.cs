namespace Cinnabar.Game.Quests;

/// <summary>A quest that counts afresh, every time, in whichever city is loaded. It keeps no reference to the scene.</summary>
public abstract class SceneQuest(
    int i, int typeInt, string value, string reward, int rType, RoomChoice rooms, params Events[] triggers)
    : CountingQuest(i, typeInt, value, reward, rType, triggers)
{
    /// <summary>Whether the count stops at the target.</summary>
    protected virtual bool IsCapped => true;

    /// <summary>The rooms that the quest is about, built or not.</summary>
    public IEnumerable<BaseUnlockRoomCom> RoomsIn(PrisonCom prison) => rooms(prison);

    public override void OnChange(object[] args) => Record(Begin());

    protected override int Begin()
    {
        int count = Count(RoomsIn(CityCom.inst.prison).Where(room => room.IsAlive() && room.IsUnlocked()));
        return IsCapped ? Math.Min(count, targetPieces) : count;
    }

    protected abstract int Count(IEnumerable<BaseUnlockRoomCom> unlockedRooms);
}
