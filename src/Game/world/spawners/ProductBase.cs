namespace Pithead.World;

/// <summary>A building: nodes placed beforehand under "UnActive" come into use one by one, each with a model for each rank.</summary>
public class ProductBase : Component
{
    public readonly Queue<Node> m_UnAvtiveNodes = new();
    public readonly List<Node> m_AvtiveNodes = [];
    public Node[] m_AllNodes = [];
    public int ModelNumber;
    public int NodeNumber;

    /// <summary>The index of a node's first variant; the children before it are common to all ranks.</summary>
    public int ModelStartIndex;

    /// <summary>The variant shown, from 1.</summary>
    public int m_ModelIndex;

    public Node m_Transform => Node;

    public void Init(int _ModelIndex, int _NodeNumber = 1)
    {
        SetData();
        ChangeNodeModel(_ModelIndex, true);
        for (int i = 0; i < _NodeNumber; i++)
        {
            AddNode(true);
        }
    }

    public void SetData()
    {
        foreach (Node node in Node.Child("UnActive").Children)
        {
            m_UnAvtiveNodes.Enqueue(node);
        }

        m_AllNodes = [.. m_UnAvtiveNodes];
        NodeNumber = m_AllNodes.Length;
        ModelNumber = NodeNumber == 0 ? 0 : m_AllNodes[0].ChildCount - ModelStartIndex;
    }

    /// <summary>Swaps every node's model: at once when <paramref name="isFrist"/>, otherwise with the effect.</summary>
    public void ChangeNodeModel(int _ModelIndex, bool isFrist)
    {
        if (ModelNumber < 1)
        {
            return;
        }

        int variant = Math.Clamp(_ModelIndex, 1, ModelNumber);
        int child = ModelStartIndex + variant - 1;
        foreach (Node node in m_AllNodes)
        {
            if (isFrist)
            {
                ModelSwap.ShowOnly(node, ModelStartIndex, child);
            }
            else
            {
                ShowChangeEffects(CurrentModel(node), node.Child(child));
            }
        }

        m_ModelIndex = variant;
    }

    /// <summary>Brings the next node into use; null when none is left.</summary>
    public Node? AddNode(bool isFrist)
    {
        if (!m_UnAvtiveNodes.TryDequeue(out Node? node))
        {
            return null;
        }

        m_AvtiveNodes.Add(node);
        node.SetParent(Node.Child("Active"));
        if (!isFrist)
        {
            ShowAddEffects(node);
        }

        SetNodeData(node);
        return node;
    }

    protected Node CurrentModel(Node node) => node.Child(ModelStartIndex + m_ModelIndex - 1);

    protected override void OnCreated() => Node.Child("UnActive").SetActive(false);

    protected virtual void SetNodeData(Node _node)
    {
    }

    protected virtual void ShowChangeEffects(Node _oldNode, Node _NewNode) => ModelSwap.Play(this, _oldNode, _NewNode);

    protected virtual void ShowAddEffects(Node _node) => ModelSwap.SpringUp(_node);
}
