/*
 * Shows the board's current order, either on the player's visit through Init or unasked through
 * Popup. Both ask FirstFilling and then call Fill, which binds the buttons and events and paints
 * everything. From then on the buttons change the order or the board, and the events bring the
 * repaint. IsPopup and IsFailed steer both the painting and the closing.
 */
namespace Pithead.Progression;

/// <summary>The current order, to accept, swap, extend or claim. It also pops up by itself when an order is complete or late.</summary>
public sealed class NewOrderPanel : PopupPanel
{
    /// <summary>The seconds that an advert buys.</summary>
    public const int AddTime = 300;

    /// <summary>The diamonds that another offer costs.</summary>
    public const int RefreshConsume = 5;

    /// <summary>How far the marker moves along a full progress bar.</summary>
    public const float ArrowTravel = 526f;

    public NewOrderPanelCom m_panel = null!;
    public OrderModel m_Model = null!;
    public OrderNodeModel m_Order = null!;
    public bool IsPopup;
    public bool IsFailed;

    /// <summary>
    /// Read for painting the refresh button and again on its click, as the diamonds may change in
    /// between.
    /// </summary>
    private static bool CanPayRefresh => DataStatic.player.GetDiamond() >= RefreshConsume;

    /// <summary>
    /// Fetches the widgets only. It has to run before the panel is filled, as Fill binds to
    /// m_panel.
    /// </summary>
    public override void Init() => m_panel = m_go.Get<NewOrderPanelCom>();

    public void Init(OrderModel board)
    {
        if (FirstFilling())
        {
            // Close undoes this with Reset, unless the panel is a popup.
            Mgr.uiMgr.Get<TopPanel>()?.Show(true, true, false);
            Fill(board);
        }
    }

    public void Popup(OrderModel board, bool failed)
    {
        if (!FirstFilling())
        {
            return;
        }

        (IsPopup, IsFailed) = (true, failed);
        // Comes after the flags, which RefreshUi reads, and before the yes or no painting, which
        // overrides some of what Fill has painted.
        Fill(board);
        DataStatic.ShowBanner(this);
        m_panel.TitleTxt.Node.SetActive(false);
        if (failed)
        {
            RefreshNoUi();
            Mgr.analyMgr.Event(Const.E_buff_displayed, DataStatic.GetCurrentWorldID().ToText(), "orderAddtime");
        }
        else
        {
            RefreshYesUi();
        }
    }

    /// <summary>
    /// Asks the board again, since the current order may have been replaced since the last
    /// painting.
    /// </summary>
    public void InitData() => m_Order = m_Model.CurrentOrder;

    public void ReceiveBtnCB()
    {
        // Kept in a local, because a repaint during Accept would let InitData replace m_Order, and
        // the lines below must report the order that was accepted.
        OrderNodeModel order = m_Order;
        if (!IsClosed && order.Accept())
        {
            m_Model.AddOrderNum(order.m_Data.OrderLevel);
            DataStatic.MissionStartedEvent("Order", order.MissionName(), order.MissionName(), false);
        }
    }

    public void RewardBtnCB()
    {
        OrderNodeModel order = m_Order;
        // Claim is true only for a complete order and moves it on to Over, so a second click can't
        // pay or count it again.
        if (!IsClosed && order.Claim(m_panel.RewardBtn.Node))
        {
            m_Model.AddFinishOrderNum(order.m_Data.OrderLevel);
            DataStatic.MissionCompletedEvent("Order", order.MissionName(), order.MissionName(), false);
            Dismiss();
        }
    }

    public void RefreshBtnCB()
    {
        // The button stays clickable when the diamonds are short, so the price is checked here as
        // well.
        if (m_Order.GetState() == OrderState.Wait && CanPayRefresh)
        {
            m_Model.RefreshOrder(OrderModel.WaitingList);
            // The cost goes in as a negative amount, -5.
            DataStatic.player.SetDiamond(-RefreshConsume);
            DataStatic.TransactionGemEvent(-RefreshConsume, false, "RefreshOrder", "RefreshOrder", "TRADE");
        }
    }

