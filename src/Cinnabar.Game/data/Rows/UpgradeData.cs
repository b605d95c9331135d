using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>One level of one item. Its figures are the totals at that level.</summary>
[ProtoContract]
public sealed class UpgradeData : TableRow<UpgradeData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public string NameStr = "";

    /// <summary>The icon key, up to the first underscore.</summary>
    [ProtoMember(3)] public string Name = "";

    [ProtoMember(4)] public string Info = "";

    /// <summary>The price of reaching this level; level 0 prices the unlock.</summary>
    [ProtoMember(5)] public int InitUpgradeCost;

    /// <summary>Coins for each game hour.</summary>
    [ProtoMember(6)] public int InitProfit;

    /// <summary>Reform gained by one use.</summary>
    [ProtoMember(7)] public float InfluenceValue;

    /// <summary>Health changed by one use.</summary>
    [ProtoMember(8)] public float HPValue;

    /// <summary>Seconds of one use; on a cleaning tool, the seconds it saves.</summary>
    [ProtoMember(9)] public float UseTime;

    /// <summary>1 is coins, 2 gems.</summary>
    [ProtoMember(10)] public int CurrencyType;

    [ProtoMember(11)] public int UpgradeExperience;
}
