/*
 * Fills the box popup from a BoxProductModel and offers one of two ways to get the box: diamonds
 * for a priced one, an advert for the free one. The parameterless Init fetches the widgets and
 * must run before Init with a model, which draws and binds once. Buying opens the box directly
 * through OpenBoxPanel, while the advert goes through Boxes.EarnByAdvert.
 */
namespace Pithead.Screens;

/// <summary>Shows what a box holds, and sells it.</summary>
public sealed class BoxPanel : PopupPanel
{
    public BoxPanelCom m_panel = null!;
    public BoxProductModel m_Model = null!;

    public override void Init()
    {
        m_panel = m_go.Get<BoxPanelCom>();
        LiftOverFullScreens();
    }

    public void Init(BaseProductModel _model)
    {
        if (!FirstFilling())
        {
            return;
        }

        // Only a box model will do here; any other product makes the cast throw.
        m_Model = (BoxProductModel)_model;
        RefreshUi();
        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.BuyBtn, BuyBtnCB);
        // Only the free box has a countdown to keep current and an advert to run.
        if (m_Model.IsFree())
        {
            bindings.On(Events.OnFreeBoxTimeChange, OnPassingSecond);
            bindings.On(m_panel.ADBtn, ADBtnCB);
        }
    }

    public void OnProductNumChange(object[] args) => RefreshUi();

    public void RefreshUi()
    {
        m_panel.Time.SetActive(m_Model.IsFree());
        RefreshTime();
        m_panel.BuyTxt.Text = m_Model.GetConsumeValue();
        m_panel.NameTxt.Text = m_Model.GetName();
        m_panel.CardNumTxt.Text = m_Model.BoxData.CardNum.ToText();
        m_panel.MoneyNumTxt.Text = StringUtils.GetNumStr(Boxes.CoinsIn(m_Model.BoxData));
        RefreshBtn();
        m_panel.Icons.ShowOnly(m_Model.Data.IconIndex);
    }

    public void RefreshTime() => m_panel.TimeTxt.Text = Boxes.RefillCountdown;

    public void RefreshBtn()
    {
        m_panel.BuyBtn.Node.SetActive(!m_Model.IsFree());
        m_panel.BuyBtn_No.Node.SetActive(!m_Model.CanBuy());
        Boxes.RefreshAdvertButton(m_Model, m_panel.ADBtn, m_panel.TipTxt);
    }

    /// <summary>A bought box is opened on the spot. It never passes through the stock, where another may be waiting.</summary>
    public void BuyBtnCB()
    {
        // The last check keeps a second box from being paid for while one is still being opened.
        if (IsClosed || m_Model.IsFree() || !m_Model.CanBuy() || Mgr.uiMgr.Get<OpenBoxPanel>() is not null)
        {
            return;
        }

        int price = m_Model.Data.ConsumeNumber;
        // SetDiamond is given the change, not the new balance: a price of 50 is passed as -50, and
        // the event below reports the same figure.
        DataStatic.player.SetDiamond(-price);
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Dismiss();
        Mgr.uiMgr.Add<OpenBoxPanel>().Init(m_Model.BoxData);
        EvtDispatcher.Trigger(Events.OnBoxOpen);
        DataStatic.TransactionGemEvent(-price, false, "BuyBox", m_Model.Data.Name, "TRADE");
    }

    /// <summary>
    /// Dismiss runs when the advert ends, whether or not it was watched to the end.
    /// </summary>
    public void ADBtnCB() => Boxes.EarnByAdvert(m_Model, m_panel.ADBtn, reportsClick: true, then: Dismiss);

    public void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Dismiss();
    }

    private void OnPassingSecond(object[] args) => RefreshTime();

    /// <summary>
    /// The player may have closed the popup while the advert was running, so closing a second time
    /// has to be harmless.
    /// </summary>
    private void Dismiss()
    {
        if (!IsClosed)
        {
            Mgr.uiMgr.Close<BoxPanel>();
        }
    }
}
