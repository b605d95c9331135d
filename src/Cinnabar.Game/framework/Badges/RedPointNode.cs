namespace CFramework;

/// <summary>Shows the badge of one node.</summary>
public interface IRedPointNodeReciever
{
    void SetRed(eRedPointType type);
}

/// <summary>A place in the badge tree, addressed by a path such as "Equip/Normal".</summary>
public sealed class RedPointNode(IRedPointNodeReciever? reciever, string path)
{
    public readonly string path = path;
    public readonly string parentPath = GetParentPath(path);
    public IRedPointNodeReciever? reciever = reciever;
    public eRedPointType type;

    /// <summary>The badge was set on this very node, not merely inherited from below.</summary>
    public bool isSelf;

    /// <summary>Empty for a node at the top.</summary>
    public static string GetParentPath(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    public void SetRed(eRedPointType t)
    {
        type = t;
        reciever?.SetRed(t);
    }
}
