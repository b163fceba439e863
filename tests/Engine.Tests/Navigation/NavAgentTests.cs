/*
 * Moves agents through the game loop and checks where they stand, which way they face and what
 * distance they still report. A test sets out its obstacles, takes agents from the Agent helper
 * and gives them a destination. It then advances time with Frames, where something must hold
 * between frames, or with Play, where the end of a stretch matters. Durations are matched to
 * speeds, so changing one calls for the other.
 */
namespace Pithead.Engine.Tests;

public sealed class NavAgentTests : EngineTest
{
    [Theory]
    [InlineData(20f)]
    [InlineData(90f)]
    public void DrivesRoundAWallInSmoothTurnsToTheExactSpot(float speed)
    {
        // The wall covers x from -15 to 25 and z from 27 to 33, so the way leads over (-18, 24)
        // and (-18, 34): 30, then 10, then 18.
        NavObstacle wall = Stage.Add("Wall").Add<NavObstacle>().Fit(new(5f, 0f, 30f), new(40f, 1f, 6f));
        NavAgent agent = Agent(new(0f, 2f, 0f), speed);
        agent.Destination = new(0f, 0f, 34f);

        // By the nearer end, three units clear, except on the far side where the spot leaves only one.
        Assert.Equal(30f + 10f + 18f, agent.RemainingDistance, 0.2f);
        for (int frame = 0; frame < 6000 / speed && agent.RemainingDistance > 0f; frame++)
        {
            Vector3 facing = agent.Node.Forward;
            Frames();
            Assert.False(Bounds.Centered(wall.Center, wall.Size).Contains(agent.Node.Position.WithY(0f)), $"In the wall at frame {frame}");
            // The turn allowed in one frame grows with the speed: 5.2 at 20 and 23.4 at 90.
            Assert.InRange(Maths.Angle(facing, agent.Node.Forward), 0f, 0.26f * speed);
        }

        Play(60f / speed);
        // The goal lies at height 0, but the agent keeps the height of 2 it started with.
        Near(new(0f, 2f, 34f), agent.Node.Position);
    }

    [Fact]
    public void ReachesADestinationInsideAnObstacleOrWalledIn()
    {
        foreach (float yaw in (float[])[0f, 90f, 180f, 270f])
        {
            // Turning the node swings the same bar, 22 long and ten units out, to another side.
            // The bars overlap at the corners, so the origin is shut in.
            Stage.Add(new Node("Fence") { LocalEulerAngles = new(0f, yaw, 0f) }).Add<NavObstacle>().Fit(new(0f, 0f, 10f), new(22f, 1f, 2f));
        }

        NavAgent agent = Agent(new(40f, 0f, 0f));
        foreach (Vector3 goal in (Vector3[])[Vector3.Zero, new(0f, 0f, 10f)])
        {
            agent.Destination = goal;
            Play(4f);
            Near(goal, agent.Node.Position);
        }
    }

    [Fact]
    public void TwoThatMeetHeadOnPassEachOther()
    {
        (NavAgent a, NavAgent b) = (Agent(Vector3.Zero), Agent(new(0f, 0f, 80f)));
        b.Node.Forward = -Vector3.UnitZ;
        (a.Destination, b.Destination) = (b.Node.Position, a.Node.Position);
        for (int frame = 0; frame < 300; frame++)
        {
            Frames();
            Assert.True(Vector3.Distance(a.Node.Position, b.Node.Position) > 5f);
        }

        Assert.Equal(0f, a.RemainingDistance + b.RemainingDistance);
    }

    [Theory]
    [InlineData(20f, 1f / 60f)]
    [InlineData(80f, 1f / 60f)]
    [InlineData(40f, 1f / 3f)]
    public void ACrowdSharingAFewSpotsNeverLocksUp(float speed, float frameSeconds)
    {
        Stage.Add("Shed").Add<NavObstacle>().Fit(Vector3.Zero, new Vector3(10f));
        // Two spots lie 1.4 apart and one only two units from the shed, so agents bound for
        // different spots still get in each other's way.
        Vector3[] spots = [new(-20f, 0f, 0f), new(-21f, 0f, 1f), new(20f, 0f, 3f), new(0f, 0f, 7f), new(2f, 0f, -25f)];
        NavAgent[] crowd = [.. Enumerable.Range(0, 12).Select(_ => Agent(spots[0], speed))];
        for (int round = 0; round < 25; round++)
        {
            Array.ForEach(crowd, agent => (agent.CanReverse, agent.Destination) = (round % 2 == 0, spots[Rng.Range(0, spots.Length)]));
            Play(120f / speed, frameSeconds);
            Assert.All(crowd, agent => Near(agent.Destination, agent.Node.Position));
        }
    }

    [Fact]
    public void WaitsWhileStoppedAndBacksUpToWhatIsJustBehindIt()
    {
        NavAgent agent = Agent(Vector3.Zero);
        (agent.CanReverse, agent.IsStopped, agent.Destination) = (true, true, new(0f, 0f, -15f));
        Play(1f);
        Assert.Equal(15f, agent.RemainingDistance);
        agent.IsStopped = false;
        // At 20 units a second this is 16 units, enough to back up 15 but not to turn round first.
        Play(0.8f);
        Near(agent.Destination, agent.Node.Position);
        Near(Vector3.UnitZ, agent.Node.Forward);
    }

    private static NavAgent Agent(Vector3 position, float speed = 20f) =>
        Stage.Add(new Node("Forklift") { LocalPosition = position }).Add(new NavAgent { Speed = speed });
}
