namespace Pithead.Content;

/// <summary>The parts that vehicles and machines are put together from. All face +z.</summary>
public static class MachineParts
{
    /// <summary>A wheel centred on the origin, its hub showing towards +x.</summary>
    public static void Wheel(this MeshBuilder mesh, float radius, float width, Color hub)
    {
        float half = width / 2;
        mesh.Roll(-90).Lathe(
            10,
            [Palette.Tyre, Palette.Tyre.Shade(1.25f), hub],
            (radius, -half),
            (radius, half * 0.55f),
            (radius * 0.6f, half),
            (0, half * 0.6f));
        mesh.At(half * 0.6f, 0, 0).Roll(-90).Cone(radius * 0.32f, half * 0.5f, Palette.Iron, 4, radius * 0.24f);
    }

    /// <summary>Adds a pair of wheels that roll as the vehicle moves; the track is measured between their middles.</summary>
    public static Node AddAxle(this Node vehicle, float z, float radius, float width, float track, Color hub)
    {
        Node axle = vehicle.AddPart(
            "Axle",
            static (mesh, size) => mesh.BothSides().At(size.track / 2, 0, 0).Wheel(size.radius, size.width, size.hub),
            (radius, width, track, hub),
            new Vector3(0, radius, z));
        axle.Add<RollingWheel>().Radius = radius;
        return axle;
    }

    /// <summary>One caterpillar track standing on the origin, its road wheels showing towards +x.</summary>
    public static void Track(this MeshBuilder mesh, float width, float height, float length, Color hub, int wheels = 3)
    {
        float end = length / 2;
        float round = height * 0.32f;
        mesh.Extrude(
            width,
            Palette.Tyre,
            (round - end, 0), (end - round, 0), (end, round), (end, height - round),
            (end - round, height), (round - end, height), (-end, height - round), (-end, round));
        MeshBuilder outside = mesh.Up(height / 2).Wall(Side.East, width / 2);
        outside.Up(-height * 0.14f).Panel(length - height, height * 0.28f, Palette.Steel);
        MeshBuilder hubs = outside.Over().Across(wheels, (length - height) / (wheels - 1));
        hubs.Spot(height * 0.36f, hub, 8);
        hubs.Over().Spot(height * 0.14f, Palette.Iron, 4);

        Color cleat = Palette.Tyre.Shade(1.7f);
        mesh.Up(height).Along((int)((length - 2 * round) / 1.2f), 1.2f).Plate(width, 0.4f, cleat);
        mesh.Around(2).At(0, round, -end).Row(2, 0, height - 2 * round - 0.3f, 0).Panel(width, 0.3f, cleat);
    }

    /// <summary>A driver's cab with a raked windscreen, glazed all round under a roof of its own colour.</summary>
    public static void Cab(this MeshBuilder mesh, float width, float height, float depth, Color body, Color roof)
    {
        const float RoofThickness = 0.4f;
        float sill = height * 0.42f;
        float glazing = height - sill - RoofThickness;
        float rake = depth * 0.2f;
        float pillar = Math.Min(0.34f, width * 0.09f);
        mesh.Box(width, sill, depth, body);

        MeshBuilder upper = mesh.Up(sill);
        upper.Taper(width, glazing, depth, width, depth - rake, body, shift: -rake / 2);
        float front = depth / 2 - pillar;
        upper.BothSides().Wall(Side.East, width / 2).Marking(
            Palette.Glass, (-front, 0.1f), (front, 0.1f), (front - rake, glazing - 0.1f), (-front, glazing - 0.1f));
        upper.At(0, 0.1f, -depth / 2).Panel(width - 2 * pillar, glazing - 0.2f, Palette.Glass);
        upper.Wall(Side.North, depth / 2).Pitch(float.RadiansToDegrees(MathF.Atan2(rake, glazing))).Up(0.1f)
            .Pane(width - 2 * pillar, MathF.Sqrt(glazing * glazing + rake * rake) - 0.2f);
        upper.At(0, glazing, -rake / 2).Box(width + 0.24f, RoofThickness, depth - rake + 0.3f, roof, 0.2f);
    }

    /// <summary>A sheet of glass with a glint, on a wall that faces -z.</summary>
    public static void Pane(this MeshBuilder wall, float width, float height)
    {
        wall.Panel(width, height, Palette.Glass);
        wall.Over().Scaled(width, height, 1).Marking(Palette.Glint, (-0.36f, 0), (-0.16f, 0), (0.08f, 1), (-0.12f, 1));
    }

    /// <summary>A dark grille with bright bars, on a wall that faces -z.</summary>
    public static void Grille(this MeshBuilder wall, float width, float height, Color bars, int count = 3)
    {
        wall.Panel(width, height, Palette.Tyre);
        float pitch = height / (count + 0.5f);
        wall.Over().Up(pitch * 0.55f).Row(count, 0, pitch, 0).Panel(width * 0.86f, pitch * 0.4f, bars);
    }

    /// <summary>Slanting yellow and black stripes, on a wall that faces -z.</summary>
    public static void HazardStripes(this MeshBuilder wall, float width, float height)
    {
        wall.Panel(width, height, Palette.Hazard);
        int count = Math.Max(2, (int)(width / height / 1.6f));
        float step = width / count;
        wall.Over().Across(count, step).Marking(Palette.Tyre, (-step / 2, 0), (0, 0), (step / 2, height), (0, height));
    }

