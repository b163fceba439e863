namespace Pithead.World;

/// <summary>What trucks and forklifts share: a number, a speed with its boosts, and the tap that hurries them.</summary>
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

    /// <summary>Taps are ignored while set.</summary>
    public bool HasBuff;

    public SplineFollower m_SplineController = null!;
    public Spline? m_CurrentSpline;
    public Node Trail = null!;

    private Routine? IClick;

    protected abstract BaseItemModel SpeedItem { get; }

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

    /// <summary>Hands the current speed to whatever moves the vehicle.</summary>
    protected abstract void ApplySpeed();

    protected void SetBoost(float factor)
    {
        m_MoveSpeed = InitSpeed * factor;
        ApplySpeed();
        Trail.SetActive(factor > 1);
    }
}
