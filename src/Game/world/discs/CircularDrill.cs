namespace Pithead.World;

/// <summary>
/// The rotating drill: its arms sweep a disc at a degree a second and move in by a ring after every lap. It never unloads itself, but
/// stops when its container is full and waits for the <see cref="UAV"/>.
/// </summary>
public class CircularDrill : BigDrill
{
    /// <summary>How far beyond its arm a roller works.</summary>
    public const float RollerLead = 4.5f;

    /// <summary>The axis stands this high over disc 0, if there were one, and a disc's thickness lower for each disc.</summary>
    public const float TopLevel = 14, DiscThickness = 2;

    /// <summary>A ram is this long at scale 1.</summary>
    public const float CrossBarLength = 10;

    /// <summary>An arm further out than this stretches its ram.</summary>
    private const float CrossBarReach = 20;

    private const float Lap = 360;
    private const float PointSpeed = 20;
    private const float ArmSpeed = 5;
    private const float AxisSpeed = 2;
    private const float SmallestLoad = 0.4f;

    public Node RotationAxis = null!;

    /// <summary>The arm move under way, if any: its target (see <see cref="GetPos"/>) and what to do on arrival.</summary>
    public (float[] Pos, Action? Finish)? Rotate;

    public Routine? RotateIEnumerator;

    /// <summary>The coal shown in the container.</summary>
    public Node CoalTra = null!;

    public CircularDrillArm? DrillArm;

    private CircularCoalCom Disc => (CircularCoalCom)CurrentCoal;

    private float AxisLevel => TopLevel - DiscThickness * CurrentCoal.id;

    public override void Init(BigDrillModel _model, BigCoalCom _coal)
    {
        SetUp(_model, _coal);
        SetWorkState(false);
        if (m_Model.IsFrist)
        {
            m_Model.IsFrist = false;
            MoveToRing();
            return;
        }

        SetPos(GetPos());
        StartMining();
    }

    public override void InitData()
    {
        CoalTra.SetActive(true);
        m_Progress.SetActive(true);
        IsWork = false;
        WorkSpeed = 1;
        WorkValue = new Vector3(0, WorkSpeed * Clock.StepSeconds, 0);
        MoveValue = 0;
        MoveSpeed = 15;
        m_UpdateTime = 1;
        timer = 0;
        SetStock();
    }

    public override void ResreshModelData()
    {
        DrillMachine = RankModel;
        RotationAxis = DrillMachine.Child("RotationAxis");
        DrillArm = RotationAxis.Get<CircularDrillArm>();
        DrillArm.Init();
    }

    /// <summary>Where the arms belong: the disc's top above the axis, the reach of its current ring, and the angle reached.</summary>
    public float[] GetPos()
    {
        float[] pos = Disc.GetPos();
        pos[0] -= RotationAxis.Position.Y;
        return pos;
    }

    /// <summary>Puts the machine there at once.</summary>
    public void SetPos(float[] _pos)
    {
        RotationAxis.LocalEulerAngles = new Vector3(0, _pos[2], 0);
        RotationAxis.LocalPosition = RotationAxis.LocalPosition with { Y = AxisLevel };
        float reach = _pos[1] - RollerLead;
        for (int i = 0; i < DrillArm!.count; i++)
        {
            DrillArm.MovePoints[i].LocalPosition = PointAt(DrillArm.MovePoints[i], _pos);
            DrillArm.Arms[i].LocalPosition = DrillArm.Arms[i].LocalPosition with { Z = reach };
            DrillArm.CrossBars[i].LocalScale = DrillArm.CrossBars[i].LocalScale with { Z = CrossBarScale(reach) };
        }
    }

