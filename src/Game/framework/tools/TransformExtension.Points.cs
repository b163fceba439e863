namespace Pithead.Framework;

// Extensions on points. Areas lie on the ground plane: heights don't count.
public static partial class TransformExtension
{
    public static float DistanceXZ(this Vector3 a, Vector3 b) => Vector2.Distance(a.XZ(), b.XZ());

    public static float DistanceXY(this Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY());

    public static Vector3 IgnoreY(this Vector3 point) => point.WithY(0f);

    public static Vector3 SimplePlus(this Vector3 point, float amount) => point + new Vector3(amount);

    public static bool IsLegal(this Vector3 point) => float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    public static Vector3 GetCenter(this IReadOnlyCollection<Vector3> points) => points.Aggregate(Vector3.Add) / points.Count;

    /// <summary>The point moved to just above the ground of a layer; unchanged where there is none.</summary>
    public static Vector3 GetGroundPos(this Vector3 point, int layer)
    {
        const float Reach = 10000f;
        const float Clearance = 0.03f;
        var fromAbove = new Ray(point + Vector3.UnitY * Reach, -Vector3.UnitY);
        return Physics.Raycast(fromAbove, out RayHit hit, 2f * Reach, Layers.Mask(layer)) ? point.WithY(hit.Point.Y + Clearance) : point;
    }

    /// <summary>The turn about z, in degrees, that points the x axis from one point to another.</summary>
    public static float GetZRotAngle(this Vector3 from, Vector3 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadToDeg;

    /// <summary>The foot of the perpendicular from a point to the line through a and b.</summary>
    public static Vector3 GetVerticalPointOfLine(this Vector3 point, Vector3 a, Vector3 b)
    {
        Vector3 along = (b - a).Normalized();
        return a + along * Vector3.Dot(point - a, along);
    }

    /// <summary>Whether a line from the point towards +x crosses the outline an odd number of times.</summary>
    public static bool IsInArea(this Vector3 point, IReadOnlyList<Vector3> polygon)
    {
        bool inside = false;
        for (int i = 0, previous = polygon.Count - 1; i < polygon.Count; previous = i++)
        {
            (Vector3 a, Vector3 b) = (polygon[i], polygon[previous]);
            inside ^= a.Z > point.Z != b.Z > point.Z && point.X < a.X + (b.X - a.X) * (point.Z - a.Z) / (b.Z - a.Z);
        }

        return inside;
    }

    public static bool IsINTriangle(this Vector3 point, Vector3 a, Vector3 b, Vector3 c) => point.IsInArea([a, b, c]);

    public static float TriangleArea(Vector3 a, Vector3 b, Vector3 c) => MathF.Abs(Vector3.Cross(b - a, c - a).Y) / 2f;
}
