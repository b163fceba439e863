using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Pithead.Engine;

/// <summary>Tumbles debris as boxes. It is stepped for drawing only, so the game never depends on where a piece lies.</summary>
internal sealed class DebrisWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>Pieces beyond this many wait where they are, which keeps a step under a millisecond.</summary>
    private const int Budget = 160;

    private const float LongestStep = 1f / 45f;
    private const int MostStepsPerDrawing = 6;

    /// <summary>A lump doesn't fill its box, and the lumps of one rock would start inside each other if it did.</summary>
    private const float BoxFill = 0.75f;

    private const float SmallestSide = 0.05f;
    private const float TopSpeed = 40f;

    /// <summary>Pieces hop and spin as they break loose; boxes that only dropped would stay standing in neat columns.</summary>
    private const float KickSpeed = 4f;

    private const float KickSpin = 5f;
    private const float FloorSize = 300f;
    private const float FloorDepth = 20f;

    private readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = new Vector3(0f, -Physics.Gravity, 0f) };
    private readonly Dictionary<RigidBody, Piece> pieces = [];
    private readonly Dictionary<Collider, (Body Body, int PoseVersion)> walls = [];
    private readonly Dictionary<Vector3, Body> floors = [];

    public DebrisWorld() => world.BroadPhaseFilter = this;

    /// <summary>
    /// Tumbles a few pieces against a floor, a wall and each other until they sleep, wakes one, and clears them away. The physics
    /// library is otherwise compiled and set up on the frames in which the first pieces of a run break loose and settle, which
    /// took tens of milliseconds as the game runs.
    /// </summary>
    [Rehearsal]
    internal static void Rehearse()
    {
        const int Pieces = 6;
        const int StepsToSleep = 150;
        using var rehearsal = new DebrisWorld();
        Body floor = rehearsal.FloorAt(Vector3.Zero);
        Body wall = rehearsal.AddBox(new BoxShape(1f), new Vector3(0.6f, 0.5f, 0f), Quaternion.Identity, MotionType.Static);
        var pieces = new List<Body>();
        for (int i = 0; i < Pieces; i++)
        {
            Body piece = rehearsal.AddBox(
                new BoxShape(0.3f), new Vector3(0.1f * (i % 2), 0.2f + (0.3f * i), 0f), Quaternion.CreateFromYawPitchRoll(i, i, 0f), MotionType.Dynamic);
            (piece.Tag, piece.Velocity, piece.AngularVelocity) = (floor, new Vector3(1f, KickSpeed, 0f), new Vector3(KickSpin));
            (piece.Friction, piece.Restitution) = (0.3f, 0.2f);
            pieces.Add(piece);
        }

        for (int i = 0; i < StepsToSleep; i++)
        {
            rehearsal.world.Step(LongestStep, multiThread: false);
        }

        pieces[0].Position = (Vector3)pieces[0].Position + Vector3.UnitY;
        pieces[0].SetActivationState(true);
        for (int i = 0; i < MostStepsPerDrawing; i++)
        {
            rehearsal.world.Step(LongestStep, multiThread: false);
        }

        rehearsal.world.Remove(pieces[^1]);
        rehearsal.world.Remove(wall);
        rehearsal.world.Clear();
    }

    public void Advance(List<RigidBody> bodies, List<Collider> solids, float seconds)
    {
        foreach (RigidBody body in bodies)
        {
            if (body.IsDebris && pieces.Count < Budget && !pieces.ContainsKey(body) && body.Colliders is [var shape, ..])
            {
                pieces[body] = Release(body, shape);
            }
        }

        if (pieces.Count == 0 || seconds <= 0f)
        {
            return;
        }

        foreach (Collider solid in solids)
        {
            Mirror(solid);
        }

        bool anyAwake = false;
        foreach (Piece piece in pieces.Values)
        {
            anyAwake |= piece.FollowNode();
        }

        int steps = anyAwake ? Math.Min((int)MathF.Ceiling(seconds / LongestStep), MostStepsPerDrawing) : 0;
        for (int i = 0; i < steps; i++)
        {
            world.Step(MathF.Min(seconds / steps, LongestStep), multiThread: false);
        }

        foreach (Piece piece in pieces.Values)
        {
            piece.PlaceNode();
        }
    }

    public void Remove(RigidBody body)
    {
        if (!pieces.Remove(body, out Piece? piece))
        {
            return;
        }

        world.Remove(piece.Body);
        if (pieces.Count == 0)
        {
            world.Clear();
            walls.Clear();
            floors.Clear();
        }
    }

    public void Remove(Collider solid)
    {
        if (walls.Remove(solid, out (Body Body, int) wall))
        {
            world.Remove(wall.Body);
        }
    }

    /// <summary>A piece is tagged with its own floor, and falls through all others.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (Body a, Body b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        return (a.Tag != a && b.Tag != b) || a.Tag == b.Tag;
    }

    public void Dispose() => world.Dispose();

    private static Vector3 SizeOf(Collider collider) =>
        Vector3.Max(Vector3.Abs(collider.LocalBounds.Size * collider.Node.WorldScale), new Vector3(SmallestSide));

    private static Vector3 CenterOf(Collider collider) => collider.Node.ToWorld(collider.LocalBounds.Center);

    private Piece Release(RigidBody source, Collider shape)
    {
        var box = new BoxShape(SizeOf(shape) * BoxFill);
        Body body = AddBox(box, CenterOf(shape), source.Node.Rotation, MotionType.Dynamic);
        body.Velocity = source.Velocity + Rng.Looks.InsideCone(Vector3.UnitY, 90f) * KickSpeed;
        body.AngularVelocity = Rng.Looks.InsideCube() * KickSpin;
        body.Friction = 0.3f;
        body.Restitution = 0.2f;
        body.Tag = source.FloorHeight is { } height ? FloorAt(source.Node.Position.WithY(height)) : null;
        return new Piece(source.Node, shape, body, box);
    }

    private Body FloorAt(Vector3 point)
    {
        const float Grid = FloorSize / 3f;
        Vector3 top = (Vector3.Round(point / Grid) * Grid).WithY(point.Y);
        if (!floors.TryGetValue(top, out Body? floor))
        {
            var slab = new BoxShape(FloorSize, FloorDepth, FloorSize);
            floors[top] = floor = AddBox(slab, top.WithY(top.Y - FloorDepth / 2f), Quaternion.Identity, MotionType.Static);
            floor.Tag = floor;
        }

        return floor;
    }

    private void Mirror(Collider solid)
    {
        if (!walls.TryGetValue(solid, out (Body, int PoseVersion) wall) || wall.PoseVersion != solid.Node.PoseVersion)
        {
            Remove(solid);
            Body body = AddBox(new BoxShape(SizeOf(solid)), CenterOf(solid), solid.Node.Rotation, MotionType.Static);
            walls[solid] = (body, solid.Node.PoseVersion);
        }
    }

    private Body AddBox(BoxShape box, Vector3 center, Quaternion rotation, MotionType motion)
    {
        Body body = world.CreateRigidBody();
        body.Position = center;
        body.Orientation = rotation;
        body.MotionType = motion;
        body.AddShape(box);
        body.SetMassInertia(1f);
        return body;
    }

    private sealed class Piece(Node node, Collider shape, Body body, BoxShape box)
    {
        private const float Tolerance = 0.01f;
        private const float ResizeBelow = 0.9f;

        private Vector3 placedAt = CenterOf(shape);

        public Body Body => body;

        /// <summary>Takes over what the game did to the node, which may be carried along or shrunk. Tells whether it is awake.</summary>
        public bool FollowNode()
        {
            Vector3 carried = CenterOf(shape) - placedAt;
            Vector3 size = SizeOf(shape) * BoxFill;
            bool shrunk = size.Length() < box.Size.Length() * ResizeBelow;
            if (shrunk)
            {
                box.Size = size;
            }

            if (!shrunk && carried.Length() <= Tolerance)
            {
                return body.IsActive;
            }

            body.Position = (Vector3)body.Position + carried;
            body.SetActivationState(true);
            return true;
        }

        public void PlaceNode()
        {
            if (body.IsActive)
            {
                Vector3 velocity = body.Velocity;
                if (velocity.Length() > TopSpeed)
                {
                    body.Velocity = velocity.Normalized() * TopSpeed;
                }

                node.Rotation = body.Orientation;
                node.Position += (Vector3)body.Position - CenterOf(shape);
                placedAt = CenterOf(shape);
            }
        }
    }
}
