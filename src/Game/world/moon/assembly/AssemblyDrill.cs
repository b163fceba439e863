namespace Pithead.World;

/// <summary>The row of peeler stations, one node each, with the docks and the base that serve them.</summary>
public class AssemblyDrill : ProductBase
{
    public SmallCoalArea m_SmallCoalArea = null!;
    public BigDrillModel m_Model = null!;

    /// <summary>The two docks, and the base that empty ships sink into.</summary>
    public Node Base1 = null!, Base2 = null!, Base = null!;

    public void Init(BigDrillModel model)
    {
        m_Model = model;
        Init(0, model.GetRank());
        ResreshModelData();
    }

    // Unlike the other big drills, this one has no state or events of its own: its stations have.
    public void InitData()
    {
    }

    public void InitEvent()
    {
    }

    public void UpLv()
    {
    }

    public void ResreshModelData()
    {
        int rank = m_Model.GetRank();
        Base.SetActive(rank > 0);
        Base1.SetActive(rank > 0);
        Base2.SetActive(rank > AssemblyCoalArea.StationsPerDock);
    }

    public void OnRankAdd()
    {
        ResreshModelData();
        AddNode(false);
    }

    /// <summary>Plays the level-up spray on a target that is still hidden.</summary>
    public static void ShowNozzle(Node target)
    {
        if (!target.IsActive)
        {
            NozzleManager.Instance.ShowOn(target, NozzleManager.DrillLevelled);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Base1 = Node.Child("Base1");
        Base2 = Node.Child("Base2");
        Base = Node.Child("Base");
    }

    protected override void SetNodeData(Node _node) => _node.Get<PeelerWorker>("Workers").Init(m_AvtiveNodes.Count - 1, m_Model);
}
