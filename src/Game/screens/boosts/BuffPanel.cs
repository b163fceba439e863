/*
 * Shows one vehicle boost and grants it if an advert is watched to the end. Opening takes two
 * steps: Init() finds the widgets, then Init(DrillBuff) fills them in and binds the buttons. Every
 * button ends in ClosePanel, which also has the main screen refresh that kind of boost.
 */
namespace Pithead.Screens;

/// <summary>Offers faster drills, trucks or forklifts for an advert. Taken or not, the offer then rests.</summary>
public sealed class BuffPanel : PopupPanel
{
    public BuffPanelCom m_panel = null!;

    private DrillBuff m_Buff = null!;

    public override void Init()
    {
        DataStatic.ShowBanner(this);
        m_panel = m_go.Get<BuffPanelCom>();
    }

    /// <summary>An open popup keeps the offer it has.</summary>
    public void Init(DrillBuff _buff)
    {
        // Also keeps the buttons from being bound a second time.
        if (m_Buff is not null)
        {
            return;
        }

        m_Buff = _buff;
        // The world's id is the index into Icons, and the boost type's number picks the child
        // within that set, so both orders must match the node tree.
        Node icons = m_panel.Icons[DataStatic.GetCurrentWorldID()];
        icons.SetActive(true);
        icons.ShowOnly((int)_buff.m_Type);
        m_panel.NameTxt.Text = _buff.Name;
        m_panel.InfoTxt.Text = _buff.Info;
        m_panel.DurationTxt.Text = TimeUtils.GetTimeStrExact(_buff.duration, false);

        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.NoBtn, NoBtnCB);
        bindings.On(m_panel.ADBtn, ADBtnCB);
    }

    private void ADBtnCB()
    {
        (string placement, Func<DrillBuff> newBuff) = m_Buff.m_Type switch
        {
            BuffType.TruckBuff => ("Truck", () => new TruckBuff()),
            BuffType.ForkliftBuff => ("Forklift", () => new ForkliftBuff()),
            _ => ("Drill", (Func<DrillBuff>)(() => new DrillBuff())),
        };
        DataStatic.AdShowEvent("Buff", placement, false);
        string clickPrefix = m_Buff.m_Type == BuffType.DrillBuff ? "world_ID" : "";
        // A new boost is made when the advert has been watched, rather than handing over the one
        // on show. ClosePanel runs either way.
        AdvertOffer.Play(m_panel.ADBtn, placement, () => BuffMgr.Inst.AddBuff(newBuff()), ClosePanel, clickPrefix);
    }

    private void NoBtnCB() => CloseBtnCB();

    private void CloseBtnCB() => ClosePanel();

    private void ClosePanel()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<BuffPanel>();
        Mgr.uiMgr.Get<MainPanel>()?.RefreshBuff((int)m_Buff.m_Type);
    }
}
