namespace Pithead.Content;

/// <summary>
/// The discs of the rotating drill. The game digs a disc's vertices and saves which, so it gets a sparse grid that isn't drawn, and
/// <see cref="DiscLook"/> shows that as facets. Renumbering the grid would scramble the discs in existing saves.
/// </summary>
public static class CoalDiscs
{
    public const float InnerRadius = 10;
    public const float Radius = 40;
    public const int Rings = 3;
    public const float RingWidth = (Radius - InnerRadius) / Rings;

    private const int Sectors = 60;
    private const int Rows = 3 * Rings;
    private const float RowWidth = (Radius - InnerRadius) / Rows;

    /// <summary>The middle of each ring, from the outside in.</summary>
    public static IEnumerable<float> Reaches => Enumerable.Range(0, Rings).Select(ring => Radius - (ring + 0.5f) * RingWidth);

    /// <summary>Every second disc is frozen over, or a cut into the one above it would be coal on coal and not show.</summary>
    public static Node Build(Node parent, int number)
    {
        Node disc = parent.AddChild("Disc");
        disc.Add(new MeshView { Mesh = Grid(), Enabled = false });
        disc.AddChild("Look").Add<MeshView>().Node.Add(new DiscLook { Seed = number, IsFrozen = number % 2 == 0 });
        return disc;
    }

    /// <summary>The rows of the top, between an inner and an outer row that lie on the underside and make the walls.</summary>
    private static Mesh Grid()
    {
        List<Vector3> points = [];
        List<int> triangles = [];
        for (int row = -1; row <= Rows; row++)
        {
            bool isFoot = row is -1 or Rows;
            float radius = InnerRadius + (isFoot ? Math.Clamp(row, 0.2f, Rows - 0.25f) : row + 0.5f) * RowWidth;
            for (int sector = 0; sector < Sectors; sector++)
            {
                (float sin, float cos) = MathF.SinCos(sector * MathF.Tau / Sectors);
                (int here, int next) = (points.Count, points.Count - sector + (sector + 1) % Sectors);
                points.Add(new Vector3(sin * radius, isFoot ? CircularCoalCom.DugHeight : CircularCoalCom.TopHeight, cos * radius));
                if (row < Rows)
                {
                    triangles.AddRange([here, here + Sectors, next + Sectors, here, next + Sectors, next]);
                }
            }
        }

        return new Mesh([.. points], normals: null, colors: null, [.. triangles]);
    }
}
