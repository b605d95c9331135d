using System.Text.Json.Serialization;

namespace Cinnabar.Game.Data;

/// <summary>The saved state of the dining hall or the bath.</summary>
public sealed class LifeRoomInfo : RoomInfo
{
    [JsonPropertyOrder(3)] public int queueIndex;

    public void SetId(int i, int q)
    {
        queueIndex = q;
        var row = DicStatic.GetLifeRoomById(i);
        Furnish(i, row.InitObjs, row.DefaultUnlock);
    }
}
