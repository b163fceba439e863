/*
 * Drives the forklifts' round through events. A forklift that finishes unloading goes on the idle
 * stack, and the frame update takes it off and sends it to a pile. One that finishes loading goes
 * to the train, or into heldBack while the tutorial gate is shut.
 */
namespace Pithead.World;

/// <summary>The dispatcher: sends each idle forklift to a pile, and each loaded one to the train.</summary>
public class ControllerManager : PersistentSingleton<ControllerManager>
{
    public readonly Stack<Forklift> m_IdelForklift = new();
    public WorldCom m_World = null!;
    public ForkliftCom m_ForkliftCom = null!;
    public CoalBlasterCom m_CoalBlasterCom = null!;
    public TrainCom m_TrainCom = null!;

    /// <summary>
    /// Loaded forklifts waiting for OnForkliftStartMove, in the order they finished loading.
    /// </summary>
    private readonly List<Forklift> heldBack = [];

    /// <summary>The pile that a forklift would be sent to now.</summary>
    public int GetNewIndex()
    {
        m_CoalBlasterCom.GetExcavationPosition(out int pile);
        return pile;
    }

    public void AssignTasks(Forklift _forklift)
    {
        Vector3 position = m_CoalBlasterCom.GetExcavationPosition(out int pile);
        if (position != Vector3.Zero)
        {
            _forklift.ToWork(position, pile);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_World = Node.Get<WorldCom>();
    }

    protected override void OnStart()
    {
        m_ForkliftCom = m_World.m_CoalShatterPlant.m_ForkliftCom;
        m_CoalBlasterCom = m_World.m_CoalShatterPlant.m_CoalBlasterCom;
        m_TrainCom = m_World.m_CoalOffice.m_TrainCom;
        this.Listen(Events.OnForkliftFinishUnLoad, args => m_IdelForklift.Push(ForkliftOf(args)));
        this.Listen(Events.OnForkliftFinishLoad, OnForkliftFinishLoad);
        this.Listen(Events.OnForkliftStartMove, OnForkliftStartMove);
    }

    protected override void OnUpdate()
    {
        // At most one forklift leaves per update, the last one pushed first.
        if (m_IdelForklift.TryPop(out Forklift? forklift))
        {
            AssignTasks(forklift);
        }
    }

    /// <summary>
    /// The event's first argument is the forklift's id, which counts from 1: id 3 is at index 2.
    /// </summary>
    private Forklift ForkliftOf(object[] args) => m_ForkliftCom.m_Forklifts[(int)args[0] - 1];

    private void OnForkliftFinishLoad(object[] args)
    {
        if (TutorialGate.IsOpen(TutorialGate.ForkliftDelivers))
        {
            SendToTrain(ForkliftOf(args));
        }
        else
        {
            heldBack.Add(ForkliftOf(args));
        }
    }

    private void OnForkliftStartMove(object[] args)
    {
        // Sent before the list is cleared, so each goes once.
        heldBack.ForEach(SendToTrain);
        heldBack.Clear();
    }

    private void SendToTrain(Forklift forklift)
    {
        // The same carriage index picks the position and travels with the forklift, which later
        // checks whether that carriage can take its load.
        int carriage = m_TrainCom.GetUnLoadPoint();
        forklift.ToUnLoadCoal(m_TrainCom.GetUnLoadPosition(carriage), carriage);
    }
}
