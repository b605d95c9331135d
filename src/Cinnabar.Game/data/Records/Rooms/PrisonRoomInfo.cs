/*
 * Ties a cell to its row and its place in the prison's list, keeping items already saved.
 */
using System.Text.Json.Serialization;

namespace Cinnabar.Game.Data;

/// <summary>The saved state of a cell.</summary>
public sealed class PrisonRoomInfo : RoomInfo
{
    [JsonPropertyOrder(3)] public int queueIndex;

    public void SetId(int i, int q)
    {
        queueIndex = q;
        Furnish(i, DicStatic.GetPrisonRoomById(i).InitBeds);
    }
}
