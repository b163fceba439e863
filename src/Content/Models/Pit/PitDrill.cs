/*
 * Builds the drill as a fixed body with two sets of moving nodes: the hopper on its arms, and the
 * boom nodes that carry the roller. The pivots and tips are shared by nodes and meshes, so the
 * drawn arms end where the joints are. RollerRadius and RollerLength do the same for the roller
 * and the yoke around it. AddHopper puts the hopper and its animator on any model with a fitting
 * deck, and "Work" starts one tip, which runs back to Idle by itself.
 */
namespace Pithead.Content;

/// <summary>The seam drill: a tracked cutter with a toothed roller in front and a hopper behind, which it tips into the trucks.</summary>
public static class PitDrill
{
    /// <summary>Where the roller bites, for its dust.</summary>
    public static readonly Vector3 DustPoint = new(0, 4.5f, 10.5f);

    private const float Deck = 4.6f;
    private static readonly Vector3 ArmPivot = new(0, 4.4f, -7.4f);
    private static readonly Vector3 ArmTip = new(0, 2.9f, 3.2f);
    /// <summary>
    /// The boom's arms and yoke are drawn as part of Body. The nodes placed from these two vectors
    /// carry the roller alone, so turning them moves the roller and not the arms.
    /// </summary>
    private static readonly Vector3 BoomPivot = new(0, 4, 4);
    private static readonly Vector3 BoomTip = new(0, -0.4f, 4.6f);

    // The load leaves for the truck three seconds after "Work" is set, which is 0.78 of the way through this clip.
    private static readonly AnimatorGraph Tipping = new AnimatorGraph()
        .State("Idle")
        .State("Tip", new Clip(3.85f)
            .Turn("Bone_1", (0, Vector3.Zero), (0.45f, new(-82, 0, 0)), (0.8f, new(-82, 0, 0)), (1, Vector3.Zero))
            .Turn(
                "Bone_1/Bone_2",
                (0, Vector3.Zero), (0.45f, new(82, 0, 0)), (0.72f, new(10, 0, 0)), (0.8f, new(10, 0, 0)), (1, Vector3.Zero))
            .Move("Bone_1/Bone_2/Bone_3", (0.62f, Vector3.Zero), (0.78f, new(0, 2.6f, -2.4f)), (0.8f, Vector3.Zero))
            .Turn("Bone_1/Bone_2/Bone_3/Bone_4", (0.62f, Vector3.Zero), (0.78f, new(55, 0, 0)), (0.8f, Vector3.Zero)))
        .When("Idle", "Tip", "Work")
        .After("Tip", "Idle");

    public static Node Build(Node parent, int rank)
    {
        Node drill = parent.AddChild($"Rank{rank}");
        Node model = drill.AddChild("Model");
        // The order of the adds counts here too: body, hopper and boom become children 0, 1 and 2
        // of the model. From there the roller is reached by 2, 1, 1, 0.
        model.AddPart("Body", Body, rank);

        AddHopper(model, rank);

        // The game finds the roller by child number, so each joint of the boom comes second under its parent.
        Node boom = model.AddChild("Boom", BoomPivot);
        // Empty, and there to take child number 0, as is the one under the arm.
        boom.AddChild("Mount");
        Node arm = boom.AddChild("Arm");
        arm.AddChild("Mount");
        arm.AddChild("Head", BoomTip).AddPart("Roller", Roller, rank);
        return drill;
    }

    /// <summary>Adds the hopper that holds the stock, and the animator that tips it. It needs a deck 4.6 high from z -8 to -1.</summary>
    public static void AddHopper(Node model, int rank)
    {
        // The names form the paths that the clip looks up, so the model has to be the direct
        // parent of Bone_1. At rest the tray's floor is at 4.4 + 2.9 - 2.6 = 4.7, just clear of
        // the deck.
        Node hopper = model.AddPart("Bone_1", HopperArms, rank, ArmPivot).AddPart("Bone_2", Hopper, rank, ArmTip);
        hopper.AddChild("Bone_3", new(0, -1.6f, 0)).AddChild("Bone_4")
            .AddPart("Rock", static mesh => mesh.CoalLoad(5, 3.5f, 4.8f, seed: 8, lumps: 3));
        // Bone_1 swings the arms up and back by 82 degrees while Bone_2 turns as far the other
        // way, which keeps the hopper level. Then Bone_2 goes back to 10 and the hopper tips by
        // the 72 degrees left over. Bone_3 and Bone_4 slide and turn the coal out, up to 0.78, and
        // bring it back within the next 0.02, before the arms start down.
        model.Add<Animator>().Graph = Tipping;
    }