    public void AddTimeBtnCB()
    {
        // Captured now, as the panel may show another order by the time the advert ends.
        OrderNodeModel order = m_Order;
        Mgr.audioMgr.PlaySound(Sounds.Button);
        DataStatic.AdShowEvent("Order", "addTime", false);
        AdvertOffer.Run(m_panel.AddTimeBtn, "addTime", watched =>
        {
            // Everything is checked again after the advert: it was watched through, the board
            // still runs and the order is still under way. Otherwise no time is added.
            if (watched && m_Model.IsRunning && order.IsDoing())
            {
                order.AddRemainingTime(AddTime);
            }
        });
    }

    /// <summary>Closing the popup of a late order gives the order up.</summary>
    public void CloseBtnCB()
    {
        if (IsFailed && m_Order.IsDoing())
        {
            m_Order.SetOrderState(OrderState.Fail);
        }

        Mgr.audioMgr.PlaySound(Sounds.Close);
        Dismiss();
        // Only the close buttons ask for an interstitial; a panel that closes through Dismiss
        // elsewhere doesn't.
        ScreenParts.AskForInterstitial();
    }

    public override void Close()
    {
        // A popup never lifted the top bar, and may stand over a screen that did.
        if (!IsPopup)
        {
            Mgr.uiMgr.Get<TopPanel>()?.Reset();
        }

        base.Close();
    }

    private static void Dismiss() => Mgr.uiMgr.Close<NewOrderPanel>();

