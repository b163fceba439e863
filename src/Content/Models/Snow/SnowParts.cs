namespace Pithead.Content;

/// <summary>The parts that the snow mine's machines and buildings share. Those for walls expect a wall that faces -z.</summary>
public static class SnowParts
{
    public static readonly Color Fresh = Color.Hex(0xFBFDFF);
    public static readonly Color Ice = Color.Hex(0x9EDDF5);
    public static readonly Color Needles = Color.Hex(0x2F7F6B);
    public static readonly Color Larch = Color.Hex(0xB97B49);
    public static readonly Color Lamplight = Color.Hex(0xFFDF6E);
    public static readonly Color Barn = Color.Hex(0xC8453C);
    public static readonly Color Stone = Color.Hex(0x93A1B6);

    private const float LogHeight = 1.6f;

    /// <summary>A pitched roof with its ridge along x, snowed on from the ridge down, so that its colour shows along the eaves.</summary>
    public static void SnowyRoof(this MeshBuilder mesh, float width, float rise, float depth, Color roof, Color gable, float eaves = 1.3f)
    {
        mesh.GableRoof(width, rise, depth, roof, gable, eaves);
        float span = width + 2 * eaves - 1.4f;
        int tongues = Math.Max(3, (int)(span / 3.2f));
        var dice = new Dice((int)(width * 7 + depth));
        for (int i = 0; i < tongues; i++)
        {
            float reach = depth / 2 * dice.Range(0.56f, 0.66f) + (i % 2) * depth * 0.05f;
            float edge = rise + 0.6f - rise * reach / (depth / 2);
            mesh.At((i + 0.5f - tongues / 2f) * span / tongues, 0, 0).Extrude(
                span / tongues, Fresh, (-reach, edge), (0, rise), (reach, edge), (reach - 0.2f, edge + 1), (0, rise + 1.7f), (0.2f - reach, edge + 1));
        }

        mesh.At(0, -rise * eaves / (depth / 2) + 0.1f, 0.2f - depth / 2 - eaves).Icicles(width);
    }

    /// <summary>A row of icicles along x, hanging from the origin.</summary>
    public static void Icicles(this MeshBuilder mesh, float length)
    {
        var dice = new Dice((int)length);
        for (float x = 0.6f - length / 2; x < length / 2; x += dice.Range(1.2f, 3))
        {
            mesh.At(x, 0, 0).Pitch(180).Cone(0.45f, dice.Range(0.9f, 2.3f), Ice, 3);
        }
    }

    /// <summary>A cushion of snow on something flat.</summary>
    public static void SnowCover(this MeshBuilder mesh, float width, float depth, float height = 0.7f) =>
        mesh.Taper(width, height, depth, width - 1.2f * height, depth - 1.2f * height, Fresh, height * 0.45f);

    public static void Drift(this MeshBuilder mesh, float width, float height, float depth, int seed) =>
        mesh.Heap(width, height, depth, 0.55f, seed, [Fresh, Fresh, Palette.Snow], sides: 7, rings: 2);

    /// <summary>Walls of logs whose ends cross at the corners.</summary>
    public static void LogWalls(this MeshBuilder mesh, float width, float height, float depth, Color? wood = null)
    {
        Color color = wood ?? Larch;
        int courses = Math.Max(1, (int)MathF.Round(height / LogHeight));
        float course = height / courses;
        mesh.Box(width, height, depth, color);
        (MeshBuilder fronts, MeshBuilder flanks) = mesh.Row(courses, 0, course, 0).Walls(width - 0.06f, depth - 0.06f);
        fronts.Panel(width, course * 0.22f, color.Shade(0.7f));
        flanks.Panel(depth, course * 0.22f, color.Shade(0.7f));
        MeshBuilder ends = mesh.Up(course * 0.15f).Row(courses, 0, course, 0).Across(2, width - 1);
        ends.At(0, 0, -depth / 2 - 0.3f).Box(1.1f, course * 0.75f, 1, Palette.Plank);
        mesh.At(-width / 2 - 0.3f, course * 0.15f, 0).Row(courses, 0, course, 0).Along(2, depth - 1).Box(1, course * 0.75f, 1.1f, Palette.Plank);
    }

