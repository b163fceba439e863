/*
 * Binds one order to a row of widgets and repaints the whole row whenever one of the listed order
 * events fires. OnCreated finds the widgets and wires the buttons once; Init then attaches an
 * order, and can be called again to give the row another. The button handlers read m_Model at the
 * moment of the click, so they act on the order attached last.
 */
namespace Pithead.Progression;

/// <summary>An order as a row, for a board that lists several. The game's board shows one at a time and doesn't use it.</summary>
public sealed class BaseOrderCom : Component
{
    public OrderNodeModel m_Model = null!;
    public Node BackGrounds = null!;
    public Node Completed = null!;
    public Node Group = null!;
    public UiText InfoTxt = null!;
    public UiText ValueTxt = null!;
    public UiText TimeNumberTxt = null!;
    public UiImage ItemProgressImg = null!;
    public UiButton ReceiveBtn = null!;
    public UiButton RewardBtn = null!;
    public UiButton CloseBtn = null!;

    /// <summary>
    /// Refresh doesn't look at the arguments, so a change to another order repaints this row too.
    /// </summary>
    private static readonly Events[] Changes =
    [
        Events.OnOrderStartDoing, Events.OnOrderFinish, Events.OnOrderTimeAdd,
        Events.OnOrderCoalProcessChange, Events.OnOrderRemainingTimeChange,
    ];

    public void Init(OrderNodeModel order)
    {
        // Drops the listeners of an earlier Init, so that a reused row isn't registered twice.
        Close();
        m_Model = order;
        Array.ForEach(Changes, change => EvtDispatcher.AddListener(change, Refresh));
        // Rewards are written here and not in Refresh, so a changed reward needs another Init.
        order.ShowReward(Node.Get<UiText>("RewardBtn/Coin/CoinNumber"), Node.Get<UiText>("RewardBtn/Diamonds/DiamondsNumber"));
        order.ShowReward(Node.Get<UiText>("Coin/DownCoinNumber"), Node.Get<UiText>("Diamonds/DownDiamondsNumber"));
        Refresh([]);
    }

    /// <summary>Only one order can run at a time.</summary>
    public void SetHasOrderDoing(bool flag) => ReceiveBtn.Node.Child("ReceiveBtn_No").SetActive(flag);

    public void Close() => Array.ForEach(Changes, change => EvtDispatcher.RemoveListener(change, Refresh));

    protected override void OnCreated()
    {
        BackGrounds = Node.Child("BackGrounds");
        Completed = Node.Child("Completed");
        Group = Node.Child("Group");
        InfoTxt = Node.Get<UiText>("Info");
        ValueTxt = Group.Get<UiText>("Value");
        TimeNumberTxt = Group.Get<UiText>("Time/TimeNumber");
        ItemProgressImg = Group.Get<UiImage>("Progress/ItemProgress");
        ReceiveBtn = Node.Get<UiButton>("ReceiveBtn");
        RewardBtn = Node.Get<UiButton>("RewardBtn");
        CloseBtn = Node.Get<UiButton>("CloseBtn");
        BackGrounds.ShowFirst(0);
        ReceiveBtn.Clicked += () => m_Model.Accept();
        RewardBtn.Clicked += () => m_Model.Claim(RewardBtn.Node);
        CloseBtn.Clicked += CloseBtnCB;
    }

    protected override void OnDestroyed() => Close();

    private void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        // The button only announces which order was closed; the row stays attached until Close.
        EvtDispatcher.Trigger(Events.OnOrderClose, m_Model.m_HashValue);
    }

    private void Refresh(object[] args)
    {
        OrderState state = m_Model.GetState();
        // The time is turned into minutes, so 90 seconds read as 1.5.
        InfoTxt.Text = Loc.Format("OrderRow_Info", m_Model.GetCoalValue(), (m_Model.GetTimeValue() / 60f).ToText());
        // The state's number picks the child, so the backgrounds must stand in the order of
        // OrderState.
        BackGrounds.ShowOnly((int)state);
        RewardBtn.Node.SetActive(state == OrderState.Finish);
        Completed.SetActive(state == OrderState.Finish);
        Group.SetActive(state != OrderState.Finish);
        CloseBtn.Node.SetActive(state == OrderState.Wait);
        ReceiveBtn.Node.SetActive(state == OrderState.Wait);
        m_Model.ShowTimeLeft(TimeNumberTxt);
        m_Model.ShowCoalLeft(ValueTxt, ItemProgressImg);
    }
}
