using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pithead.Desktop.Tests;

/// <summary>A test that needs an X display. test.sh always provides one on Linux.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Desk.HasDisplay ? null : "Needs an X display: run ./test.sh.";
}

/// <summary>A theory that needs an X display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Desk.HasDisplay ? null : "Needs an X display: run ./test.sh.";
}

/// <summary>The display and its window manager. Tests that share it take turns, since it has one mouse.</summary>
[CollectionDefinition(nameof(Desk))]
public sealed class Desk : ICollectionFixture<Desk.WindowManager>
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool HasDisplay => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>Runs a tool, and returns what it printed, or null if it failed.</summary>
    public static string? Run(string tool, string arguments)
    {
        using Process process = Start(tool, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : null;
    }

    public static string WindowOf(int processId)
    {
        string? window = null;
        Until(() => (window = Run("xdotool", $"search --all --onlyvisible --pid {processId} --name {GameWindow.Title}")) is not null);
        return window!;
    }

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}");
        }
    }

    private static Process Start(string tool, string arguments) =>
        Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>Without a window manager nothing can be minimised or closed, so a bare display is given one.</summary>
    public sealed class WindowManager : IDisposable
    {
        // With no mouse bindings the manager never grabs a button, which under load could swallow a quick click meant for
        // the game; it is only needed to minimise, activate and close windows.
        private const string Settings = """
            <?xml version="1.0" encoding="UTF-8"?>
            <openbox_config xmlns="http://openbox.org/3.4/rc"><mouse/><keyboard/></openbox_config>
            """;

        private readonly Process? started;
        private readonly string settingsFile = Path.Combine(Path.GetTempPath(), $"desk-{Environment.ProcessId}.xml");

        public WindowManager()
        {
            if (HasDisplay)
            {
                X11.RequireDisplay();
                if (Run("wmctrl", "-m") is null)
                {
                    File.WriteAllText(settingsFile, Settings);
                    started = Start("openbox", $"--sm-disable --config-file {settingsFile}");
                }

                Until(() => Run("wmctrl", "-m") is not null);
            }
        }

        public void Dispose()
        {
            started?.Kill();
            started?.Dispose();
            File.Delete(settingsFile);
        }
    }
}
