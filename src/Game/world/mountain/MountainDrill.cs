namespace Pithead.World;

/// <summary>The mountain's drill. It finds its own way over the level ground, and stands still while it undercuts a strip.</summary>
public class MountainDrill : Drill
{
    private const float StandOff = 12;

    /// <summary>How far short of its place the drill lines up with a seam that it enters.</summary>
    private const float RunUp = 15;

    /// <summary>The open ground in front of the mountain, where drills cross from seam to seam.</summary>
    private const float CrossingZ = 0;

    private const float Arrived = 0.1f;

    public NavAgent m_NavAgent = null!;
    public ParticleEmitter SmokeWhite = null!;
    public LoopTween[] Rollers = [];

    /// <summary>Reserved: the rollers only spin.</summary>
    public LoopTween? m_RollerMove;

    private Vector3 Destination => GetMiningPosition(m_CoalCom.GetCurrentCoal());

    public override void ToWork(CoalCom _coalCom)
    {
        TakeStrip(_coalCom);

        // Its own seam counts as a new one when it has grown back around the drill.
        bool entersSeam = CurrentCoalSeam != m_Model.CoalSeamIndex || Destination.Z < Node.Position.Z - RunUp;
        CurrentCoalSeam = m_Model.CoalSeamIndex;
        if (m_Model.GetIsFrist())
        {
            m_Model.SetNotFrist();
            IStartWay();
            AnnounceStrip();
        }
        else if (entersSeam)
        {
            // No truck may set off up this lane from now on: it would find the drill gone.
            isSafe = false;
            m_MoveTweener = Node.TweenZ(CrossingZ, MathF.Abs(Node.Position.Z - CrossingZ) / m_MoveSpeed).Eased(Ease.Linear)
                .Then(() => DriveIn(runsUp: true));
        }
        else if (_coalCom.progress != 0)
        {
            ResumeStrip();
        }
        else
        {
            DriveIn(runsUp: false);
        }
    }

    public override Vector3 GetMiningPosition(CoalNode _coal) => new(_coal.Node.Position.X, 0, _coal.Node.Position.Z - StandOff);

    public override void Stop()
    {
        base.Stop();

        // Only in its own lane: anywhere else the truck that waits for it would never get behind it.
        m_NavAgent.Enabled = MathF.Abs(Node.Position.X - Destination.X) > Arrived;
    }

    public override void Continue()
    {
        base.Continue();
        m_NavAgent.Enabled = true;
    }

    public void SetWay(List<Vector3> _points, Action? _action)
    {
        m_NavAgent.IsStopped = false;
        Run(ISetWay(_points, 0, _action));
    }

    public void MoveTo(Vector3 _endPoint, Action? _action) => Run(IMoveTo(_endPoint, _action));

    public IEnumerator<Wait> ISetWay(List<Vector3> _points, int _index, Action? _action)
    {
        for (; _index < _points.Count; _index++)
        {
            m_NavAgent.Destination = _points[_index];
            do
            {
                yield return Engine.Wait.Frame;
            }
            while (m_NavAgent.RemainingDistance > Arrived);
        }

        m_NavAgent.IsStopped = true;
        _action?.Invoke();
    }

    public IEnumerator<Wait> IMoveTo(Vector3 _endPoint, Action? _action)
    {
        m_NavAgent.IsStopped = false;
        m_NavAgent.Destination = _endPoint;
        while (m_NavAgent.RemainingDistance > Arrived)
        {
            yield return Engine.Wait.Frame;
        }

        _action?.Invoke();
        m_NavAgent.IsStopped = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NavAgent = Node.Get<NavAgent>();
        SmokeWhite = Node.Get<ParticleEmitter>("Other/SmokeWhite");
        SmokeWhite.Stop();
    }

    protected override void InitData()
    {
        base.InitData();
        CurrentCoalSeam = m_Model.CoalSeamIndex;
    }

    protected override void SetMoveSpeed()
    {
        base.SetMoveSpeed();
        m_NavAgent.Speed = m_MoveSpeed;
    }

    protected override void RefreshModelData(int _index)
    {
        m_ModelData = Node.Child(_index);
        m_Animator = m_ModelData.Child(0).Get<Animator>();
        m_StockCoal = m_ModelData.Child(0).Child(StockPath);
        Rollers = [.. m_ModelData.Child("Roller").FindAll<LoopTween>()];
        m_Roller = Rollers[0];
        SpinRollers(IsWork);
    }

    protected override void OnBuffChanged() => SetBuff();

    protected override void IntoCoal(bool _isFrist)
    {
        Vector3 place = Destination;
        if (isFrist || _isFrist)
        {
            isFrist = false;
            SetWay([place - Vector3.UnitZ * RunUp, place], Arrive);
        }
        else
        {
            MoveTo(place, Arrive);
        }

        void Arrive()
        {
            Node.TweenLocalRotation(Vector3.Zero, SettleSeconds);
            BeginWork(true);
        }
    }

    protected override void StartMining(CoalNode _coalNode)
    {
        if (m_CoalCom.progress != 0)
        {
            SmokeWhite.Play();
        }

        base.StartMining(_coalNode);
    }

    protected override void OnFinishOnceMining(object[] obj)
    {
        base.OnFinishOnceMining(obj);
        if (m_CoalNode is null)
        {
            // It may have to wait for its next strip, and mustn't mine thin air meanwhile.
            m_WorkState = false;
            SetWorkState(false);
        }
    }

    protected override void SetWorkState(bool _state)
    {
        SetCutting(_state);
        SpinRollers(_state);
    }

    protected override void OnStep()
    {
        if (IsWork)
        {
            CountMiningTime();
        }
    }

    private void DriveIn(bool runsUp)
    {
        isSafe = false;
        IntoCoal(runsUp);
        AnnounceStrip();
    }

    private void SpinRollers(bool spins)
    {
        foreach (LoopTween roller in Rollers)
        {
            roller.IsPlaying = spins;
        }
    }
}
