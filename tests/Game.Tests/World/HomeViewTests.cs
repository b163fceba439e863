using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class HomeViewTests
{
    public static TheoryData<int, int, int, int> Cases()
    {
        TheoryData<int, int, int, int> cases = [];
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(1920, 1080), (900, 1600), (378, 672)])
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

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_opening_view_shows_every_drill_whole_and_nothing_under_the_screens(int world, int rank, int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 20, Size = new Vector2(width, height) });
        game.Run($"preset {world} {rank}");
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        game.Until(() => drills.All(drill => drill.m_WorkState), 120);

        // The player comes back to the mine as it was left. A moon drill that finds another at its ring's start waits above it
        // before it comes down to work.
        game.Restart();
        drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        game.Until(() => drills.All(drill => drill.m_WorkState), 20);
        game.Wait(1);
        AssertFramed(drills);
    }

    /// <summary>A player who first comes to the moon, whose drills rise from their pads and fly a while before they find their rings.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(900, 1600)]
    [InlineData(378, 672)]
    public void The_first_look_at_the_moon_shows_its_drills(int width, int height)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 20, Size = new Vector2(width, height) });
        game.Run("preset 2 1");
        game.Wait(20);
        AssertFramed(BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills);
    }

    private static void AssertFramed(IReadOnlyList<Drill> drills)
    {
        Camera camera = Camera.Main!;
        var window = new Box2(Vector2.Zero, Display.Size);
        List<Box2> widgets = [.. HudCover.Boxes];
        List<(string What, Box2 Seen)> framed =
        [
            .. drills.Select(drill => ($"drill {drill.m_Index}", HomeFraming.SeenOf(camera, drill.Node, Vector3.Zero))),
            .. BaseWorldCom.Inst.m_CoalShatterPlant.m_CoalBlasterCom.m_CoalBlasters
                .Select(pile => ($"pile {pile.m_Index}'s counter", HomeFraming.SeenOf(camera, pile.m_Sign, Vector3.Zero))),
        ];

        // In a tall window, at the higher ranks, the drills' line and the piles are wider than the view even at its furthest: there a
        // counter may be cut by the window's edge, but nothing lies under a button, where a tap would miss it.
        Assert.All(framed, thing =>
        {
            Assert.True(
                !thing.What.StartsWith("drill", StringComparison.Ordinal) || (window.Contains(thing.Seen.Min) && window.Contains(thing.Seen.Max)),
                $"{thing.What} at {thing.Seen} is cut by the window");
            int under = widgets.FindIndex(widget => !widget.Intersect(thing.Seen).IsEmpty);
            Assert.True(under == -1, $"{thing.What} at {thing.Seen} lies under a widget at {(under == -1 ? default : widgets[under])}");
        });
    }
}
