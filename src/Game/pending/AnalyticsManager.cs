/*
 * A manager that reports itself initialised and skippable from the start; its event methods ignore
 * their arguments and send nothing.
 */
namespace Pithead.Services;

public sealed class AnalyticsManager : IMgr
{
    public void Init() { }
    public bool IsInited() => true;
    public bool CanSkip() => true;
    public void Dispose() { }
    public void Event(string name, string first, string second) { }
    public void AdjustEvent(string eventName) { }
    public void AdjustTokenEvent(string token) { }
}
