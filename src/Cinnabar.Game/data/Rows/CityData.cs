using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A city; its scene is "City" followed by its id.</summary>
[ProtoContract]
public sealed class CityData : TableRow<CityData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int InitCoin;

    /// <summary>The rank that opens the city on the map.</summary>
    [ProtoMember(3)] public int OfficialRequest;

    [ProtoMember(4)] public int MaxOfficalLv;
    [ProtoMember(5)] public int CourtId;
    [ProtoMember(6)] public int PrisonId;
    [ProtoMember(7)] public int CarRoomId;
    [ProtoMember(8)] public int WaitingRoomId;
    [ProtoMember(9)] public string PlaceName = "";
    [ProtoMember(10)] public string PlaceInfo = "";
    [ProtoMember(11)] public int TargetPlaceId;
}
