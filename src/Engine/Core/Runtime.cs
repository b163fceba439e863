using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pithead.Engine;

/// <summary>
/// One run of a game: its stage, its clock and all the state that the engine and the game reach through statics. A new runtime is a
/// fresh game, and a new runtime on the same store is a restart. Runs on different threads don't see each other.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private static int slotCount;

    private object?[] states = new object?[64];
    private double unsteppedSeconds;
    private double lastDrawnAt;
    private double lastDrawnAtReal;

    /// <summary>Starts a run with an empty stage, and makes it this thread's current one.</summary>
    public Runtime(Host host)
    {
        Host = host;
        Random = new Random(host.Seed);
        LooksRandom = new Random(host.Seed);
        Scheduler = new Scheduler(Clock);
        MakeCurrent();
    }

    public static Runtime Current => current ?? NoRuntime();

    public Host Host { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The host keeps this at the size of its window, in pixels.</summary>
    public Vector2 DisplaySize { get; set; } = new(720f, 1280f);

    public int FrameRate { get; internal set; } = 60;

    public bool QuitRequested { get; internal set; }

    /// <summary>Why the game can't go on, for the host to show; null while all is well.</summary>
    public string? Failure { get; internal set; }

    /// <summary>With a <see cref="Failure"/>: every stored copy is left as the start found it, which the host tells the player.</summary>
    public bool StoreIsKept { get; internal set; }

    /// <summary>The game has asked for the store, so what it holds may be what broke the run.</summary>
    public bool HasReachedStore { get; internal set; }

    /// <summary>
    /// The exceptions caught and logged so far. Other errors are left out: they report what the game chose to refuse (a
    /// notification the system doesn't permit, say), not a stored game that breaks it.
    /// </summary>
    public int ExceptionCount { get; private set; }

    /// <summary>The first exception caught and logged, which says where the run went wrong.</summary>
    public Exception? FirstException { get; private set; }

    /// <summary>
    /// What went wrong, by its kind and place, for the log of a walk down the store's copies; null while all is well. It is the
    /// run's first exception, since what follows is often its echo, and the place is where the innermost one was thrown in the
    /// game's own code, past the runtime's helpers that throw for it.
    /// </summary>
    public string? Fault => FirstException?.GetBaseException() is { } exception
        ? $"{exception.GetType().FullName} at {Where(exception)}"
        : Failure;

    /// <summary>
    /// The run has failed or caught an exception before the store was proven good. The host should give the store up for its
    /// <see cref="Fault"/> and start a new run, since the contents most likely broke it, unless the store finds the fault the build's.
    /// </summary>
    public bool HasFailedOnTrial => Host.Store.IsOnTrial && (Failure is not null || ExceptionCount > 0);

    /// <summary>How many times the store has been told that the changes so far belong together. The changes since the last are
    /// the ones that a game can still take back as a whole.</summary>
    public long StoreCommits { get; private set; }

    internal ClockState Clock { get; } = new();

    internal Scheduler Scheduler { get; }

    internal Random Random { get; }

    internal Random LooksRandom { get; }

    /// <summary>The current run's one object of a type, made on first use. This is what stands behind every static.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T State<T>()
        where T : class, new()
    {
        Runtime runtime = Current;
        int slot = Slot<T>.Index;
        return slot < runtime.states.Length && runtime.states[slot] is { } state ? Unsafe.As<T>(state) : runtime.Create<T>(slot);
    }

    public void MakeCurrent() => current = this;

    /// <summary>Plays one frame of so many real seconds.</summary>
    public void Tick(float seconds)
    {
        MakeCurrent();
        Clock.Frame++;
        Clock.RealDelta = Math.Clamp(seconds, 0f, Engine.Clock.LongestFrame);
        Clock.RealTime += Clock.RealDelta;
        Clock.Delta = Clock.RealDelta * Clock.Scale;
        Clock.Time += Clock.Delta;

        Scheduler.Run(Phases.Start);
        RunSteps();
        Input.Dispatch();
        Gestures.Reader.Update();
        Scheduler.Run(Phases.Update);
        Scheduler.RunRoutines(afterStep: false);
        Tweens.Update();
        Scheduler.Run(Phases.LateUpdate);
        Scheduler.DestroyDoomed();
        UiSystem.Current.FinishLayout();
        UiSystem.Current.WatchPointer();
        CommitStore();
    }

    /// <summary>Brings the looks up to date and fills the list with the world's meshes. The game itself is left as it was.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        (float delta, float realDelta) = (Clock.Delta, Clock.RealDelta);
        Clock.Delta = (float)(Clock.Time - lastDrawnAt);
        Clock.RealDelta = (float)(Clock.RealTime - lastDrawnAtReal);
        (lastDrawnAt, lastDrawnAtReal) = (Clock.Time, Clock.RealTime);

        list.Clear();
        PhysicsWorld.Current.Draw();
        Scheduler.Run(Phases.Draw);
        Scheduler.Run(Phases.Submit, list);
        (Clock.Delta, Clock.RealDelta) = (delta, realDelta);
    }

    public void SetFocused(bool focused) => Announce(component => component.CallAppFocus(focused));

    public void SetPaused(bool paused) => Announce(component => component.CallAppPause(paused));

    /// <summary>Tells the game that this is the end, and waits for its last save.</summary>
    public void Quit()
    {
        Announce(component => component.CallAppQuit());
        Host.Store.Flush();
    }

    /// <summary>Ends the run without a word to the game, releasing what its state holds.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (IDisposable state in states.OfType<IDisposable>())
        {
            state.Dispose();
        }

        states = [];
        current = null;
    }

    private void CommitStore()
    {
        Host.Store.Commit();
        StoreCommits++;
    }

    /// <summary>Counts an exception that was caught so that the frame goes on.</summary>
    internal void Caught(Exception exception)
    {
        ExceptionCount++;
        FirstException ??= exception;
    }

    private static string Where(Exception exception)
    {
        MethodBase?[] methods = [.. new System.Diagnostics.StackTrace(exception).GetFrames().Select(frame => frame.GetMethod())];
        return (methods.FirstOrDefault(method => method is not null && !IsRuntimes(method)) ?? methods.FirstOrDefault()) is { } place
            ? $"{place.DeclaringType?.FullName}.{place.Name}"
            : "an unknown place";
    }

    /// <summary>A method of the runtime's own libraries, such as the helpers that throw a missing key or an index out of range.</summary>
    private static bool IsRuntimes(MethodBase method) => method.Module.Assembly.GetName().Name is { } name &&
        (name is "mscorlib" or "netstandard" or "System" || name.StartsWith("System.", StringComparison.Ordinal) ||
            name.StartsWith("Microsoft.", StringComparison.Ordinal));

    private static Runtime NoRuntime() => throw new InvalidOperationException("No game is running on this thread.");

    private void RunSteps()
    {
        float frameDelta = Clock.Delta;
        Clock.Delta = Engine.Clock.StepSeconds;
        for (unsteppedSeconds += frameDelta; unsteppedSeconds >= Clock.Delta; unsteppedSeconds -= Clock.Delta)
        {
            Scheduler.Run(Phases.Step);
            PhysicsWorld.Current.Step();
            Scheduler.RunRoutines(afterStep: true);
        }

        Clock.Delta = frameDelta;
    }

    private void Announce(Action<Component> tell)
    {
        MakeCurrent();
        foreach (Component component in Stage.FindAll<Component>().ToArray())
        {
            tell(component);
        }

        CommitStore();
    }

    private T Create<T>(int slot)
        where T : class, new()
    {
        var state = new T();
        if (slot >= states.Length)
        {
            Array.Resize(ref states, slot * 2 + 1);
        }

        states[slot] = state;
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
