/*
 * Builds the garages, the shed and the statue, which look the same at any rank. Each public method
 * hands one private mesh method to AddPart and marks the new node as still. The mesh methods share
 * no state but the roof colour, so they can be called in any order. Within them, sizes that recur
 * as constants tie walls, roofs and gateways together, and the lane along z has to stay open for
 * the vehicles.
 */
namespace Pithead.Content;

/// <summary>The pit's buildings that have no ranks. Vehicles drive through the garages along z.</summary>
public static class PitBuildings
{
    private static readonly Color Corrugated = Color.Hex(0x5FB3B3);

    public static Node DrillGarage(Node parent) => parent.AddPart("DrillGarage", Hangar).Still();

    public static Node TruckGarage(Node parent) => parent.AddPart("TruckGarage", Depot).Still();

    public static Node ForkliftShed(Node parent) => parent.AddPart("ForkliftShed", Shed).Still();

    /// <summary>A golden miner on a plinth, turned to the camera.</summary>
    public static Node Statue(Node parent, string name) => parent.AddPart(name, Monument).Still();

    private static void Hangar(MeshBuilder mesh)
    {
        const float Length = 30;
        mesh.Box(28, 0.12f, Length + 4, Palette.Concrete);
        // Extrude takes its outline as (z, y) and gives it thickness along x. Turned by 90
        // degrees, the outline spans the hangar's width and the extrusion runs along its length.
        MeshBuilder across = mesh.Yaw(90);
        across.Extrude(Length, Corrugated, Arch(13, 18.5f, 12.2f, 17.7f));
        // Six ribs have five gaps of (30 - 0.8) / 5 = 5.84 between them. They stand 0.35 proud of
        // the roof at the sides, so they show on the outside.
        across.Across(6, (Length - 0.8f) / 5).Extrude(1, Palette.White, Arch(13.35f, 18.9f, 12.6f, 18));

        MeshBuilder ends = mesh.Around(2).At(0, 0, 0.9f - Length / 2);
        // The outline goes over the arch and comes back round a gateway 16 wide and 13 high, so
        // the opening is part of the shape and needs no cutting. The posts and lintel added below
        // narrow it to 15.6 by 12.
        ends.Yaw(90).Extrude(0.8f, Palette.Cream, [.. Curve(12.6f, 18), (-8, 0), (-8, 13), (8, 13), (8, 0)]);
        ends.At(0, 12, -0.4f).Box(17, 1.3f, 0.8f, Palette.Iron);
        ends.At(0, 12.1f, -0.8f).HazardStripes(16.6f, 1.1f);
        ends.Across(2, 16.6f).Box(1, 12, 1.4f, Palette.Hazard);
        ends.At(0, 15.5f, -0.4f).Emblem(2);
        mesh.Up(18.2f).Along(2, 11.7f).Lathe(8, Palette.Chrome, (1, 0), (1, 1.6f), (1.7f, 1.6f), (0, 2.7f));
        mesh.At(-15.2f, 0, -8).Row(3, 0, 0, 2.7f).Barrel(Palette.Red);
        mesh.At(-15.6f, 0, 6).Crate(3.6f);

        // Eleven points run from one foot over the top to the other. The power of 0.7 makes the
        // sides steeper: at 18 degrees the height is 0.44 of the full one, not 0.31. Abs is needed
        // because the sine of the last angle can come out just below zero, and a fractional power
        // of that is NaN.
        static IEnumerable<(float Z, float Y)> Curve(float halfWidth, float height) => Enumerable.Range(0, 11)
            .Select(i => i * MathF.PI / 10)
            .Select(angle => (MathF.Cos(angle) * halfWidth, MathF.Pow(Math.Abs(MathF.Sin(angle)), 0.7f) * height));

        // The inner curve is reversed so that the outline runs out along one edge and back along
        // the other. Unreversed, it would cross itself.
        static (float Z, float Y)[] Arch(float halfWidth, float height, float innerHalfWidth, float innerHeight) =>
            [.. Curve(halfWidth, height), .. Curve(innerHalfWidth, innerHeight).Reverse()];
    }

