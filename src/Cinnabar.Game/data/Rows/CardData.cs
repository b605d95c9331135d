using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A manager card.</summary>
[ProtoContract]
public sealed class CardData : TableRow<CardData>
{
    /// <summary>The city the card belongs to.</summary>
    [ProtoMember(1)] public int WorldId;

    [ProtoMember(2)] public int Id;

    /// <summary>A localisation key, unlike every other table text.</summary>
    [ProtoMember(3)] public string Name = "";

    [ProtoMember(4)] public string ImageName = "";

    /// <summary>A <see cref="CardLevelType"/>.</summary>
    [ProtoMember(5)] public int LevelType;

    [ProtoMember(6)] public int[] Type = [];
    [ProtoMember(7)] public int MaxLevel;

    /// <summary>Experience for each level from 1 up, joined by commas.</summary>
    [ProtoMember(8)] public string LevelExperience = "";

    [ProtoMember(9)] public int EffectId;

    /// <summary>The effect at level 1, in percent.</summary>
    [ProtoMember(10)] public float StartValue;

    /// <summary>The effect added by each further level, in percent.</summary>
    [ProtoMember(11)] public float UpdataValue;
}
