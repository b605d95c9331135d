using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>An area of the prison that is bought before its rooms.</summary>
[ProtoContract]
public sealed class ZoneData : TableRow<ZoneData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public string ZoneName = "";

    /// <summary>Wall-clock seconds of building.</summary>
    [ProtoMember(3)] public float SetTime;

    [ProtoMember(4)] public int UnlockPrice;
    [ProtoMember(5)] public int DefaultUnlock;

    /// <summary>The rank needed to build it.</summary>
    [ProtoMember(6)] public int LvLimit;
}
