using System.Text.Json.Serialization;

namespace Cinnabar.Game.Data;

/// <summary>What the records of all five kinds of room hold. The numbers keep the members' order in the saved text.</summary>
public abstract class RoomInfo : BaseSaveInfo
{
    /// <summary>The id of the room's design row.</summary>
    [JsonPropertyOrder(0)] public int dataIndex;

    /// <summary>The level of each item; -1 is locked.</summary>
    [JsonPropertyOrder(2)] public int[] objLvs = null!;

    [JsonPropertyOrder(4)] public bool isUnlocked;
    [JsonPropertyOrder(5)] public bool isCountdown;

    /// <summary>When the building work ends; null until it has begun.</summary>
    [JsonPropertyOrder(6)] public string countdownTime = null!;

    public override void InitDefault()
    {
        objLvs = [];
        isUnlocked = isCountdown = false;
    }

    /// <summary>Takes the row's starting state, unless the room already has items.</summary>
    protected void Furnish(int rowId, int[] levels, int? defaultUnlock = null)
    {
        dataIndex = rowId;
        if (objLvs.Length == 0)
        {
            objLvs = [.. levels];
            isUnlocked = defaultUnlock is null ? isUnlocked : defaultUnlock == 1;
        }
    }
}