    private void Fill(OrderModel board)
    {
        m_Model = board;
        InitData();
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.RefreshBtn, RefreshBtnCB);
        bindings.On(m_panel.ReceiveBtn, ReceiveBtnCB);
        bindings.On(m_panel.RewardBtn, RewardBtnCB);
        bindings.On(m_panel.AddTimeBtn, AddTimeBtnCB);
        // This is what closes the panel after an accepted order; ReceiveBtnCB doesn't do it.
        bindings.On(Events.OnOrderStartDoing, _ => Dismiss());
        bindings.On(Events.OnOrderFinish, _ => RefreshUi());
        bindings.On(Events.OnOrderOver, _ => RefreshUi());
        bindings.On(Events.OnOrderFail, _ => RefreshUi());
        bindings.On(Events.OnOrderAdd, _ => RefreshUi());
        bindings.On(Events.OnOrderTimeAdd, OnOrderTimeAdd);
        bindings.On(Events.OnOrderRemainingTimeChange, _ => RefreshTime());
        bindings.On(Events.OnOrderCoalProcessChange, _ => RefreshProcress());
        bindings.On(Events.OnRefreshTimeChange, _ => RefreshRefresRoot());
        bindings.On(Events.OnDiamondChange, _ => RefreshRefresRoot());
        RefreshUi();
    }

    private void OnOrderTimeAdd(object[] args)
    {
        // The first argument is the hash value of the extended order, and other orders are
        // ignored.
        if ((int)args[0] == m_Order.m_HashValue)
        {
            RefreshTime();
            if (IsFailed)
            {
                // Goes straight to Dismiss, because CloseBtnCB would fail the order that has just
                // been given more time.
                Dismiss();
            }
        }
    }

    private void RefreshUi()
    {
        // A popup swaps the full background for one that closes the panel when tapped.
        m_panel.BackGroundImg.Node.SetActive(!IsPopup);
        m_panel.CloseBackGroundBtn.Node.SetActive(IsPopup);
        RefreshItem();
        RefreshRefresRoot();
    }

    private void RefreshRefresRoot()
    {
        m_panel.RefreshRoot.SetActive(m_Order.GetState() == OrderState.Wait);
        m_panel.RefreshBtn_No.Node.SetActive(!CanPayRefresh);
        m_panel.RefreshPriceTxt.Text = RefreshConsume.ToText();

        // A world's first customer waits for as long as it takes.
        m_panel.RefreshTimeRoot.SetActive(m_Model.CanUpdataRefreshTime);
        m_panel.RefreshTimeTxt.Text = TimeUtils.GetTimeStrExact(m_Model.GetRefreshTime());
    }

    private void RefreshItem()
    {
        InitData();
        OrderState state = m_Order.GetState();
        // The level's number picks the child, so the backgrounds must stand in the order of the
        // levels.
        m_panel.Backgrounds.ShowOnly((int)m_Order.GetOrderLevel());
        ShowCustomer(state == OrderState.Finish ? "yes" : "normal");
        RefreshTime();
        RefreshProcress();
        m_panel.TopValueTxt.Text = m_Order.GetCoalValue().ToText();
        m_panel.CompanyNameTxt.Text = m_Order.GetCompanyName();
        m_panel.CompanyInfoTxt.Text = m_Order.GetShowInfo();
        // Whole-number division: 300 seconds show as 5 minutes. An AddTime that isn't a multiple
        // of 60 would be shown rounded down.
        m_panel.addtimeTxt.Text = Loc.Get("OrderPanel_AddTime1") + (AddTime / 60).ToText() + Loc.Get("OrderPanel_AddTime2");
        m_Order.ShowReward(m_panel.CoinNumberTxt, m_panel.DiamondsNumberTxt);
        m_Order.ShowReward(m_panel.DownCoinNumberTxt, m_panel.DownDiamondsNumberTxt);
        m_panel.ReceiveBtn.Node.SetActive(state == OrderState.Wait);
        m_panel.AddTimeBtn.Node.SetActive(state is OrderState.Doing or OrderState.Fail);
        m_panel.RewardBtn.Node.SetActive(state == OrderState.Finish);
        m_panel.Group.SetActive(state != OrderState.Wait);
    }

    private void RefreshTime()
    {
        m_Order.ShowTimeLeft(m_panel.TimeNumberTxt);
        // The top figure is the order's full allowance, while the line above shows what is left of
        // it.
        m_panel.TopTimeNumberTxt.Text = TimeUtils.GetTimeStrExact(m_Order.GetTimeValue());
    }

    private void RefreshProcress()
    {
        m_Order.ShowCoalLeft(m_panel.ValueTxt, m_panel.ItemProgressImg);
        m_panel.ItemProgressOKImg.Node.SetActive(m_Order.GetCoalProcess() == 1f);
    }

    private void RefreshYesUi()
    {
        m_panel.TitleYes.SetActive(true);
        MarkProgress(m_panel.GreenArrow);
        m_panel.ItemProgressOKImg.Node.SetActive(true);
    }

    private void RefreshNoUi()
    {
        m_panel.TitleNo.SetActive(true);
        MarkProgress(m_panel.RedArrow);
        // Replaces the normal face that RefreshItem has just shown for an order that isn't
        // complete.
        ShowCustomer("no");
        m_panel.ItemProgressFailedImg.FillAmount = m_Order.GetCoalProcess();
        m_panel.ItemProgressFailedImg.Node.SetActive(true);
        m_panel.CompanyInfoTxt.Text = m_Order.GetFailInfo();
    }

    private void MarkProgress(Node arrow)
    {
        arrow.SetActive(true);
        // Moves the marker on from where it stands, so this may run only once for each arrow. At
        // half the coal it shifts 263 units to the right; the minimum stops it at 526, the end of
        // the bar.
        arrow.LocalPosition += Vector3.UnitX * ArrowTravel * MathF.Min(1f, m_Order.GetCoalProcess());
    }

    /// <summary>There is a figure for each level of order, which takes on the looks of the company's own customer.</summary>
    private void ShowCustomer(string mood)
    {
        // The level picks the figure, and each figure needs a child for every mood that it is
        // asked to show.
        int level = (int)m_Order.GetOrderLevel();
        m_panel.Peoples.ShowOnly(level);
        Node face = m_panel.Peoples.Child(level).Child(mood);
        // Hides the figure's other moods, which are the siblings of this face.
        face.Parent!.ShowOnly(face.SiblingIndex);
        UiImage picture = face.Get<UiImage>();
        // Order 3 in the mood "yes" looks for Customer3_yes.
        string sprite = $"Customer{m_Order.m_Data.ID.ToText()}_{mood}";
        // Without such a picture the face keeps the one it has.
        picture.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, sprite) ?? picture.Sprite;
    }
}