    /// <summary>Moves the points, then the arms, then the axis to a ring. The angle stays as it is.</summary>
    public IEnumerator<Wait> IRotate(float[] _pos, Action? _finishCB)
    {
        Rotate = (_pos, _finishCB);
        CircularDrillArm arms = DrillArm!;
        float seconds = Vector3.Distance(arms.MovePoints[0].LocalPosition, PointAt(arms.MovePoints[0], _pos)) / PointSpeed;
        foreach (Node point in arms.MovePoints)
        {
            point.TweenLocalPosition(PointAt(point, _pos), seconds).Eased(Ease.Linear);
        }

        yield return Wait.Seconds(seconds);

        float reach = _pos[1] - RollerLead;
        seconds = MathF.Abs(reach - arms.Arms[0].LocalPosition.Z) / ArmSpeed;
        for (int i = 0; i < arms.count; i++)
        {
            arms.Arms[i].TweenLocalZ(reach, seconds).Eased(Ease.Linear);
            arms.CrossBars[i].TweenScaleZ(CrossBarScale(reach), seconds).Eased(Ease.Linear);
        }

        yield return Wait.Seconds(seconds);

        seconds = MathF.Abs(RotationAxis.LocalPosition.Y - AxisLevel) / AxisSpeed;
        RotationAxis.TweenLocalY(AxisLevel, seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds);

        Rotate = null;
        _finishCB?.Invoke();
    }

    public override void SetStock()
    {
        float share = m_Model.GetStockScale();
        CoalTra.KillTweens();
        if (share == 0)
        {
            // Arms that are on their way to a ring would cut a trench; they start by themselves when they get there.
            CoalTra.LocalScale = Vector3.Zero;
            SetWorkState(Rotate is null);
        }
        else
        {
            CoalTra.TweenScale(float.Lerp(SmallestLoad, 1, Maths.Clamp01(share)), m_UpdateTime).Eased(Ease.Linear);
        }

        SetProgress(share);
    }

    public override void SetWorkState(bool _isWork)
    {
        IsWork = _isWork;
        foreach (ParticleEmitter spray in DrillArm!.m_Nozzles.Select(nozzle => nozzle.Get<ParticleEmitter>()).Concat(DrillArm.Nozzles))
        {
            if (_isWork)
            {
                spray.Play();
            }
            else
            {
                spray.Stop();
            }
        }

        SpinRollers(_isWork);
    }

    public override void ToUnLoadCoal()
    {
    }

    public override void OnBigDrillFinishOnceMining(object[] obj)
    {
        if (CurrentCoal.progress < 1)
        {
            StartMining();
        }
        else if (m_SmallCoalArea.GetNewBigCoal() is { } disc)
        {
            CurrentCoal = disc;
            MoveToRing();
        }
    }

    public override void OnRankAdd()
    {
        ChangeNodeModel(m_Model.GetRank(), false);
        ResreshModelData();
        SetStock();
        SetPos(GetPos());
        if (Rotate is { } move)
        {
            StartRotate(move.Pos, move.Finish);
        }

        // The new model's sprays can only start once it is shown.
        RunAfter(m_UpdateTime, () => SetWorkState(IsWork));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoalTra = Node.Child("Coal");
        CoalTra.SetActive(false);
    }

    protected override void OnStep()
    {
        if (!IsWork)
        {
            return;
        }

        RotationAxis.Rotate(WorkValue);
        if (!CountStep())
        {
            return;
        }

        MoveValue = Disc.m_Model.Angle;
        Disc.m_Model.Angle = MoveValue + WorkSpeed;
        Disc.SaveVertices(DrillArm!.GetBounds());
        EvtDispatcher.Trigger(Events.OnBigDrillMiningUnitTime);
        if (MoveValue + WorkSpeed >= Lap)
        {
            FinishRing();
        }
    }

    protected override void OnDraw()
    {
        foreach (Node roller in DrillArm?.RollerTras ?? [])
        {
            roller.Rotate(new Vector3(-RotateSpeed * Clock.Delta, 0, 0));
        }
    }

    private static Vector3 PointAt(Node point, float[] pos) => new(point.LocalPosition.X, pos[0], pos[1]);

    private static float CrossBarScale(float armReach) => 1 + MathF.Max(0, armReach - CrossBarReach) / CrossBarLength;

    private void FinishRing()
    {
        Disc.m_Model.LayerIndex++;
        Disc.m_Model.Angle = 0;
        SetWorkState(false);
        if (Disc.IsFull())
        {
            Disc.SaveNewProgress(1);
            EvtDispatcher.Trigger(Events.OnBigDrillFinishOnceMining);
        }
        else
        {
            MoveToRing();
        }
    }

    private void MoveToRing() => StartRotate(GetPos(), StartMining);

    private void StartRotate(float[] pos, Action? finish)
    {
        RotateIEnumerator?.Stop();
        RotateIEnumerator = Run(IRotate(pos, finish));
    }
}