    private static float RollerRadius(int rank) => 2.55f + 0.2f * rank;

    private static float RollerLength(int rank) => 6.4f + 1.1f * rank;

    private static void Roller(MeshBuilder mesh, int rank)
    {
        float radius = RollerRadius(rank);
        float length = RollerLength(rank);
        Color teeth = rank == Livery.Ranks ? Palette.Gold : Palette.White;
        // Whole-number division adds a row of teeth at every other rank: 5 at ranks 1 and 2, 6 at
        // ranks 3 and 4.
        mesh.Roller(radius, length, Palette.Steel, teeth, rows: 4 + (rank + 1) / 2);
        if (rank >= 3)
        {
            mesh.BothSides().At(length / 2 - 0.1f, 0, 0).Drum(radius * 0.8f, 0.3f, Livery.Of(rank).Metal);
        }
    }

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        float width = 6.4f + 0.45f * rank;
        Tracks(mesh, livery, rank, width);
        mesh.At(0, 1.2f, -1.2f).Box(width - 2, 2, 11.5f, Palette.Iron);
        mesh.Extrude(width, 0.35f, livery.Main, (-7.8f, 3.4f), (-7.2f, 2.9f), (4.4f, 2.9f), (5, 3.7f), (4.4f, Deck), (-7.8f, Deck));
        mesh.BothSides().At(0, 3.55f, -1.5f).Wall(Side.East, width / 2).Panel(10.6f, 0.5f, rank == 1 ? Palette.Iron : livery.Trim);
        mesh.At(0, 3.5f, -7.8f).HazardStripes(width - 1.4f, 0.9f);

