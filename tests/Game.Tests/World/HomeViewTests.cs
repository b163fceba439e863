using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>
/// The view a world opens with, judged as the window shows it: the drills as their meshes are drawn, against every graphic that the
/// main screen and the top bar draw, at moments over the minutes after, while the drills circle their rings and cut their strips.
/// </summary>
public class HomeViewTests
{
    /// <summary>Drills bought together on the moon come out one after another, each once its way over the meteorite is clear.</summary>
    private const double ToWorkSeconds = 360;

    /// <summary>How long after the opening, and how often, the drills are looked at.</summary>
    private const double WatchSeconds = 90, LookEverySeconds = 10;

    private static readonly (int Width, int Height)[] Shapes = [(1600, 900), (1024, 768), (900, 1600), (1280, 800), (400, 712)];

    public static TheoryData<int, int, int, int> Cases()
    {
        TheoryData<int, int, int, int> cases = [];
        foreach ((int width, int height) in Shapes)
        {
            for (int world = 0; world < 3; world++)
            {
                foreach (int rank in (ReadOnlySpan<int>)[1, 3, 5])
                {
                    cases.Add(world, rank, width, height);
                }
            }
        }

        return cases;
    }

    public static TheoryData<int, int> AllShapes()
    {
        TheoryData<int, int> shapes = [];
        foreach ((int width, int height) in Shapes)
        {
            shapes.Add(width, height);
        }

        return shapes;
    }

    /// <summary>The player comes back to the mine as it was left.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_played_mine_opens_on_every_drill_whole_and_clear_of_the_screens(int world, int rank, int width, int height)
    {
        using GameDriver game = Opened(width, height, $"preset {world} {rank}", ToWorkSeconds);
        game.Restart();
        AtWork(game, 20);
        Watch(game);
    }

    /// <summary>A player who first comes to the moon, whose drills rise from their pads and fly a while before they find their rings.</summary>
    [Theory]
    [MemberData(nameof(AllShapes))]
    public void The_first_look_at_the_moon_shows_its_drills(int width, int height)
    {
        using GameDriver game = Opened(width, height, "preset 2 1", ToWorkSeconds);
        Watch(game);
    }

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void Each_world_reached_by_the_map_opens_on_its_drills(int width, int height)
    {
        using GameDriver game = Opened(width, height, "preset 2 3", ToWorkSeconds);
        foreach (int world in (ReadOnlySpan<int>)[1, 0, 2])
        {
            game.Tap("MapBtn");
            game.Wait(0.5);
            game.Tap(Mgr.uiMgr.Get<MapPanel>()!.WorldItemComs[world].GoBtn.Node);
            game.WaitForScene();
            if (Mgr.uiMgr.Get<OfflinePanel>() is { } away)
            {
                game.Tap(away.m_panel.CloseBtn.Node);
            }

            AtWork(game, 60);
            Watch(game, seconds: 30);
        }
    }

    private static GameDriver Opened(int width, int height, string preset, double withinSeconds)
    {
        var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 20, Size = new Vector2(width, height) });
        game.Run(preset);
        AtWork(game, withinSeconds);
        return game;
    }

    /// <summary>Until every drill stands at its ring or strip, and the view has settled.</summary>
    private static void AtWork(GameDriver game, double withinSeconds)
    {
        game.Until(() => BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills is { Count: > 0 } drills && drills.All(drill => drill.m_WorkState), withinSeconds);
        game.Until(() => !Camera.Main!.Node.Get<HomeFraming>().Enabled, 15);
        game.Wait(1);
    }

    /// <summary>
    /// Every drill at work is whole in the window and under nothing the screens draw, now and as it goes on working. One crossing to
    /// its next ring or strip is on its way between places, and waits to be judged there.
    /// </summary>
    private static void Watch(GameDriver game, double seconds = WatchSeconds)
    {
        var window = new Box2(Vector2.Zero, Display.Size);
        for (double watched = 0; watched <= seconds; watched += LookEverySeconds)
        {
            List<(string Path, Box2 Box, bool IsTopBar)> drawn = Drawn();
            foreach (Drill drill in BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.Where(drill => drill.m_WorkState))
            {
                Box2 seen = OnScreen(drill.Node);
                string what = $"At {watched} s, drill {drill.m_Index} at {seen}";
                Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"{what} is cut by the window {Display.Size}.");
                Assert.All(drawn, widget => Assert.True(widget.Box.Intersect(seen).IsEmpty, $"{what} is under {widget.Path} at {widget.Box}."));
            }

            // A window wider than tall holds the piles beside the drills. In a tall one the drills come first, and a counter may be
            // left under a button at the side, but never under the top bar, which the view can always keep clear of.
            if (watched == 0)
            {
                bool isWide = Display.Size.X > Display.Size.Y;
                foreach (CoalBlaster pile in BaseWorldCom.Inst.m_CoalShatterPlant.m_CoalBlasterCom.m_CoalBlasters)
                {
                    Box2 seen = OnScreen(pile.m_Sign);
                    Assert.All(
                        drawn.Where(widget => isWide || widget.IsTopBar),
                        widget => Assert.True(widget.Box.Intersect(seen).IsEmpty, $"Pile {pile.m_Index}'s counter at {seen} is under {widget.Path} at {widget.Box}."));
                }
            }

            game.Wait(LookEverySeconds);
        }
    }

    /// <summary>Every graphic that the main screen and the top bar within it draw now, as boxes on the screen.</summary>
    private static List<(string Path, Box2 Box, bool IsTopBar)> Drawn()
    {
        Node topBar = Mgr.uiMgr.Get<TopPanel>()!.m_go;
        return
        [
            .. ((UIObject?[])[Mgr.uiMgr.Get<MainPanel>(), Mgr.uiMgr.Get<TopPanel>()]).OfType<UIObject>()
                .SelectMany(screen => screen.m_go.FindAll<Graphic>())
                .Where(graphic => graphic is { Enabled: true, Node.IsActiveInTree: true })
                .Select(graphic => (graphic.Node.Path, Corners(graphic.Node, graphic.Node.Rect().Bounds), graphic.Node.Path.StartsWith(topBar.Path, StringComparison.Ordinal)))
                .Where(drawn => !drawn.Item2.IsEmpty),
        ];
    }

    private static Box2 Corners(Node widget, Box2 rect)
    {
        Vector2[] corners = [.. ((Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)]).Select(corner => UiSpace.ToScreen(widget, corner))];
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The box on the screen round every mesh of a machine that is drawn.</summary>
    private static Box2 OnScreen(Node machine)
    {
        Camera camera = Camera.Main!;
        Vector2[] points = [.. machine.FindAll<MeshView>()
            .Where(mesh => mesh.Enabled && mesh.Node.IsActiveInTree && mesh.Mesh is not null)
            .Select(mesh => mesh.WorldBounds)
            .SelectMany(box => Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY()))];
        return new Box2(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
