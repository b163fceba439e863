/*
 * Fires its callback once for a tap, or again and again while held. Pointer events record the
 * press, and OnUpdate measures it against currentGap, which is both the hold threshold and the
 * pause between repeats. A release fires the tap only if no hold was recognised, and puts the gap
 * back to its maximum.
 */
namespace Pithead.Framework;

/// <summary>A button that repeats while it is held, faster and faster.</summary>
public sealed class UIMultiClickButton : Component
{
    public const float MIN_CLICK_GAP = 0.05f;
    public const float MAX_CLICK_GAP = 0.5f;

    private const float GapStep = 0.1f;

    public bool isActive = true;
    public UiImage? bg;
    public UiParticles? clickEff;

    private Action? callback;
    private float currentGap = 0.2f;
    private double startTapTime;
    private double lastTriggerTime;
    private bool isPressed;
    private bool isLongTap;

    public void SetCallback(Action? cb) => callback = cb;

    public void SetActive(bool flag)
    {
        bg?.Color = flag ? Color.White : new Color(0.5f, 0.5f, 0.5f, 0.6f);
        isActive = flag;
    }

    protected override void OnCreated()
    {
        UIEventListener pointer = Node.GetMissingComponent<UIEventListener>();
        pointer.onPointerDown += OnClickDown;
        pointer.onPointerUp += OnClickUp;
    }

    protected override void OnUpdate()
    {
        if (!isPressed || !isActive)
        {
            return;
        }

        isLongTap |= Clock.Time - startTapTime > currentGap;
        if (isLongTap && Clock.Time - lastTriggerTime > currentGap)
        {
            // After a release the gap is 0.5, so the next hold fires after 0.5 s, then waits 0.4,
            // 0.3, 0.2, 0.1 and from there on 0.05.
            currentGap = Math.Clamp(currentGap - GapStep, MIN_CLICK_GAP, MAX_CLICK_GAP);
            lastTriggerTime = Clock.Time;
            Trigger();
        }
    }

    // A hidden button never hears of its release.
    protected override void OnHidden() => isPressed = false;

    private void OnClickDown() => (isPressed, isLongTap, startTapTime) = (true, false, Clock.Time);

    private void OnClickUp()
    {
        (isPressed, currentGap) = (false, MAX_CLICK_GAP);
        // A hold has already fired from OnUpdate, so its release adds nothing.
        if (!isLongTap && isActive)
        {
            Trigger();
        }
    }

    private void Trigger()
    {
        callback?.Invoke();
        if (clickEff is not null)
        {
            // Repeats can come faster than the 0.3 s tween, so the running one is killed before
            // the scale is set.
            Node.KillTweens();
            Node.LocalScale = new Vector3(0.9f);
            Node.TweenScale(1f, 0.3f);
            clickEff.Node.SetActive(true);
            clickEff.Play();
        }
    }
}
