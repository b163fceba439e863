/*
 * Draws a plane and its landing strip from plain numbers, with a few shared constants to keep
 * separate parts lined up. Plane makes a body part and a Rotors node with two spinning parts, all
 * placed from Nacelle and Waist. Airstrip makes the flat ground as one part and hangs the lounge,
 * lamps and ropes on it as another, so that the ground can have a material of its own. The private
 * methods only add shapes to the builder they are given, and the measures of pad and runway tie
 * Tarmac to Furniture.
 */
namespace Pithead.Content;

/// <summary>The VIP's tilt-rotor plane and the strip that it lands on.</summary>
public static class VipModels
{
    public static readonly Color Purple = Color.Hex(0x8E55D9);

    /// <summary>
    /// The top of the pad's road surface; the rings, star and carpet are all stacked from it in
    /// small steps.
    /// </summary>
    private const float PadHeight = 0.5f;
    private const float PadRadius = 20;
    private const float RunwayLength = 100;
    private const float RunwayWidth = 22;
    /// <summary>
    /// The height of the hull's axis. Nose glass, flanks, wing and fin are measured from it, but
    /// the wheels and engine pods are not.
    /// </summary>
    private const float Waist = 4.2f;
    /// <summary>
    /// Shared by the engine pods in Airframe and the rotors in Plane, which are separate meshes and
    /// would come apart if only one of them moved.
    /// </summary>
    private static readonly Vector3 Nacelle = new(14, 6.2f, 1.5f);

    /// <summary>Faces +z, with its wheels half a unit below its pivot. Its second child holds the rotors.</summary>
    public static Node Plane(Node parent)
    {
        Node plane = parent.AddChild("Plane");
        plane.AddPart("Body", Airframe);
        // Must be added after the body, since callers are told to find the rotors as the second
        // child.
        Node rotors = plane.AddChild("Rotors");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The rotor sits at 6.2 + 5 = 11.2, just where the pod ends: it starts 2 below Nacelle
            // and is 7 tall. The sign of side also makes the two turn opposite ways.
            rotors.AddPart("Rotor", Rotor, new Vector3(side * Nacelle.X, Nacelle.Y + 5, Nacelle.Z))
                .Add<LoopTween>().Spin(new Vector3(0, side * 360, 0), 0.33f);
        }

