namespace Cinnabar.Game.Data;

/// <summary>The saved state of a room of any kind, as its scene component sees it.</summary>
public interface IRoom
{
    /// <summary>The room's position among the rooms of its kind.</summary>
    int GetId();

    /// <summary>Raises an item by one level; a locked item becomes level 0.</summary>
    void UpgradeItem(int id);

    bool IsUnlocked();
    bool IsCountdown();
    string GetCountdownTime();
    void SetCountdownTime(string time);
    int GetDataId();

    /// <summary>The record's own array of item levels, not a copy.</summary>
    int[] GetObjLvs();

    void SetUnlock(bool unlock);

    /// <summary>Sets the flag and, whatever its value, puts the end of the building work a full build time from now.</summary>
    void SetCountdown(bool countdown);

    /// <summary>The seconds that building the room takes.</summary>
    float GetAddCountdownTime();

    string GetRoomName();

    /// <summary>The rank needed to build the room.</summary>
    int GetLvLimit();
}
