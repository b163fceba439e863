/*
 * Builds a whole train as a tree of nodes. Build hands its own Engine and Wagon drawers to Rig,
 * then adds to the returned tree the engine's wheels and smoke, which Rig leaves out; Rig is
 * public and takes other drawers too. Rolling stock is drawn facing +z under "Stock", which is
 * turned a quarter, while the coal heaps lie in a layer of their own that isn't turned. So a
 * carriage has a z in one branch and an x in the other, and both come from CarriageX.
 */
namespace Pithead.Content;

/// <summary>The coal trains: a green tank engine for everyday loads and a purple and gold express for orders. They face -x.</summary>
public static class PitTrain
{
    /// <summary>
    /// AddWheels puts an axle at this height plus the wheel's radius, so wheels of any size touch
    /// the same level.
    /// </summary>
    public const float RailTop = 0.7f;
    public const float Gauge = 6;

    /// <summary>From one carriage to the next: three of this world's forklifts stand side by side at each, clear of each other.</summary>
    public const float Coupling = 27;

    private const int Carriages = 3;
    /// <summary>
    /// One less than the coupling, which leaves a gap of 1 between floors. Wagon is drawn to this
    /// length and fits only a Rig whose coupling is Coupling.
    /// </summary>
    private const float CarriageLength = Coupling - 1;
    /// <summary>
    /// The plate itself spans 4.6 to 5.3, and tanks, cab and bunker stand on it at Footplate + 1.4
    /// = 5.3.
    /// </summary>
    private const float Footplate = 3.9f;
    private const float BoilerAxis = 7.3f;
    /// <summary>
    /// Shared by the funnel in Engine and the smoke in Build, so that they move together.
    /// </summary>
    private const float FunnelZ = 7.6f;

    private static readonly Scheme Ordinary = new(Color.Hex(0x2FA866), Palette.Red, Color.Hex(0xC4653F), Color.Hex(0xE08A57), Palette.Iron);
    private static readonly Scheme Express = new(Color.Hex(0x8455D9), Palette.Gold, Color.Hex(0x8455D9), Palette.Gold, Palette.White);

    /// <summary>How far behind the engine a carriage stands.</summary>
    public static float CarriageX(int index, float coupling) => (index + 1) * coupling;

    public static Node Build(Node parent, bool order)
    {
        Color spokes = (order ? Express : Ordinary).Accent;
        Node train = Rig(parent, order, Coupling, Engine, Wagon, spokes);
        // Found by the name that Rig gives it, so a new name has to be changed in both places.
        Node stock = train.Child("Stock");
        // The axles are 4.7 apart and these wheels 4.4 across, which leaves 0.3 between them.
        AddWheels(stock, spokes, 2.2f, -6.6f, -1.9f, 2.8f);
        AddWheels(stock, spokes, 1.4f, 7.6f);
        // The funnel starts at 9.7 and its lip is 4.7 higher, at 14.4, so the smoke begins just
        // above it.
        Smoke.Add(stock, new Vector3(0, 14.5f, FunnelZ), 1);
        return train;
    }

