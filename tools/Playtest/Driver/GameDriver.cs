using Pithead.Content;
using Pithead.Desktop;

namespace Pithead.Playtest;

/// <summary>
/// Plays the real game on a manual clock, as fast as it can, for scripts and tests alike. While a driver lives, the game's statics
/// on its thread belong to its game. A logged error throws at the end of its frame.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float LongestLoadSeconds = 30f;

    private readonly List<string> errors = [];
    private readonly DirectoryInfo? scratchFolder;
    private Launcher? launcher;
    private bool hasLaunched;

    private GameDriver(DriverOptions options)
    {
        Options = options;
        WallClock = new ManualClock(options.StartTime);
        Store = options.Store ?? new MemoryStore();
        FramesPerSecond = options.FramesPerSecond;
        scratchFolder = options.DataDir is null ? new DirectoryInfo(Path.Combine(Path.GetTempPath(), $"pithead-{Guid.NewGuid():N}")) : null;
    }

    public DriverOptions Options { get; }

    public Runtime Runtime => launcher!.Runtime;

    public ISettingsStore Store { get; private set; }

    public ManualClock WallClock { get; }

    public int FramesPerSecond { get; set; }

    /// <summary>Seconds played, over all restarts, without the time away.</summary>
    public double Seconds { get; private set; }

    /// <summary>Set by a test that provokes errors and then checks them with <see cref="TakeErrors"/>.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>A scene has taken over from the boot, and nothing is loading.</summary>
    public static bool IsSceneUp => Stage.SceneName is not ("" or GameContent.BootScene) && !IsLoading;

    private static bool IsLoading => Stage.Find("UIRoot/LoadingPanel") is not null;

    /// <summary>Everything the game logs, at any level.</summary>
    public event Action<LogLevel, string>? Logged;

    public static GameDriver Start(DriverOptions? options = null)
    {
        var driver = new GameDriver(options ?? new DriverOptions());
        try
        {
            driver.window = driver.Options.HasWindow ? new GameWindow((int)driver.Options.Size.X, (int)driver.Options.Size.Y) : null;
            driver.Launch();
            return driver;
        }
        catch
        {
            driver.errors.Clear();
            driver.Dispose();
            throw;
        }
    }

    public void Frame()
    {
        float seconds = 1f / FramesPerSecond;
        Seconds += seconds;
        WallClock.Move(TimeSpan.FromSeconds(seconds));
        launcher!.Tick(seconds);
        if (!ExpectsErrors)
        {
            ThrowOnErrors();
        }
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
            KeepLooksAlive();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays until something is true, and fails if that takes too long.</summary>
    public void Until(
        Func<bool> condition,
        double withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, withinSeconds))
        {
            throw new PlaytestException(FormattableString.Invariant($"Not within {withinSeconds} s: {what}"));
        }
    }

    public bool TryUntil(Func<bool> condition, double withinSeconds)
    {
        for (double end = Seconds + withinSeconds; !condition(); Frames(1))
        {
            if (Seconds >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void WaitForScene() => Until(() => IsSceneUp, LongestLoadSeconds, "the scene comes up");

    /// <summary>
    /// Quits as a player would, lets the wall clock move, and starts again on the same store. A run that failed is closed as the
    /// window closes it, without the game's last save.
    /// </summary>
    public void Restart(TimeSpan away = default)
    {
        if (Runtime.Failure is null)
        {
            Runtime.Quit();
        }

        Halt(quit: true);
        WallClock.Move(away);
        Launch();
    }

    /// <summary>Starts again on the same store without a word to the running game or the store, as after a kill.</summary>
    public void Crash()
    {
        Halt(quit: false);
        Launch();
    }

    public void Run(string script) => Script.Run(this, new StringReader(script));

    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        window?.Dispose();
        Halt(quit: true);
        if (scratchFolder is { Exists: true })
        {
            scratchFolder.Delete(recursive: true);
        }

        if (errors.Count > 0)
        {
            throw new PlaytestException($"The game logged: {string.Join('\n', TakeErrors())}");
        }
    }

    private void Launch()
    {
        if (Options.DataDir is not null)
        {
            Store = FileStore.Open(Options.DataDir, Record);
        }
        else if (hasLaunched)
        {
            // A new process on the same store; the first start finds it as it was given.
            (Store as MemoryStore)?.Reopen();
        }

        hasLaunched = true;
        launcher = new Launcher(NewRuntime, Options.Scene);
        if (Options.WaitForScene)
        {
            WaitForScene();
            Frame();
        }
    }

    private Runtime NewRuntime()
    {
        var host = new Host
        {
            Catalog = GameContent.Catalog,
            Store = Store,
            WallClock = WallClock,
            Seed = Options.Seed,
            Language = Options.Language,
            DataDir = Options.DataDir ?? scratchFolder!.FullName,
            Debug = Options.Debug,
            Log = Record,
            Services = [new DesktopSdkHost()],
        };
        return new Runtime(Options.Host?.Invoke(host) ?? host) { DisplaySize = Options.Size };
    }

    /// <param name="quit">The store is closed as a quit closes it, else let go of as a killed process leaves it.</param>
    private void Halt(bool quit)
    {
        launcher?.Dispose();
        launcher = null;
        switch (Store)
        {
            case FileStore file when quit:
                file.Dispose();
                break;
            case FileStore file:
                file.Abandon();
                break;
            case MemoryStore memory when quit:
                memory.Quit();
                break;
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }

        Logged?.Invoke(level, message);
    }

    private void ThrowOnErrors()
    {
        if (errors.Count > 0)
        {
            throw new PlaytestException($"The game logged: {string.Join('\n', TakeErrors())}");
        }

        if (Runtime.Failure is not null)
        {
            throw new PlaytestException($"The game gave up: {Runtime.Failure}");
        }
    }
}
