namespace Pithead.World;

/// <summary>Carries crushed coal from a pile to the train.</summary>
public class Forklift : Hauler
{
    protected const float TipSeconds = 1.5f;
    protected const float LevelOutSeconds = 1;

    private const float PileDrainSeconds = 2;
    private const float LiftSeconds = 3;
    private const float SaleDelay = 1.1f;
    private const float SlotApproach = 15;
    private const float TrainApproach = 8;
    private const float TrainLeadIn = 7;

    // Where, on its way in to a stop, it lines up once more, as a share of that way.
    private const float LineUpShare = 0.4f;
    private const float SquareUpSeconds = 0.3f;
    private const int LongerTapManager = 14;
    private const int NozzleDepth = 5;

    private static readonly Vector3 FacingTrack = new(0, 180, 0);

    /// <summary>Way points, relative to the head of a pile's queue, that lead a loaded forklift out past those waiting behind it.</summary>
    public Vector3[] ExitLane = [];

    public ForkliftModel m_ParentModle = null!;
    public NavAgent m_NavAgent = null!;
    public Animator m_Animator = null!;
    public ParticleEmitter m_Nozzle = null!;
    public Vector3 m_LoadPosition;
    public Vector3 m_UnLoadPosition;
    public int m_CoalBlasterIndex;
    public float m_CurrentCoalNumber;

    /// <summary>The heap's height, which is also how far short of its middle the forklift stops.</summary>
    public float m_LoadDistance;

    /// <summary>Stands short of its spot by the track until a train can take its load.</summary>
    public bool WaitsForTrain;

    protected override BaseItemModel SpeedItem => DataStatic.GetCurrentWorld().m_CoalOfficeModel.m_ForkLiftSpeed;

    private Group PileQueue => CarGroupManager.Instance.GetPileGroup(m_CoalBlasterIndex);

    public void Init(int _id)
    {
        m_Id = _id;
        this.Listen(Events.OnBlasterHasCoal, m_Id, OnBlasterHasCoal);
        this.Listen(Events.OnForkliftFinishLoad, m_Id, args => m_CurrentCoalNumber = (float)args[1]);
        this.Listen(Events.OnForkliftCapacityLevelUp, _ => NozzleManager.Instance.ShowOn(Node, NozzleManager.ForkliftLevelled));
        this.Listen(Events.OnCoalShatterPlantRankAdd, _ => RefreshModelData(m_ParentModle.GetRank()));
        RefreshModelData(m_ParentModle.GetRank());
        ListenToHurry(Events.OnForkliftBuffStart, Events.OnForkliftBuffEnd, typeof(ForkliftBuff));
    }

    public void ToWork(Vector3 _position, int _coalBlasterIndex)
    {
        m_LoadPosition = _position;
        m_CoalBlasterIndex = _coalBlasterIndex;
        if (IsFrist)
        {
            IsFrist = false;
            ToStartWay();
        }
        else
        {
            ToLoadCoal(false);
        }
    }

    /// <summary>
    /// Drives to its spot by the train. With no train there to take the load, it waits short of the spot instead: at the spot its
    /// scoop would hang over the track, in the way of the train that comes in.
    /// </summary>
    public void ToUnLoadCoal(Vector3 _position, int _unloadPointIndex)
    {
        m_UnLoadPosition = _position;
        Vector3 head = PileQueue.m_GroupPoints[0];
        Move();
        Vector3 clear = _position + Vector3.UnitZ * TrainApproach;
        Vector3[] way = [.. ExitLane.Select(offset => head + offset), .. StraightTo(clear, Vector3.UnitZ * TrainLeadIn)];
        Run(DriveThrough(way, Reach, () =>
        {
            WaitsForTrain = !ControllerManager.Instance.m_TrainCom.CanTake(_unloadPointIndex);
            if (WaitsForTrain)
            {
                // Squarely, as at the spot: askew it would reach into the next forklift.
                Stop();
                Node.TweenRotation(FacingTrack, SquareUpSeconds);
                ArriveAtTrain(_unloadPointIndex);
            }
            else
            {
                DriveToSpot(() => ArriveAtTrain(_unloadPointIndex));
            }
        }));
    }

    /// <summary>Tips the load into the train, after driving up to it if it waited for the train.</summary>
    public virtual void UnLoadCoal()
    {
        if (WaitsForTrain)
        {
            WaitsForTrain = false;
            DriveToSpot(UnLoadCoal);
            return;
        }

        m_Nozzle.Play();
        Run(IDoAction());
    }

    public void Move() => m_SplineController.Speed = m_NavAgent.Speed = GetMoveSpeed();

