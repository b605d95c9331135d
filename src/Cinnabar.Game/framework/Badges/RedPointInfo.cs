namespace CFramework;

public enum eRedPointType
{
    None,
    Red,
    New,
}

/// <summary>One saved change of a badge.</summary>
public sealed class RedPoint(string p, eRedPointType t)
{
    public string path = p;
    public eRedPointType redPointType = t;

    public RedPoint() : this("", eRedPointType.None)
    {
    }
}

/// <summary>Every change of a badge, oldest first. Replaying them restores the tree.</summary>
public sealed class RedPointInfo : BaseSaveInfo
{
    public List<RedPoint> redpoints = [];

    public override void InitDefault() => redpoints = [];
}
