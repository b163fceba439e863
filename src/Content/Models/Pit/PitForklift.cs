/*
 * Builds the forklift as a model with a chain of nodes, from mast to carriage to scoop, that the
 * animator raises and tips, next to a body mesh that stands still. Rig makes the chain, the coal,
 * the spill and the animator for any body mesh; Build passes Body to it and adds the wheels. The
 * body has to draw the mast itself, through Mast, at the place where Rig puts the mast's node. The
 * caller drives the cycle with "Up", "Down" and "Reset".
 */
namespace Pithead.Content;

/// <summary>The yard's forklift, with a scoop on its mast in place of forks.</summary>
public static class PitForklift
{
    /// <summary>
    /// These paths have to match the node names that Rig gives, counted from the model that holds
    /// the animator.
    /// </summary>
    private const string Carriage = "Mast/Carriage";
    private const string Scoop = Carriage + "/Scoop";
    private const string Coal = Scoop + "/Coal";
    private const float MastHeight = 6.6f;

    /// <summary>Larger than life, as the other machines are, so that a forklift reads as one in the widest view.</summary>
    public const float Presence = 1.3f;

    private static readonly Vector3 Carrying = new(0, 2, 0);
    /// <summary>
    /// An offset from the carriage's rest at 0.5, so it rises to 6.5, which is within the mast's
    /// top at 0.5 + 6.6 = 7.1.
    /// </summary>
    private static readonly Vector3 Raised = new(0, 6, 0.5f);
    /// <summary>
    /// A negative turn lifts the scoop's lip and holds the coal in; a positive one drops the lip
    /// and pours it out.
    /// </summary>
    private static readonly Vector3 Cradled = new(-18, 0, 0);
    private static readonly Vector3 Tipped = new(52, 0, 0);

    /// <summary>
    /// Up and Down hold their last pose until the next trigger, while Reset goes on to Idle by
    /// itself or straight into a new Up. Each clip says whether the coal shows, so that it is right
    /// by whichever way the state is reached. Down hides it at 0.65, just as the scoop is fully
    /// tipped. Down begins where Up ends, and Reset where Down ends; keep those poses equal.
    /// </summary>
    private static readonly AnimatorGraph Lifting = new AnimatorGraph()
        .State("Idle", new Clip(1).Show(Coal, (0, false)))
        .State("Up", new Clip(1.1f)
            .Move(Carriage, (0.25f, Vector3.Zero), (1, Carrying))
            .Turn(Scoop, (0, Vector3.Zero), (0.4f, Cradled), (1, Cradled))
            .Show(Coal, (0, true)))
        .State("Down", new Clip(1.1f)
            .Move(Carriage, (0, Carrying), (0.4f, Raised), (1, Raised))
            .Turn(Scoop, (0.3f, Cradled), (0.65f, Tipped), (1, Tipped))
            .Show(Coal, (0, true), (0.65f, false)))
        .State("Reset", new Clip(0.7f)
            .Move(Carriage, (0, Raised), (1, Vector3.Zero))
            .Turn(Scoop, (0, Tipped), (0.5f, Vector3.Zero), (1, Vector3.Zero))
            .Show(Coal, (0, false)))
        .When("Idle", "Up", "Up")
        .When("Reset", "Up", "Up")
        .When("Idle", "Down", "Down")
        .When("Up", "Down", "Down")
        .When("Down", "Reset", "Reset")
        .After("Reset", "Idle");

    public static Node Build(Node parent, int rank)
    {
        Node forklift = Rig(parent, rank, Body);
        Livery livery = Livery.Of(rank);
        float radius = 0.95f + 0.07f * rank;
        foreach (float z in (ReadOnlySpan<float>)[0.7f, -2.2f])
        {
            // Child 0 of the forklift is the model that Rig added, so the wheels take on its
            // scale. They are added after the mast, which keeps its place as first child.
            forklift.Child(0).AddAxle(z, radius, 1 + 0.06f * rank, 3.8f, rank == 1 ? livery.Main : livery.Trim);
        }

        return forklift;
    }

    /// <summary>The scoop and its animator, on any bodywork that has a <see cref="Mast"/>.</summary>
    public static Node Rig(Node parent, int rank, Action<MeshBuilder, int> body)
    {
        Node forklift = parent.AddChild($"Rank{rank}");
        Node model = forklift.AddChild("Model");
        // Grows by 0.04 a rank before Presence is applied: 0.98 * 1.3 = 1.274 at rank 1.
        model.LocalScale = new Vector3((0.94f + 0.04f * rank) * Presence);

        // The game finds the spill by always taking the first child.
        Node scoop = model.AddChild("Mast", new(0, 0, 2)).AddChild("Carriage", new(0, 0.5f, 0.35f)).AddPart("Scoop", Bucket, rank);
        // Has to be added before the coal, as the mast has to come before the body, to stay first
        // among its parent's children.
        Sprays.AddSpill(scoop.AddChild("Spill", new(0, 0.6f, 2)));
        scoop.AddPart("Coal", static mesh => mesh.CoalLoad(3.7f, 1.9f, 2, seed: 5, lumps: 2), new Vector3(0, 0.4f, 1.25f)).SetActive(false);

        model.AddPart("Body", body, rank);
        model.Add<Animator>().Graph = Lifting;
        return forklift;
    }

