/*
 * Holds the tutorial for a while with the main screen hidden, then runs an optional callback and
 * finishes. One constructor takes a delay and the other an event; Start arms what was given, and
 * both ways end in TriggerEvtCB. Exit then shows or hides the main screen by IsShow and releases
 * the event.
 */
namespace Pithead.Progression;

/// <summary>Shows nothing, and waits for some seconds or for an event.</summary>
public sealed class DoSomethingTutorial : BaseTutorial
{
    private const float NoDelay = -1f;

    public readonly Action? callback;
    public readonly float delaySec = NoDelay;
    public readonly Events TriggerEvt;

    /// <summary>Whether the main screen is shown afterwards.</summary>
    public readonly bool IsShow;

    public DoSomethingTutorial(Action? cb, float dSec, TutorialPanel pnl, bool _isShow)
        : base(pnl, false) => (callback, delaySec, IsShow) = (cb, dSec, _isShow);

    public DoSomethingTutorial(Action? cb, Events _triggerEvt, TutorialPanel pnl, bool _isShow)
        : base(pnl, false)
    {
        (callback, TriggerEvt, IsShow) = (cb, _triggerEvt, _isShow);
        panel.ShowMask(false, false);
    }

    public override void Start()
    {
        Mgr.uiMgr.Get<MainPanel>()?.m_go.SetActive(false);
        panel.ShowMask(false, false);
        // An exact comparison is enough, as NoDelay is only a marker and is never worked out. A
        // delay of 0 still goes through the routine.
        if (delaySec != NoDelay)
        {
            DoCallback();
        }

        if (TriggerEvt != Events.None)
        {
            bindings.On(TriggerEvt, TriggerEvtCB);
        }
    }

    public override void Exit()
    {
        Mgr.uiMgr.Get<MainPanel>()?.m_go.SetActive(IsShow);
        base.Exit();
    }

    public void DoCallback() => SupportBehavior.inst?.Run(IDoCallback());

    public void TriggerEvtCB(object[] args)
    {
        // The callback comes first, so the step doesn't count as finished until it has returned.
        callback?.Invoke();
        isFinish = true;
    }

    private IEnumerator<Wait> IDoCallback()
    {
        yield return Wait.Seconds(delaySec);
        TriggerEvtCB([]);
    }
}
