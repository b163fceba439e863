namespace Pithead.World;

/// <summary>
/// Spawns vehicles. Child 0 is the template (its own child 0 common to all ranks, then a model for each rank); child 1 is where
/// new vehicles appear.
/// </summary>
public class CarProductBase : Component
{
    public readonly List<Node> m_AllNodes = [];
    public Node m_BaseProduct = null!;
    public Point m_BornPoint = null!;
    public int ModelNumber;

    /// <summary>The variant shown, from 1.</summary>
    public int m_ModelIndex;

    public Node m_Transform => Node;

    public void Init(int _ModelIndex, Vector3 _position)
    {
        ChangeNodeModel(_ModelIndex, true);
        AddNode(_position);
    }

    public void Init(int _ModelIndex, int _productNumber, List<Vector3> _positions)
    {
        ChangeNodeModel(_ModelIndex, true);
        if (_productNumber != _positions.Count)
        {
            Log.Info("_positions数量不对应!");
            return;
        }

        foreach (Vector3 position in _positions)
        {
            AddNode(position);
        }
    }

    /// <summary>Unlike a building, a spawner has no nodes to collect beforehand.</summary>
    public void SetData()
    {
    }

    /// <summary>Swaps every vehicle's model: at once when <paramref name="isFrist"/>, otherwise with the effect.</summary>
    public void ChangeNodeModel(int _ModelIndex, bool isFrist)
    {
        if (ModelNumber < 1)
        {
            return;
        }

        int variant = Math.Clamp(_ModelIndex, 1, ModelNumber);
        foreach (Node node in m_AllNodes)
        {
            if (isFrist)
            {
                ModelSwap.ShowOnly(node, 1, variant);
            }
            else
            {
                ShowChangeEffects(node.Child(m_ModelIndex), node.Child(variant));
            }
        }

        ModelSwap.ShowOnly(m_BaseProduct, 1, variant);
        m_ModelIndex = variant;
    }

    public Node AddNode(Vector3 _position)
    {
        Node node = m_BaseProduct.Clone(Node);
        node.Position = _position;
        node.SetActive(true);
        m_AllNodes.Add(node);
        SetNodeData(node);
        return node;
    }

    protected override void OnCreated()
    {
        m_BaseProduct = Node.Child(0);
        m_BaseProduct.SetActive(false);
        m_BornPoint = Node.Child(1).Get<Point>();
        ModelNumber = m_BaseProduct.ChildCount - 1;
    }

    /// <summary>Starts a new vehicle, which is already last in <see cref="m_AllNodes"/>.</summary>
    protected virtual void SetNodeData(Node _node)
    {
    }

    protected virtual void ShowChangeEffects(Node _oldNode, Node _NewNode) => ModelSwap.Play(this, _oldNode, _NewNode);

    protected virtual void ShowAddEffects(Vector3 _position)
    {
    }
}
