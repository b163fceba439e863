namespace Pithead.Framework;

/// <summary>The badge tree: a badge on an inner element also shows on every element above it, and survives a restart.</summary>
public static class RedPointHandler
{
    private sealed class State
    {
        public readonly Dictionary<string, RedPointNode> Nodes = [];
        public RedPointInfo? Info;
    }

    private static Dictionary<string, RedPointNode> nodeDic => Runtime.State<State>().Nodes;

    private static RedPointInfo rinfo => Runtime.State<State>().Info ??= Mgr.saveMgr.Load<RedPointInfo>();

    /// <summary>Binds a view to a node, and shows it the badges that were set before it existed.</summary>
    public static void Regist(string path, IRedPointNodeReciever reciever)
    {
        GetNode(path)?.reciever = reciever;
        RefreshRedPoints();
    }

    public static void UnRegister(string path) => nodeDic.Remove(path);

    /// <summary>Sets a badge, or clears it with <see cref="eRedPointType.None"/>.</summary>
    public static void TriggerRed(string path, eRedPointType type)
    {
        SaveRed(path, type);
        SetNodeRed(GetNode(path), type);
    }

    /// <summary>The node at a path, made if need be; none for an empty path.</summary>
    public static RedPointNode? GetNode(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (!nodeDic.TryGetValue(path, out var node))
        {
            nodeDic[path] = node = new RedPointNode(path);
        }

        return node;
    }

    public static bool HasNode(string path) => nodeDic.ContainsKey(path);

    public static List<RedPointNode> GetChildren(RedPointNode node) => [.. nodeDic.Values.Where(other => other.parentPath == node.path)];

    public static bool IsNodeAllClean(RedPointNode node) => !node.isSelf && GetChildren(node).TrueForAll(IsNodeAllClean);

    public static void SetNodeRed(RedPointNode? node, eRedPointType type)
    {
        if (node is null)
        {
            return;
        }

        node.isSelf = type != eRedPointType.None;
        if (node.isSelf || IsNodeAllClean(node))
        {
            SetNodeNParent(node, type, node.isSelf);
        }
    }

    /// <summary>Shows a badge on a node and its ancestors. Clearing stops at the first ancestor that still needs one.</summary>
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

    public static void RefreshRedPoints()
    {
        foreach (var saved in rinfo.redpoints)
        {
            SetNodeRed(GetNode(saved.path), saved.redPointType);
        }
    }

    public static void SaveRed(string path, eRedPointType type)
    {
        rinfo.redpoints.Add(new RedPoint(path, type));
        Mgr.saveMgr.Save(rinfo);
    }

    public static string GetPath(IRedPointNodeReciever reciever) => NodeOf(reciever, "Not right path!")?.path ?? "";

    public static string GetParentPath(IRedPointNodeReciever reciever) => NodeOf(reciever, "No right path!")?.parentPath ?? "";

    public static bool IsNodeRed(string path)
    {
        var node = GetNode(path);
        if (node is null)
        {
            Log.Warning("Cant find node at path:" + path);
        }

        return node is { type: not eRedPointType.None };
    }

    private static RedPointNode? NodeOf(IRedPointNodeReciever reciever, string complaint)
    {
        var node = nodeDic.Values.FirstOrDefault(candidate => candidate.reciever == reciever);
        if (node is null)
        {
            Log.Warning(complaint);
        }

        return node;
    }
}
