namespace Pithead.World;

/// <summary>
/// What trucks and forklifts share: a number, a speed with its boosts, and the tap that hurries them. The speed button and the buff
/// give the same hurry; it lasts while either of them does.
/// </summary>
public abstract class Hauler : MemberBase
{
    protected const float TapBoost = 1.5f;
    protected const float HurryBoost = 2;
    protected const float TapSeconds = 1;

    /// <summary>From 1, in the order of spawning.</summary>
    public int m_Id;

    public float InitSpeed = 20;

    /// <summary>The speed before the office's bonus.</summary>
    public float m_MoveSpeed;

    /// <summary>Has not been sent to work yet.</summary>
    public bool IsFrist = true;

    /// <summary>The vehicle's buff runs. Taps are ignored while set.</summary>
    public bool HasBuff;

    /// <summary>The speed button is held.</summary>
    public bool IsHurried;

    public SplineFollower m_SplineController = null!;
    public Spline? m_CurrentSpline;
    public Node Trail = null!;

    private Routine? IClick;

    protected abstract BaseItemModel SpeedItem { get; }

    /// <summary>The boost with no tap running.</summary>
    protected float SteadyBoost => IsHurried || HasBuff ? HurryBoost : 1;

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
        m_MoveSpeed = InitSpeed;
        m_SplineController = Node.Get<SplineFollower>();
        Trail = Node.Child("Other/Trail");
        Trail.SetActive(false);
    }

    protected abstract IEnumerator<Wait> ClickAccelerate();

    /// <summary>Listens to the speed button and to the buff of the kind.</summary>
    protected void ListenToHurry(Events buffStarts, Events buffEnds, Type buff)
    {
        this.Listen(Events.OnUpSpeed, OnUpSpeed);
        this.Listen(Events.OnResetSpeed, OnResetSpeed);
        this.Listen(buffStarts, OnBuffStart);
        this.Listen(buffEnds, OnBuffEnd);
        if (BuffMgr.Inst.HasBuff(buff))
        {
            OnBuffStart([]);
        }
    }

    /// <summary>Hands the current speed to whatever moves the vehicle.</summary>
    protected abstract void ApplySpeed();

    /// <summary>Takes the speed from the button and the buff together, and cuts a running tap boost short.</summary>
    protected virtual void SetHurry(bool held, bool buffed)
    {
        (IsHurried, HasBuff) = (held, buffed);
        SetBoost(SteadyBoost);
    }

    private void OnUpSpeed(object[] obj) => SetHurry(true, HasBuff);

    private void OnResetSpeed(object[] obj) => SetHurry(false, HasBuff);

    private void OnBuffStart(object[] obj) => SetHurry(IsHurried, true);

    private void OnBuffEnd(object[] obj) => SetHurry(IsHurried, false);

    protected void SetBoost(float factor)
    {
        m_MoveSpeed = InitSpeed * factor;
        ApplySpeed();
        Trail.SetActive(factor > 1);
    }
}
