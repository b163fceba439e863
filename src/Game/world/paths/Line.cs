namespace Pithead.World;

/// <summary>A chain of way points: its children, in order.</summary>
public class Line : Component
{
    public readonly List<Point> m_Points = [];

    /// <summary>For a scene editor; the game draws no lines.</summary>
    public Color m_Color = Color.White;

    public Node m_Transform => Node;

    public List<Vector3> GetLinePoints() => m_Points.ConvertAll(point => point.Position);

    public List<Vector3> GetLineRandomPoints() => m_Points.ConvertAll(point => point.RandomPosition);

    protected override void OnStart() => ToolManager.Instance.AddChildrenToList(m_Points, Node);
}
