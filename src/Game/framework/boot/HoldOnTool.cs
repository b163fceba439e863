namespace Pithead.Framework;

/// <summary>Holds up the boot until another service is ready, but for no more than some real seconds.</summary>
public sealed class HoldOnTool(float holdSec, IMgr? targetMgr) : IMgr
{
    private double readyAt = double.MaxValue;

    public void Init() => readyAt = Clock.RealTime + holdSec;

    public bool IsInited() => Clock.RealTime >= readyAt || targetMgr?.IsInited() == true;

    public bool CanSkip() => false;

    public void Dispose()
    {
    }
}
