/*
 * A manager behind its own interface, which adds nothing to IMgr; it reports itself initialised at
 * once.
 */
namespace Zorvane;

public interface INotificationManager : IMgr;

public sealed class NotificationManager : INotificationManager
{
    public void Init() { }
    public bool IsInited() => true;
    public bool CanSkip() => true;
    public void Dispose() { }
}
