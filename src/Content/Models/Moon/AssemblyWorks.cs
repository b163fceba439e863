/*
 * Builds the machines and buildings of the assembly area from coded meshes, along with the
 * animation graphs for the peeler and the arm. Peeler, Arm, Base and Plot hang named nodes under a
 * parent and return the top one, while Dock only draws into a mesh builder that its caller
 * supplies. Parts that move have nodes of their own, and the clips find theirs by name. The arm's
 * joint positions are shared by its node chain and its mesh, so the two stay in line when a joint
 * is moved.
 */
namespace Pithead.Content;

/// <summary>What stands in the assembly area: peelers, robot arms, the docks with their hangars, and the base.</summary>
public static class AssemblyWorks
{
    public const float RockRadius = 2.5f;

    /// <summary>Where an arm at rest holds the middle of its rock, in front of its foot.</summary>
    public static readonly Vector3 Grip = new(0, 6.5f, 14);

    private const float TubHeight = 8;
    private const float BaseDeck = 5;
    private const float WellLength = 27;

    private static readonly Vector3 Shoulder = new(0, 5, 0);
    private static readonly Vector3 Elbow = new(0, 15, 4.5f);
    /// <summary>
    /// Static fields are set in the order they are written, so Grip has to stay above this line, or
    /// it would still be zero here. The wrist comes out at (0, 11.1, 14), straight over the grip.
    /// </summary>
    private static readonly Vector3 Wrist = Grip + new Vector3(0, 4.6f, 0);

    /// <summary>
    /// The ring carries three equal saws, so after 120 degrees it looks as it did at the start and
    /// the loop shows no jump. Going idle waits for the end of the clip for the same reason, as a
    /// ring stopped halfway would be seen to snap back.
    /// </summary>
    private static readonly AnimatorGraph Peeling = new AnimatorGraph()
        .State("Idle")
        .State("Peeling", new Clip(1.6f, loop: true, smooth: false).Turn("Blades", (0, Vector3.Zero), (1, new Vector3(0, 120, 0))))
        .When("Idle", "Peeling", PeelerWorker.PeelFlag)
        .Unless("Peeling", "Idle", PeelerWorker.PeelFlag, afterClip: true);

    /// <summary>"Peeler": a tub that the boulder sinks into, with a ring of saws, and a chute to the south.</summary>
    public static Node Peeler(Node parent, Livery livery)
    {
        Node peeler = parent.AddChild("Peeler");
        peeler.AddPart("Tub", Tub, livery).Still();
        peeler.AddPart("Blades", Blades, new Vector3(0, TubHeight, 0));
        peeler.Add<Animator>().Graph = Peeling;
        return peeler;
    }

    /// <summary>"MechanicalArm": picks up to the north, and swings by so many degrees to let go.</summary>
    public static Node Arm(Node parent, Livery livery, float swing)
    {
        Node arm = parent.AddChild("MechanicalArm");
        // Each joint is a child of the one before and is placed by the difference between them, so
        // with nothing turned the offsets add up to Grip at Bone6. Handing turns "Turret" and
        // "Turret/Shoulder" by path, so these names must match the clip.
        Node upper = arm.AddChild("Turret").AddPart("Shoulder", Limbs, livery, Shoulder);
        Node bone = upper.AddChild("Elbow", Elbow - Shoulder).AddChild("Wrist", Wrist - Elbow)
            .AddChild("BoneRock").AddChild("Bone6", Grip - Wrist);
        // The rock hangs under the arm and not under the bone, because HeldByBone asks its parent
        // for the Animator and then copies the bone's position and rotation at each draw.
        CoalPieces.Rock(arm, "Rock", RockRadius).Add<HeldByBone>().Bone = bone;
        arm.AddPart("Foot", Foot, livery).Still();
        arm.Add<Animator>().Graph = Handing(swing);
        return arm;
    }