    /// <summary>A lamp-lit window with glazing bars and snow on its sill.</summary>
    public static void WarmWindow(this MeshBuilder wall, float width, float height, Color? shutters = null)
    {
        MeshBuilder face = wall.Over();
        face.Up(-0.3f).Panel(width + 0.6f, height + 0.6f, Palette.White);
        face.Over().Panel(width, height, Lamplight);
        face.Over().Over().Panel(0.25f, height, Palette.Timber);
        face.Over().Over().Up(height / 2).Panel(width, 0.25f, Palette.Timber);
        wall.Up(-0.7f).Box(width + 1, 0.5f, 1.1f, Fresh);
        if (shutters is { } paint)
        {
            face.Up(-0.1f).Across(2, width * 1.45f + 0.6f).Panel(width * 0.42f, height + 0.2f, paint);
        }
    }

    /// <summary>A fir about 18 high, with snow on every tier.</summary>
    public static void Fir(this MeshBuilder mesh, int seed)
    {
        var dice = new Dice(seed);
        Color green = Needles.Shade(dice.Range(0.88f, 1.22f));
        mesh.Cone(0.9f, 3.5f, Palette.Timber, 4, 0.7f);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 5.6f - 1.35f * tier;
            mesh.Up(2.4f + 4.3f * tier).Yaw(dice.Range(0, 60))
                .Lathe(6, [green, Fresh], (radius, 0), (radius * (tier == 2 ? 0.58f : 0.74f), tier == 2 ? 2.9f : 2), (0, 7));
        }
    }

    /// <summary>A timber post with a lantern on top.</summary>
    public static void LanternPost(this MeshBuilder mesh, float height = 9)
    {
        mesh.Box(0.8f, height, 0.8f, Palette.Timber);
        mesh.Up(height).Lathe(
            4, [Palette.Iron, Color.Hex(0xFFD65C), Palette.Iron, Fresh], (0.6f, 0), (1, 0.3f), (1.4f, 2.4f), (1.8f, 2.5f), (0, 3.7f));
    }

    /// <summary>A stack of logs along x under a cushion of snow.</summary>
    public static void Woodpile(this MeshBuilder mesh, float length)
    {
        for (int row = 0; row < 3; row++)
        {
            mesh.Up(0.9f + 1.45f * row).Along(4 - row, 1.7f).Roll(-90).Up(-length / 2)
                .Lathe(6, [Palette.Plank, Palette.Timber, Palette.Plank], (0.01f, 0), (0.95f, 0), (0.95f, length), (0.01f, length));
        }

        mesh.Up(4.4f).SnowCover(length - 0.8f, 3.2f);
    }

    /// <summary>A ski along z with its tip turned up, on a strut.</summary>
    public static void Ski(this MeshBuilder mesh, float width, float length, Color color)
    {
        float end = length / 2;
        mesh.Extrude(width, color, (-end, 0), (end - 1.2f, 0), (end, 1.1f), (end - 0.3f, 1.3f), (end - 1.35f, 0.35f), (-end, 0.35f));
        mesh.Taper(0.4f, 2.4f, 1.8f, 0.4f, 0.5f, Palette.Iron);
    }

    /// <summary>A three-cornered track that takes the place of a wheel, its hubs showing towards +x.</summary>
    public static void TrackPod(this MeshBuilder mesh, float width, float height, float length, Color hub)
    {
        float end = length / 2;
        mesh.Extrude(width, Palette.Tyre, (0.5f - end, 0), (end - 0.5f, 0), (end, 0.9f), (0.7f, height), (-0.7f, height), (-end, 0.9f));
        MeshBuilder outside = mesh.Wall(Side.East, width / 2);
        outside.Up(height * 0.6f).Spot(height * 0.27f, hub, 8);
        outside.Up(0.75f).Across(2, length - 2).Spot(0.52f, Palette.Chrome, 6);
        mesh.BothEnds().Aimed(new(0, 0.9f, end), new(0, height, 0.7f)).At(0, 0, 0.5f).Row(3, 0, 0, height * 0.33f)
            .Plate(width, 0.35f, Palette.Tyre.Shade(1.8f));
    }

    /// <summary>A V-shaped snow plough whose point is on the origin.</summary>
    public static void Plough(this MeshBuilder mesh, float width, float height, Color color, Color edge)
    {
        float wing = width / 2 / MathF.Cos(22 * Maths.DegToRad);
        MeshBuilder blade = mesh.BothSides().Yaw(22).At(wing / 2, 0, 0);
        blade.Extrude(wing, color, (0.2f, 0), (-0.5f, height * 0.4f), (-0.5f, height * 0.75f), (-0.1f, height), (-0.9f, height), (-1, 0));
        blade.At(0, height, -0.5f).Box(wing, 0.25f, 0.9f, edge);
    }
}
