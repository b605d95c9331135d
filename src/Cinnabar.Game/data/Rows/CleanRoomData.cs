using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A prison's cleaners' room.</summary>
[ProtoContract]
public sealed class CleanRoomData : TableRow<CleanRoomData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Starting level of each item; -1 is locked.</summary>
    [ProtoMember(2)] public int[] InitObjs = [];

    [ProtoMember(3)] public int CleanerNum;

    /// <summary>Wall-clock seconds of building.</summary>
    [ProtoMember(4)] public float SetTime;

    [ProtoMember(5)] public int UnlockPrice;

    /// <summary>Seconds of one cleaning before the tools shorten it.</summary>
    [ProtoMember(6)] public float InitCleanSec;

    [ProtoMember(7)] public int DefaultUnlock;
}
