namespace Cinnabar.Game.Data;

/// <summary>Holds the record of heard cases.</summary>
public sealed class EvtRecordModel(EvtRecordInfo i)
{
    public readonly EvtRecordInfo info = i;
}
