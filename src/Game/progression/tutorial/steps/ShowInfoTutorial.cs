namespace Pithead.Progression;

/// <summary>The foreman says a line, until a tap or until it has had time to be read.</summary>
public sealed class ShowInfoTutorial(string infoTxt, TutorialPanel pnl) : BaseTutorial(pnl, false)
{
    private const float ReadingSeconds = 4f;

    public readonly string txt = infoTxt;
    public Routine? CloseIEnumerator;

    public bool Cheers { get; init; }

    /// <summary>What the line speaks of, those of it on screen already: the talk stands clear of them.</summary>
    public Func<IEnumerable<Node?>>? About { get; init; }

    public override void Start()
    {
        panel.ShowMask(true, false);
        panel.ShowInfoTxt(txt, Cheers, About);
        panel.AddTapContinueCb(OnTap);
        CloseIEnumerator = SupportBehavior.inst?.Run(Close());
    }

    public override void Exit()
    {
        panel.CloseInfoTxt();
        panel.RemoveTapContinueCb(OnTap);
        CloseIEnumerator?.Stop();
    }

    public void OnTap() => isFinish = true;

    public IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(ReadingSeconds);
        isFinish = true;
    }
}
