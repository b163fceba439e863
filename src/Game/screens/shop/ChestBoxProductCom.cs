/*
 * Shows a box with its price, coins and cards, and leads to the popup or opens one from stock
 * through Boxes. OnCreated finds the widgets, and Init then stores the model, subscribes and
 * draws, in that order, since the later steps read the model. After that, events redraw only the
 * buttons.
 */
namespace Pithead.Screens;

/// <summary>The shop's wide tile, for its biggest box.</summary>
public class ChestBoxProductCom : Component
{
    public UiButton InfoBtn = null!;
    public UiButton InfoBtn_No = null!;
    public UiText PriceTxt = null!;
    public UiText PriceTxt_No = null!;
    public UiButton OpenBtn = null!;
    public UiText TitleTxt = null!;
    public UiText MoneyNumTxt = null!;
    public UiText CardNumTxt = null!;
    public BoxProductModel m_Model = null!;

    public void Init(BoxProductModel _model)
    {
        m_Model = _model;
        InitData();
        InitEvent();
        RefreshUi();
    }

    public virtual void InitData()
    {
    }

    /// <summary>
    /// Adds handlers on each call, so Init belongs to a tile once. The first event is filtered by
    /// this product's id. The second is needed because a change in diamonds can change whether the
    /// box is affordable.
    /// </summary>
    public virtual void InitEvent()
    {
        InfoBtn.Clicked += InfoBtnCB;
        OpenBtn.Clicked += OpenBtnCB;
        this.Listen(Events.OnProductNumChange, m_Model.GetId(), _ => RefreshBtn());
        this.Listen(Events.OnDiamondChange, _ => RefreshBtn());
    }

    public virtual void RefreshUi()
    {
        TitleTxt.Text = m_Model.GetName();
        // The overlay for an unaffordable box carries its own price label, so both need the text.
        PriceTxt.Text = PriceTxt_No.Text = m_Model.GetConsumeValue();
        CardNumTxt.Text = m_Model.BoxData.CardNum.ToText();
        MoneyNumTxt.Text = StringUtils.GetNumStr(Boxes.CoinsIn(m_Model.BoxData));
        RefreshBtn();
    }

    public virtual void RefreshBtn()
    {
        InfoBtn_No.Node.SetActive(!m_Model.CanBuy());
        OpenBtn.Node.SetActive(m_Model.GetNumber() != 0);
    }

    /// <summary>
    /// The button that bears the price doesn't charge anything; the purchase is made in the popup.
    /// </summary>
    public virtual void InfoBtnCB() => Boxes.ShowDetails(m_Model);

    public virtual void OpenBtnCB() => Boxes.OpenHeld(m_Model);

    protected override void OnCreated()
    {
        InfoBtn = Node.Get<UiButton>("InfoBtn");
        InfoBtn_No = Node.Get<UiButton>("InfoBtn/InfoBtn_No");
        PriceTxt = Node.Get<UiText>("InfoBtn/Price");
        PriceTxt_No = Node.Get<UiText>("InfoBtn/InfoBtn_No/Price");
        OpenBtn = Node.Get<UiButton>("OpenBtn");
        TitleTxt = Node.Get<UiText>("Title");
        MoneyNumTxt = Node.Get<UiText>("Money/MoneyNum");
        CardNumTxt = Node.Get<UiText>("Card/CardNum");
    }
}
