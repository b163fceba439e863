namespace Pithead.Framework;

/// <summary>A view that shows the badge of one node.</summary>
public interface IRedPointNodeReciever
{
    void SetRed(eRedPointType redType);
}

/// <summary>One element of the badge tree, named by a path such as "Equip/Normal".</summary>
public sealed class RedPointNode(string path)
{
    public readonly string path = path;
    public readonly string parentPath = path[..Math.Max(0, path.LastIndexOf('/'))];
    public IRedPointNodeReciever? reciever;
    public eRedPointType type;

    /// <summary>The node carries a badge itself, as opposed to showing a descendant's.</summary>
    public bool isSelf;

    public void SetRed(eRedPointType redType)
    {
        type = redType;
        reciever?.SetRed(redType);
    }
}
