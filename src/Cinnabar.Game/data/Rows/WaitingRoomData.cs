/*
 * Holds one row of starting seat values, which GetData fills in ProtoMember order.
 */
using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A court's waiting room.</summary>
[ProtoContract]
public sealed class WaitingRoomData : TableRow<WaitingRoomData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int[] InitSeat = [];
}
