/*
 * A fake clock shows that a reminder is handed to the command callback once its delay has passed,
 * and that one cancelled before then never is.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Pithead.Desktop.Tests;

public sealed class SystemNotifierTests
{
    [Fact]
    public void ADueReminderIsHandedOverAsPlainArgumentsAndACancelledOneIsNot()
    {
        var clock = new FakeTimeProvider();
        var commands = new List<ProcessStartInfo>();
        using var notifier = new SystemNotifier(clock, commands.Add);
        notifier.Schedule("--title", "$(text)", TimeSpan.FromHours(1));
        notifier.Schedule("later", "", TimeSpan.FromHours(2));

        clock.Advance(TimeSpan.FromHours(1));
        notifier.CancelAll();
        clock.Advance(TimeSpan.FromHours(2));

        // No command is expected on Windows; elsewhere the "--" keeps a title that starts with
        // dashes from being read as an option.
        string[] expected = OperatingSystem.IsWindows() ? [] : ["--", "--title", "$(text)"];
        Assert.Equal(expected, commands.SelectMany(command => command.ArgumentList.TakeLast(3)));
        Assert.All(commands, command => Assert.False(command.UseShellExecute));
        Assert.Equal(commands.Count > 0, notifier.IsPermitted);
    }
}
