/*
 * Builds the turning drill as a tree of nodes with meshes hung on them. Build stands a still silo
 * on the floor and sets an axis node above it, with an empty node for each boom. The visible booms
 * are drawn together in the one Hub mesh, so the nodes and the mesh must agree on count and angle.
 * AddArm hangs the moving trolley, roller and ram from a boom node. Portrait reuses Build and
 * Load, and relies on the order in which Build adds children.
 */
namespace Pithead.Content;

/// <summary>
/// The rotating drill: a silo in the middle of the discs, with a collar that turns about it and carries the booms. A roller hangs from
/// each boom on a trolley. The pivot is on the floor, under the lowest disc.
/// </summary>
public static class SnowCarousel
{
    public const float SiloHeight = 31;

    private const float SiloRadius = 7.2f;
    private const float CollarRadius = 9.2f;
    private const float CollarHeight = 16;
    private const float BoomHeight = 9.6f;
    /// <summary>
    /// Ends 2 beyond the outer edge of the discs, so the boom's end block stands clear of them.
    /// </summary>
    private const float BoomReach = CoalDiscs.Radius + 2;
    private const float RollerRadius = 3;

    /// <summary>A roller is pushed along ahead of its boom, which would hide it.</summary>
    private const float RollerAhead = 4;

    /// <summary>The rollers run in lanes up to this far either side of a ring's middle, so that each has coal of its own to cut.</summary>
    private const float Stagger = 1.6f;

    public static Node Build(Node parent, int rank)
    {
        Node machine = parent.AddChild($"Rank{rank}");
        machine.AddPart("Silo", Silo, rank).Still();
        Node axis = machine.AddChild("RotationAxis", new Vector3(0, CircularDrill.TopLevel, 0));
        // Hub repeats its mesh booms rank + 1 times as well; change both together.
        int booms = rank + 1;
        for (int i = 0; i < booms; i++)
        {
            Node boom = axis.AddChild("Boom");
            boom.LocalEulerAngles = new Vector3(0, 115 + i * 360f / booms, 0);
            // Spreads the lanes evenly from 1.6 to -1.6: three booms get 1.6, 0 and -1.6. It needs
            // at least two booms, so rank must be 1 or more; a single boom would give 0 / 0, which
            // is NaN.
            AddArm(boom, rank, float.Lerp(Stagger, -Stagger, i / (booms - 1f)));
            boom.AddChild("Point");
        }

        // Added after the booms, because Portrait skips the last child to leave the hub out. The
        // 115 degrees match the first boom node, which lines the drawn booms up with the arms.
        axis.AddPart("Hub", Hub, rank).LocalEulerAngles = new Vector3(0, 115, 0);
        // The mouth of the exhaust that Silo draws: it starts at SiloHeight - 2 and is 7 + rank
        // tall, so it ends at SiloHeight + 5 + rank, or 38 at rank 2.
        Smoke.Add(machine.AddChild("Nozzles"), new Vector3(6.6f, SiloHeight + 5 + rank, 6.6f), 1.1f);
        return machine;
    }

    /// <summary>The coal in the top of the silo: full at scale 1.</summary>
    public static Node Load(Node parent, string name) =>
        parent.AddPart(name, static mesh => mesh.CoalLoad(10.5f, 5.5f, 10.5f, seed: 2, lumps: 5), new Vector3(0, SiloHeight - 1.6f, 0));

    /// <summary>The machine on a stack of coal, for its icon; drawn in, or its span would make it tiny.</summary>
    public static void Portrait(Node parent)
    {
        parent.LocalScale = new Vector3(0.72f, 1, 0.72f);
        Node machine = Build(parent, 2);
        foreach (Node boom in machine.Child("RotationAxis").Children.SkipLast(1))
        {
            // Child 0 is the arm, since Build calls AddArm before it adds "Point". Only z is set,
            // which slides the arm out along its boom towards the rim of the discs.
            boom.Child(0).LocalPosition = new Vector3(0, 0, CoalDiscs.Radius - 12);
        }

        Load(parent, "Coal");
        parent.AddPart("Stack", static mesh =>
        {
            mesh.Lathe(16, [Palette.Coal[2], SnowParts.Ice, Palette.Coal[4]], (41, 0), (40, 5), (40, 7), (39, 13), (37, 14));
            mesh.Up(14).Heap(74, 1, 74, 0, seed: 1, Palette.Coal, sides: 16, rings: 4);
        });
    }

