/*
 * Runs the main screen: Init fetches the widgets, fills them with current values, subscribes the
 * handlers, then starts the offers and the quick upgrade. From there events drive it. Each refresh
 * handler reads the game's state anew and ignores its arguments, so it serves both as a listener
 * and as a direct call with an empty array. Buttons open other screens through Open, which makes
 * no second copy of a screen. A slow check on the hub's late update grants the last stars, and
 * Close stops the waiting routines and the buffs.
 */
namespace Pithead.Screens;

/// <summary>The screen over a running mine: tasks, income, the quick upgrade, the offers and the way to every other screen.</summary>
public sealed partial class MainPanel : UIObject
{
    /// <summary>
    /// Seconds between star checks. The comparison is strict, so a check made at 10 is followed by
    /// one on the first late update after 13.
    /// </summary>
    private const float checkGap = 3f;
    /// <summary>
    /// Height of the button block while adverts are on: 344.32 - 244.32 = 100 units higher than
    /// without them, which leaves room for the banner.
    /// </summary>
    private const float ButtonsAboveBanner = 344.32f;
    private const float ButtonsWithoutBanner = 244.32f;

    /// <summary>
    /// Null until Init has run, so RefreshMoneySpeed, which other classes can call, needs Init
    /// first.
    /// </summary>
    public MainPanelCom m_panel = null!;

    /// <summary>The task in the strip; null when the tasks have run out.</summary>
    public BaseTask? m_CurrentTask;

    /// <summary>
    /// Starts at 0, so the first check waits until the clock itself has passed checkGap.
    /// </summary>
    private double lastCheckTime;

    /// <summary>
    /// Looked up at each use and not kept, so a handler works on the world that is current when it
    /// runs.
    /// </summary>
    private static BaseWorldModel CurrentWorld => DataStatic.GetCurrentWorld();

    /// <summary>
    /// The order matters: each later step reads m_panel. The offers and the quick upgrade also look
    /// up the current world, so it must be set before the screen opens.
    /// </summary>
    public override void Init()
    {
        m_panel = m_go.Get<MainPanelCom>();
        SetCurrentSortLayer(0);
        InitData();
        InitEvents();
        InitOffers();
        InitQuickUpgrade();
    }

    public override void Close()
    {
        base.Close();

        // The main screen closes when the world is left, and nothing that was waiting may carry on in the next one.
        SupportBehavior.inst?.StopRoutines();
        // The top bar runs its new-star animation here and its coin flights on the hub, so both
        // have to be stopped.
        ToolManager.Instance.StopRoutines();
        BuffMgr.Inst.StopAllBuff();
    }

    public void RefreshMoneySpeed(object[] obj)
    {
        m_panel.SpeedTxt.Text = StringUtils.GetNumStr(CurrentWorld.GetCoinSpeed()) + "/" + Loc.Get("MainPanel_Min");
        m_panel.MultipleTxt.Text = CurrentWorld.CoinSpeedMultiple().ToText() + "x";
    }

    private void InitData()
    {
        // Called by hand because the events announce only later changes; without this the widgets
        // would show their defaults until something happened.
        OnRefreshTaskUI([]);
        RefreshCardBtnRedPoint([]);
        RefreshOrderBtnRedPoint([]);
        RefreshShopBtnRedPoint([]);
        RefreshMapBtnRedPoint([]);
        // Also writes the income texts, which is why RefreshMoneySpeed has no call of its own
        // here.
        OnNoAdChange([]);
        // The cards and the shop stay out of reach until the box tutorial is finished. This step
        // only hides the buttons; it doesn't show them.
        if (!DataStatic.tutorial.HasFinishTutorial(TutorialType.OpBox))
        {
            m_panel.CardBtn.Node.SetActive(false);
            m_panel.ShopBtn.Node.SetActive(false);
        }
    }

    private void InitEvents()
    {
        bindings.On(m_panel.SettingBtn, SettingBtnCallBack);
        bindings.On(m_panel.TaskBtn, OnClickTask);
        bindings.On(m_panel.MapBtn, OnClickMap);
        bindings.On(m_panel.ShopBtn, OnClickShop);
        bindings.On(m_panel.CardBtn, OnClickCard);
        bindings.On(m_panel.OrderBtn, OnClickOrder);
        bindings.On([Events.OnRefreshTaskUI, Events.OnRefreshTasks], OnRefreshTaskUI);
        bindings.On([Events.OnManagerOpen, Events.OnManagerAdd], RefreshCardBtnRedPoint);
        bindings.On([Events.OnOrderFinish, Events.OnOrderOver], RefreshOrderBtnRedPoint);
        bindings.On([Events.OnProductNumChange, Events.OnBoxOpen], RefreshShopBtnRedPoint);
        bindings.On(Events.OnStarAdd, RefreshMapBtnRedPoint);
        // Income depends on more than the coins themselves, so these upgrades and a change of
        // manager each rewrite the speed and its multiplier.
        bindings.On([Events.OnForkliftNumberLevelUp, Events.OnForkliftCapacityLevelUp, Events.OnCoalPriceLevelUp], RefreshMoneySpeed);
        bindings.On(Events.OnManagerAssignChange, RefreshMoneySpeed);
        bindings.On([Events.OnBuyNoAd, Events.OnCancelNoAd], OnNoAdChange);
        bindings.On(SupportBehavior.inst?.m_onLateUpdate, OnUpdate);
    }

