/*
 * Shows one time skip, either for sale or, when the player holds some, ready to open. Changes in
 * the held number or in diamonds refresh the buttons. Opening works out the coins and hands them
 * to OpenTimePanel, while the info button leads to TimePanel.
 */
namespace Pithead.Screens;

/// <summary>The tile of a time skip, whose name begins with the seconds of income that it pays.</summary>
public class TimeProductCom : BaseProductCom
{
    public UiButton InfoBtn = null!;

    /// <summary>How much income the skip pays, as a length of time.</summary>
    public static string TitleOf(BaseProductModel product) => TimeUtils.GetDurationStr(SecondsOf(product));

    /// <summary>The words at the top of the tile.</summary>
    protected virtual string Title => TitleOf(m_Model);

    /// <summary>
    /// Takes the text before the first space, so a name starting "3600 " gives 3600. A name that
    /// doesn't begin with a whole number breaks both the title and the payout.
    /// </summary>
    private static int SecondsOf(BaseProductModel product) => NumberText.ParseInt(product.Data.Name.Split(' ')[0]);

    public override void InitData() => InfoBtn = Node.Get<UiButton>("InfoBtn");

    public override void InitEvent()
    {
        base.InitEvent();
        this.Listen(Events.OnProductNumChange, m_Model.GetId(), _ => RefreshBtn());
        this.Listen(Events.OnDiamondChange, _ => RefreshBtn());
        InfoBtn.Clicked += InfoBtnCB;
    }

    public override void RefreshUi()
    {
        BuyTxt.Text = m_Model.GetConsumeValue();
        TopTxt.Text = Title;
        RefreshBtn();
        Icons.ShowOnly(m_Model.Data.IconIndex);
    }

    public override void OpenBtnCB()
    {
        // OpenTimePanel takes one filling, so a skip opened while it is up would be used without
        // its coins being shown.
        if (m_Model.GetNumber() <= 0 || Mgr.uiMgr.Get<OpenTimePanel>() is not null)
        {
            return;
        }

        Mgr.audioMgr.PlaySound(Sounds.Button);
        // Whole minutes only: 3600 seconds give 60, and 90 give 1. The coins are that many times
        // the world's coin speed.
        int minutes = SecondsOf(m_Model) / 60;
        BigInteger coins = minutes * DataStatic.GetCurrentWorld().GetCoinSpeed();
        Mgr.uiMgr.Add<OpenTimePanel>().ShowTimeGetEffect(m_Model.Data.Name, m_Model.Data.IconIndex, coins);
        m_Model.Use();
        EvtDispatcher.Trigger(Events.OnTimeUse);
    }

    public virtual void InfoBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Mgr.uiMgr.Add<TimePanel>().Init(m_Model);
    }

    public virtual void RefreshBtn()
    {
        // A held skip must be opened before another can be bought here, as buying and opening
        // never show together.
        bool isHeld = m_Model.GetNumber() != 0;
        BuyBtn.Node.SetActive(!isHeld);
        BuyBtn_No.Node.SetActive(!m_Model.CanBuy());
        InfoBtn.Node.SetActive(!isHeld);
        OpenBtn.Node.SetActive(isHeld);
        Number.SetActive(isHeld);
        NumberTxt.Text = m_Model.GetNumber().ToText();
    }
}
