/*
 * Builds the layers of the tutorial, from back to front: a blocker, a light dimming, an empty mask
 * group, the picture of the coal chain, the foreman's talk, the pointing hand and the speed
 * button. TutorialPanelCom sits on the root and the layers are all built together, so which of
 * them shows at a given step is not settled here. The small motions are LoopTweens on single
 * parts, so they don't move the layers around them.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The foreman, his pictures and the pointing hand. The dimming is light: what he talks about is behind it.</summary>
public static class TutorialOverlay
{
    private const float TalkWidth = 704f;
    private const float BubbleHeight = 208f;
    private const float ForemanSize = 288f;
    private const float TalkDimming = 0.16f;

    /// <summary>The hint stands this far up from the bubble's bottom, and the words keep a gap as tall again above its line.</summary>
    private const float HintLift = 18f;
    private const float HintGap = 13f;

    /// <summary>Enough to cover any window from wherever the hand is.</summary>
    private const float HandMaskSize = 20000f;

    private static readonly Vector2 HandSize = new(128f, 144f);
    /// <summary>
    /// Measured inside HandSize, so a new hand picture needs both changed together. Hand divides
    /// one by the other to get a pivot of about (0.22, 0.92).
    /// </summary>
    private static readonly Vector2 FingerTip = new(28f, 132f);

    [Template("UI/tutorialpanel")]
    public static Node Build() => Screen(
        Blocker("Shield"),
        Dimming("BGImg").Tinted(Theme.Dim.WithAlpha(TalkDimming)).Having<UiButton>(),
        Group("Mask"),
        Group("Images", ChainPicture()),
        Talk(),
        Group("ClickRoot", Hand()),
        SpeedButton("Button").AtBottom(56f, 0f).Entering(EntranceKind.Pop).With(
            Bubble("Hint", 320f, 76f).AtTop(-112f).Having<LoopTween>(loop => loop.Bob(new Vector3(0f, 10f, 0f), 1.1f))
                .With(Label("Text", "Tutorial_Hold", Theme.Heading, 288f).At(0f, 3f))))
        .Having<TutorialPanelCom>();

    /// <summary>
    /// Gives the full Theme.Dim. The hand's mask keeps it, while Build tints "BGImg" again with the
    /// lighter TalkDimming, and the later tint wins.
    /// </summary>
    private static Node Dimming(string name) => Group(name).Having<EventPermeate>().Tinted(Theme.Dim);

    /// <summary>
    /// The foreman's box starts 264 above the container and is 288 high, so its lowest 24 go behind
    /// the bubble, which is added after him. Both of his pictures fill the same box, so only one
    /// should be shown at a time.
    /// </summary>
    private static Node Talk() => Group("TalkContainer", TalkWidth, BubbleHeight).AtBottom(Theme.Grid).With(
        Group("Foreman", ForemanSize, ForemanSize).AtTopLeft(-16f, 24f - ForemanSize).With(Foreman("foreman"), Foreman("foreman_cheer")),
        Image("Bubble", "bubble"),
        Tag("Name", "Tutorial_Foreman", Tone.Orange, 240f, 48f).AtTopLeft(264f, -26f),
        Text("InfoTxt", Theme.Body.Sized(38f), 0f).Filling(36f, 28f, 36f, HintLift + Theme.Note.LineHeight + HintGap).Entering(EntranceKind.Pop),
        Continue(Theme.Note.Right).AtBottomRight(32f, HintLift));

    // He nods as he talks, behind the bubble's edge.
    private static Node Foreman(string sprite) => Icon(sprite, sprite, ForemanSize)
        .Having<LoopTween>(loop => loop.Bob(new Vector3(0f, 7f, 0f), 0.55f).Swing(new Vector3(0f, 0f, 2.5f), 1.7f));

    private static Node Continue(TextStyle style) => Label("Continue", "Tutorial_Continue", style, 400f)
        .Having<LoopTween>(loop => loop.Bob(new Vector3(0f, 4f, 0f), 1.2f));

    private static Node ChainPicture() => Group("ProgressImage", 640f, 520f).Entering(EntranceKind.Pop).With(
        Picture("Picture", "coal_chain", 640f, 520f),
        Ribbon("Title", "Tutorial_Chain", 560f).AtTop(-76f),
        Continue(Theme.Caption).AtBottom(-72f));

    /// <summary>
    /// "Hand" and "Pointer" have no size, and the finger's pivot is its tip, so the tip, the ring's
    /// centre and the mask's centre all meet at the spot where "Hand" is put. The mask reaches
    /// 10000 from there each way. Only the finger bobs; the ring and mask keep their place.
    /// </summary>
    private static Node Hand()
    {
        Node finger = Image("Finger", "hand").Having<LoopTween>(loop => loop.Bob(new Vector3(9f, -18f, 0f), 0.7f));
        finger.Rect().Place(new Vector2(0.5f), FingerTip / HandSize, Vector2.Zero, HandSize);
        return Group("Hand", 0f, 0f).With(
            Dimming("Mask").Sized(HandMaskSize, HandMaskSize),
            Icon("Ring", "ring", 88f).Tinted(Theme.Gold).Having<LoopTween>(loop => loop.Pulse(1.35f, 0.7f)),
            Group("Pointer", 0f, 0f).With(finger));
    }
}
