using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>
/// The moon's drills as the window draws them in the home view: the box round every vertex of each drill's meshes, its stock bar
/// with it, never over another drill's, from the moment they are bought, out of the lift and up the hangar's road, over the
/// meteorite, and while they cut their rings, go round and hop to the next, for twenty minutes.
/// </summary>
public sealed class MoonDrillSightTests
{
    private const int Minutes = 20, LooksASecond = 4;

    /// <summary>Kept apart, each is still soon at work: waiting out of work earns nothing.</summary>
    private const double MostSecondsToWork = 360;

    public static TheoryData<int, int, int> Cases()
    {
        TheoryData<int, int, int> cases = [];
        foreach ((int width, int height) in ((int, int)[])[(1600, 900), (1024, 768), (900, 1600), (1280, 800), (400, 712)])
        {
            foreach (int rank in (ReadOnlySpan<int>)[1, 3])
            {
                cases.Add(rank, width, height);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_two_drills_are_drawn_over_each_other(int rank, int width, int height)
    {
        const int framesPerSecond = 20;
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = framesPerSecond, Size = new Vector2(width, height) });
        game.Run($"preset 2 {rank}");
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        var firstRing = new int?[drills.Count];
        var atWorkAfter = new double?[drills.Count];
        var changes = new int[drills.Count];

        for (int frame = 0; frame < Minutes * 60 * framesPerSecond; frame++)
        {
            game.Frame();
            if (frame % (framesPerSecond / LooksASecond) != 0)
            {
                continue;
            }

            double seconds = (double)frame / framesPerSecond;
            Drill[] seen = [.. drills.Where(drill => drill.Node.IsActiveInTree)];
            Box2[] drawn = [.. seen.Select(drill => GameDriver.OutlineBox(drill.Node))];

            // Each drill at work is drawn somewhere, so that an outline seen as nothing can't pass for drills apart.
            Assert.All(Enumerable.Range(0, seen.Length), i => Assert.False(
                seen[i].m_WorkState && drawn[i].IsEmpty, $"{seconds:0.00} s in, a drill at work is drawn nowhere."));
            for (int a = 0; a < drawn.Length; a++)
            {
                for (int b = a + 1; b < drawn.Length; b++)
                {
                    Assert.True(
                        drawn[a].Intersect(drawn[b]).IsEmpty,
                        $"{seconds:0.00} s in, drills {seen[a].m_Index} and {seen[b].m_Index} are drawn at {drawn[a]} and {drawn[b]}.");
                }
            }

            for (int i = 0; i < drills.Count; i++)
            {
                if (drills[i].m_WorkState && drills[i].m_CurrentIndex != -1)
                {
                    atWorkAfter[i] ??= seconds;
                    firstRing[i] ??= drills[i].m_CurrentIndex;
                }

                changes[i] += firstRing[i] is { } first && drills[i].m_CurrentIndex != first && drills[i].m_CurrentIndex != -1 ? 1 : 0;
            }
        }

        Assert.All(Enumerable.Range(0, drills.Count), i => Assert.True(
            atWorkAfter[i] <= MostSecondsToWork, $"Drill {i} was first at work {(atWorkAfter[i] is { } after ? $"after {after:0} s" : "never")}."));

        // Kept apart by going on round their rings, not by standing still: each has moved on to another ring.
        Assert.All(Enumerable.Range(0, drills.Count), i => Assert.True(changes[i] > 0, $"Drill {i} never left its first ring."));
    }
}
