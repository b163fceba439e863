namespace Pithead.World;

/// <summary>The chunk at the foot of an upright strip: child 0 whole, child 1 in fragments. It crumbles where it lies.</summary>
public class MountainCoalNode : CoalNode
{
    private const float Height = 5;

    /// <summary>The work, in seconds at speed 1, that breaks a chunk.</summary>
    private const float Work = 3.9f;

    private const float ShrinkPerStep = 0.7f * 0.005f;
    private const float DropSeconds = 0.3f;
    private const float SplitDelay = 2;
    private const float SplitSeconds = 1;
    private const float BurstSeconds = 3;
    private const float BurstFall = 10;
    private const float BurstFallSeconds = 0.5f;
    private const float RubbleSeconds = 4;

    /// <summary>The fragments' scale, and what it loses at each physics step.</summary>
    public float m_Scale = 1, m_ScaleValue = 1;

    public FragmentControl[] FragmentControls = [];

    /// <summary>The fragments are shrinking.</summary>
    public bool isChangeScale;

    public override void Init(CoalCom _CoalCom)
    {
        base.Init(_CoalCom);
        Node.Child(1).SetActive(false);
    }

    public override void StartDestroy(int _drillIndex)
    {
        m_DrillIndex = _drillIndex;
        if (IsInit)
        {
            Crumble();
        }
        else
        {
            Node.TweenY(Node.Position.Y - m_CoalCom.m_UnitSize.Z, DropSeconds).Then(Crumble);
        }

        void Crumble()
        {
            ShowFragments();
            isChangeScale = true;
        }
    }

    /// <summary>Bursts the last of a strip, which has no chunk left to stand on.</summary>
    public override void DestroyFast()
    {
        ShowFragments();
        foreach (FragmentControl group in FragmentControls)
        {
            group.FloorOffset -= m_CoalCom.m_UnitSize.Z;
            group.StartDemolish2(0, BurstSeconds);
        }

        Node.TweenY(Node.Position.Y - BurstFall, BurstFallSeconds).Eased(Ease.InQuad);
        Node.Destroy(RubbleSeconds);
    }

    public override void SetWorkSpeed(float _speed)
    {
        base.SetWorkSpeed(_speed);
        m_ScaleValue = _speed * ShrinkPerStep;
    }

    public void Split()
    {
        foreach (FragmentControl group in FragmentControls)
        {
            group.StartDemolish(SplitDelay, SplitSeconds);
        }

        RunAfter(RubbleSeconds, Destroy);
    }

    protected override void OnCreated()
    {
        m_Hight = Height;
        FragmentControls = [.. Node.FindAll<FragmentControl>()];
    }

    protected override void OnStep()
    {
        if (!IsWork)
        {
            return;
        }

        if (isChangeScale)
        {
            m_Scale -= m_ScaleValue;
            foreach (FragmentControl group in FragmentControls)
            {
                group.SetScale(m_Scale);
            }
        }

        m_value += m_MoveValue.Z;
        if (m_value >= Work)
        {
            Split();
            isChangeScale = false;
            ReportStep();
        }
    }

    private void ShowFragments()
    {
        Node.Child(0).SetActive(false);
        Node.Child(1).SetActive(true);
    }
}
