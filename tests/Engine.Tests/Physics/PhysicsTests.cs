/*
 * Checks rays, rigid bodies, debris and overlaps of solid and flat colliders against positions
 * worked out by hand. Scenes are built from the Box helper, and listeners of the Ear type write
 * down what they are told, in order. Frames and Play advance the game alone, while DrawFor also
 * draws each frame, which debris needs in order to move. Tests that count single physics steps
 * pass Clock.StepSeconds as the length of a frame.
 */
using System.Runtime;

namespace Pithead.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The runtime's own generic code for the library's types still comes on the game's thread: a dozen or two, against some 500
    /// methods without the warming.
    /// </summary>
    private const int FewestCompiledAnyway = 30;

    [Fact]
    public void RaysHitShownCollidersOfTheLayerWhereTheyStandNow()
    {
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Box("Far", new(0f, 0f, 30f)).Node.LocalScale = new Vector3(4f);
        Box("Moved", new(9f, 0f, 10f)).Node.Position = new(0f, 0f, 10f);
        Box("Hidden", new(0f, 0f, 5f)).Node.SetActive(false);
        Box("Behind", new(0f, 0f, -5f));
        Box("OutOfReach", new(0f, 0f, 200f));
        // A collider scaled to nothing must not be hit, though the ray runs through its centre.
        Box("Flat", new(0f, 0f, 6f)).Node.LocalScale = Vector3.Zero;
        Box("OtherLayer", new(0f, 0f, 3f)).Node.Layer = Layers.Game;
        // Unturned, this box would span x from -2 to 8 and be hit at 19.5. Turned by 45 degrees it
        // passes about 2.1 from the ray, more than its half thickness of 0.5.
        Box("TurnedAway", new(3f, 0f, 20f), new(10f, 1f, 1f)).Node.EulerAngles = new(0f, 0f, 45f);

        RayHit[] hits = Physics.RaycastAll(ray, 100f, Layers.Mask(Layers.Default));
        // Far was added first, so the order shows sorting by distance. The hits lie on the near
        // faces: 10 - 0.5, and 30 - 2 for the box scaled by 4.
        Assert.Equal([("Moved", 9.5f), ("Far", 28f)], hits.Select(hit => (hit.Node.Name, hit.Distance)));
        Assert.True(Physics.Raycast(ray, out RayHit nearest));
        Assert.Equal("OtherLayer", nearest.Node.Name);
    }

    [Fact]
    public void APushedLoadFliesItsArcAndComesToRestOnASolid()
    {
        Box("Ground", new(0f, -1f, 0f), new(100f, 2f, 100f)).IsSolid = true;
        Node rock = Box("Rock", new(0f, 10f, 0f)).Node;
        rock.Add<RigidBody>().AddForce(new(-300f, 0f, 0f));
        Frames(50, Clock.StepSeconds);
        // Fifty steps make one second, in which the rock falls 9.81 / 2. The force acts for a
        // single step of 0.02 seconds, and 300 * 0.02 gives the speed of 6.
        Near(new(-6f, 10f - 9.81f / 2f, 0f), rock.Position);
        Play(3f);
        Assert.Equal(0.5f, rock.Position.Y, 0.01f);
        // The rock has 9.5 to fall, which takes about 1.39 seconds and carries it to x = -8.35.
        // The rest of the range is left for sliding.
        Assert.InRange(rock.Position.X, -11f, -8f);
    }

    [Fact]
    public void ATriggerHearsEachEntryOfABodyOnceAndNothingElse()
    {
        BoxCollider intake = Box("Intake", Vector3.Zero, new Vector3(4f));
        intake.IsTrigger = true;
        Ear ear = intake.Node.Add<Ear>();
        Box("NoBody", Vector3.Zero);
        Box("Debris", Vector3.Zero).Node.Add<RigidBody>().IsDebris = true;
        Node load = Stage.Add("Load");
        // The collider sits on a child of the body and is a trigger itself. It is still heard,
        // under its own node's name and not as Load.
        load.AddChild(Box("Rock", new(0f, 5f, 0f)).Node).Get<Collider>().IsTrigger = true;
        load.Add<RigidBody>();
        Node drill = Box("Drill", new(9f, 0f, 0f)).Node;
        drill.Add<RigidBody>().IsKinematic = true;
        Play(2f);
        // The intake reaches from -2 to 2: the drill enters at 1, stays in at 0, leaves at 9 and
        // enters again, so it is heard twice.
        foreach (float x in (float[])[1f, 0f, 9f, 0f])
        {
            drill.Position = new(x, 0f, 0f);
            Play(0.1f);
        }

        Assert.Equal(["Rock", "Drill", "Drill"], ear.Heard);
    }

    [Fact]
    public void DebrisMovesOnlyWhenDrawnAndLandsOnItsOwnFloor()
    {
        Box("Ground", new(0f, -11f, 0f), new(100f, 2f, 100f)).IsSolid = true;
        Node group = Stage.Add("Group");
        Node[] pieces = [Piece(0f, 3f), Piece(8f, -2f), Piece(16f, null)];
        Play(1f);
        Assert.All(pieces, piece => Assert.Equal(6f, piece.Position.Y));

        DrawFor(5f);
        // A piece rests with its centre about half a unit above its floor, and rounding down gives
        // the floor whichever way it lies. The piece without a height of its own falls on to the
        // ground's top at -10.
        Assert.Equal([3f, -2f, -10f], pieces.Select(piece => MathF.Floor(piece.Position.Y)));

        // Shrinking the parent to nothing takes the pieces' size away while they are simulated,
        // which must not turn their positions into NaN or infinity.
        group.TweenScale(0f, 0.5f);
        DrawFor(1f);
        Assert.All(pieces, piece => Assert.True(float.IsFinite(piece.Position.Length())));
        group.Destroy();
        DrawFor(0.1f);
        // Piece captures the variable and not its value, so from here on it adds to the new group.
        group = Stage.Add("Next group");
        Node next = Piece(0f, 3f);
        DrawFor(3f);
        Assert.Equal(3f, MathF.Floor(next.Position.Y));

        Node Piece(float x, float? floor)
        {
            Node piece = group.AddChild(Box("Piece", new(x, 6f, 0f)).Node);
            piece.Add(new RigidBody { IsDebris = true, FloorHeight = floor });
            return piece;
        }
    }

    /// <summary>The physics library is first used when the first piece breaks loose, long after the loading screen.</summary>
    [Fact]
    public void TheFirstDebrisOfARunCompilesNothingOfThePhysicsAfterTheWarming()
    {
        CodeWarmer.Start(typeof(Node).Assembly);
        // The warming has to be over before the count is taken. Only methods compiled on this
        // thread are counted.
        CodeWarmer.Finish();
        Box("Ground", new(0f, -1f, 0f), new(100f, 2f, 100f)).IsSolid = true;
        Box("Wall", new(1f, 1f, 0f), new(1f, 2f, 1f)).IsSolid = true;
        for (int i = 0; i < 4; i++)
        {
            // The boxes are stacked a little askew beside the wall, so that they fall against each
            // other, the wall and the ground.
            Box("Piece", new(0.1f * i, 1f + i, 0f), new(0.4f, 0.4f, 0.4f)).Node.Add(new RigidBody { IsDebris = true, FloorHeight = 0f });
        }

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        DrawFor(3f);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.True(compiled <= FewestCompiledAnyway, $"The first tumble compiled {compiled} methods on the game's thread.");
    }

    [Theory]
    [InlineData(true, "entered stayed left")]
    [InlineData(false, "began touching ended")]
    public void FlatCollidersReportAnOverlapFromStartToEnd(bool isTrigger, string expected)
    {
        Ear ear = Stage.Add("Wall").Add<Collider2D>().Node.Add<Ear>();
        Node ball = Stage.Add("Ball").Add(new Collider2D { IsTrigger = isTrigger }).Node;
        // The ball is apart at 3, overlaps at 0.9 and 0, and is clear at -3. The second -3 shows
        // that the end is reported once. Its depth of 50 plays no part.
        foreach (float x in (float[])[3f, 0.9f, 0f, -3f, -3f])
        {
            ball.Position = new(x, 0f, 50f);
            Frames(1, Clock.StepSeconds);
        }

        Assert.Equal(expected, string.Join(' ', ear.Heard));
    }

    /// <summary>
    /// Without a size the box is one unit across, as the hit at 9.5 on a box at 10 shows.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, Vector3 size = default) =>
        Stage.Add(new Node(name) { LocalPosition = position }).Add<BoxCollider>().Fit(Vector3.Zero, size);

    private void DrawFor(float seconds)
    {
        var list = new DrawList();
        for (float time = 0f; time < seconds; time += FrameSeconds)
        {
            Frames();
            Game.Draw(list);
        }
    }

    private sealed class Ear : Component, ITriggerListener, ITrigger2DListener, IContact2DListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add(other.Node.Name);

        public void OnTrigger2DEntered(Collider2D other) => Heard.Add("entered");

        public void OnTrigger2DStayed(Collider2D other) => Heard.Add("stayed");

        public void OnTrigger2DLeft(Collider2D other) => Heard.Add("left");

        public void OnContact2DBegan(Contact2D contact) => Heard.Add("began");

        public void OnContact2DStayed(Contact2D contact) => Heard.Add("touching");

        public void OnContact2DEnded(Contact2D contact) => Heard.Add("ended");
    }
}
