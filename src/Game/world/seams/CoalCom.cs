namespace Pithead.World;

/// <summary>A strip of coal, cut from the front in steps. Its pivot is a top corner of its far end; its scale counts steps.</summary>
public class CoalCom : Component
{
    public int id;

    /// <summary>The seam's layer, from 1.</summary>
    public int layerId;

    /// <summary>How much is cut away, 0 to 1.</summary>
    public float progress;

    /// <summary>The number of steps.</summary>
    public float maxLength;

    public float m_UnitProgress;
    public Vector3 m_UnitSize;
    public Vector3 m_LocalScale;

    /// <summary>The start coal that stands in front of an untouched strip.</summary>
    public Node? m_FristCoal;

    public CoalNode m_CurrentCoal = null!;
    public bool isFinish;

    /// <summary>Has grown back at least once.</summary>
    public bool isReseted;

    // Unused: the seam holds the saved state and the templates.
    public CoalModel? m_Model;
    public Node? m_StartCoal;

    /// <summary>Reports one more step to the saved state; the seam hears of it from there.</summary>
    public void SaveNewProgress()
    {
        // Summed floats can end a hair short of 1, which would cost a whole step on no coal at all.
        float next = progress + m_UnitProgress;
        DataStatic.GetCurrentWorld().SetCoalProgress(layerId, id, 1 - next < m_UnitProgress / 100 ? 1 : next);
    }

    public virtual void SetProgress(float p, bool _isInit)
    {
        progress = Math.Clamp(p, 0, 1);
        Node.LocalScale = m_LocalScale with { Z = (1 - progress) * maxLength };
    }

    /// <summary>The middle of the foremost step when the strip is at this progress.</summary>
    public virtual Vector3 GetCoalProgressPosition(float _progress) => Node.Position + new Vector3(
        m_UnitSize.X * m_LocalScale.X / 2,
        -m_UnitSize.Y * m_LocalScale.Y / 2,
        (0.5f - (1 - _progress) * maxLength) * m_UnitSize.Z);

    public void SetFinish()
    {
        Node.SetActive(false);
        progress = 1;
        isFinish = true;
    }

    /// <summary>Starts the strip afresh, but leaves it short until it has grown back.</summary>
    public void ResetProgress()
    {
        Node.SetActive(true);
        progress = 0;
        isFinish = false;
        isReseted = true;
    }

    public void SetCurrentCoal(Node piece)
    {
        m_CurrentCoal = piece.Get<CoalNode>();
        m_CurrentCoal.Init(this);
    }

    public CoalNode GetCurrentCoal() => m_CurrentCoal;

    public bool IsResetIng() => Node.LocalScale.Z != maxLength;

    public void SetLayerId(int layer) => layerId = layer;

    protected override void OnCreated()
    {
        id = Node.SiblingIndex;
        m_LocalScale = Node.LocalScale;
        maxLength = m_LocalScale.Z;
        m_UnitSize = Node.Get<MeshView>().Mesh!.Bounds.Size;
        m_UnitProgress = 1 / maxLength;
    }
}
