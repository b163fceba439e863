namespace Pithead.Game.Tests;

public class DrillSpacingTests : MineTest
{
    /// <summary>Nearer than this on the ground, two drills' bodies and load bars run into each other.</summary>
    private const float Apart = 15;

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
        Game.Until(() => Drills.All(drill => drill.m_WorkState), 120);

        Drill[] working = [.. Drills];
        var pairs = working.SelectMany((drill, i) => working.Skip(i + 1).Select(other => (A: drill, B: other)));
        Assert.All(pairs, pair => Assert.True(
            Vector2.Distance(pair.A.Node.Position.XZ(), pair.B.Node.Position.XZ()) >= Apart,
            $"drills {pair.A.m_Index} and {pair.B.m_Index} stand at {pair.A.Node.Position} and {pair.B.Node.Position}"));
    }
}
