/*
 * Feeds pointer input to the UI and checks which graphic it hits, which button clicks and what
 * gets through to the world. Hit asks for the graphic at a point, while Pointer and Click send
 * actions. Buttons from the Button helper count into one shared field, so a count covers all
 * buttons of a test. Positions are in the root's coordinates, with the centre at (0, 0). When and
 * where the pointer last moved matters, so the order of calls and pauses is part of each case.
 */
namespace Pithead.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private int clicks;

    [Fact]
    public void TheTopMostGraphicIsFoundBySortOrderThenByTheTree()
    {
        UiImage first = Widget<UiImage>(Root);
        UiImage second = Widget<UiImage>(Root);
        Widget<UiText>(Root).Text = "Labels let the pointer through";
        Assert.Same(second, Hit(0, 0));

        first.Node.Add<Canvas>().SortOrder = 2;
        // A canvas of its own with a higher order lifts the first image over its later sibling.
        Assert.Same(first, Hit(0, 0));

        first.Node.Add<UiGroup>().TakesPointer = false;
        Assert.Same(second, Hit(0, 0));

        second.Node.LocalScale = Vector3.Zero;
        Assert.Null(Hit(0, 0));
    }

    [Fact]
    public void HolesAndClippedPartsLetThePointerThrough()
    {
        UiImage clipped = Widget<UiImage>(Widget<Clipper>(Root).Node, width: 400);
        Spotlight dim = Widget<Spotlight>(Root, width: 720);
        dim.HoleRadius = 100;

        // The clipper ends at 50 and the hole at 100: 40 reaches the image through the hole, 80
        // lies in the hole but on the clipped part, and 120 is on the dimmed area.
        Assert.Equal([clipped, null, dim], [Hit(40, 0), Hit(80, 0), Hit(120, 0)]);
    }

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnIt()
    {
        UiButton button = Button(Root);
        Widget<UiImage>(button.Node, x: 80);

        // The child image reaches from 30 to 130, so this point is outside the button's own image
        // and still clicks it.
        Click(110, 0);
        Assert.Equal(1, clicks);

        Pointer(PointerAction.Down, 0, 0);
        Assert.True(button.IsPressed);
        Pointer(PointerAction.Up, 0, 300);
        Assert.False(button.IsPressed);

        Pointer(PointerAction.Down, 0, 0);
        // The button goes away while held down. The release must end the press all the same,
        // without a click.
        button.Node.SetActive(false);
        Pointer(PointerAction.Up, 0, 0);
        Assert.False(button.IsPressed);

        button.Node.SetActive(true);
        button.Interactable = false;
        Click(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void WhatTheUiTakesNeverReachesTheWorld()
    {
        var world = new WorldReceiver();
        Input.AddReceiver(world);
        Button(Root);

        Pointer(PointerAction.Wheel, 0, 0, wheel: 1);
        Pointer(PointerAction.Down, 0, 0);
        // The pointer leaves the button while held, yet the move and the release still belong to
        // the UI that took the press.
        Pointer(PointerAction.Move, 0, 300);
        Pointer(PointerAction.Up, 0, 300);
        Assert.Empty(world.Heard);

        // The other way round, a press on the world keeps its release, even over the button.
        Pointer(PointerAction.Down, 0, 300);
        Pointer(PointerAction.Up, 0, 0);
        Assert.Equal([PointerAction.Down, PointerAction.Up], world.Heard);
        Assert.Equal(0, clicks);
    }

    /// <summary>Clicks at these seconds after the button came up, each counted from the click before.</summary>
    [Theory]
    [InlineData(new[] { 0.1f }, 0)]
    [InlineData(new[] { 0.3f }, 0)]
    [InlineData(new[] { 0.6f }, 1)]
    [InlineData(new[] { 0.25f, 0.25f, 0.25f }, 0)]
    [InlineData(new[] { 0.25f, 0.6f }, 1)]
    public void AButtonThatComesUpUnderAStillPointerTakesNoClickUntilItHasStoodThereAMomentUnclicked(float[] pauses, int taken)
    {
        UiButton first = Button(Root);
        Click(0, 0);
        first.Node.SetActive(false);
        Button(Root);
        var world = new WorldReceiver();
        Input.AddReceiver(world);

        foreach (float pause in pauses)
        {
            Play(pause);
            Click(0, 0);
        }

        // The one is the click on the first button. A refused click is swallowed and does not fall
        // through to the world.
        Assert.Equal(1 + taken, clicks);
        Assert.Empty(world.Heard);
    }

    /// <summary>
    /// A window judges a press by what it painted under the pointer, and a panel that pops up zoomed small paints its button away
    /// from where the button already takes the pointer: a click that comes before the button is drawn there counts as one that
    /// met it coming up.
    /// </summary>
    [Fact]
    public void AButtonThatPopsUpUnderAStillPointerTakesNoClickBeforeItIsDrawnThere()
    {
        var window = new UiPaint(new BlankSurface());
        void Painted(float seconds)
        {
            for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            {
                Frames();
                // Painting has to follow each frame, since a press is judged by what was last
                // painted.
                window.PaintAll();
            }
        }

        UiButton first = Button(Root);
        Click(0, 0);
        first.Node.SetActive(false);
        UiGroup popUp = Widget<UiImage>(Root, y: -200, width: 300, height: 50).Node.Add<UiGroup>();
        popUp.Zoom = 0.25f;
        // At full size the button lies at -200 + 200 = 0, under the pointer. At a quarter it is
        // painted around -150.
        Button(popUp.Node, y: 200);
        Painted(0.1f);
        Click(0, 0);
        Assert.Equal(1, clicks);

        popUp.Zoom = 1;
        Painted(0.6f);
        Click(0, 0);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void APointerBroughtOntoAButtonClicksItAtOnceAndOneThatBeganBeforeItCameNever()
    {
        Button(Root, height: 50);
        Pointer(PointerAction.Move, 0, 200);
        Pointer(PointerAction.Move, 0, 0);
        // This is far shorter than the wait a still pointer needs; moving onto the button makes
        // the difference.
        Play(0.05f);
        Click(0, 0);
        Assert.Equal(1, clicks);

        Node cover = Widget<UiImage>(Root, y: 200, height: 50).Node;
        Pointer(PointerAction.Down, 0, 200);
        cover.SetActive(false);
        Button(Root, y: 200, height: 50);
        // The pause is long enough for a click of its own, so what rules the release out is that
        // the press began on the cover.
        Play(1);
        Pointer(PointerAction.Up, 0, 200);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AWorldCanvasIsHitThroughTheMainCameraAndLiesUnderTheScreens()
    {
        Stage.Add(new Node("Camera") { LocalPosition = new Vector3(0, 0, -50) }).Add<Camera>().Size = 64;
        Node sign = Stage.Add(new Node("Sign") { LocalPosition = new Vector3(20, 0, 0) });
        sign.Add(new Canvas { Mode = CanvasMode.World, SortOrder = 99 });
        sign.Add<Raycaster>();
        UiImage board = Widget<UiImage>(sign, width: 10, height: 10);
        UiImage screen = Widget<UiImage>(Root, x: 260);

        // The camera shows ten canvas units for one world unit, so the board covers 150 to 250. At
        // 230 the screen's image, from 210 to 310, wins in spite of the board's order of 99.
        Assert.Equal([null, board, screen], [Hit(140, 0), Hit(160, 0), Hit(230, 0)]);
    }

    [Fact]
    public void AFlungListCoastsComesToRestInsideItsEndsAndClicksNothing()
    {
        ScrollView list = List();
        // With the game's clock stopped, the list has to coast on unscaled time.
        Clock.Scale = 0;

        Pointer(PointerAction.Down, 0, 0);
        for (int y = 40; y <= 200; y += 40)
        {
            Pointer(PointerAction.Move, 0, y);
        }

        Pointer(PointerAction.Up, 0, 200);
        Play(3);

        Assert.Equal(0, clicks);
        // The content is 1000 high in a view of 400, so it can travel 600. At the end its lower
        // edge meets the view's at -200.
        Near(new Box2(-50, -200, 50, 800), list.Content!.BoundsIn(Root));
    }

    [Fact]
    public void AListStaysWhereItWasPutDownAndFollowsTheWheelAndItsContent()
    {
        ScrollView list = List();
        Pointer(PointerAction.Down, 0, 0);
        Pointer(PointerAction.Move, 0, 100);
        // Holding still before the release takes the swing out, so the list does not coast.
        Play(0.5f);
        Pointer(PointerAction.Up, 0, 100);
        Play(1);
        Assert.Equal(100, list.Offset.Y, 1f);

        Pointer(PointerAction.Wheel, 0, 0, wheel: -1);
        Play(1);
        // One notch of the wheel moves the list by 120.
        Assert.Equal(220, list.Offset.Y, 1f);

        list.Content!.Height = 300;
        Play(1);
        // Content shorter than the view goes back to the top edge at 200.
        Near(new Box2(-50, -100, 50, 200), list.Content.BoundsIn(Root));
    }

    private UiButton Button(Node parent, float y = 0, float height = 100)
    {
        UiButton button = Widget<UiImage>(parent, y: y, height: height).Node.Add<UiButton>();
        button.Clicked += () => clicks++;
        return button;
    }

    private ScrollView List()
    {
        ScrollView list = Widget<ScrollView>(Root, height: 400);
        // The content is itself a button, so a drag that wrongly counted as a click would show in
        // the count.
        list.Content = Button(list.Node, height: 1000).Node.Rect();
        Frames();
        return list;
    }

    private sealed class BlankSurface : IUiSurface
    {
        public void UsePlainColor()
        {
        }

        public void UseSprite(Sprite sprite, float shownWidth, bool grey, bool additive)
        {
        }

        public Box2 UseGlyph(FontFace face, char character, float pixelsPerEm, float fatten) => default;

        public void Fill(ReadOnlySpan<UiVertex> convexPolygon)
        {
        }
    }

    private sealed class WorldReceiver : IPointerReceiver
    {
        public List<PointerAction> Heard { get; } = [];

        public int Priority => 0;

        public bool Receive(in PointerInput input)
        {
            Heard.Add(input.Action);
            // Returning true takes the input, so what is heard here is what the UI let through.
            return true;
        }
    }
}
