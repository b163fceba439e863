/*
 * Init fills the popup from one product and binds its buttons, once per opening. Buying adds the
 * skip to the player's stock, takes the diamonds and closes the popup; the skip is used later,
 * from its tile in the shop.
 */
namespace Pithead.Screens;

/// <summary>Sells a time skip.</summary>
public sealed class TimePanel : PopupPanel
{
    public TimePanelCom m_panel = null!;
    public BaseProductModel m_Model = null!;

    public override void Init()
    {
        m_panel = m_go.Get<TimePanelCom>();
        LiftOverFullScreens();
    }

    public void Init(BaseProductModel _model)
    {
        if (!FirstFilling())
        {
            return;
        }

        m_Model = _model;
        RefreshUi();
        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.BuyBtn, BuyBtnCB);
    }

    public void RefreshUi()
    {
        m_panel.BuyTxt.Text = m_Model.GetConsumeValue();
        m_panel.NameTxt.Text = TimeProductCom.TitleOf(m_Model);
        RefreshBtn();
        m_panel.Icons.ShowOnly(m_Model.Data.IconIndex);
    }

    /// <summary>
    /// BuyBtn_No is a child of BuyBtn that marks it as unaffordable. It is display only, since
    /// BuyBtnCB asks CanBuy again.
    /// </summary>
    public void RefreshBtn() => m_panel.BuyBtn_No.Node.SetActive(!m_Model.CanBuy());

    public void BuyBtnCB()
    {
        // IsClosed turns away a further press after the purchase has closed the popup, which would
        // otherwise buy twice.
        if (IsClosed || !m_Model.CanBuy())
        {
            return;
        }

        int price = m_Model.Data.ConsumeNumber;
        Mgr.audioMgr.PlaySound(Sounds.Button);
        m_Model.Add();
        DataStatic.player.SetDiamond(-price);
        DataStatic.TransactionGemEvent(-price, false, "BuyTimeAcceleration", "TimeAcceleration" + m_Model.Data.Name, "TRADE");
        Mgr.uiMgr.Close<TimePanel>();
    }

    public void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<TimePanel>();
    }
}
