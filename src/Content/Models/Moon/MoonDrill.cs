/*
 * Builds the drill for a rank as one node with three parts: the body, the engine flames and the
 * auger. The auger is a part of its own because it spins, while the flames and the thrusters in
 * the body both take their places from Pods. Load makes the hopper's coal separately, under
 * whatever parent and name the caller gives, at a spot that matches the tray in Body.
 */
namespace Pithead.Content;

/// <summary>The flying drill: a spinning auger on a hovering hull, with a hopper behind the pilot.</summary>
public static class MoonDrill
{
    private const float Axis = 3.6f;
    private const float NozzleHeight = 2;

    public static Node Build(Node parent, int rank)
    {
        Node drill = parent.AddChild($"Rank{rank}");
        drill.AddPart("Body", Body, rank);
        drill.AddFlames(Flames, rank, NozzleHeight);
        // The hull ends at z = 5.5, so starting the auger at 5.4 hides the joint. It shares the
        // hull's height, Axis, and is drawn along its own z, so the spin about z turns it in
        // place.
        Node auger = drill.AddPart("Auger", Auger, rank, new Vector3(0, Axis, 5.4f));
        auger.Add<LoopTween>().Spin(new Vector3(0, 0, -360), 0.6f);
        auger.Add<SpinsWhileCutting>();
        return drill;
    }

    /// <summary>The coal in the hopper, full at scale 1.</summary>
    public static Node Load(Node parent, string name) =>
        parent.AddPart(name, static mesh => mesh.CoalLoad(4.8f, 2.6f, 4.8f, seed: 3), new Vector3(0, 7.2f, -3.6f));

    /// <summary>
    /// One engine on each side up to rank 2, and from rank 3 two, 4.8 apart, at z = -4 and 0.8.
    /// Body raises its thrusters by NozzleHeight itself, while the flames get that height through
    /// AddFlames.
    /// </summary>
    private static MeshBuilder Pods(MeshBuilder mesh, int rank) => mesh.BothSides().At(4.3f, 0, -1.6f).Along(rank < 3 ? 1 : 2, 4.8f);

    private static void Flames(MeshBuilder mesh, int rank) => Pods(mesh, rank).Flame(1.1f, 2.4f);

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        MeshBuilder hull = mesh.Up(Axis).Pitch(90);
        hull.Lathe(
            10, [Palette.Iron, livery.Main, livery.Main, Palette.Hull, livery.Accent, Palette.Glow, Palette.Iron],
            (1.8f, -7.6f), (2.5f, -6.8f), (3, -4), (3, 2.6f), (3.2f, 3.4f), (3.3f, 4.5f), (3.1f, 5.1f), (2.4f, 5.5f));
        hull.Up(-7.9f).Cylinder(1.4f, 0.4f, Palette.Glow, 8);
        mesh.At(0, Axis + 2.5f, 1.6f).Canopy(3.6f, 2.4f, 4.2f, livery.Accent);
        mesh.At(0, Axis + 1.8f, -3.6f).Tray(5.8f, 2.6f, 5.8f, 0.5f, 0.7f, livery.Deep, Palette.Hull.Gilded(rank), Palette.Iron);
        mesh.At(0, Axis + 3, -3.6f).Plate(4.4f, 4.4f, Palette.Iron);

        MeshBuilder pods = Pods(mesh, rank);
        pods.Up(NozzleHeight).Thruster(1.55f + 0.05f * rank, livery.Accent);
        // Minus 1.4 leads inwards on both sides, so each bracket spans 2.1 to 3.7 from the middle
        // and joins the hull to its engine.
        pods.At(-1.4f, Axis, 0).Box(1.6f, 0.8f, 1.4f, Palette.Iron);
        if (rank >= 2)
        {
            mesh.BothSides().At(2.4f, Axis + 1, -6.4f).Roll(-32).Fin(2.2f + 0.55f * rank, 3, livery.Accent);
        }

        if (rank >= 4)
        {
            // Cutting lasers flank the auger.
            mesh.BothSides().At(3.5f, Axis + 2.6f, 2.6f).Pitch(94).Lathe(
                6, [livery.Metal, Palette.Hull, Palette.Iron, MoonParts.Pink], (0.5f, 0), (0.85f, 0.8f),
                (0.75f, 3.6f), (0.45f, 5), (0, 6.6f));
        }

        if (rank == Livery.Ranks)
        {
            mesh.At(0, Axis, 4).Pitch(90).Hoop(4.4f, 0.7f, 1, Palette.Gold);
        }
    }

    private static void Auger(MeshBuilder mesh, int rank)
    {
        const int Teeth = 9;
        float radius = 2.7f + 0.16f * rank;
        float length = 8.4f + 0.3f * rank;
        MeshBuilder cone = mesh.Pitch(90);
        cone.Lathe(
            8, [Palette.Steel, Palette.Chrome, Palette.Glow],
            (radius * 0.8f, 0), (radius * 0.86f, 0.8f), (0.6f, length - 1.4f), (0, length + 0.6f));
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            // The cast keeps the fraction; whole-number division would give 0 for each tooth and
            // pile them all at the base. It runs from 0 to 8/9, so the teeth climb the cone, move
            // in and shrink, the first 2.5 wide and the last about 1.1. Turning each pair 42
            // degrees further winds them into a double spiral.
            float along = tooth / (float)Teeth;
            cone.Up(0.6f + along * (length - 1.6f)).Yaw(tooth * 42).Around(2).At(0, 0, radius * (1 - along) * 0.72f).Roll(-22)
                .Box(2.5f - along * 1.6f, 0.55f, 2 - along, Livery.Of(rank).Accent);
        }
    }
}
