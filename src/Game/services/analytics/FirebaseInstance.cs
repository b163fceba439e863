/*
 * InitIfOK marks the service as started on the first request, then queues the callback in the
 * shared State, because available is false while isIniting stays true.
 */
namespace Pithead.Services;

/// <summary>The readiness gate for a second analytics service. None is linked in, so it never opens.</summary>
public static class FirebaseInstance
{
    public static bool available => false;

    public static bool isIniting => S.IsIniting;

    public static bool hasStart => S.HasStart;

    private static State S => Runtime.State<State>();

    public static void Init() => S.HasStart = S.IsIniting = true;

    public static void InitIfOK(Action<bool> cb)
    {
        if (!hasStart)
        {
            Init();
        }

        if (!available && isIniting)
        {
            S.Waiting.Add(cb);
        }
        else
        {
            cb(available);
        }
    }

    /// <summary>
    /// Takes out one matching entry, so a callback queued twice needs two removals; one that isn't
    /// queued is ignored.
    /// </summary>
    public static void RemoveCb(Action<bool> cb) => S.Waiting.Remove(cb);

    private sealed class State
    {
        public readonly List<Action<bool>> Waiting = [];
        public bool IsIniting;
        public bool HasStart;
    }
}
