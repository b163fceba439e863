/*
 * Builds the tower, the jib with its trolley and cable, and a separate hook that carries the grab
 * and the rock, then animates them as one crane. The reaches, headings and drops are worked out
 * from the crane's foot and the two points that PitCrusher fixes for truck and belt. Poses turns a
 * few numbers into matching tracks for jib and hook, which share no parent below the tower and
 * would drift apart if one were changed alone. After StartGrab, the graph runs from truck to belt
 * and back to rest without further calls.
 */
namespace Pithead.Content;

/// <summary>The crusher's tower crane, which swings the trucks' loads over to the belt.</summary>
internal static class PitCrane
{
    public const float JibHeight = 24;

    private const string Rock = "DiamondTransdortRock3";
    private const float CarryHeight = 14;

    /// <summary>The grab hangs this far above the middle of its rock.</summary>
    private const float GrabHeight = 4;
    private const float CableLength = JibHeight - CarryHeight - GrabHeight;

    // From here the jib is seen from the side all through its swing, and the tower hides neither truck nor belt.
    private static readonly Vector3 Foot = new(49, 0, -10);
    /// <summary>
    /// Static fields are set in the order they are written, so Foot has to stand above these and
    /// the graph below them. Moved up, the graph would take its swing and reach as zero. The truck
    /// is about 13 from the foot and the belt about 23.
    /// </summary>
    private static readonly float TruckReach = Reach(PitCrusher.TruckBed);
    internal static readonly float BeltReach = Reach(PitCrusher.BeltStart);
    private static readonly Vector3 OverTruck = Heading(PitCrusher.TruckBed);
    private static readonly Vector3 Swung = Heading(PitCrusher.BeltStart) - OverTruck;
    /// <summary>
    /// Stops the hook 1.5 above the truck's load: 14 - 5 - 1.5 = 7.5. Over the belt it goes down to
    /// the rock's own middle, 14 - 6 = 8.
    /// </summary>
    private static readonly float TruckDrop = CarryHeight - PitCrusher.TruckBed.Y - 1.5f;
    private static readonly float BeltDrop = CarryHeight - PitCrusher.BeltStart.Y;

    /// <summary>
    /// Each clip starts in the pose in which the one before ends, so the joins don't show; keep
    /// such pairs equal. The cycle lasts 0.9 + 1.4 + 0.7 = 3 seconds. Rocks2 lifts the grab to a
    /// drop of 1 before it starts to swing, and opens it after it has come down. StartGrab leads
    /// out of Idle alone, so it can't cut a cycle short.
    /// </summary>
    private static readonly AnimatorGraph Grabbing = new AnimatorGraph()
        .State("Idle")
        .State("Rocks1", Poses(0.9f, (0, 0, 0, 1), (0.7f, 0, TruckDrop, 1.25f), (1, 0, TruckDrop, 0.9f)))
        .State("Rocks2", Poses(
            1.4f, (0, 0, TruckDrop, 0.9f), (0.25f, 0, 1, 0.9f), (0.72f, 1, 2, 0.9f), (0.93f, 1, BeltDrop, 0.9f), (1, 1, BeltDrop, 1.2f)))
        .State("Return", Poses(0.7f, (0, 1, BeltDrop, 1.2f), (0.3f, 0.95f, 1, 1.1f), (1, 0, 0, 1)))
        .When("Idle", "Rocks1", "StartGrab")
        .After("Rocks1", "Rocks2")
        .After("Rocks2", "Return")
        .After("Return", "Idle");

    public static Node Build(Node parent, int rank, Action<MeshBuilder, int>? tower = null, Action<MeshBuilder, int>? boom = null)
    {
        var outwards = new Vector3(0, 0, TruckReach);
        Node crane = parent.AddPart("Crane", tower ?? Tower, rank, Foot).Still();
        Node jib = crane.AddPart("Jib", boom ?? Jib, rank, new Vector3(0, JibHeight, 0));
        // The cable hangs under the trolley, so it travels along with it, and the clip's path
        // "Jib/Trolley/Cable" depends on this nesting.
        jib.AddPart("Trolley", Trolley, outwards).AddPart("Cable", Cable);

        // The game looks for the rock at "Coal/...", so the hook can't hang from the jib; it turns about the tower by itself.
        Node hook = crane.AddChild("Coal", new(0, CarryHeight, 0));
        hook.AddPart("Grab", Grab, rank, outwards);
        Node rock = CoalPieces.Rock(hook, Rock, 2.2f);
        rock.LocalPosition = outwards;
        // Starts hidden. The clips move the rock but don't show it.
        rock.SetActive(false);

        jib.LocalEulerAngles = OverTruck;
        hook.LocalEulerAngles = OverTruck;
        crane.Add<Animator>().Graph = Grabbing;
        return crane;
    }

    private static float Reach(Vector3 point) => ((point - Foot) with { Y = 0 }).Length();

