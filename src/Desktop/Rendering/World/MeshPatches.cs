namespace Pithead.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie together, and the box around them.</summary>
internal readonly record struct MeshPatch(int FirstIndex, int IndexCount, Bounds Bounds);

/// <summary>
/// Cuts a large mesh, such as a mountain range or a whole ground, into patches of land. A frame then draws only the patches in view:
/// under software GL every triangle costs time even when it lands off the screen, and a mesh as wide as the site often has half
/// of its triangles there.
/// </summary>
internal static class MeshPatches
{
    /// <summary>The side of a patch, in the mesh's own units.</summary>
    public const float Side = 16f;

    /// <summary>Smaller meshes aren't worth the extra draws.</summary>
    public const int FewestTriangles = 256;

    private const int MostAlongAnAxis = 16;

    /// <summary>The mesh as it is, as one patch.</summary>
    public static (int[] Indices, MeshPatch[] Patches) Whole(Mesh mesh) =>
        (mesh.Indices, [new MeshPatch(0, mesh.Indices.Length, mesh.Bounds)]);

    /// <summary>
    /// Returns the indices with the triangles of each patch together, in their old order within it, and the patches. A small mesh
    /// keeps its indices and is one patch.
    /// </summary>
    public static (int[] Indices, MeshPatch[] Patches) Cut(Mesh mesh)
    {
        int[] indices = mesh.Indices;
        int triangles = indices.Length / 3;
        Vector3 size = mesh.Bounds.Size;
        int across = Math.Clamp((int)MathF.Ceiling(size.X / Side), 1, MostAlongAnAxis);
        int deep = Math.Clamp((int)MathF.Ceiling(size.Z / Side), 1, MostAlongAnAxis);
        if (triangles < FewestTriangles || across * deep == 1)
        {
            return Whole(mesh);
        }

        // A counting sort by the patch under each triangle's middle keeps the order within a patch.
        Vector3 corner = mesh.Bounds.Min;
        var step = new Vector2(size.X / across, size.Z / deep);
        int[] patchOf = new int[triangles];
        int[] starts = new int[across * deep + 1];
        for (int t = 0; t < triangles; t++)
        {
            Vector3 middle = (mesh.Positions[indices[3 * t]] + mesh.Positions[indices[3 * t + 1]] + mesh.Positions[indices[3 * t + 2]]) / 3f;
            int x = across == 1 ? 0 : Math.Clamp((int)((middle.X - corner.X) / step.X), 0, across - 1);
            int z = deep == 1 ? 0 : Math.Clamp((int)((middle.Z - corner.Z) / step.Y), 0, deep - 1);
            patchOf[t] = z * across + x;
            starts[patchOf[t] + 1]++;
        }

        for (int p = 1; p < starts.Length; p++)
        {
            starts[p] += starts[p - 1];
        }

        int[] sorted = new int[indices.Length];
        var boxes = new Bounds?[across * deep];
        int[] filled = starts[..^1];
        for (int t = 0; t < triangles; t++)
        {
            int p = patchOf[t];
            int to = 3 * filled[p]++;
            for (int corner3 = 0; corner3 < 3; corner3++)
            {
                int index = indices[3 * t + corner3];
                sorted[to + corner3] = index;
                var point = new Bounds(mesh.Positions[index], mesh.Positions[index]);
                boxes[p] = boxes[p]?.Including(point) ?? point;
            }
        }

        var patches = new List<MeshPatch>();
        for (int p = 0; p < boxes.Length; p++)
        {
            if (boxes[p] is Bounds box)
            {
                patches.Add(new MeshPatch(3 * starts[p], 3 * (starts[p + 1] - starts[p]), box));
            }
        }

        return (sorted, [.. patches]);
    }
}
