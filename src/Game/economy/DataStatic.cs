using System.Text.Json.Nodes;

namespace Pithead.Economy;

/// <summary>The hub of the player's state: it loads the records, holds the models over them and saves them every two seconds.</summary>
public static partial class DataStatic
{
    const float MainScreenPollSeconds = 0.1f;

    /// <summary>The main screen and the top bar.</summary>
    const int PermanentScreens = 2;

    sealed class State
    {
        public PlayerConfig Config = new();
        public double LastSaveTime;
        public float SaveGap = 2;
        public PlayerModel Player = null!;
        public TutorialModel Tutorial = null!;
        public PlayerRecordModel PlayerRecord = null!;
        public ManagerModel Manager = null!;
        public ShopModel Shop = null!;
        public Action? SaveEvt;
        public bool IsTutorial;
        public bool IsUseStar = true;
        public bool AwaitsOfflineCheck;
    }

    static State S => Runtime.State<State>();

    public static ref PlayerConfig ConfigInst => ref S.Config;

    public static ref double lastSaveTime => ref S.LastSaveTime;

    /// <summary>Game seconds between autosaves.</summary>
    public static ref float saveGap => ref S.SaveGap;

    /// <summary>Runs after every autosave; the offline-time counter stamps the current world's dates with it.</summary>
    public static ref Action? SaveEvt => ref S.SaveEvt;

    /// <summary>Set while a scripted tutorial runs.</summary>
    public static ref bool IsTutorial => ref S.IsTutorial;

    /// <summary>The box, star or map tutorial runs. Popups wait for its end, or they would cover what the hand points at.</summary>
    public static bool IsInLaterTutorial => IsTutorial && tutorial.HasFinishNewTutorial();

    /// <summary>Whether worlds stay locked behind their star counts.</summary>
    public static ref bool IsUseStar => ref S.IsUseStar;

    /// <summary>
    /// Set from a change of world, or a pause, until the next offline check. The current world's dates say how long the player
    /// has been away from it, so nothing may stamp them meanwhile.
    /// </summary>
    public static ref bool AwaitsOfflineCheck => ref S.AwaitsOfflineCheck;

    public static PlayerModel player => S.Player;

    public static PlayerInfo playerInfo => player.info;

    public static TutorialModel tutorial => S.Tutorial;

    public static TutorialInfo tutorialInfo => tutorial.info;

    public static PlayerRecordModel playerRecord => S.PlayerRecord;

    public static PlayerRecordInfo playerRecordInfo => playerRecord.Info;

    public static ManagerModel manager => S.Manager;

    public static ManagerInfo managerInfo => manager.m_Info;

    public static ShopModel shop => S.Shop;

    public static ShopInfo shopInfo => shop.m_Info;

    /// <summary>The saved no-ads flag. Assigning it has no effect.</summary>
    public static bool HasNoAD
    {
        get => playerInfo.HasNoAd;
        set { }
    }

    /// <summary>Whether offers use their longer cool-downs: they do when their adverts cost the player nothing.</summary>
    public static bool IsAddcoolingTime => HasNoAD;

    public static int Interstitial_time => ConfigInst.interstitial_timer;

    /// <summary>Loads the records and builds the models. No model may ask the hub for another while it is being built.</summary>
    public static void Init()
    {
        var playerSaved = Mgr.saveMgr.Load<PlayerInfo>();
        var tutorialSaved = Mgr.saveMgr.Load<TutorialInfo>();
        var recordSaved = Mgr.saveMgr.Load<PlayerRecordInfo>();
        var shopSaved = Mgr.saveMgr.Load<ShopInfo>();
        var managerSaved = Mgr.saveMgr.Load<ManagerInfo>();

        S.Player = PlayerModel.GetPlayer(playerSaved);
        S.Tutorial = TutorialModel.GetTutorial(tutorialSaved);
        S.PlayerRecord = PlayerRecordModel.GetPlayerRecord(recordSaved);
        S.Shop = ShopModel.GetShop(shopSaved);
        S.Manager = ManagerModel.GetManager(managerSaved);
        S.Manager.FreeIdleSeats(S.Player.worlds);

        if (SupportBehavior.inst is { } hub)
        {
            hub.m_onUpdate.Remove(OnUpdate);
            hub.m_onUpdate.Add(OnUpdate);
            hub.Node.GetOrAdd<SaveOnLeaving>();
        }
    }

    public static void OnUpdate()
    {
        var state = S;
        if (Clock.Time - state.LastSaveTime > state.SaveGap)
        {
            state.LastSaveTime = Clock.Time;
            AutoSave();
        }
    }

    public static void AutoSave()
    {
        SaveModels();
        StampDates();
    }

    /// <summary>Writes everything as it stands, dates included, for when there may be no next autosave.</summary>
    public static void SaveAll()
    {
        StampDates();
        SaveModels();
        TimerMgr.Inst.SaveData([]);
    }

    public static void ImportantSave() => player.Save();

    /// <summary>Starts the player's record afresh and rebuilds every model.</summary>
    public static void ResetData()
    {
        playerInfo.InitDefault();
        AutoSave();
        Init();
    }

    public static BaseWorldModel GetCurrentWorld() => player.CurrentWorld;

    public static int GetCurrentWorldID() => GetCurrentWorld().GetId();

    public static string GetWorldName() => GetCurrentWorldID() switch
    {
        0 => "CoalMinePit",
        1 => "SnowMine",
        2 => "MoonMine",
        _ => "",
    };

    public static bool HasDebuff() => HasNoAD;

    /// <summary>Whether the current world has nothing left to buy.</summary>
    public static bool GetIsAllItemUnlock()
    {
        var world = GetCurrentWorld();
        return world.m_SmallCoalAreaModel.IsUnLocak
            && world.m_FactoryModles.TrueForAll(static factory => factory.IsMaxRank() && factory.GetProgress() == 1);
    }

    /// <summary>Shows the banner for as long as the popup is open.</summary>
    public static void ShowBanner(PopupPanel popup)
    {
        if (!HasNoAD)
        {
            ToolManager.Instance.DoAction(() => Mgr.adMgr.ShowBanner());
            popup.CloseAction = () => Mgr.adMgr.CloseBanner();
        }
    }

    /// <summary>Runs the action once nothing but the tutorial overlay covers the main screen: at once, if that is so now.</summary>
    public static void BackMainPanelCB(Action action) => SupportBehavior.inst?.Run(OpenNewOrderPanel(action));

    public static void ShopEnteredEvent() => PlayerStatic.Change(record => record.OpenShopTime = Saturating.Add(record.OpenShopTime, 1));

    public static void AddJsonData(JsonObject json)
    {
        json["Life-HardCurrencySpent"] = player.GetGemSpent();
        json["Life-HardCurrencyEarned"] = player.GetGemEarned();
        json["Life-SoftCurrencySpent"] = GetCurrentWorld().GetCoinSpent();
        json["Life-SoftCurrencyEarned"] = GetCurrentWorld().GetCoinEarned();
    }

    static void SaveModels()
    {
        player.Save();
        shop.Save();
        manager.Save();
        tutorial.Save();
    }

    static void StampDates()
    {
        if (!AwaitsOfflineCheck)
        {
            SaveEvt?.Invoke();
        }
    }

    static IEnumerator<Wait> OpenNewOrderPanel(Action action)
    {
        while (IsInLaterTutorial
            || Mgr.uiMgr.GetUIRoot().ChildCount != PermanentScreens + (Mgr.uiMgr.Get<TutorialPanel>() == null ? 0 : 1))
        {
            yield return Wait.Seconds(MainScreenPollSeconds);
        }

        action();
    }
}
