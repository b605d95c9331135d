/*
 * Gives the room kinds their common handling of levels, unlocking and building time over a saved
 * record; each kind adds its build time and name, and those that come in numbers override the id.
 */
namespace Cinnabar.Game.Data;

/// <summary>A room's record and design row. No room model saves.</summary>
public abstract class RoomModel<TInfo, TData>(TInfo info, TData data) : IRoom where TInfo : RoomInfo
{
    public readonly TInfo info = info;
    public readonly TData data = data;

    public virtual int GetId() => 0;
    /// <summary>
    /// Has no upper check, so the caller must make sure that the item is below its top level.
    /// </summary>
    public virtual void UpgradeItem(int id) => info.objLvs[id]++;
    public bool IsUnlocked() => info.isUnlocked;
    public bool IsCountdown() => info.isCountdown;
    public string GetCountdownTime() => info.countdownTime;
    public void SetCountdownTime(string time) => info.countdownTime = time;
    public int GetDataId() => info.dataIndex;
    public int[] GetObjLvs() => info.objLvs;

    public void SetUnlock(bool unlock)
    {
        info.isUnlocked = unlock;
        // Unlocking ends the countdown; locking leaves it as it was.
        info.isCountdown &= !unlock;
    }

    public void SetCountdown(bool countdown)
    {
        info.isCountdown = countdown;
        info.countdownTime = TimeUtils.GetDateTimeStrIn(GetAddCountdownTime());
    }

    public abstract float GetAddCountdownTime();
    public abstract string GetRoomName();
    public virtual int GetLvLimit() => 1;
}
