/*
 * Shows one upgradable item in one of two states, locked or unlocked, and passes presses on to
 * ItemUpgrades. Init binds the row to its model; after that, level-ups, unlocks, coin changes and
 * manager assignments all end in RefreshUi, which redraws the row from the model. Both states
 * finish in ShowPrice, which swaps the live button for the dead one. The row also shares
 * LastUpLvEvt with the other rows through the current world, to know which item was levelled last.
 */
namespace Pithead.Screens;

/// <summary>One item's row on the upgrade screen.</summary>
public sealed class BaseItemCom : Component
{
    /// <summary>
    /// The child of Icons that stands for a locked item, so IconIndex has to leave it free.
    /// </summary>
    private const int LockedIcon = 3;
    private const float DimmedAlpha = 0.5f;

    public BaseItemModel m_Model = null!;

    public UiImage BackGroundImg = null!;
    public UiImage IconsRImg = null!;
    public UiText ItemNameTxt = null!;
    public UiImage ProgressRImg = null!;
    public UiText ValueTxt = null!;
    public UiButton UpgradeBtn = null!;
    public UiButton UpgradeBtn_No = null!;
    public UiButton ADBtn = null!;
    public UiText MaxTxt = null!;
    public UiText MoneyTxt = null!;
    public UiText ProportionTxt = null!;
    public UiText CurrentNumberTxt = null!;
    public UiText MaxNumberTxt = null!;
    public UiText InformationTxt = null!;
    public UiImage ItemProgressImg = null!;
    public UiImage MoneyIconImg = null!;
    public UiText LockTxt = null!;
    public UiImage LockIconImg = null!;
    public Node Money = null!;
    public Node Lock = null!;
    public Node UnlockRoot = null!;
    public Node Icons = null!;

    /// <summary>
    /// Holds every subscription of this row, so that one Release drops them when the row is filled
    /// again or destroyed.
    /// </summary>
    private readonly Bindings bindings = new();

    /// <summary>How the world remembers that this was the item levelled last.</summary>
    private string key = "";

    private static BaseWorldModel CurrentWorld => DataStatic.GetCurrentWorld();

    public void Init(BaseItemModel _model)
    {
        m_Model = _model;
        // The event name alone would be the same for all piles; the index tells them apart.
        key = _model.m_levelUpCb + _model.m_Index.ToText();
        ItemNameTxt.Text = ItemUpgrades.NameOf(_model);

        // Without this a second Init would leave the handlers of the former model running beside
        // the new ones.
        bindings.Release();
        bindings.On(UpgradeBtn, UpgradeBtnCB);
        bindings.On(ADBtn, ADBtnCB);
        bindings.On(_model.m_levelUpCb, OnLevelUp);
        // Coins decide what is affordable, so each change in them redraws the row.
        bindings.On([_model.m_UnlockCb, Events.OnCoinChange, Events.OnManagerAssignChange], _ => RefreshUi());
        RefreshUi();
    }

    /// <summary>
    /// A new rank can meet the level that a locked item waits for.
    /// </summary>
    public void OnRankAdd() => RefreshUi();

    public bool HasEnoughMoney() => CurrentWorld.GetCoin() >= m_Model.GetConsume();

