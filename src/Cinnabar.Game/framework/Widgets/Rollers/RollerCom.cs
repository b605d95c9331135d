namespace CFramework;

/// <summary>One option of a roll, with its weight out of 100.</summary>
public sealed record Percentage(string txt, float percent);

/// <summary>Runs through random options, and settles on one when told to.</summary>
public abstract class RollerCom : Component
{
    protected string selectedTxt = "";
    protected Action<string>? onSelectCb;

    private List<Percentage> percents = [];

    /// <summary>A stop has been asked for.</summary>
    protected bool IsSelected { get; set; }

    public virtual void SetRandOptions(Dictionary<string, float> options) =>
        percents = [.. options.Select(option => new Percentage(option.Key, option.Value))];

    /// <summary>Asks the roll to stop on a text, or on one drawn by weight when none is given.</summary>
    public void Select(Action<string>? cb, string? txt = null)
    {
        selectedTxt = string.IsNullOrEmpty(txt) ? GetRandStr() : txt;
        onSelectCb = cb;
        IsSelected = true;
    }

    /// <summary>Any option, whatever its weight; null when there is none.</summary>
    public string? GetRandTxt() => RandomUtils.GetRand(percents)?.txt;

    public string GetRandStr() => RandomUtils.GetRand(percents.ToDictionary(option => option.txt, option => option.percent));
}