    /// <summary>
    /// Any engine and wagons, drawn facing +z under "Stock", with their coal; the wagons get wheels if these have a colour. The
    /// wagons are drawn as long as their coupling allows.
    /// </summary>
    public static Node Rig(
        Node parent, bool order, float coupling, Action<MeshBuilder, bool> engine, Action<MeshBuilder, bool> wagon, Color? spokes)
    {
        Node train = parent.AddChild(order ? "OrderTrain" : "Train");

        // The game lifts each heap from y 4 to y 8; the layer's own place and stretch fit that to the wagons.
        Node heaps = train.AddChild("CoalLayer", new(0, -4.9f, 0));
        // A heap at y 4 ends up at 4 * 1.35 - 4.9 = 0.5, and one at y 8 at 5.9, which is 0.7 under
        // the rim of this class's wagons at 6.6.
        heaps.LocalScale = new Vector3(1, 1.35f, 1);

        Node stock = train.AddChild("Stock");
        // The turn carries +z to the train's -x, so a wagon at z -27 stands at x 27, right where
        // its heap is placed.
        stock.LocalEulerAngles = new Vector3(0, -90, 0);
        stock.AddPart("Engine", engine, order);
        for (int i = 0; i < Carriages; i++)
        {
            float z = -CarriageX(i, coupling);
            stock.AddPart("Wagon", wagon, order, new Vector3(0, 0, z));
            if (spokes is { } color)
            {
                // A bogie under each end of the wagon.
                float outer = coupling / 2 - 4.4f;
                float inner = coupling / 2 - 7.6f;
                AddWheels(stock, color, 1.4f, z - outer, z - inner, z + inner, z + outer);
            }

            // Not being under "Stock", the load needs its own yaw of 90 to lie along the train.
            // The fixed seed gives all carriages the same heap.
            heaps.AddPart(
                "Coal", static (mesh, length) => mesh.Yaw(90).CoalLoad(6.9f, 1.9f, length, seed: 6, lumps: 8), coupling - 3,
                new Vector3(CarriageX(i, coupling), 4, 0));
        }

        return train;
    }

    /// <summary>
    /// Makes one part per axle with both wheels in its mesh. The mesh is centred on the axle, so
    /// the pair can turn about the part's pivot, and RollingWheel gets the same radius as is drawn.
    /// </summary>
    public static void AddWheels(Node stock, Color spokes, float radius, params float[] axles)
    {
        foreach (float z in axles)
        {
            stock.AddPart(
                "Axle",
                static (mesh, wheel) => mesh.BothSides().At(Gauge / 2 + 0.2f, 0, 0)
                    .SpokedWheel(wheel.radius, 0.8f, Palette.Chrome, wheel.spokes),
                (radius, spokes),
                new Vector3(0, RailTop + radius, z)).Add<RollingWheel>().Radius = radius;
        }
    }

