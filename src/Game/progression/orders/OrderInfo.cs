namespace Pithead.Progression;

public enum OrderState
{
    /// <summary>Offered, not yet accepted.</summary>
    Wait,

    Doing,

    /// <summary>Filled, not yet claimed.</summary>
    Finish,

    Over,
    Fail,
}

/// <summary>What an order pays. Only coins and diamonds pay anything.</summary>
public enum RewardType
{
    Coin,
    Diamonds,
    RareBox,
    EpicBox,
}

/// <summary>A world's saved order board.</summary>
public sealed class OrderInfo : BaseSaveInfo
{
    /// <summary>The three rarities, and the tutorial's order.</summary>
    const int OrderLevels = 4;

    /// <summary>Normally just the current order.</summary>
    public List<OrderNodeInfo> m_NodeInfos = null!;

    public int CurrentNumber;

    /// <summary>Set until the tutorial's order has been added.</summary>
    public bool isInit = true;

    /// <summary>The wait before the first replacement, the longest there is.</summary>
    public const float FirstRefreshSeconds = 3600;

    /// <summary>Seconds until a waiting order is replaced.</summary>
    public float RefreshTime = FirstRefreshSeconds;

    /// <summary>Orders accepted, and claimed, by their level.</summary>
    public int[] OrderNum = new int[OrderLevels];

    public int[] FinishOrderNum = new int[OrderLevels];

    public override void InitDefault() => m_NodeInfos = [];
}
