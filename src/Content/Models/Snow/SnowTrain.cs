/*
 * Builds a train whose looks hang on one flag, order. Build hands the Engine and Wagon methods to
 * PitTrain.Rig with the coupling distance, then takes the Stock node by name and hangs wheels,
 * smoke and, for an order, the spinning cutter on it, so Rig has to run first. Engine and Wagon
 * draw fixed meshes with +z forwards, and the places that Build uses for smoke and cutter have to
 * match what Engine draws.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>The mountain railway's trains: a red diesel behind a plough, and for orders a midnight express with a rotary snow cutter.</summary>
public static class SnowTrain
{
    /// <summary>From one wagon to the next: three of this world's forklifts stand side by side at each, clear of each other.</summary>
    public const float Coupling = 27;

    private const float Footplate = 4.4f;
    /// <summary>
    /// One less than Coupling leaves a gap of 1 between wagon floors, which the drawbar, a full
    /// Coupling long, bridges.
    /// </summary>
    private const float WagonLength = Coupling - 1;

    private static readonly Color Red = Color.Hex(0xE23B36);
    private static readonly Color Midnight = Color.Hex(0x6A48C9);
    private static readonly Color Pine = Color.Hex(0x2F9C8C);

    public static Node Build(Node parent, bool order)
    {
        Color spokes = order ? Palette.Gold : Red;
        Node train = PitTrain.Rig(parent, order, Coupling, Engine, Wagon, spokes);
        Node stock = train.Child("Stock");
        PitTrain.AddWheels(stock, spokes, 1.6f, -8.4f, -4.8f, 2, 5.6f);
        // The z values repeat those of the exhaust in Engine, so move both together.
        Smoke.Add(stock, new Vector3(0, 13.5f, order ? -5 : -2), 0.8f);
        if (order)
        {
            // A part of its own, since it turns while the engine's mesh does not. At z = 12.2 it
            // sits inside the drum's rim, which Engine carries from 9 to 12.4.
            stock.AddPart("Cutter", Cutter, new Vector3(0, 5.6f, 12.2f)).Add<LoopTween>().Spin(new Vector3(0, 0, 360), 0.9f);
        }

        return train;
    }

    private static void Engine(MeshBuilder mesh, bool order)
    {
        Color paint = order ? Midnight : Red;
        Color trim = order ? Palette.Gold : Palette.White;
        mesh.At(0, 1.4f, -1).Box(5.4f, 3, 20, Palette.Tyre);
        mesh.At(0, Footplate - 0.4f, -1).Box(8.6f, 0.8f, 21.4f, Palette.Iron);
        mesh.At(0, 2.6f, -11.8f).Box(1.2f, 0.9f, 3, Palette.Iron);
        mesh.Up(Footplate).Extrude(8, 0.5f, paint, (-11.2f, 0), (9.4f, 0), (9.4f, 3.2f), (7, 3.9f), (5.6f, 7.2f), (-10.4f, 7.2f), (-11.2f, 6));

        MeshBuilder flanks = mesh.BothSides().At(0, Footplate, -1).Wall(Side.East, 4);
        flanks.Up(1.5f).Panel(19.4f, 0.9f, trim);
        flanks.At(4.4f, 3.9f, 0).Panel(3, 2.3f, Lamplight);
        flanks.At(-3, 4.7f, 0).Across(3, 3.4f).Spot(1.15f, trim, 8);
        flanks.Over().At(-3, 4.7f, 0).Across(3, 3.4f).Spot(0.85f, Palette.Glass, 8);
        // The pitch follows the nose between (7, 3.9) and (5.6, 7.2) in the profile above:
        // atan(1.4 / 3.3) is about 23 degrees. Other corners there need another pitch.
        mesh.At(0, Footplate + 4.1f, 6.95f).Yaw(180).Pitch(23).Across(2, 3.3f).Pane(2.9f, 2.9f);

        MeshBuilder roof = mesh.Up(Footplate + 7.2f);
        roof.At(0, 0, -2.4f).Box(6.2f, 0.5f, 15, order ? Palette.Gold : Palette.Steel, 0.2f);
        roof.At(0, 0.5f, order ? 1 : -7).SnowCover(5.6f, 5.4f);
        roof.At(0, 0.5f, order ? -5 : -2).Exhaust(1, 1.7f, Palette.Iron);
        roof.At(0, 0.9f, 4.6f).Yaw(90).Drum(1, 1.4f, Palette.Lamp, 8);
        if (order)
        {
            mesh.At(0, 5.6f, 9).Pitch(90).Lathe(12, [paint, Palette.Gold, Palette.Iron], (3.6f, 0), (4.8f, 2.6f), (4.8f, 3.4f), (4.2f, 2.8f));
            roof.BothSides().At(2.6f, 0, -9.4f).Flag(6, Palette.Red);
            return;
        }

        mesh.At(0, 0.9f, 13).Plough(10, 4.4f, Palette.Hazard, Palette.Iron);
        mesh.At(0, 1.6f, 10.4f).Box(3, 2, 2.6f, Palette.Iron);
        mesh.Up(Footplate + 2).Wall(Side.North, 9.4f).Across(2, 4.6f).Headlamp(0.9f);
    }

    private static void Cutter(MeshBuilder mesh)
    {
        // Pitch lays the mesh's y along the track, so that the cone points ahead and the blades
        // circle the z axis that Build spins.
        MeshBuilder face = mesh.Pitch(90);
        face.Cone(1.5f, 2.4f, Palette.Gold, 8);
        // Blades reach 2.5 + 1.6 = 4.1 from the axis, just inside the 4.2 of the drum's inner lip.
        face.Around(6).At(0, 0.2f, 2.5f).Roll(25).Box(1.7f, 0.25f, 3.2f, Palette.Chrome);
    }

    private static void Wagon(MeshBuilder mesh, bool order)
    {
        Color paint = order ? Midnight : Pine;
        Color trim = order ? Palette.Gold : Palette.Cream;
        mesh.Up(0.9f).Box(5.6f, 2.4f, WagonLength - 1.6f, Palette.Tyre);
        mesh.Up(3.1f).Box(8.4f, 0.6f, WagonLength, Palette.Timber);
        mesh.Up(2.6f).Box(1.2f, 0.9f, Coupling, Palette.Iron);
        mesh.Up(3.3f).Tray(8.2f, 3.3f, WagonLength - 0.6f, 0.55f, 0, paint, trim, paint.Shade(0.65f));
        MeshBuilder sides = mesh.BothSides().Up(4.8f).Wall(Side.East, 4.1f);
        sides.Up(-1.2f).Across(4, 6.4f).Panel(0.6f, 2.4f, trim);
        MeshBuilder flakes = sides.Across(3, 6.4f);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            // Up(-1) after the roll centres each bar of 2 on the turning point; at 0, 60 and 120
            // degrees three bars make six arms.
            flakes.Roll(spoke * 60).Up(-1).Panel(0.36f, 2, order ? Palette.Gold : Fresh);
        }

        mesh.BothEnds().At(0, 6.6f, WagonLength / 2 - 0.6f).SnowCover(8.2f, 1.3f, 0.55f);
        mesh.BothSides().At(4.2f, 3.1f, 0).Yaw(90).Scaled(1, 0.55f, 1).Icicles(WagonLength - 2);
    }
}
