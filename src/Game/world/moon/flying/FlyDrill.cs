namespace Pithead.World;

/// <summary>A drill that hovers round a ring of the meteorite, a step each second, and throws its load up to the trucks.</summary>
public partial class FlyDrill : Drill
{
    private const float ApproachHeight = 10;
    private const float MostTurnOnSettingOff = 0.5f;
    private const float ThrowSeconds = 1.5f;
    private const float ThrowArc = 10;

    public Tween? MoveTweener;
    public Tween? RotateTweener;

    private Arrival arrival;

    private enum Arrival
    {
        None,

        /// <summary>On its way to a fresh ring, or waiting to set off to it.</summary>
        Waiting,

        /// <summary>Coming down onto it.</summary>
        Descending,
    }

    private Vector3 RingPoint => m_CoalCom.GetCoalProgressPosition(m_CoalCom.progress);

    private float RingHeading => ((MeteoriteCoalCom)m_CoalCom).GetAngle().Y;

    public override void ToWork(CoalCom _coalCom)
    {
        var finished = m_CoalCom as MeteoriteCoalCom;
        TakeStrip(_coalCom);
        (arrival, grace) = (Arrival.None, null);
        if (m_Model.GetIsFrist())
        {
            arrival = Arrival.Waiting;
            m_Model.SetNotFrist();
            IStartWay();
            if (Area.KeepsDrillsApart)
            {
                Run(IKeepDistanceOnRoad());
            }
            CurrentCoalSeam = m_Model.CoalSeamIndex;
            AnnounceStrip();
        }
        else if (CurrentCoalSeam != m_Model.CoalSeamIndex)
        {
            CurrentCoalSeam = m_Model.CoalSeamIndex;
            Node.TweenZ(0, MathF.Abs(Node.Position.Z) / m_MoveSpeed).Eased(Ease.Linear).Then(SetOff);
        }
        else if (_coalCom.progress != 0)
        {
            overMeteorite = true;
            ResumeStrip();
        }
        else if (Area.KeepsDrillsApart && overMeteorite && finished is { progress: 1 } && finished != _coalCom)
        {
            AnnounceStrip();
            GoRound(finished);
        }
        else
        {
            SetOff();
        }
    }

    public override Vector3 GetMiningPosition(CoalNode _coal) => RingPoint;

    public void SetWay(Vector3[] points, Action? action) => Run(ISetWay(points, 0, action));

    public void MoveTo(Vector3 endPoint, Action? action) => Run(IMoveTo(endPoint, action));

    /// <summary>Takes one working step's time to reach the point and to line up with the ring.</summary>
    public void WorkMoveTo(Vector3 endPoint, Action? action) => WorkMoveTo(endPoint, ((MeteoriteCoalCom)m_CoalCom).GetAngle().Y, action);

    protected override void InitData()
    {
        base.InitData();
        CurrentCoalSeam = m_Model.CoalSeamIndex;
    }

    protected override void OnBuffChanged() => SetBuff();

    protected override void RefreshModelData(int _index)
    {
        m_ModelData = Node.Child(_index);
        m_StockCoal = Node.Child("Other/Rock");
    }

    protected override void IntoCoal(bool _isFrist)
    {
        if ((isFrist || _isFrist) && Area.KeepsDrillsApart)
        {
            isFrist = false;
            Run(IFirstFlight());
        }
        else if (isFrist || _isFrist)
        {
            isFrist = false;
            overMeteorite = true;
            arrival = Arrival.Descending;
            SetWay([RingPoint + Vector3.UnitY * ApproachHeight], () => WorkMoveTo(RingPoint, () =>
            {
                arrival = Arrival.None;
                BeginWork(true);
            }));
        }
        else
        {
            MoveTo(RingPoint, () => BeginWork(true));
        }
    }

    /// <summary>A truck hovers near: [drill index, truck id, where its load goes].</summary>
    protected override void OnTruckArriveDrill(object[] obj)
    {
        Vector3 from = m_StockCoal.Position;
        var to = (Vector3)obj[2];
        Node thrown = m_StockCoal.Clone(from, m_StockCoal.Rotation);

        // A curve's handle stands twice as far out as the curve itself reaches.
        var arc = new Bezier(from, to, (from + to) / 2 + Vector3.UnitY * 2 * ThrowArc, ThrowSeconds);
        Tweens.Value(thrown, 0, ThrowSeconds, ThrowSeconds, seconds => thrown.Position = arc.GetPointAt(seconds)).Then(thrown.Destroy);
        UnLoadCoal((int)obj[1]);
    }