    public static void Mast(MeshBuilder mesh, Color color)
    {
        mesh.BothSides().At(1.15f, 0.5f, 2).Box(0.5f, MastHeight, 0.55f, color);
        // Two crossbars, at 3.4 and 3.4 + 3.3 = 6.7. The upper one follows MastHeight.
        mesh.At(0, 3.4f, 2).Row(2, 0, MastHeight - 3.3f, 0).Box(2.9f, 0.45f, 0.45f, color);
        mesh.At(0, 0.6f, 2).Cylinder(0.2f, MastHeight - 0.5f, Palette.Chrome, 5);
    }

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.Extrude(3.4f, 0.25f, livery.Main, (-3, 0.7f), (1.7f, 0.7f), (1.7f, 2.7f), (0.9f, 2.9f), (0.6f, 2.4f), (-3, 2.4f));

        MeshBuilder counterweight = mesh.At(0, 2, -2.6f);
        counterweight.Box(3.7f + 0.1f * rank, 1.2f + 0.16f * rank, 2, livery.Deep, 0.45f);
        mesh.At(0, 0.9f, -3.3f).Box(3.3f, 1.1f, 0.7f, Palette.Iron);
        mesh.At(0, 1.1f, -3.65f).HazardStripes(3.1f, 0.7f);
        counterweight.BothSides().At(1, 0.3f, -1).Panel(0.6f, 0.45f, rank == 3 ? Palette.Lamp : Palette.Red);

        // The seat's floor is at 2.4, the top of the chassis outline behind the driver. Heights
        // inside Seat count from there.
        Seat(mesh.At(0, 2.4f, -0.35f), livery, rank);
        if (rank >= 2)
        {
            // Ranks 2 and 3 have one exhaust, on the +x side; from rank 4 on it is mirrored to the
            // other side as well.
            MeshBuilder pipes = rank >= 4 ? counterweight.BothSides() : counterweight;
            pipes.At(1.3f, 1, 0).Exhaust(0.3f, 2.2f + 0.25f * rank, livery.Metal);
        }

        if (rank >= 4)
        {
            mesh.BothSides().At(2.05f, 2.6f, 0.6f).Box(1.1f, 0.3f, 2.2f, livery.Trim);
        }

        Mast(mesh, rank == Livery.Ranks ? livery.Trim : Palette.Iron);
    }

    /// <summary>An open seat at first, then a canopy, then a closed cab.</summary>
    private static void Seat(MeshBuilder floor, Livery livery, int rank)
    {
        if (rank >= 3)
        {
            float height = 3.2f + 0.15f * rank;
            floor.Cab(3.2f, height, 3, livery.Main, livery.Roof);
            // The beacons and the light bar are set at the cab's height, so they stay on its roof
            // as it grows with the rank.
            floor.At(0, height, -0.9f).Across(rank == Livery.Ranks ? 2 : 1, 1.9f).Beacon(0.38f);
            if (rank >= 4)
            {
                floor.At(0, height, 0.6f).LightBar(3, livery.Accent);
            }

            return;
        }

        floor.At(0, 0, -0.95f).Box(1.8f, 1.6f, 0.45f, Palette.Tyre);
        floor.At(0, 0.1f, -0.2f).Driver(Color.Hex(0x3A7BD5), Palette.White);
        floor.At(0, 0.9f, 0.9f).Pitch(-40).Cylinder(0.55f, 0.15f, Palette.Tyre, 6);
        floor.BothSides().At(1.45f, 0, -1.2f).Box(0.3f, 3.3f, 0.3f, Palette.Iron);
        if (rank == 1)
        {
            // Rank 1 gets just a bar across the two rear posts. Rank 2 goes on to the front posts
            // and the roof.
            floor.At(0, 3.2f, -1.2f).Box(3.2f, 0.3f, 0.35f, Palette.Iron);
            return;
        }

        floor.BothSides().Beam(new(1.45f, 0.3f, 1.7f), new(1.45f, 3.4f, 1.1f), 0.3f, Palette.Iron);
        floor.Up(3.3f).Box(3.4f, 0.35f, 2.9f, livery.Trim, 0.15f);
        // On top of the canopy: 3.3 + 0.35 = 3.65.
        floor.At(0, 3.65f, -0.7f).Beacon(0.38f);
    }

    private static void Bucket(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        Color steel = rank >= 3 ? Palette.Chrome : Palette.Steel;
        const float Width = 4.2f;
        // An L-shaped outline with its heel at the origin. The scoop's node turns about that
        // point, so the lip, 2.2 in front, makes the wide swing while the heel stays on the
        // carriage.
        mesh.Extrude(Width, steel, (0, 0), (2.2f, 0), (2, 0.22f), (0.55f, 0.3f), (0.28f, 0.7f), (0.3f, 1.9f), (0, 1.9f));
        mesh.BothSides().At(Width / 2, 0, 0)
            .Extrude(0.28f, livery.Accent, (-0.05f, -0.05f), (2.2f, -0.05f), (2, 0.7f), (0.7f, 1.95f), (-0.05f, 1.95f));
        // Four teeth 1.1 apart span 3.3 + 0.5 = 3.8, which keeps them inside the scoop's width of
        // 4.2.
        mesh.At(0, 0, 2.35f).Across(4, 1.1f).Yaw(180).Wedge(0.5f, 0.25f, 0.6f, Palette.Chrome);
    }
}
