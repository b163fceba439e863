namespace Pithead.World;

/// <summary>The root of a world's scene: starts the world, raises the one-second tick and answers the back key.</summary>
public class BaseGameScene : Component
{
    public BaseWorldCom world = null!;
    public float lastReportSec;

    /// <summary>Ticks since the last rewarded advert.</summary>
    public int NoRvTime;

    // A float would lose whole frames after a few hours in one scene.
    private double elapsed;

    public float currentSec => (float)elapsed;

    public virtual void Init(int _worldIndex)
    {
        BuffMgr.Inst.Init();
        Mgr.audioMgr.PlayMusic();
        OfflineTimeCounter.Inst.Init();
        DataStatic.GetCurrentWorld().OrderModel.Restart();
    }

    public void ResetNoRvTime() => NoRvTime = 0;

    /// <summary>The one gate through which screens ask for an interstitial advert.</summary>
    public void PopupInterstitial()
    {
        if (DataStatic.Interstitial_time != -1 && !DataStatic.HasNoAD && !DataStatic.IsTutorial)
        {
            Mgr.adMgr.TryShowInterstitialAD();
        }
    }

    /// <summary>Opens the permanent screens and binds the scene to its world. Screens and models rely on this order.</summary>
    protected void OpenWorld(int worldId, bool checksTutorials)
    {
        TaskHandler.Init();

        // Before the main screen, which hides the buttons of unfinished tutorials.
        DataStatic.tutorial.CloseInterrupted();
        Mgr.uiMgr.Add<MainPanel>();
        Mgr.uiMgr.Add<TopPanel>();
        if (checksTutorials)
        {
            DataStatic.tutorial.StartChack();
        }

        world.Init(DataStatic.player.GetWorldById(worldId)!);
    }

    protected override void OnUpdate()
    {
        // One tick a frame at most: after a long frame the ticks come late, but none is lost.
        elapsed += Clock.Delta;
        if (elapsed > lastReportSec + 1)
        {
            lastReportSec++;
            NoRvTime++;
            EvtDispatcher.Trigger(Events.OnPassingSecond);
        }

        if (Input.WasPressed(Key.Escape) && !DataStatic.IsTutorial)
        {
            Mgr.uiMgr.Add<ExitPanel>();
        }
    }
}
