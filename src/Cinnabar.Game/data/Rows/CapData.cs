/*
 * Describes a constable as a protobuf row, in which the member numbers, not the names, identify
 * the fields once encoded.
 */
using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A constable. No table holds these rows.</summary>
[ProtoContract]
public sealed class CapData : TableRow<CapData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public string Name = "";
    [ProtoMember(3)] public string Info = "";
    [ProtoMember(4)] public string ModelName = "";
    [ProtoMember(5)] public float CatchSec;
    [ProtoMember(6)] public float SuccessRate;
}
