namespace Pithead.Engine;

/// <summary>Starts tweens of any value, and runs every tween once a frame. Those of a transform are in <see cref="NodeTweens"/>.</summary>
public static class Tweens
{
    private sealed class State
    {
        public readonly List<Tween> Running = [];
    }

    private static List<Tween> Running => Runtime.State<State>().Running;

    /// <summary>Tweens a property of a node or component. Static lambdas keep this to one allocation.</summary>
    public static Tween To<T>(T target, Func<T, float> read, Action<T, float> write, float to, float seconds)
        where T : class => new PropertyTween<T, float>(target, read, write, static (a, b, t) => a + (b - a) * t, to, seconds);

    public static Tween To<T>(T target, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 to, float seconds)
        where T : class => new PropertyTween<T, Vector2>(target, read, write, static (a, b, t) => a + (b - a) * t, to, seconds);

    public static Tween To<T>(T target, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 to, float seconds)
        where T : class => new PropertyTween<T, Vector3>(target, read, write, static (a, b, t) => a + (b - a) * t, to, seconds);

    public static Tween To<T>(T target, Func<T, Quaternion> read, Action<T, Quaternion> write, Quaternion to, float seconds)
        where T : class => new PropertyTween<T, Quaternion>(target, read, write, Quaternion.Slerp, to, seconds);

    public static Tween To<T>(T target, Func<T, Color> read, Action<T, Color> write, Color to, float seconds)
        where T : class => new PropertyTween<T, Color>(target, read, write, static (a, b, t) => Color.Lerp(a, b, t), to, seconds);

    /// <summary>Hands a changing number to a callback every frame, for as long as the target (a node or component) lives.</summary>
    public static Tween Value(object target, float from, float to, float seconds, Action<float> changed) =>
        To(target, _ => from, (_, value) => changed(value), to, seconds);

    /// <summary>As <see cref="Value"/>, in whole numbers.</summary>
    public static Tween Count(object target, int from, int to, float seconds, Action<int> changed) =>
        new PropertyTween<object, int>(target, _ => from, (_, value) => changed(value), BlendWhole, to, seconds);

    public static Tween TweenSize(this Camera camera, float size, float seconds) =>
        To(camera, static c => c.Size, static (c, value) => c.Size = value, size, seconds);

    /// <summary>Kills the tweens of the node's own transform, not those of its components.</summary>
    public static void KillTweens(this Node node) => Kill(node);

    public static void KillTweens(this Component component) => Kill(component);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        var running = Running;
        if (running.Count == 0)
        {
            return;
        }

        float scaled = Clock.Delta;
        float unscaled = Clock.RealDelta;
        bool anyEnded = false;

        // Tweens that callbacks start during this pass wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (!tween.IsAlive)
            {
                anyEnded = true;
                continue;
            }

            try
            {
                tween.Advance(scaled, unscaled);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }

        if (anyEnded)
        {
            running.RemoveAll(static tween => !tween.IsAlive);
        }
    }

    private static int BlendWhole(int from, int to, float share) => (int)Math.Round(from + ((double)to - from) * share);

    private static void Kill(object target)
    {
        foreach (var tween in Running)
        {
            if (ReferenceEquals(tween.Target, target))
            {
                tween.Kill();
            }
        }
    }
}
