namespace Pithead.Content;

/// <summary>The plane geometry that the mesh builder needs for outlines.</summary>
internal static class Polygon
{
    /// <summary>The normal of a flat outline, as long as twice its area.</summary>
    public static Vector3 Normal(Vector3[] outline)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < outline.Length; i++)
        {
            normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        return normal;
    }

    /// <summary>Cuts a flat outline, convex or not, into triangles by clipping its ears.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(Vector3[] outline)
    {
        Vector3 normal = Normal(outline);
        List<Vector3> left = [.. outline];
        while (left.Count >= 3 && normal != Vector3.Zero)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar(int i)
        {
            (Vector3 a, Vector3 b, Vector3 c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>Moves every edge of an outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float inwards = Math.Sign(Normal([.. outline.Select(point => new Vector3(point, 0))]).Z) * distance;
        return
        [
            .. outline.Select((point, i) =>
            {
                Vector2 before = LeftOf(point - outline[(i + outline.Length - 1) % outline.Length]);
                Vector2 after = LeftOf(outline[(i + 1) % outline.Length] - point);
                return point + (before + after) * inwards / Math.Max(0.3f, 1 + Vector2.Dot(before, after));
            }),
        ];

        static Vector2 LeftOf(Vector2 edge) => Vector2.Normalize(new Vector2(-edge.Y, edge.X));
    }
}
