/*
 * Assembles two ships as node trees and draws their meshes. Each has a ship node on the outside
 * and a "Model" child that carries the Animator, so clips move the model and leave the ship node
 * alone. The airship grips a boulder in claws that open on one trigger and close on another; the
 * transport ship tips its barge and levels itself again. The animation graphs are static and
 * shared by the ships that use them, and they find nodes by name.
 */
namespace Pithead.Content;

/// <summary>The craft of the assembly area, and what they carry. The ships face +z.</summary>
public static class AssemblyShips
{
    /// <summary>Where rocks lie in a transport ship.</summary>
    public static readonly IReadOnlyList<Vector3> Seats = [new(0, 4.4f, -4), new(0, 4.4f, 1)];

    /// <summary>
    /// Puts the boulder, about 22 high, between -25 and -3, so its top meets the root of the claws
    /// at -3 and their tips, at -18.5, reach below its middle.
    /// </summary>
    private const float BoulderDrop = -14;

    /// <summary>
    /// The clip looks for a node called "Claws", so the name must match the part in AirShip.
    /// Opening widens the claws by 1.35 and shortens them to 0.8, which takes their widest point
    /// from 8.6 to about 11.6.
    /// </summary>
    private static readonly AnimatorGraph Claws = new AnimatorGraph()
        .State("Holding")
        .State("Open", new Clip(0.4f).Scale("Claws", (0, Vector3.One), (1, new Vector3(1.35f, 0.8f, 1.35f))))
        .When("Holding", "Open", "Open")
        .When("Open", "Holding", "Reset");

    /// <summary>
    /// Key times are fractions of the 2.6 seconds: the nose dips to 26 degrees after about 0.36 s,
    /// eases to 20 by 1.43 s and is level at the end. The graph then returns to Level without a
    /// trigger.
    /// </summary>
    private static readonly AnimatorGraph Tipping = new AnimatorGraph()
        .State("Level")
        .State("Tip", new Clip(2.6f).Turn("", (0, Vector3.Zero), (0.14f, new(26, 0, 0)), (0.55f, new(20, 0, 0)), (1, Vector3.Zero)))
        .When("Level", "Tip", "Work")
        .After("Tip", "Level");

    public static Node AirShip(Node parent, string name)
    {
        Node ship = parent.AddChild(name);
        Node model = ship.AddPart("Model", Envelope);
        model.AddPart("Claws", Claw, new Vector3(0, -3, 0));
        // The boulder is a sibling of the claws, not their child, so the opening clip does not
        // stretch it.
        Boulder(model, "BigCoal").LocalPosition = new Vector3(0, BoulderDrop, 0);
        model.Add<Animator>().Graph = Claws;
        ship.Add<WarpsIn>();
        return ship;
    }

    public static Node TransportShip(Node parent, string name)
    {
        Node ship = parent.AddChild(name);
        Node model = ship.AddPart("Model", Barge);
        // The 0.8 repeats the height of the thrusters in Barge, and Pods gives both the same four
        // places.
        model.AddFlames(static (mesh, size) => Pods(mesh).Flame(size, 2.2f * size), 1.4f, 0.8f);
        model.Add<Animator>().Graph = Tipping;
        // Hangs on the ship rather than the model, so tipping the barge does not turn this node.
        ship.AddChild("Coals");
        return ship;
    }

    /// <summary>A great lump of coal, centred on its pivot and about 22 high.</summary>
    public static Node Boulder(Node parent, string name) => parent.AddPart(name, static mesh =>
    {
        // Stretching a radius of 6.8 by 1.6 gives a half height of about 10.9, hence the 22 in
        // all.
        mesh.Scaled(1, 1.6f, 1).Rock(6.8f, 7, Palette.Coal);
        for (int lump = 0; lump < 8; lump++)
        {
            // Later calls act first: a lump leans by Pitch, then Yaw swings that lean round the
            // boulder. Steps of 137 degrees keep lumps from lining up, while the lean grows from
            // 34 to 111 degrees, so the last ones point downwards.
            MeshBuilder outwards = mesh.Up(5 - lump * 1.1f).Yaw(lump * 137).Pitch(34 + lump * 11);
            outwards.Up(4.4f).Rock(3, lump, Palette.Coal);
            outwards.Roll(38).Up(5).Crystal(0.9f, 3.6f, Palette.Glow);
        }
    });

