namespace Pithead.World;

/// <summary>A drill that hovers round a ring of the meteorite, a step each second, and throws its load up to the trucks.</summary>
public class FlyDrill : Drill
{
    private const float ApproachHeight = 10;
    private const float MostTurnOnSettingOff = 0.5f;
    private const float ThrowSeconds = 1.5f;
    private const float ThrowArc = 10;

    /// <summary>Nearer than this on the ground, two drills' bodies and load bars run into each other.</summary>
    private const float Clearance = 15;

    public Tween? MoveTweener;
    public Tween? RotateTweener;

    /// <summary>How far above the drills at work, and its two rings, a drill crosses from one ring to the next.</summary>
    private const float CrossingHeight = 16;

    private Arrival arrival;

    /// <summary>Cut where it stood at its last step, to keep clear of another drill.</summary>
    private bool holding;

    private enum Arrival
    {
        None,

        /// <summary>Over its fresh ring, waiting for the start to be clear.</summary>
        Waiting,

        /// <summary>Coming down onto it.</summary>
        Descending,
    }

    private Vector3 RingPoint => m_CoalCom.GetCoalProgressPosition(m_CoalCom.progress);

    public override void ToWork(CoalCom _coalCom)
    {
        TakeStrip(_coalCom);
        (arrival, holding) = (Arrival.None, false);
        if (m_Model.GetIsFrist())
        {
            arrival = Arrival.Descending;
            m_Model.SetNotFrist();
            IStartWay();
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
            ResumeStrip();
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
    public void WorkMoveTo(Vector3 endPoint, Action? action)
    {
        MoveTweener?.Kill();
        RotateTweener?.Kill();
        RotateTweener = Node.TweenRotation(((MeteoriteCoalCom)m_CoalCom).GetAngle(), m_UpdateTime).Eased(Ease.Linear);
        MoveTweener = Node.TweenPosition(endPoint, m_UpdateTime).Eased(Ease.Linear).Then(action);
    }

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
        if (isFrist || _isFrist)
        {
            isFrist = false;
            SetWay([RingPoint + Vector3.UnitY * ApproachHeight], () => WorkMoveTo(RingPoint, () => BeginWork(true)));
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
        if (!IsWork || !CountMiningTime())
        {
            return;
        }

        holding = WouldCrowd() || WouldFinishIntoCrowd();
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

    /// <summary>
    /// A step is the same length on every ring, so the inner rings turn faster and their drills catch up with those beside them. A
    /// drill that would close on another one keeps cutting where it stands, earning as ever, until that one has moved on. Only the
    /// drill behind holds, so two never hold for each other. Nor does it go into the start of a ring that a drill is coming to; one
    /// already there goes on out of it.
    /// </summary>
    private bool WouldCrowd()
    {
        Vector2 now = RingPoint.XZ(), next = ((MeteoriteCoalCom)m_CoalCom).GetNextDrillPosition().XZ();
        return Others().Any(other =>
        {
            float after = Vector2.Distance(next, other.Spot), before = Vector2.Distance(now, other.Spot);
            return after < Clearance && (other.AtWork ? after < before : before >= Clearance);
        });
    }

    /// <summary>
    /// The last step of a ring sends the drill to the next one. While that one begins where a drill is passing, this one stays and
    /// cuts. It waits only for drills that move on by themselves: one that holds may be held up by this very drill.
    /// </summary>
    private bool WouldFinishIntoCrowd()
    {
        var area = (MeteoriteArea)BaseWorldCom.Inst.m_CoalArea;
        return m_CoalCom.progress + m_CoalCom.m_UnitProgress >= 1 && !area.IsLastLayer(m_CoalCom.layerId) && area.NextRing() is { } next
            && IsTaken(next.GetCoalProgressPosition(0), other => !other.holding);
    }

    /// <summary>
    /// Whether a drill at work, or one coming down onto its ring, is too near a start, where it is or still flying to where it belongs.
    /// One that waits over its ring is left out: it could be waiting for the very drill that asks.
    /// </summary>
    private bool IsTaken(Vector3 start, Func<FlyDrill, bool> counts)
    {
        bool Near(Vector2 spot) => Vector2.Distance(start.XZ(), spot) < Clearance;
        return Others().Any(other => (other.AtWork || other.Drill.arrival == Arrival.Descending) && counts(other.Drill)
            && (Near(other.Spot) || Near(other.Drill.Node.Position.XZ())));
    }

    /// <summary>Where the other drills work, or are about to. One that has no ring is in nobody's way.</summary>
    private IEnumerable<(FlyDrill Drill, Vector2 Spot, bool AtWork)> Others() =>
        from other in BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.OfType<FlyDrill>()
        where other != this && other.m_CoalCom is not null && other.m_CurrentIndex != -1
        let atWork = other.isSafe && other.arrival != Arrival.Waiting
        where atWork || other.arrival != Arrival.None
        select (other, other.RingPoint.XZ(), atWork);

    /// <summary>
    /// Rises, crosses over the drills at work to its fresh ring, and waits above it until no drill is at or coming to its start.
    /// </summary>
    private void SetOff()
    {
        isSafe = false;
        arrival = Arrival.Waiting;
        AnnounceStrip();
        Vector3 start = RingPoint;
        float top = Others().Where(other => other.AtWork).Select(other => other.Drill.Node.Position.Y)
            .Append(Node.Position.Y).Append(start.Y).Max() + CrossingHeight;
        SetWay([Node.Position with { Y = top }, start with { Y = top }], () => Run(ILand()));
    }

    private IEnumerator<Wait> ILand()
    {
        yield return Engine.Wait.Until(() => !IsTaken(RingPoint, _ => true));
        arrival = Arrival.Descending;
        WorkMoveTo(RingPoint, () => BeginWork(true));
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
