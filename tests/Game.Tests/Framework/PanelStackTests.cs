/*
 * Checks how the UI manager stacks, masks, hides and closes screens, using small screens that
 * record their own lifecycle calls and two real panels tapped by node path. The constructor
 * registers the templates, which must exist before UI.Add builds a test screen. The tests then
 * open and close screens and read back sort orders, sibling positions, recorded calls or the
 * host's state. Some effects need later frames, so those tests advance the game before they look.
 */
using Pithead.Content;

namespace Pithead.Framework.Tests;

public sealed class PanelStackTests : FrameworkTest
{
    public PanelStackTests()
    {
        foreach (string name in new[] { "first", "second", "lifted", "overlay" })
        {
            // Keys are the lower-case class names of the screens below, so a new test screen needs
            // its own entry. The slide-out test looks up the Button.
            Catalog.Templates["UI/" + name] = () => Ui.Screen(Ui.TapArea("Button"));
        }
    }

    private static IUIManager UI => Mgr.uiMgr;

    [Fact]
    public void ScreensOpenOnceEachInRisingOrder()
    {
        int opened = 0;
        EvtDispatcher.AddListener(Events.OnPanelOpen, _ => opened++);

        First first = UI.Add<First>();
        // Elements are evaluated left to right, so Overlay opens before Second. Its fixed 1000
        // doesn't raise the running order: Second still gets 2 + 2 = 4.
        Assert.Equal([2, 1000, 4], [OrderOf(first), OrderOf(UI.Add<Overlay>()), OrderOf(UI.Add<Second>())]);
        Assert.Same(first, UI.Add<First>());
        UI.Close<Second>();

        // No frame has passed since Second closed, and its order 4 isn't handed out again: it
        // reopens at 6.
        Assert.Equal(6, OrderOf(UI.Add<Second>()));
        // Adding First while it was open called Show on the same object, with no second Init and
        // no event. The four events are First, Overlay and Second twice.
        Assert.Equal(["init", "show"], first.Calls);
        Assert.Equal(4, opened);
    }

    [Fact]
    public void ThousandsOfOpeningsStayInOrderAndBelowTheFixedScreens()
    {
        UI.Add<Overlay>();
        First bottom = UI.Add<First>();
        // Each round opens two screens. With steps of 2 and no orders given back, 1000 rounds
        // would add at least 4000.
        for (int i = 0; i < 1000; i++)
        {
            (int screen, int popup) = (OrderOf(UI.Add<Second>()), OrderOf(UI.Add<Lifted>()));
            Assert.InRange(screen, OrderOf(bottom) + 1, popup - 1);
            Assert.True(popup + 100 < UIManager.FirstFixedOrder);
            UI.Close<Lifted>();
            UI.Close<Second>();
            Game.Frame();
        }
    }

    [Fact]
    public void ASystemScreenIsOnlyHiddenUnlessForced()
    {
        (First first, Overlay overlay) = (UI.Add<First>(), UI.Add<Overlay>());
        first.CloseAction = () => first.Calls.Add("close action");
        first.onDestroy = () => first.Calls.Add("destroy");

        // ClearAll and the unforced Close each hide the system screen, hence two hides. First is
        // destroyed by ClearAll instead, after its close action has run.
        UI.ClearAll();
        UI.Close<Overlay>();
        Assert.Equal([overlay], UI.Screens);
        Assert.Equal(["init", "hide", "hide"], overlay.Calls);
        Assert.Equal(["init", "close action", "destroy"], first.Calls);

        UI.Close<Overlay>(force: true);
        Game.Frame();
        Assert.Equal(0, UI.GetUIRoot().ChildCount);
    }

    [Fact]
    public void TheMaskStaysBehindTheLastScreenThatAskedWhileScreensSlideOut()
    {
        UIConfig.Add(new UIConfigData(typeof(Second)) { m_outEffects = [eUIEffect.TweenHorizontalOut] });
        UI.AddMask(UI.Add<First>());
        Second second = UI.Add<Second>();
        UI.AddMask(second);
        Node mask = UI.GetUIRoot().Child("Mask");
        // The mask lies one order under its screen: 4 - 1 = 3 for Second, later 2 - 1 = 1 when
        // First is the last remaining screen that asked.
        Assert.Equal((1, 3), (mask.SiblingIndex, mask.Get<Canvas>().SortOrder));

        UI.Close<Second>();
        // Second is still sliding here, so it must exist but accept no press; after 0.2 s more it
        // must be gone.
        Game.Wait(0.2);
        Assert.True(second.m_go.LocalPosition.X < -100f);
        Assert.False(second.m_go.Get<UiButton>("Button").Interactable);
        Game.Wait(0.2);
        Assert.True(second.m_go.IsDestroyed);
        Assert.Equal((0, 1), (mask.SiblingIndex, mask.Get<Canvas>().SortOrder));

        UI.Close<First>();
        Assert.True(mask.IsDoomed);
    }

    [Theory]
    [InlineData(1080, 2340, 720, 1560)]
    [InlineData(1536, 2048, 960, 1280)]
    public void ScreensFollowTheWindowAndKeepTheDesignSizeInView(int width, int height, int unitsWide, int unitsHigh)
    {
        Node screen = UI.Add<First>().m_go;
        Game.Runtime.DisplaySize = new Vector2(width, height);
        Game.Frames(2);
        // The scale is equal on both axes: 1080 / 720 = 2340 / 1560 = 1.5, and 1536 / 960 = 2048 /
        // 1280 = 1.6.
        Near(new Vector3(unitsWide, unitsHigh, 0f), new Vector3(screen.Rect().Size, 0f));
    }

    [Theory]
    [InlineData("Root/No", false)]
    [InlineData("Root/CloseBtn", false)]
    [InlineData("Root/Yes", true)]
    public void OnlyYesQuits(string button, bool quits)
    {
        UI.Add<ExitPanel>();
        Game.Frame();
        Game.Tap("ExitPanel/" + button);
        // Yes requests the quit and leaves the panel open; the other two buttons close it without
        // quitting. One flag therefore fits both halves.
        Assert.Equal((quits, quits), (Game.Runtime.QuitRequested, UI.Get<ExitPanel>() is not null));
    }

    [Fact]
    public void RatingClosesThePanelThenOpensTheStorePage()
    {
        List<(string Url, bool PanelOpen)> visits = [];
        // The replaced host notes whether the panel is open at the very moment the page is
        // requested, which is how the order is proved.
        StartOver(host => host with { OpenUrl = url => visits.Add((url, UI.Get<PraisePanel>() is not null)) });
        UI.Add<PraisePanel>();
        Game.Frame();

        Game.Tap("PraisePanel/Root/OKBtn");

        Assert.Equal([(BuildSettings.Get("StoreAddress") + "/store/apps/details?id=" + App.Identifier, false)], visits);
        Assert.True(DataStatic.playerInfo.HasPraise);
    }

    private static int OrderOf(UIObject screen) => screen.m_go.Get<Canvas>().SortOrder;

    private class First : PopupPanel
    {
        public List<string> Calls { get; } = [];

        public override void Init() => Calls.Add("init");

        public override void Show() => Calls.Add("show");

        public override void Hide() => Calls.Add("hide");
    }

    private sealed class Second : First;

    private sealed class Lifted : UIObject
    {
        public override void Init() => SetCurrentSortLayer(currentSortLayer + 100);
    }

    private sealed class Overlay : First
    {
        public Overlay() => isSystemUI = true;

        public override int GetCurrentSortLayer() => 1000;
    }
}