    private static MeshBuilder Pods(MeshBuilder mesh) => mesh.BothSides().At(5, 0, -1.5f).Along(2, 10);

    private static void Barge(MeshBuilder mesh)
    {
        // Outline points are (z, y), with the nose at z = 11. The step at z = 4.6 to 5 divides the
        // low deck for the tray from the raised one for the canopy.
        mesh.Extrude(8, 0.8f, Palette.Hull, (-9, 0.6f), (7.5f, 0), (11, 1.6f), (9.5f, 3), (5, 3.8f), (4.6f, 2.6f), (-9, 2.6f));
        mesh.At(0, 2.2f, -1.5f).Tray(7.2f, 2.2f, 11.8f, 0.6f, 0.3f, MoonParts.Pink.Shade(0.8f), MoonParts.Pink, Palette.Iron);
        mesh.At(0, 3.2f, 7.2f).Pitch(10).Canopy(4.4f, 2.4f, 4.6f, MoonParts.Pink);
        mesh.BothSides().At(2.8f, 2.4f, -8).Roll(-20).Fin(4.4f, 3.4f, Palette.Hull);
        Pods(mesh).Up(0.8f).Thruster(1.8f, MoonParts.Pink);
    }

    private static void Envelope(MeshBuilder mesh)
    {
        // Pitch(90) lays the lathe's axis along +z, so the profile runs from the tail at -23 to
        // the nose at 19.6.
        MeshBuilder axis = mesh.Up(6).Pitch(90);
        Color stripe = MoonParts.Safety;
        axis.Lathe(
            12, [Palette.Glow, Palette.Iron, Palette.Hull, stripe, Palette.Hull, Palette.Hull, stripe, Palette.Hull, stripe],
            (0, -23), (2.2f, -20), (3, -18.5f), (6.8f, -11), (7.5f, -8), (8.4f, 0), (8, 7), (7.4f, 10),
            (4.8f, 16), (2.4f, 18.6f), (0, 19.6f));
        // The first Pitch makes Around turn about the hull's length; the second undoes it, so that
        // Up moves each fin outwards. Yaw(45) sets the fins on the diagonals.
        mesh.At(0, 6, -14).Pitch(90).Yaw(45).Around(4).Pitch(-90).Up(3.5f).Fin(6.5f, 7, stripe);
        mesh.At(0, 14.2f, 0).Box(5.4f, 0.5f, 11, MoonParts.Plating);
        mesh.At(0, 14.7f, 0).Across(2, 2.5f).Along(4, 2.6f).Plate(2.2f, 2.3f, MoonParts.Solar);
        mesh.At(0, -3.6f, 3).Box(7, 3.4f, 17, MoonParts.Deck, 0.9f);
        mesh.BothSides().At(0, -2.8f, 3).Wall(Side.East, 3.5f).Across(5, 2.8f).Panel(1.6f, 1.1f, Palette.Lamp);
        mesh.BothSides().At(9.4f, 3, -5).Pitch(90).Lathe(
            8, [Palette.Glow, Palette.Iron, Palette.Hull, stripe], (0, -3.4f), (1.4f, 0), (2, 1), (2, 5.5f), (0.8f, 7.5f));
    }

    /// <summary>
    /// Each outline runs down the outer edge to the tip at -15.5 and back up the inner one.
    /// </summary>
    private static void Claw(MeshBuilder mesh) => mesh.Yaw(45).Around(4).Extrude(
        1.4f, Palette.Chrome, (2, 0), (7.6f, -3.6f), (8.6f, -10), (6, -15.5f), (7.3f, -9.8f), (6.5f, -4.4f), (2, -1.4f));
}
