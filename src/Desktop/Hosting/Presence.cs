namespace Pithead.Desktop;

/// <summary>
/// Tells the game when the player leaves and comes back. Leaving is minimising the window or letting the machine sleep;
/// a window that has merely lost the focus goes on mining, so that is not time away.
/// </summary>
internal sealed class Presence(TimeProvider system)
{
    /// <summary>No frame takes this long: the machine was asleep.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(30);

    private readonly HeldClock clock = new(system) { Now = system.GetUtcNow() };

    /// <summary>
    /// The game's wall clock. It moves only between frames and stands still while the player is away. So a sleep, which is
    /// noticed only on waking, is dated from its start, and closing a minimised window forfeits none of the time away.
    /// </summary>
    public TimeProvider WallClock => clock;

    public bool IsAway { get; private set; }

    /// <summary>Call before every frame.</summary>
    public void Update(Runtime runtime, bool isMinimised)
    {
        DateTimeOffset now = system.GetUtcNow();
        if (!IsAway && (isMinimised || now - clock.Now > SleepGap))
        {
            IsAway = true;
            runtime.SetFocused(false);
            runtime.SetPaused(true);
        }

        if (isMinimised)
        {
            return;
        }

        clock.Now = now;
        if (IsAway)
        {
            IsAway = false;
            runtime.SetPaused(false);
            runtime.SetFocused(true);
        }
    }

    private sealed class HeldClock(TimeProvider system) : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
