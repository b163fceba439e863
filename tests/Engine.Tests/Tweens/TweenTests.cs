/*
 * Runs tweens on one node in frames of chosen length and compares the values with ones worked out
 * by hand. Frames of a quarter second keep linear values exact, which is why many tests use them.
 * Tweens are set up by chained calls and do their work only as frames pass, so a test can still
 * kill, pause or change things before the first frame.
 */
namespace Pithead.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Stage.Add("Thing");

    [Theory]
    [InlineData(null, 4.375f)]
    [InlineData(Ease.Linear, 2.5f)]
    [InlineData(Ease.InSine, 0.761f)]
    [InlineData(Ease.OutSine, 3.827f)]
    [InlineData(Ease.InQuad, 0.625f)]
    [InlineData(Ease.InCubic, 0.156f)]
    [InlineData(Ease.InOutCubic, 0.625f)]
    [InlineData(Ease.InQuart, 0.039f)]
    [InlineData(Ease.OutQuart, 6.836f)]
    [InlineData(Ease.InBack, -0.641f)]
    [InlineData(Ease.OutBack, 8.174f)]
    public void FollowsItsEaseAndEndsExactly(Ease? ease, float afterAQuarter)
    {
        int completions = 0;
        Tween tween = node.TweenLocalX(10f, 1f).Then(() => completions++);
        if (ease is { } chosen)
        {
            tween.Eased(chosen);
        }

        Frames(1, 0.25f);
        Assert.Equal(afterAQuarter, node.LocalPosition.X, 0.001f);
        Play(1f);
        // 1.25 seconds have passed for a tween of one, so the value must be exactly 10 and the
        // completion must have come once.
        Assert.Equal((10f, 1, false), (node.LocalPosition.X, completions, tween.IsPlaying));
    }

    [Fact]
    public void TakesItsStartAfterTheDelayAndSharesTheNodeWithOtherAxes()
    {
        Stage.Add(new Node("Parent") { LocalPosition = new(0f, 100f, 0f) }).AddChild(node);
        node.TweenY(110f, 1f).Eased(Ease.Linear).Delayed(0.5f);
        node.TweenZ(8f, 1f).Eased(Ease.Linear);
        Frames(1, 0.25f);
        // This change falls within the delay, so the tween has to start from 106 in the world.
        // Half its time is over at the end: 106 + 4 / 2 = 108.
        node.LocalPosition = node.LocalPosition.WithY(6f);
        Frames(3, 0.25f);
        Near(new(0f, 108f, 8f), node.Position);
    }

    [Fact]
    public void TurnsTheShortWayRound()
    {
        node.EulerAngles = new(0f, 350f, 0f);
        node.TweenRotation(new(0f, 10f, 0f), 0.5f).Eased(Ease.Linear);
        Frames(1, 0.25f);
        // Half of the 20 degrees from 350 leads to 0. The long way round would have it facing
        // backwards.
        Near(Vector3.UnitZ, node.Forward);
    }

    [Fact]
    public void StandsStillWhilePausedOrWhileItsClockIsStopped()
    {
        Tween scaled = node.TweenLocalX(4f, 1f).Eased(Ease.Linear);
        node.TweenLocalY(4f, 1f).Eased(Ease.Linear).Unscaled();
        Clock.Scale = 0f;
        Frames(1, 0.25f);
        Clock.Scale = 1f;
        scaled.Pause();
        Frames(1, 0.25f);
        scaled.Play();
        Frames(1, 0.25f);
        // X moved only in the third frame, as the clock stood in the first and the tween was
        // paused in the second. Y is unscaled and moved in all three.
        Near(new(1f, 3f, 0f), node.LocalPosition);
    }

    [Fact]
    public void DiesWithoutCompletingWhenKilledOrItsTargetGoes()
    {
        List<string> completed = [];
        Camera camera = node.Add<Camera>();
        Node doomed = Stage.Add("Doomed");
        MeshView removed = node.Add<MeshView>();
        node.TweenScale(2f, 1f).Then(() => completed.Add("node"));
        camera.TweenSize(9f, 1f).Then(() => completed.Add("camera"));
        doomed.TweenScale(2f, 1f).Then(() => completed.Add("doomed"));
        Tweens.Count(removed, 0, 5, 1f, _ => { }).Then(() => completed.Add("removed"));
        // This ends the tween whose target is the node itself. The camera's goes on, although the
        // camera sits on the same node.
        node.KillTweens();
        doomed.Destroy();
        removed.Destroy();
        Play(2f);
        Assert.Equal(["camera"], completed);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedOnceAndStopsNothingElse()
    {
        Tweens.Value(node, 0f, 1f, 1f, _ => throw new InvalidOperationException());
        // The first tween has no duration and its callback starts one whose duration is NaN. Both
        // must still arrive at their end values.
        node.TweenLocalX(1f, 0f).Then(() => node.TweenLocalX(2f, float.NaN));
        Frames(3);
        // The throwing callback had three frames to run in, but one error is logged.
        Assert.Single(TakeErrors());
        Assert.Equal(2f, node.LocalPosition.X);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.3f)]
    public void APathReportsEveryWayPointFromWhereItLies(float frameSeconds)
    {
        Vector3[] points = [Vector3.Zero, new(1f, 0f, 0f), new(1f, 0f, 0f), new(1f, 0f, 1f), new(1f, 8f, 1f)];
        List<(int, Vector3)> reports = [];
        // The node's starting place counts as way point 0. The legs measure 1, 0, 1 and 8, so half
        // the time is 5 units, 3 of them up the last leg.
        node.TweenPath(points[1..], 1.2f).Eased(Ease.Linear).AtWayPoint(i => reports.Add((i, node.Position)));
        Play(0.6f, frameSeconds);
        Near(new(1f, 3f, 1f), node.Position);
        Play(0.9f, frameSeconds);
        // In frames of 0.3 seconds the first covers 2.5 units and passes points 1, 2 and 3. Each
        // callback must still find the node on its own point, and the doubled point is reported
        // twice.
        Assert.Equal(points.Index(), reports);
    }

    [Fact]
    public void APathKilledAtAWayPointGoesNoFurther()
    {
        Tween path = node.TweenPath([Vector3.UnitX, Vector3.One], 0.1f).Then(() => Assert.Fail("completed"));
        path.AtWayPoint(i => (i == 1 ? path : null)?.Kill());
        // One frame is longer than the whole path, so the kill has to take effect between two
        // points of the same frame.
        Frames(2, 0.3f);
        Near(Vector3.UnitX, node.Position);
    }

    [Fact]
    public void PunchesAndShakesComeBackToRest()
    {
        node.LocalScale = new Vector3(2f);
        node.PunchScale(new Vector3(0.2f), 0.1f, 1, 0.1f);
        Frames(1, 0.05f);
        Near(new Vector3(2.2f), node.LocalScale);
        Play(0.1f);
        node.ShakeScale(1f, 0.1f, 3, 90f);
        Play(0.25f);
        Assert.InRange(Vector3.Distance(new Vector3(2f), node.LocalScale), 0.09f, 0.15f);
        Play(1f);
        Assert.Equal(new Vector3(2f), node.LocalScale);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1f)]
    [InlineData(LoopMode.PingPong, 3f)]
    public void LoopsGoOnWithoutAllocating(LoopMode mode, float expected)
    {
        node.TweenLocalX(4f, 1f).Eased(Ease.Linear).Looped(mode);
        Frames(5, 0.25f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(80, 0.25f);
        // After 21.25 seconds the loop is a quarter into its run, at 1. PingPong is on its way
        // back, at 4 - 1 = 3. The byte count is read before the assertion can allocate.
        Assert.Equal((before, expected), (GC.GetAllocatedBytesForCurrentThread(), node.LocalPosition.X));
    }

    [Fact]
    public void ALoopOnASceneObjectIsClonedPausesAndLeavesTheScaleFree()
    {
        LoopTween loop = node.Add<LoopTween>().Spin(new(0f, 360f, 0f), 1f);
        var list = new DrawList();
        Frames(1, 0.25f);
        Game.Draw(list);
        Node clone = node.Clone();
        clone.LocalScale = new Vector3(3f);
        loop.Pause();
        Frames(2, 0.25f);
        Game.Draw(list);
        Near(Vector3.UnitX, node.Forward);
        // The clone spins on for half a second, half a turn from rest, while the paused one stays
        // at its quarter turn.
        Near(-Vector3.UnitZ, clone.Forward);
        Near(new Vector3(3f), clone.LocalScale);
    }
}
