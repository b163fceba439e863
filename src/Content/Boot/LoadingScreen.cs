namespace Pithead.Content;

/// <summary>The title picture with a progress bar in the earth beneath it.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 544f;
    private const float BarHeight = 44f;

    [Template("UI/loadingpanel")]
    public static Node Build() => Ui.Screen(TitlePicture()).With(
        Ui.Label("Load", "LoadingPanel_Load", Theme.Caption, BarWidth).AtBottom(116f),
        Ui.Pill("Rim", Theme.Ink, BarWidth + Theme.Grid, BarHeight + Theme.Grid).AtBottom(60f),
        Ui.Bar("Pro", "Value", Tone.Orange, BarWidth, BarHeight).AtBottom(64f)
            .With(Ui.BarFill("Creep", Tone.Orange, BarHeight).Having<CreepingFill>()),
        Ui.Text("Text", Theme.Note.In(Theme.Sand), 200f).AtBottom(Theme.Gap))
        .Having<LoadingPanelCom>(panel => panel.Node.Get<UiImage>("Pro/Value").FillAmount = 0f);

    public static Node[] TitlePicture() =>
    [
        Ui.Backdrop("BackGround", "loading"),
        Ui.Picture("Logo", "logo", 640f, 320f).AtTop(56f).With(Ui.Sparkles("Sparkles", 260f)),
    ];

    /// <summary>The real progress stops short and then waits. This fill carries on from it, so that the bar never looks stuck.</summary>
    private sealed class CreepingFill : Component
    {
        private const float ShareOfRestPerSecond = 1.5f;

        private UiImage fill = null!;
        private UiImage real = null!;

        protected override void OnCreated()
        {
            (fill, real) = (Node.Get<UiImage>(), Node.Parent!.Get<UiImage>("Value"));
            fill.FillAmount = 0f;
        }

        protected override void OnDraw() =>
            fill.FillAmount = MathF.Max(real.FillAmount, Maths.Lerp(fill.FillAmount, 1f, ShareOfRestPerSecond * Clock.RealDelta));
    }
}
