using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>Where the bonus mines turn up, seen from the home view in each shape of window, and how a mine out of view is found.</summary>
public sealed class BonusMineViewTests
{
    private const int Appearances = 12;

    /// <summary>The most that the hint's arrow may turn away from the mine, in degrees.</summary>
    private const float ArrowSlack = 3;

    /// <summary>
    /// Wide, upright, tall and the smallest window that the game allows, in each world, with its factories new and further on (the
    /// upright windows only, the furthest): as the drills work their way in, the untouched strips that the mines come up on leave an
    /// upright view room for one mine whole at most.
    /// </summary>
    public static TheoryData<int, int, int, int> Windows
    {
        get
        {
            var windows = new TheoryData<int, int, int, int>();
            foreach ((int rank, bool withWide) in ((int, bool)[])[(1, true), (3, true), (5, false)])
            {
                for (int world = 0; world < 3; world++)
                {
                    foreach ((int width, int height) in ((int, int)[])[(1920, 1080), (720, 1280), (900, 1600), (378, 672)])
                    {
                        if (withWide || width < height)
                        {
                            windows.Add(world, rank, width, height);
                        }
                    }
                }
            }

            return windows;
        }
    }

    /// <summary>
    /// A mine comes whole in the window and clear of all that the main screen and the top bar draw, or else out of the window with a
    /// hint at the edge that points to it. The two mines never stand in front of each other, in view or not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_mine_shows_whole_clear_and_apart_or_is_pointed_to(int world, int rank, int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 10, Size = new Vector2(width, height) });
        game.Run($"preset {world} {rank}");
        AssertEachShowing(game, isWide: width > height);
    }

    /// <summary>
    /// A player comes back to the moon twice, and the view opens on its drills as they were left: there too the mines come whole and
    /// clear, or out of the window with a hint.
    /// </summary>
    [Theory]
    [InlineData(900, 1600)]
    [InlineData(720, 1280)]
    public void A_mine_on_the_moon_shows_whole_clear_or_is_pointed_to_when_the_player_comes_back(int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 10, Size = new Vector2(width, height) });
        game.Run("preset 2 3\nwait 100\naway 0\nwait 900\naway 0");
        AssertEachShowing(game, isWide: false);
    }

    /// <summary>Each mine's first showing and the next ones, each where it comes up at the end of a rest.</summary>
    private static void AssertEachShowing(GameDriver game, bool isWide)
    {
        OtherMine mines = Stage.FindAll<OtherMine>().Single();
        game.Wait(31);

        int whole = 0;
        for (int shown = 0; shown < Appearances; shown++)
        {
            foreach ((BonusMine mine, Events restOver) in ((BonusMine, Events)[])[(mines.m_GoidMine, Events.OnGoidMineSleepOver), (mines.m_DiamondMine, Events.OnDiamondMineSleepOver)])
            {
                Assert.True(mine.Node.IsActive);
                game.Wait(0.6);
                Assert.True(
                    mine.Node.Position.Y >= CoalTopOver(mine.Node.Position),
                    $"The mine at {mine.Node.Position} is buried under coal that stands up to {CoalTopOver(mine.Node.Position)}.");
                BonusMine other = mine == mines.m_GoidMine ? mines.m_DiamondMine : mines.m_GoidMine;
                Assert.True(OnScreen(mine).Intersect(OnScreen(other)).IsEmpty, $"The mines at {mine.Node.Position} and {other.Node.Position} stand in front of each other.");
                mines.PointHints();
                if (IsWhole(mine))
                {
                    whole++;
                    Assert.False(mine.Hint!.IsActiveInTree, $"The mine at {mine.Node.Position} is in view, and yet its hint shows.");
                }
                else
                {
                    AssertPointsTo(mine);
                }

                // As at the end of a rest: the mine turns up somewhere else.
                EvtDispatcher.Trigger(restOver);
            }
        }

        // A wide window shows enough of every world's coal for some mines to come in view.
        Assert.True(!isWide || whole > 0, "No mine came in view.");
    }

    /// <summary>
    /// Screen points, in shares of the window, for a mine in view near an edge and one out of the window beyond it, so that the
    /// second's hint would lie on the first; and for both out of the window side by side, so that their hints would lie together.
    /// </summary>
    public static TheoryData<float, float, float, float> Beyond => new()
    {
        { 0.5f, 0.12f, 0.5f, -0.4f }, { 0.9f, 0.5f, 1.4f, 0.5f }, { 0.1f, 0.5f, -0.4f, 0.5f }, { 0.5f, 0.8f, 0.5f, 1.4f },
        { 0.5f, -0.3f, 0.53f, -0.3f }, { 0.5f, 1.3f, 0.53f, 1.3f }, { 1.3f, 0.4f, 1.3f, 0.45f },
    };

    /// <summary>A hint keeps off the other mine and its label, and off the other hint.</summary>
    [Theory]
    [MemberData(nameof(Beyond))]
    public void A_hint_lies_clear_of_the_other_mine_and_of_the_other_hint(float nearX, float nearY, float farX, float farY)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 30, Size = new Vector2(1600, 900) });
        game.Run("preset 0 1");
        OtherMine mines = Stage.FindAll<OtherMine>().Single();
        game.Until(() => mines.m_GoidMine.Node.IsActive && mines.m_DiamondMine.Node.IsActive, 40);
        (BonusMine near, BonusMine far) = (mines.m_GoidMine, mines.m_DiamondMine);
        near.Init(Ground(near, nearX, nearY));
        far.Init(Ground(far, farX, farY));
        game.Wait(0.5);
        mines.PointHints();

        Assert.True(far.Hint!.IsActiveInTree, "The mine out of the window has no hint.");
        Box2 hint = Bounds(far.Hint);
        Assert.True(hint.Intersect(OnScreen(near)).IsEmpty, $"The hint at {hint} lies on the other mine at {OnScreen(near)}.");
        if (near.Hint!.IsActiveInTree)
        {
            Assert.True(hint.Intersect(Bounds(near.Hint)).IsEmpty, $"The hints at {hint} and {Bounds(near.Hint)} lie on each other.");
        }
    }

    /// <summary>A click on a hint takes the view to its mine, wherever on the coal the mine came up and whichever way the view went.</summary>
    [Theory]
    [InlineData(0, 1600, 900)]
    [InlineData(1, 900, 1600)]
    [InlineData(2, 1600, 900)]
    public void A_click_on_a_hint_glides_the_view_to_its_mine(int world, int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 30, Size = new Vector2(width, height) });
        game.Run($"preset {world} 1");
        OtherMine mines = Stage.FindAll<OtherMine>().Single();
        CameraMovementController pan = Camera.Main!.Node.Get<CameraMovementController>();
        int glided = 0;
        for (int shown = 0; shown < 6; shown++)
        {
            BonusMine mine = shown % 2 == 0 ? mines.m_GoidMine : mines.m_DiamondMine;
            game.Until(() => mine.Node.IsActive, 40);
            game.Wait(0.6);

            // The far corner of the ground that the view may show, from the mine.
            Vector3 at = mine.Node.Position;
            var away = new Vector3(at.X < (pan.MinPos.X + pan.MaxPos.X) / 2 ? pan.MaxPos.X : pan.MinPos.X, 0,
                at.Z < (pan.MinPos.Z + pan.MaxPos.Z) / 2 ? pan.MaxPos.Z : pan.MinPos.Z);
            Camera.Main!.Node.Position = pan.GetCorrectedCameraPosition(away.WithY(Camera.Main.Node.Position.Y));
            game.Frame();
            mines.PointHints();
            if (IsMiddleSeen(mine))
            {
                EvtDispatcher.Trigger(mine == mines.m_GoidMine ? Events.OnGoidMineSleepOver : Events.OnDiamondMineSleepOver);
                continue;
            }

            glided++;
            game.Tap(mine.Hint!);
            game.Wait(1);
            mines.PointHints();
            Assert.True(IsMiddleSeen(mine), $"The view didn't come to the mine at {at}: it stands at {OnScreen(mine)} on the screen.");
            Assert.False(mine.Hint!.IsActiveInTree, "The hint still shows at its mine.");
            EvtDispatcher.Trigger(mine == mines.m_GoidMine ? Events.OnGoidMineSleepOver : Events.OnDiamondMineSleepOver);
        }

        Assert.True(glided > 0, "No view hid the mines.");
    }

    /// <summary>Once closing a building's screen takes the view home, a mine is whole and clear there, or out of sight with its hint.</summary>
    [Theory]
    [InlineData(1280, 781)]
    [InlineData(900, 1600)]
    public void A_mine_keeps_clear_of_the_screens_once_the_game_moves_the_view_home(int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 30, Size = new Vector2(width, height) });
        game.Run("preset 0 1");
        OtherMine mines = Stage.FindAll<OtherMine>().Single();
        game.Until(() => mines.m_GoidMine.Node.IsActive && mines.m_DiamondMine.Node.IsActive, 40);
        BonusMine mine = mines.m_GoidMine;

        // Where the coin counter stands in the home view, on the ground.
        Vector2 counter = Bounds(Mgr.uiMgr.Get<TopPanel>()!.m_panel.MoneyNumberTxt.Node).Center;
        Vector3 under = Ground(mine, counter.X / Display.Width, counter.Y / Display.Height);
        game.Tap("CoalAreaBox");
        game.Wait(1);
        mine.Init(under);
        game.Tap("CloseBtn");
        game.Wait(1.5);

        mines.PointHints();
        if (!IsWhole(mine))
        {
            AssertPointsTo(mine);
        }
    }

    /// <summary>The point of the ground, at the mine's height, that the camera shows at a point of the window given in shares of it.</summary>
    private static Vector3 Ground(BonusMine mine, float x, float y)
    {
        Ray ray = Camera.Main!.ScreenToRay(Display.Size * new Vector2(x, y));
        return ray.At((mine.Node.Position.Y - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>
    /// The counters and labels take no pointer, and the mines keep clear of them all the same, and of the debug button in a debug
    /// game, the one game that shows it.
    /// </summary>
    [Theory]
    [InlineData(0, 1920, 1080, false)]
    [InlineData(0, 378, 672, false)]
    [InlineData(2, 900, 1600, true)]
    public void The_cover_holds_all_that_the_screens_draw(int world, int width, int height, bool isDebug)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 10, Size = new Vector2(width, height), Debug = isDebug });
        game.Run($"preset {world} 1");
        game.Wait(1);
        HudCover.Measure();
        Box2[] cover = HudCover.Boxes.ToArray();
        foreach ((string path, Box2 drawn) in Drawn())
        {
            Box2 inside = drawn.Grown(new Vector2(-0.5f));
            Assert.True(Array.Exists(cover, box => box.Contains(inside.Min) && box.Contains(inside.Max)), $"Nothing covers {path} at {drawn}.");
        }
    }

    /// <summary>Whether the mine is whole in the window and clear of all that the screens draw; it fails the test if only partly so.</summary>
    private static bool IsWhole(BonusMine mine)
    {
        Box2 seen = OnScreen(mine);
        var window = new Box2(Vector2.Zero, Display.Size);
        if (seen.Intersect(window).IsEmpty)
        {
            return false;
        }

        string? under = Drawn().Where(drawn => !drawn.Box.Intersect(seen).IsEmpty).Select(drawn => drawn.Path).FirstOrDefault();
        Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"The mine at {mine.Node.Position} is cut by the window's edge: {seen}.");
        Assert.True(under is null, $"The mine at {mine.Node.Position} is under {under}: {seen}.");
        return true;
    }

    /// <summary>Whether the middle of a mine that is partly covered is in the window and clear of the screens, so that it is found.</summary>
    private static bool IsMiddleSeen(BonusMine mine)
    {
        Vector2 middle = OnScreen(mine).Center;
        return new Box2(Vector2.Zero, Display.Size).Contains(middle) && !Drawn().Any(drawn => drawn.Box.Contains(middle));
    }

    /// <summary>The hint shows whole in the window, clear of the screens, with its arrow turned to the mine.</summary>
    private static void AssertPointsTo(BonusMine mine)
    {
        Node hint = mine.Hint!;
        Assert.True(hint.IsActiveInTree, $"The mine at {mine.Node.Position} is out of view, and no hint shows the way.");
        Box2 box = Bounds(hint);
        var window = new Box2(Vector2.Zero, Display.Size);
        Assert.True(window.Contains(box.Min) && window.Contains(box.Max), $"The hint is cut by the window's edge: {box}.");
        AssertClear(box, "The hint");

        Node arrow = hint.Child("Arrow/Icon");
        Vector2 tail = UiSpace.ToScreen(hint, Vector2.Zero);
        Vector2 pointing = UiSpace.ToScreen(arrow, Vector2.Zero) - tail;
        Vector2 toMine = OnScreen(mine).Center - tail;
        float degrees = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(pointing), Vector2.Normalize(toMine)), -1f, 1f)) * Maths.RadToDeg;
        Assert.True(degrees < ArrowSlack, $"The hint's arrow is {degrees:0}° off the way to the mine.");
    }

    private static void AssertClear(Box2 seen, string what)
    {
        foreach ((string path, Box2 drawn) in Drawn())
        {
            Assert.True(drawn.Intersect(seen).IsEmpty, $"{what} is under {path}: {seen} meets {drawn}.");
        }
    }

    /// <summary>Every graphic that the main screen and the top bar draw now, pointer or not, as boxes on the screen.</summary>
    private static IEnumerable<(string Path, Box2 Box)> Drawn() =>
        ((UIObject?[])[Mgr.uiMgr.Get<MainPanel>(), Mgr.uiMgr.Get<TopPanel>()]).OfType<UIObject>()
            .SelectMany(screen => screen.m_go.FindAll<Graphic>())
            .Where(graphic => graphic is { Enabled: true, Node.IsActiveInTree: true })
            .Select(graphic => (graphic.Node.Path, Bounds(graphic.Node)))
            .Where(drawn => !drawn.Item2.IsEmpty);

    private static Box2 Bounds(Node widget)
    {
        Box2 rect = widget.Rect().Bounds;
        Vector2[] corners = [.. ((Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)]).Select(corner => UiSpace.ToScreen(widget, corner))];
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The rocks' boxes and the label, as drawn.</summary>
    /// <summary>How high the coal still standing over a place on the ground reaches, by what its strips draw; -infinity where none does.</summary>
    private static float CoalTopOver(Vector3 place)
    {
        float top = float.NegativeInfinity;
        foreach (CoalCom strip in BaseWorldCom.Inst.m_CoalArea.m_CoalSeams.SelectMany(seam => seam.m_CoalComs))
        {
            foreach (MeshView view in strip.Node.FindAll<MeshView>())
            {
                if (!view.Node.IsActiveInTree || view.Mesh is null)
                {
                    continue;
                }

                Matrix4x4 toWorld = view.Node.LocalToWorld;
                Vector3 low = new(float.MaxValue), high = new(float.MinValue);
                foreach (Vector3 vertex in view.Mesh.Positions)
                {
                    Vector3 at = Vector3.Transform(vertex, toWorld);
                    (low, high) = (Vector3.Min(low, at), Vector3.Max(high, at));
                }

                if (place.X > low.X && place.X < high.X && place.Z > low.Z && place.Z < high.Z)
                {
                    top = MathF.Max(top, high.Y);
                }
            }
        }

        return top;
    }

    private static Box2 OnScreen(BonusMine mine)
    {
        Camera camera = Camera.Main!;
        List<Vector2> points = [];
        foreach (Bounds box in mine.Node.FindAll<Collider>().Select(collider => collider.Bounds))
        {
            points.AddRange(Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY()));
        }

        Box2 label = Bounds(mine.BackGround.Node);
        points.AddRange([label.Min, label.Max]);
        return new Box2(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
