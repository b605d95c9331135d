/*
 * Mirrors the rank row tag for tag, from 1 to 12 with the same types, so the two shapes encode
 * alike. Changing a number or a type in just one of the classes would end that match.
 */
using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>The same shape as <see cref="OfficialRankData"/>. No table holds these rows.</summary>
[ProtoContract]
public sealed class PositionLevelData : TableRow<PositionLevelData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int Score;
    [ProtoMember(3)] public int Level;
    [ProtoMember(4)] public string LvName = "";
    [ProtoMember(5)] public string LvIcon = "";
    [ProtoMember(6)] public string MapName = "";
    [ProtoMember(7)] public int LvIncome;
    [ProtoMember(8)] public float LvBuff;
    [ProtoMember(9)] public int LvGold;
    [ProtoMember(10)] public int DailyIngots;
    [ProtoMember(11)] public string LvReward = "";
    [ProtoMember(12)] public int EveryDayCase;
}
