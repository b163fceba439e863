namespace Pithead.Engine;

/// <summary>
/// Starts the game and plays its frames, for the window and for scripts alike. A run that fails before it has played on the stored
/// game tries the store's next good copy in a new run: the contents are what most likely broke it. But when no good copy is left
/// to try, and only a new game would remain, the fault is the game's own: the store puts every copy back, and the run fails with
/// the error instead, so that a faulty build never costs a mine. A run that fails before the game
/// has asked for the store, reading the build's own files, gives nothing up either.
/// </summary>
public sealed class Launcher : IDisposable
{
    private readonly Func<Runtime> start;
    private readonly string? scene;

    // Why the first copy was given up, for when the walk it began comes to nothing.
    private string? firstReason;

    /// <param name="start">Makes a runtime.</param>
    /// <param name="scene">The scene that each run begins with, built over its first frames, where a fault counts as the run's.</param>
    public Launcher(Func<Runtime> start, string? scene = null)
    {
        this.start = start;
        this.scene = scene;
        Runtime = Start();
    }

    public Runtime Runtime { get; private set; }

    /// <summary>
    /// Plays one frame. False if the frame broke off, on an error that gives the store up or one that is logged while the store is on
    /// trial, and must not be drawn.
    /// </summary>
    public bool Tick(float seconds)
    {
        if (Runtime.StoreIsKept)
        {
            // Failed for good: nothing more is played on what was put back.
            return false;
        }

        bool whole = true;
        try
        {
            Runtime.Tick(seconds);
        }
        catch (Exception exception) when (Runtime.Host.Store.IsOnTrial || Runtime.Host.Store.IsHeld)
        {
            Log.Error(exception);
            whole = false;
        }

        ISettingsStore store = Runtime.Host.Store;
        if (Runtime.HasFailedOnTrial)
        {
            string reason = Runtime.Failure ?? Runtime.FirstException?.GetBaseException().Message ?? "";
            if (Runtime.HasReachedStore && store.Reject(Runtime.Fault!))
            {
                firstReason ??= reason;
                Runtime.Dispose();
                Runtime = Start();
                return false;
            }

            Fail(reason);
            return false;
        }

        if (store.IsHeld && Runtime.Failure is null)
        {
            // The copies below ran out while a fault was being walked away from.
            Fail(firstReason ?? "");
            return false;
        }

        return whole;
    }

    public void Dispose() => Runtime.Dispose();

    private Runtime Start()
    {
        Runtime runtime = start();
        if (scene is not null)
        {
            Stage.Load(scene);
        }

        return runtime;
    }

    private void Fail(string reason)
    {
        Log.Warning(Runtime.HasReachedStore
            ? $"The game breaks on every good copy of the store; it stops. {reason}"
            : $"The game broke before it read the store, which is kept for the next start; it stops. {reason}");
        Runtime.Failure = reason.TrimEnd();
        Runtime.StoreIsKept = true;
    }
}
