/*
 * Runs one order over its saved OrderNodeInfo. Accepting it through SetOrderState attaches two
 * listeners: one moves the clock each second, the other counts sold coal. Enough coal ends the
 * order as Finish, while a missed deadline only stops the clock and opens the popup. The events
 * raised on the way carry m_HashValue, by which OrderModel moves the order between its lists.
 * Restart and Stop attach and detach the listeners as the board starts and stops.
 */
namespace Pithead.Progression;

/// <summary>One order: so much coal sold at the train, by a deadline, for a reward.</summary>
public sealed class OrderNodeModel
{
    /// <summary>An order of size 1 asks for this many loads of every forklift.</summary>
    const int LoadsPerSize = 3;

    const int CoinsPerRewardUnit = 100;

    /// <summary>
    /// The id is not part of the saved record, so an order that is loaded again gets a new one.
    /// </summary>
    sealed class Identities
    {
        public int Last;
    }

    public readonly OrderNodeInfo m_Info;

    /// <summary>What the order's events carry to say which order they mean.</summary>
    public readonly int m_HashValue = ++Runtime.State<Identities>().Last;

    public OrderData m_Data;

    /// <summary>Whether the order's clock runs and sold coal counts.</summary>
    public bool IsTimeUpdata;

    /// <summary>A saved order.</summary>
    public OrderNodeModel(OrderNodeInfo info)
    {
        m_Info = info;
        // The record keeps only the row's id, so a saved order whose row has left the table cannot
        // be loaded and throws.
        m_Data = DicStatic.GetOrderDatas().Find(row => row.ID == info.m_DataId)
            ?? throw DicStatic.MissingRow(nameof(OrderData), info.m_DataId);
    }

    /// <summary>A new order, sized to the forklifts of the world whose board offers it.</summary>
    public OrderNodeModel(OrderNodeInfo info, OrderData row, ForkliftModel forklifts)
    {
        m_Info = info;
        m_Data = row;
        RefreshOrderInfo(row, forklifts);
    }

    public void RefreshOrderInfo(OrderData row, ForkliftModel forklifts)
    {
        m_Info.m_DataId = row.ID;
        m_Info.m_OrderLevel = (LevelType)Math.Min((int)LevelType.Epic, row.OrderLevel);
        m_Info.m_RewardType = (RewardType)row.RewardType;
        // The + 1 lets MaxTime itself be drawn; a draw of 5 minutes is stored as 300 seconds.
        m_Info.TotalTime = 60 * Rng.Range(row.MinTime, row.MaxTime + 1);
        m_Info.BuyCoefficient = Rng.Range(row.MinBuyCoefficient, row.MaxBuyCoefficient);
        m_Info.RewardCoefficient = Rng.Range(row.MinRewardCoefficient, row.MaxRewardCoefficient);
        // With 2 forklifts of capacity 10 the unit is 2 * 10 * 3 = 60, and a coefficient of 1.5
        // then asks for 90 coal.
        float unit = MathF.Truncate(forklifts.m_Number.GetValue() * forklifts.m_Capacity.GetValue() * LoadsPerSize);
        m_Info.NeededCoalNumber = Saturating.Truncate(m_Info.BuyCoefficient * unit);
        // Clears only state and progress, so the terms set above survive it.
        m_Info.Refresh();
    }

    public void SetOrderState(OrderState state)
    {
        // Stored before the event goes out, so a handler that asks the order gets the new state.
        m_Info.m_OrderState = state;
        switch (state)
        {
            case OrderState.Doing:
                Raise(Events.OnOrderStartDoing);
                Attach();
                break;
            case OrderState.Finish:
                End(Events.OnOrderFinish, "finish");
                break;
            case OrderState.Fail:
                End(Events.OnOrderFail, "fail");
                break;
            case OrderState.Over:
                Raise(Events.OnOrderOver);
                break;
        }
    }

    /// <summary>
    /// The seconds join TotalTime before the manager's bonus is applied: with a bonus of 0.5,
    /// adding 60 moves the deadline by 90. Restart then revives a clock that the missed deadline
    /// had stopped.
    /// </summary>
    public void AddRemainingTime(float seconds)
    {
        m_Info.TotalTime += seconds;
        Restart();
        Raise(Events.OnOrderTimeAdd);
    }

    public void Restart()
    {
        if (IsDoing())
        {
            Attach();
        }
    }

    /// <summary>
    /// State, time and coal stay in m_Info, so a later Restart carries on from there.
    /// </summary>
    public void Stop()
    {
        IsTimeUpdata = false;
        EvtDispatcher.RemoveListener(Events.OnPassingSecond, OnPassingSecond);
        EvtDispatcher.RemoveListener(Events.OnCoalNumberChange, OnCoalNumberChange);
    }

    public OrderNodeInfo GetInfo() => m_Info;

    public OrderState GetState() => m_Info.m_OrderState;

    public OrderState GetOrderState() => m_Info.m_OrderState;

    public LevelType GetOrderLevel() => m_Info.m_OrderLevel;

    public bool IsDoing() => GetState() == OrderState.Doing;

    public bool CanRefresh() => GetState() is OrderState.Doing or OrderState.Finish;

