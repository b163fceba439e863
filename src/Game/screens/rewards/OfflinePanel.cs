namespace Pithead.Screens;

/// <summary>Shows what the mine earned while the player was away, and pays it when it closes.</summary>
public sealed class OfflinePanel : PopupPanel
{
    private const float ShareOfIncome = 0.05f;
    private const float MostMinutes = 120f;
    private const float MostMinutesExtended = 600f;

    public OfflinePanelCom m_panel = null!;
    public BigInteger m_Money;

    /// <summary>The minutes that are paid for.</summary>
    public float Min;

    /// <summary>2 once an advert has doubled the coins.</summary>
    public int Value = 1;

    private CoinPayout? payout;
    private TimeSpan away;

    public override void Init() => m_panel = m_go.Get<OfflinePanelCom>();

    public void Init(float _min)
    {
        if (FirstFilling())
        {
            payout = CoinPayout.Owe(m_panel.MoneyTxt.Node, () => m_Money);
            InitEvent();
            AddAbsence(_min);
        }
    }

    /// <summary>Also for a player who went away again without collecting: each absence pays what it would have alone.</summary>
    public void AddAbsence(float minutes)
    {
        Min = MathF.Min(minutes, DataStatic.player.HasOfflineMax ? MostMinutesExtended : MostMinutes);

        // The absence that was measured and paid for, not the time since some other stamp.
        away += TimeSpan.FromMinutes(minutes);
        InitData();
        RefreshUI();
    }

    public void RefreshUI()
    {
        m_panel.ADBtn.Node.SetActive(!DataStatic.HasNoAD);
        m_panel.MoneyTxt.Text = StringUtils.GetNumStr(m_Money);
        m_panel.MaxTimeValueTxt.Text = Loc.Get(DataStatic.player.HasOfflineMax ? "OfflinePanel_MaxTime10" : "OfflinePanel_MaxTime2");
        m_panel.LeaveTimeTxt.Text = Loc.Get("OfflinePanel_LeaveTime") + " " + TimeUtils.GetDurationStr((float)away.TotalSeconds);
    }

    public void CloseBtnCB() => Mgr.uiMgr.Close<OfflinePanel>();

    public void ADBtnCB()
    {
        DataStatic.AdShowEvent("offline", "offline", true);
        AdvertOffer.Run(m_panel.ADBtn, "offline", watched =>
        {
            if (!IsClosed)
            {
                Value = watched ? 2 : 1;
                m_Money *= Value;
                CloseBtnCB();
            }
        });
    }

    public override void Close()
    {
        base.Close();
        if (payout?.Pay() != true)
        {
            return;
        }

        if (Value == 2)
        {
            DataStatic.TransactionCoinEvent(m_Money, true, "offline", "offline", "VIDEO");
        }

        DataStatic.SendItemCollectedEvent(m_Money, Value == 2, true, "offline");
    }

    private void InitData() => m_Money += NumberUtils.Mutifloat(DataStatic.GetCurrentWorld().GetCoinSpeed(), Min * ShareOfIncome);

    private void InitEvent()
    {
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.ContinueBtn, CloseBtnCB);
        bindings.On(m_panel.ADBtn, ADBtnCB);
    }
}
