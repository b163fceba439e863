namespace Pithead.World;

/// <summary>One disc, dug ring by ring: the vertices of its top sink to its underside where the rollers pass. Which ones is saved.</summary>
public class CircularCoalCom : BigCoalCom
{
    /// <summary>The local heights of a top vertex before and after it is dug.</summary>
    public const float TopHeight = 0.9f, DugHeight = -1.1f;

    private const float Rise = 1.8f;

    /// <summary>The vertices dug last.</summary>
    public readonly List<int> CurrentPoints = [];

    /// <summary>The arms' reach for each ring, in digging order.</summary>
    public List<float> Lengths = [];

    public Vector3[] Vertices = [];

    /// <summary>The vertices of the top.</summary>
    public List<int> HVertices = [];

    public Mesh m_Mesh = null!;

    public Node Tra => Node;

    public override void InitData()
    {
        InitVertices();
        Node.SetActive(progress != 1);
    }

    public void InitVertices()
    {
        HVertices = [.. Enumerable.Range(0, Vertices.Length).Where(index => Vertices[index].Y > 0)];
        SetHeight(m_Model.GetPoints().Where(index => index >= 0 && index < Vertices.Length), DugHeight);
    }

    public override void SetProgress() => progress = m_Model.GetProgress();

    public override void SaveNewProgress(float _progress)
    {
        base.SaveNewProgress(_progress);
        if (_progress >= 1)
        {
            Node.SetActive(false);
        }
    }

    /// <summary>Digs what is left of the top inside these boxes of the world.</summary>
    public void SaveVertices(Bounds[] bounds)
    {
        CurrentPoints.Clear();
        foreach (int index in HVertices)
        {
            if (Vertices[index].Y > 0 && IsInside(Node.ToWorld(Vertices[index]), bounds))
            {
                Vertices[index].Y = DugHeight;
                CurrentPoints.Add(index);
            }
        }

        if (CurrentPoints.Count > 0)
        {
            m_Mesh.Changed(recalculateNormals: false);
            m_Model.AddPoint(CurrentPoints);
        }
    }

    /// <summary>Every ring is dug.</summary>
    public override bool IsFull() => m_Model.LayerIndex >= Lengths.Count;

    /// <summary>The world height of the top, the reach of the ring being dug, and the angle reached in it.</summary>
    public float[] GetPos() =>
    [
        Node.Position.Y + m_UnitSize.Y * m_LocalScale.Y / 2, Lengths[Math.Clamp(m_Model.LayerIndex, 0, Lengths.Count - 1)], m_Model.Angle,
    ];

    /// <summary>Starts the record afresh; the disc stays as it is until it is raised.</summary>
    public override void ResetData()
    {
        m_Model.ResetData();
        base.SaveNewProgress(0);
    }

    public override void ResetShow(float _time)
    {
        float rest = Node.LocalPosition.Y;
        Node.SetActive(true);
        Node.TweenLocalY(rest + Rise, _time).Eased(Ease.Linear).Then(() =>
        {
            Node.LocalPosition = Node.LocalPosition with { Y = rest };
            SetHeight(HVertices, TopHeight);
        });
    }

    protected override void OnCreated()
    {
        Measure();
        var view = Node.Get<MeshView>();
        view.Mesh = m_Mesh = view.Mesh!.Copy();
        Vertices = m_Mesh.Positions;
    }

    private static bool IsInside(Vector3 point, Bounds[] boxes)
    {
        foreach (Bounds box in boxes)
        {
            if (box.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    private void SetHeight(IEnumerable<int> indices, float height)
    {
        foreach (int index in indices)
        {
            Vertices[index].Y = height;
        }

        m_Mesh.Changed();
    }
}
