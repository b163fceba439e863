/*
 * Runs each trip as a chain in which one stage starts the next: ToLoadCoal climbs, Fly follows a
 * spline, LoadCoal empties the drill, UnLoadCoal drops a rock and Back lands. IDoAction links
 * flying to acting, since it watches the follower and calls the next stage on arrival. Init must
 * have supplied the drill before the first trip. Two flags tie trips together: isWork keeps a
 * second one from starting in mid-air, and IsFull holds a call until IBack reads it.
 */
namespace Pithead.World;

/// <summary>The drone. Whenever the rotating drill is full, it lifts the coal out as one rock and drops that into the crusher.</summary>
public class UAV : Component
{
    /// <summary>The world height at which its flights begin and end.</summary>
    public const float HoverHeight = 15.724f;

    private const string LiftFlag = "Up";
    private const string DropFlag = "Down";
    private const int PropellerSpeed = 1440;
    private const float FlightSpeed = 25;
    private const float ArriveWithin = 0.5f;
    private const float SpinSeconds = 1;
    private const float RiseSeconds = 2;
    private const float LandSeconds = 1;
    private const float ReachSeconds = 1.25f;
    private const float ClawSeconds = 0.3f;
    private const float LingerSeconds = 1.2f;
    private const float FallSeconds = 2;
    private const float ShrinkSeconds = 1;

    public CircularDrill CircularDrill = null!;
    public SplineFollower m_Controller = null!;

    /// <summary>In degrees a second.</summary>
    public int RotateSpeed;

    public Node[] Propellers = [];

    /// <summary>The rock in the claw.</summary>
    public Node CoalTra = null!;

    public Animator m_Animator = null!;

    /// <summary>The amount carried.</summary>
    public float CoalNumber;

    /// <summary>Is off its pad.</summary>
    public bool isWork;

    /// <summary>The drill has called, and hasn't been emptied since.</summary>
    public bool IsFull;

    public void Init(CircularDrill _circularDrill)
    {
        CircularDrill = _circularDrill;
        this.Listen(Events.OnBigDrillStockFull, OnBigDrillStockFull);
    }

    public void InitData()
    {
    }

    /// <summary>
    /// Records the call even in mid-trip, but starts a trip only from the pad, so two chains never
    /// steer the drone at once.
    /// </summary>
    public void OnBigDrillStockFull(object[] obj)
    {
        IsFull = true;
        if (!isWork)
        {
            isWork = true;
            ToLoadCoal();
        }
    }

    public void ToLoadCoal()
    {
        SpinPropellers(PropellerSpeed);
        Node.TweenY(HoverHeight, RiseSeconds).Eased(Ease.Linear).Then(() => Fly(SplineType.UAVLoadCoal, LoadCoal));
    }

    public void LoadCoal() => Run(ILoadCoal());

    public void UnLoadCoal() => Run(IUnLoadCoal());

    public void Back() => Run(IBack());

    /// <summary>
    /// Flies the spline and calls the action once at most ArriveWithin is left: on a length of 60,
    /// from position 59.5. The spline is cleared after the action returns, so an action must not
    /// set the next one at once; the three stages wait first.
    /// </summary>
    public IEnumerator<Wait> IDoAction(Spline _spline, Action _action)
    {
        m_Controller.Spline = _spline;
        m_Controller.Speed = FlightSpeed;
        m_Controller.Prepare();
        while (_spline.Length - m_Controller.Position > ArriveWithin)
        {
            yield return Wait.Frame;
        }

        _action();
        m_Controller.Spline = null;
    }

    protected override void OnCreated()
    {
        m_Controller = Node.Get<SplineFollower>();
        CoalTra = Node.Child("UAV/UAV/Rock");
        CoalTra.SetActive(false);
        Propellers = [.. Node.Child("UAV/UAV/group204").Children];
        m_Animator = Node.Child(0).Get<Animator>();
    }

    protected override void OnDraw()
    {
        foreach (Node propeller in Propellers)
        {
            propeller.Rotate(new Vector3(0, -RotateSpeed * Clock.Delta, 0));
        }
    }

    private void Fly(SplineType way, Action arrived) => Run(IDoAction(CarPathManager.Instance.GetSpline(way), arrived));

    private void SpinPropellers(int speed)
    {
        // Ends a spin-up or spin-down still running, which would otherwise go on writing
        // RotateSpeed against the new count. The new one starts from the speed reached so far.
        this.KillTweens();
        Tweens.Count(this, RotateSpeed, speed, SpinSeconds, value => RotateSpeed = value).Eased(Ease.Linear);
    }

    private IEnumerator<Wait> ILoadCoal()
    {
        m_Animator.SetBool(LiftFlag, true);
        yield return Wait.Seconds(ReachSeconds);

        CoalTra.SetActive(true);
        CircularDrill.m_Model.SetStockEmpty();
        CoalNumber = CircularDrill.m_Model.GetCapacity();
        // Cleared here and not on landing, so that a call made during the rest of the trip
        // survives until IBack.
        IsFull = false;
        yield return Wait.Seconds(ClawSeconds);

        m_Animator.SetBool(LiftFlag, false);
        Fly(SplineType.UAVUnLoadCoal, UnLoadCoal);
    }

    private IEnumerator<Wait> IUnLoadCoal()
    {
        m_Animator.SetBool(DropFlag, true);
        yield return Wait.Seconds(ClawSeconds);

        CoalTra.SetActive(false);
        m_Animator.ApplyPose();
        Node rock = CoalTra.Parent!.Child("Coal").Clone(CoalTra.Parent);
        // Detached so that the rock falls by itself instead of flying on with the drone.
        rock.SetParent(null);
        rock.Name = CoalAmount.ToText(CoalNumber);
        rock.SetActive(true);
        rock.Add<RigidBody>();
        rock.TweenScale(0, ShrinkSeconds).Delayed(FallSeconds);
        // Falls for 2 seconds, shrinks for 1 and goes at 3.1, just after the shrinking tween has
        // ended.
        rock.Destroy(FallSeconds + ShrinkSeconds + 0.1f);
        yield return Wait.Seconds(LingerSeconds);

        m_Animator.SetBool(DropFlag, false);
        Fly(SplineType.UAVBack, Back);
    }

    private IEnumerator<Wait> IBack()
    {
        SpinPropellers(0);
        Node.TweenY(0, LandSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(LandSeconds);

        // A call since the loading keeps isWork true, and the drone climbs again without waiting
        // for another event.
        isWork = IsFull;
        if (isWork)
        {
            ToLoadCoal();
        }
    }
}
