namespace Pithead.Content;

public enum EntranceKind
{
    Fade,

    /// <summary>Grows a little past its size and settles.</summary>
    Pop,

    /// <summary>Rises from below. For holders: it moves the children.</summary>
    Slide,
}

/// <summary>
/// How a widget arrives when it is shown. It changes only how the widget is drawn, so the game can point at a button or take a
/// press on it from the first frame. It runs on real time, since the game clock stands still during an advert.
/// </summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.28f;

    /// <summary>Panels look muddy while they are see-through, so they are solid after this share of the time.</summary>
    private const float SolidAfter = 0.15f;
    private const float PopStartZoom = 0.7f;
    private const float SlideDistance = 160f;

    private double shownAt;
    private bool hasArrived;

    public EntranceKind Kind { get; set; }

    public float Delay { get; set; }

    protected override void OnShown() => (shownAt, hasArrived) = (Clock.RealTime, false);

    protected override void OnDraw()
    {
        if (hasArrived)
        {
            return;
        }

        float progress = Maths.Clamp01(((float)(Clock.RealTime - shownAt) - Delay) / Seconds);
        float remaining = 1f - Ease.OutBack.At(progress);
        hasArrived = progress == 1f;

        UiGroup group = Node.Get<UiGroup>();
        group.Alpha = Kind == EntranceKind.Fade ? progress : Maths.Clamp01(progress / SolidAfter);
        if (Kind == EntranceKind.Pop)
        {
            group.Zoom = float.Lerp(1f, PopStartZoom, remaining);
        }
        else if (Kind == EntranceKind.Slide)
        {
            group.ChildShift = new Vector2(0f, -SlideDistance * remaining);
        }
    }
}
