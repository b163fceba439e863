/*
 * Spawns trucks up to the number bought and matches emptied ones with drills. SetNodeData numbers
 * each new truck and sends it to the start queue, or holds it back until OnTruckStartMove. An
 * unloading event puts a truck on the idle stack, and OnUpdate offers the top one to AssignTasks
 * each frame.
 */
namespace Pithead.World;

/// <summary>Spawns the trucks and gives each one that the crusher has emptied a drill to fetch from.</summary>
public class TruckCom : FleetCom
{
    public readonly Stack<Truck> m_IdelTrucks = new();
    public TruckModel m_Model = null!;
    public CoalArea m_CoalArea = null!;

    /// <summary>The truck spawned last.</summary>
    public Truck? CurrentTruck;

    private readonly List<Truck> heldBack = [];

    protected override int Rank => m_Model.GetRank();

    protected override BaseItemModel NumberItem => m_Model.m_Number;

    public virtual void Init(TruckModel _model, CoalArea _CoalArea)
    {
        Bind(_model, _CoalArea);
        Run(IInitTrucks());
    }

    /// <summary>
    /// Expects the truck on top of the stack, since Pop removes whichever is there. Without a free
    /// drill nothing is popped, and the next frame tries again.
    /// </summary>
    public void AssignTasks(Truck _truck)
    {
        if (m_CoalArea.GetDrill() is { } drill)
        {
            m_IdelTrucks.Pop();
            _truck.ToWork(drill);
        }
    }

    /// <summary>All of <see cref="Init(TruckModel, CoalArea)"/> but the spawning.</summary>
    protected void Bind(TruckModel model, CoalArea area)
    {
        m_Model = model;
        m_CoalArea = area;
        this.Listen(Events.OnTruckNumberLevelUp, OnCarAdd);
        // Ids count from 1, so truck 3 is at index 2.
        this.Listen(Events.OnTruckFinishUnLoad, args => m_IdelTrucks.Push(m_AllNodes[(int)args[0] - 1].Get<Truck>()));
        this.Listen(Events.OnTruckStartMove, OnTruckStartMove);
    }

    protected override void OnUpdate()
    {
        if (m_IdelTrucks.TryPeek(out Truck? truck))
        {
            AssignTasks(truck);
        }
    }

    protected override void SetNodeData(Node _node)
    {
        CurrentTruck = _node.Get<Truck>();
        CurrentTruck.m_ParentModle = m_Model;
        CurrentTruck.Init(m_AllNodes.Count);
        if (TutorialGate.IsOpen(TutorialGate.TruckStarts))
        {
            CurrentTruck.JoinStartGroup();
        }
        else
        {
            heldBack.Add(CurrentTruck);
        }
    }

    private void OnTruckStartMove(object[] obj)
    {
        heldBack.ForEach(truck => truck.JoinStartGroup());
        // Emptied so that a repeated event can't make a truck join twice.
        heldBack.Clear();
    }
}
