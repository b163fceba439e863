namespace Pithead.World;

/// <summary>A truck that keeps to the splines round the crusher, and steers freely through the air to its drill and back.</summary>
public class FlyTruck : Truck
{
    private const float TurnSpeed = 200;

    // From the far distance in to the near one, the truck turns ever faster.
    private const float FarDistance = 8, NearDistance = 2;

    private const float OverDrill = 15;
    private const float FinalApproach = 25;
    private const float WayPointReach = 2;
    private const float LevelOutSeconds = 0.5f;

    /// <summary>A turn of 2 x speed x sin(angle) / distance just passes through the target; this is that with a margin.</summary>
    private const float SpiralIn = 2.5f;

    /// <summary>Degrees a second.</summary>
    public float MaximumRotationSpeed = TurnSpeed;

    /// <summary>How far the target was at the last steering step.</summary>
    public float m_Distance;

    /// <summary>One frame of steering.</summary>
    public void Run(Vector3 target)
    {
        Vector3 way = target - Node.Position;
        m_Distance = way.Length();
        if (m_Distance == 0)
        {
            return;
        }

        float speed = GetMoveSpeed();
        float angle = Maths.Angle(Node.Forward, way);
        float turn = MaximumRotationSpeed * FarDistance / Math.Clamp(m_Distance, NearDistance, FarDistance);

        // A fast truck would circle for ever round a target that lies inside its turning circle.
        float leastTurn = SpiralIn * speed * MathF.Sin(MathF.Min(angle, 90) * Maths.DegToRad) / m_Distance * Maths.RadToDeg;
        Vector3 axis = Vector3.Cross(Node.Forward, way).Normalized();
        float turned = MathF.Min(MathF.Max(turn, leastTurn) * Clock.Delta, angle);
        Vector3 heading = Maths.AngleAxis(turned, axis == Vector3.Zero ? Vector3.UnitY : axis).Rotate(Node.Forward);
        Node.Rotation = Maths.LookRotation(heading);
        Node.Position += heading * MathF.Min(speed * Clock.Delta, m_Distance);
    }

    /// <summary>Steers to the target until it is nearer than the distance on the ground.</summary>
    public IEnumerator<Wait> IRun(Vector3 target, float Distance, Action _action)
    {
        while (!Approach(target, Distance))
        {
            yield return Wait.Frame;
        }

        _action();
    }

    // A tap leaves the turning as it is.
    protected override void OnHurryChanged()
    {
        base.OnHurryChanged();
        MaximumRotationSpeed = TurnSpeed * SteadyBoost;
    }

    protected override void FinishLineUpEvent() => DriveOffToDrill();

    protected override IEnumerator<Wait> ToLoadCoal()
    {
        while (!m_CurrentDrill.isSafe)
        {
            yield return Wait.Frame;
        }

        StartWork();
    }

    protected override void StartWork() => Run(IToDrillPosition(() =>
        EvtDispatcher.Trigger(Events.OnTruckArriveDrill, m_CurrentDrill.m_Index, m_Id, m_BaseCoal.Position)));

    protected override IEnumerator<Wait> IToDrillPosition(Action _action)
    {
        while (!Approach(GetDrillPosition(m_CurrentDrill), StopDrillWithin))
        {
            yield return Wait.Frame;
        }

        Node.TweenRotation(new Vector3(0, Node.EulerAngles.Y, 0), LevelOutSeconds);
        m_CurrentDrill.Stop();
        _action();
    }

    protected override Vector3 GetDrillPosition(Drill _drill) => _drill.Node.Position + Vector3.UnitY * OverDrill;

    protected override void ToUnLoadWay()
    {
        m_CurrentSpline = CarPathManager.Instance.CreatSpline(SplineType.TruckWorkPath);
        Vector3 gate = m_CurrentSpline.Point(0).Position;
        Run(IRun(gate + Vector3.UnitZ * FinalApproach, WayPointReach, () => Run(IRun(gate, WayPointReach, JoinBackGroup))));
    }

    private bool Approach(Vector3 target, float reach)
    {
        Run(target);
        return Node.Position.DistanceXZ(target) < reach;
    }
}
