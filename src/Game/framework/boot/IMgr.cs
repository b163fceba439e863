namespace Pithead.Framework;

/// <summary>The life cycle of a framework service, driven by <c>Mgr</c>.</summary>
public interface IMgr
{
    /// <summary>Starts the service's work. Called once.</summary>
    void Init();

    bool IsInited();

    /// <summary>Whether boot may go on without waiting for this service.</summary>
    bool CanSkip();

    void Dispose();

    /// <summary>Why the service is still not ready, in words a player can act on; null when there is nothing to say.</summary>
    string? WhyNotReady() => null;
}