    /// <summary>The berth on the origin, with the hangar that its ships slide out of at a distance to the south.</summary>
    public static void Dock(MeshBuilder mesh, (int Number, float HangarZ) dock)
    {
        MeshBuilder deck = mesh.At(0, 0, 17);
        deck.Box(62, 0.3f, 116, MoonParts.Plating, 0.25f);
        deck.Up(0.3f).Across(4, 14.8f).Along(8, 14.2f).Plate(14.3f, 13.7f, MoonParts.Deck.Shade(1.22f));
        deck.Up(0.3f).Corners(29, 56).LightPost(8);

        // Each station has its place marked out before it is built.
        MeshBuilder places = mesh.BothSides().At(16, 0.4f, 0);
        places.At(0, 0, 58).RingMark(13.6f, 0.8f, Palette.Hazard, 16, 0.6f);
        places.At(0, 0, 8).RingMark(4.6f, 0.6f, Palette.Hazard, 8, 0.6f);
        mesh.At(0, 0.4f, 22).Row(3, 0, 0, 8).Yaw(180).Chevron(7, Palette.Glow);
        mesh.At(0, 0, -9).Box(27, 0.9f, 40, MoonParts.Space, 0.5f);
        MeshBuilder berth = mesh.Up(0.9f);
        berth.RingMark(9.5f, 0.9f, Palette.Glow, 12, 0.7f);
        berth.BothSides().At(12, 0, -6).Plate(0.8f, 30, Palette.Hazard);
        berth.At(0, 0, -14).Chevron(6, Palette.Hazard);

        MeshBuilder hangar = mesh.At(0, 0, dock.HangarZ - 1);
        (float, float)[] arch = [(-15, 0), (15, 0), (15, 6), (11.5f, 11), (5, 13.4f), (-5, 13.4f), (-11.5f, 11), (-15, 6)];
        // Extrude draws its outline along z, so the quarter turn is what sets the arch across the
        // hangar and its depth of 17 along z.
        hangar.Yaw(90).Extrude(17, Palette.Hull, arch);
        hangar.Along(2, 15.5f).Scaled(1.04f, 1.05f, 1).Yaw(90).Extrude(2.4f, MoonParts.Pink, arch);
        hangar.Wall(Side.North, 9).Panel(23, 9.5f, MoonParts.Space);
        MeshBuilder back = hangar.Wall(Side.South, 9);
        back.Scaled(0.9f, 0.9f, 1).Marking(Palette.Hull, arch);
        back.Over().Panel(10.4f, 7.2f, MoonParts.Space);
        back.Over().Up(4.6f).Across(2, 18).Spot(1.6f, MoonParts.Solar);
        back.Over().Up(7.6f).HazardStripes(10.4f, 1.2f);
        back.Over().Over().Up(4.6f).Across(3, 3).Panel(2.2f, 1.4f, Palette.Lamp);
        hangar.Up(13.4f).Plate(8, 10, MoonParts.Space);
        // The dock's number is shown as that many stripes. Two of them, 1.6 wide and 3 apart,
        // cover 4.6 of the dark plate's 8; three cover 7.6, and a fourth would hang over its edge.
        hangar.Up(13.5f).Across(dock.Number, 3).Plate(1.6f, 7, Palette.Glow);
        mesh.At(-23, 0.3f, -22).Row(2, 0, 0, -9).Cargo(4.6f, dock.Number == 1 ? MoonParts.Safety : Palette.Glass);
        mesh.At(23, 0.3f, -28).Tank(4.4f, MoonParts.Pink);
        mesh.At(20, 0.3f, -12).Yaw(50).Astronaut(MoonParts.Safety);
    }

