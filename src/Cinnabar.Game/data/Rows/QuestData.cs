using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>One quest of a city's chain.</summary>
[ProtoContract]
public sealed class QuestData : TableRow<QuestData>
{
    [ProtoMember(1)] public int CityId;
    [ProtoMember(2)] public int Id;
    [ProtoMember(3)] public string QuestText = "";
    [ProtoMember(4)] public int Type;

    /// <summary>The target: "count", or "count,level" for furniture.</summary>
    [ProtoMember(5)] public string Value = "";

    /// <summary>1 pays coins, 2 gems.</summary>
    [ProtoMember(6)] public int RewardId;

    [ProtoMember(7)] public string RewardNum = "";
}
