/*
 * Ties a torture room to its design row and its place in the prison's list.
 */
using System.Text.Json.Serialization;

namespace Cinnabar.Game.Data;

/// <summary>The saved state of a torture room.</summary>
public sealed class TortureRoomInfo : RoomInfo
{
    [JsonPropertyOrder(1)] public int queueIndex;

    public override void InitDefault()
    {
        base.InitDefault();
        dataIndex = queueIndex = 0;
    }

    public void SetId(int i, int q)
    {
        queueIndex = q;
        // With no default unlock passed, Furnish leaves isUnlocked as it was.
        Furnish(i, DicStatic.GetTortureRoomById(i).InitTorture);
    }
}
