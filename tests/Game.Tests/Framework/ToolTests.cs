/*
 * Checks the general helpers: picking by value or weight, walking and trimming child nodes,
 * shadows, followers, the thrown ball and the state machine. The helpers for picking and child
 * nodes are called directly and their results compared. The shadow, follower and ball live on the
 * stage, so those tests place nodes, run frames and read positions back. Random draws are judged
 * by their share over many tries.
 */
namespace Pithead.Framework.Tests;

public sealed class ToolTests : FrameworkTest
{
    private static ToolManager Tools => ToolManager.Instance;

    /// <summary>
    /// Results are indexes, not values. In 3, 7, 7, 1 the first 7 gives 1 and the 1 gives 3; when
    /// all values are equal, or there is only one, the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 7, 7, 1 }, 1, 3)]
    [InlineData(new[] { 4, 4, 4 }, -1, -1)]
    [InlineData(new[] { 9 }, -1, -1)]
    public void TheFirstExtremeWinsUnlessNoneStandsOut(int[] values, int max, int min) =>
        Assert.Equal((max, min), (Tools.GetMaxValue(values), Tools.GetMinValue(values)));

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        // Ordering by key puts the rarer outcome first in all three tallies, which is what the
        // range check relies on.
        static int[] Tally(Func<int> draw) =>
            [.. Enumerable.Range(0, 2000).CountBy(_ => draw()).OrderBy(it => it.Key).Select(it => it.Value)];
        // The zero weight on key 1 must not be drawn, which is why only two outcomes are expected.
        var table = new Dictionary<int, float> { [0] = 25f, [1] = 0f, [2] = 75f };

        foreach (int[] tally in new[]
        {
            Tally(() => Tools.GetIndexByWeight([1, 0, 3])),
            Tally(() => Tools.GetIndexByProbability([0f, 0.75f])),
            Tally(() => RandomUtils.GetRand(table)),
        })
        {
            Assert.Equal(2, tally.Length);
            // A quarter of 2000 draws is 500, with a standard deviation of about 19, so 70 either
            // way leaves a chance failure rare.
            Assert.InRange(tally[0], 430, 570);
        }