    private static void Engine(MeshBuilder mesh, bool order)
    {
        Scheme scheme = order ? Express : Ordinary;
        mesh.Up(1.6f).Box(5.4f, 3, 21, Palette.Tyre);
        mesh.At(0, Footplate + 0.7f, -0.4f).Box(8.4f, 0.7f, 22, scheme.Accent);
        mesh.BothSides().At(3.3f, 3.6f, 6.6f).Yaw(90).Drum(1, 3.2f, Palette.Iron, 8);

        // The cowcatcher.
        mesh.At(0, 1, 10.9f).Taper(8, 3.6f, 3.6f, 7, 0.4f, scheme.Accent, shift: -0.6f);
        mesh.At(0, 2.6f, -11.8f).Box(1.2f, 0.9f, 3, Palette.Iron);

        // Pitched so that the lathe's height runs forward from z -3.6: the thicker section from
        // 9.6 to 12.8 covers z 6 to 9.2, and FunnelZ has to stay within it.
        MeshBuilder boiler = mesh.At(0, BoilerAxis, -3.6f).Pitch(90);
        Color nose = order ? Palette.White : Palette.Iron;
        boiler.Lathe(
            12, [scheme.Engine, nose],
            (2.9f, 0), (2.9f, 9.6f), (3, 9.6f), (3, 12.8f), (2, order ? 14.6f : 13.5f), (0, order ? 15.6f : 13.9f));
        boiler.Up(1.6f).Row(3, 0, 3.7f, 0).Cylinder(3.05f, 0.5f, Palette.Gold, 12);
        mesh.At(0, BoilerAxis + 2.4f, FunnelZ)
            .Lathe(10, [Palette.Iron, Palette.Iron, Palette.Gold, Palette.Tyre], (1.1f, 0), (1, 2), (2, 3.8f), (1.8f, 4.7f), (1.2f, 4.4f));
        MeshBuilder domes = mesh.At(0, BoilerAxis + 2.5f, 1.6f).Along(order ? 2 : 1, 3.7f);
        domes.Cylinder(1.25f, 1.1f, Palette.Gold, 8);
        domes.Up(1.1f).Dome(1.25f, Palette.Gold, 8);
        mesh.At(0, BoilerAxis + 2.9f, 9.6f).Yaw(90).Drum(0.85f, 1.3f, Palette.Lamp, 8);

        MeshBuilder tanks = mesh.BothSides().At(3.1f, Footplate + 1.4f, 0.2f);
        tanks.Box(1.8f, 2.6f, 7.8f, scheme.Engine, 0.3f);
        tanks.Up(1).Wall(Side.East, 0.9f).Panel(6.6f, 0.45f, Palette.Gold);

        MeshBuilder cab = mesh.At(0, Footplate + 1.4f, -6.4f);
        cab.Box(8, 6.8f, 6, scheme.Engine);
        MeshBuilder cabSides = cab.BothSides().Wall(Side.East, 4);
        cabSides.Up(3.6f).Window(3.6f, 2.3f, Palette.Gold);
        cabSides.Up(1.5f).Star(1.3f, Palette.Gold);
        cab.BothSides().At(2.8f, 5.5f, 0).Wall(Side.North, 3).Spot(0.85f, Palette.Glint, 8);
        // The yaw lays the profile across the cab. It reaches 4.6 to each side, 0.6 beyond the
        // walls, and starts 0.2 below their top so that no gap shows.
        cab.Up(6.8f).Yaw(90).Extrude(
            7.4f, 0.2f, order ? Palette.White : Palette.Red,
            (-4.6f, -0.2f), (4.6f, -0.2f), (4.4f, 0.4f), (2, 1.2f), (-2, 1.2f), (-4.4f, 0.4f));
        mesh.At(0, Footplate + 1.4f, -10.3f).Box(7.4f, 3, 1.9f, scheme.Engine.Shade(0.85f));
        // Starts at 8.1, a little below the bunker's top at 8.3, so the coal seems to lie inside.
        mesh.At(0, Footplate + 4.2f, -10.3f).Heap(6.6f, 1.2f, 1.6f, 1, seed: 1, Palette.Coal);
        if (order)
        {
            mesh.BothSides().At(3.7f, Footplate + 1.4f, 9.6f).Yaw(20).Beam(Vector3.Zero, new(0, 7, 0), 0.25f, Palette.Chrome);
            // Hangs from the top of the 7 high pole above, so the two positions must change
            // together. The tip points to -z and the pennant streams backwards.
            mesh.BothSides().At(3.7f, Footplate + 8.4f, 9.6f).Extrude(0.15f, Palette.Red, (0, 0), (-3.6f, -1), (0, -2.2f));
        }
    }

    private static void Wagon(MeshBuilder mesh, bool order)
    {
        Scheme scheme = order ? Express : Ordinary;
        mesh.Up(0.9f).Box(5.6f, 2.4f, CarriageLength - 1.6f, Palette.Tyre);
        mesh.Up(3.1f).Box(8.2f, 0.6f, CarriageLength, Palette.Iron);
        // As long as the coupling, so it sticks out 0.5 beyond each end of the floor and meets the
        // next wagon's bar halfway.
        mesh.Up(2.6f).Box(1.2f, 0.9f, Coupling, Palette.Iron);
        mesh.Up(3.3f).Tray(8.2f, 3.3f, CarriageLength - 0.6f, 0.55f, 0.2f, scheme.Wagon, scheme.WagonTrim, scheme.Wagon.Shade(0.7f));
        // Six ribs 3.84 apart and four ribs 6.4 apart both span 19.2, so either set fills the same
        // side.
        mesh.BothSides().At(4.05f, 3.5f, 0).Along(order ? 4 : 6, order ? 6.4f : 3.84f).Box(0.45f, 2.6f, 0.55f, scheme.Ribs);
        if (order)
        {
            // Three stars at the spacing of the express's four ribs fall into the middle of the
            // gaps between them.
            mesh.BothSides().Up(4.85f).Wall(Side.East, 4.1f).Across(3, 6.4f).Star(1.15f, Palette.Gold);
        }
    }

    private sealed record Scheme(Color Engine, Color Accent, Color Wagon, Color WagonTrim, Color Ribs);
}
