/*
 * Wraps a zone's record and design row, keeping its unlocked and building flags consistent and
 * announcing changes of ownership.
 */
namespace Cinnabar.Game.Data;

/// <summary>An area of the prison. It is bought and built like a room, but has no items.</summary>
public sealed class ZoneModel
{
    public readonly ZoneInfo info;
    public readonly ZoneData data;

    public ZoneModel(ZoneInfo i)
    {
        info = i;
        data = DicStatic.GetZoneById(i.dataId);
        // A zone that the design opens from the start is marked in the record itself; a zone
        // already bought stays unlocked whatever the row says.
        info.isUnlocked |= data.DefaultUnlock == 1;
    }

    public bool IsUnlocked() => info.isUnlocked;

    /// <summary>
    /// The event comes last, so listeners see the countdown already ended by an unlock.
    /// </summary>
    public void SetUnlocked(bool unlock)
    {
        info.isUnlocked = unlock;
        info.isCountdown &= !unlock;
        GameEvents.OnZoneUnlock.Raise(this);
    }

    public bool IsCountdown() => info.isCountdown;
    public string GetCountdownTime() => info.countdownTime;
    public void SetCountdownTime(string time) => info.countdownTime = time;

    public void SetCountdown(bool countdown)
    {
        info.isCountdown = countdown;
        // The end time is rewritten even when the flag is being cleared.
        info.countdownTime = TimeUtils.GetDateTimeStrIn(data.SetTime);
    }

    public float GetAddCountdownTime() => data.SetTime;
    public string GetName() => data.ZoneName;
    public int GetUnlockPrice() => data.UnlockPrice;
    public int GetLvLimit() => data.LvLimit;
}
