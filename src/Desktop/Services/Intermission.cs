namespace Pithead.Desktop;

/// <summary>What the desktop shows for a rewarded video: a countdown in real time, while the game clock stands still.</summary>
public sealed class Intermission : HostPage
{
    public const float Seconds = 5f;

    private float left = Seconds;
    private int shownSeconds;
    private UiText count = null!;
    private UiImage progress = null!;
    private UiRect cart = null!;

    /// <summary>Called once: true if the time ran out, false if the player closed the page.</summary>
    public Action<bool>? Ended { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        count = Node.Get<UiText>("Root/Dial/Count");
        progress = Node.Get<UiImage>("Root/Progress/Fill");
        cart = Node.Child("Root/Progress/Cart").Rect();
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        left = MathF.Max(0f, left - Clock.RealDelta);
        ShowProgress();
        if (left == 0f)
        {
            End(watched: true);
        }
    }

    protected override void Dismiss() => End(watched: false);

    /// <summary>A page taken away by anything else counts as closed early, so the game is never left waiting.</summary>
    protected override void OnDestroyed() => End(watched: false);

    private void ShowProgress()
    {
        progress.FillAmount = 1f - left / Seconds;
        cart.AnchoredPosition = cart.AnchoredPosition with { X = (progress.FillAmount - 0.5f) * progress.Rect.Width };
        int seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            count.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void End(bool watched)
    {
        if (!Node.IsDoomed)
        {
            Node.Destroy();
        }

        (Action<bool>? ended, Ended) = (Ended, null);
        ended?.Invoke(watched);
    }
}
