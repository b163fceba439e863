/*
 * Sets up the forklift fleet: Init binds the model and the coal piles, then runs the inherited
 * spawning routine, while SetNodeData readies one node as a forklift and pushes it onto the
 * controller's idle forklifts.
 */
namespace Pithead.World;

/// <summary>Spawns the forklifts and hands them to the dispatcher.</summary>
public class ForkliftCom : FleetCom
{
    public readonly List<Forklift> m_Forklifts = [];
    public ForkliftModel m_Model = null!;
    public CoalBlasterCom m_CoalBlasterCom = null!;

    protected override int Rank => m_Model.GetRank();

    protected override BaseItemModel NumberItem => m_Model.m_Number;

    public virtual void Init(ForkliftModel _model, CoalBlasterCom _coalBlasterCom)
    {
        // Binding comes first because Rank and NumberItem read m_Model, which holds nothing until
        // then.
        Bind(_model, _coalBlasterCom);
        Run(IInitTrucks());
    }

    /// <summary>All of <see cref="Init(ForkliftModel, CoalBlasterCom)"/> but the spawning.</summary>
    protected void Bind(ForkliftModel model, CoalBlasterCom piles)
    {
        m_Model = model;
        m_CoalBlasterCom = piles;
        this.Listen(Events.OnForkliftNumberLevelUp, OnCarAdd);
    }

    protected override void SetNodeData(Node _node)
    {
        var forklift = _node.Get<Forklift>();
        forklift.m_ParentModle = m_Model;
        forklift.Init(m_AllNodes.Count);
        m_Forklifts.Add(forklift);
        ControllerManager.Instance.m_IdelForklift.Push(forklift);
    }
}
