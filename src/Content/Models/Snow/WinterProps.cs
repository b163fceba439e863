/*
 * Draws the scenery round the mine, each method into a mesh that the caller has placed. Tree,
 * Boulders, Bank and Cabin stamp shared meshes from Meshes.Of and use the caller's Dice for choice
 * or size, so many copies can stand on few shapes. The others draw straight into the mesh, with
 * variety from a look number or a seed where they take one. Dice are drawn in a fixed order, so
 * one more draw in a prop shifts what later props get from the same dice.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>What stands about the snow mine and its valley. Fronts face -z; animals and sledges face +z.</summary>
public static class WinterProps
{
    private static readonly Color[] Roofs = [Barn, Color.Hex(0x3F8FD9), Color.Hex(0x2F9C8C), Color.Hex(0xF2A230), Color.Hex(0x8E6AD0)];
    private static readonly Color[] Walls = [Larch, Larch, Palette.Plank, Barn];

    /// <summary>One of a few shared firs, at a size of its own.</summary>
    public static void Tree(MeshBuilder mesh, Dice dice) =>
        mesh.Scaled(dice.Range(0.7f, 1.3f)).Stamp(Meshes.Of(static (fir, seed) => fir.Fir(seed), (int)dice.Range(0, 4)));

    public static void Boulders(MeshBuilder mesh, Dice dice) => mesh.Scaled(dice.Range(0.6f, 1.4f)).Stamp(Meshes.Of(static rocks =>
    {
        rocks.Up(1.4f).Rock(3.4f, seed: 2, Palette.SnowRock.Facets());
        rocks.Up(3.2f).Heap(4.6f, 1.7f, 4.6f, 0.7f, seed: 1, [Fresh], sides: 5, rings: 2);
        rocks.At(3.9f, 0.6f, -1).Rock(1.7f, seed: 5, Palette.SnowRock.Facets());
    }));

    public static void Bank(MeshBuilder mesh, Dice dice) =>
        mesh.Scaled(dice.Range(0.7f, 1.25f)).Stamp(Meshes.Of(static (bank, seed) => bank.Drift(6, 2.1f, 11, seed), (int)dice.Range(0, 3)));

    /// <summary>
    /// The builder is static and captures nothing, so whatever shapes a cabin has to travel in the
    /// look tuple. With five roofs, three distinct woods and two heights there are at most 30
    /// looks.
    /// </summary>
    public static void Cabin(MeshBuilder mesh, Dice dice) => mesh.Stamp(Meshes.Of(
        static (cabin, look) =>
        {
            float height = look.IsTall ? 11 : 6.4f;
            cabin.LogWalls(13, height, 12, look.Walls);
            // Yaw sets the ridge along z to put a gable over the door, so the roof's width is the
            // cabin's depth of 12 and its depth the cabin's width of 13.
            cabin.Up(height).Yaw(90).SnowyRoof(12, 5.6f, 13, look.Roof, look.Walls);
            cabin.At(3, height, 2).Box(2.2f, 6.4f, 2.2f, Stone);
            cabin.At(3, height + 6.4f, 2).SnowCover(2.4f, 2.4f);
            MeshBuilder front = cabin.Wall(Side.South, 6);
            front.At(-2.8f, 0, -0.1f).Door(2.6f, 4.4f, look.Roof, Palette.White);
            front.At(2.6f, 2, 0).WarmWindow(2.6f, 2.4f);
            // A tall cabin has this window in its wall, at 11 - 3.4 = 7.6; a low one in the gable,
            // at 6.4 + 0.9 = 7.3.
            front.Up(height - (look.IsTall ? 3.4f : -0.9f)).WarmWindow(2.4f, 2);
            cabin.Up(2).Wall(Side.West, 6.5f).Across(2, 5).WarmWindow(2.2f, 2.4f);
        },
        (Roof: dice.Pick(Roofs), Walls: dice.Pick(Walls), IsTall: dice.Next() < 0.4f)));

    /// <summary>A stave church, roof upon roof.</summary>
    public static void Church(this MeshBuilder mesh)
    {
        mesh.LogWalls(18, 7, 22, Palette.Timber);
        mesh.Up(7).Yaw(90).SnowyRoof(22, 6, 18, Barn, Palette.Timber);
        // Upper storeys start below the ridge under them, 9 against 7 + 6 = 13 and 20 against 17 +
        // 6 = 23, so the roofs close round them.
        mesh.Up(9).Box(10, 8, 14, Larch);
        mesh.Up(17).Yaw(90).SnowyRoof(14, 6, 10, Barn, Larch);
        mesh.Up(20).Box(5, 8, 5, Larch);
        mesh.Up(24.4f).Around(4).At(0, 0, -2.5f).Panel(1.8f, 2.6f, Lamplight);
        mesh.Up(28).Lathe(4, [Barn, Fresh, Palette.Gold], (4.6f, 0), (2.2f, 3.4f), (0.3f, 11), (0, 14));
        mesh.Wall(Side.South, 11.1f).Door(3.8f, 5.4f, Barn, Palette.Gold);
        mesh.Up(14).Wall(Side.South, 7).Spot(1.9f, Lamplight, 8);
        mesh.Up(2.2f).Wall(Side.West, 9).Across(3, 6.4f).WarmWindow(2, 3);
    }

    /// <summary>A great fir hung with baubles, with parcels under it.</summary>
    public static void FestiveTree(this MeshBuilder mesh)
    {
        const int Baubles = 26;
        mesh.Scaled(1.7f).Fir(3);
        for (int i = 0; i < Baubles; i++)
        {
            int tier = i % 3;
            // The numbers follow the fir at 1.7 times its size, whose tiers are 4.3 * 1.7 = 7.3
            // apart. Bauble 4 is on tier 1, turned 548 degrees, 12.7 up and 6.3 out, and red.
            mesh.Yaw(i * 137).At(0, 5.4f + 7.3f * tier + i % 2, 8.7f - 2.4f * tier - i % 2 * 0.6f).Ball(1, i % 2 == 0 ? Palette.Red : Palette.Gold, 5);
        }

        mesh.Up(31.6f).Yaw(Markers.FacingCamera.Y).Star(3.2f, Palette.Hazard);
        for (int i = 0; i < 4; i++)
        {
            MeshBuilder parcel = mesh.Yaw(160 + i * 38).At(0, 0, 10.5f).Yaw(i * 25);
            parcel.Box(3, 2.6f, 3, Roofs[i]);
            parcel.Around(4).At(0, 0, 0.8f).Box(0.6f, 2.7f, 1.55f, Palette.White);
        }
    }

    public static void Igloo(this MeshBuilder mesh)
    {
        Color joint = Palette.SnowShade;
        // Eight profile points make seven bands, one colour to each; the short bands are the
        // joints.
        mesh.Lathe(
            10,
            [Fresh, joint, Fresh, joint, Fresh, joint, Fresh],
            (8, 0), (7.7f, 2.3f), (7.6f, 2.6f), (6.5f, 4.7f), (6.3f, 5), (4.3f, 6.8f), (4, 7), (0, 8.1f));
        mesh.At(0, 0.6f, -8).Yaw(90).Drum(3.6f, 5, Palette.Snow, 10);
        mesh.At(0, 0.6f, -10.5f).Spot(2.6f, Color.Hex(0xFFC857), 10);
    }

    public static void IceShards(this MeshBuilder mesh, int seed)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < 4; i++)
        {
            // Shard 0 stands big and near upright in the middle, and the other three lean around
            // it. They start 0.5 down, which hides the edge that a tilt lifts.
            mesh.Yaw(i * 110 + seed * 40).At(0, -0.5f, i == 0 ? 0 : 1.8f).Pitch(i == 0 ? 4 : 24).Scaled(i == 0 ? 1.9f : dice.Range(0.9f, 1.4f))
                .Lathe(5, [Color.Hex(0x6CC6EE), Color.Hex(0xBDEBFC)], (0.9f, 0), (1.1f, 3.2f), (0, 5));
        }
    }

    public static void Reindeer(this MeshBuilder mesh, Color coat, Color antlers)
    {
        mesh.Corners(0.75f, 1.9f).Taper(0.45f, 3.2f, 0.45f, 0.8f, 0.9f, coat.Shade(0.85f));
        mesh.Up(2.9f).Box(2.3f, 2.3f, 5.4f, coat, 0.5f);
        mesh.Beam(new(0, 4.2f, 2), new(0, 6.6f, 3.1f), 1.4f, antlers);
        mesh.At(0, 6.2f, 3.7f).Pitch(12).Box(1.3f, 1.3f, 2.5f, coat, 0.3f);
        mesh.At(0, 4.6f, -2.8f).Box(0.7f, 1, 0.6f, antlers);
        MeshBuilder sides = mesh.BothSides();
        sides.Beam(new(0.4f, 7.3f, 3), new(2, 10, 1.8f), 0.35f, antlers);
        sides.Beam(new(0.9f, 8.1f, 2.6f), new(1.1f, 9.6f, 3.7f), 0.3f, antlers);
        sides.Beam(new(1.4f, 9, 2.2f), new(2.7f, 9.4f, 2.9f), 0.3f, antlers);
    }

    public static void Sledge(this MeshBuilder mesh)
    {
        // Squashing the ski to 0.6 brings its strut to 1.44, just into the tray that starts at
        // 1.3.
        mesh.Across(2, 3.4f).Scaled(1, 0.6f, 1).Ski(0.6f, 9, Palette.Gold);
        mesh.At(0, 1.3f, -0.5f).Tray(4.4f, 2, 6.4f, 0.4f, 0.4f, Palette.Red, Palette.Gold, Barn);
        mesh.At(0, 2.6f, -0.5f).CoalLoad(3.4f, 2, 5.2f, seed: 1, lumps: 2);
    }

    /// <summary>Somebody wrapped up warm, about 5.5 high.</summary>
    public static void Villager(MeshBuilder mesh, int look)
    {
        mesh.Across(2, 0.9f).Box(0.7f, 1.9f, 0.8f, Palette.Navy);
        // look must not be negative, as % would then give a negative index. The step of 3 keeps
        // the two colours different: a look of 4 takes 4 and 2.
        mesh.Up(1.8f).Scaled(1.35f).Driver(Roofs[look % Roofs.Length], Roofs[(look + 3) % Roofs.Length]);
        mesh.Up(5.1f).Ball(0.4f, Palette.White, 5);
        mesh.BothSides().Beam(new(0.9f, 3, 0), new(2, 2.4f, -0.3f), 0.55f, Roofs[look % Roofs.Length]);
    }

    /// <summary>A cable car that hangs from the origin.</summary>
    public static void Gondola(MeshBuilder mesh, int look)
    {
        Color paint = Roofs[look % Roofs.Length];
        mesh.Up(-3).Box(0.4f, 3.3f, 0.4f, Palette.Iron);
        // The cabin is drawn from -8.4 up to -2.8, so it closes over the rod's foot at -3.
        mesh.Up(-8.4f).Lathe(6, [paint, Palette.Glass, paint, Fresh], (2.2f, 0), (3, 2.2f), (2.8f, 4.2f), (2.6f, 4.9f), (0.6f, 5.6f));
    }
}
