namespace Pithead.Framework;

/// <summary>A countdown that survives a restart. Only the fields below are stored; a subclass needs the copy constructor.</summary>
public class BaseTimer : BaseSaveInfo
{
    public const float Endless = -1f;

    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>Adding this timer while one of its type runs starts over with this one, instead of extending the other.</summary>
    public bool canOverlying;

    public bool IncludeOfflineTime;
    public bool unTimeScaled;

    public BaseTimer()
    {
    }

    public BaseTimer(float duration) => this.duration = duration;

    public BaseTimer(BaseTimer other) =>
        (duration, canOverlying, IncludeOfflineTime, unTimeScaled) =
        (other.duration, other.canOverlying, other.IncludeOfflineTime, other.unTimeScaled);

    public override void InitDefault()
    {
    }

    public virtual void Begin()
    {
    }

    /// <summary>Every game second, before the second is taken off.</summary>
    public virtual void Tick()
    {
    }

    public virtual void DurationAdd()
    {
    }

    public virtual void End()
    {
    }
}
