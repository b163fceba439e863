namespace Pithead.Content;

/// <summary>The title picture with a progress bar in the earth beneath it.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 544f;
    private const float BarHeight = 44f;
    private const float LogoTop = 56f;

    private static readonly Vector2 LogoSize = new(640f, 320f);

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
        Ui.Picture("Logo", "logo", LogoSize.X, LogoSize.Y).AtTop(LogoTop).With(Ui.Sparkles("Sparkles", 260f)).Having<TitleFit>(),
    ];

    /// <summary>
    /// Fits the picture and the logo to the window's shape. The picture covers the window; where it is cut above and below, it keeps
    /// the headframe's wheel and the tunnel under it in view, and where that leaves no sky over the wheel for the logo, the logo moves
    /// to the sky beside the headframe.
    /// </summary>
    private sealed class TitleFit : Component
    {
        // Where things are in the picture, as shares of its side from its top left: the wheel's top, the earth just under the
        // tunnel where the bar lies, and the headframe's left foot.
        private const float WheelTop = 0.34f;
        private const float UnderTunnel = 0.91f;
        private const float HeadframeLeft = 0.385f;

        // Before the layout, and without a window too.
        protected override void OnUpdate()
        {
            Node screen = Node.Parent!;
            Vector2 room = screen.Rect().Size;
            float side = MathF.Max(room.X, room.Y);
            float spare = (side - room.Y) / 2;
            float shift = Math.Clamp(side * ((WheelTop + UnderTunnel) / 2 - 0.5f), -spare, spare);
            UiRect picture = screen.Child("BackGround").Rect();
            (picture.Size, picture.AnchoredPosition) = (new Vector2(side), new Vector2(0, shift));

            // Heights from the middle of the window, upwards.
            float top = room.Y / 2, wheel = shift + side * (0.5f - WheelTop);
            float scale = 1;
            var middle = new Vector2(0, top - LogoTop - LogoSize.Y / 2);
            if (top - wheel < LogoTop + LogoSize.Y)
            {
                float left = -room.X / 2, headframe = side * (HeadframeLeft - 0.5f);
                scale = MathF.Min(1, (headframe - left - 2 * Theme.Gap) / LogoSize.X);
                middle = new Vector2((left + headframe) / 2, top - LogoTop - LogoSize.Y * scale / 2);
            }

            Node.Rect().Place(new Vector2(0.5f), new Vector2(0.5f), middle, LogoSize);
            Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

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
