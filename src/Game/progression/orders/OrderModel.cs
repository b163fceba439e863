namespace Pithead.Progression;

/// <summary>A world's order board. It offers one order at a time, and runs only while its world does.</summary>
public sealed class OrderModel
{
    /// <summary>The selectors of <see cref="RefreshOrder"/>: the list that holds the current order.</summary>
    public const int FinishedList = 0, DoingList = 1, WaitingList = 2;

    public const int InitOrderNumber = 2;
    public const int MaxOrderNumber = 4;
    public const int MaxNumber = 3;
    public const int RewardDiamondsNumber = 60;

    /// <summary>How long an offer waits before another customer takes its place.</summary>
    const float OfferSeconds = 120;

    const float TutorialOrderDelay = 0.1f;

    // Whose forklifts size the orders, whichever world is open.
    readonly BaseWorldModel world;

    public readonly OrderInfo m_Info;

    /// <summary>The customers: the order table without its last row, which is the tutorial's.</summary>
    public readonly List<OrderData> m_OrderData;

    public readonly OrderData TutorialOrder;
    public readonly List<OrderNodeModel> m_FinishNodes = [];
    public readonly List<OrderNodeModel> m_DoingNodes = [];
    public readonly List<OrderNodeModel> m_WaitingNodes = [];

    /// <summary>Whether the waiting order's countdown runs.</summary>
    public bool CanUpdataRefreshTime;

    /// <summary>The order that the screens show. There is always one by the time the world's scene has started.</summary>
    public OrderNodeModel CurrentOrder = null!;

    /// <summary>The world's plant may not be built yet: it is read when an order is made.</summary>
    public OrderModel(OrderInfo info, BaseWorldModel world)
    {
        m_Info = info;
        this.world = world;
        m_OrderData = DicStatic.GetOrderDatas()[..^1];
        TutorialOrder = DicStatic.GetOrderDatas()[^1];
        if (info.isInit)
        {
            // Later, because an order is sized by the forklifts, which aren't built yet; on the hub, which outlives the boot scene.
            SupportBehavior.inst?.AddCbAfter(TutorialOrderDelay, AddFirstOrder, false);
            return;
        }

        foreach (var record in info.m_NodeInfos)
        {
            if (ListFor(record.m_OrderState) is { } list)
            {
                list.Add(new OrderNodeModel(record));
                CurrentOrder = list[0];
            }
        }

        if (CurrentOrder == null)
        {
            SupportBehavior.inst?.AddCbAfter(TutorialOrderDelay, StartAfresh, false);
        }

        CountDownIfWaiting();
    }

    /// <summary>True between <see cref="Restart"/> and <see cref="Stop"/>.</summary>
    public bool IsRunning { get; private set; }

    (Events Event, Action<object[]> Handler)[] Handlers =>
    [
        (Events.OnOrderOver, OnOrderOver),
        (Events.OnOrderStartDoing, OnOrderStartDoing),
        (Events.OnOrderFinish, OnOrderFinish),
        (Events.OnOrderFail, OnOrderFail),
        (Events.OnPassingSecond, OnPassingSecond),
    ];

    public void InitData() => CanUpdataRefreshTime = false;

    public void Restart()
    {
        Stop();
        IsRunning = true;
        foreach (var (evt, handler) in Handlers)
        {
            EvtDispatcher.AddListener(evt, handler);
        }

        CurrentOrder?.Restart();
    }

    public void Stop()
    {
        IsRunning = false;
        foreach (var (evt, handler) in Handlers)
        {
            EvtDispatcher.RemoveListener(evt, handler);
        }

        CurrentOrder?.Stop();
    }

    /// <summary>Replaces the current order, which stands in the selected list, by a new offer.</summary>
    public void RefreshOrder(int _state)
    {
        RemoveOrder(CurrentOrder.m_HashValue, _state);
        AddOrder(false);
        CountDownIfWaiting();
        RefreshTime();
    }

    public void RemoveOrder(int hash, int _state)
    {
        var list = _state switch
        {
            FinishedList => m_FinishNodes,
            DoingList => m_DoingNodes,
            _ => m_WaitingNodes,
        };
        if (Take(list, hash) is { } order)
        {
            m_Info.m_NodeInfos.Remove(order.m_Info);
        }

        EvtDispatcher.Trigger(Events.OnOrderRemove);
    }

    public void AddOrder(bool isInst)
    {
        Offer(m_OrderData[GetOrderDataIndex()]);
        if (!isInst)
        {
            EvtDispatcher.Trigger(Events.OnOrderAdd);
        }
    }

