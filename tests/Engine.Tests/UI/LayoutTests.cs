/*
 * Lays out rectangles under the screen's root and compares their edges with boxes worked out by
 * hand. Coordinates start at the root's centre with y pointing up, so a column that hangs from the
 * centre has negative values. Layout normally settles when a frame runs, and LayOutNow does it at
 * once. The Widget helper makes a node with the asked component and a default size of 100 by 100.
 */
namespace Pithead.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1080, 2340, 0, 720, 1560)]
    [InlineData(1536, 2048, 1, 960, 1280)]
    public void AnchorsFollowTheWindow(int width, int height, float match, float canvasWidth, float canvasHeight)
    {
        Root.Add<CanvasScaler>().Match = match;
        UiRect bar = Root.AddChild("Bar").Rect().Stretch(left: 10, top: 20, right: 30, bottom: 40);
        UiRect corner = bar.Node.AddChild("Corner").Rect().Place(Vector2.One, Vector2.One, Vector2.Zero, new Vector2(50));
        // Moving the node must shift the anchored offset, so the 5 units add to the right margin
        // of 30 and survive the new window size.
        corner.Node.LocalPosition -= new Vector3(5, 0, 0);

        Game.DisplaySize = new Vector2(width, height);
        Frames();

        (float right, float top) = (canvasWidth / 2 - 35, canvasHeight / 2 - 20);
        Near(new Box2(right - 50, top - 50, right, top), corner.BoundsIn(Root));
        // With half the canvas height as its size this camera shows just what the canvas shows, so
        // both ways to the screen must agree.
        Camera camera = Root.AddChild("Camera", new Vector3(0, 0, -1000)).Add(new Camera { IsMain = false, Size = UiSpace.Height / 2 });
        Near(camera.WorldToScreen(corner.WorldCenter) with { Z = 0 }, new Vector3(UiSpace.ToScreen(corner.WorldCenter), 0), 0.1f);
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoringOrThePlace()
    {
        var template = new Node("Screen");
        template.Rect().Stretch();
        template.AddChild("Tab").Rect().Place(Vector2.UnitY, new Vector2(60, -60), new Vector2(100));

        UiRect tab = template.Clone(Root).Get<UiRect>("Tab");
        // The anchor is the top left corner at (-360, 640), so the centre lies at (-300, 580).
        Near(new Box2(-350, 530, -250, 630), tab.BoundsIn(Root));

        tab.Node.SetParent(Widget<UiImage>(Root, 100, 100).Node, keepWorldPose: true);
        Near(new Box2(-350, 530, -250, 630), tab.BoundsIn(Root));
    }

    [Fact]
    public void NestedGroupsSettleInOneFrameAndFollowTheirChildren()
    {
        ColumnLayout column = Widget<ColumnLayout>(Root, width: 340);
        (column.Rect.Pivot, column.Padding, column.Spacing) = (new Vector2(0.5f, 1), new Insets(10), 5);
        (column.FitHeight, column.StretchChildren) = (true, true);
        GridLayout grid = Widget<GridLayout>(column.Node);
        (grid.Spacing, grid.FitHeight) = (new Vector2(10), true);
        UiImage[] cells = [.. Enumerable.Range(0, 4).Select(_ => Widget<UiImage>(grid.Node))];
        UiImage footer = Widget<UiImage>(column.Node, height: 30);

        Frames();
        // Padding leaves 320 of the 340, which holds three cells of 100 with gaps of 10. The
        // fourth starts the second row at -10 - 100 - 10 = -120.
        Near(new Box2(-160, -220, -60, -120), cells[3].Rect.BoundsIn(Root));
        Near(new Box2(-160, -255, 160, -225), footer.Rect.BoundsIn(Root));

        cells[0].Node.SetActive(false);
        footer.Node.SiblingIndex = 0;
        column.LayOutNow();
        // With the footer first and one cell hidden, the grid is a single row starting at -10 - 30
        // - 5 = -45, and this cell is its third. The height is 10 + 30 + 5 + 100 + 10.
        Near(new Box2(60, -145, 160, -45), cells[3].Rect.BoundsIn(Root));
        Assert.Equal(155, column.Rect.Height, 0.01f);
    }

    /// <summary>An empty group in a column leaves no hole, not even the spacing around it.</summary>
    [Fact]
    public void AChildOfNoLengthTakesNoSpacing()
    {
        ColumnLayout column = Widget<ColumnLayout>(Root, width: 100);
        (column.Rect.Pivot, column.Spacing, column.FitHeight) = (new Vector2(0.5f, 1), 10, true);
        ColumnLayout inner = Widget<ColumnLayout>(column.Node, width: 100);
        (inner.Spacing, inner.FitHeight) = (10, true);
        UiImage hidden = Widget<UiImage>(inner.Node, width: 100, height: 40);
        hidden.Node.SetActive(false);
        UiImage last = Widget<UiImage>(column.Node, width: 100, height: 30);

        Frames();
        Near(new Box2(-50, -30, 50, 0), last.Rect.BoundsIn(Root));
        Assert.Equal(30, column.Rect.Height, 0.01f);

        hidden.Node.SetActive(true);
        Frames();
        // The inner column now has a height of 40, so the spacing of 10 counts and the last image
        // starts at -50.
        Near(new Box2(-50, -80, 50, -50), last.Rect.BoundsIn(Root));
    }

    [Fact]
    public void ARowMakesRoomForALongerText()
    {
        RowLayout row = Widget<RowLayout>(Root, width: 600);
        UiText price = Widget<UiText>(row.Node);
        UiImage icon = Widget<UiImage>(row.Node);
        (price.FitWidth, price.Text) = (true, "1");
        Frames();

        price.Text = "1,000,000";
        Frames();

        // The row is centred: its left edge is at -(text + 100) / 2, and adding the text and half
        // the icon leaves half the text's width.
        Assert.Equal(price.PreferredSize.X / 2, icon.Node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AFloatingEffectKeepsItsSizeOutsideTheScreensTree()
    {
        Node template = Widget<UiImage>(Root).Node;
        template.SetActive(false);
        template.Add<Canvas>().Mode = CanvasMode.Floating;

        Node effect = template.Clone();
        effect.SetActive(true);
        // The clone has no parent, so its place is given in world coordinates taken from the root.
        effect.Position = Root.ToWorld(new Vector3(200, 300, 0));
        effect.Rect().TweenSize(new Vector2(40), 0.2f);
        Play(0.5f);

        Near(new Box2(180, 280, 220, 320), effect.Rect().BoundsIn(Root));
    }
}
