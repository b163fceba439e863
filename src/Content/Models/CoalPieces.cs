namespace Pithead.Content;

/// <summary>
/// The coal of a straight seam. A cell is one step of a strip: its width, its height and the depth that one chunk takes off it.
/// </summary>
public static class CoalPieces
{
    /// <summary>The game stands a drill half of this below a chunk's mesh, so chunks are that much lower than their cell.</summary>
    private const float ChunkClearance = 0.5f;

    /// <summary>Vehicles drive over the strips, so their tops stay this flat.</summary>
    private const float Roughness = 0.6f;

    /// <summary>How far in front of its strip the game puts a start coal.</summary>
    private const float StartOffset = 20;

    private const int Looks = 4;

    /// <summary>The share of boulders that show through a cover of earth.</summary>
    private const float OutcropShare = 0.4f;

    private static readonly Color Earth = Color.Hex(0xA98461);
    private static readonly float[] BoulderLanes = [0.14f, 0.84f, 0.48f];
    private static readonly Vector3 SunnySide = Vector3.Normalize(new(-1, 0, 0.2f));
    private static readonly Color Crack = Color.Hex(0x262B3E);
    private static readonly Color[] BoulderColors = [Color.Hex(0x3B445F), Color.Hex(0x414B68), Color.Hex(0x465170), Color.Hex(0x505C80)];

    /// <summary>A lump about one unit across.</summary>
    public static Mesh Lump => Meshes.Of(static mesh => mesh.Rock(0.55f, seed: 1, Palette.Coal));

    public static Node Rock(Node parent, string name, float radius) => parent.AddPart(
        name,
        static (mesh, size) =>
        {
            mesh.Rock(size * 0.95f, seed: 4, Palette.Coal);
            mesh.Around(3).At(size * 0.6f, -size * 0.3f, 0).Rock(size * 0.55f, seed: 9, Palette.Coal);
        },
        radius);

    /// <summary>A strip that hangs from its top, west, back corner and is as many cells long as its scale along z.</summary>
    public static Node Strip(Node parent, string name, Vector3 cell, int steps)
    {
        Node strip = parent.AddPart(name, Strata, cell);
        strip.LocalScale = new Vector3(1, 1, steps);
        StripCrust crust = strip.AddChild("Crust").Add(new MeshView { Material = Material.NoShadow }).Node.Add<StripCrust>();
        crust.Cell = cell;
        crust.Look = (parent.ChildCount - 1) % Looks;
        return strip;
    }

    /// <summary>The cell being cut: a rough face that is pushed into the strip, and lumps that break off it.</summary>
    public static Node Chunk(Node parent, string name, Vector3 cell, int variant)
    {
        Node chunk = parent.AddChild(name);
        chunk.AddPart("Coal", ChunkCore, cell).AddPart("Face", ChunkFace, (cell, variant));
        chunk.AddChild("Fragments0");
        AddFragments(chunk.AddChild("Fragments1"), cell, -cell.Z / 2 - 1, 5, variant);
        return chunk;
    }

    /// <summary>A whole cell whose sides bulge out of the wall that a neighbour has laid bare.</summary>
    public static Node Side(Node parent, string name, Vector3 cell, int variant) => parent.AddPart(name, Slice, (cell, variant));

    /// <summary>The scree at the foot of an untouched strip.</summary>
    public static Node Start(Node parent, string name, Vector3 cell) => parent.AddPart(name, Scree, cell);

    /// <summary>The same scree as loose lumps, for when a drill first runs into it.</summary>
    public static Node StartShatter(Node parent, string name, Vector3 cell)
    {
        Node shatter = parent.AddChild(name);
        AddFragments(shatter.AddChild("Fragments0"), cell, StartOffset - cell.Z - 1, 7, 5);
        return shatter;
    }

    /// <summary>The top of a strip's first cells, counted from its back, at their true size: boulders in coal or in earth.</summary>
    internal static void Crust(MeshBuilder mesh, (Vector3 Cell, int Cells, int Look, bool Earthy) strip)
    {
        Vector3 cell = strip.Cell;
        float length = strip.Cells * cell.Z;
        mesh.At(cell.X / 2, -MeshBuilder.MarkingLift, -length / 2).Plate(cell.X, length, strip.Earthy ? Earth : Crack);

        // Boulders are laid from the back, left and right by turns, so that cutting the front leaves the rest as it was.
        var dice = new Dice(strip.Look);
        Bounds room = Bounds.Around([new(0, 0, -length), new(cell.X, Roughness, 0)]);
        int count = 0;
        for (float back = 1; back < length; back += dice.Range(1.6f, 3.6f))
        {
            float across = BoulderLanes[count++ % BoulderLanes.Length] + dice.Range(-0.07f, 0.07f);
            var centre = new Vector3(cell.X * across, 0.04f, -back);
            float radius = cell.X * dice.Range(0.24f, 0.37f);
            if (!strip.Earthy)
            {
                Boulder(mesh, centre, radius, room, dice.Pick(BoulderColors), 1, dice);
            }
            else if (dice.Next() < OutcropShare)
            {
                Boulder(mesh, centre, radius * dice.Range(0.3f, 0.75f), room, dice.Pick(BoulderColors), 1, dice);
            }
            else if (dice.Next() < 0.5f)
            {
                Boulder(mesh, centre, radius, room, Earth.Shade(dice.Range(0.97f, 1.08f)), 0.25f, dice);
            }
        }
    }

