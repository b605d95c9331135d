using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A service room: the dining hall or the bath.</summary>
[ProtoContract]
public sealed class LifeRoomData : TableRow<LifeRoomData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Starting level of each item; -1 is locked.</summary>
    [ProtoMember(2)] public int[] InitObjs = [];

    [ProtoMember(3)] public string Name = "";

    /// <summary>Wall-clock seconds of building.</summary>
    [ProtoMember(4)] public float SetTime;

    [ProtoMember(5)] public string Info = "";
    [ProtoMember(6)] public int UnlockPrice;
    [ProtoMember(7)] public int DefaultUnlock;
}
