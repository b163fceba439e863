namespace Pithead.Economy;

public sealed class BigDrillInfo : ItemGroupInfo
{
    public BaseItemInfo m_Speed = null!;
    public BaseItemInfo m_Capacity = null!;

    /// <summary>Set until the drill has been placed once.</summary>
    public bool isFrist = true;

    public float m_Stock;

    public override void InitDefault() => m_BaseItemInfos = [m_Speed = BaseItemInfo.Unlocked(), m_Capacity = BaseItemInfo.Unlocked()];
}

/// <summary>The small coal area's drill: its two items and the coal it holds.</summary>
public sealed class BigDrillModel : ItemGroup<BigDrillInfo>
{
    public readonly BaseItemModel m_Speed;
    public readonly BaseItemModel m_Capacity;

    public BigDrillModel(int worldId, BigDrillInfo info)
        : base(worldId, info)
    {
        m_Speed = AddItem(info.m_Speed, itemIndex: 13, icon: 11, Events.OnBigDrillSpeedLevelUp);
        m_Capacity = AddItem(info.m_Capacity, itemIndex: 14, icon: 12, Events.OnBigDrillCapacityLevelUp);
    }

    public bool IsFrist
    {
        get => m_Info.isFrist;
        set => m_Info.isFrist = value;
    }

    public float GetCapacity() => m_Capacity.GetValue();

    public Vector3 GetPosition() => Vector3.Zero;

    public float GetStock() => m_Info.m_Stock;

    public float GetStockScale() => m_Info.m_Stock / GetCapacity();

    /// <summary>Adds to the stock. The change event carries the stock before it is cut back to the capacity.</summary>
    public void SetStock(float amount)
    {
        m_Info.m_Stock += amount;
        EvtDispatcher.Trigger(Events.OnBigDrillStockChange, [m_Info.m_Stock]);
        if (m_Info.m_Stock >= GetCapacity())
        {
            m_Info.m_Stock = GetCapacity();
            EvtDispatcher.Trigger(Events.OnBigDrillStockFull);
        }
    }

    /// <summary>Empties the drill and returns what it held.</summary>
    public float SetStockEmpty()
    {
        float held = m_Info.m_Stock;
        m_Info.m_Stock = 0;
        EvtDispatcher.Trigger(Events.OnBigDrillStockChange, [0f]);
        return held;
    }
}