    private static void Depot(MeshBuilder mesh)
    {
        const float Size = 22;
        const float Height = 13;
        mesh.Box(Size + 3, 0.12f, Size + 4, Palette.Concrete);
        // Each side block is 4.4 wide and reaches from x 6.6 to 11, which leaves a lane of 13.2
        // between them. The lintel and its stripes below use the same figure as Size - 8.8, so
        // change these together.
        MeshBuilder sides = mesh.BothSides().At(Size / 2 - 2.2f, 0, 0);
        sides.Box(4.4f, Height, Size, Palette.Cream);
        sides.Box(4.8f, 3, Size + 0.4f, Palette.Brick);
        mesh.BothSides().Up(5.5f).Wall(Side.East, Size / 2).Across(3, 6.6f).Window(3.6f, 3.6f, Palette.White);
        mesh.Up(Height).Yaw(90).GableRoof(Size, 6, Size, Palette.Roof, Palette.Cream);
        mesh.Up(Height + 5.6f).Box(3.6f, 2.6f, 8, Palette.White);
        mesh.Up(Height + 8.2f).HipRoof(3.6f, 1.5f, 8, Palette.Roof, 0.6f);

        MeshBuilder ends = mesh.Around(2).At(0, 0, -Size / 2);
        ends.At(0, Height - 2.2f, 0.4f).Box(Size - 8.8f, 2.2f, 1, Palette.Steel);
        ends.At(0, Height - 2.2f, -0.1f).HazardStripes(Size - 8.8f, 1);
        ends.Up(Height + 2.2f).Emblem(2.3f);

        MeshBuilder pump = mesh.At(-14.4f, 0, -6);
        pump.Box(2.2f, 5, 2.8f, Palette.Red, 0.4f);
        pump.Up(2.8f).Wall(Side.West, 1.1f).Panel(1.8f, 1.3f, Palette.White);
        mesh.At(-14, 0.5f, 4).Row(3, 0.1f, 1.1f, -0.1f)
            .Lathe(8, [Palette.Tyre, Palette.Iron, Palette.Tyre], (1.8f, -0.5f), (1.8f, 0.4f), (1, 0.5f), (0.9f, 0));
    }

    private static void Shed(MeshBuilder mesh)
    {
        const float Size = 14;
        const float Height = 10;
        mesh.Box(Size + 2, 0.12f, Size + 2, Palette.Concrete);
        mesh.BothSides().At(Size / 2 - 0.5f, 0, 0).Along(3, Size / 2 - 0.5f).Box(1.2f, Height, 1.2f, Palette.Timber);
        // Planks 1.3 high, set 1.5 apart, leave gaps of 0.2 and end at y 6, so the shed is open
        // from there up to the roof.
        mesh.BothSides().At(Size / 2 - 0.5f, 0.2f, 0).Row(4, 0, 1.5f, 0).Box(0.6f, 1.3f, Size, Palette.Plank);
        mesh.Up(Height).Yaw(90).GableRoof(Size, 3.6f, Size, Corrugated, Palette.Plank);
        mesh.Around(2).At(0, Height, -Size / 2).HazardStripes(Size - 4, 0.9f);
        mesh.At(-Size / 2 - 2.2f, 0, -2).Crate(3);
    }

    private static void Monument(MeshBuilder mesh)
    {
        mesh.Cylinder(7.4f, 0.8f, Palette.Concrete, 8);
        mesh.Up(0.8f).Cylinder(6.4f, 0.3f, Palette.Leaf, 8);
        mesh.Up(1.3f).Around(8).At(0, 0, 5.2f).Rock(0.8f, seed: 2, Palette.Red, Palette.Red, Palette.White);
        mesh.Up(1).Taper(7, 1.2f, 7, 6, 6, Palette.White);
        mesh.Up(2.2f).Box(5.4f, 4, 5.4f, Palette.White);
        mesh.Up(6.2f).Box(6.6f, 0.9f, 6.6f, Palette.White, 0.3f);
        mesh.Up(4).Around(4).At(0, 0, -2.7f).Star(1.6f, Palette.Gold);

        Color gold = Palette.Gold;
        Color bright = Color.Hex(0xFFDC6B);
        // Stands on top of the plinth, at 6.2 + 0.9 = 7.1. The figure is modelled facing +z, and
        // this one turn of 200 degrees brings all its parts round together.
        MeshBuilder miner = mesh.Up(7.1f).Yaw(200);
        miner.BothSides().At(1.1f, 0, 0.3f).Box(1.6f, 1, 2.5f, gold, 0.3f);
        miner.BothSides().Beam(new(1.1f, 0.8f, 0), new(0.8f, 4.4f, 0), 1.5f, gold);
        miner.Up(4).Taper(3.2f, 4.2f, 2.2f, 4.3f, 2.6f, gold, 0.45f);
        miner.Up(4.2f).Box(3.5f, 0.6f, 2.5f, bright);
        miner.Up(9.3f).Ball(1.45f, bright);
        miner.Up(9.8f).Lathe(8, gold, (2.1f, 0), (1.5f, 0.3f), (1.25f, 1.1f), (0, 1.6f));
        miner.At(0, 10.6f, 1.35f).Yaw(90).Drum(0.5f, 0.6f, Palette.Lamp, 6);
        miner.Pipe(0.65f, gold, new(-2, 7.4f, 0), new(-3.4f, 5.9f, 0), new(-1.9f, 4.7f, 0.4f));
        miner.Pipe(0.65f, gold, new(2, 7.4f, 0), new(3.7f, 8.2f, 0.3f), new(4, 10.2f, 0.4f));
        // The handle runs up past the raised hand, which ends at (4, 10.2, 0.4). Move the two
        // together.
        MeshBuilder pick = miner.At(4, 8.6f, 0.5f).Roll(-8);
        pick.Cylinder(0.3f, 6.4f, gold, 6);
        pick.Up(5.6f).Yaw(90).Extrude(0.7f, bright, (-3.2f, -0.9f), (0, -0.2f), (3.2f, -0.9f), (1.5f, 0.6f), (-1.5f, 0.6f));
    }
}