    public void RefreshUi()
    {
        CurrentNumberTxt.Text = m_Model.GetLevel().ToText();
        MaxNumberTxt.Text = m_Model.GetMaxLevel().ToText();
        ItemProgressImg.FillAmount = m_Model.GetLevelProgress();
        ValueTxt.Text = m_Model.GetValueTxt();
        // GetIsUnlocking is true once the item has been unlocked, not while that is under way, so
        // UnlockRoot shows only on locked rows.
        UnlockRoot.SetActive(!m_Model.GetIsUnlocking());
        if (m_Model.GetIsUnlocking())
        {
            ShowUnlocked();
        }
        else
        {
            ShowLocked();
        }
    }

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        IconsRImg = Node.Get<UiImage>("Icons");
        ItemNameTxt = Node.Get<UiText>("ItemName");
        ProgressRImg = Node.Get<UiImage>("Progress");
        ValueTxt = Node.Get<UiText>("Value");
        UpgradeBtn = Node.Get<UiButton>("UpgradeBtn");
        UpgradeBtn_No = Node.Get<UiButton>("UpgradeBtn_No");
        ADBtn = Node.Get<UiButton>("ADBtn");
        MaxTxt = Node.Get<UiText>("Max");
        MoneyTxt = Node.Get<UiText>("Money/Money");
        ProportionTxt = Node.Get<UiText>("Proportion");
        CurrentNumberTxt = Node.Get<UiText>("Proportion/CurrentNumber");
        MaxNumberTxt = Node.Get<UiText>("Proportion/MaxNumber");
        InformationTxt = Node.Get<UiText>("Information");
        ItemProgressImg = Node.Get<UiImage>("Progress/ItemProgress");
        MoneyIconImg = Node.Get<UiImage>("Money/MoneyIcon");
        LockTxt = Node.Get<UiText>("Lock/LockTxt");
        LockIconImg = Node.Get<UiImage>("Lock/LockIcon");
        Money = Node.Child("Money");
        Lock = Node.Child("Lock");
        UnlockRoot = Node.Child("UnlockRoot");
        Icons = Node.Child("Icons");
        Icons.ShowFirst(0);
    }

    protected override void OnDestroyed() => bindings.Release();

    private void ShowUnlocked()
    {
        // Full means exactly 1. A full item shows the Max text in place of its price, and no
        // button that buys.
        bool isFull = m_Model.GetLevelProgress() == 1f;
        bool isAffordable = HasEnoughMoney();

        // A player who was buying one item level after level and ran out of coins is offered the next for an advert.
        bool wasOnARun = CurrentWorld.isUpLvTwice && CurrentWorld.LastUpLvEvt == key;
        ADBtn.Node.SetActive(wasOnARun && !isAffordable && !isFull && !DataStatic.HasNoAD);

        Icons.ShowOnly(m_Model.IconIndex);
        InformationTxt.Text = ItemUpgrades.InfoOf(m_Model);
        MaxTxt.Node.SetActive(isFull);
        Money.SetActive(!isFull);
        Lock.SetActive(false);
        ShowPrice(m_Model.GetConsume(), isAffordable && !isFull);
    }

    private void ShowLocked()
    {
        // Two conditions in turn: until the rank is high enough the row shows the lock and the
        // level needed; after that it shows the price, and coins alone decide.
        bool hasRank = m_Model.EnoughLeveltoUnlocking();
        ADBtn.Node.SetActive(false);
        Icons.ShowOnly(LockedIcon);
        InformationTxt.Text = hasRank ? Loc.Get("AddStacker") : Loc.Get("NeedLevelToUnlock") + m_Model.unlockingLevel.ToText();
        MaxTxt.Node.SetActive(false);
        Money.SetActive(hasRank);
        Lock.SetActive(!hasRank);
        // Sets the price even while the Money node is hidden, which does no harm and keeps both
        // states on one path.
        ShowPrice(m_Model.GetUnlockingCoin(), m_Model.IsCanUnlocking());
    }

    /// <summary>
    /// Exactly one of the two buttons is active, and the text is dimmed along with the dead one.
    /// </summary>
    private void ShowPrice(BigInteger price, bool canBuy)
    {
        MoneyTxt.Text = StringUtils.GetNumStr(price);
        UpgradeBtn.Node.SetActive(canBuy);
        UpgradeBtn_No.Node.SetActive(!canBuy);
        ChangeTextColor(canBuy);
    }

    private void ChangeTextColor(bool isClick)
    {
        Color color = Color.White.WithAlpha(isClick ? 1f : DimmedAlpha);
        MaxTxt.Color = MoneyTxt.Color = MoneyIconImg.Color = LockTxt.Color = LockIconImg.Color = color;

        // An outline would show through dimmed figures.
        MoneyTxt.OutlineColor = MoneyTxt.ShadowColor = MoneyTxt.OutlineColor.WithAlpha(isClick ? 1f : 0f);
    }

    // The three piles share one event.
    private void OnLevelUp(object[] args)
    {
        // The first argument is the index of the item that was levelled, so the other piles ignore
        // the event.
        if ((int)args[0] == m_Model.m_Index)
        {
            // Stored before the refresh, because ShowUnlocked compares it with key to decide on
            // the advert.
            CurrentWorld.LastUpLvEvt = key;
            RefreshUi();
        }
    }

    private void UpgradeBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        // One button serves both states, so the model's state at the time of the press picks the
        // purchase.
        if (m_Model.GetIsUnlocking())
        {
            ItemUpgrades.BuyLevel(m_Model, UpgradeBtn.Node.Position);
        }
        else
        {
            ItemUpgrades.BuyUnlock(m_Model);
        }
    }

    private void ADBtnCB()
    {
        DataStatic.AdShowEvent("Capacity", m_Model.name, false);
        AdvertOffer.Play(ADBtn, "LvUpReward", () =>
        {
            // The level costs no coins, and the zero goes to the purchase record.
            ItemUpgrades.GiveLevel(m_Model, UpgradeBtn.Node.Position, paid: 0);
            // Ends the run, so the next free level is offered only after another level-up. It has
            // to come after GiveLevel, since OnLevelUp writes key here, and the refresh below then
            // hides the advert button.
            CurrentWorld.LastUpLvEvt = "";
            RefreshUi();
        });
    }
}
