/*
 * Keeps an on/off flag and shows it by background colour and knob position. A click flips the flag
 * through SetEnable, whose Refresh places or slides both parts and then reports the flag.
 */
namespace Pithead.Framework;

/// <summary>A sliding on/off switch.</summary>
public sealed class UIToggleCom : Component
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The knob.</summary>
    public Node button = null!;

    public UiImage bgImg = null!;
    public UiButton btn = null!;
    public Color disable;
    public Color enable;
    public Vector3 disableVec;
    public Vector3 enableVec;
    public bool isEnable = true;
    public Action<bool>? toggleCallback;

    public void Toggle() => SetEnable(!isEnable, immediate: false);

    public void SetEnable(bool flag, bool immediate)
    {
        isEnable = flag;
        Refresh(immediate);
    }

    public void Refresh(bool immediate)
    {
        (Color color, Vector3 place) = isEnable ? (enable, enableVec) : (disable, disableVec);
        // A slide still running from an earlier toggle would keep pulling towards the old target.
        bgImg.KillTweens();
        button.KillTweens();
        if (immediate)
        {
            (bgImg.Color, button.LocalPosition) = (color, place);
        }
        else
        {
            bgImg.TweenColor(color, SlideSeconds);
            button.TweenLocalPosition(place, SlideSeconds);
        }

        // Runs on each refresh, even if the flag is unchanged, and does not wait for the slide.
        toggleCallback?.Invoke(isEnable);
    }

    protected override void OnCreated() => btn.Clicked += Toggle;

    protected override void OnDestroyed() => btn.Clicked -= Toggle;
}