    /// <summary>
    /// The turn about y that points +z from the foot to the point. The belt lies at (-19, 13) from
    /// the foot, which gives about -56 degrees; the truck gives about -4.
    /// </summary>
    private static Vector3 Heading(Vector3 point) => new(0, float.RadiansToDegrees(MathF.Atan2(point.X - Foot.X, point.Z - Foot.Z)), 0);

    /// <summary>
    /// A clip from poses: how far the grab has gone from truck to belt (0 to 1), how far it is let down, and how wide it gapes.
    /// </summary>
    private static Clip Poses(float seconds, params (float Time, float Way, float Drop, float Gape)[] poses)
    {
        (float, Vector3)[] swing = [.. poses.Select(pose => (pose.Time, Swung * pose.Way))];
        (float, Vector3)[] travel = [.. poses.Select(pose => (pose.Time, new Vector3(0, 0, (BeltReach - TruckReach) * pose.Way)))];
        // Turns and moves are offsets from the pose that Build leaves, over the truck with the
        // hook at carrying height. The cable is 6 long at rest and stretches by the drop: at 7.5
        // its scale is 2.25, so it is 13.5 long and still meets the grab.
        return new Clip(seconds)
            .Turn("Jib", swing)
            .Turn("Coal", swing)
            .Move("Jib/Trolley", travel)
            .Move("Coal/Grab", travel)
            .Move($"Coal/{Rock}", travel)
            .Move("Coal", [.. poses.Select(pose => (pose.Time, new Vector3(0, -pose.Drop, 0)))])
            .Scale("Jib/Trolley/Cable", [.. poses.Select(pose => (pose.Time, new Vector3(1, 1 + pose.Drop / CableLength, 1)))])
            .Scale("Coal/Grab", [.. poses.Select(pose => (pose.Time, new Vector3(pose.Gape, 1, pose.Gape)))]);
    }

    private static void Tower(MeshBuilder mesh, int rank)
    {
        float width = 2.5f + 0.16f * rank;
        mesh.Taper(7, 2, 7, 6, 6, Palette.Concrete);
        mesh.Up(2).Box(width + 1.6f, 1.3f, width + 1.6f, Palette.Iron);
        mesh.Up(2.15f).Around(4).At(0, 0, -width / 2 - 0.8f).HazardStripes(width + 1.6f, 1);
        mesh.Up(3.3f).Truss(width, JibHeight - 5.3f, Livery.Of(rank).Accent);
        mesh.Up(JibHeight - 2).Cylinder(width * 0.9f, 1, Palette.Iron);
    }

    private static void Jib(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        float mast = 4.5f + 0.6f * rank;
        float tail = -5.5f - 0.4f * rank;
        mesh.At(0, -1, 0).Box(3.6f, 2.6f, 3.8f, livery.Deep, 0.3f);
        // Pitch(90) lays the truss along +z. It starts at 1.5 and is BeltReach long, so it ends
        // beyond the trolley's farthest point; a boom given to Build has to reach as far.
        mesh.At(0, 0.8f, 1.5f).Pitch(90).Truss(2, BeltReach, livery.Accent);
        mesh.At(0, -0.5f, BeltReach + 1.7f).Box(2.6f, 2.6f, 0.8f, livery.Roof);
        mesh.Beam(new(0, 0.4f, 0), new(0, 0.4f, tail), 2, livery.Accent, 0.9f);
        mesh.At(0, -1.4f, tail).Row(rank < 3 ? 2 : 3, 0, 0, 1.2f).Box(3.4f, 3, 1, Palette.Concrete);

        mesh.Up(1.6f).Taper(1.8f, mast - 1.6f, 1.8f, 0.6f, 0.6f, livery.Accent);
        mesh.Up(mast).Beacon(0.5f);
        mesh.Beam(new(0, mast - 0.2f, 0), new(0, 1.8f, BeltReach * 0.75f), 0.25f, Palette.Iron);
        mesh.Beam(new(0, mast - 0.2f, 0), new(0, 1.5f, tail), 0.25f, Palette.Iron);
        mesh.At(-3.1f, -2, 0.8f).Cab(2.8f, 3.8f, 3.6f, livery.Main, livery.Roof);
    }

    private static void Trolley(MeshBuilder mesh) => mesh.Up(-1.3f).Box(2.8f, 1.2f, 2.6f, Palette.Iron, 0.3f);

    /// <summary>
    /// Hangs down from its origin, so scaling y lengthens it at the lower end and the top stays on
    /// the trolley.
    /// </summary>
    private static void Cable(MeshBuilder mesh) => mesh.Up(-CableLength).Across(2, 0.7f).Box(0.22f, CableLength, 0.22f, Palette.Tyre);

    private static void Grab(MeshBuilder mesh, int rank)
    {
        mesh.Up(GrabHeight - 1.7f).Lathe(6, Livery.Of(rank).Accent, (1.4f, 0), (1.4f, 0.8f), (0.6f, 1.9f));
        mesh.Around(4).Extrude(
            1.3f, Palette.Chrome,
            (0.8f, 3), (2.9f, 1.7f), (3.1f, -0.2f), (1.6f, -1.9f), (2.4f, -0.1f), (2.3f, 1.3f), (0.8f, 2.3f));
    }
}
