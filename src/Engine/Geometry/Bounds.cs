/*
 * Boxes are immutable values, combined and tested by their corners, with a point treated as a box
 * of no size.
 */
namespace Pithead.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Centered(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the result; no points at all give
        // a box of no size at the origin.
        Bounds bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
        {
            bounds = bounds.Including(new Bounds(point, point));
        }

        return bounds;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box around this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 half = Size * 0.5f;
        // Absolute values add up each axis's farthest reach: half sizes (1, 2, 0) turned a quarter
        // about Z reach (2, 1, 0).
        Vector3 reach = (Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z).AsVector3();
        Vector3 center = Vector3.Transform(Center, m);
        return new Bounds(center - reach, center + reach);
    }
}
