namespace Pithead.Engine;

/// <summary>What a tween does when it reaches its end.</summary>
public enum LoopMode
{
    /// <summary>It completes.</summary>
    Once,

    /// <summary>It jumps back to its start and runs again, for ever.</summary>
    Restart,

    /// <summary>It runs back to its start and then forward again, for ever.</summary>
    PingPong,
}
