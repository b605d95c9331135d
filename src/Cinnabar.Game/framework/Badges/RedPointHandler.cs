namespace CFramework;

/// <summary>The tree of badges. A badge shows on its node and on every ancestor, until nothing below them is marked.</summary>
public static class RedPointHandler
{
    private static readonly Dictionary<string, RedPointNode> nodeDic = [];

    public static RedPointInfo redpointData => field ??= Mgr.saveMgr.Load<RedPointInfo>();

    /// <summary>The node at a path, made when it is missing; null for an empty path.</summary>
    public static RedPointNode? GetNode(string? path) =>
        string.IsNullOrEmpty(path) ? null : nodeDic.GetValueOrDefault(path) ?? (nodeDic[path] = new RedPointNode(null, path));

    public static bool HasNode(string key) => nodeDic.ContainsKey(key);

    /// <summary>Connects a widget, and brings the whole tree up to date with the save.</summary>
    public static void Regist(string path, IRedPointNodeReciever reciever)
    {
        GetNode(path)?.reciever = reciever;
        RefreshRedPoints();
    }

    /// <summary>
    /// Disconnects the path's widget. A node with a badge stays, or its ancestors could clear while it is marked.
    /// </summary>
    public static void UnRegister(string path)
    {
        if (nodeDic.GetValueOrDefault(path) is { type: not eRedPointType.None } marked)
        {
            marked.reciever = null;
        }
        else
        {
            nodeDic.Remove(path);
        }
    }

    public static string GetParentPath(IRedPointNodeReciever reciever) => NodeOf(reciever, "No right path!")?.parentPath ?? "";

    public static string GetPath(IRedPointNodeReciever reciever) => NodeOf(reciever, "Not right path!")?.path ?? "";

    public static bool IsNodeRed(string? path)
    {
        var node = GetNode(path);
        if (node is null)
        {
            Log.Info($"Cant find node at path:{path}");
        }

        return node is { type: not eRedPointType.None };
    }

    /// <summary>Sets or clears a badge, and saves the change.</summary>
    public static void TriggerRed(string path, eRedPointType redPointType)
    {
        SaveRed(path, redPointType);
        SetNodeRed(GetNode(path), redPointType);
    }

    public static void SaveRed(string path, eRedPointType redType)
    {
        redpointData.redpoints.Add(new RedPoint(path, redType));
        Mgr.saveMgr.Save(redpointData);
    }

    public static void RefreshRedPoints() =>
        redpointData.redpoints.ForEach(saved => SetNodeRed(GetNode(saved.path), saved.redPointType));

    public static void SetNodeRed(RedPointNode? node, eRedPointType type)
    {
        node?.isSelf = type != eRedPointType.None;
        if (node is not null && (node.isSelf || IsNodeAllClean(node)))
        {
            SetNodeNParent(node, type, node.isSelf);
        }
    }

    /// <summary>
    /// Shows a badge on a node and its ancestors. Clearing stops at the first that has another reason to be marked.
    /// </summary>
    public static void SetNodeNParent(RedPointNode node, eRedPointType type, bool isSelf)
    {
        node.isSelf = isSelf && type != eRedPointType.None;
        node.SetRed(type);
        for (var above = GetNode(node.parentPath); above is not null; above = GetNode(above.parentPath))
        {
            if (type == eRedPointType.None && !IsNodeAllClean(above))
            {
                return;
            }

            above.SetRed(type);
        }
    }

    public static List<RedPointNode> GetChildren(RedPointNode node) =>
        [.. nodeDic.Values.Where(other => other.parentPath == node.path)];

    public static bool IsNodeAllClean(RedPointNode node) => !node.isSelf && GetChildren(node).TrueForAll(IsNodeAllClean);

    private static RedPointNode? NodeOf(IRedPointNodeReciever reciever, string complaint)
    {
        var node = nodeDic.Values.FirstOrDefault(candidate => candidate.reciever == reciever);
        if (node is null)
        {
            Log.Error(complaint);
        }

        return node;
    }
}
