namespace Pithead.Economy;

public sealed class DrillNodeInfo : BaseSaveInfo
{
    public DVector3 m_DrillPosition = new();
    public float m_Stock;
    public int m_Index;

    /// <summary>The strip that the unit works on; -1 for none.</summary>
    public int m_CurrentCoalIndex = -1;

    /// <summary>Set until the unit has been placed once.</summary>
    public bool isFrist = true;

    /// <summary>The seam that the unit works in; -1 for none.</summary>
    public int CoalSeamIndex = -1;

    public DrillNodeInfo()
    {
    }

    public DrillNodeInfo(int index) => m_Index = index;

    public override void InitDefault()
    {
    }
}

/// <summary>One seam drill: where it is and what it holds.</summary>
public sealed class DrillNodeModel(DrillNodeInfo info, DrillModle parent)
{
    public readonly DrillNodeInfo m_Info = info;
    public readonly DrillModle m_ParentModel = parent;

    public int CoalSeamIndex
    {
        get => m_Info.CoalSeamIndex;
        set => m_Info.CoalSeamIndex = value;
    }

    public int GetIndex() => m_Info.m_Index;

    public void SetIndex(int index) => m_Info.m_Index = index;

    public int GetRank() => m_ParentModel.GetRank();

    public bool GetIsFrist() => m_Info.isFrist;

    public void SetNotFrist() => m_Info.isFrist = false;

    public Vector3 GetPosition() => m_Info.m_DrillPosition.GetData();

    public void SetPosition(Vector3 position) => m_Info.m_DrillPosition.SetData(position);

    public int GetCurrentCoalIndex() => m_Info.m_CurrentCoalIndex;

    /// <summary>Saved at once, so that a restart never gives one strip to two drills.</summary>
    public void SetCurrentCoalIndex(int index)
    {
        m_Info.m_CurrentCoalIndex = index;
        DataStatic.ImportantSave();
    }

    public float GetStock() => m_Info.m_Stock;

    public float GetStockScale() => m_Info.m_Stock / m_ParentModel.GetCapacity();

    /// <summary>Adds to the stock. The change event carries the stock before it is cut back to the capacity.</summary>
    public void SetStock(float amount)
    {
        m_Info.m_Stock += amount;
        EvtDispatcher.Trigger(Events.OnDrillStockChange, [m_Info.m_Index, m_Info.m_Stock]);
        float capacity = m_ParentModel.GetCapacity();
        if (m_Info.m_Stock >= capacity)
        {
            m_Info.m_Stock = capacity;
            EvtDispatcher.Trigger(Events.OnDrillStockFull, [m_Info.m_Index]);
        }
    }

    /// <summary>Empties the drill and returns what it held.</summary>
    public float SetStockEmpty()
    {
        float held = m_Info.m_Stock;
        m_Info.m_Stock = 0;
        EvtDispatcher.Trigger(Events.OnDrillStockChange, [m_Info.m_Index, 0f]);
        return held;
    }
}
