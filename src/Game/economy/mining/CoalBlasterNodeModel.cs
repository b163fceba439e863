namespace Pithead.Economy;

public sealed class CoalBlasterNodeInfo : BaseSaveInfo
{
    public int m_Index;
    public float m_Stock;
    public int rank;

    /// <summary>The pile's capacity item. The pile works once that is unlocked.</summary>
    public BaseItemInfo m_Capacity = null!;

    public CoalBlasterNodeInfo()
    {
    }

    public CoalBlasterNodeInfo(int index, bool unlocked)
    {
        m_Index = index;
        m_Capacity = new BaseItemInfo { isUnlocking = unlocked };
    }

    public override void InitDefault()
    {
    }
}

/// <summary>One pile of crushed coal.</summary>
public sealed class CoalBlasterNodeModel(int worldId, CoalBlasterNodeInfo info, CoalBlasterModel parent)
{
    public readonly int WorldID = worldId;
    public readonly CoalBlasterNodeInfo m_Info = info;
    public readonly CoalBlasterModel m_ParentModel = parent;

    public readonly BaseItemModel m_Capacity =
        new(worldId, info.m_Capacity, icon: 4, Events.OnCoalBlasterCapacityLevelUp, info.m_Index, Events.OnCoalBlasterUnlock);

    public int GetIndex() => m_Info.m_Index;

    public float GetStock() => m_Info.m_Stock;

    public float GetStockScale() => m_Info.m_Stock / m_Capacity.GetValue();

    public float GetRemainingCapacity() => m_Capacity.GetValue() - m_Info.m_Stock;

    /// <summary>Adds to the stock, up to the capacity. The heap takes <paramref name="time"/> seconds to show the change.</summary>
    public void SetStock(float amount, float time)
    {
        m_Info.m_Stock += amount;
        float capacity = m_Capacity.GetValue();
        if (m_Info.m_Stock >= capacity)
        {
            m_Info.m_Stock = capacity;
            EvtDispatcher.Trigger(Events.OnCoalBlasterStockFull, [m_Info.m_Index]);
        }

        EvtDispatcher.Trigger(Events.OnCoalBlasterStockChange, [m_Info.m_Index, m_Info.m_Stock, time]);
    }
}
