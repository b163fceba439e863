namespace Pithead.Desktop;

/// <summary>
/// Tells the game when the player leaves and comes back. Leaving is minimising the window or letting the machine sleep;
/// a window that has merely lost the focus goes on mining, so that is not time away.
/// </summary>
/// <param name="lookAtZoneAgain">Forgets the system's time zone, so that the next local time reads it afresh.</param>
internal sealed class Presence(TimeProvider system, Action? lookAtZoneAgain = null)
{
    /// <summary>No frame takes this long: the machine was asleep.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The runtime keeps the zone it first read, so a zone that the player moves would only be seen at the next start. Reading it
    /// asks the system, so not every frame: on coming back, and at this period while playing.
    /// </summary>
    private static readonly TimeSpan ZoneGap = TimeSpan.FromMinutes(1);

    private readonly HeldClock clock = new(system) { Now = system.GetUtcNow() };
    private readonly Action lookAtZoneAgain = lookAtZoneAgain ?? TimeZoneInfo.ClearCachedData;
    private DateTimeOffset zoneReadAt = system.GetUtcNow();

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
        if (IsAway || (now - zoneReadAt).Duration() >= ZoneGap)
        {
            // Before the game is told of the return, which measures the time away in the zone the player is in now.
            lookAtZoneAgain();
            zoneReadAt = now;
        }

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