    /// <summary>"Base": a silo in the ground, under two doors that slide apart along z.</summary>
    public static Node Base(Node parent)
    {
        // The opening is as long as both door leaves together, so they just close it. This has to
        // be a constant, because the static lambda cannot capture a local variable.
        const float Well = 2 * AssemblyCoalArea.DoorTravel;
        Node silo = parent.AddPart("Base", static mesh =>
        {
            mesh.Taper(WellLength + 17, BaseDeck - 1, 2 * Well + 9, WellLength + 11, 2 * Well + 4, MoonParts.Plating, 1.2f);
            mesh.BothEnds().At(0, 0, Well + 3).Across(4, 9).Taper(3, BaseDeck - 0.6f, 5, 2.4f, 2, MoonParts.Pink, shift: -1.5f);
            mesh.BothSides().At(WellLength / 2 + 6, 0, 0).Along(3, 9).Cylinder(2.2f, BaseDeck - 1, Palette.Hull, 8);
            mesh.BothSides().At(WellLength / 2 + 6, BaseDeck - 1, 0).Along(3, 9).Dome(1.7f, Palette.Glow, 8);
            mesh.Up(BaseDeck - 1).Plate(WellLength + 2, 2 * Well + 1, MoonParts.Deck);
            // The plates rise by 0.1 from the deck at 4, so that no two share a height and
            // flicker. The dark one is 2 smaller each way, which leaves a glowing rim 1 wide, and
            // the doors at 4.4 pass over them all.
            mesh.Up(BaseDeck - 0.9f).Plate(WellLength, Well, Palette.Glow);
            mesh.Up(BaseDeck - 0.8f).Plate(WellLength - 2, Well - 2, MoonParts.Space.Shade(0.5f));
            mesh.BothSides().At(WellLength / 2 + 1, BaseDeck - 1, 0).Box(1.6f, 1.6f, 2 * Well + 1, MoonParts.Pink);
            mesh.Corners(WellLength / 2 + 3.6f, Well - 1).Up(BaseDeck - 1).LightPost(5);
        }).Still();
        silo.AddPart("DoorLeft", Door, new Vector3(0, BaseDeck - 0.6f, 0));
        // Door draws one leaf from the middle line towards +z, so half a turn makes it the
        // opposite leaf.
        silo.AddPart("DoorRight", Door, new Vector3(0, BaseDeck - 0.6f, 0)).LocalEulerAngles = new Vector3(0, 180, 0);
        return silo;
    }

    /// <summary>The plot before it is bought: pegged out, with the first crates and boulders waiting.</summary>
    public static Node Plot(Node parent) => parent.AddPart("Plot", static mesh =>
    {
        mesh.Box(76, 0.3f, 100, MoonParts.Plating.Shade(0.8f), 0.25f);
        // These dashes run along the sides at x = 35 and -35, the next ones along the ends at z =
        // 47 and -47. The lamps use the same 35 and 47 to stand where the lines meet.
        mesh.Up(0.3f).Across(2, 70).Along(9, 10.5f).Plate(1.2f, 6, Palette.Hazard);
        mesh.Up(0.3f).Along(2, 94).Across(7, 10).Plate(6, 1.2f, Palette.Hazard);
        mesh.Corners(35, 47).LightPost(9);
        mesh.Up(0.3f).RingMark(17, 1.2f, Palette.Glow, 16, 0.6f);
        for (int i = 0; i < 4; i++)
        {
            MeshBuilder boulder = mesh.At(-24 + i * 16, 4, 32 - i % 2 * 7);
            boulder.Rock(7 + i % 3, i, Palette.Coal);
            boulder.At(-2, 3, -3).Pitch(-25).Crystals(6, i, Palette.Glow, 2);
        }

        mesh.At(-24, 0.3f, -32).Row(3, 7, 0, 0).Cargo(5.6f, MoonParts.Safety);
        mesh.At(-20, 4.8f, -32).Yaw(12).Cargo(5.6f, Palette.Glass);
        mesh.At(20, 0.3f, -33).Module(4.4f, 20, MoonParts.Pink);
        mesh.At(4, 0.3f, -26).Yaw(30).Astronaut(MoonParts.Safety);
    }).Still();

    private static AnimatorGraph Handing(float swing)
    {
        const float Seconds = 3.4f;
        // Keys are fractions of the clip, so the worker's seconds are divided by the clip's
        // length. Taking them from PeelerWorker keeps the arm in step when those times change.
        const float Grab = PeelerWorker.ReachSeconds / Seconds;
        const float Release = Grab + PeelerWorker.CarrySeconds / Seconds;
        const string Upper = "Turret/Shoulder";
        var raised = new Vector3(-26, 0, 0);
        var swung = new Vector3(0, swing, 0);
        // The turret waits until 0.05 after the grab and has swung fully 0.08 before the release,
        // so it does not turn while the arm takes or lets go. The shoulder dips to 0 at the grab,
        // but only to a sixth of its raise, about -4.3 degrees, at the release. The fixed key at
        // 0.42 has to fall between Grab and Release, and Release + 0.12 below 1, so check both
        // when the worker's times change.
        Clip handOver = new Clip(Seconds)
            .Turn(
                "Turret",
                (0, Vector3.Zero), (Grab + 0.05f, Vector3.Zero), (Release - 0.08f, swung), (Release + 0.05f, swung), (1, Vector3.Zero))
            .Turn(Upper, (0, raised), (Grab, Vector3.Zero), (0.42f, raised), (Release, raised / 6), (Release + 0.12f, raised));
        return new AnimatorGraph()
            .State("Idle", new Clip(1).Turn(Upper, (0, raised)))
            .State("HandOver", handOver)
            .When("Idle", "HandOver", "Work")
            .After("HandOver", "Idle");
    }