    /// <summary>It is too flat for the sun to model it, so its flanks are painted lighter and darker as if it were steep.</summary>
    private static void Boulder(MeshBuilder mesh, Vector3 centre, float radius, Bounds room, Color color, float relief, Dice dice)
    {
        const int Sides = 5;
        float turn = dice.Range(0, MathF.Tau);
        Vector3[] spokes =
        [
            .. Enumerable.Range(0, Sides).Select(i => turn + (i + dice.Range(-0.25f, 0.25f)) * MathF.Tau / Sides)
                .Select(angle => new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle))),
        ];
        Vector3[] foot =
            [.. spokes.Select(spoke => Vector3.Clamp(centre + spoke * radius * dice.Range(0.9f, 1.15f), room.Min, room.Max))];
        float height = Roughness * dice.Range(0.6f, 1);
        Vector3[] top = [.. foot.Select(point => Vector3.Lerp(centre, point, dice.Range(0.3f, 0.62f)) with { Y = height })];
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            Color flank = color.Shade(1 + relief * (0.3f * Vector3.Dot(Vector3.Normalize(spokes[i] + spokes[next]), SunnySide) - 0.16f));
            mesh.Facet(foot[i], foot[next], top[next], flank);
            mesh.Facet(foot[i], top[next], top[i], flank);
            if (i >= 2)
            {
                mesh.Facet(top[0], top[i - 1], top[i], color);
            }
        }
    }

    /// <summary>Level beds, which look the same however far the strip is stretched.</summary>
    private static void Strata(MeshBuilder mesh, Vector3 cell)
    {
        // The band of earth at the foot shows where one seam ends and the next begins.
        (float Share, Color Color)[] beds =
            [(0.2f, Palette.Rock), (0.25f, Palette.Coal[2]), (0.08f, Palette.Coal[6]), (0.3f, Palette.Coal[0]), (0.17f, Palette.Coal[4])];
        float y = -cell.Y;
        foreach ((float share, Color color) in beds)
        {
            mesh.At(cell.X / 2, y, -cell.Z / 2).Sleeve(cell.X, share * cell.Y, cell.Z, color);
            y += share * cell.Y;
        }
    }

    private static void ChunkCore(MeshBuilder mesh, Vector3 cell) =>
        mesh.Up(-cell.Y / 2).Box(cell.X - 0.2f, cell.Y - ChunkClearance, cell.Z, Palette.Coal[2]);

    private static void ChunkFace(MeshBuilder mesh, (Vector3 Cell, int Variant) chunk)
    {
        const int Across = 5;
        Vector3 cell = chunk.Cell;
        var dice = new Dice(chunk.Variant);
        for (int i = 0; i < Across; i++)
        {
            float x = ((i + 0.5f) / Across - 0.5f) * (cell.X - 1);
            mesh.At(x, cell.Y * 0.2f, -cell.Z * 0.15f).Rock(cell.Y * dice.Range(0.36f, 0.44f), chunk.Variant * 20 + i, Palette.Coal);
            mesh.At(x + dice.Range(-0.8f, 0.8f), -cell.Y * 0.27f, -cell.Z * 0.45f)
                .Rock(cell.Y * dice.Range(0.26f, 0.36f), chunk.Variant * 20 + 10 + i, Palette.Coal);
        }
    }

    private static void Slice(MeshBuilder mesh, (Vector3 Cell, int Variant) slice)
    {
        Vector3 cell = slice.Cell;
        var dice = new Dice(slice.Variant);
        MeshBuilder block = mesh.Up(-cell.Y / 2);
        float top = cell.Y - 0.3f;
        block.Sleeve(cell.X - 0.1f, top, cell.Z - 0.05f, Palette.Coal[2]);
        block.Up(top).Heap(cell.X, 0.28f, cell.Z, 1, slice.Variant, BoulderColors, sides: 4, rings: 1);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.At(side * (cell.X / 2 - 0.1f), 0.35f, 0).Roll(-90 * side)
                .Heap(top * 0.85f, dice.Range(0.9f, 1.6f), cell.Z * 1.1f, 0.6f, slice.Variant + side, Palette.Coal, sides: 4, rings: 2);
        }
    }

    private static void Scree(MeshBuilder mesh, Vector3 cell)
    {
        var dice = new Dice(12);
        MeshBuilder foot = mesh.At(0, -cell.Y / 2, StartOffset - cell.Z / 2);
        for (int i = 0; i < 4; i++)
        {
            float x = (i - 1.5f) * cell.X / 4;
            foot.At(x, cell.Y * 0.45f, 0).Rock(cell.Y * dice.Range(0.5f, 0.6f), i, Palette.Coal);
            foot.At(x + dice.Range(-1, 1), cell.Y * 0.2f, -dice.Range(3, 4.5f))
                .Rock(cell.Y * dice.Range(0.22f, 0.36f), 10 + i, Palette.Coal);
        }
    }

    private static void AddFragments(Node group, Vector3 cell, float z, int count, int seed)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            Vector3 at = new(((i + 0.5f) / count - 0.5f) * cell.X * 0.9f, cell.Y * dice.Range(0.2f, 0.55f), z + dice.Range(-0.5f, 0.5f));
            Node fragment = group.AddPart("Fragment", Lump, at);
            fragment.LocalScale = new Vector3(dice.Range(1.5f, 2.3f));
            fragment.LocalEulerAngles = dice.Offset(180);
        }
    }
}
