namespace Pithead.Progression;

/// <summary>One step of a tutorial. The overlay starts it, asks it every frame whether it is finished, and exits it.</summary>
public class BaseTutorial
{
    public eTutorialType type;
    public TutorialPanel panel;
    public bool isFinish;
    public bool IsSave;

    /// <summary>Released when the step exits.</summary>
    protected readonly Bindings bindings = new();

    public BaseTutorial(TutorialPanel pnl, bool _isSave)
    {
        (panel, IsSave) = (pnl, _isSave);
        pnl.SetTopLayer();
    }

    public enum eTutorialType
    {
        ShowInfoToContinue,
        MaskClickToContinue,
    }

    /// <summary>For a step whose event may have come before it listens: whether what it waits for is so already.</summary>
    public Func<bool>? IsDoneAlready { get; init; }

    public virtual bool IsFinish() => isFinish || IsDoneAlready?.Invoke() == true;

    public virtual void Start()
    {
    }

    public virtual void Exit() => bindings.Release();

    /// <summary>Runs an action after some game time, unless the step has exited by then.</summary>
    protected void After(float seconds, Action action) =>
        bindings.Own(SupportBehavior.inst?.Run(ToolManager.Instance.IDoAction(seconds, action)));
}
