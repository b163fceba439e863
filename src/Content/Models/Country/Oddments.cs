/*
 * Small props are drawn straight into the mesh builder they are given, standing on the ground at
 * its origin, so the caller places, turns or scales the builder first. Most are extension methods
 * that chain onto such a builder, while the sheep and the boats are plain static methods. The
 * barge and the sailing boat share Hull, each stretching it in plan but not in height. Parts are
 * stacked by hand-matched heights, so a change to one part's height must be carried to those above
 * it.
 */
namespace Pithead.Content;

/// <summary>The small things that stand about a mine and its countryside. Vehicles and animals face +z.</summary>
public static class Oddments
{
    public static void Bench(this MeshBuilder mesh)
    {
        mesh.Across(2, 3.8f).Box(0.5f, 1.2f, 1.6f, Palette.Iron);
        mesh.Up(1.2f).Box(5, 0.35f, 1.8f, Palette.Plank);
        mesh.At(0, 1.7f, 0.8f).Box(5, 1.1f, 0.3f, Palette.Plank);
    }

    public static void Car(this MeshBuilder mesh, Color paint)
    {
        mesh.Up(0.6f).Box(4, 1.6f, 8, paint, 0.4f);
        // The glass fills the space between the body's top, 0.6 + 1.6 = 2.2, and the roof plate at
        // 3.5, and tapers to about the plate's size.
        mesh.At(0, 2.2f, -0.5f).Taper(3.7f, 1.3f, 4.8f, 3.2f, 3.4f, Palette.Glass);
        mesh.At(0, 3.5f, -0.5f).Box(3.3f, 0.25f, 3.5f, paint);
        // Each drum is a whole axle: 4.3 long through a body 4 wide, it shows 0.15 on either side
        // as a pair of wheels. Lifting it by its radius sets it on the ground.
        mesh.Up(0.9f).Along(2, 4.8f).Drum(0.9f, 4.3f, Palette.Tyre, 8);
    }

    public static void Tractor(this MeshBuilder mesh)
    {
        mesh.At(0, 1.4f, 1).Box(2.8f, 2.4f, 6.5f, Palette.Red, 0.4f);
        mesh.At(0, 3, -1.6f).Cab(3.4f, 3.6f, 3.2f, Palette.Red, Palette.White);
        // Each wheel is lifted by its own radius, here 2.2 and in front 1.3, so that all four
        // touch the ground.
        mesh.BothSides().At(2.3f, 2.2f, -1.6f).Wheel(2.2f, 1.3f, Palette.Hazard);
        mesh.BothSides().At(1.9f, 1.3f, 3).Wheel(1.3f, 0.9f, Palette.Hazard);
    }

    public static void Crates(this MeshBuilder mesh)
    {
        mesh.Across(2, 4.3f).Crate(4);
        mesh.At(-0.3f, 4, 0).Yaw(20).Crate(3.2f);
        mesh.At(1, 0, -4).Yaw(-15).Crate(3);
    }

    public static void Barrels(this MeshBuilder mesh, Color color) => mesh.Around(3).At(0, 0, 1.5f).Barrel(color);

