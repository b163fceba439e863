namespace Pithead.Engine;

/// <summary>Game time, which <see cref="Scale"/> stretches or stops, and real time, which it doesn't. Both in seconds.</summary>
public static class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>A longer stall counts as this long, so that the game never has to race to catch up.</summary>
    public const float LongestFrame = 1f / 3f;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0f, value);
    }

    public static double Time => State.Time;

    public static double RealTime => State.RealTime;

    /// <summary>The game time covered by the running callback: this frame, this physics step, or since the last drawing.</summary>
    public static float Delta => State.Delta;

    public static float RealDelta => State.RealDelta;

    public static long Frame => State.Frame;

    /// <summary>The local date and time on the wall.</summary>
    public static DateTime Now => Runtime.Current.Host.WallClock.GetLocalNow().DateTime;

    private static ClockState State => Runtime.Current.Clock;
}

internal sealed class ClockState
{
    public float Scale = 1f;
    public double Time;
    public double RealTime;
    public float Delta;
    public float RealDelta;
    public long Frame;
}