    // The game finds an arm's parts by child number.
    private static void AddArm(Node boom, int rank, float lane)
    {
        Node arm = boom.AddChild("Arm", new Vector3(0, 0, CoalDiscs.InnerRadius + 1));
        // RollerLead and the lane move the trolley, and the roller with it, along the boom. The
        // ram is a child of the arm instead, so it stays behind when the trolley moves.
        Node bearing = arm.AddPart("Trolley", Trolley, rank, new Vector3(0, 0, CircularDrill.RollerLead + lane))
            .AddChild("Bearing", new Vector3(RollerAhead, RollerRadius - 0.1f, 0));
        bearing.LocalEulerAngles = new Vector3(0, -90, 0);
        bearing.AddPart("Roller", Roller, rank);
        bearing.AddChild("Nozzle", new Vector3(0, 0, -RollerRadius));
        arm.AddPart("Ram", Ram);
    }

    private static Color Accent(int rank) => rank == PitGantry.Ranks ? Palette.Gold : Palette.White;

    private static void Roller(MeshBuilder mesh, int rank) => mesh.Roller(RollerRadius, 4, Palette.Steel, Accent(rank), rows: 3, teethInRow: 8);

    private static void Ram(MeshBuilder mesh) => mesh.Up(BoomHeight - 2.3f).Across(2, 2.4f)
        .Pipe(0.45f, Palette.Chrome, Vector3.Zero, new(0, 0, -CircularDrill.CrossBarLength));

    private static void Trolley(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        // The trolley wraps the boom at 9.6: this beam fills 6.4 to 8 beneath it, the side plates
        // rise from 7.8 to 11.6, and the white cap sits across their tops from 11.4 to 13, where
        // the beacon stands.
        mesh.At(0, BoomHeight - 3.2f, -2).Box(4.4f, 1.6f, 10, livery.Deep, 0.4f);
        mesh.BothSides().At(2, BoomHeight - 1.8f, -1.5f).Box(0.7f, 3.8f, 5, livery.Deep);
        mesh.At(0, BoomHeight + 1.8f, -1.5f).Box(4.8f, 1.6f, 5.4f, Palette.White, 0.4f);
        mesh.At(0, BoomHeight + 3.4f, -1.5f).Beacon(0.7f);
        MeshBuilder cheeks = mesh.BothEnds().At(0, 0, 2.5f);
        // The cheeks run from the underside of the trolley to the roller's axle, so they use the
        // same RollerAhead and RollerRadius as the bearing in AddArm.
        cheeks.Beam(new(-0.5f, BoomHeight - 2.6f, 0), new(RollerAhead, RollerRadius, 0), 0.8f, livery.Main, 1.8f);
        cheeks.At(RollerAhead, RollerRadius, 0).Yaw(90).Drum(1.3f, 1.3f, Accent(rank), 8);
    }