    public void AddTutorialOrder() => Offer(TutorialOrder);

    /// <summary>Picks a customer by weight. Whatever the weights leave over goes to the last one.</summary>
    public int GetOrderDataIndex()
    {
        int roll = Rng.Range(1, 101);
        int index = 0;
        for (int sum = 0; index < m_OrderData.Count - 1; index++)
        {
            float percent = m_OrderData[index].Probability * 100;
            if (roll <= percent + sum)
            {
                break;
            }

            sum += (int)percent;
        }

        Log.Info(roll.ToText() + "--" + index.ToText());
        return index;
    }

    public float GetRefreshTime() => m_Info.RefreshTime;

    /// <summary>Winds the countdown up again.</summary>
    public void RefreshTime() => m_Info.RefreshTime = OfferSeconds;

    public bool CanRefresh()
    {
        CanUpdataRefreshTime = m_DoingNodes.Count + m_WaitingNodes.Count < MaxOrderNumber;
        if (!CanUpdataRefreshTime)
        {
            RefreshTime();
        }

        return CanUpdataRefreshTime;
    }

    public void AddOrderNum(int level) => m_Info.OrderNum[level] = Saturating.Add(m_Info.OrderNum[level], 1);

    public void AddFinishOrderNum(int level) => m_Info.FinishOrderNum[level] = Saturating.Add(m_Info.FinishOrderNum[level], 1);

    public int GetOrderNum(int level) => m_Info.OrderNum[level];

    public int GetFinishOrderNum(int level) => m_Info.FinishOrderNum[level];

    public int GetAllFinishOrderNum() => m_Info.FinishOrderNum.Sum();

    public OrderNodeModel? GetDoingOrder() => m_DoingNodes.FirstOrDefault();

    public bool HasFinishOrder() => m_FinishNodes.Count > 0;

    public void FinishSomeOrders()
    {
        m_Info.CurrentNumber = 0;
        EvtDispatcher.Trigger(Events.OnFinishSomeOrders);
    }

    public float GetProgress() => Math.Clamp((float)m_Info.CurrentNumber / MaxNumber, 0, 1);

    public string GetPercentage() => Math.Clamp(m_Info.CurrentNumber, 0, MaxNumber).ToText() + "/" + MaxNumber.ToText();

    static OrderNodeModel? Take(List<OrderNodeModel> list, int hash)
    {
        var order = list.Find(listed => listed.m_HashValue == hash);
        list.Remove(order!);
        return order;
    }

    List<OrderNodeModel>? ListFor(OrderState state) => state switch
    {
        OrderState.Finish => m_FinishNodes,
        OrderState.Doing => m_DoingNodes,
        OrderState.Wait => m_WaitingNodes,
        _ => null,
    };

    void AddFirstOrder()
    {
        AddTutorialOrder();
        m_Info.isInit = false;
    }

    /// <summary>For a save whose only order was already claimed or failed: the board is never left empty.</summary>
    void StartAfresh()
    {
        m_Info.m_NodeInfos.Clear();
        AddOrder(true);
        CountDownIfWaiting();
        RefreshTime();
    }

    void Offer(OrderData row)
    {
        var record = new OrderNodeInfo();
        m_Info.m_NodeInfos.Add(record);
        m_WaitingNodes.Add(new OrderNodeModel(record, row, world.m_CoalShatterPlantModel.m_ForkliftModel));
        CurrentOrder = m_WaitingNodes[0];
    }

    void CountDownIfWaiting() => CanUpdataRefreshTime = m_WaitingNodes.Count > 0;

    void Move(object[] args, List<OrderNodeModel> from, List<OrderNodeModel> to)
    {
        if (Take(from, (int)args[0]) is { } order)
        {
            to.Add(order);
        }

        CountDownIfWaiting();
    }

    void OnPassingSecond(object[] args)
    {
        if (!CanUpdataRefreshTime)
        {
            return;
        }

        m_Info.RefreshTime--;
        EvtDispatcher.Trigger(Events.OnRefreshTimeChange);
        if (m_Info.RefreshTime <= 0)
        {
            RefreshOrder(WaitingList);
        }
    }

    void OnOrderStartDoing(object[] args)
    {
        Move(args, m_WaitingNodes, m_DoingNodes);
        RefreshTime();
    }

    void OnOrderFinish(object[] args) => Move(args, m_DoingNodes, m_FinishNodes);

    void OnOrderFail(object[] args) => RefreshOrder(DoingList);

    void OnOrderOver(object[] args) => RefreshOrder(FinishedList);
}
