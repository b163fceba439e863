namespace Pithead.Desktop;

/// <summary>The four sides of a view, for leaving out what can't be seen.</summary>
internal readonly struct Frustum
{
    // One lane for each side's plane.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 viewProjection)
    {
        (x, y, z, offset) = (Sides(viewProjection.X), Sides(viewProjection.Y), Sides(viewProjection.Z), Sides(viewProjection.W));

        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
    }

    public bool Touches(in Bounds box)
    {
        Vector4 deepest = Vector4.Max(x * box.Min.X, x * box.Max.X)
            + Vector4.Max(y * box.Min.Y, y * box.Max.Y)
            + Vector4.Max(z * box.Min.Z, z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(deepest + offset, Vector4.Zero);
    }
}
