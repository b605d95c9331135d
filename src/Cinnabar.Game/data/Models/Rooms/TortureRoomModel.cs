/*
 * Tells torture rooms apart by queue index and takes the rank limit from the design row, in place
 * of the shared default of 1.
 */
namespace Cinnabar.Game.Data;

/// <summary>The state of a torture room.</summary>
public sealed class TortureRoomModel(TortureRoomInfo i)
    : RoomModel<TortureRoomInfo, TortureRoomData>(i, DicStatic.GetTortureRoomById(i.dataIndex))
{
    public override int GetId() => info.queueIndex;
    public override float GetAddCountdownTime() => data.SetTime;
    public override string GetRoomName() => data.Name;
    public override int GetLvLimit() => data.LvLimit;
}
