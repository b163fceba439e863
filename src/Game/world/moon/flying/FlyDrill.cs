namespace Pithead.World;

/// <summary>A drill that hovers round a ring of the meteorite, a step each second, and throws its load up to the trucks.</summary>
public class FlyDrill : Drill
{
    private const float ApproachHeight = 10;
    private const float MostTurnOnSettingOff = 0.5f;
    private const float ThrowSeconds = 1.5f;
    private const float ThrowArc = 10;

    public Tween? MoveTweener;
    public Tween? RotateTweener;

    private Vector3 RingPoint => m_CoalCom.GetCoalProgressPosition(m_CoalCom.progress);

    public override void ToWork(CoalCom _coalCom)
    {
        TakeStrip(_coalCom);
        if (m_Model.GetIsFrist())
        {
            m_Model.SetNotFrist();
            IStartWay();
            CurrentCoalSeam = m_Model.CoalSeamIndex;
            AnnounceStrip();
        }
        else if (CurrentCoalSeam != m_Model.CoalSeamIndex)
        {
            CurrentCoalSeam = m_Model.CoalSeamIndex;
            Node.TweenZ(0, MathF.Abs(Node.Position.Z) / m_MoveSpeed).Eased(Ease.Linear).Then(() => SetOff(fromAbove: true));
        }
        else if (_coalCom.progress != 0)
        {
            ResumeStrip();
        }
        else
        {
            SetOff(fromAbove: false);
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

        m_CoalCom.SaveNewProgress();
        m_Model.SetPosition(Node.Position);
        WorkMoveTo(RingPoint, null);

        // A ring of the endless layer has started over by now.
        if (m_CoalCom.progress == 1)
        {
            Stop();
            FinishStrip();
        }
    }

    private void SetOff(bool fromAbove)
    {
        isSafe = false;
        IntoCoal(fromAbove);
        AnnounceStrip();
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
