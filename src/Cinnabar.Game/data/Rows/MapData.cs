using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A place on the map. No table holds these rows.</summary>
[ProtoContract]
public sealed class MapData : TableRow<MapData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public string PlaceName = "";
    [ProtoMember(3)] public string PlaceInfo = "";
    [ProtoMember(4)] public int TargetNum;
    [ProtoMember(5)] public int TargetPlaceId;
}
