namespace Pithead.Content;

/// <summary>
/// One layer of the gantry drill's stack. It hangs from the middle of its top back edge and reaches towards -z, one cell for each unit
/// of its scale. Layers are bare coal and coal under earth by turns, so that a cut shows against the layer below.
/// </summary>
public static class BigCoal
{
    public const float Width = 64;
    public const float Thickness = 2.2f;
    public const float CellDepth = 4.312f;

    private const int Columns = 12;
    private const float Relief = 0.8f;

    private static readonly Color[] Earth = Color.Hex(0xB08A62).Facets(0.05f);
    private static readonly Color[] Coal = [Color.Hex(0x323950), Color.Hex(0x3B445F), Color.Hex(0x414B68), Color.Hex(0x4D5878)];
    private static readonly Color[] Boulders = Color.Hex(0x4A5575).Facets(0.18f);

    /// <summary>Adds the block, its face "changtan" and its start coal "FirstCoal", and returns the block.</summary>
    public static Node Build(Node parent, int cells, bool earthy)
    {
        Node block = parent.AddPart("Coal", Beds, earthy);
        block.LocalScale = new Vector3(1, 1, cells);
        Node face = parent.AddChild("changtan").AddPart("Face", Face, earthy);
        Node surface = block.AddChild("Surface");
        surface.Add<MeshView>().Material = Material.NoShadow;
        surface.Add(new LayerLook { Earthy = earthy, Face = face });

        Node start = parent.AddChild("FirstCoal", new Vector3(0, -Thickness / 2, -(cells + 1.5f) * CellDepth));
        start.AddPart("Whole", static mesh => Rubble(mesh, Thickness * 0.9f, 14, seed: 3));
        Node rubble = start.AddChild("Rubble");
        rubble.SetActive(false);
        Node fragments = rubble.AddChild("Fragments");
        var dice = new Dice(5);
        for (int i = 0; i < Columns; i++)
        {
            Node lump = fragments.AddPart("Fragment", CoalPieces.Lump, new Vector3(ColumnX(i + 0.5f), dice.Range(0, 3), -dice.Range(2, 6)));
            lump.LocalScale = new Vector3(dice.Range(2.6f, 3.8f));
            lump.LocalEulerAngles = dice.Offset(180);
        }

        return block;
    }

    /// <summary>The top and the craggy flanks of the cells that are left, at their true size.</summary>
    internal static void Surface(MeshBuilder mesh, (int Cells, bool Earthy) layer)
    {
        for (int row = 0; row < layer.Cells; row++)
        {
            var dice = new Dice(row * 2 + (layer.Earthy ? 1 : 0));
            float z = -(row + 0.5f) * CellDepth;
            for (int column = 0; column < Columns; column++)
            {
                Vector3 a = Knot(column, row), b = Knot(column + 1, row), c = Knot(column + 1, row + 1), d = Knot(column, row + 1);
                mesh.Facet(a, b, c, dice.Pick(layer.Earthy ? Earth : Coal));
                mesh.Facet(a, c, d, dice.Pick(layer.Earthy ? Earth : Coal));
            }

            // Boulders stay lower than a layer is thick, so that the one above hides them.
            for (int i = 0; i < (layer.Earthy ? 1 : 2); i++)
            {
                mesh.At(Width * dice.Range(-0.4f, 0.4f), 0.2f, z).Yaw(dice.Range(-30, 30))
                    .Scaled(dice.Range(2.4f, 4.6f), 1.8f, 2.8f).Rock(1, row + i, Boulders);
            }

            if (dice.Next() < 0.5f)
            {
                mesh.At(Width / 2 - 0.4f, -Thickness / 2, z).Scaled(1, 0.6f, 1.5f).Rock(dice.Range(1.2f, 1.7f), row, Coal);
            }
        }

        Vector3 Knot(int column, int row)
        {
            var dice = new Dice(row * 31 + column);
            bool side = column is 0 or Columns;
            bool end = row == 0 || row == layer.Cells;
            return new Vector3(
                ColumnX(column + (side ? 0 : dice.Range(-0.3f, 0.3f))),
                side || end ? 0 : dice.Range(0.05f, Relief),
                -(row + (end ? 0 : dice.Range(-0.3f, 0.3f))) * CellDepth);
        }
    }

    private static float ColumnX(float column) => (column / Columns - 0.5f) * Width;

    private static void Beds(MeshBuilder mesh, bool earthy)
    {
        const float CoalShare = 0.55f;
        MeshBuilder bed = mesh.At(0, -Thickness, -CellDepth / 2);
        bed.Sleeve(Width, Thickness * CoalShare, CellDepth, Coal[earthy ? 0 : 1]);
        bed.Up(Thickness * CoalShare).Box(Width, Thickness * (1 - CoalShare), CellDepth, earthy ? Earth[1] : Coal[3]);
    }

    /// <summary>One more cell, which the roller pushes into the block, so that the coal seems to go smoothly and not by cells.</summary>
    private static void Face(MeshBuilder mesh, bool earthy)
    {
        mesh.Up(-Thickness).Box(Width - 0.2f, Thickness - 0.05f, CellDepth, earthy ? Earth[1] : Coal[1]);
        Rubble(mesh.At(0, -0.4f, -CellDepth * 0.2f), 2, 18, seed: 7);
    }

    private static void Rubble(MeshBuilder mesh, float radius, int count, int seed)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            mesh.At(((i + 0.5f) / count - 0.5f) * (Width - 1), 0, dice.Range(-0.6f, 0.6f)).Scaled(1.25f, 1, 1)
                .Rock(radius * dice.Range(0.75f, 1.15f), seed + i, Palette.Coal);
        }
    }
}
