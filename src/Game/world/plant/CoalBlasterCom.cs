namespace Pithead.World;

/// <summary>The piles of crushed coal: shares out what the crusher makes, and picks a pile for each free forklift.</summary>
public class CoalBlasterCom : ProductBase
{
    private const float SecondsPerFullLoad = 5;

    public readonly List<CoalBlaster> m_CoalBlasters = [];
    public CoalBlasterModel m_Model = null!;
    public Node m_Nozzles = null!;
    public Group[] m_LoadCoalGroups = [];

    public void Init(CoalBlasterModel model)
    {
        m_Model = model;
        Init(model.GetRank(), model.GetNodeNumber());
        CarGroupManager queues = CarGroupManager.Instance;
        m_LoadCoalGroups = [queues.ForkLiftGroup1, queues.ForkLiftGroup2, queues.ForkLiftGroup3];
        this.Listen(Events.OnCoalEnterShatter, OnCoalEnterShatter);
        ClearLanes();
        this.Listen(Events.OnCoalBlasterUnlock, _ =>
        {
            AddNode(false);
            ClearLanes();
        });
        this.Listen(Events.OnCoalBlasterCapacityLevelUp, OnCapacityLevelUp);
    }

    public void OnRankAdd() => ChangeNodeModel(m_Model.GetRank(), false);

    /// <summary>A loading spot at the pile with the shortest queue; a random pile when all queues are alike.</summary>
    public Vector3 GetExcavationPosition(out int id)
    {
        int[] freePlaces = Array.ConvertAll(m_LoadCoalGroups[..m_CoalBlasters.Count], queue => queue.IsFull());
        id = ToolManager.Instance.GetMaxValue(freePlaces);
        if (id == -1)
        {
            id = Rng.Range(0, m_CoalBlasters.Count);
        }

        return m_CoalBlasters[id].GetPilePosition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ModelStartIndex = 1;
        m_Nozzles = Node.Child("Nozzles");
    }

    protected override void SetNodeData(Node _node)
    {
        var pile = _node.Get<CoalBlaster>();
        pile.Init(m_Model.m_NodeModels[m_AvtiveNodes.Count - 1]);
        m_CoalBlasters.Add(pile);
    }

    /// <summary>The yard keeps stores in the lanes of the piles that are not open yet; an open pile's forklifts need its lanes.</summary>
    private void ClearLanes()
    {
        Node lanes = Node.Child("LaneStores");
        for (int pile = 0; pile < lanes.ChildCount; pile++)
        {
            lanes.Child(pile).SetActive(pile >= m_CoalBlasters.Count);
        }
    }

    private void OnCapacityLevelUp(object[] args)
    {
        NozzleManager.Instance.Show(NozzleManager.PileLevelled);
        m_CoalBlasters.ForEach(pile => pile.SetCoalNumberText(pile.m_CoalNumber));
    }

    private void OnCoalEnterShatter(object[] args)
    {
        float amount = (float)args[0];
        float duration = (float)args[1] * SecondsPerFullLoad;
        if (amount > 0)
        {
            NozzleShow.ShowAll(m_Nozzles.Child(0), duration);
            ShowEffects(duration, amount);
        }
    }

    /// <summary>Fills to the brim the piles that can't take an equal share, fullest first, and splits the rest evenly.</summary>
    private void ShowEffects(float duration, float amount)
    {
        List<CoalBlaster> open = [.. m_CoalBlasters];
        while (open.Count > 0)
        {
            float[] room = [.. open.Select(pile => MathF.Max(pile.m_Model.GetRemainingCapacity(), 0))];
            int fullest = ToolManager.Instance.GetMinValue(room);
            if (fullest == -1 || room[fullest] > amount / open.Count)
            {
                foreach (CoalBlaster pile in open)
                {
                    pile.ShowEffects(duration / open.Count, amount / open.Count);
                }

                return;
            }

            open[fullest].ShowEffects(room[fullest] / amount * duration, room[fullest]);
            amount -= room[fullest];
            open.RemoveAt(fullest);
        }
    }
}
