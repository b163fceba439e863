namespace Pithead.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Only the per-frame callbacks that a class overrides cost anything.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame callbacks; its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active on the stage.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The phase lists that hold this component. Hidden components are dropped from them lazily.</summary>
    internal Phases ListedIn { get; set; }

    /// <summary>A routine runs only while this is what it was at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a sequence up to its first wait now, and on from there until it ends or the node is hidden or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> sequence) =>
        Runtime.Current.Scheduler.Begin(new Routine(this, !IsDestroyed && Node.IsActiveInTree ? sequence : null));

    /// <summary>Runs an action after some game time, unless the node is hidden or destroyed first.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scheduler.Doom(this);

    public void DestroyNow() => Node.RemoveNow(this);

    /// <summary>Calls whichever of created, shown and hidden the component's state now asks for.</summary>
    internal void Refresh()
    {
        if (Node is null || IsDestroyed)
        {
            return;
        }

        if (!Node.IsActiveInTree)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Call(static it => it.OnCreated());
        }

        bool shown = enabled && Node.IsActiveInTree && !IsDestroyed;
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        if (shown)
        {
            Runtime.Current.Scheduler.Enlist(this);
            Call(static it => it.OnShown());
        }
        else
        {
            Call(static it => it.OnHidden());
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        StopRoutines();
        IsDestroyed = true;
        if (isCreated)
        {
            Call(static it => it.OnDestroyed());
        }
    }

    internal void Call(Phases phase)
    {
        try
        {
            if (!IsStarted)
            {
                IsStarted = true;
                OnStart();
                if (!IsShown)
                {
                    return;
                }
            }

            switch (phase)
            {
                case Phases.Step: OnStep(); break;
                case Phases.Update: OnUpdate(); break;
                case Phases.LateUpdate: OnLateUpdate(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void CallDraw() => Call(static it => it.OnDraw());

    internal void CallSubmit(DrawList list) => Call(static (it, list) => it.OnSubmit(list), list);

    internal void CallNotice(string name) => Call(static (it, name) => it.OnNotice(name), name);

    internal void CallParentChanged(bool keptWorldPose) => Call(static (it, kept) => it.OnParentChanged(kept), keptWorldPose);

    internal void CallChildrenChanged() => Call(static it => it.OnChildrenChanged());

    internal void CallAppFocus(bool focused) => Call(static (it, focused) => it.OnAppFocus(focused), focused);

    internal void CallAppPause(bool paused) => Call(static (it, paused) => it.OnAppPause(paused), paused);

    internal void CallAppQuit() => Call(static it => it.OnAppQuit());

    /// <summary>The first time the node is active on the stage. In a tree that arrives whole, children come before their parents.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the first step or update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.StepSeconds"/> of game time.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Before each drawing, so never when headless: only for motion that the game doesn't depend on.</summary>
    protected virtual void OnDraw() { }

    /// <summary>Hands this component's meshes to the renderer, after every <see cref="OnDraw"/>.</summary>
    protected virtual void OnSubmit(DrawList list) { }

    protected virtual void OnHidden() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A notice sent with <see cref="Node.Notify"/>.</summary>
    protected virtual void OnNotice(string name) { }

    /// <summary>The node has a new parent. Also called while hidden or off the stage.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>A child came, went, moved among its siblings, or was switched on or off. Also called while hidden or off the stage.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    private void Call(Action<Component> callback) => Call(static (it, callback) => callback(it), callback);

    private void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
