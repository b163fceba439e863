namespace Pithead.World;

/// <summary>
/// What trucks and forklifts share: a number, a speed with its boosts, and the tap that hurries them. The speed button and the buff
/// give the same hurry; it lasts while either of them does. A tap adds a shorter boost, and never takes the hurry away.
/// </summary>
public abstract class Hauler : MemberBase
{
    protected const float TapBoost = 1.5f;
    protected const float TapSeconds = 1;

    /// <summary>From 1, in the order of spawning.</summary>
    public int m_Id;

    public float InitSpeed = 20;

    /// <summary>The speed before the office's bonus.</summary>
    public float m_MoveSpeed;

    /// <summary>Has not been sent to work yet.</summary>
    public bool IsFrist = true;

    public SplineFollower m_SplineController = null!;
    public Spline? m_CurrentSpline;
    public Node Trail = null!;

    private Routine? IClick;
    private Hurry hurry = null!;

    // A tap's boost runs.
    private bool tapped;

    /// <summary>The vehicle's buff runs. Taps are ignored while set.</summary>
    public bool HasBuff => hurry.Buffed;

    /// <summary>The speed button is held.</summary>
    public bool IsHurried => hurry.Held;

    protected abstract BaseItemModel SpeedItem { get; }

    /// <summary>The boost of the button and the buff, leaving out a tap.</summary>
    protected float SteadyBoost => hurry.IsOn ? Hurry.Boost : 1;

    /// <summary>The largest of the boosts that run.</summary>
    protected float Boost => MathF.Max(SteadyBoost, tapped ? TapBoost : 1);

    public float GetMoveSpeed() => m_MoveSpeed * (1 + SpeedItem.GetValue());

    public override void ColliderCB()
    {
        if (HasBuff)
        {
            return;
        }

        IClick?.Stop();
        IClick = Run(ClickAccelerate());
        EvtDispatcher.Trigger(Events.OnClickCar);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hurry = new Hurry(OnHurryChanged);
        m_MoveSpeed = InitSpeed;
        m_SplineController = Node.Get<SplineFollower>();
        Trail = Node.Child("Other/Trail");
        Trail.SetActive(false);
    }

    /// <summary>Runs a tap's boost: marks it running for its time, and hands the speed on at both ends.</summary>
    protected IEnumerator<Wait> Tap(float seconds, Action apply)
    {
        tapped = true;
        apply();
        yield return Wait.Seconds(seconds);
        tapped = false;
        apply();
    }

    protected abstract IEnumerator<Wait> ClickAccelerate();

    /// <summary>Listens to the speed button and to the buff of the kind.</summary>
    protected void ListenToHurry(Events buffStarts, Events buffEnds, Type buff) => hurry.Listen(this, buffStarts, buffEnds, buff);

    /// <summary>Hands the current speed to whatever moves the vehicle.</summary>
    protected abstract void ApplySpeed();

    /// <summary>The button or the buff began or ended.</summary>
    protected virtual void OnHurryChanged() => SetBoost(Boost);

    protected void SetBoost(float factor)
    {
        m_MoveSpeed = InitSpeed * factor;
        ApplySpeed();
        Trail.SetActive(factor > 1);
    }
}
