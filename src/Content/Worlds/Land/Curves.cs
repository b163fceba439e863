namespace Pithead.Content;

/// <summary>Lines and outlines on the ground.</summary>
public static class Curves
{
    private const float Step = 7;

    /// <summary>A smooth line through the points.</summary>
    public static Vector3[] Through(params (float X, float Z)[] points) => Through(Corners(points));

    public static Vector3[] Through(IReadOnlyList<Vector3> points)
    {
        List<Vector3> line = [];
        for (int i = 0; i + 1 < points.Count; i++)
        {
            (Vector3 from, Vector3 to) = (points[i], points[i + 1]);
            float length = Vector3.Distance(from, to);
            Vector3 leave = from + Heading(points, i) * length / 3;
            Vector3 arrive = to - Heading(points, i + 1) * length / 3;
            int steps = Math.Clamp((int)(length / Step), 3, 10);
            for (int step = 0; step < steps; step++)
            {
                float t = step / (float)steps;
                float s = 1 - t;
                line.Add(s * s * s * from + 3 * s * s * t * leave + 3 * s * t * t * arrive + t * t * t * to);
            }
        }

        return [.. line, points[^1]];
    }

    /// <summary>The points as they are, for straight lines and sharp outlines.</summary>
    public static Vector3[] Corners(params (float X, float Z)[] points) => [.. points.Select(point => SitePlan.Ground(point.X, point.Z))];

    public static Vector3[] Rectangle(float west, float south, float east, float north, float radius = 0) =>
        Rounded(radius, (west, south), (west, north), (east, north), (east, south));

    /// <summary>An outline with its corners rounded off.</summary>
    public static Vector3[] Rounded(float radius, params (float X, float Z)[] points)
    {
        Vector3[] corners = Corners(points);
        return radius <= 0 ? corners : [.. corners.SelectMany(Round)];

        IEnumerable<Vector3> Round(Vector3 corner, int i)
        {
            Vector3 from = Towards(corner, corners[(i + corners.Length - 1) % corners.Length]);
            Vector3 to = Towards(corner, corners[(i + 1) % corners.Length]);
            return Enumerable.Range(0, 5).Select(step => step / 4f)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
        }

        Vector3 Towards(Vector3 corner, Vector3 other) =>
            Maths.MoveTowards(corner, other, Math.Min(radius, Vector3.Distance(corner, other) * 0.48f));
    }

    /// <summary>An oval outline. With a seed it is uneven, and the same seed gives the same shape at any size.</summary>
    public static Vector3[] Oval(float x, float z, float radiusX, float radiusZ, int seed = 0, int sides = 24) =>
    [
        .. Enumerable.Range(0, sides).Select(i => i * MathF.Tau / sides).Select(angle =>
        {
            float reach = seed == 0 ? 1 : 1 + 0.1f * MathF.Sin(2 * angle + seed) + 0.08f * MathF.Sin(3 * angle + seed * 2.3f);
            return SitePlan.Ground(x + MathF.Sin(angle) * radiusX * reach, z + MathF.Cos(angle) * radiusZ * reach);
        }),
    ];

    /// <summary>The line moved sideways; a positive distance is to its right.</summary>
    public static Vector3[] Beside(this IReadOnlyList<Vector3> line, float distance) =>
        [.. line.Select((point, i) => point + Vector3.Cross(Vector3.UnitY, Heading(line, i)) * distance)];

    /// <summary>Evenly spaced places on a line, each with the yaw that turns +z along it.</summary>
    public static IEnumerable<(Vector3 At, float Yaw)> Every(this IReadOnlyList<Vector3> line, float spacing)
    {
        float next = spacing / 2;
        for (int i = 1; i < line.Count; i++)
        {
            Vector3 leg = line[i] - line[i - 1];
            for (; next < leg.Length(); next += spacing)
            {
                yield return (line[i - 1] + leg.Normalized() * next, MathF.Atan2(leg.X, leg.Z) * Maths.RadToDeg);
            }

            next -= leg.Length();
        }
    }

    /// <summary>Smooth noise from 0 to 1, with features about <paramref name="size"/> across: woods, clearings, shades of grass.</summary>
    public static float Noise(Vector3 at, float size, int seed)
    {
        (float x, float z) = (at.X / size, at.Z / size);
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        return float.Lerp(Across(row), Across(row + 1), Ease(z - row));

        float Across(int line) => float.Lerp(Knot(column, line), Knot(column + 1, line), Ease(x - column));

        float Knot(int i, int j) => new Dice(i * 7919 + j * 104729 + seed * 31).Next();

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    private static Vector3 Heading(IReadOnlyList<Vector3> line, int i) =>
        ((line[i] - line[Math.Max(i - 1, 0)]).Normalized() + (line[Math.Min(i + 1, line.Count - 1)] - line[i]).Normalized()).Normalized();
}
