/*
 * Moves the rocket with one five-second height tween each way, while the routine that started it
 * times the leg triggers. PlaneCome shows the hidden model and begins the arrival, which ends with
 * SetWaiting(true); IPlaneLevel flies it up and hides it again.
 */
namespace Pithead.World;

/// <summary>The VIP's craft on the moon: it comes straight down onto its pad, and leaves the same way.</summary>
public class VipRocket : VipPlane
{
    public const float StandHeight = 16;
    public const float SkyHeight = 300;

    private const float FlightSeconds = 5;
    private const float LegsOutAfter = 3;
    private const float LegsInAfter = 1;

    public Animator m_Animator = null!;
    public ParticleEmitter Smoke = null!;

    public override void PlaneCome()
    {
        Plane.SetActive(true);
        Begin(IPlaneArrive());
    }

    protected override void OnCreated()
    {
        Plane = Node.Child("Rocket");
        m_Animator = Plane.Get<Animator>();
        Smoke = Plane.Get<ParticleEmitter>("Smoke");
        Effect = Node.Child("Effect");
        Effect.SetActive(false);
        Plane.SetActive(false);
        Smoke.Node.SetActive(false);
    }

    protected override IEnumerator<Wait> IPlaneArrive()
    {
        Smoke.Node.SetActive(false);
        // No start height is set here: the tween runs from where the model stands, which after a
        // departure is SkyHeight.
        Plane.TweenLocalY(StandHeight, FlightSeconds).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(LegsOutAfter);
        m_Animator.SetTrigger("Stand");
        // 3 s have passed, so the remaining 2 s complete the 5 s flight and SetWaiting comes only
        // after touchdown.
        yield return Wait.Seconds(FlightSeconds - LegsOutAfter);
        SetWaiting(true);
    }

    protected override IEnumerator<Wait> IPlaneLevel()
    {
        Smoke.Node.SetActive(true);
        Smoke.Play();
        Plane.TweenLocalY(SkyHeight, FlightSeconds).Eased(Ease.InQuart);
        yield return Wait.Seconds(LegsInAfter);
        m_Animator.SetTrigger("Fly");
        Effect.SetActive(false);
        yield return Wait.Seconds(FlightSeconds - LegsInAfter);
        Plane.SetActive(false);
    }
}
