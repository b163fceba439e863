namespace Pithead.Economy;

/// <summary>A timed effect that <see cref="BuffMgr"/> runs.</summary>
public class BaseBuff
{
    public const float Endless = -1;

    /// <summary>Seconds, or <see cref="Endless"/>.</summary>
    public float duration;

    public float startTime;

    /// <summary>Whether the buff runs beside one of its own class, instead of lengthening it.</summary>
    public bool canOverlying;

    /// <summary>Picks the buff's clock.</summary>
    public bool unTimeScaled;

    public float Now => unTimeScaled ? TimeScaleStatic.inst.GetGameTime() : TimeScaleStatic.inst.GetEnemyTime();

    public virtual void Begin()
    {
    }

    public virtual void Tick()
    {
    }

    /// <summary>Called after another buff was merged into this one.</summary>
    public virtual void DurationAdd()
    {
    }

    public virtual void End()
    {
    }
}