        // The superstructure gets a builder raised to the deck, and the boom gets one at its
        // pivot, so the heights in those methods count from there and not from the ground.
        Superstructure(mesh.Up(Deck), livery, rank, width);
        Boom(mesh.At(BoomPivot), livery, rank);
    }

    private static void Tracks(MeshBuilder mesh, Livery livery, int rank, float width)
    {
        Color hub = rank == 1 ? livery.Main : livery.Trim;
        MeshBuilder sides = mesh.BothSides().At(width / 2 + 0.15f, 0, -1.3f);
        if (rank < 4)
        {
            sides.Track(1.8f + 0.2f * rank, 2.9f, 10.4f + 0.8f * rank, hub, 2 + rank);
        }
        else
        {
            // Two short tracks a side, one behind the other: 6.9 apart and 6.4 long, they leave a
            // gap of 0.5.
            sides.Along(2, 6.9f).Track(2.6f, 3.1f, 6.4f, hub, 2);
        }
    }

    private static void Superstructure(MeshBuilder deck, Livery livery, int rank, float width)
    {
        float cabHeight = 3.9f + 0.15f * rank;
        if (rank < 4)
        {
            float cabWidth = 3.4f + 0.3f * rank;
            // Keeps the cab's outer wall 0.3 inside the deck's edge however wide either is. At
            // rank 1 the cab ends at x 0.575 and the engine box starts at 0.725, so there is
            // little room to widen them.
            MeshBuilder cab = deck.At((cabWidth - width) / 2 + 0.3f, 0, 1.8f);
            cab.Cab(cabWidth, cabHeight, 4.2f, livery.Main, livery.Roof);
            MeshBuilder engine = deck.At(width / 2 - 1.5f, 0, 1.5f);
            engine.Box(2.4f, 1.4f + 0.3f * rank, 4.6f, livery.Deep, 0.3f);
            engine.Along(rank == 3 ? 2 : 1, 1.4f).Exhaust(0.42f, 3.6f + 0.7f * rank, rank == 1 ? Palette.Iron : livery.Metal);
            if (rank == 2)
            {
                cab.At(0, cabHeight, -0.4f).Beacon(0.5f);
            }
            else if (rank == 3)
            {
                cab.At(0, cabHeight, 0.6f).LightBar(4, livery.Deep);
                cab.At(0, cabHeight, -1.2f).Beacon(0.5f);
            }

            return;
        }

        // The big ones carry their cab on top of the engine room.
        float storey = 0.9f * (rank - 2);
        deck.At(0, 0, 1.7f).Box(width - 0.8f, storey, 5.2f, livery.Deep, 0.3f);
        deck.BothSides().At(0, 0.3f, 1.7f).Wall(Side.East, width / 2 - 0.4f).Grille(3.6f, storey - 0.8f, livery.Metal, 2);
        MeshBuilder bridge = deck.At(0, storey, 1.9f);
        bridge.Cab(5, cabHeight - 0.6f, 4.2f, livery.Main, livery.Roof);
        bridge.At(0, cabHeight - 0.6f, 0.7f).LightBar(5, livery.Accent);
        bridge.BothSides().At(1.5f, cabHeight - 0.6f, -1.4f).Beacon();
        // One exhaust a side at rank 4 and one more with each rank after it.
        bridge.BothSides().At(3.2f, 0, -1).Along(rank - 3, 1.2f).Exhaust(0.45f, 4.4f, livery.Metal);
    }

    private static void Boom(MeshBuilder boom, Livery livery, int rank)
    {
        float radius = RollerRadius(rank);
        float half = RollerLength(rank) / 2;
        MeshBuilder head = boom.At(BoomTip);
        // Ends one radius behind the roller's axle, so the arms stop at the yoke and don't run
        // into the teeth.
        boom.BothSides().Beam(new(1.9f, -0.2f, 0), BoomTip + new Vector3(1.9f, 0.8f, -radius), 1.1f, livery.Deep, 1.4f);
        boom.BothSides().Pipe(0.3f, Palette.Chrome, new(2.7f, 0.8f, -0.6f), BoomTip + new Vector3(2.7f, 1.9f, -radius));

        // A yoke round the back of the roller; it stays low so that the teeth show from above.
        head.At(0, 0.4f, -radius - 0.25f).Box(2 * half + 1.2f, 1.5f, 0.9f, livery.Accent, 0.25f);
        // The cheeks are 0.6 thick and centred 0.35 beyond the roller's end, which leaves 0.05
        // clear on the inside. Their outer face is at half + 0.65, where the bolt spots below are
        // put.
        head.BothSides().At(half + 0.35f, 0, 0).Extrude(
            0.6f, livery.Deep, (-radius, 0.3f), (-0.4f, -0.9f), (0.8f, -0.5f), (0.8f, 0.6f), (-radius, 1.8f));
        head.BothSides().Wall(Side.East, half + 0.65f).Spot(0.5f, livery.Metal, 6);
    }

    private static void HopperArms(MeshBuilder mesh, int rank)
    {
        Color color = rank == Livery.Ranks ? Palette.Gold : Palette.Iron;
        // Drawn from the pivot to ArmTip, the same vector that places Bone_2, so the hopper hangs
        // at the arms' ends. At x 3.3 the arms just clear a tray 6 wide.
        mesh.BothSides().At(3.3f, 0, 0).Beam(Vector3.Zero, ArmTip, 0.6f, color, 0.9f);
        mesh.At(ArmTip).BothSides().At(3.3f, 0, 0).Drum(0.7f, 0.9f, Palette.Chrome, 6);
    }

    private static void Hopper(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.Up(-2.6f).Tray(6, 2.3f + 0.16f * rank, 5.8f, 0.4f, 0.7f, livery.Deep, livery.Trim, livery.Deep.Shade(0.88f));
    }
}
