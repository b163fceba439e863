/*
 * Starts the game at a sample scene and tests widgets through simulated presses and screen
 * positions. Each test owns a GameDriver, which must be running before Samples looks for the
 * canvas. Pointer input takes effect over frames, so checks on a button's picture follow a call to
 * Frame.
 */
using Pithead.Playtest;

namespace Pithead.Content.Tests;

public class WidgetKitTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void TheSamplesHoldTheirTextsAndThePageFitsTheWindow(int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { Scene = "Widgets", Size = new Vector2(width, height) });
        Node page = Samples.Child("Screen/Root");

        Assert.Empty(page.FindAll<UiText>().Where(text => text.IsShown && text.Overflows).Select(text => text.Node.Path));
        // A press in the middle of the close button must reach the button itself, with nothing
        // lying over it.
        Assert.Equal(page.Child("CloseBtn"), UiPointer.PressTarget(Middle(page.Child("CloseBtn"))));
        Assert.Equal(0f, UiSpace.ToScreen(page.ToWorld(new Vector3(page.Rect().Bounds.Min, 0f))).Y, tolerance: 0.5f);
    }

    [Fact]
    public void AButtonSinksWhilePressedAndItsGreyTwinSwallowsThePress()
    {
        using var game = GameDriver.Start(new DriverOptions { Scene = "Widgets" });
        Node button = Samples.Child("Screen/Root/List/ViewScroll/Root/Crusher/Buy");
        int clicks = 0;
        button.Get<UiButton>().Clicked += () => clicks++;

        game.Press(Middle(button));
        game.Frame();
        Assert.Equal("btn_green_down", button.Get<UiImage>().Sprite!.Name);
        game.Release(Middle(button));
        game.Frame();
        Assert.Equal("btn_green", button.Get<UiImage>().Sprite!.Name);

        // With the twin shown, the second tap must leave the count at 1.
        button.Child("No").SetActive(true);
        game.Tap(Middle(button));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APopupKeepsPressesOnItsPanelButNotOnItsShadowEvenWhileItPopsIn()
    {
        using var game = GameDriver.Start(new DriverOptions { Scene = "Showcase" });
        Node outside = Samples.Child("Screen/CloseBackGround");
        // Stands in for a moment of the opening animation; the panel must catch presses at its
        // full width even when drawn at 0.7.
        Samples.Get<UiGroup>("Screen/Root").Zoom = 0.7f;
        const float PanelEdge = (Theme.ScreenWidth - Theme.PopupWidth) / 2f;

        Assert.NotEqual(outside, UiPointer.PressTarget(new Vector2(PanelEdge + 4f, 640f)));
        Assert.Equal(outside, UiPointer.PressTarget(new Vector2(PanelEdge - 4f, 640f)));
    }

    private static Node Samples => Stage.Find("Canvas")!;

    private static Vector2 Middle(Node widget) => UiSpace.ToScreen(widget.Position);
}
