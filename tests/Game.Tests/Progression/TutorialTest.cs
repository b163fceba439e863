using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>The real game at the start of one of the tutorials.</summary>
public abstract class TutorialTest : IDisposable
{
    private GameDriver? game;

    /// <summary>Set PITHEAD_LONG_TESTS to play 20 seeds, and to crash at every step.</summary>
    protected static bool IsLongForm => Environment.GetEnvironmentVariable("PITHEAD_LONG_TESTS") is { Length: > 0 };

    protected static TutorialPanel Overlay => Assert.IsType<TutorialPanel>(Mgr.uiMgr.Get<TutorialPanel>());

    protected static BaseWorldModel World => DataStatic.GetCurrentWorld();

    protected static MainPanelCom Main => Assert.IsType<MainPanel>(Mgr.uiMgr.Get<MainPanel>()).m_panel;

    protected GameDriver Game => game!;

    /// <summary>The language of the games started from now on.</summary>
    protected string Language { get; set; } = "en";

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsFinished(TutorialType type) =>
        type == TutorialType.NewPlayer ? DataStatic.tutorial.HasFinishNewTutorial() : DataStatic.tutorial.HasFinishTutorial(type);

    protected static bool IsRunning(TutorialType type) => DataStatic.IsTutorial && Overlay.CurrentType == type;

    /// <summary>A fresh save. Even seeds play in a wide window.</summary>
    protected void StartFresh(int seed = 1, params object[] services)
    {
        game?.Dispose();
        game = GameDriver.Start(new DriverOptions
        {
            Seed = seed,
            Language = Language,
            FramesPerSecond = 20,
            Size = seed % 2 == 0 ? new Vector2(1280f, 720f) : new Vector2(720f, 1280f),
            Host = host => host with { Services = [.. services, .. host.Services] },
        });
    }

    /// <summary>A running mine whose player has seen every tutorial but these.</summary>
    protected void StartBefore(int seed, params TutorialType[] unseen)
    {
        StartFresh(seed);
        foreach (TutorialType type in Enum.GetValues<TutorialType>().Except(unseen))
        {
            DataStatic.tutorial.FinishTutorial(type);
        }

        PlayerStatic.Signup();
        Game.Restart();
    }

    /// <summary>Brings a tutorial on in the way a player does.</summary>
    protected void Begin(TutorialType type, int seed = 1)
    {
        if (type == TutorialType.NewPlayer)
        {
            StartFresh(seed);
        }
        else
        {
            StartBefore(seed, type);
            if (type == TutorialType.OpBox)
            {
                // Two groups, as for a player who claims both before leaving the screen.
                World.GetTaskInfo().FinishTaskGroupNum = 1 + seed % 2;
            }
            else
            {
                EarnStars();
            }

            Game.Tap(Main.TaskBtn.Node);
            Game.Tap(Mgr.uiMgr.Get<TaskPanel>()!.m_panel.CloseBtn.Node);
        }

        Game.Until(() => IsRunning(type), 1);
    }

    /// <summary>Enough to open the second world.</summary>
    protected void EarnStars()
    {
        while (!DataStatic.player.worlds[1].IsUnLock())
        {
            World.AddStarExperience();
        }

        Game.Wait(2);
    }

    /// <summary>The buttons answer, the camera is the player's, and coal reaches the train.</summary>
    protected void AssertPlayable(TutorialType after)
    {
        Game.Wait(1);
        Assert.True(IsFinished(after));
        Assert.False(DataStatic.IsTutorial);

        // However long the tutorial took, that time was spent in the game, not away from it.
        Assert.Null(Mgr.uiMgr.Get<OfflinePanel>());
        Game.Wait(0.5);
        Mgr.uiMgr.Close<DailyRewardPanel>();
        Game.Wait(0.5);
        Mgr.uiMgr.Close<NewOrderPanel>();

        // An order's train takes the camera along for a few seconds.
        Game.Until(() => Camera.Main!.Node.Get<CameraMovementController>().Enabled, 20);

        Assert.Equal(IsFinished(TutorialType.OpBox), Main.ShopBtn.Node.IsActiveInTree && Main.CardBtn.Node.IsActiveInTree);
        Assert.NotNull(GameDriver.AimAt(Main.MapBtn.Node));
        Assert.True(Mgr.uiMgr.Get<TopPanel>()!.m_go.IsActive);
        Assert.True(CameraRaycastEvent.Main is { CanClick: true, OnlyTarget: null });
        Vector3 view = CameraRaycastEvent.Main.GetValue(0);
        Game.Wheel(view.Z > 100f ? 1f : -1f);
        Game.Wait(0.5);
        Assert.NotEqual(view.Z, Camera.Main!.Size);

        long sold = World.GetCoalNumber();
        Game.Until(() => World.GetCoalNumber() > sold, 180);
    }
}
