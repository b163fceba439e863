/*
 * Gives product tiles a common skeleton: OnCreated finds the widgets, then Init stores the model
 * and calls three virtual steps in a fixed order. Subclasses fill in the steps and the two button
 * handlers, which do nothing here.
 */
namespace Pithead.Screens;

/// <summary>A product's tile. It sells nothing itself: it leads to the product's popup, or uses one that is held.</summary>
public class BaseProductCom : Component
{
    public UiButton BuyBtn = null!;
    public UiButton OpenBtn = null!;
    public UiImage BackGroundImg = null!;
    public UiImage IconImg = null!;
    public UiText LevelValueTxt = null!;
    public UiButton BuyBtn_No = null!;
    public UiText BuyTxt = null!;
    public UiText OpenTxt = null!;
    public UiText NumberTxt = null!;
    public UiText TopTxt = null!;
    public Node Icons = null!;
    public Node Number = null!;
    public BaseProductModel m_Model = null!;

    /// <summary>
    /// The model is stored first because the overrides read it. InitData comes before the other two
    /// so that a subclass can look up its extra widgets there and use them in InitEvent and
    /// RefreshUi.
    /// </summary>
    public void Init(BaseProductModel _model)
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
    /// The handlers are virtual, so these subscriptions reach a subclass's overrides. Run it once
    /// per tile, or one tap will call them twice.
    /// </summary>
    public virtual void InitEvent()
    {
        BuyBtn.Clicked += BuyBtnCB;
        OpenBtn.Clicked += OpenBtnCB;
    }

    public virtual void RefreshUi()
    {
    }

    public virtual void BuyBtnCB()
    {
    }

    public virtual void OpenBtnCB()
    {
    }

    protected override void OnCreated()
    {
        BuyBtn = Node.Get<UiButton>("BuyBtn");
        OpenBtn = Node.Get<UiButton>("OpenBtn");
        BackGroundImg = Node.Get<UiImage>("BackGrounds/BackGround");
        IconImg = Node.Get<UiImage>("Top/Icon");
        LevelValueTxt = Node.Get<UiText>("Level/LevelValue");
        BuyBtn_No = Node.Get<UiButton>("BuyBtn/BuyBtn_No");
        BuyTxt = Node.Get<UiText>("BuyBtn/Buytxt");
        OpenTxt = Node.Get<UiText>("OpenBtn/Opentxt");
        NumberTxt = Node.Get<UiText>("Number/Number");
        TopTxt = Node.Get<UiText>("Top/Text");
        Icons = Node.Child("Icons");
        Number = Node.Child("Number");
    }
}
