namespace Pithead.Engine;

/// <summary>
/// A change spread over time, and the handle that steers it. It takes its start value when it starts, after any delay, and dies
/// with its target. Every member is safe to call after its end.
/// </summary>
[NeverCloned]
public abstract class Tween
{
    private readonly Node node;
    private readonly Component? component;
    private readonly float duration;
    private float elapsed;
    private Ease ease = Ease.OutQuad;
    private LoopMode loop;
    private bool unscaled;
    private bool begun;
    private bool paused;
    private bool ended;
    private Action? completed;

    private protected Tween(object target, float seconds)
    {
        component = target as Component;
        node = component?.Node ?? target as Node ?? throw new ArgumentException("Only nodes and components tween.", nameof(target));

        // A travel time worked out from no distance at no speed is not a number; it counts as no time.
        duration = seconds > 0f ? seconds : 0f;
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed, and its target still exists.</summary>
    public bool IsAlive => !ended && !node.IsDestroyed && component is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && !paused;

    internal object Target => (object?)component ?? node;

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while the game clock is stopped.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Looped(LoopMode mode = LoopMode.Restart)
    {
        loop = mode;
        return this;
    }

    /// <summary>Runs an action on completion; never if the tween is killed or its target destroyed first.</summary>
    public Tween Then(Action? completed)
    {
        this.completed += completed;
        return this;
    }

    /// <summary>For a path: reports each way point in turn, from 0 at the starting position to the number of points at the end.</summary>
    public virtual Tween AtWayPoint(Action<int> reached) => throw new InvalidOperationException("Only a path has way points.");

    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>Ends the tween where it stands.</summary>
    public void Kill() => ended = true;

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        float delta = unscaled ? unscaledDelta : scaledDelta;
        if (paused || delta <= 0f)
        {
            return;
        }

        elapsed += delta;
        if (elapsed < 0f)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        if (loop != LoopMode.Once && duration > 0f)
        {
            Apply(ease.At(LoopProgress()));
        }
        else if (elapsed < duration)
        {
            Apply(ease.At(elapsed / duration));
        }
        else
        {
            Complete();
        }
    }

    /// <summary>Takes the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows a share of the change; the back eases take it a little outside 0 to 1.</summary>
    private protected abstract void Apply(float share);

    private float LoopProgress()
    {
        float period = loop == LoopMode.PingPong ? 2f * duration : duration;
        if (elapsed >= period)
        {
            elapsed %= period;
        }

        float progress = elapsed / duration;
        return progress > 1f ? 2f - progress : progress;
    }

    private void Complete()
    {
        Apply(1f);

        // A callback of that last change may have paused or killed the tween.
        if (IsPlaying)
        {
            ended = true;
            completed?.Invoke();
        }
    }
}
