using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A city's prison: its rooms and zones, in the order of the scene's lists.</summary>
[ProtoContract]
public sealed class PrisonData : TableRow<PrisonData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int[] RoomIds = [];
    [ProtoMember(3)] public int[] TortureRoomIds = [];
    [ProtoMember(4)] public int[] LifeRoomIds = [];
    [ProtoMember(5)] public int CarRoomId;
    [ProtoMember(6)] public int CleanRoomId;
    [ProtoMember(7)] public int BathRoomId;
    [ProtoMember(8)] public int[] ZoneIds = [];
}