        Assert.Equal(-1, Tools.GetIndexByWeight([0, 0]));
        table.Clear();
        Assert.StartsWith("NoSelect!", Assert.Throws<InvalidOperationException>(() => RandomUtils.GetRand(table)).Message);
        // Asking for nine gives each remaining state once, not repeats to fill the number.
        Assert.Equal([BallState.Flying, BallState.Stop], RandomUtils.GetRandEnums(9, [BallState.Rolling]).Order());
    }

    [Fact]
    public void ChildrenAreWalkedByLevelAndShownOrRemovedByIndex()
    {
        Node root = Stage.Add("r");
        root.AddChild("a").AddChild("d");
        root.AddChild("b");
        root.AddChild("c");
        string visited = "";

        // The walk goes level by level: r, then a, b, c, and only then d, although d was added
        // under a before b existed.
        root.IterateObject(node => visited += node.Name);
        // The index given here is the exception: b keeps its state while its siblings are switched
        // off.
        Tools.SetAllChildActiveState(root, false, 1);
        // The listed indexes are kept, so c is the one removed; the frame that follows lets the
        // removal take effect.
        root.DeleteAllChildren(0, 1);
        Game.Frame();

        Assert.Equal("rabcd", visited);
        Assert.Equal([("a", false), ("b", true)], root.Children.Select(child => (child.Name, child.IsActive)));
    }

    [Fact]
    public void AShadowLiesOnTheHighestGroundBelowItsTargetAndShrinksWithHeight()
    {
        // A flat square around the origin, half as wide as its side, at height y.
        static Ground Square(float half, float y) =>
            new([new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)], y);
        Ground ground = Square(100f, 0f);
        // The squares overlap and aren't added in order of height, so the highest one under the
        // target has to be searched for: x = 3 lies on all three, 7 misses the smallest, -20 lies
        // on the widest only.
        ground.Add(Square(5f, 2f));
        ground.Add(Square(10f, 1f));
        Node target = Stage.Add("Target");
        Node shadow = ShadowCom.CreateShadow(2.5f, target, ground).Node;

        foreach ((float x, float groundY) in new[] { (3f, 2f), (7f, 1f), (-20f, 0f) })
        {
            // The target stays 1.5 above whichever ground is below, so the shadow's scale must be
            // 1 in each step.
            target.Position = new Vector3(x, groundY + 1.5f, 1f);
            Game.Wait(0.1);
            Near(target.Position.WithY(groundY), shadow.Position);
            Near(Vector3.One, shadow.LocalScale);
        }
    }

    [Fact]
    public void AFollowerKeepsItsFirstOffsetAndFacesTheWayItMoves()
    {
        Node follower = Stage.Add(new Node("Follower") { LocalPosition = new Vector3(0f, 5f, 1f) });
        FollowTargetMove follow = follower.Add(new FollowTargetMove { TargetTra = Stage.Add("First") });
        follower.Add<FaceToForwardCom>();
        // This frame lets the follower take its offset of (0, 5, 1) before the target changes. The
        // new place is then (10, 3, 0) + (0, 5, 1) = (10, 8, 1).
        Game.Frame();

        follow.ChangeTarget(Stage.Add(new Node("Second") { LocalPosition = new Vector3(10f, 3f, 0f) }));
        Game.Frames(3);

        Near(new Vector3(10f, 8f, 1f), follower.Position);
        // The follower also rose by 3, but it faces level along X: height is left out of the
        // direction.
        Near(Vector3.UnitX, follower.Forward);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void AThrownBallBouncesLowerEachTimeAndComesToRest(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        // A box 2 high centred at y = -1 has its top at 0, the level the ball bounces on.
        Stage.Add(new Node("Ground") { Layer = Layers.Game }).Add<BoxCollider>().Fit(-Vector3.UnitY, new Vector3(200f, 2f, 200f));
        BallCom ball = Stage.Add(new Node("Ball") { LocalPosition = Vector3.UnitY * 0.1f }).Add(new BallCom { groundLayer = Layers.Game });
        List<float> tops = [];
        ball.turndownCallback = top => tops.Add(top.Y);

        ball.FlyTo(new Vector3(10f, 0.1f, 0f), 2f, 0f);
        Game.Until(() => ball.m_ballState == BallState.Stop, 20);

        // The first top is the starting height of 0.1 plus a rise of 5. Height goes with the
        // square of speed, so keeping 0.7 of the speed gives 5 x 0.49 = 2.45 next. The same bounds
        // hold at both frame rates.
        Assert.Equal(5.1f, tops[0], 0.05f);
        Assert.Equal(5f * 0.7f * 0.7f, tops[1], 0.2f);
        Assert.InRange(ball.Node.Position.X, 15f, 20f);
    }

    [Fact]
    public void AStateGivesWayOnlyToItsOwnPriorityAndFallsBackToTheDefault()
    {
        List<string> calls = [];
        // The first listener throws on every notice, so that "told" proves the second is still
        // reached. Two notices make the two errors expected below.
        var machine = new FSM { stateEnters = [_ => throw new InvalidOperationException(), _ => calls.Add("told")] };
        machine.SetDefaultState(new State("idle", calls));

        string[] errors = ErrorsOf(() =>
        {
            machine.Update();
            machine.ChangeState(new State("dig", calls), 5);
            machine.ChangeState(new State("nap", calls), 3);
            machine.Update();
            machine.StopCurrentState();
        });

        // The first entry of idle isn't announced, while the fall back to it is. Nap leaves no
        // trace, since 3 is below dig's 5.
        Assert.Equal("+idle -idle +dig told dig -dig +idle told", string.Join(' ', calls));
        Assert.Equal(2, errors.Length);
        // Falling back also drops dig's priority of 5, or 1 would be refused.
        Assert.True(machine.IsPriEqualOrThanCurrent(1));
    }

    private sealed class State(string name, List<string> calls) : BaseState
    {
        public override void Enter() => calls.Add("+" + name);

        public override void Execute() => calls.Add(name);

        public override void Exit() => calls.Add("-" + name);
    }
}
