namespace Pithead.World;

/// <summary>
/// Carries coal from the drills to the crusher. It follows splines through the queues; this half is about those, and the other half
/// about the trip to a drill and back.
/// </summary>
public partial class Truck : Hauler
{
    /// <summary>Only the return road has this many control points. Its start moves, so its slots count from its end.</summary>
    public const int ReturnRoadPoints = 12;

    /// <summary>The amount that an empty truck reports.</summary>
    public const float NoLoad = -1;

    private const float JoinDelay = 0.01f;
    private const float LeaveCrusherDelay = 0.5f;

    /// <summary>
    /// How near the end of its road a truck takes its place in the queue there. Trucks come back from all along the pit: if they
    /// took their places on setting off, a far one would have to drive through a near one that waits for it.
    /// </summary>
    public float QueueWithin = float.MaxValue;

    public TruckModel m_ParentModle = null!;
    public Drill m_CurrentDrill = null!;

    /// <summary>The load, named after its amount.</summary>
    public Node? m_CurrentCoal;

    public Node m_BaseCoal = null!;

    // The one drive sequence that may run at a time.
    private Routine? DoAction;

    public Node Tra => Node;

    protected override BaseItemModel SpeedItem => DataStatic.GetCurrentWorld().m_CoalOfficeModel.m_TruckSpeed;

    private static CarGroupManager Queues => CarGroupManager.Instance;

    public void Init(int _id)
    {
        m_Id = _id;
        this.Listen(Events.OnTruckFinishLoad, m_Id, OnTruckFinishLoad);
        this.Listen(Events.OnTruckToUnload, OnTruckToUnload);
        ListenToHurry(Events.OnTruckBuffStart, Events.OnTruckBuffEnd, typeof(TruckBuff));
    }

    public void JoinStartGroup()
    {
        TakeRoad(CarPathManager.Instance.GetSpline(SplineType.TruckStartPath));
        Run(QueueForCrusher(Queues.TruckStartGroup, ownsRoad: false));
    }

    public void ToWork(Drill _drill)
    {
        m_CurrentDrill = _drill;
        m_CurrentCoal?.Destroy();
        m_CurrentCoal = null;
        if (IsFrist)
        {
            IsFrist = false;
            FinishLineUp();
        }
        else
        {
            RunAfter(LeaveCrusherDelay, FinishLineUp);
        }
    }

    public override void StartMove()
    {
        m_SplineController.Enabled = true;
        ApplySpeed();
    }

    // The follower is switched off too, or the speed button would roll a waiting truck out of its slot.
    public override void EndMove()
    {
        m_SplineController.Speed = 0;
        m_SplineController.Enabled = false;
    }

    public override void LineUp()
    {
        if (GroupIndex < 0 || GroupIndex > m_CurrentGroup!.AllMemberNumber)
        {
            Log.Info("GroupIndex");
            GroupIndex = 0;
        }

        base.LineUp();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BaseCoal = Node.Child("Other/Coal");
        m_BaseCoal.SetActive(false);
    }

    protected override void ApplySpeed() => m_SplineController.Speed = GetMoveSpeed();

    // A standing truck only shows the trail. It must not keep a tap's speed that ran out while it stood, though.
    protected override IEnumerator<Wait> ClickAccelerate() => Tap(TapSeconds, () =>
    {
        if (m_SplineController.Speed != 0)
        {
            SetBoost(Boost);
            return;
        }

        m_MoveSpeed = MathF.Min(m_MoveSpeed, InitSpeed * Boost);
        Trail.SetActive(Boost > 1);
    });

    protected override IEnumerator<Wait> IEndAction(Vector3 endPoint, Action _action, float Offset)
    {
        float start = m_SplineController.Position;
        float stop = RoadPosition(endPoint);
        while (m_SplineController.Position < stop)
        {
            yield return Wait.Frame;
        }

        if (m_SplineController.Position < RoadPosition(OwnSlot))
        {
            LineUp();
            yield break;
        }

        // One that was past its slot to begin with waits where it is.
        m_SplineController.Position = MathF.Max(RoadPosition(OwnSlot), start);
        _action();
    }

    /// <summary>Joins the return queue on <see cref="Hauler.m_CurrentSpline"/>, the truck's own copy of the return road.</summary>
    protected void JoinBackGroup()
    {
        TakeRoad(m_CurrentSpline!);
        Run(QueueForCrusher(Queues.TruckToUnLoadGroup, ownsRoad: true));
    }

    /// <summary>Drives to the end of the current spline and leaves it.</summary>
    protected void DriveOffRoad(bool ownsRoad, Action then)
    {
        StartMove();
        SetDrive(IEndAction(m_CurrentSpline!.Count - 1, () =>
        {
            m_SplineController.Spline = null;
            if (ownsRoad)
            {
                m_CurrentSpline.Node.Destroy();
            }

            then();
        }));
    }

    protected void SetDrive(IEnumerator<Wait> sequence)
    {
        DoAction?.Stop();
        DoAction = Run(sequence);
    }

    private float RoadPosition(Vector3 slot) =>
        m_CurrentSpline!.Count == ReturnRoadPoints ? m_CurrentSpline.Length - slot.X : slot.X;

    private IEnumerator<Wait> IEndAction(int controlPoint, Action _action)
    {
        yield return Wait.Frame;
        float distance = m_CurrentSpline!.DistanceOf(controlPoint);
        while (m_SplineController.Position < distance)
        {
            yield return Wait.Frame;
        }

        _action();
    }

    private void TakeRoad(Spline road)
    {
        m_CurrentSpline = road;
        m_SplineController.Spline = road;
        m_SplineController.Prepare();
    }

    /// <summary>Waits in the start or the return queue for a place at the crusher, then drives on to it.</summary>
    private IEnumerator<Wait> QueueForCrusher(Group queue, bool ownsRoad)
    {
        StartMove();
        yield return Wait.Seconds(JoinDelay);
        while (m_CurrentSpline!.Length - m_SplineController.Position > QueueWithin)
        {
            yield return Wait.Frame;
        }

        JoinGroup(queue, UntilReleased, () => Run(WaitForPlaceAtCrusher()), () =>
        {
            HoldingASeat(Queues.TruckWorkGroup);
            DriveOffRoad(ownsRoad, JoinUnLoadGroup);
        });
    }

    private IEnumerator<Wait> WaitForPlaceAtCrusher()
    {
        while (Queues.TruckWorkGroup.IsFull() == 0)
        {
            yield return Wait.Frame;
        }

        FinishLineUp();
    }

    private void JoinUnLoadGroup()
    {
        TakeRoad(CarPathManager.Instance.CreatSpline(SplineType.TruckGroupPath));
        RunAfter(JoinDelay, () => JoinGroup(UntilReleased, BeFristEvent, FinishLineUpEvent));
    }

    private void BeFristEvent()
    {
        if (m_CurrentCoal is not null && CoalAmount.TryRead(m_CurrentCoal.Name, out float amount))
        {
            EvtDispatcher.Trigger(Events.OnTruckArriveBlaster, m_Id, amount, m_CurrentCoal.LocalScale.X);
        }
        else
        {
            EvtDispatcher.Trigger(Events.OnTruckArriveBlaster, m_Id, NoLoad);
        }
    }
}
