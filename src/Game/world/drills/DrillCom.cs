/*
 * Keeps a pool of drills busy: each spawned drill is paired with its unit's model and pushed on
 * the idle stack, or held back while the tutorial gate is closed. Each update pops at most one
 * idle drill and asks the coal area for a strip. A drill that finishes its strip returns to the
 * stack through an event, and one that finds no strip returns after a delay. Separately, GetDrill
 * rotates through the same drills for the trucks.
 */
namespace Pithead.World;

/// <summary>Spawns the drills, sends idle ones to a strip, and tells the trucks whose turn it is.</summary>
public class DrillCom : CarProductBase
{
    private const float AskAgainSeconds = 1;

    // The tutorial's first drill waits side-on, at the garage door.
    private static readonly Vector3 HeldAngles = new(0, 90, 0);

    public readonly Stack<Drill> m_IdelDrills = new();
    public DrillModle m_Model = null!;
    public CoalArea m_CoalArea = null!;
    public int m_CurrentDrillIndex = -1;

    /// <summary>The drill spawned last.</summary>
    public Drill? CurrentDrill;

    private readonly List<Drill> drills = [];
    private readonly List<Drill> heldBack = [];

    public IReadOnlyList<Drill> Drills => drills;

    public void Init(DrillModle _model, CoalArea _CoalArea)
    {
        m_Model = _model;
        m_CoalArea = _CoalArea;
        InitData();
        this.Listen(Events.OnDrillNumberLevelUp, OnDrillNumberLevelUp);
        this.Listen(Events.OnDrillSpeedLevelUp, _ => drills.ForEach(drill => drill.SetWorkSpeed()));
        // Only queues the drill: FinishStrip sets m_CurrentIndex to -1 after raising this event,
        // which would wipe a strip assigned here.
        this.Listen(Events.OnFinishAGroupMining, args => m_IdelDrills.Push(drills[(int)args[0]]));
        this.Listen(Events.OnDrillStartMove, OnDrillStartMove);
    }

    public void InitData()
    {
        InitCars();
        m_CurrentDrillIndex = -1;
    }

    /// <summary>The next drill in turn, or null when that one is on the road. The turn moves on either way.</summary>
    public Drill? GetDrill()
    {
        if (drills.Count == 0)
        {
            return null;
        }

        // Starting from -1, the first call picks drill 0; with three drills, 2 wraps to (2 + 1) %
        // 3 = 0.
        m_CurrentDrillIndex = (m_CurrentDrillIndex + 1) % drills.Count;
        Drill drill = drills[m_CurrentDrillIndex];
        return drill.isSafe && !drill.isFrist ? drill : null;
    }

    /// <summary>
    /// Idle drills hold -1, so pass only real strip numbers.
    /// </summary>
    public bool IsStripTaken(int runningIndex) => drills.Exists(drill => drill.m_CurrentIndex == runningIndex);

    public void AssignTasks(Drill _drill)
    {
        CoalCom? strip = m_CoalArea.GetDrillCoal(_drill);
        if (strip is null && _drill.m_CurrentIndex != -1)
        {
            // The save was made between the end of one strip and the choice of the next.
            _drill.m_CurrentIndex = -1;
            strip = m_CoalArea.GetDrillCoal(_drill);
        }

        if (strip is null)
        {
            _drill.m_CurrentIndex = -1;
            RunAfter(AskAgainSeconds, () => m_IdelDrills.Push(_drill));
            return;
        }

        _drill.ToWork(strip);
        // Stores the destination, not the place the drill is leaving.
        _drill.m_Model.SetPosition(_drill.GetMiningPosition(strip.GetCurrentCoal()));
    }

    public void OnRankAdd() => ChangeNodeModel(m_Model.GetRank(), false);

    protected override void OnUpdate()
    {
        if (m_IdelDrills.TryPop(out Drill? drill))
        {
            AssignTasks(drill);
        }
    }

    protected override void SetNodeData(Node _node)
    {
        CurrentDrill = InitDrill(_node);
        if (TutorialGate.IsOpen(TutorialGate.DrillStarts))
        {
            m_IdelDrills.Push(CurrentDrill);
            return;
        }

        _node.LocalEulerAngles = HeldAngles;
        // Must follow InitDrill, because the drill's Init switches the nozzle on.
        CurrentDrill.Nozzle.Node.SetActive(false);
        heldBack.Add(CurrentDrill);
    }

    /// <summary>Binds a newly spawned drill to its unit.</summary>
    protected Drill InitDrill(Node node)
    {
        var drill = node.Get<Drill>();
        drills.Add(drill);
        // Pairs by spawn order: the third node takes m_NodeModels[2], so the model entry must
        // exist before its node is added.
        drill.Init(m_Model.m_NodeModels[m_AllNodes.Count - 1]);
        drill.SetWorkSpeed();
        return drill;
    }

    private void InitCars()
    {
        while (m_Model.m_NodeModels.Count < (int)m_Model.m_Number.GetValue())
        {
            m_Model.AddNode();
        }

        // A saved position of zero counts as none, and that drill starts at the spawn point.
        List<Vector3> places = [.. m_Model.GetDrillPositions().Select(saved => saved == Vector3.Zero ? m_BornPoint.Position : saved)];
        Init(m_Model.GetRank(), places.Count, places);
    }

    private void OnDrillNumberLevelUp(object[] obj)
    {
        m_Model.AddNode();
        AddNode(m_BornPoint.Position);
    }

    private void OnDrillStartMove(object[] obj)
    {
        foreach (Drill drill in heldBack)
        {
            drill.Nozzle.Node.SetActive(true);
            m_IdelDrills.Push(drill);
        }

        // Without this, a repeated event would queue the same drills again.
        heldBack.Clear();
    }
}
