namespace Pithead.Engine;

/// <summary>
/// Vertex-coloured triangles. A triangle a, b, c faces along cross(b - a, c - a), which is clockwise seen from the front.
/// Models share their meshes, so only change one that you made or copied.
/// </summary>
public sealed class Mesh
{
    public Mesh()
    {
    }

    public Mesh(Vector3[] positions, Vector3[]? normals, Color[]? colors, int[] indices) => Set(positions, normals, colors, indices);

    public string Name { get; init; } = "";

    public Vector3[] Positions { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public Color[] Colors { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>One for each vertex, or none. Only exported, never drawn.</summary>
    public Vector2[] TexCoords { get; set; } = [];

    /// <summary>The triangles at which a further sub-mesh begins, in rising order. Sub-meshes are all drawn alike.</summary>
    public int[] SubMeshBreaks { get; set; } = [];

    public int SubMeshCount => SubMeshBreaks.Length + 1;

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Replaces the geometry. Missing normals are worked out from the triangles; missing colours are white.</summary>
    public void Set(Vector3[] positions, Vector3[]? normals, Color[]? colors, int[] indices)
    {
        Positions = positions;
        Indices = indices;
        (TexCoords, SubMeshBreaks) = ([], []);
        Normals = normals ?? new Vector3[positions.Length];
        Colors = colors ?? [.. Enumerable.Repeat(Color.White, positions.Length)];
        Changed(recalculateNormals: normals is null);
    }

    /// <summary>Call after editing the arrays in place.</summary>
    public void Changed(bool recalculateNormals = true)
    {
        if (recalculateNormals)
        {
            RecalculateNormals();
        }

        Bounds = Bounds.Around(Positions);
        Version++;
    }

    public Mesh Copy() => new([.. Positions], [.. Normals], [.. Colors], [.. Indices])
    {
        Name = Name,
        TexCoords = [.. TexCoords],
        SubMeshBreaks = [.. SubMeshBreaks],
    };

    /// <summary>The part of <see cref="Indices"/> that makes up one sub-mesh.</summary>
    public ReadOnlySpan<int> SubMesh(int index)
    {
        int first = index == 0 ? 0 : SubMeshBreaks[index - 1];
        int end = index == SubMeshBreaks.Length ? TriangleCount : SubMeshBreaks[index];
        return Indices.AsSpan((3 * first)..(3 * end));
    }

    private void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += face;
            Normals[b] += face;
            Normals[c] += face;
        }

        foreach (ref Vector3 normal in Normals.AsSpan())
        {
            normal = normal.Normalized();
        }
    }
}