    public void SetRefresh() => m_Info.IsRefresh = true;

    /// <summary>The whole deadline, in seconds.</summary>
    public float GetTimeValue() => m_Info.TotalTime * (1 + DataStatic.manager.GetManagerValue(ManagerIds.OrderTime));

    public float GetRemainingTime() => GetTimeValue() - m_Info.CurrentTime;

    public int GetCoalValue() => m_Info.NeededCoalNumber;

    /// <summary>
    /// A need of 0 counts as filled, which also avoids dividing by zero. Coal beyond the need still
    /// gives 1: of 90 needed, 45 give 0.5 and 100 give 1.
    /// </summary>
    public float GetCoalProcess() => GetRemainingCoalNumber() == 0 ? 1 : (float)m_Info.CurrentCoalNumber / m_Info.NeededCoalNumber;

    /// <summary>
    /// Subtracting in long keeps extreme counts from overflowing, and a surplus counts as 0
    /// remaining.
    /// </summary>
    public float GetRemainingCoalNumber() => Math.Max((long)m_Info.NeededCoalNumber - m_Info.CurrentCoalNumber, 0);

    public RewardType GetRewardType() => m_Info.m_RewardType;

    /// <summary>
    /// With a coefficient of 2.5 and a manager's bonus of 0.5, coins come to 2.5 * 100 * 1.5 = 375.
    /// Diamonds come to 3.75, and the added 0.5 makes the cut round to 4. The box rewards have no
    /// amount and give -1.
    /// </summary>
    public int GetRewardValue()
    {
        float factor = 1 + DataStatic.manager.GetManagerValue(ManagerIds.OrderReward);
        return m_Info.m_RewardType switch
        {
            RewardType.Diamonds => Saturating.Truncate(m_Info.RewardCoefficient * factor + 0.5f),
            RewardType.Coin => Saturating.Truncate(m_Info.RewardCoefficient * CoinsPerRewardUnit * factor),
            _ => -1,
        };
    }

    public string GetCompanyName() => Loc.Get(m_Data.CompanyName);

    /// <summary>What the customer says in the order's present state.</summary>
    public string GetShowInfo() => GetState() switch
    {
        OrderState.Wait => Loc.Get(m_Data.WaitTxt),
        OrderState.Doing => Loc.Get(m_Data.DoingTxt),
        OrderState.Finish => Loc.Get(m_Data.FinishTxt),
        _ => "",
    };

    public string GetFailInfo() => Loc.Get(m_Data.FailTxt);

    public void OnRemove()
    {
    }

    public void OnOrderOver()
    {
    }

    static void ShowPopup(bool failed)
    {
        if (Mgr.uiMgr.Get<NewOrderPanel>() != null)
        {
            Mgr.uiMgr.Close<NewOrderPanel>();
        }

        Mgr.uiMgr.Add<NewOrderPanel>().Popup(DataStatic.GetCurrentWorld().OrderModel, failed);
    }

    void Attach()
    {
        // The flag also marks that the listeners are on, so a repeated Restart does not add them
        // twice.
        if (!IsTimeUpdata)
        {
            IsTimeUpdata = true;
            EvtDispatcher.AddListener(Events.OnPassingSecond, OnPassingSecond);
            EvtDispatcher.AddListener(Events.OnCoalNumberChange, OnCoalNumberChange);
        }
    }

    void End(Events evt, string outcome)
    {
        Raise(evt);
        Mgr.analyMgr.Event("Order", outcome, m_Info.m_OrderLevel.ToString());
        // After a failure the board has put a new offer in this order's place, and its own Stop
        // reaches only the current order. Without this call the old order would keep its
        // listeners.
        Stop();
    }

    void Raise(Events evt) => EvtDispatcher.Trigger(evt, [m_HashValue]);

    void OnPassingSecond(object[] args)
    {
        // The deadline waits while the foreman has the player's attention.
        if (DataStatic.IsTutorial)
        {
            return;
        }

        m_Info.CurrentTime++;
        // The coal test spares an order that needs 0 coal, which counts as filled without a sale.
        if (GetRemainingTime() <= 0 && GetCoalProcess() < 1)
        {
            // The order stays Doing, with its clock stopped, until the player buys time or gives up.
            ShowPopup(failed: true);
            Stop();
        }

        Raise(Events.OnOrderRemainingTimeChange);
    }

    void OnCoalNumberChange(object[] args)
    {
        // The argument is an amount to add, not a new total.
        m_Info.CurrentCoalNumber = Saturating.Add(m_Info.CurrentCoalNumber, (int)args[0]);
        Raise(Events.OnOrderCoalProcessChange);
        if (GetCoalProcess() >= 1)
        {
            // This ends in Stop, which takes the coal listener off, so later sales do not finish
            // the order again.
            SetOrderState(OrderState.Finish);
            DataStatic.BackMainPanelCB(ShowIfStillFinished);
        }
    }

    // While the popup waited for its turn, the player may have claimed the order or left its world.
    void ShowIfStillFinished()
    {
        var board = DataStatic.GetCurrentWorld().OrderModel;
        if (GetState() == OrderState.Finish && board.IsRunning && board.CurrentOrder == this)
        {
            ShowPopup(failed: false);
        }
    }
}
