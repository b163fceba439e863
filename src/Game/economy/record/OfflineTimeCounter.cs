namespace Pithead.Economy;

/// <summary>Greets a returning player with the offline earnings and then the daily reward, and notes when they leave.</summary>
public sealed class OfflineTimeCounter : Component
{
    /// <summary>An absence of this many whole minutes or fewer earns nothing.</summary>
    const int UnpaidMinutes = 4;

    sealed class State
    {
        public OfflineTimeCounter? Instance;
    }

    /// <summary>The daily reward is waiting for the offline panel to close.</summary>
    public bool needShowSignup;

    /// <summary>A later tutorial runs: the panels wait for its end, or they would cover what the hand points at.</summary>
    bool waitsForTutorial;

    /// <summary>Time away measured but not yet shown, because a later tutorial runs.</summary>
    int heldMinutes;

    /// <summary>The counter of the loaded scene, made on first use.</summary>
    public static OfflineTimeCounter Inst
    {
        get
        {
            var state = Runtime.State<State>();
            if (state.Instance == null || state.Instance.IsDestroyed)
            {
                state.Instance = Stage.FindAll<OfflineTimeCounter>().FirstOrDefault()
                    ?? Stage.Add(nameof(OfflineTimeCounter)).Add<OfflineTimeCounter>();
            }

            return state.Instance;
        }
    }

    static bool IsPastTutorial => DataStatic.tutorial.HasFinishNewTutorial();

    public void Init()
    {
        HandleOfflineReward();
        ShowWhenFree();
    }

    /// <summary>Measures the time away at once, so that the time spent in a tutorial is never counted with it.</summary>
    public void HandleOfflineReward()
    {
        DataStatic.AwaitsOfflineCheck = false;

        // From the first check on, tutorial included: every autosave moves the dates up to the time in the game.
        DataStatic.SaveEvt = StampCurrentWorld;
        if (!IsPastTutorial)
        {
            return;
        }

        int minutes = PlayerStatic.GetOfflineMins();
        if (minutes > UnpaidMinutes)
        {
            heldMinutes += minutes;

            // A window that comes back is both resumed and focused; the absence is paid once.
            DataStatic.GetCurrentWorld().LastLeaveGameDate = PlayerStatic.StampNow();
        }
    }

    void ShowWhenFree()
    {
        waitsForTutorial = DataStatic.IsInLaterTutorial;
        if (waitsForTutorial)
        {
            return;
        }

        if (heldMinutes > 0)
        {
            if (Mgr.uiMgr.Get<OfflinePanel>() is { } uncollected)
            {
                uncollected.AddAbsence(heldMinutes);
            }
            else
            {
                Mgr.uiMgr.Add<OfflinePanel>().Init(heldMinutes);
            }

            heldMinutes = 0;
        }

        SignUp();
    }

    public void SignUp()
    {
        if (!IsPastTutorial || !PlayerStatic.CanSignup() || Mgr.uiMgr.Get<DailyRewardPanel>() != null)
        {
            return;
        }

        needShowSignup = Mgr.uiMgr.Get<OfflinePanel>() != null;
        if (!needShowSignup)
        {
            Mgr.uiMgr.Add<DailyRewardPanel>().Init(Saturating.Add(PlayerStatic.GetSignupDays(), 1));
        }
    }

    // The counter's own update, not the hub's: a wait that outlived the scene would open the panel over the loading screen.
    protected override void OnUpdate()
    {
        if (waitsForTutorial)
        {
            ShowWhenFree();
        }
        else if (needShowSignup && Mgr.uiMgr.Get<OfflinePanel>() == null)
        {
            needShowSignup = false;
            SignUp();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            Init();
        }
        else
        {
            PlayerStatic.RecordLastLeaveGame();
        }
    }

    // A window can be restored, or the machine woken, without the focus changing.
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            Init();
        }
    }

    protected override void OnAppQuit()
    {
        PlayerStatic.RecordLastLeaveGame();
        PlayerStatic.RecordLastCloseGame();
        Node.SetActive(false);
    }

    static void StampCurrentWorld()
    {
        var world = DataStatic.GetCurrentWorld().info;
        world.lastLeaveGameDate = world.lastCloseGameDate = PlayerStatic.StampNow();
    }
}
