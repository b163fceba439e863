namespace Pithead.Game.Tests;

public class DrillSpacingTests : MineTest
{
    /// <summary>Nearer than this on the ground, two drills' bodies and load bars run into each other.</summary>
    private const float Apart = 15;

    /// <summary>Between its steps a moon drill flies straight, a hair inside its ring's curve.</summary>
    private const float Chord = 0.05f;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 5)]
    [InlineData(1, 3)]
    [InlineData(1, 5)]
    [InlineData(2, 1)]
    [InlineData(2, 3)]
    [InlineData(2, 5)]
    public void Drills_that_set_to_work_together_begin_apart(int world, int rank)
    {
        Game.Run($"preset {world} {rank}");
        Game.FramesPerSecond = 20;
        // Moon drills bought together come out one after another, each once its way over the meteorite is clear.
        Game.Until(() => Drills.All(drill => drill.m_WorkState), 360);

        Drill[] working = [.. Drills];
        var pairs = working.SelectMany((drill, i) => working.Skip(i + 1).Select(other => (A: drill, B: other)));
        Assert.All(pairs, pair => Assert.True(
            Vector2.Distance(pair.A.Node.Position.XZ(), pair.B.Node.Position.XZ()) >= Apart,
            $"drills {pair.A.m_Index} and {pair.B.m_Index} stand at {pair.A.Node.Position} and {pair.B.Node.Position}"));
    }

    /// <summary>
    /// Inner rings turn faster, so their drills catch up with those beside them; a drill crossing to its next ring flies over the
    /// others and lands on a start that nobody is passing.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(3, 400)]
    [InlineData(5, 600)]
    public void Moon_drills_never_come_together(int rank, int seconds)
    {
        Game.Run($"preset 2 {rank}");
        Game.FramesPerSecond = 20;

        // The first minute is their trip up out of the one lift.
        const int settled = 60;
        Game.Wait(settled);
        for (int frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            Game.Frame();
            Drill[] mine = [.. Drills.Where(drill => drill.m_CoalCom is not null)];
            foreach ((Drill a, Drill b) in mine.SelectMany((drill, i) => mine.Skip(i + 1).Select(other => (drill, other))))
            {
                // Two at work are measured on the ground, as the camera shows them; one on its way is measured through the air.
                (bool aWorks, bool bWorks) = (AtWork(a), AtWork(b));
                float apart = aWorks && bWorks
                    ? Vector2.Distance(a.Node.Position.XZ(), b.Node.Position.XZ())
                    : Vector3.Distance(a.Node.Position, b.Node.Position);
                Assert.True(
                    !(aWorks || bWorks) || apart >= Apart - Chord,
                    $"{settled + frame / (float)Game.FramesPerSecond:0.0} s in, drills {a.m_Index} and {b.m_Index} are {apart:0.0} apart");
            }
        }

        static bool AtWork(Drill drill) => drill.isSafe && drill.m_WorkState && drill.m_CurrentIndex != -1;
    }
}
