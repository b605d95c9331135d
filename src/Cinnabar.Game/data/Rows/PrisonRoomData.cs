using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A prison cell.</summary>
[ProtoContract]
public sealed class PrisonRoomData : TableRow<PrisonRoomData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Starting level of every piece of furniture, not only the beds; -1 is locked.</summary>
    [ProtoMember(2)] public int[] InitBeds = [];

    [ProtoMember(3)] public string Name = "";

    /// <summary>Wall-clock seconds of building.</summary>
    [ProtoMember(4)] public float SetTime;

    [ProtoMember(5)] public string Info = "";
    [ProtoMember(6)] public int UnlockPrice;
}
