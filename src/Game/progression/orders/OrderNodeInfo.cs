namespace Pithead.Progression;

/// <summary>One saved order.</summary>
public sealed class OrderNodeInfo : BaseSaveInfo
{
    public float Duration;
    public bool IsRefresh;
    public OrderState m_OrderState;

    /// <summary>Seconds used since the order was accepted.</summary>
    public float CurrentTime;

    public int CurrentCoalNumber;
    public int NeededCoalNumber;
    public LevelType m_OrderLevel;
    public RewardType m_RewardType;

    /// <summary>The deadline in seconds, before the manager's bonus.</summary>
    public float TotalTime;

    public float BuyCoefficient;
    public float RewardCoefficient;
    public int m_DataId;

    public override void InitDefault() => Refresh();

    public void Refresh()
    {
        Duration = 0;
        IsRefresh = false;
        m_OrderState = OrderState.Wait;
        CurrentTime = 0;
        CurrentCoalNumber = 0;
    }
}
