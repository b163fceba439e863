/*
 * Drives one iterator of waits for a host component. Begin runs it at once up to its first wait,
 * and each later Poll moves it on if that wait is over. Nested sequences suspend their callers on
 * a stack, so only the innermost advances. It ends when the outermost runs out, when something
 * throws, on Stop, or when the host's epoch changes.
 */
namespace Pithead.Engine;

/// <summary>A running timed sequence, started by <see cref="Component.Run"/>.</summary>
[NeverCloned]
public sealed class Routine
{
    // Frame times are single precision, so a sum of them can fall a hair short of a round wait.
    private const double Slack = 1e-6;

    private readonly Component host;
    private readonly int hostEpoch;
    private IEnumerator<Wait>? sequence;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueAt;

    internal Routine(Component host, IEnumerator<Wait>? sequence)
    {
        this.host = host;
        this.sequence = sequence;
        hostEpoch = host.RoutineEpoch;
    }

    public bool IsRunning => sequence is not null && host.RoutineEpoch == hostEpoch;

    public void Stop() => sequence = null;

    /// <summary>Goes on if the wait is over; a fault in the sequence is logged and ends it.</summary>
    internal void Poll(ClockState clock, bool afterStep)
    {
        try
        {
            // The pass after a step resumes only Step waits, which IsDue refuses in the frame
            // pass. A wait begun in this frame is not asked about until a later one.
            if (afterStep ? wait.Kind == WaitKind.Step : waitingSinceFrame != clock.Frame && IsDue(clock))
            {
                Advance(clock);
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    internal void Begin(ClockState clock)
    {
        // No frame has this number, so the default Frame wait counts as due at once.
        waitingSinceFrame = -1;
        Poll(clock, afterStep: false);
    }

    private bool IsDue(ClockState clock) => wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => clock.Time >= dueAt,
        WaitKind.RealSeconds => clock.RealTime >= dueAt,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => false,
    };

    private void Advance(ClockState clock)
    {
        while (IsRunning)
        {
            IEnumerator<Wait> current = sequence!;
            bool yielded = current.MoveNext();
            // MoveNext may have called Stop on this very routine; going on would assign sequence
            // again and revive it.
            if (!IsRunning)
            {
                return;
            }

            if (!yielded)
            {
                sequence = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Kind == WaitKind.Nested)
            {
                (callers ??= new()).Push(current);
                sequence = (IEnumerator<Wait>)current.Current.Subject!;
            }
            else
            {
                wait = current.Current;
                waitingSinceFrame = clock.Frame;
                // Seconds(0.5) begun at time 2 is due at 2.499999.
                dueAt = (wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time) + wait.Duration - Slack;
                return;
            }
        }
    }
}