    private static void Hub(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        // The profile is pairs of radius and height from the bottom up. Its last point closes in
        // to SiloRadius, which leaves no gap between the collar and the silo it turns about.
        mesh.Up(3).Lathe(
            12,
            [Palette.Iron, Palette.Hazard, livery.Main, Accent(rank), livery.Main, livery.Deep, Palette.Iron],
            (8, 0), (CollarRadius, 1.2f), (CollarRadius, 2.2f), (CollarRadius, 4.4f), (CollarRadius, 5.4f), (CollarRadius, 9),
            (8.2f, CollarHeight - 4), (SiloRadius, CollarHeight - 4));

        MeshBuilder booms = mesh.Around(rank + 1);
        // The truss is built upright and pitched to lie along the boom. It starts 1 inside the
        // collar, and the length makes up for that, so it ends exactly at BoomReach.
        booms.At(0, BoomHeight, CollarRadius - 1).Pitch(90).Truss(3, BoomReach - CollarRadius + 1, livery.Main);
        booms.At(0, BoomHeight - 2.4f, CollarRadius + 1).Box(5.4f, 5, 5, livery.Deep, 0.5f);
        booms.At(0, BoomHeight - 2.1f, BoomReach + 0.6f).Box(4.6f, 4.2f, 2.2f, livery.Deep, 0.4f);
        booms.At(0, BoomHeight + 2.1f, BoomReach + 0.6f).SnowCover(4.4f, 2.2f, 0.6f);
        // The end block is 2.2 deep about BoomReach + 0.6, so its outer face, where the stripes
        // go, is at BoomReach + 1.7.
        booms.At(0, BoomHeight - 1.2f, 0).Wall(Side.North, BoomReach + 1.7f).HazardStripes(3.8f, 1.6f);
        booms.BothSides().Beam(new(2.4f, BoomHeight + 2, CollarRadius + 1), new(0.3f, CollarHeight + 5, CollarRadius + 2), 0.8f, livery.Main);
        // The stay runs from the peak of the two leaning beams, at CollarHeight + 5, to just under
        // the top of the post on the boom's end.
        booms.Pipe(0.25f, Palette.Iron, new(0, CollarHeight + 5, CollarRadius + 2), new(0, BoomHeight + 5.6f, BoomReach + 0.6f));
        booms.At(0, BoomHeight + 2, BoomReach + 0.6f).Box(0.6f, 3.8f, 0.6f, livery.Main);
        if (rank >= 3)
        {
            booms.At(0, BoomHeight + 5.6f, BoomReach + 0.6f).Flag(5, rank == PitGantry.Ranks ? Palette.Gold : Palette.Hazard);
        }

        // Half a step round from a boom, so the cab sits between two: with three booms 120 degrees
        // apart it is at 60.
        MeshBuilder cab = mesh.Yaw(180f / (rank + 1)).At(0, BoomHeight - 2.5f, CollarRadius + 2);
        cab.Cab(4.6f + 0.3f * rank, 5.6f, 5.6f, livery.Main, livery.Roof);
        cab.At(0, 5.6f, -0.5f).SnowCover(4, 3.8f);
    }

    private static void Silo(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.Cylinder(CoalDiscs.InnerRadius + 0.4f, 2, Palette.Steel, 12);
        mesh.Cylinder(SiloRadius, SiloHeight - 4, Palette.Chrome, 12);
        mesh.Yaw(15).Around(6).At(0, 0, SiloRadius).Box(1.1f, SiloHeight - 4, 0.8f, Palette.Iron);
        // The head starts 0.5 below the top of the shaft to hide the joint. Its profile goes out
        // to a rim at 31.3, then back down inside to 29.3, which leaves the bowl that Load fills
        // from 29.4.
        mesh.Up(SiloHeight - 4.5f).Lathe(
            12,
            [livery.Deep, livery.Main, Accent(rank), Accent(rank), livery.Deep.Shade(0.7f), Palette.Iron],
            (SiloRadius, 0), (9, 2), (9, 3.8f), (9.2f, 4.8f), (8, 4.8f), (6.5f, 2.8f));
        mesh.At(6.6f, SiloHeight - 2, 6.6f).Exhaust(1, 7 + rank, livery.Metal);
        if (rank >= 2)
        {
            // At the height of the rim, and between its inner radius of 8 and outer radius of 9.2.
            mesh.Around(4).At(0, SiloHeight + 0.3f, 8.6f).Beacon(0.7f);
        }
    }
}
