using System.CommandLine;
using System.Runtime.InteropServices;
using Pithead.Content;

namespace Pithead.Desktop;

internal static class Program
{
    /// <summary>The signal that a write past the system's limit on file sizes brings: the same number on Linux and macOS.</summary>
    private const PosixSignal FileTooLarge = (PosixSignal)25;

    private static int Main(string[] args)
    {
        PlayerMessage.UseParentConsole();
        ParseResult parsed = LaunchOptions.Command(Run).Parse(args);
        if (parsed.Errors.Count > 0)
        {
            return Refuse($"{parsed.Errors[0].Message} Try --help.", ExitCode.BadOption);
        }

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static int Run(LaunchOptions options)
    {
        if (options.Scene is { } scene && !GameContent.Catalog.Scenes.ContainsKey(scene))
        {
            string known = string.Join(", ", GameContent.Catalog.Scenes.Keys.Order());
            return Refuse($"There is no scene '{scene}'. The scenes are: {known}.", ExitCode.BadOption);
        }

        using var log = new LogFile(options.DataDir, TimeProvider.System);
        try
        {
            return Play(options, log);
        }
        catch (DataFolderException e)
        {
            Refuse(e.Message, ExitCode.DataFolder);
            if (!e.IsInUse)
            {
                ShowWhyNot(e, options.Language);
            }

            return ExitCode.DataFolder;
        }
        catch (DisplayException e)
        {
            return Refuse(e.Message, ExitCode.NoDisplay);
        }
        catch (TypeInitializationException e) when (e.InnerException is DisplayException display)
        {
            // A driver that lacks an entry is found while the GL table is first filled in, and should read as such.
            return Refuse(display.Message, ExitCode.NoDisplay);
        }
        catch (Exception e)
        {
            log.Write(LogLevel.Error, e.ToString());
            return Refuse($"Pithead has stopped: {e.Message} There is more in {LogFile.Name} in the data folder.", ExitCode.Failure);
        }
    }

    private static int Play(LaunchOptions options, LogFile log)
    {
        using var signals = new QuitSignals();

        // Else the system ends the game at the first save that outgrows a limit on file sizes. Caught, the write fails as on a full
        // disk, which the store tells the player of and outlives.
        using PosixSignalRegistration? sizeLimit = OperatingSystem.IsWindows() ? null
            : PosixSignalRegistration.Create(FileTooLarge, context => context.Cancel = true);
        using FileStore store = FileStore.Open(options.DataDir, log.Write);
        using GameWindow window = GameWindow.OpenForPlayer(options.DataDir);
        using var audio = new AudioOut();
        using var notifier = new SystemNotifier();
        var presence = new Presence(TimeProvider.System);
        var host = new Host
        {
            Catalog = GameContent.Catalog,
            Store = store,
            WallClock = presence.WallClock,
            Seed = Environment.TickCount,
            Language = options.Language,
            DataDir = options.DataDir,
            Debug = options.Debug,
            Log = log.Write,
            OpenUrl = Browser.Open,
            Audio = audio,
            Services = [new DesktopSdkHost(), notifier],
        };

        using var launcher = new Launcher(() =>
        {
            var runtime = new Runtime(host);
            Log.Info($"Pithead {App.Version} started; language {options.Language}, sound {(audio.HasDevice ? "on" : "unavailable")}.");
            window.SetIcon(Assets.Load<Sprite>("Texture/window_icon"));
            return runtime;
        }, options.Scene ?? GameContent.BootScene);
        using (var loop = new GameLoop(launcher, window, presence, audio))
        {
            loop.RunUntil(() => signals.Received);
        }

        if (launcher.Runtime.Failure is { } failure)
        {
            // The window has shown it already.
            string said = FailureWords.For(host.AssetDir, options.Language).Say(failure, launcher.Runtime.StoreIsKept);
            log.Write(LogLevel.Error, said);
            Console.Error.WriteLine(said.ReplaceLineEndings(" "));
            return ExitCode.Failure;
        }

        Log.Info("Quit.");
        return ExitCode.Success;
    }

    /// <summary>
    /// A player who started the game from the desktop sees no standard error, so the reason is shown in a window as well, until it is
    /// closed. Without a display the line said already is all there is.
    /// </summary>
    private static void ShowWhyNot(DataFolderException why, string language)
    {
        try
        {
            string reason = why.Folder is { } folder
                ? FailureWords.For(new Host().AssetDir, language).FolderUnusable(folder, why.Detail ?? "")
                : why.Message;
            using var signals = new QuitSignals();
            using GameWindow window = GameWindow.OpenForPlayer();
            using var audio = new AudioOut();
            var host = new Host { Catalog = GameContent.Catalog, Language = language };
            using var launcher = new Launcher(() =>
            {
                var runtime = new Runtime(host);
                runtime.MakeCurrent();
                App.Fail(reason);
                return runtime;
            });
            using var loop = new GameLoop(launcher, window, new Presence(TimeProvider.System), audio);
            loop.RunUntil(() => signals.Received);
        }
        catch (Exception e) when (e is DisplayException || e.InnerException is DisplayException)
        {
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        PlayerMessage.Refuse(reason);
        return exitCode;
    }
}
