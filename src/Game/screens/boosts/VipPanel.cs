/*
 * Works out a gift of coins when the popup opens and pays it if the advert is watched to the end.
 * Closing by a button and taking the gift both call RefreshVip on the main screen; an advert
 * broken off only closes the popup.
 */
namespace Pithead.Screens;

/// <summary>The visitor's gift of coins, for an advert.</summary>
public sealed class VipPanel : PopupPanel
{
    /// <summary>The gift is worth about so many of the world's dearest upgrade.</summary>
    public const int T = 5;

    private const float Variation = 0.1f;
    private const string Placement = "vip";

    public VipPanelCom m_panel = null!;
    public BigInteger Money;

    public override void Init()
    {
        DataStatic.ShowBanner(this);
        m_panel = m_go.Get<VipPanelCom>();

        BaseWorldModel world = DataStatic.GetCurrentWorld();
        // If the dearest upgrade costs 1,000, the base is 5,000 and the gift falls between about
        // 4,500 and 5,500. It is rolled once, so the sum shown is the sum paid.
        Money = NumberUtils.Mutifloat(world.GetMaxConsume() * T, Rng.Range(1f - Variation, 1f + Variation));
        m_panel.MoneyTxt.Text = StringUtils.GetNumStr(Money);
        m_panel.Icons.ShowOnly(world.GetId());

        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.NoBtn, NoBtnCB);
        bindings.On(m_panel.ADBtn, ADBtnCB);
        Mgr.analyMgr.Event(Const.E_buff_displayed, world.GetId().ToText(), Placement);
    }

    private void ADBtnCB()
    {
        DataStatic.AdShowEvent("Vip", "Vip", false);
        AdvertOffer.Play(m_panel.ADBtn, Placement, PayGift, ClosePanel);
    }

    private void PayGift()
    {
        SendVisitorAway();
        // The coins start from the icon, so this needs the panel still there; AdvertOffer.Play
        // runs the grant before ClosePanel.
        EvtDispatcher.Trigger(Events.OnCoinAnim, m_panel.IconImg.Node.Position, Money);
        DataStatic.TransactionCoinEvent(Money, false, "Vip", "Vip", "VIDEO");
    }

    private static void NoBtnCB() => CloseBtnCB();

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        SendVisitorAway();
        ClosePanel();
    }

    private static void SendVisitorAway() => Mgr.uiMgr.Get<MainPanel>()?.RefreshVip();

    /// <summary>
    /// Either the close sound or the advert button's has been played by now.
    /// </summary>
    private static void ClosePanel() => Mgr.uiMgr.Close<VipPanel>(playSound: false);
}