    private void OnRefreshTaskUI(object[] obj)
    {
        // A finished task goes before the current one, so that its reward is offered first.
        bool hasReward = TaskHandler.HasTaskFinish();
        m_CurrentTask = hasReward ? TaskHandler.GetFinishTask() : DataStatic.player.GetCurrentTask();
        if (!hasReward)
        {
            // With no task left the bar is drawn full. While a reward waits the fill is left
            // alone, since the finished image is shown instead.
            m_panel.TaskProgressImg.FillAmount = m_CurrentTask?.GetProgress() ?? 1f;
        }

        // A null task gives the "no tasks" text here and an empty percentage below, so the strip
        // needs no separate empty state.
        m_panel.TaskTxt.Text = m_CurrentTask?.GetInfoTxt() ?? Loc.Get("MainPanel_NoTasks");
        m_panel.ProgressTxt.Text = m_CurrentTask?.GetPercentage() ?? "";
        m_panel.UnFinishIcon.Node.SetActive(!hasReward);
        m_panel.FinishProgressImg.Node.SetActive(hasReward);
    }

    private void RefreshCardBtnRedPoint(object[] args) => m_panel.CardBtnRedPoint.SetActive(DataStatic.manager.HasNewManager());

    private void RefreshOrderBtnRedPoint(object[] args) => m_panel.OrderBtnRedPoint.SetActive(false);

    /// <summary>
    /// Lit while a free box is waiting. Box openings and product changes both call this, as either
    /// can alter the answer.
    /// </summary>
    private void RefreshShopBtnRedPoint(object[] args) => m_panel.ShopBtnRedPoint.SetActive(DataStatic.shop.HasFreeBox());

    /// <summary>The map's badge tells of a world that is open but hasn't been visited.</summary>
    private void RefreshMapBtnRedPoint(object[] args) => m_panel.MapBtnRedPoint.SetActive(
        DataStatic.player.worlds.Exists(world => world.IsFristEnterWorld && world.IsUnLock() && !world.IsCurrentWorld()));

    /// <summary>
    /// Serves purchase and cancellation alike: it reads the present advert state and doesn't care
    /// which of the two events came.
    /// </summary>
    private void OnNoAdChange(object[] args)
    {
        RefreshMoneySpeed(args);
        UpdataBanner();
    }

    /// <summary>
    /// Only the height changes; the horizontal offset is set to 0 each time.
    /// </summary>
    private void UpdataBanner() =>
        m_panel.ButtonRoot.AnchoredPosition = new Vector2(0f, DataStatic.HasNoAD ? ButtonsWithoutBanner : ButtonsAboveBanner);

    /// <summary>
    /// Called on each late update, but lets the item check through only once per checkGap, so that
    /// the whole world isn't examined every frame.
    /// </summary>
    private void OnUpdate()
    {
        if (Clock.Time - lastCheckTime > checkGap)
        {
            lastCheckTime = Clock.Time;
            CheckStarFull();
        }
    }

    /// <summary>
    /// UnlockStarMax is called again at each check for as long as all items are unlocked, so it has
    /// to bear repeated calls.
    /// </summary>
    private static void CheckStarFull()
    {
        if (DataStatic.GetIsAllItemUnlock())
        {
            CurrentWorld.UnlockStarMax();
        }
    }

    private static void SettingBtnCallBack() => Open<SettingPanel>(Sounds.MainButton);

    private static void OnClickTask() => Open<TaskPanel>(Sounds.MainButton, tasks => tasks.Init(TaskHandler.model));

    private static void OnClickMap()
    {
        Open<MapPanel>(Sounds.Button);
        // Sent even if the map was open already, because Open gives no sign of whether it made a
        // screen. The shop, card and order buttons work the same way.
        EvtDispatcher.Trigger(Events.OnClickMapBtn);
    }

    private static void OnClickShop()
    {
        Open<ShopPanel>(Sounds.Button, shop => shop.Init(DataStatic.shop));
        EvtDispatcher.Trigger(Events.OnClickShopBtn);
    }

    private static void OnClickCard()
    {
        Open<ManagerPanel>(Sounds.Button, managers => managers.Init(DataStatic.manager));
        EvtDispatcher.Trigger(Events.OnClickManagerBtn);
    }

    private static void OnClickOrder()
    {
        Open<NewOrderPanel>(Sounds.Button, orders => orders.Init(CurrentWorld.OrderModel));
        EvtDispatcher.Trigger(Events.OnClickOrderBtn);
    }

    /// <summary>Opens a screen and fills it, unless it is open already.</summary>
    private static void Open<T>(int sound, Action<T>? fill = null)
        where T : UIObject, new()
    {
        // The sound answers the press itself, so it plays even when the screen is already open and
        // nothing else happens.
        Mgr.audioMgr.PlaySound(sound);
        if (Mgr.uiMgr.Get<T>() is null)
        {
            // The screen is added before fill runs, so the Init overloads called from fill work on
            // a screen the manager already holds. An open screen isn't filled again.
            T screen = Mgr.uiMgr.Add<T>();
            fill?.Invoke(screen);
        }
    }
}
