using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A prison's carriage yard.</summary>
[ProtoContract]
public sealed class CarRoomData : TableRow<CarRoomData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Starting level of each item; -1 is locked.</summary>
    [ProtoMember(2)] public int[] InitCar = [];

    /// <summary>Criminals one carriage brings, by its level.</summary>
    [ProtoMember(3)] public int[] PrisonerNum = [];

    /// <summary>Wall-clock seconds of building.</summary>
    [ProtoMember(4)] public float SetTime;

    [ProtoMember(5)] public int UnlockPrice;
    [ProtoMember(6)] public int DefaultUnlock;
}
