/*
 * Keeps the piles of crushed coal: a fresh record starts with three and only the first unlocked,
 * and the model wraps each record in a node whose capacity item joins the group's list.
 */
namespace Pithead.Economy;

public sealed class CoalBlasterInfo : ItemGroupInfo
{
    public List<CoalBlasterNodeInfo> m_NodeInfos = null!;

    public override void InitDefault()
    {
        m_NodeInfos = [new(0, unlocked: true), new(1, unlocked: false), new(2, unlocked: false)];
        m_BaseItemInfos = m_NodeInfos.ConvertAll(pile => pile.m_Capacity);
    }
}

/// <summary>The three piles of crushed coal, each with a capacity item of its own.</summary>
public sealed class CoalBlasterModel : ItemGroup<CoalBlasterInfo>
{
    const int FirstItemIndex = 7;

    public readonly List<CoalBlasterNodeModel> m_NodeModels;

    public CoalBlasterModel(int worldId, CoalBlasterInfo info)
        : base(worldId, info)
    {
        m_NodeModels = info.m_NodeInfos.ConvertAll(pile => new CoalBlasterNodeModel(worldId, pile, this));
        for (int i = 0; i < m_NodeModels.Count; i++)
        {
            // The nodes build these items themselves, so AddItem's work is done here: pile 2 gets
            // index 9.
            m_NodeModels[i].m_Capacity.SetData(FirstItemIndex + i);
            m_BaseItemModels.Add(m_NodeModels[i].m_Capacity);
        }
    }

    /// <summary>How many piles are unlocked.</summary>
    public int GetNodeNumber() => m_BaseItemModels.Count(item => item.GetIsUnlocking());

    /// <summary>
    /// Sums before cutting the fraction, so 1.6 and 1.6 give 3, not 2.
    /// </summary>
    public int GetCoalNumber() => Saturating.Truncate(m_NodeModels.Sum(pile => pile.GetStock()));
}
