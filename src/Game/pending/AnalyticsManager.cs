namespace Pithead.Services;

public sealed class AnalyticsManager : IMgr
{
    public void Init() { }
    public bool IsInited() => true;
    public bool CanSkip() => true;
    public void Dispose() { }
}
