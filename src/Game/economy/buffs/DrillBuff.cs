/*
 * Timed speed buffs for drills, trucks and forklifts, which announce their start and end through
 * events. BuffMgr drives them: it sets startTime, calls Begin, merges a second buff of the same
 * class through DurationAdd, and calls End once the time is up. A label given to SetTimeTra
 * follows the countdown every second until End unsubscribes.
 */
namespace Pithead.Economy;

public enum BuffType
{
    DrillBuff,
    TruckBuff,
    ForkliftBuff,
    VipBuff,
    X2Buff,
}

/// <summary>Speeds the drills up, and is the base of the other buffs. The machines hear its events and apply it themselves.</summary>
public class DrillBuff : BaseBuff
{
    const float BaseSeconds = 90;

    public string Name;
    public string Info;
    public float Value = 1;

    /// <summary>The label that counts down.</summary>
    public UiText? Time;

    public BuffType m_Type;
    public float RemainingTime;

    readonly Events started;
    readonly Events ended;

    public DrillBuff()
        : this(BuffType.DrillBuff, nameof(DrillBuff), Events.OnDrillBuffStart, Events.OnDrillBuffEnd)
    {
    }

    protected DrillBuff(BuffType type, string textKey, Events started, Events ended)
    {
        this.started = started;
        this.ended = ended;
        m_Type = type;
        // A manager bonus of 0.5 gives 90 * 1.5 = 135 seconds. It is read once, here, so a later
        // change of managers leaves this buff alone.
        duration = BaseSeconds * (1 + DataStatic.manager.GetManagerValue(ManagerIds.BuffDuration));
        Name = Loc.Get(textKey + "_Name");
        Info = Loc.Get(textKey + "_Info") + (Value * 100).ToText() + "%";
    }

    public override void Begin() => EvtDispatcher.Trigger(started);

    /// <summary>
    /// The call is virtual, so X2Buff also records the lengthened time.
    /// </summary>
    public override void DurationAdd() => OnPassingSecond([]);

    public override void End()
    {
        EvtDispatcher.Trigger(ended);
        EvtDispatcher.RemoveListener(Events.OnPassingSecond, OnPassingSecond);
    }

    /// <summary>Writes the remaining time into the label now and every second from now on.</summary>
    public virtual void SetTimeTra(UiText? label)
    {
        Time = label;
        OnPassingSecond([]);
        // Removed first, so that a second call does not subscribe twice.
        EvtDispatcher.RemoveListener(Events.OnPassingSecond, OnPassingSecond);
        EvtDispatcher.AddListener(Events.OnPassingSecond, OnPassingSecond);
    }

    public virtual void OnPassingSecond(object[] args)
    {
        // With a duration of 90 and 30 seconds gone, 60 remain. An Endless duration of -1 comes
        // out as 0.
        RemainingTime = MathF.Max(0, duration - (Now - startTime));
        Time?.Text = TimeUtils.GetTimeStrExact(RemainingTime, false);
    }
}

/// <summary>
/// A class of its own because BuffMgr merges by exact class, so this runs beside a drill buff.
/// </summary>
public sealed class TruckBuff() : DrillBuff(BuffType.TruckBuff, nameof(TruckBuff), Events.OnTruckBuffStart, Events.OnTruckBuffEnd);

public sealed class ForkliftBuff()
    : DrillBuff(BuffType.ForkliftBuff, nameof(ForkliftBuff), Events.OnForkliftBuffStart, Events.OnForkliftBuffEnd);
