namespace Pithead.Engine;

/// <summary>
/// Starts the game and plays its frames, for the window and for scripts alike. A run that fails before it has played on the stored
/// game gives that up for the store's next copy, and a new run starts on it: the contents are what most likely broke it. But when
/// the next copy breaks the same way, or there is no copy left but a new game, the fault is the game's own: the store puts every
/// copy back, and the run fails with the error instead, so that a faulty build never costs a mine.
/// </summary>
public sealed class Launcher : IDisposable
{
    private const string MineIsKept = "Your saved mine is kept as it was.";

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
            if (store.Reject(Runtime.Fault!))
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
        Log.Warning($"The game breaks the same way on every copy of the store; it stops. {reason}");
        // An exception's message may lack the stop that the sentence after it needs.
        string said = reason.TrimEnd();
        Runtime.Failure = said.Length == 0 ? MineIsKept : $"{said}{(".!?".Contains(said[^1]) ? "" : ".")} {MineIsKept}";
    }
}
