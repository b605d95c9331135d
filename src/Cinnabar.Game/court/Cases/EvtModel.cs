namespace Cinnabar.Game.Court;

/// <summary>A read-only view of one court case and of the flags packed into its button commands.</summary>
public sealed class EvtModel(EvtData d)
{
    private const int VideoField = 1;
    private const int PreliminaryField = 2;
    private const int ChooseVideoField = 0;

    private static List<EvtModel>? models;

    public readonly EvtData data = d;
    public readonly float recordTime = 1f;

    /// <summary>One model for each case, in table order.</summary>
    public static List<EvtModel> allEvts => models ??= BuildAll();

    public static EvtModel? GetEvtModelById(int id) => allEvts.Find(evt => evt.GetId() == id);

    public int GetId() => data.Id;
    public bool IsLoop() => data.Loop == 1;
    public string GetAName() => data.AName;
    public string GetBName() => data.BName;
    public string GetAModel() => data.AModel;
    public eSex GetASex() => data.ASex;
    public eSex GetBSex() => data.BSex;

    /// <summary>The look of the accused; empty when nobody is accused.</summary>
    public string GetBModel() => data.BModel is "0" or " " ? "" : data.BModel;

    /// <summary>The tables mark an unused text with a single character.</summary>
    public bool IsTxtEmpty(string? txt) => txt is null || txt.Length <= 1;

    public string[] GetDialog1() => IsTxtEmpty(data.Dialog1) ? [] : data.Dialog1.Split(';');

    public string GetAResult1() => data.AResult1;
    public string GetBResult1() => data.BResult1;
    public string GetCResult1() => data.CResult1;
    public string GetDResult1() => data.DResult1;
    public string GetAResult2() => data.AResult2;
    public string GetBResult2() => data.BResult2;
    public string GetCResult2() => data.CResult2;

    public bool GetANeedAd() => HasFlag(data.AResult1, VideoField);
    public bool GetBNeedAd() => HasFlag(data.BResult1, VideoField);
    public bool GetCNeedAd() => HasFlag(data.CResult1, VideoField);
    public bool GetDNeedAd() => HasFlag(data.DResult1, ChooseVideoField);
    public bool GetResultANeedAd() => HasFlag(data.AResult2, VideoField);
    public bool GetResultBNeedAd() => HasFlag(data.BResult2, VideoField);
    public bool GetResultCNeedAd() => HasFlag(data.CResult2, VideoField);

    public bool IsAPreReady() => !HasFlag(data.AResult1, PreliminaryField);
    public bool IsBPreReady() => !HasFlag(data.BResult1, PreliminaryField);
    public bool IsCPreReady() => !HasFlag(data.CResult1, PreliminaryField);

    /// <summary>How many questions must be asked before a verdict can be given.</summary>
    public int GetTotalPreIndex() => (IsAPreReady() ? 0 : 1) + (IsBPreReady() ? 0 : 1) + (IsCPreReady() ? 0 : 1);

    /// <summary>The seconds the clerk spends writing the case down.</summary>
    public float GetRecordTime() => recordTime;

    private static bool HasFlag(string command, int field)
    {
        string[] fields = command.Split(',');
        return fields.Length > Math.Max(field, 1) && int.TryParse(fields[field], out int value) && value == 1;
    }

    private static List<EvtModel> BuildAll()
    {
        var all = DicStatic.evts.ConvertAll(row => new EvtModel(row));
        Log.Debug("InitEvt");
        return all;
    }
}