        return plane;
    }

    /// <summary>The pad is on the pivot and the runway leads off towards +x.</summary>
    public static Node Airstrip(Node parent)
    {
        Node strip = parent.AddPart("Airstrip", Tarmac);
        strip.Get<MeshView>().Material = Material.NoShadow;
        strip.AddPart("Lounge", Furniture).Still();
        return strip;
    }

    private static void Airframe(MeshBuilder mesh)
    {
        MeshBuilder hull = mesh.At(0, Waist, -14).Pitch(90);
        // Pitched over, the profile's heights run along z, from the tail at -14 to the nose at -14
        // + 27.4 = 13.4. Eight colours fill the eight bands between nine points, so a new point
        // needs a new colour.
        hull.Lathe(
            10,
            [Purple, Palette.Gold, Palette.White, Palette.White, Palette.White, Palette.White, Purple, Palette.Gold],
            (0.7f, 0), (1.9f, 5), (2.1f, 5.8f), (3.3f, 11), (3.4f, 20), (3, 23), (2.3f, 25), (1.1f, 26.8f), (0, 27.4f));
        mesh.At(0, Waist + 1, 7.4f).Taper(5, 3, 7.4f, 3.6f, 3.6f, Palette.Glass, 0.4f, shift: -1.4f);
        mesh.At(0, Waist + 3.9f, 5.6f).Box(3.8f, 0.4f, 3.6f, Purple, 0.15f);
        // 3.4 is the hull's greatest radius, which puts windows and stripe on its skin; change it
        // along with the profile.
        MeshBuilder flanks = mesh.BothSides().At(0, Waist, 1.5f).Wall(Side.East, 3.4f);
        flanks.Up(0.3f).Across(4, 2.1f).Spot(0.7f, Palette.Glass, 8);
        flanks.Up(-1.1f).Panel(8.6f, 0.45f, Palette.Gold);

        MeshBuilder wing = mesh.At(0, Waist + 2.7f, Nacelle.Z);
        // Only one half is outlined, from x = 0, and BothSides mirrors it. The tip at 13 ends
        // inside the pod, which is centred on 14 and nearly 2 in radius.
        wing.BothSides().Prism(0.9f, Palette.White, Palette.White, (0, -3.4f), (13, -2), (13, 2), (0, 2.8f));
        wing.Up(0.9f).BothSides().At(9.4f, 0, 0).Plate(3.6f, 4.2f, Purple);
        wing.Up(0.9f).BothSides().At(6.8f, 0, 0).Plate(0.7f, 4.6f, Palette.Gold);
        wing.Up(0.9f).Cylinder(2.6f, 0.25f, Purple, 12);
        // The disc below starts at 0.9 and is 0.25 thick, so the star lies on its top at 1.15.
        wing.Up(1.15f).Pitch(90).Star(2.2f, Palette.Gold);
        mesh.BothSides().At(Nacelle).Up(-2).Lathe(
            8, [Palette.Iron, Purple, Palette.Gold, Palette.White], (0.9f, 0), (1.8f, 1.2f), (1.9f, 4.6f), (1.7f, 5.4f), (0.6f, 7));

        // The fin is outlined in z and y. Its thickness of 0.8 is why the stars on the next line
        // stand 0.4 to each side.
        mesh.Extrude(0.8f, Purple, (-13.4f, Waist), (-7, Waist + 1.5f), (-12.4f, 12), (-15, 12));
        mesh.At(0, 8.4f, -11.8f).BothSides().Wall(Side.East, 0.4f).Star(1.6f, Palette.Gold);
        mesh.At(0, 11.7f, -13.6f).BothSides().Prism(0.6f, Palette.Gold, Palette.White, (0, -1.8f), (5.6f, -2.2f), (5.6f, -0.2f), (0, 1.8f));

        Gear(mesh.At(0, 0, 7.5f));
        Gear(mesh.BothSides().At(2.8f, 0, -1.5f));

        static void Gear(MeshBuilder at)
        {
            // A wheel of radius 1 centred at 0.5 reaches down to -0.5, the depth that Plane
            // promises.
            at.Up(0.5f).Drum(1, 1, Palette.Tyre, 8);
            at.Up(0.5f).Box(0.5f, 2.4f, 0.5f, Palette.Chrome);
        }
    }

    private static void Rotor(MeshBuilder mesh)
    {
        mesh.Dome(0.95f, Palette.Gold, 8);
        MeshBuilder blades = mesh.Around(3);
        // The iron runs from 0.4 to 6 and the gold tip from 6 to 7.2, so they meet without
        // overlapping.
        blades.At(0, 0.1f, 3.2f).Box(1.2f, 0.25f, 5.6f, Palette.Iron);
        blades.At(0, 0.1f, 6.6f).Box(1.2f, 0.25f, 1.2f, Palette.Gold);
    }

    private static void Tarmac(MeshBuilder mesh)
    {
        // The runway spans x from 10 to 110. Its near end lies under the pad, whose radius is 20,
        // so no gap shows between them.
        MeshBuilder runway = mesh.At(RunwayLength / 2 + 10, 0, 0);
        runway.Box(RunwayLength + 2, 0.2f, RunwayWidth + 3, Palette.Concrete);
        runway.Box(RunwayLength, 0.3f, RunwayWidth, Palette.Road);
        runway.At(0, 0.3f, 0).Across(6, 12).Plate(6.5f, 1, Palette.White);
        runway.At(RunwayLength / 2 - 7, 0.3f, 0).Along(6, 3.2f).Plate(8, 1.6f, Palette.White);

        // Each smaller disc is a little higher than the last, at 0.4, 0.5, 0.54 and 0.58, with the
        // star at 0.6. Equal heights would flicker, and a wrong order would bury a ring. The gold
        // shows only as a band 1 wide.
        mesh.Cylinder(PadRadius + 1.5f, PadHeight - 0.1f, Palette.Concrete, 24);
        mesh.Cylinder(PadRadius, PadHeight, Palette.Road, 24);
        mesh.Cylinder(PadRadius - 2.5f, PadHeight + 0.04f, Palette.Gold, 24);
        mesh.Cylinder(PadRadius - 3.5f, PadHeight + 0.08f, Palette.Slate, 24);
        mesh.Up(PadHeight + 0.1f).Yaw(Markers.FacingCamera.Y).Pitch(90).Star(11, Purple.Shade(1.15f));
        mesh.At(-26, 0, 0).Box(17, PadHeight + 0.14f, 5.6f, Palette.Gold);
        mesh.At(-26, 0, 0).Box(17.1f, PadHeight + 0.18f, 4.4f, Palette.Red);
    }

    private static void Furniture(MeshBuilder mesh)
    {
        // The two rows stand at z = 12 and -12, on the concrete edge between the road's 11 and the
        // kerb's 12.5.
        Lamp(mesh.At(66, 0, 0).Across(8, 12).Along(2, RunwayWidth + 2));
        // Eight lamps are 45 degrees apart, and half a step of yaw keeps them off the x axis,
        // where the runway and the carpet join the pad.
        Lamp(mesh.Yaw(22.5f).Around(8).At(0, 0.3f, PadRadius + 0.6f));
        MeshBuilder ropes = mesh.At(-28, 0, 0).Along(2, 7);
        ropes.Across(3, 5).Cylinder(0.35f, 3, Palette.Gold, 6);
        ropes.Across(3, 5).Up(3.2f).Ball(0.6f, Palette.Gold, 6);
        ropes.Up(2.2f).Box(10, 0.4f, 0.4f, Palette.Red);

        // The lounge's front is its -z side, at -5.5, half its depth of 11, and looks onto the
        // runway.
        MeshBuilder lounge = mesh.At(44, 0, 22);
        lounge.At(3, 0, -1).Box(36, 0.35f, 18, Palette.Concrete);
        lounge.Box(20, 7.5f, 11, Palette.White);
        lounge.Up(7.5f).HipRoof(20, 3.4f, 11, Purple);
        lounge.At(0, 0.3f, -5.5f).Door(3.6f, 5, Purple, Palette.Gold);
        lounge.At(0, 2.2f, -5.5f).Across(2, 12).Window(4.6f, 3.2f, Palette.Gold);
        lounge.At(0, 6.6f, -5.5f).Awning(6, 3, Purple, Palette.White);
        lounge.Up(2.2f).Wall(Side.West, 10).Window(6, 3.2f, Palette.Gold);
        lounge.At(15, 0, 0).Lathe(
            8,
            [Palette.White, Purple, Palette.Glass, Palette.White, Purple],
            (3.2f, 0), (2.6f, 13), (4.4f, 15), (5, 18.4f), (5.5f, 19), (0, 21));

        MeshBuilder windsock = mesh.At(20, 0, -19);
        windsock.Cylinder(0.35f, 12, Palette.White, 6);
        // A roll of 100 degrees lays the sock on its side and lets its narrow end droop 10 degrees
        // below level.
        windsock.Up(11).Roll(-100).Lathe(
            8, [Palette.Amber, Palette.White, Palette.Amber], (1.4f, 0), (1.15f, 2.2f), (0.9f, 4.4f), (0.6f, 6.6f));

        static void Lamp(MeshBuilder at) => at.Lathe(6, [Palette.Iron, Palette.Lantern], (0.7f, 0), (0.6f, 0.9f), (0, 1.8f));
    }
}