    /// <summary>Logs or pipes, stacked along x.</summary>
    public static void Stack(this MeshBuilder mesh, Color side, Color ends)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers hold 3, 2 and 1 logs centred on the same line, at z -2.2, 0 and 2.2, then -1.1
            // and 1.1, then 0, so each log lies in the hollow between two below. The lathe turns
            // about its upright axis, so the roll lays it along x, and the shift of -6 centres its
            // length of 12.
            mesh.Up(1.1f + tier * 1.8f).Along(3 - tier, 2.2f).Roll(90).Up(-6)
                .Lathe(6, [ends, side, ends], (0.8f, 0), (1.15f, 0.1f), (1.15f, 11.9f), (0.8f, 12));
        }
    }

    public static void Container(this MeshBuilder mesh, Color color)
    {
        mesh.Box(14, 6, 6, color);
        // The number given to Wall is the distance from the middle to that wall, half the box: 3
        // for a depth of 6 here, and 7 for a width of 14 on the west end.
        mesh.Up(0.5f).Wall(Side.South, 3).Across(7, 1.8f).Panel(0.6f, 5, color.Shade(0.82f));
        mesh.Up(6).Across(7, 1.8f).Plate(0.6f, 5, color.Shade(0.88f));
        mesh.Up(0.5f).Wall(Side.West, 7).Across(2, 2.7f).Panel(2.4f, 5, color.Shade(0.85f));
    }

    public static void Shed(this MeshBuilder mesh, Color roof)
    {
        mesh.Box(13, 6, 9, Palette.Plank);
        mesh.Up(6).GableRoof(13, 3, 9, roof, Palette.Plank);
        mesh.At(-2.6f, 0, -4.5f).Door(3, 4.4f, Palette.Timber, Palette.White);
        mesh.At(3, 2.2f, -4.5f).Window(2.8f, 2.2f, Palette.White);
        mesh.Up(2.2f).Wall(Side.West, 6.5f).Window(2.8f, 2.2f, Palette.White);
    }

    public static void WaterTower(this MeshBuilder mesh)
    {
        mesh.Truss(7, 14, Palette.Timber);
        // The tank stands on the truss, 14 high. At 7 the profile steps out from 5.6 to 6.4 before
        // it closes to a point, which gives the roof its overhang.
        mesh.Up(14).Lathe(
            10,
            [Palette.Plank, Palette.Iron, Palette.Plank, Palette.Roof],
            (5.6f, 0), (5.6f, 3), (5.6f, 3.7f), (5.6f, 7), (6.4f, 7), (0, 10.5f));
    }

    /// <summary>A tub of coal on narrow-gauge wheels.</summary>
    public static void Tub(this MeshBuilder mesh)
    {
        mesh.Up(1.1f).Along(2, 2.6f).Drum(0.8f, 3.4f, Palette.Tyre, 8);
        mesh.Up(1.4f).Tray(3.8f, 2.4f, 5, 0.3f, 0.4f, Palette.Brick, Palette.Amber, Palette.Iron);
        // The heap is as large as the tray's inside, 3.8 - 0.6 by 5 - 0.6, and starts 0.4 below
        // the rim at 3.8, so no gap shows round the coal.
        mesh.Up(3.4f).Heap(3.2f, 1.3f, 4.4f, 1, seed: 2, Palette.Coal, sides: 8, rings: 2);
    }

    public static void Worker(this MeshBuilder mesh, Color jacket)
    {
        mesh.Across(2, 0.8f).Box(0.65f, 1.9f, 0.8f, Palette.Navy);
        // The lift comes before the scaling, so it stays 1.9 and meets the top of the legs.
        mesh.Up(1.9f).Scaled(1.2f).Driver(jacket, Palette.Hazard);
    }

    public static void HayBale(this MeshBuilder mesh) => mesh.Up(1.9f).Drum(2, 3.2f, Color.Hex(0xF3D36B), 8);

    public static void Sheep(MeshBuilder mesh)
    {
        mesh.Corners(0.8f, 1.2f).Sleeve(0.5f, 1.6f, 0.5f, Palette.Tyre);
        mesh.Up(2.5f).Scaled(1.8f, 1.6f, 2.5f).Ball(1, Palette.White, 6);
        mesh.At(0, 2.2f, 2.5f).Pitch(25).Box(1.2f, 1.3f, 1.7f, Palette.Iron);
        mesh.At(0, 3.1f, 2.3f).Box(2.3f, 0.35f, 0.5f, Palette.Iron);
    }

    /// <summary>A coal barge, low enough for the bridges.</summary>
    public static void Barge(MeshBuilder mesh)
    {
        // The height scale stays 1, so the deck remains at 1.6, where the coal and the cab are
        // set. In plan the hull grows to 6.4 by 22.1.
        Hull(mesh.Scaled(1.15f, 1, 1.7f), Palette.Navy);
        mesh.At(0, 1.6f, 2).Heap(4.6f, 1.9f, 11, 1, seed: 3, Palette.Coal);
        mesh.At(0, 1.6f, -6.6f).Cab(4, 2.8f, 4, Palette.White, Palette.Red);
    }

    public static void SailingBoat(MeshBuilder mesh)
    {
        Hull(mesh.Scaled(0.8f, 1, 0.85f), Palette.Red);
        mesh.At(0, 1, 1).Cylinder(0.25f, 13, Palette.Timber, 5);
        // Points are given as distance along the boat, then height. This sail runs back from the
        // mast and is swung out by 15 degrees; the next runs forward of it. Both begin just beyond
        // the mast's radius of 0.25.
        mesh.At(0, 0, 1).Yaw(15).Extrude(0.2f, Palette.White, (-0.3f, 3), (-6.5f, 3), (-0.3f, 13.6f));
        mesh.At(0, 0, 1).Extrude(0.2f, Palette.Hazard, (0.4f, 2.6f), (4.8f, 2.2f), (0.4f, 11.5f));
    }

    private static void Hull(MeshBuilder mesh, Color color)
    {
        (float X, float Z)[] plan = [(-2.2f, -6), (-2.8f, -3), (-2.8f, 3.4f), (0, 7), (2.8f, 3.4f), (2.8f, -3), (2.2f, -6)];
        // A thin, wider plate shows round the hull at its foot. The shift back is scaled too, to
        // 0.46, so it reaches 0.59 past the bow but 1.36 behind the stern.
        mesh.Scaled(1.3f, 1, 1.15f).At(0, 0, -0.4f).Prism(0.14f, Palette.Glint, Palette.Glint, plan);
        mesh.Prism(1.5f, color, Palette.White, plan);
        // The planked deck is 0.1 higher than the hull and smaller in plan, so the hull's white
        // top is left showing as a rim.
        mesh.Scaled(0.8f, 1, 0.88f).Prism(1.6f, Palette.Plank, Palette.Plank, plan);
    }
}