    public void Stop() => m_SplineController.Speed = m_NavAgent.Speed = 0;

    public override void StartMove()
    {
        m_NavAgent.IsStopped = false;
        m_NavAgent.Speed = GetMoveSpeed();
    }

    public override void EndMove()
    {
        m_NavAgent.IsStopped = true;
        m_NavAgent.Speed = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NavAgent = Node.Get<NavAgent>();
    }

    protected override void ApplySpeed() => Move();

    protected override IEnumerator<Wait> ClickAccelerate() =>
        Tap(TapSeconds + DataStatic.manager.GetManagerValue(LongerTapManager), () => SetBoost(Boost));

    protected override IEnumerator<Wait> IEndAction(Vector3 endPoint, Action _action, float Offset) =>
        DriveThrough(StraightTo(endPoint, -Vector3.UnitZ * SlotApproach), Offset, () => ArriveUnlessMovedUp(_action, Offset));

    protected virtual void RefreshModelData(int _index)
    {
        Node part = Node.Child(_index);
        m_Animator = part.Child(0).Get<Animator>();
        for (int i = 0; i < NozzleDepth; i++)
        {
            part = part.Child(0);
        }

        m_Nozzle = part.Get<ParticleEmitter>();
    }

    /// <summary>The pile has coal for this forklift: [forklift id, heap height].</summary>
    protected virtual void OnBlasterHasCoal(object[] obj)
    {
        m_LoadDistance = (float)obj[1];
        DriveIntoPile(m_LoadDistance, () =>
        {
            Animator lift = m_Animator;
            lift.SetBool("Up", true);
            RunAfter(LiftSeconds, () =>
            {
                lift.SetBool("Up", false);
                FinishLineUp();
            });
        });
    }

    protected void DriveIntoPile(float stopShortBy, Action arrived)
    {
        m_NavAgent.IsStopped = false;
        Move();
        Run(DriveThrough([m_LoadPosition - Vector3.UnitZ * stopShortBy], Reach, () =>
        {
            Stop();
            arrived();
        }));
    }

    protected virtual IEnumerator<Wait> IDoAction()
    {
        Animator scoop = m_Animator;
        scoop.SetBool("Down", true);
        yield return Wait.Seconds(TipSeconds);
        scoop.SetBool("Down", false);
        scoop.SetBool("Reset", true);
        yield return Wait.Seconds(LevelOutSeconds);
        scoop.SetBool("Reset", false);
    }

    private void ArriveAtTrain(int carriage) =>
        EvtDispatcher.Trigger(Events.OnForkliftArriveTrain, this, SaleDelay, m_CurrentCoalNumber, carriage);

    private void DriveToSpot(Action arrived)
    {
        Move();
        Run(DriveThrough([m_UnLoadPosition], Reach, () =>
        {
            Stop();
            arrived();
        }));
    }

    /// <summary>
    /// The way in to a point from one side: round the corner at the start of the way in, then once more near the point, so that
    /// it stops square between its neighbours however far a fast turn took it wide.
    /// </summary>
    private static Vector3[] StraightTo(Vector3 point, Vector3 wayIn) => [point + wayIn, point + wayIn * LineUpShare, point];

    private IEnumerator<Wait> DriveThrough(Vector3[] stops, float reach, Action arrived)
    {
        foreach (Vector3 stop in stops)
        {
            m_NavAgent.Destination = stop;
            while (Node.Position.DistanceXZ(stop) > reach)
            {
                yield return Wait.Frame;
            }
        }

        arrived();
    }

    private void ToStartWay()
    {
        m_CurrentSpline = CarPathManager.Instance.GetSpline(SplineType.ForkliftPath);
        m_SplineController.Spline = m_CurrentSpline;
        m_SplineController.Prepare();
        Move();
        Run(Route.WhenNear(Node, m_CurrentSpline.LastPoint().Position, Reach, () =>
        {
            m_SplineController.Spline = null;
            ToLoadCoal(false);
        }));
    }

    private void ToLoadCoal(bool _isFrist)
    {
        if (_isFrist)
        {
            m_CoalBlasterIndex = ControllerManager.Instance.GetNewIndex();
        }

        m_NavAgent.Enabled = true;
        JoinGroup(PileQueue, UntilReleased, BeFristCB, null);
    }

    private void BeFristCB()
    {
        float capacity = m_ParentModle.m_Capacity.GetValue();
        EvtDispatcher.Trigger(Events.OnForkliftArriveBlaster, m_CoalBlasterIndex, m_Id, PileDrainSeconds, capacity);
    }
}
