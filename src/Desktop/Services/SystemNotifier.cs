using System.ComponentModel;
using System.Diagnostics;
using Pithead.Services;

namespace Pithead.Desktop;

/// <summary>Keeps reminders on timers of its own, since a minimised game runs no frames. They end with the process.</summary>
public sealed class SystemNotifier(TimeProvider clock, Action<ProcessStartInfo> run) : INotifier, IDisposable
{
    private readonly List<ITimer> timers = [];

    public SystemNotifier()
        : this(TimeProvider.System, RunIfPresent)
    {
    }

    /// <summary>Windows has no notifier that a program can call without being installed.</summary>
    public bool IsPermitted => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public void Schedule(string title, string text, TimeSpan delay)
    {
        if (CommandFor(title, text) is { } command)
        {
            timers.Add(clock.CreateTimer(_ => run(command), null, delay, Timeout.InfiniteTimeSpan));
        }
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    public void Dispose() => CancelAll();

    /// <summary>The texts travel as arguments of their own, so nothing in them can become a command or an option.</summary>
    private static ProcessStartInfo? CommandFor(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            return new ProcessStartInfo("osascript", ["-e", Script, "--", title, text]);
        }

        return OperatingSystem.IsLinux() ? new ProcessStartInfo("notify-send", ["--app-name", GameWindow.Title, "--", title, text]) : null;
    }

    private static void RunIfPresent(ProcessStartInfo command)
    {
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
