/*
 * Takes a truck from the crusher's road down the shaft to its drill, then brings the load up to
 * the return queue. FinishLineUpEvent starts the chain: the truck drives its road to the end,
 * ToLoadCoal waits for the drill and starts the descent, and IToDrillPosition watches for the
 * meeting while a tween moves the truck. Once arrival is reported, OnTruckFinishLoad has to come
 * before the truck goes home along m_BackPath, which the way down has filled.
 */
namespace Pithead.World;

// The trip from the crusher down to a drill, in reverse, and back up with the load.
public partial class Truck
{
    public const string LostMessage = "卡车走失修复！";

    protected const float StopDrillWithin = 10;

    /// <summary>The way down runs this far past the seam's entrance; the truck stops wherever it meets its drill.</summary>
    protected const float PathOvershoot = 250;

    private const float BehindDrill = 15;
    private const float ArriveWithin = 1;
    private const float BendRadius = 3;
    private const float TurnHomeSeconds = 0.75f;

    public readonly List<Vector3> m_BackPath = [];
    public Tween? m_MoveTweener;
    public Vector3[] m_MovePath = [];

    private Routine? approach;
    private bool waitsForTutorial;

    /// <summary>Bends the end of the truck's copy of the crusher road towards its drill, and sets off.</summary>
    protected virtual void FinishLineUpEvent()
    {
        // roadX comes from a point that stays put, and the last three points lead from it to the
        // drill: with the road at x 0 and the drill at x 20, they land at 5, 17 and 20.
        Spline road = m_CurrentSpline!;
        int end = road.Count - 1;
        float drillX = m_CurrentDrill.Node.Position.X;
        float roadX = road.Point(end - 3).Position.X;
        MovePoint(end, drillX);
        MovePoint(end - 1, drillX < roadX ? drillX + BendRadius : drillX - BendRadius);
        MovePoint(end - 2, float.Lerp(roadX, drillX, 0.25f));
        DriveOffToDrill();
    }

    protected void DriveOffToDrill() => DriveOffRoad(ownsRoad: true, () => SetDrive(ToLoadCoal()));

    protected virtual IEnumerator<Wait> ToLoadCoal()
    {
        while (!m_CurrentDrill.isSafe)
        {
            yield return Wait.Frame;
        }

        // The descent records its waypoints afresh, and its tween is started before StartWork,
        // whose routine pauses it on arrival.
        m_BackPath.Clear();
        DriveAlong(GetPath()).AtWayPoint(OnWaypointChange).Then(RepairLostTruck);
        StartWork();
    }

    protected virtual Vector3[] GetPath()
    {
        Spline shaft = CarPathManager.Instance.GetShaft(m_CurrentDrill.Node.Position.X);
        List<Vector3> way = shaft.PointsUpTo(m_CurrentDrill.GetLayer(true) + Route.ShaftLeadIn);
        return [.. way, way[^1] + Vector3.UnitZ * PathOvershoot];
    }

    protected virtual void StartWork() => approach = Run(IToDrillPosition(ReportAtDrill));

    /// <summary>
    /// Compares positions every frame, in two stages: within StopDrillWithin the drill is stopped,
    /// once, and within ArriveWithin the truck is set on the spot and _action runs. An overshoot
    /// can do both in one frame.
    /// </summary>
    protected virtual IEnumerator<Wait> IToDrillPosition(Action _action)
    {
        bool hasStoppedDrill = false;
        while (true)
        {
            Vector3 target = GetDrillPosition(m_CurrentDrill);
            float distance = Node.Position.DistanceXZ(target);

            // One long frame can carry a fast truck right over the spot.
            bool overshot = Node.Position.Z > target.Z && MathF.Abs(Node.Position.X - target.X) < ArriveWithin;
            if (!hasStoppedDrill && (overshot || distance < StopDrillWithin))
            {
                hasStoppedDrill = true;
                m_CurrentDrill.Stop();
            }

            if (overshot || distance < ArriveWithin)
            {
                m_MoveTweener?.Pause();
                Node.Position = target with { Y = Node.Position.Y };
                _action();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    protected virtual Vector3 GetDrillPosition(Drill _drill) => _drill.Node.Position - Vector3.UnitZ * BehindDrill;

    protected virtual void ToUnLoadWay()
    {
        // Recorded on the way down, the waypoints lead up again once reversed.
        m_BackPath.Reverse();
        DriveAlong([.. m_BackPath]).AtWayPoint(index => Node.TurnAtWayPoint(m_MovePath, index, forwards: true)).Then(() =>
        {
            m_CurrentSpline = CarPathManager.Instance.CreatSpline(SplineType.TruckWorkPath);
            float x = Node.Position.X;
            // The road's start is moved under the truck: at x 20, with point 3 at x 0, points 0
            // and 1 go to 20 and point 2 to 4.
            MovePoint(0, x);
            MovePoint(1, x);
            MovePoint(2, float.Lerp(x, m_CurrentSpline.Point(3).Position.X, 0.8f));
            JoinBackGroup();
        });
    }

    private void MovePoint(int index, float x) => ToolManager.Instance.SetPositionX(m_CurrentSpline!.Point(index), x);

    private Tween DriveAlong(Vector3[] path)
    {
        // Set before the tween starts, because the waypoint handlers look up their points in it.
        m_MovePath = path;
        m_MoveTweener?.Kill();
        return m_MoveTweener = Node.Drive(path, GetMoveSpeed());
    }

    private void OnWaypointChange(int index)
    {
        // The last point is the overshoot past the drill, so it stays out of the way back.
        if (index < m_MovePath.Length - 1)
        {
            m_BackPath.Add(m_MovePath[index]);
        }

        Node.TurnAtWayPoint(m_MovePath, index, forwards: false);
    }

    private void ReportAtDrill() => EvtDispatcher.Trigger(Events.OnTruckArriveDrill, m_CurrentDrill.m_Index, m_Id);

    /// <summary>The last resort for a truck that drove the whole way down without meeting its drill.</summary>
    private void RepairLostTruck()
    {
        Log.Info(LostMessage);
        // Stopped first, or the approach could report the same arrival again.
        approach?.Stop();
        m_CurrentDrill.Stop();
        Node.Position = GetDrillPosition(m_CurrentDrill);
        ReportAtDrill();
    }

    private void OnTruckFinishLoad(object[] obj)
    {
        m_CurrentCoal = m_BaseCoal.Clone(m_BaseCoal.Parent);
        // BeFristEvent reads the amount back from this name at the crusher.
        m_CurrentCoal.Name = (string)obj[1];
        m_CurrentCoal.LocalScale = (Vector3)obj[2];
        m_CurrentCoal.SetActive(true);
        waitsForTutorial = !TutorialGate.IsOpen(TutorialGate.TruckReturns);
        if (!waitsForTutorial)
        {
            GoToUnLoadCoal();
        }
    }

    private void OnTruckToUnload(object[] obj)
    {
        // This event is listened to without a truck id, so the flag picks out the loaded trucks
        // that were held back.
        if (waitsForTutorial)
        {
            waitsForTutorial = false;
            GoToUnLoadCoal();
        }
    }

    private void GoToUnLoadCoal()
    {
        Node.TweenRotation(new Vector3(0, -180, 0), TurnHomeSeconds);
        ToUnLoadWay();
    }
}
