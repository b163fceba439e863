namespace Pithead.Content;

/// <summary>The first world's small area before and after it is bought. Both are centred on their pivot.</summary>
public static class PitQuarry
{
    private const float Width = 90;
    private const float Length = 150;

    /// <summary>A fenced green hill with coal showing through.</summary>
    public static Node Hill(Node parent)
    {
        Node hill = parent.AddPart("Hill", Outcrop).Still();
        hill.AddPart("Verge", static mesh => mesh.Up(0.05f).Scaled(0.62f, 1, 1).Cylinder(68, 0.05f, Palette.Sand, 14))
            .Get<MeshView>().Material = Material.NoShadow;
        return hill;
    }

    /// <summary>The yard that the gantry runs in.</summary>
    public static Node Yard(Node parent, float floorHeight)
    {
        Node yard = parent.AddPart("Yard", Floor, floorHeight);
        yard.Get<MeshView>().Material = Material.NoShadow;
        yard.AddPart("Fittings", Fittings).Still();
        return yard;
    }

    private static void Outcrop(MeshBuilder mesh)
    {
        Color[] turf = Color.Hex(0x78B650).Facets(0.05f);
        mesh.At(0, 0, 6).Heap(68, 15, 104, 1, seed: 4, turf, sides: 14, rings: 4);
        var dice = new Dice(9);
        (float X, float Y, float Z, float Radius)[] crags =
            [(-17, 6, -20, 9), (-4, 5, -33, 8), (-22, 5, 6, 8), (12, 4, -34, 6.5f), (-19, 4, 30, 6), (4, 12, 20, 7), (18, 7, -8, 6)];
        foreach ((float x, float y, float z, float radius) in crags)
        {
            mesh.At(x, y, z).Rock(radius, (int)z, Palette.Coal);
            mesh.At(x * 1.4f, y * 0.25f, z * 1.3f - 3).Rock(radius * dice.Range(0.35f, 0.5f), (int)x, Palette.Coal);
        }

        mesh.At(18, 4, 34).Tree(1, Palette.Leaf);
        mesh.At(3, 3, 48).Tree(2, Palette.Leaf);
        mesh.At(25, 3, 14).Tree(3, Palette.Leaf);
        mesh.At(-27, 0, -32).Bush(3.4f, 1);
        mesh.At(26, 0, -32).Bush(3, 2);

        const float HalfWidth = 40, HalfLength = 64;
        Fence(mesh.Across(2, 2 * HalfWidth), 2 * HalfLength);
        Fence(mesh.At(0, 0, HalfLength).Yaw(90), 2 * HalfWidth);
        Fence(mesh.At(0, 0, -HalfLength).Across(2, 48).Yaw(90), 32);
        MeshBuilder gate = mesh.At(0, 0, -HalfLength);
        gate.Across(2, 15).Box(1.4f, 6.5f, 1.4f, Palette.White, 0.3f);
        gate.Up(3).Box(15, 2.4f, 0.6f, Palette.White);
        gate.At(0, 3.2f, -0.3f).HazardStripes(13.6f, 2);
    }

    private static void Fence(MeshBuilder mesh, float length)
    {
        const float PostSpacing = 8;
        mesh.Along((int)(length / PostSpacing) + 1, PostSpacing).Box(1.1f, 4.4f, 1.1f, Palette.Timber);
        mesh.Up(1.4f).Row(2, 0, 1.7f, 0).Box(0.45f, 0.9f, length, Palette.Plank);
    }

    private static void Floor(MeshBuilder mesh, float height)
    {
        mesh.Box(Width, height - 0.1f, Length, Palette.Concrete, 0.3f);
        mesh.At(0, 0, 1).Box(BigCoal.Width + 6, height, Length - 20, Palette.Rock);
        mesh.At(0, height, 1).Across(8, 8).Plate(2.4f, Length - 28, Palette.Rock.Shade(0.93f));
        MeshBuilder tracks = mesh.At(0, height - 0.1f, 5).Across(2, 2 * PitGantry.RailOffset);
        tracks.Plate(6.4f, Length - 12, Palette.Steel);
        tracks.Up(0.05f).Along(34, 4).Plate(5.4f, 1.5f, Palette.Timber);
        tracks.Box(1.6f, 0.5f, Length - 13, Palette.Chrome);
    }

    private static void Fittings(MeshBuilder mesh)
    {
        MeshBuilder buffers = mesh.At(0, 0.4f, Length / 2 - 2).Across(2, 2 * PitGantry.RailOffset);
        buffers.Box(5, 3.6f, 2.4f, Palette.Red, 0.4f);
        buffers.At(0, 1.2f, -1.2f).HazardStripes(4.2f, 1.6f);

        MeshBuilder hut = mesh.At(-33, 0.4f, -69.5f);
        hut.Box(13, 6, 8, Palette.Cream);
        hut.Up(6).GableRoof(13, 3, 8, Palette.Roof, Palette.Cream);
        hut.At(-3, 0, -4).Door(2.8f, 4.6f, Palette.Timber, Palette.White);
        hut.At(2.6f, 2, -4).Window(3.4f, 2.6f, Palette.White);
        hut.Up(2).Wall(Side.West, 6.5f).Window(3, 2.6f, Palette.White);
        mesh.At(-23.5f, 0.4f, -72).Row(2, 0.6f, 0, 2.8f).Barrel(Palette.Red);
        mesh.At(-Width / 2 - 2, 0, 0).Along(4, 40).Yaw(-90).LampPost(14);
    }
}
