/*
 * Shows the coins, diamonds and stars of the player and the current world, and keeps them up to
 * date through events. Init writes the present values, then binds the change events, the credit
 * animations and the buttons. The bar rests just above the main screen; a screen that covers it
 * calls Show to lift it and pick the visible groups, and Reset to put it back.
 */
namespace Pithead.Screens;

/// <summary>The bar of coins, diamonds and stars. It is also where rewards are credited: see the other half of the class.</summary>
public sealed partial class TopPanel : UIObject
{
    /// <summary>
    /// One above the main screen, which sets its own order to 0.
    /// </summary>
    private const int RestingOrder = 1;

    public TopPanelCom m_panel = null!;

    /// <summary>Stands above some full screen, though perhaps not as high as <see cref="Show"/> put it.</summary>
    public bool IsLifted { get; private set; }

    private static BaseWorldModel CurrentWorld => DataStatic.GetCurrentWorld();

    public override void Init()
    {
        m_panel = m_go.Get<TopPanelCom>();
        m_panel.DebugBtn.Node.SetActive(App.IsDebug);
        OnCoinChange([]);
        OnDiamondChange([]);
        OnStarChange([]);
        // The slots are filled at once here, without animation. Later stars come in through
        // ShowNewStar, so OnStarChange leaves the slots alone.
        m_panel.Stars.ShowFirst(CurrentWorld.GetStarNum());

        bindings.On(Events.OnCoinChange, OnCoinChange);
        bindings.On(Events.OnDiamondChange, OnDiamondChange);
        bindings.On(Events.OnCoinAnim, OnCoinAnim);
        bindings.On(Events.OnDiamondAnim, OnDiamondAnim);
        bindings.On(Events.OnStarAnim, OnStarAnim);
        bindings.On(Events.OnStarExAdd, OnStarChange);
        bindings.On(Events.OnStarAdd, OnStarAdd);
        bindings.On(m_panel.AddMoneyBtn, AddMoneyBtnCB);
        bindings.On(m_panel.AddDiamondBtn, AddDiamondBtnCB);
        bindings.On(m_panel.DebugBtn, DebugBtnCB);
    }

    /// <summary>Lifts the bar above a screen that has just opened. That screen calls <see cref="Reset"/> when it closes.</summary>
    public void Show(bool _showMoney, bool _showDiamond, bool _showStar)
    {
        IsLifted = true;
        SetCurrentSortLayer(UIManager.FirstFixedOrder);
        // Moves the bar behind its last sibling in child order: with 5 children it gets index 4.
        m_go.SiblingIndex = m_go.Parent!.ChildCount - 1;
        ShowGroups(_showMoney, _showDiamond, _showStar);
    }

    /// <summary>
    /// Brings back all three groups whatever Show had hidden. The sibling index stays as Show left
    /// it; only the sort order goes back.
    /// </summary>
    public void Reset()
    {
        IsLifted = false;
        SetCurrentSortLayer(RestingOrder);
        ShowGroups(true, true, true);
    }

    private void ShowGroups(bool money, bool diamonds, bool stars)
    {
        m_panel.Money.SetActive(money);
        m_panel.Diamond.SetActive(diamonds);
        m_panel.Star.SetActive(stars);
    }

    private void OnCoinChange(object[] args) => m_panel.MoneyNumberTxt.Text = StringUtils.GetNumStr(CurrentWorld.GetCoin());

    private void OnDiamondChange(object[] args) => m_panel.DiamondNumberTxt.Text = DataStatic.player.GetDiamond().ToText();

    /// <summary>
    /// Handles experience, not whole stars: it sets the fill and hides the progress bar once the
    /// world has MaxStars.
    /// </summary>
    private void OnStarChange(object[] args)
    {
        m_panel.ValueImg.FillAmount = CurrentWorld.GetStarProgress();
        m_panel.ProgressImg.Node.SetActive(CurrentWorld.GetStarNum() < BaseWorldModel.MaxStars);
    }

    private static void AddMoneyBtnCB() => OpenShop();

    private static void AddDiamondBtnCB() => OpenShop();

    private static void OpenShop()
    {
        // Checked before the sound, so until the box tutorial is finished the plus buttons do
        // nothing at all.
        if (!DataStatic.tutorialInfo.hasFinishBoxTutorial)
        {
            return;
        }

        Mgr.audioMgr.PlaySound(Sounds.Button);
        if (Mgr.uiMgr.Get<ShopPanel>() is null)
        {
            Mgr.uiMgr.Add<ShopPanel>().Init(DataStatic.shop);
        }
    }

    private static void DebugBtnCB()
    {
        // Unlike the shop, a panel that exists already is opened again through its own Open, and
        // not left as it is.
        if (Mgr.uiMgr.Get<BugPanel>() is { } open)
        {
            open.Open();
        }
        else
        {
            Mgr.uiMgr.Add<BugPanel>();
        }
    }
}
