/*
 * Passes reminders on to the host's INotifier, which Init must fetch first; until then, or on a
 * host that supplies none, both calls do nothing.
 */
namespace Zorvane;

public interface INotificationManager : IMgr
{
    void CreateMessage(string title, string msg, int sec);

    void CleanMessage();
}

/// <summary>Schedules and cancels local notifications.</summary>
public sealed class NotificationManager : INotificationManager
{
    private INotifier? notifier;

    public void CreateMessage(string title, string msg, int sec)
    {
        // A null notifier doesn't match this pattern, so a host without notifications logs no
        // error.
        if (notifier is { IsPermitted: false })
        {
            Log.Error("Notification not permitted!");
            return;
        }

        notifier?.Schedule(title, msg, TimeSpan.FromSeconds(sec));
    }

    public void CleanMessage() => notifier?.CancelAll();

    public void Init() => notifier = App.Service<INotifier>();

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
