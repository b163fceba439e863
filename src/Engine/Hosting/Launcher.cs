namespace Pithead.Engine;

/// <summary>
/// Starts the game and plays its frames, for the window and for scripts alike. A run that fails before it has played on the stored
/// game gives that up for the store's next copy, and a new run starts on it: the contents are what most likely broke it. Each
/// rejection leaves less to reject, so this ends with an empty store at the latest.
/// </summary>
public sealed class Launcher : IDisposable
{
    private readonly Func<Runtime> start;

    /// <param name="start">Makes a runtime and loads its first scene.</param>
    public Launcher(Func<Runtime> start)
    {
        this.start = start;
        Runtime = start();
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
        catch (Exception exception) when (Runtime.Host.Store.IsOnTrial)
        {
            Log.Error(exception);
            whole = false;
        }

        if (Runtime.HasFailedOnTrial)
        {
            ISettingsStore store = Runtime.Host.Store;
            Runtime.Dispose();
            store.Reject();
            Runtime = start();
            return false;
        }

        return whole;
    }

    public void Dispose() => Runtime.Dispose();
}
