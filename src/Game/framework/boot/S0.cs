namespace Pithead.Framework;

/// <summary>The boot scene's component: starts the framework, builds the player's state and loads the current world.</summary>
public sealed class S0 : Component
{
    private const int FrameRate = 120;

    // The stored game is only trusted once the game has played on it this long: by then the world is built, every machine and
    // vehicle has run its first cycle over the stored values, the offline earnings and timers have been counted and the autosave
    // has written the records back a few times. Short enough that nearly every start gets there, so the last good copy is at
    // most one start behind; a start that breaks earlier gives the stored game up for that copy.
    public const float ProvingSeconds = 10f;

    public static PlayerConfig? playerConfig => Runtime.State<State>().Config;

    public static void InitPlayerConfig() =>
        DataStatic.ConfigInst = Runtime.State<State>().Config = new PlayerConfig { noaduser_cooldown_50 = -1, interstitial_timer = 10 };

    public void OnGameStart()
    {
    }

    public void Init(Action callback)
    {
    }

    public void OnInitComplete()
    {
    }

    public void OnVisibilityChanged(bool visible)
    {
    }

    protected override void OnCreated()
    {
        App.FrameRate = FrameRate;
        // Compiled behind the loading screens, which the services and the first world keep up for a few seconds.
        CodeWarmer.Start(typeof(S0).Assembly, typeof(Node).Assembly);
        Mgr.inst.Init(StartGame);
    }

    private static void StartGame()
    {
        DicStatic.Init();
        DataStatic.Init();
        TimerMgr.Inst.Init();
        SceneStatic.ChangeTo(DataStatic.GetCurrentWorld().data.Scene, EnterWorld);
        InitPlayerConfig();
    }

    private static void EnterWorld()
    {
        Stage.FindAll<BaseGameScene>().First().Init(DataStatic.GetCurrentWorldID());
        SupportBehavior.inst?.m_onUpdate.Add(StoreNoticePanel.ShowPending);
        Runtime.State<State>().ProvenAt = Clock.RealTime + ProvingSeconds;
        SupportBehavior.inst?.m_onUpdate.Add(ProveStore);
    }

    /// <summary>
    /// An error before this is seen by the host, which then gives the stored game up instead. Only a store that the game has
    /// written to since the start, and could write all it wanted, is proven: one whose writes are refused is never the good copy.
    /// </summary>
    private static void ProveStore()
    {
        GameSaveManager saves = Mgr.saveMgr;
        bool isDue = Clock.RealTime >= Runtime.State<State>().ProvenAt && saves.HasStoredSoundly;
        if (isDue || saves.HasStoppedSaving)
        {
            SupportBehavior.inst?.m_onUpdate.Remove(ProveStore);
        }

        if (isDue)
        {
            App.Store.MarkGood();
        }
    }

    private sealed class State
    {
        public PlayerConfig? Config;
        public double ProvenAt;
    }
}