    private static void Tub(MeshBuilder mesh, Livery livery)
    {
        mesh.Lathe(
            12, [MoonParts.Deck, Palette.Hull, Palette.Glow, livery.Main, Palette.Hull, Palette.Iron, MoonParts.Space],
            (13, 0), (12, 1.6f), (11.4f, 3.6f), (11.4f, 4.5f), (11.8f, TubHeight - 0.6f), (11, TubHeight),
            (9, TubHeight), (8, 5.6f), (0, 5.6f));
        mesh.Up(5.6f).RingMark(5, 1, Palette.Glow, 12);
        mesh.Yaw(45).Around(4).At(0, 0, 12).Taper(4, 6.4f, 4.6f, 3, 2, livery.Deep, 0.4f, -1);
        mesh.At(0, 0, -12).Box(8, 10, 6, livery.Main, 0.8f);
        mesh.At(0, 4, -15).Panel(5.8f, 4.8f, MoonParts.Space);
        mesh.At(0, 10, -12).Plate(5, 3, Palette.Hull);
    }

    private static void Blades(MeshBuilder mesh)
    {
        mesh.Up(0.5f).Hoop(10, 1.4f, 1, Palette.Chrome);
        // The saws stand at radius 10, the middle of the tub's rim. Each disc is centred 1 further
        // in and has a radius of 3.2, so it reaches in to 5.8 and hangs over the opening, whose
        // radius is 9. Another count of saws needs another angle in the Peeling clip.
        MeshBuilder saw = mesh.Around(3).At(0, 1, 10);
        saw.Lathe(6, [Palette.Iron, Palette.Hull, Palette.Glow], (1.6f, 0), (1.4f, 2.6f), (1.4f, 4.4f), (0, 5));
        saw.At(0, 1.2f, -1).Cylinder(3.2f, 0.4f, Palette.Chrome, 8);
        saw.At(0, 1.4f, -1).Around(8).At(0, 0, 2.8f).Pitch(90).Cone(0.7f, 1.5f, Palette.Hull, 3);
    }

    private static void Foot(MeshBuilder mesh, Livery livery) =>
        mesh.Lathe(10, [MoonParts.Deck, Palette.Hull, livery.Main], (3.6f, 0), (3.2f, 1.4f), (2.4f, 3), (2.2f, Shoulder.Y - 0.6f));

    private static void Limbs(MeshBuilder mesh, Livery livery)
    {
        // The part's node already sits at the shoulder, so that the limb turns about that joint.
        // Taking the shoulder off again lets the lines below use the joint fields as they are.
        MeshBuilder arm = mesh.At(-Shoulder);
        arm.At(Shoulder).Drum(2, 4, Palette.Iron);
        arm.Beam(Shoulder, Elbow, 2.4f, livery.Main);
        arm.At(Elbow).Drum(1.7f, 3.4f, Palette.Hull);
        arm.At(Elbow).Drum(0.9f, 3.7f, Palette.Glow, 6);
        arm.Beam(Elbow, Wrist, 1.8f, livery.Main);
        arm.At(Wrist).Up(-1.6f).Lathe(8, [Palette.Iron, Palette.Hull], (1.7f, 0), (1.5f, 1), (1.3f, 2.6f));
        // The claws' inner side passes 2.5 from the grip, the same as RockRadius, so a rock of
        // another size needs another outline.
        arm.At(Grip).Around(3).Extrude(
            1, Palette.Chrome, (1, 3.6f), (3.2f, 2), (3.2f, -0.2f), (2.2f, -1.4f), (2.5f, 0), (2.4f, 1.6f), (1, 2.9f));
    }

    private static void Door(MeshBuilder mesh)
    {
        const float Leaf = AssemblyCoalArea.DoorTravel;
        mesh.At(0, 0, Leaf / 2).Box(WellLength, 0.8f, Leaf, MoonParts.Plating);
        mesh.At(0, 0.8f, 0.1f).Pitch(90).HazardStripes(WellLength, 1.8f);
        mesh.At(0, 0.8f, 5).Across(3, 8).Chevron(5, MoonParts.Pink);
    }
}
