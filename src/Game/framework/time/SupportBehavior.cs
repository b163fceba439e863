namespace Pithead.Framework;

/// <summary>
/// The hub through which code that is not a component gets called every frame or step, or once after a delay.
/// It outlives scene changes, so it also hosts the sequences that must.
/// </summary>
public sealed class SupportBehavior : Component
{
    private readonly CallbackList<SupportTask> m_cbs = new();

    /// <summary>The hub, or null once the application has begun to quit.</summary>
    public static SupportBehavior? inst => S.AppDestroyed ? null : S.Hub is { IsDestroyed: false } hub ? hub : Create();

    public CallbackList<Action> m_onUpdate { get; } = new();

    public CallbackList<Action> m_onFixedUpdate { get; } = new();

    public CallbackList<Action> m_onLateUpdate { get; } = new();

    private static State S => Runtime.State<State>();

    /// <summary>Calls back once. A callback that is pending several times runs only at the earliest of its deadlines.</summary>
    public void AddCbAfter(float seconds, Action callback, bool unscaledTime = false) =>
        m_cbs.Add(new SupportTask(callback, seconds, unscaledTime));

    public void RemoveCb(Action callback)
    {
        foreach (SupportTask task in m_cbs)
        {
            if (task.m_cb == callback)
            {
                m_cbs.Remove(task);
            }
        }
    }

    protected override void OnCreated() => S.Hub = this;

    protected override void OnUpdate()
    {
        CallAll(m_onUpdate);
        CountDown(unscaled: true, Clock.RealDelta);
    }

    protected override void OnStep()
    {
        CallAll(m_onFixedUpdate);
        CountDown(unscaled: false, Clock.Delta);
    }

    protected override void OnLateUpdate() => CallAll(m_onLateUpdate);

    protected override void OnAppQuit() => S.AppDestroyed = true;

    private static SupportBehavior Create()
    {
        Node node = Stage.Add("SupBehavior");
        Stage.Keep(node);
        return node.Add<SupportBehavior>();
    }

    private static void CallAll(CallbackList<Action> callbacks)
    {
        foreach (Action callback in callbacks)
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                // One entry that fails every frame must not starve the others, the autosave among them.
                Log.Error(exception);
            }
        }
    }

    private void CountDown(bool unscaled, float delta)
    {
        foreach (SupportTask task in m_cbs)
        {
            if (task.m_unTimeScale == unscaled && (task.m_duration -= delta) <= 0f)
            {
                RemoveCb(task.m_cb);
                task.m_cb();
            }
        }
    }

    private sealed class SupportTask(Action callback, float seconds, bool unscaled)
    {
        public readonly Action m_cb = callback;
        public readonly bool m_unTimeScale = unscaled;
        public float m_duration = seconds;
    }

    private sealed class State
    {
        public SupportBehavior? Hub;
        public bool AppDestroyed;
    }
}
