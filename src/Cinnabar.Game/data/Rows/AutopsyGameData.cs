using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>The texts of one autopsy.</summary>
[ProtoContract]
public sealed class AutopsyGameData : TableRow<AutopsyGameData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public string AsideOne = "";
    [ProtoMember(3)] public string AsideTwo = "";

    /// <summary>The findings shown at the end.</summary>
    [ProtoMember(4)] public string DeathDetails = "";
}
