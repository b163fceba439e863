namespace Pithead.World;

/// <summary>A tool for laying out a seam: turns its node's children into strips, numbered from the front to the back.</summary>
public class ChangeChild : Component
{
    public List<Node> Childs = [];
    public Node? Parent;

    public void InitChild()
    {
        Parent = Node;
        Childs = [.. Node.Children];
    }

    public void Change()
    {
        InitChild();
        BubbleSort();
        foreach (Node child in Childs)
        {
            child.SiblingIndex = Node.ChildCount - 1;
            child.GetOrAdd<MountainCoalCom>();
        }
    }

    /// <summary>Names each strip after its coal type.</summary>
    public void ChangeName()
    {
        foreach (Node child in Node.Children)
        {
            child.Name = child.TryGet<MountainCoalCom>()?.CoalType.ToText() ?? child.Name;
        }
    }

    /// <summary>Orders <see cref="Childs"/> by z; those level with each other keep their order.</summary>
    public void BubbleSort() => Childs = [.. Childs.OrderBy(child => child.Position.Z)];
}
