using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A torture room.</summary>
[ProtoContract]
public sealed class TortureRoomData : TableRow<TortureRoomData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Starting level of each item; -1 is locked.</summary>
    [ProtoMember(2)] public int[] InitTorture = [];

    [ProtoMember(3)] public string Name = "";

    /// <summary>Wall-clock seconds of building.</summary>
    [ProtoMember(4)] public float SetTime;

    [ProtoMember(5)] public string Info = "";
    [ProtoMember(6)] public int UnlockPrice;

    /// <summary>The rank needed to build it.</summary>
    [ProtoMember(7)] public int LvLimit;
}