    /// <summary>A toothed drum along x, centred on the origin; the radius is to the tips of its teeth.</summary>
    public static void Roller(this MeshBuilder mesh, float radius, float length, Color drum, Color teeth, int rows = 5, int teethInRow = 6)
    {
        float core = radius * 0.68f;
        mesh.Drum(core, length, drum);
        float spacing = length / rows;
        for (int row = 0; row < rows; row++)
        {
            mesh.At((row - (rows - 1) / 2f) * spacing, 0, 0).Pitch(row * 180f / teethInRow).AroundAxle(teethInRow).Up(core * 0.88f)
                .Pitch(14).Cone(Math.Min(spacing * 0.55f, radius * 0.3f), radius - core * 0.8f, teeth, 3);
        }
    }

    /// <summary>A spoked wheel along x, centred on the origin, for flywheels and railway wheels.</summary>
    public static void SpokedWheel(this MeshBuilder mesh, float radius, float width, Color rim, Color spokes)
    {
        mesh.Drum(radius, width, rim, 12);
        MeshBuilder face = mesh.Wall(Side.East, width / 2);
        face.Spot(radius * 0.8f, Palette.Tyre, 12);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            face.Over().Roll(spoke * 60).Up(-radius * 0.8f).Panel(radius * 0.26f, radius * 1.6f, spokes);
        }

        face.Over().Over().Spot(radius * 0.28f, rim, 6);
    }

    public static void Exhaust(this MeshBuilder mesh, float radius, float height, Color color) =>
        mesh.Lathe(6, [color, Palette.Tyre], (radius, 0), (radius, height - radius), (radius * 0.8f, height));

    public static void Beacon(this MeshBuilder mesh, float radius = 0.42f) =>
        mesh.Cone(radius, radius * 1.6f, Palette.Amber, 6, radius * 0.7f);

    /// <summary>A round lamp in a dark bezel, centred on the origin of a wall that faces -z.</summary>
    public static void Headlamp(this MeshBuilder wall, float radius)
    {
        wall.Spot(radius, Palette.Iron, 8);
        wall.Over().Spot(radius * 0.76f, Palette.Lamp, 8);
    }

    /// <summary>A row of floodlights that shine towards +z.</summary>
    public static void LightBar(this MeshBuilder mesh, int lamps, Color housing)
    {
        mesh.Box(lamps * 0.8f + 0.2f, 0.65f, 0.5f, housing);
        mesh.Up(0.1f).Wall(Side.North, 0.25f).Across(lamps, 0.8f).Panel(0.6f, 0.45f, Palette.Lamp);
    }

    /// <summary>A ladder on a wall that faces -z.</summary>
    public static void Ladder(this MeshBuilder wall, float width, float height, Color color)
    {
        MeshBuilder face = wall.Over();
        face.Across(2, width).Panel(width * 0.18f, height, color);
        int rungs = Math.Max(2, (int)(height / width / 0.7f));
        face.Up(height / rungs / 2).Row(rungs, 0, height / rungs, 0).Panel(width, width * 0.16f, color);
    }

    /// <summary>A handrail that stands on the line through the points.</summary>
    public static void Railing(this MeshBuilder mesh, float height, Color color, params Vector3[] points)
    {
        float thickness = height * 0.16f;
        Vector3 rise = Vector3.UnitY * height;
        mesh.At(points[0]).Box(thickness, height, thickness, color);
        for (int i = 1; i < points.Length; i++)
        {
            mesh.Beam(points[i - 1] + rise, points[i] + rise, thickness * 1.2f, color);
            int posts = Math.Max(1, (int)(Vector3.Distance(points[i - 1], points[i]) / (height * 2.2f)));
            for (int post = 1; post <= posts; post++)
            {
                mesh.At(Vector3.Lerp(points[i - 1], points[i], post / (float)posts)).Box(thickness, height, thickness, color);
            }
        }
    }

    /// <summary>An upright lattice of four legs with zigzag bracing; pitch it by 90 for a jib.</summary>
    public static void Truss(this MeshBuilder mesh, float width, float height, Color color)
    {
        float half = width / 2;
        float bar = width * 0.2f;
        mesh.Corners(half, half).Box(bar, height, bar, color);
        int bays = Math.Max(1, (int)MathF.Round(height / width / 1.1f));
        for (int bay = 0; bay < bays; bay++)
        {
            float lean = bay % 2 == 0 ? half : -half;
            mesh.Around(4).Beam(new(-lean, bay * height / bays, half), new(lean, (bay + 1) * height / bays, half), bar * 0.65f, color);
        }
    }

    /// <summary>A load of coal that fills a bed of this size, with a few loose lumps on top.</summary>
    public static void CoalLoad(this MeshBuilder mesh, float width, float height, float depth, int seed, int lumps = 4)
    {
        mesh.Heap(width, height, depth, 1, seed, Palette.Coal);
        var dice = new Dice(seed);
        for (int lump = 0; lump < lumps; lump++)
        {
            float along = (lump + 0.5f) / lumps - 0.5f;
            float across = (lump % 2 - 0.5f) * dice.Range(0.25f, 0.45f);
            mesh.At(across * width, height * (0.86f - along * along), along * depth * 0.72f)
                .Rock(Math.Min(Math.Min(width, depth), 2.4f * height) * dice.Range(0.18f, 0.24f), seed + lump, Palette.Coal);
        }
    }

    /// <summary>A worker from the waist up, 2.3 high, in a hard hat.</summary>
    public static void Driver(this MeshBuilder mesh, Color jacket, Color hat)
    {
        mesh.Taper(1.3f, 1.1f, 0.9f, 1.5f, 0.7f, jacket);
        mesh.Up(1.1f).Cylinder(0.5f, 0.65f, Palette.Skin, 6);
        mesh.Up(1.7f).Lathe(6, hat, (0.78f, 0), (0.55f, 0.15f), (0.42f, 0.5f), (0, 0.62f));
    }
}
