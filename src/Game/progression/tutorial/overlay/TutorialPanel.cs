using Kivanta.Analytics;

namespace Pithead.Progression;

/// <summary>The overlay that plays a tutorial, step by step. Once opened it stays for the rest of the run, empty between scripts.</summary>
public sealed partial class TutorialPanel : UIObject
{
    /// <summary>From this step of the first tutorial on, the player has the main screen and the camera.</summary>
    private const int FreedomStep = 16;

    public TutorialPanelCom m_panel = null!;
    public List<BaseTutorial> tutorials = [];
    public int index;

    /// <summary>Null between scripts.</summary>
    public BaseTutorial? currentTutorial;

    public bool isPlaying;
    public Action? finishCb;
    public TutorialModel m_Model = null!;
    public List<int> SaveOrder = [];
    public TutorialType CurrentType;
    public bool isToEnd;

    private bool IsNewPlayer => CurrentType == TutorialType.NewPlayer;

    /// <summary>Shows or hides the main screen and the top bar.</summary>
    public static void ShowHud(bool shown)
    {
        Mgr.uiMgr.Get<MainPanel>()?.m_go.SetActive(shown);
        Mgr.uiMgr.Get<TopPanel>()?.m_go.SetActive(shown);
    }

    public static void LockCamera(bool locked)
    {
        if (Camera.Main?.Node is { } camera)
        {
            camera.TryGet<CameraMovementController>()?.Enabled = !locked;
            camera.TryGet<CameraZoomController>()?.Enabled = !locked;
        }
    }

    public override int GetCurrentSortLayer() => UIManager.FirstFixedOrder;

    public override void Init()
    {
        base.Init();
        isSystemUI = true;
        m_panel = m_go.Get<TutorialPanelCom>();
        talkHome = m_panel.TalkContainer.Rect().AnchoredPosition;
        speedHome = m_panel.SpeedBtn.Rect().AnchoredPosition;
        bindings.On(SupportBehavior.inst?.m_onUpdate, OnUpdate);
        m_Model = DataStatic.tutorial;
    }

    public override void Close()
    {
        SupportBehavior.inst?.m_onUpdate.Remove(OnHoleAnimFrame);
        CloseInfoTxt();
        base.Close();
    }

    public void InitData(TutorialType type)
    {
        (isToEnd, CurrentType, index) = (false, type, 0);

        // The models are built anew when the player's data is reset, and the overlay outlives that.
        m_Model = DataStatic.tutorial;
        if (IsNewPlayer)
        {
            ShowHud(false);
            LockCamera(true);
        }

        TutorialStart();
    }

    public void ShowTutorial(IEnumerable<BaseTutorial> steps, Action? cb) => (tutorials, finishCb) = ([.. steps], cb);

    public void Start()
    {
        DataStatic.IsTutorial = true;
        StartCurrent();
    }

    public void TutorialStart()
    {
        Log.Info($"{CurrentType}:Start:{index.ToText()}");
        m_Model.SaveStep(CurrentType, index);
        if (IsNewPlayer && index == 0)
        {
            ReportGuideStep();
        }
    }

    public void StartCurrent()
    {
        if (IsNewPlayer && index == FreedomStep)
        {
            ShowHud(true);
            LockCamera(false);
        }

        isPlaying = true;
        BlockInput(true);
        currentTutorial = tutorials[index];
        currentTutorial.Start();
    }

    public void OnUpdate()
    {
        // What the foreman speaks of moves when the window is resized, or while its screen opens.
        if (m_panel.TalkContainer.IsActive)
        {
            if (talkAbout is not null)
            {
                PlaceTalk();
            }

            CoverBadges();
        }

        if (m_panel.SpeedBtn.IsActive)
        {
            PlaceSpeedButton();
        }

        // The foreman doesn't talk to a loading screen.
        if (currentTutorial?.IsFinish() != true || Mgr.uiMgr.Get<LoadingPanel>() is not null)
        {
            return;
        }

        currentTutorial.Exit();
        TutorialEnd();
        if (++index < tutorials.Count)
        {
            TutorialStart();
            StartCurrent();
        }
        else
        {
            OnFinish();
        }
    }

    public void TutorialEnd()
    {
        Log.Info($"{CurrentType}:End:{index.ToText()}");
        if (IsNewPlayer && index > 0)
        {
            ReportGuideStep();
        }
    }

    public void OnFinish()
    {
        currentTutorial = null;
        BlockInput(false);
        finishCb?.Invoke();
    }

    /// <summary>Gives pan and zoom back after a step that took them, unless the script still keeps them.</summary>
    public void ReleaseCamera() => LockCamera(IsNewPlayer && index < FreedomStep);

    public void Pause() => isPlaying = false;

    public void OnOrderFinish(object[] args)
    {
    }

    /// <summary>Moves to the step from which an interrupted first tutorial could go on.</summary>
    public void InitIndex()
    {
        SaveOrder = [1, 3, 8, 17, 20, 21, 27];
        int saved = m_Model.CurrentStepIndex;
        int stretch = SaveOrder.FindLastIndex(first => first <= saved);
        index = (stretch, saved) switch
        {
            ( < 0, _) => 0,
            (1, <= 5) or (3, _) or (5, <= 23) => SaveOrder[stretch],
            _ => SaveOrder[Math.Min(stretch + 1, SaveOrder.Count - 1)],
        };
    }

    private void ReportGuideStep() => KivantaAnalytics.SetUserGuideByStep($"{(index + 1).ToText()}_start_guide");
}
