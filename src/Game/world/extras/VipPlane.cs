namespace Pithead.World;

/// <summary>The VIP's plane: it flies in, settles on its pad and waits to be tapped. The main screen calls it and sends it off.</summary>
public class VipPlane : Component
{
    /// <summary>The height at which the approach ends and the way out begins.</summary>
    public const float HoverHeight = 13.28167f;

    public const float ParkedHeight = 1;

    private const float HoverSeconds = 3;
    private const float PathEndReach = 0.5f;

    public Node Plane = null!;
    public float m_MoveSpeed = 50;
    public SplineFollower m_PlaneController = null!;
    public Spline? AirplaneComePath;
    public Spline? AirplaneLeavePath;

    /// <summary>The highlight shown while the visitor waits.</summary>
    public Node Effect = null!;

    public virtual void PlaneCome()
    {
        Plane.SetActive(true);
        SetRotors(true);
        Follow(AirplaneComePath = CarPathManager.Instance.GetSpline(SplineType.AirplaneComePath));
        Begin(IPlaneArrive());
    }

    public virtual void PlaneLevel()
    {
        Plane.Get<PlaneClick>().CanClick = false;
        if (Plane.IsActive)
        {
            Begin(IPlaneLevel());
        }
    }

    protected override void OnCreated()
    {
        Plane = Node.Child("Plane");
        m_PlaneController = Plane.Get<SplineFollower>();
        Effect = Node.Child("Effect");
        Effect.SetActive(false);
        Plane.SetActive(false);
    }

    protected virtual IEnumerator<Wait> IPlaneArrive()
    {
        yield return Wait.For(FlyToEnd());
        yield return HoverTo(ParkedHeight);
        SetRotors(false);
        SetWaiting(true);
    }

    protected virtual IEnumerator<Wait> IPlaneLevel()
    {
        SetRotors(true);
        SetWaiting(false);

        // Sent away while still in the air, it flies on to where the way out begins, instead of jumping there.
        Spline wayOut = AirplaneLeavePath = CarPathManager.Instance.GetSpline(SplineType.AirplaneLevelPath);
        if (m_PlaneController.Spline != wayOut)
        {
            yield return m_PlaneController.Spline is null ? HoverTo(HoverHeight) : Wait.For(FlyToEnd());
            Follow(wayOut);
        }

        yield return Wait.For(FlyToEnd());
        Plane.SetActive(false);
    }

    /// <summary>Starts a sequence in place of whatever the visitor was doing.</summary>
    protected void Begin(IEnumerator<Wait> sequence)
    {
        StopRoutines();
        Plane.KillTweens();
        Run(sequence);
    }

    protected void SetWaiting(bool waits)
    {
        Plane.Get<PlaneClick>().CanClick = waits;
        Effect.SetActive(waits);
    }

    private void Follow(Spline path)
    {
        m_PlaneController.Speed = m_MoveSpeed;
        m_PlaneController.Spline = path;
        m_PlaneController.Prepare();
    }

    private IEnumerator<Wait> FlyToEnd()
    {
        while (m_PlaneController.Spline!.Length - m_PlaneController.Position > PathEndReach)
        {
            yield return Wait.Frame;
        }

        m_PlaneController.Spline = null;
    }

    private Wait HoverTo(float height)
    {
        Plane.TweenLocalY(height, HoverSeconds).Eased(Ease.Linear);
        return Wait.Seconds(HoverSeconds);
    }

    private void SetRotors(bool turning)
    {
        foreach (LoopTween rotor in Plane.Child(1).FindAll<LoopTween>())
        {
            rotor.IsPlaying = turning;
        }
    }
}
