/*
 * Checks the widgets by showing each under the UI root and acting as a player would, with taps,
 * held presses and waits. Show attaches the node and runs one frame before the test touches it.
 * Results are read from what is on display, such as text, width, sprite or hit target, and from
 * callbacks.
 */
using Pithead.Content;

namespace Pithead.Framework.Tests;

public sealed class WidgetTests : FrameworkTest
{
    /// <summary>
    /// A weight of 0 means a can't be drawn, so a random pick from these is certain to be b.
    /// </summary>
    private readonly Dictionary<string, float> options = new() { ["a"] = 0f, ["b"] = 100f };

    [Fact]
    public void ATypewriterNeverShowsHalfATag()
    {
        const string Text = "ab<color=#FF0000>c<b>d</b></color><i>e</i>f";
        // The label shown is a copy, so the text set on the source has to carry over to it.
        OutPutText label = Show(Ui.Group("Label", 400f, 50f).Having<OutPutText>(typed => typed.Text = Text).Copy("Copy")).Get<OutPutText>();
        List<string> shown = [];

        Game.Until(() =>
        {
            // Sampled before the finish check, so the frame that completes the text is recorded
            // too.
            shown.Add(label.Text);
            return label.isFinishTxtAnim;
        });

        // After "a", everything up to the last closing tag appears in one step, so no cut falls
        // inside the markup. Distinct removes the frames between steps.
        Assert.Equal(["", "a", Text[..^1], Text], shown.Distinct());
    }

    [Fact]
    public void AHeldButtonRepeatsFasterAndFasterAndATapCountsOnce()
    {
        int count = 0;
        UIMultiClickButton button = Show(Ui.Blocker("Hold").Having<UIMultiClickButton>()).Get<UIMultiClickButton>();
        button.SetCallback(() => count++);
        Game.Tap(button.Node);
        Assert.Equal(1, count);

        Game.Runtime.Input.Post(new PointerInput(PointerAction.Down, Display.Size / 2f));
        Game.Wait(1);
        // Two repeats come in the first second of holding, then 8 to 13 in the next.
        Assert.Equal(3, count);
        Game.Wait(1);
        Assert.InRange(count, 11, 16);

        int held = count;
        Game.Runtime.Input.Post(new PointerInput(PointerAction.Up, Display.Size / 2f));
        Game.Wait(1);
        Assert.Equal(held, count);
    }

    [Theory]
    [InlineData(eProgressBarAnimType.Immediately, 0f)]
    [InlineData(eProgressBarAnimType.Smooth, 0.1f)]
    [InlineData(eProgressBarAnimType.Anim, 60f)]
    public void ABarSettlesOnItsValueToTwoPlaces(eProgressBarAnimType type, float smooth)
    {
        Node fill = Ui.Blocker("Fill").Sized(200f, 20f).Tinted(Color.Black);
        var bar = new ProgressBarCom { fg = fill.Get<UiImage>(), smooth = smooth };
        Show(Ui.Group("Bar", fill)).Add(bar);

        bar.SetProgress(0.456f, type);
        Assert.NotEqual(Color.Black, bar.fg.Color);
        Game.Wait(1);
        bar.SetProgress(0.456f, type);

        // 0.456 is rounded to 0.46, and 0.46 x 200 = 92. Unrounded it would be 91.2, outside the
        // tolerance.
        Assert.Equal(92f, fill.Rect().Width, 0.01f);
        // The colour differs from the fill's own black right after the change and must be back
        // once the bar has settled.
        Assert.Equal(Color.Black, bar.fg.Color);
    }

    [Fact]
    public void AButtonIsGreyWhileItCannotBeUsed()
    {
        UiButton button = Show(Ui.Image("Buy", "btn_green").Having<UiButton>().Having<GreyButtonCom>()).Get<UiButton>();
        foreach ((bool usable, string sprite) in new[] { (false, "grey_btn_bg"), (true, "btn_green") })
        {
            button.Interactable = usable;
            // The sprite is compared a frame after the switch, which gives GreyButtonCom its turn
            // to swap it.
            Game.Frame();
            Assert.Equal(sprite, button.Image!.Sprite!.Name);
        }
    }

    [Fact]
    public void AMaskLetsOnlyItsTargetBePressed()
    {
        Node target = Show(Ui.TapArea("Target").Sized(100f, 100f).At(200f, 0f));
        Show(Ui.Group("Mask").Having<Mask>(mask => mask.SetTarget(target.Rect())));

        // On a 720 x 1280 display the centre is (360, 640), so the target's middle is at x = 560
        // and its left edge at 510. The point at 480 misses it and must hit the mask.
        Assert.Equal("Target", UiPointer.HitTest(new Vector2(560f, 640f))!.Node.Name);
        Assert.Equal("Mask", UiPointer.HitTest(new Vector2(480f, 640f))!.Node.Name);
    }

    [Fact]
    public void AReelStopsWithTheChosenTextInItsWindowEveryTime()
    {
        Node template = Ui.Group("Number", 100f, 50f).With(Ui.Text("TextNum", Theme.Body, 100f)).Hidden();
        RollNumCom reel = Show(Ui.Group("Reel", template)).Add(new RollNumCom { template = template });
        // "jackpot" isn't among the options, so an asked text must be shown as given. The second
        // round reuses the reel and ends on a drawn option.
        foreach ((string asked, string expected) in new[] { ("jackpot", "jackpot"), ("", "b") })
        {
            string? result = null;
            reel.SetRandOptions(options);
            reel.Select(text => result = text, asked);
            Game.Until(() => result is not null);

            // The template is inactive and must be skipped; of the rest, the label nearest y = 0
            // is the one in the window.
            Node inWindow = reel.Node.Children.Where(label => label.IsActive).MinBy(label => MathF.Abs(label.LocalPosition.Y))!;
            Assert.Equal((expected, expected), (result, inWindow.Get<UiText>("TextNum").Text));
        }
    }

    [Fact]
    public void AJumpingNumberSettlesEvenWhileTheGameIsPaused()
    {
        JumpNumCom label = Show(Ui.Text("Number", Theme.Body, 100f).Having<JumpNumCom>()).Get<JumpNumCom>();
        List<string> results = [];
        TimeScaleStatic.PauseGame();
        label.SetRandOptions(options);
        label.Select(results.Add);

        // Game time stands still here, so the number can only settle on real time, and it must
        // report its result just once.
        Game.Wait(0.5);

        Assert.Equal(["b"], results);
        Assert.Equal("b", label.Node.Get<UiText>().Text);
    }

    private Node Show(Node widget)
    {
        Mgr.uiMgr.GetUIRoot().AddChild(widget);
        Game.Frame();
        return widget;
    }
}
