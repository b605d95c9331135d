using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>A court case: A is the plaintiff, B the accused; "Result1" are the questions, "Result2" the verdicts.</summary>
[ProtoContract]
public sealed class EvtData : TableRow<EvtData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int Loop;

    /// <summary>1 when the accused may arrive with the convoy.</summary>
    [ProtoMember(3)] public int CanShowInCar;

    /// <summary>The exact ranks at which the case is offered.</summary>
    [ProtoMember(4)] public int[] LvLimit = [];

    [ProtoMember(5)] public string AName = "";
    [ProtoMember(6)] public string BName = "";
    [ProtoMember(7)] public string AModel = "";
    [ProtoMember(8)] public string BModel = "";
    [ProtoMember(9)] public string Dialog1 = "";
    [ProtoMember(10)] public string AResult1 = "";
    [ProtoMember(11)] public string BResult1 = "";
    [ProtoMember(12)] public string CResult1 = "";

    /// <summary>The button that leads from the questions to the verdicts.</summary>
    [ProtoMember(13)] public string DResult1 = "";

    [ProtoMember(14)] public string AResult2 = "";
    [ProtoMember(15)] public string BResult2 = "";
    [ProtoMember(16)] public string CResult2 = "";

    /// <summary>Whether the plaintiff and the accused are women or men.</summary>
    [ProtoMember(17)] public eSex ASex;

    [ProtoMember(18)] public eSex BSex;
}
