using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>One step of the official rank ladder.</summary>
[ProtoContract]
public sealed class OfficialRankData : TableRow<OfficialRankData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Experience needed since the previous rank.</summary>
    [ProtoMember(2)] public int Score;

    [ProtoMember(3)] public int Level;
    [ProtoMember(4)] public string LvName = "";

    /// <summary>A short title used inside sentences; not a picture.</summary>
    [ProtoMember(5)] public string LvIcon = "";

    [ProtoMember(6)] public string MapName = "";
    [ProtoMember(7)] public int LvIncome;

    /// <summary>The extra share of the rooms' income: 0.5 is +50%.</summary>
    [ProtoMember(8)] public float LvBuff;

    [ProtoMember(9)] public int LvGold;
    [ProtoMember(10)] public int DailyIngots;

    /// <summary>Promotion rewards: "kind,amount" entries joined by a bar.</summary>
    [ProtoMember(11)] public string LvReward = "";

    /// <summary>Hearings allowed in one game day.</summary>
    [ProtoMember(12)] public int EveryDayCase;
}
