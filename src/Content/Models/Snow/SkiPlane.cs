/*
 * Builds the ski plane and its airstrip. The plane is one still body and two spinning fans in
 * nodes of their own; Fan ties them together, as Airframe draws the ducts round the point where
 * Build hangs the blades. The airstrip splits into the flat Rink, which is given a shadowless
 * material, and the upright Lounge as its child.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>The VIP's twin-boomed ski plane, lifted by a fan in each wing, and its airstrip on the ice.</summary>
public static class SkiPlane
{
    private const float Waist = 5;
    private const float PadRadius = 20;
    private static readonly Vector3 Fan = new(12.5f, Waist + 2.4f, 1.5f);

    /// <summary>Faces +z, with its skis half a unit below its pivot. Its second child holds the fans.</summary>
    public static Node Build(Node parent)
    {
        Node plane = parent.AddChild("Plane");
        plane.AddPart("Body", Airframe);
        Node fans = plane.AddChild("Rotors");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The sign of the side mirrors the place, x -12.5 and 12.5, and also the spin, so the
            // two fans turn against each other.
            fans.AddPart("Fan", Blades, Fan * new Vector3(side, 1, 1)).Add<LoopTween>().Spin(new Vector3(0, side * 360, 0), 0.33f);
        }

        return plane;
    }

    /// <summary>The pad is on the pivot and the runway leads off towards +x.</summary>
    public static Node Airstrip(Node parent)
    {
        Node strip = parent.AddPart("Airstrip", Rink);
        // Set on the flat part alone; the torches, igloos and windsock are in a separate part for
        // this reason.
        strip.Get<MeshView>().Material = Material.NoShadow;
        strip.AddPart("Lounge", Lounge).Still();
        return strip;
    }

    private static void Airframe(MeshBuilder mesh)
    {
        Color purple = VipModels.Purple;
        // Pitched so that the profile's height runs forward, from the tail at z -7 to the nose at
        // 13.
        mesh.At(0, Waist, -7).Pitch(90).Lathe(
            10, [Palette.Gold, purple, purple, purple, Palette.White, Palette.Gold], (0.4f, 0), (2.4f, 2.4f), (3.5f, 6), (3.6f, 12), (3.1f, 16), (1.7f, 19), (0, 20));
        mesh.At(0, Waist + 1.7f, 7.4f).Scaled(2.4f, 1.9f, 3.2f).Ball(1, Palette.Glass, 10);
        // The hull is about 3.55 thick at z 1.8, so the windows lie on its skin.
        mesh.BothSides().At(0, Waist + 0.2f, 1.8f).Wall(Side.East, 3.55f).Across(3, 2.2f).Spot(0.8f, Lamplight, 8);
        mesh.At(0, Waist + 3.2f, 0.5f).Cylinder(2.5f, 0.5f, Palette.White, 12);
        mesh.At(0, Waist + 3.7f, 0.5f).Pitch(90).Star(2.2f, Palette.Gold);

        MeshBuilder sides = mesh.BothSides();
        sides.At(5, Fan.Y - 0.5f, Fan.Z).Box(5.6f, 1, 6, Palette.White, 0.3f);
        // Fourteen boxes 2.5 wide close the duct, as a circle of radius 5 needs only about 2.24
        // from each. Their inner faces are at 4.55 and the blades reach 4.4, so neither can grow
        // without the other.
        sides.At(Fan).Around(14).At(0, -0.9f, 5).Box(2.5f, 1.8f, 0.9f, purple);
        sides.At(Fan).Up(-0.9f).Around(2).Beam(Vector3.Zero, new(5, 0, 0), 0.6f, Palette.Iron);
        sides.At(Fan).Prism(0.7f, Palette.Gold, Palette.Gold, (5.2f, -1.6f), (8.6f, -2.6f), (8.6f, -0.6f), (5.2f, 1.8f));
        sides.Pipe(0.85f, Palette.White, new(5.6f, Fan.Y, 2), new(5.6f, Fan.Y + 0.6f, -14));
        sides.At(5.6f, Fan.Y, 0).Extrude(0.7f, purple, (-15, 0), (-10.6f, 0.6f), (-14, 5.4f), (-16, 5.4f));
        // Joins the two fins: they end at Fan.Y + 5.4, inside this board, and stand at x 5.6,
        // within its half width of 6.8.
        mesh.At(0, Fan.Y + 5, -14.8f).Box(13.6f, 0.6f, 3, Palette.Gold, 0.2f);
        sides.At(3.6f, -0.5f, 2).Scaled(1.3f, 1.5f, 1).Ski(1.5f, 15, Palette.Gold);
    }

    /// <summary>
    /// Centred on the origin, since the part spins about its pivot.
    /// </summary>
    private static void Blades(MeshBuilder mesh)
    {
        mesh.Dome(1.1f, Palette.Gold, 8);
        mesh.Around(4).At(0, 0, 2.5f).Box(1.4f, 0.25f, 3.8f, Palette.Iron);
    }

    private static void Rink(MeshBuilder mesh)
    {
        MeshBuilder runway = mesh.At(60, 0, 0);
        runway.Box(100, 0.3f, 22, Ice);
        runway.Up(0.3f).Across(6, 12).Plate(6.5f, 1.1f, VipModels.Purple);
        runway.Up(0.3f).Along(2, 13).Plate(96, 0.8f, Ice.Shade(1.12f));
        // Each disc is smaller and a little higher than the last, 0.4, 0.48 and 0.55, so the lower
        // ones show as rings and no two tops share a height. The runway ends under the pad at 0.3.
        mesh.Cylinder(PadRadius + 1, 0.4f, Ice, 24);
        mesh.Cylinder(PadRadius - 2.5f, 0.48f, VipModels.Purple, 24);
        mesh.Cylinder(PadRadius - 3.7f, 0.55f, Ice.Shade(1.08f), 24);
        MeshBuilder flake = mesh.Up(0.55f).Around(6);
        flake.At(0, 0, 6.5f).Plate(1.6f, 13, Palette.White);
        // Moved out by 2.2, half its length, after the yaw, so the twig starts at its joint on the
        // arm.
        flake.BothSides().At(0, 0, 7.4f).Yaw(50).At(0, 0, 2.2f).Plate(1.2f, 4.4f, Palette.White);
        mesh.At(-26, 0, 0).Box(14, 0.62f, 4.6f, Palette.Red);
    }

    private static void Lounge(MeshBuilder mesh)
    {
        // The two rows are 24 apart and the runway is 22 wide, so the torches stand 1 outside its
        // edges.
        Torch(mesh.At(66, 0, 0).Across(8, 12).Along(2, 24));
        // Half of the 45 degree step keeps the torches off the runway's middle line.
        Torch(mesh.Yaw(22.5f).Around(8).At(0, 0, PadRadius + 1.6f));
        MeshBuilder lounge = mesh.At(46, 0, 23);
        lounge.Scaled(1.25f).Igloo();
        lounge.At(14, 0, 2).Scaled(0.8f).Yaw(-20).Igloo();
        lounge.Up(10).Flag(8, VipModels.Purple);

        MeshBuilder windsock = mesh.At(20, 0, -19);
        windsock.Cylinder(0.35f, 12, Palette.Timber, 6);
        // 100 degrees is a little past level, so the sock droops.
        windsock.Up(11).Roll(-100).Lathe(8, [Palette.Red, Palette.White, Palette.Red], (1.4f, 0), (1.15f, 2.2f), (0.9f, 4.4f), (0.6f, 6.6f));

        // The builder may already stand for many places, so one call draws a whole row or ring.
        static void Torch(MeshBuilder at) => at.Lathe(5, [Palette.Timber, Palette.Lantern], (0.5f, 0), (0.9f, 2), (0, 3.6f));
    }
}
