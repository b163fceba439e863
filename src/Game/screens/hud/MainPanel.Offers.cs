namespace Pithead.Screens;

// The offers that come and go: vehicle boosts, the visitor and double income. Their schedules run on the hub, so that they go on
// while the main screen is hidden.
public sealed partial class MainPanel
{
    private const int AllBuffs = -1;
    private const float FirstBuffGap = 20f;
    private const float BuffRest = 30f;
    private const float FirstVipAfter = 35f;
    private const float VipRest = 25f;
    private const float VipFlightSeconds = 5f;
    private const int X2PersonSleepTime = 90;

    // Offers cost nothing to a player who has bought the adverts off, so they come far less often.
    private const float BuffRestWithoutAdverts = 1800f;
    private const float VipRestWithoutAdverts = 3595f;

    /// <summary>0 until the first visit has been scheduled, then 1.</summary>
    private int CurrentVipState;
    private Routine? VipEnumerator;

    private VipPlane? visitorsPlane;

    /// <summary>Found while the world loads: a search of the whole stage would stop the frame in which the visitor comes.</summary>
    private VipPlane? VisitorsPlane => visitorsPlane is { Node.IsActiveInTree: true }
        ? visitorsPlane
        : visitorsPlane = Stage.FindAll<VipPlane>().FirstOrDefault();

    /// <summary>Takes away a vehicle boost's button until it has rested.</summary>
    public void RefreshBuff(int _index) => SupportBehavior.inst?.Run(IStartBuffTime(_index));

    /// <summary>Sends the visitor away and schedules the next visit.</summary>
    public void RefreshVip()
    {
        m_panel.VipBuffBtn.Node.SetActive(false);
        VipEnumerator?.Stop();
        StartVip();
        VisitorsPlane?.PlaneLevel();
    }

    private void InitOffers()
    {
        foreach (Node button in m_panel.BuffBtns.Children.Concat(m_panel.BuffTimes.Children).Append(m_panel.VipBuffBtn.Node))
        {
            button.Child("Icons").ShowOnly(CurrentWorld.GetId());
        }

        bindings.On(m_panel.DrillBuffBtn, DrillBuffBtnCB);
        bindings.On(m_panel.TruckBuffBtn, TruckBuffBtnCB);
        bindings.On(m_panel.ForkliftBuffBtn, ForkliftBuffBtnCB);
        bindings.On(m_panel.VipBuffBtn, VipBuffBtnCB);
        bindings.On(m_panel.X2BuffBtn, X2BuffBtnCB);
        BindCountdown<DrillBuff>(m_panel.DrillBuffTime, Events.OnDrillBuffStart, Events.OnDrillBuffEnd);
        BindCountdown<TruckBuff>(m_panel.TruckBuffTime, Events.OnTruckBuffStart, Events.OnTruckBuffEnd);
        BindCountdown<ForkliftBuff>(m_panel.ForkliftBuffTime, Events.OnForkliftBuffStart, Events.OnForkliftBuffEnd);
        bindings.On(Events.OnX2BuffStart, OnX2BuffStart);
        bindings.On(Events.OnX2BuffEnd, OnX2BuffEnd);

        StartBuff();
        _ = VisitorsPlane;
        StartVip();
        InitX2Buff();
    }

    private void BindCountdown<T>(Node display, Events started, Events ended)
        where T : DrillBuff
    {
        bindings.On(started, _ =>
        {
            display.SetActive(true);
            CountDown<T>(display.Get<UiText>("Time"));
        });
        bindings.On(ended, _ => display.SetActive(false));
    }

    private static void CountDown<T>(UiText label)
        where T : DrillBuff => (BuffMgr.Inst.GetBuff(typeof(T)) as T)?.SetTimeTra(label);

    private void StartBuff() => RefreshBuff(AllBuffs);

    private IEnumerator<Wait> IStartBuffTime(int _index)
    {
        if (_index == AllBuffs)
        {
            foreach (Node button in m_panel.BuffBtns.Children)
            {
                yield return Wait.Seconds(FirstBuffGap);
                button.SetActive(true);
            }
        }
        else
        {
            m_panel.BuffBtns.Child(_index).SetActive(false);
            yield return Wait.Seconds(DataStatic.IsAddcoolingTime ? BuffRestWithoutAdverts : BuffRest);
            m_panel.BuffBtns.Child(_index).SetActive(true);
        }
    }

    private static void DrillBuffBtnCB() => Open<BuffPanel>(Sounds.MainButton, offer => offer.Init(new DrillBuff()));

    private static void TruckBuffBtnCB() => Open<BuffPanel>(Sounds.MainButton, offer => offer.Init(new TruckBuff()));

    private static void ForkliftBuffBtnCB() => Open<BuffPanel>(Sounds.MainButton, offer => offer.Init(new ForkliftBuff()));

    private void StartVip() => VipEnumerator = SupportBehavior.inst?.Run(IStartVipTime());

    private IEnumerator<Wait> IStartVipTime()
    {
        bool isFirstVisit = CurrentVipState == 0;
        CurrentVipState = 1;
        yield return Wait.Seconds(isFirstVisit ? FirstVipAfter : DataStatic.IsAddcoolingTime ? VipRestWithoutAdverts : VipRest);
        VisitorsPlane?.PlaneCome();
        yield return Wait.Seconds(VipFlightSeconds);
        m_panel.VipBuffBtn.Node.SetActive(true);
    }

    private static void VipBuffBtnCB() => Open<VipPanel>(Sounds.MainButton);

    /// <summary>Double income runs down while the player is away; what is left of it goes on.</summary>
    private void InitX2Buff()
    {
        SupportBehavior.inst?.Run(X2PersonSleep());
        m_panel.X2On.SetActive(false);

        X2Model x2 = CurrentWorld.x2Model;
        x2.X2Duration = MathF.Max(0f, x2.X2Duration - (float)PlayerStatic.GetDeathTime().TotalSeconds);
        if (x2.X2Duration >= 1f)
        {
            BuffMgr.Inst.AddBuff(new X2Buff(x2.X2Duration));
        }
    }

    private IEnumerator<Wait> X2PersonSleep()
    {
        do
        {
            m_panel.X2Person.SetActive(false);
            yield return Wait.Seconds(X2PersonSleepTime);
        }
        while (BuffMgr.Inst.HasBuff(typeof(X2Buff)));

        m_panel.X2Person.SetActive(true);
    }

    private void X2BuffBtnCB()
    {
        SupportBehavior.inst?.Run(X2PersonSleep());
        Open<X2Panel>(Sounds.MainButton);
    }

    private void OnX2BuffStart(object[] args)
    {
        m_panel.X2On.SetActive(true);
        m_panel.X2Off.SetActive(false);
        CountDown<X2Buff>(m_panel.X2Time);
    }

    private void OnX2BuffEnd(object[] args)
    {
        m_panel.X2On.SetActive(false);
        m_panel.X2Off.SetActive(true);
    }
}