    protected override void StartMining(CoalNode _coalNode) => EvtDispatcher.Trigger(Events.OnDrillStartMining);

    protected override void OnFinishOnceMining(object[] obj)
    {
    }

    protected override void SetWorkState(bool _state) => SetCutting(_state);

    protected override void UnLoadCoal(int _id)
    {
        float amount = TakeStock();
        Vector3 size = m_Coal.LocalScale;
        RunAfter(ThrowSeconds, () =>
        {
            // A second truck may have been served while this load was in the air.
            m_Coal.LocalScale = size;
            HandOver(_id, amount);
        });
    }

    protected override void OnStep()
    {
        if (!IsWork || !CountMiningTime() || !IsAtWork)
        {
            return;
        }

        if (grace is { } lap)
        {
            GoOnRound(lap);
            return;
        }

        holding = Area.KeepsDrillsApart ? HoldsBack() : WouldCrowd() || WouldFinishIntoCrowd();
        if (!holding)
        {
            m_CoalCom.SaveNewProgress();
        }

        m_Model.SetPosition(Node.Position);
        WorkMoveTo(RingPoint, null);

        // A ring of the endless layer has started over by now.
        if (m_CoalCom.progress == 1)
        {
            Stop();
            FinishStrip();
        }
    }

    private void WorkMoveTo(Vector3 endPoint, float heading, Action? action)
    {
        MoveTweener?.Kill();
        RotateTweener?.Kill();
        RotateTweener = Node.TweenRotation(new Vector3(0, heading, 0), m_UpdateTime).Eased(Ease.Linear);
        MoveTweener = Node.TweenPosition(endPoint, m_UpdateTime).Eased(Ease.Linear).Then(action);
    }

    /// <summary>Where it is kept apart from the others, only as far up the hangar's road as it is drawn clear of the meteorite.</summary>
    protected override Vector3 RoadEnd(Spline road) => Area.KeepsDrillsApart ? road.PositionAt(Area.RoadStop(this)) : base.RoadEnd(road);

    /// <summary>
    /// Out of its hangar, the drill waits where it is until its whole way to its ring is clear of the others and its coming down
    /// leaves each a way on; it looks again each second.
    /// </summary>
    private IEnumerator<Wait> IFirstFlight()
    {
        arrival = Arrival.Waiting;
        while (!IsWayClear())
        {
            yield return Engine.Wait.Seconds(m_UpdateTime);
        }

        Fly();
    }

    /// <summary>Goes to its fresh ring.</summary>
    private void SetOff()
    {
        isSafe = false;
        arrival = Arrival.Waiting;
        AnnounceStrip();
        if (Area.KeepsDrillsApart)
        {
            Fly();
        }
        else
        {
            overMeteorite = true;
            CrossOver();
        }
    }

    /// <summary>Keeps its way to itself, so that no drill at work steps into it, and flies it.</summary>
    private void Fly()
    {
        overMeteorite = true;
        Vector3 start = RingPoint;
        crossing.Clear();
        crossing.AddRange(Way(Node.Position, start, RingHeading, m_CoalCom));
        Vector3[] way = WayPoints(Node.Position, start, m_CoalCom);
        SetWay([way[1], way[2]], () =>
        {
            arrival = Arrival.Descending;
            WorkMoveTo(RingPoint, () =>
            {
                crossing.Clear();
                arrival = Arrival.None;
                BeginWork(true);
            });
        });
    }

    private IEnumerator<Wait> ISetWay(Vector3[] points, int index, Action? action)
    {
        if (index >= points.Length)
        {
            action?.Invoke();
            yield break;
        }

        MoveTweener?.Kill();
        yield return Engine.Wait.Frame;
        FlyTo(points[index], () => Run(ISetWay(points, index + 1, action)));
    }

    private IEnumerator<Wait> IMoveTo(Vector3 endPoint, Action? action)
    {
        MoveTweener?.Kill();
        yield return Engine.Wait.Frame;
        Node.LookAtLerp(endPoint, MathF.Min(SecondsTo(endPoint), MostTurnOnSettingOff));
        FlyTo(endPoint, action);
    }

    private float SecondsTo(Vector3 point) => Vector3.Distance(Node.Position, point) / m_MoveSpeed;

    private void FlyTo(Vector3 point, Action? arrived) =>
        MoveTweener = Node.TweenPosition(point, SecondsTo(point)).Eased(Ease.Linear).Then(arrived);
}
