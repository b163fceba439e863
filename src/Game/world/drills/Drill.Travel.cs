/*
 * Takes the drill to a strip by one of three ways, chosen in ToWork: the garage road on its first
 * job, a short glide to a strip already begun, or a reverse up its present shaft. The road and the
 * reverse both lead into IntoCoal, which drives down the new strip's shaft and takes the first
 * step. All three end in BeginWork, which starts the mining and sets isSafe again.
 */
namespace Pithead.World;

// The drill's way from the garage to a strip, and from one strip to the next.
public partial class Drill
{
    private const float StandOff = 13;
    private const float ReverseOvershoot = 10;
    private const float LayerTolerance = 2;
    private const float Reach = 0.5f;
    protected const float SettleSeconds = 0.5f;

    public Tween? m_MoveTweener;
    public Vector3[] m_MovePath = [];

    public virtual void ToWork(CoalCom _coalCom)
    {
        TakeStrip(_coalCom);
        if (m_Model.GetIsFrist())
        {
            m_Model.SetNotFrist();
            IStartWay();
        }
        else if (_coalCom.progress != 0)
        {
            // Returns before AnnounceStrip, so a resumed strip raises no event for a new one.
            ResumeStrip();
            return;
        }
        else
        {
            isSafe = false;
            DriveAlong(GetBackPath(), forwards: false, () => IntoCoal(false));
        }

        AnnounceStrip();
    }

    /// <summary>
    /// Stands back from the chunk along Z and level with its underside: a chunk at (5, -20, 40)
    /// with a height of 4 gives (5, -22, 27).
    /// </summary>
    public virtual Vector3 GetMiningPosition(CoalNode _coal) => _coal.Node.Position - new Vector3(0, _coal.m_Hight / 2, StandOff);

    /// <summary>The layer of the drill's strip, or without one the layer at whose height it stands; -1 when there is none.</summary>
    public int GetLayer(bool HasCoal)
    {
        if (HasCoal && m_CoalCom is not null)
        {
            return m_CoalCom.layerId;
        }

        Spline floors = CarPathManager.Instance.GetSpline(SplineType.CoalSeamPath);
        return floors.PointsUpTo(floors.Count - 1).FindIndex(floor => MathF.Abs(floor.Y - Node.Position.Y) <= LayerTolerance);
    }

    protected void TakeStrip(CoalCom strip)
    {
        // Work stops before the strip is swapped, so SetWorkState still runs with the old one in
        // place.
        m_WorkState = false;
        SetWorkState(false);
        m_CoalCom = strip;
    }

    protected void AnnounceStrip() => EvtDispatcher.Trigger(Events.OnNewCoalStartMining, m_CoalCom.id, m_CoalCom.layerId - 1);

    /// <summary>Goes straight back to a strip that was begun before a restart.</summary>
    protected void ResumeStrip()
    {
        Node.TweenLocalRotation(Vector3.Zero, 2 * SettleSeconds);
        // Arrival takes half as long as the turn, so work begins while the drill is still
        // straightening. With a full stock it starts without cutting.
        Node.TweenPosition(GetMiningPosition(m_CoalCom.GetCurrentCoal()), SettleSeconds).Then(() => BeginWork(!IsStockFull));
    }

    protected void BeginWork(bool cutting)
    {
        SetWorkState(cutting);
        StartMining(m_CoalCom.GetCurrentCoal());
        isSafe = true;
        m_WorkState = true;
    }

    protected virtual void IStartWay()
    {
        Spline road = CarPathManager.Instance.GetSpline(SplineType.DrillStartPath);
        m_SplineController.Spline = road;
        m_SplineController.Prepare();
        Run(IEndAction(RoadEnd(road), () =>
        {
            // Lets go of the road before IntoCoal moves the node with a tween, so that the
            // follower and the tween don't both steer it.
            m_SplineController.Spline = null;
            isSafe = false;
            IntoCoal(false);
        }));
    }

    /// <summary>Where the drill leaves the road out of its garage.</summary>
    protected virtual Vector3 RoadEnd(Spline road) => road.LastPoint().Position;

    protected virtual void IntoCoal(bool _isFrist) => DriveAlong(GetStartPath(out Vector3 entrance), forwards: true, () =>
    {
        // The first step is free: it bursts the start coal and brings up the first chunk.
        isFrist = false;
        m_CoalCom.SaveNewProgress();
        // The chunk is asked for only after the progress step, so the drill stops in front of the
        // one just brought up.
        DriveAlong([entrance, GetMiningPosition(m_CoalCom.GetCurrentCoal())], forwards: true, () =>
        {
            Node.TweenLocalRotation(Vector3.Zero, SettleSeconds);
            BeginWork(true);
        });
    });

    protected IEnumerator<Wait> IEndAction(Vector3 endPoint, Action action) => Route.WhenNear(Node, endPoint, Reach, action);

    private Vector3[] GetStartPath(out Vector3 entrance)
    {
        Spline shaft = CarPathManager.Instance.GetShaft(m_CoalCom.GetCurrentCoal().Node.Position.X);
        int entranceIndex = GetLayer(true) + Route.ShaftLeadIn;
        entrance = shaft.Point(entranceIndex).Position;
        return [.. shaft.PointsUpTo(entranceIndex - 1)];
    }

    /// <summary>
    /// Goes by where the drill stands, not by its strip, because TakeStrip has already put the new
    /// strip in place. The shaft must yield at least one point; the last is repeated 10 further
    /// back along Z, to reverse clear of the shaft.
    /// </summary>
    private Vector3[] GetBackPath()
    {
        List<Vector3> way = CarPathManager.Instance.GetShaft(Node.Position.X).PointsUpTo(GetLayer(false) + Route.ShaftLeadIn);
        way.Reverse();
        return [.. way, way[^1] - Vector3.UnitZ * ReverseOvershoot];
    }

    private void DriveAlong(Vector3[] path, bool forwards, Action arrived)
    {
        m_MovePath = path;
        // Only one drive may move the node, so an unfinished one is ended first.
        m_MoveTweener?.Kill();
        m_MoveTweener = Node.Drive(path, m_MoveSpeed).AtWayPoint(index => Node.TurnAtWayPoint(path, index, forwards)).Then(arrived);
    }
}
