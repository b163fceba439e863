namespace Pithead.Engine;

/// <summary>What a timed sequence yields: when it wants to go on. Every wait lasts at least until the next frame or step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until after the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Until another running sequence has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs a sequence as part of this one, at once, and goes on the moment it ends.</summary>
    public static Wait For(IEnumerator<Wait> sequence) => new(WaitKind.Nested, subject: sequence);
}

internal enum WaitKind
{
    Frame,
    Step,
    Seconds,
    RealSeconds,
    Until,
    Routine,
    Nested,
}
