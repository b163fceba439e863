namespace Pithead.World;

/// <summary>The chunk at the front of a strip. A drill pushes it one step deep; then it reports the step and goes.</summary>
public class CoalNode : Component
{
    /// <summary>How much taller than its mesh a chunk counts, which stands the drill on the floor of the seam.</summary>
    public const float HeightMargin = 0.5039063f;

    private const float Travel = 4.4f;
    private const float TravelTolerance = 0.1f;
    private const float LingerSeconds = 0.5f;
    private const float CoreCrumbleDelay = 99;
    private const float CrumbleDelay = 2;
    private const float CrumbleSeconds = 3;

    public CoalCom m_CoalCom = null!;
    public float m_WorkSpeed;
    public Vector3 m_MoveValue;

    /// <summary>The distance travelled.</summary>
    public float m_value;

    public float m_Hight;

    /// <summary>The part that moves.</summary>
    public Node m_Coal = null!;

    public int m_DrillIndex;
    public bool IsWork;

    /// <summary>Placed at load or by regrowth, and not by a drill's advance.</summary>
    public bool IsInit;

    /// <summary>Unused: every chunk travels the same distance.</summary>
    public float m_Length;

    private bool hasReported;

    public Node m_Transform => Node;

    /// <summary>Tells this chunk's report from those of the others.</summary>
    public int Identity { get; private set; }

    public virtual void Init(CoalCom _CoalCom)
    {
        m_CoalCom = _CoalCom;
        Identity = ++Runtime.State<State>().LastIdentity;
        EvtDispatcher.AddListener(Events.OnFinishOnceMining, OnFinishOnceMining);
    }

    public virtual void StartDestroy(int _drillIndex)
    {
        m_DrillIndex = _drillIndex;
        float delay = CoreCrumbleDelay;
        foreach (FragmentControl group in Node.FindAll<FragmentControl>())
        {
            group.StartDemolish(delay, CrumbleSeconds);
            delay = CrumbleDelay;
        }
    }

    public virtual void DestroyFast()
    {
    }

    public virtual void SetWorkSpeed(float _speed)
    {
        m_WorkSpeed = _speed;
        m_MoveValue = new Vector3(0, 0, _speed * Clock.StepSeconds);
    }

    public void SetWorkState(bool state) => IsWork = state;

    protected override void OnCreated()
    {
        m_Coal = Node.Child(0);
        m_Hight = m_Coal.Get<MeshView>().Mesh!.Bounds.Size.Y * Node.LocalScale.Y + HeightMargin;
    }

    protected override void OnStep()
    {
        if (!IsWork)
        {
            return;
        }

        m_Coal.Position += m_MoveValue;
        m_value += m_MoveValue.Z;
        if (m_value >= Travel - TravelTolerance)
        {
            ReportStep();
        }
    }

    /// <summary>Saves the step first, so that the next chunk stands ready when the drill hears of it.</summary>
    protected void ReportStep()
    {
        if (!hasReported)
        {
            hasReported = true;
            m_CoalCom.SaveNewProgress();
            EvtDispatcher.Trigger(Events.OnFinishOnceMining, m_DrillIndex, Identity);
        }
    }

    protected override void OnDestroyed() => EvtDispatcher.RemoveListener(Events.OnFinishOnceMining, OnFinishOnceMining);

    private void OnFinishOnceMining(object[] obj)
    {
        if ((int)obj[1] == Identity)
        {
            IsWork = false;
            ToolManager.Instance.DestroyObj(LingerSeconds, Node);
            Destroy();
        }
    }

    private sealed class State
    {
        public int LastIdentity;
    }
}
