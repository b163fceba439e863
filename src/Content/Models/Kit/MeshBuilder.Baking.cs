namespace Pithead.Content;

// For scenery, where thousands of small things become a few meshes.
public sealed partial class MeshBuilder
{
    /// <summary>Draws a copy of a finished mesh, which is far quicker than composing it again.</summary>
    public void Stamp(Mesh mesh)
    {
        int[] indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Emit(CornerAt(indices[i]), CornerAt(indices[i + 1]), CornerAt(indices[i + 2]));
        }

        Corner CornerAt(int index) => new(mesh.Positions[index], mesh.Colors[index]);
    }

    /// <summary>One mesh for each square of the ground that has anything on it, so that those out of view aren't drawn.</summary>
    public Mesh[] ToChunks(float size)
    {
        Dictionary<(int, int), MeshBuilder> chunks = [];
        int[] triangles = [.. Enumerable.Range(0, corners.Count / 3).Select(triangle => 3 * triangle)];

        // The highest go first, so that what they cover fails the depth test instead of being shaded for nothing.
        Array.Sort(Array.ConvertAll(triangles, i => -corners[i].Position.Y), triangles);
        foreach (int i in triangles)
        {
            Vector3 square = (corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / (3 * size);
            (int, int) key = ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z));
            if (!chunks.TryGetValue(key, out MeshBuilder? chunk))
            {
                chunks[key] = chunk = new MeshBuilder();
            }

            chunk.corners.AddRange([corners[i], corners[i + 1], corners[i + 2]]);
        }

        return [.. chunks.Values.Select(chunk => chunk.ToMesh())];
    }
}
