namespace Pithead.Engine;

/// <summary>The white meshes that effects tint and scale.</summary>
internal static class EffectMeshes
{
    /// <summary>A faceted ball of twenty sides, one unit across: a lump of coal or a puff of dust.</summary>
    public static Mesh Lump { get; } = BuildLump();

    /// <summary>A level square, one unit wide, from the origin to one unit ahead.</summary>
    public static Mesh Strip { get; } =
        new([new(-0.5f, 0f, 0f), new(-0.5f, 0f, 1f), new(0.5f, 0f, 1f), new(0.5f, 0f, 0f)], null, null, [0, 1, 2, 0, 2, 3]);

    private static Mesh BuildLump()
    {
        const int Sides = 5;
        List<Vector3> corners = [];
        Vector3 top = Vector3.UnitY / 2f;
        for (int i = 0; i < 2 * Sides; i += 2)
        {
            corners.AddRange(top, Belt(i), Belt(i + 2));
            corners.AddRange(Belt(i), Belt(i + 1), Belt(i + 2));
            corners.AddRange(Belt(i + 2), Belt(i + 1), Belt(i + 3));
            corners.AddRange(-top, Belt(i + 3), Belt(i + 1));
        }

        return new Mesh([.. corners], null, null, [.. Enumerable.Range(0, corners.Count)]) { Name = nameof(Lump) };

        // The corners between the poles zigzag round the middle.
        static Vector3 Belt(int index)
        {
            (float sin, float cos) = float.SinCosPi((float)index / Sides);
            return Vector3.Normalize(new Vector3(sin, index % 2 == 0 ? 0.5f : -0.5f, cos)) / 2f;
        }
    }
}
