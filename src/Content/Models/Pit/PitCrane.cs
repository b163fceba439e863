namespace Pithead.Content;

/// <summary>The crusher's tower crane, which swings the trucks' loads over to the belt.</summary>
internal static class PitCrane
{
    private const float Reach = 15;
    private const float JibHeight = 24;
    private const float CarryHeight = 14;

    /// <summary>The grab hangs this far above the middle of its rock.</summary>
    private const float GrabHeight = 4;
    private const float CableLength = JibHeight - CarryHeight - GrabHeight;

    private static readonly Vector3 Foot = new(39, 0, -9);
    private static readonly Vector3 OverTruck = Heading(PitCrusher.TruckBed);
    private static readonly Vector3 Swung = Heading(PitCrusher.BeltStart) - OverTruck;
    private static readonly float TruckDrop = CarryHeight - PitCrusher.TruckBed.Y - 1.5f;
    private static readonly float BeltDrop = CarryHeight - PitCrusher.BeltStart.Y;

    private static readonly AnimatorGraph Grabbing = new AnimatorGraph()
        .State("Idle")
        .State("Rocks1", Move(0.9f, (0, 0, 0, 1), (0.7f, 0, TruckDrop, 1.25f), (1, 0, TruckDrop, 0.9f)))
        .State("Rocks2", Move(1.4f, (0, 0, TruckDrop, 0.9f), (0.28f, 0.05f, 1, 0.9f), (0.7f, 1, 2, 0.9f), (0.93f, 1, BeltDrop, 0.9f), (1, 1, BeltDrop, 1.2f)))
        .State("Return", Move(0.7f, (0, 1, BeltDrop, 1.2f), (0.35f, 0.9f, 1, 1.1f), (1, 0, 0, 1)))
        .When("Idle", "Rocks1", "StartGrab")
        .After("Rocks1", "Rocks2")
        .After("Rocks2", "Return")
        .After("Return", "Idle");

    public static Node Build(Node parent, int rank)
    {
        Node crane = parent.AddPart("Crane", Tower, rank, Foot);
        Node jib = crane.AddPart("Jib", Jib, rank, new Vector3(0, JibHeight, 0));
        jib.AddPart("Cable", Cable, new Vector3(0, 0, Reach));

        Node hook = crane.AddChild("Coal", new(0, CarryHeight, 0));
        hook.AddPart("Grab", Grab, rank, new Vector3(0, 0, Reach));
        Node rock = CoalPieces.Rock(hook, "DiamondTransdortRock3", 2.2f);
        rock.LocalPosition = new Vector3(0, 0, Reach);
        rock.SetActive(false);

        jib.LocalEulerAngles = OverTruck;
        hook.LocalEulerAngles = OverTruck;
        crane.Add<Animator>().Graph = Grabbing;
        return crane;
    }

    private static Vector3 Heading(Vector3 point) => new(0, float.RadiansToDegrees(MathF.Atan2(point.X - Foot.X, point.Z - Foot.Z)), 0);

    /// <summary>A clip from poses: how far the jib has swung to the belt (0 to 1), how far the grab is let down, and how wide it gapes.</summary>
    private static Clip Move(float seconds, params (float Time, float Swing, float Drop, float Gape)[] poses) => new Clip(seconds)
        .Turn("Jib", [.. poses.Select(pose => (pose.Time, Swung * pose.Swing))])
        .Turn("Coal", [.. poses.Select(pose => (pose.Time, Swung * pose.Swing))])
        .Move("Coal", [.. poses.Select(pose => (pose.Time, new Vector3(0, -pose.Drop, 0)))])
        .Scale("Jib/Cable", [.. poses.Select(pose => (pose.Time, new Vector3(1, 1 + pose.Drop / CableLength, 1)))])
        .Scale("Coal/Grab", [.. poses.Select(pose => (pose.Time, new Vector3(pose.Gape, 1, pose.Gape)))]);

    private static Color Girders(int rank) => rank == Livery.Ranks ? Palette.Gold : Livery.Of(rank).Main;

    private static void Tower(MeshBuilder mesh, int rank)
    {
        float width = 2.5f + 0.16f * rank;
        mesh.Taper(7, 2, 7, 6, 6, Palette.Concrete);
        mesh.Up(2).Box(width + 1.6f, 1.3f, width + 1.6f, Palette.Iron);
        mesh.Up(2.15f).Around(4).At(0, 0, -width / 2 - 0.8f).HazardStripes(width + 1.6f, 1);
        mesh.Up(3.3f).Truss(width, JibHeight - 5.3f, Girders(rank));
        mesh.Up(JibHeight - 2).Cylinder(width * 0.9f, 1, Palette.Iron);
    }

    private static void Jib(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        float mast = 4.5f + 0.6f * rank;
        float tail = -5.5f - 0.4f * rank;
        mesh.At(0, -1, 0).Box(3.6f, 2.6f, 3.8f, livery.Deep, 0.3f);
        mesh.At(0, 0.8f, 1.5f).Pitch(90).Truss(1.7f, Reach, Girders(rank));
        mesh.At(0, -0.6f, Reach).Box(2.4f, 2.6f, 2.4f, livery.Deep, 0.3f);
        mesh.Beam(new(0, 0.4f, 0), new(0, 0.4f, tail), 2, Girders(rank), 0.9f);
        mesh.At(0, -1.4f, tail).Row(rank < 3 ? 2 : 3, 0, 0, 1.2f).Box(3.4f, 3, 1, Palette.Concrete);

        mesh.Up(1.6f).Taper(1.8f, mast - 1.6f, 1.8f, 0.6f, 0.6f, Girders(rank));
        mesh.Up(mast).Beacon(0.5f);
        mesh.Beam(new(0, mast - 0.2f, 0), new(0, 1.8f, Reach - 1), 0.25f, Palette.Iron);
        mesh.Beam(new(0, mast - 0.2f, 0), new(0, 1.5f, tail), 0.25f, Palette.Iron);
        mesh.At(-3.1f, -2, 0.8f).Cab(2.8f, 3.8f, 3.6f, livery.Main, rank == 1 ? Palette.White : livery.Trim);
    }

    private static void Cable(MeshBuilder mesh) => mesh.Up(-CableLength).Across(2, 0.7f).Box(0.22f, CableLength, 0.22f, Palette.Tyre);

    private static void Grab(MeshBuilder mesh, int rank)
    {
        mesh.Up(GrabHeight - 1.7f).Lathe(6, Girders(rank), (1.4f, 0), (1.4f, 0.8f), (0.6f, 1.9f));
        mesh.Around(4).Extrude(1.3f, Palette.Chrome, (0.8f, 3), (2.9f, 1.7f), (3.1f, -0.2f), (1.6f, -1.9f), (2.4f, -0.1f), (2.3f, 1.3f), (0.8f, 2.3f));
    }
}
