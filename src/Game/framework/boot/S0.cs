namespace Pithead.Framework;

/// <summary>The boot scene's component: starts the framework, builds the player's state and loads the current world.</summary>
public sealed class S0 : Component
{
    private const int FrameRate = 120;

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
    }

    private sealed class State
    {
        public PlayerConfig? Config;
    }
}
