/*
 * Carries one court's figures under protobuf numbers, which must stay matched to the stored data.
 */
using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A city's court.</summary>
[ProtoContract]
public sealed class CourtData : TableRow<CourtData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int InitCap;
    [ProtoMember(3)] public int MaxCap;
    [ProtoMember(4)] public int UnlockCost;
}
