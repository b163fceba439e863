using System.Buffers;
using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>A smaller mesh is drawn whole whichever way it faces: splitting its copies would cost more draws than it saves.</summary>
    public const int FewestToSortByFacing = 64;

    private const uint MeshAttributes = 3;
    private const uint InstanceAttributes = 4;

    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly IndexSet whole = new();
    private readonly Dictionary<int, IndexSet> byFacing = [];
    private readonly List<int> picked = [];
    private int[] indices = [];
    private Vector3[] faceNormals = [];
    private readonly bool picksTriangles;
    private int version = -1;

    /// <param name="picksTriangles">Whether to cut large meshes into patches and sort faces by the way they face.</param>
    public GpuMesh(bool picksTriangles)
    {
        this.picksTriangles = picksTriangles;
        uint ids;
        Gl.GenVertexArrays(1, &ids);
        layout = ids;
        Gl.GenBuffers(1, &ids);
        vertexBuffer = ids;

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), sizeof(Vector3));
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 2 * sizeof(Vector3));
        for (uint attribute = 0; attribute < MeshAttributes + InstanceAttributes; attribute++)
        {
            Gl.EnableVertexAttribArray(attribute);
            Gl.VertexAttribDivisor(attribute, attribute < MeshAttributes ? 0u : 1u);
        }
    }

    public long LastUsedFrame { get; set; }

    /// <summary>Whether copies are drawn with only the triangles that face their way.</summary>
    public bool SortsByFacing => faceNormals.Length > 0;

    /// <summary>Uploads the mesh, unless it is as it was last time.</summary>
    public void Update(Mesh mesh)
    {
        if (mesh.Version == version)
        {
            return;
        }

        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i].Packed);
        }

        uint usage = version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        version = mesh.Version;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (void* vertexData = vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, mesh.Positions.Length * sizeof(Vertex), vertexData, usage);
        }

        ArrayPool<Vertex>.Shared.Return(vertices);
        (indices, MeshPatch[] patches) = picksTriangles ? MeshPatches.Cut(mesh) : MeshPatches.Whole(mesh);
        whole.Upload(indices, patches, usage);
        ForgetFacings(before: long.MaxValue);
        faceNormals = picksTriangles && mesh.TriangleCount >= FewestToSortByFacing ? FaceNormals(mesh.Positions, indices, faceNormals) : [];
    }

    /// <summary>
    /// Draws the mesh once for each of a run of <see cref="Instance"/> values in a buffer, with the triangles that face
    /// <paramref name="bucket"/>, or all of them for -1. Given a view, a lone copy of a large mesh is drawn only where it touches
    /// it. Returns the number of triangles drawn.
    /// </summary>
    public int Draw(uint instanceBuffer, int first, int count, in Frustum? view, in Instance lone, int bucket)
    {
        IndexSet set = bucket >= 0 && SortsByFacing ? Facing(bucket) : whole;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ElementArrayBuffer, set.Buffer);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (int i = 0; i < InstanceAttributes; i++)
        {
            int offset = first * sizeof(Instance) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(MeshAttributes + (uint)i, 4, Gl.Float, 0, sizeof(Instance), offset);
        }

        MeshPatch[] patches = set.Patches;
        if (patches.Length <= 1 || count > 1 || view is not { } frustum)
        {
            Gl.DrawElementsInstanced(Gl.Triangles, set.IndexCount, Gl.UnsignedInt, 0, count);
            return count * set.IndexCount / 3;
        }

        // Neighbouring patches in view are drawn as one run.
        int* counts = stackalloc int[patches.Length];
        nint* offsets = stackalloc nint[patches.Length];
        int runs = 0;
        int drawn = 0;
        int runEnd = -1;
        Matrix4x4 transform = lone.Transform;
        foreach (MeshPatch patch in patches)
        {
            if (!frustum.Touches(patch.Bounds.Transformed(transform)))
            {
                continue;
            }

            if (patch.FirstIndex == runEnd)
            {
                counts[runs - 1] += patch.IndexCount;
            }
            else
            {
                (counts[runs], offsets[runs]) = (patch.IndexCount, patch.FirstIndex * sizeof(int));
                runs++;
            }

            runEnd = patch.FirstIndex + patch.IndexCount;
            drawn += patch.IndexCount;
        }

        if (runs > 0)
        {
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs);
        }

        return drawn / 3;
    }

    /// <summary>Lets go of the triangles picked for directions that haven't been drawn since <paramref name="before"/>.</summary>
    public void ForgetFacings(long before)
    {
        foreach ((int bucket, IndexSet set) in byFacing)
        {
            if (set.LastUsedFrame < before)
            {
                set.Dispose();
                byFacing.Remove(bucket);
            }
        }
    }

    public void Dispose()
    {
        ForgetFacings(before: long.MaxValue);
        whole.Dispose();
        uint ids = layout;
        Gl.DeleteVertexArrays(1, &ids);
        ids = vertexBuffer;
        Gl.DeleteBuffers(1, &ids);
    }

    /// <summary>Fills <paramref name="reused"/> if it is the right size: a mesh that is reshaped often keeps its triangle count.</summary>
    private static Vector3[] FaceNormals(Vector3[] positions, int[] indices, Vector3[] reused)
    {
        Vector3[] normals = reused.Length == indices.Length / 3 ? reused : new Vector3[indices.Length / 3];
        for (int t = 0; t < normals.Length; t++)
        {
            Vector3 a = positions[indices[3 * t]];
            Vector3 normal = Vector3.Cross(positions[indices[3 * t + 1]] - a, positions[indices[3 * t + 2]] - a);
            float length = normal.Length();
            normals[t] = length > 0f ? normal / length : Vector3.Zero;
        }

        return normals;
    }

    /// <summary>The triangles that can face a direction in the bucket: their patches, in the same order, keep what they hold of them.</summary>
    private IndexSet Facing(int bucket)
    {
        if (!byFacing.TryGetValue(bucket, out IndexSet? set))
        {
            Vector3 middle = Desktop.Facing.CenterOf(bucket);
            var patches = new List<MeshPatch>();
            picked.Clear();
            foreach (MeshPatch patch in whole.Patches)
            {
                int start = picked.Count;
                for (int t = patch.FirstIndex / 3; t < (patch.FirstIndex + patch.IndexCount) / 3; t++)
                {
                    if (Vector3.Dot(faceNormals[t], middle) > -Desktop.Facing.Margin)
                    {
                        picked.Add(indices[3 * t]);
                        picked.Add(indices[3 * t + 1]);
                        picked.Add(indices[3 * t + 2]);
                    }
                }

                if (picked.Count > start)
                {
                    patches.Add(patch with { FirstIndex = start, IndexCount = picked.Count - start });
                }
            }

            byFacing[bucket] = set = new IndexSet();
            set.Upload(CollectionsMarshal.AsSpan(picked), [.. patches], Gl.StaticDraw);
        }

        set.LastUsedFrame = LastUsedFrame;
        return set;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

    /// <summary>An index buffer and the patches that it holds.</summary>
    private sealed class IndexSet : IDisposable
    {
        public IndexSet()
        {
            uint id;
            Gl.GenBuffers(1, &id);
            Buffer = id;
        }

        public uint Buffer { get; }

        public MeshPatch[] Patches { get; private set; } = [];

        public int IndexCount { get; private set; }

        public long LastUsedFrame { get; set; }

        public void Upload(ReadOnlySpan<int> indices, MeshPatch[] patches, uint usage)
        {
            (Patches, IndexCount) = (patches, indices.Length);

            // Filled through the vertex target, since binding an element buffer would change the layout that is bound.
            Gl.BindBuffer(Gl.ArrayBuffer, Buffer);
            fixed (void* data = indices)
            {
                Gl.BufferData(Gl.ArrayBuffer, indices.Length * sizeof(int), data, usage);
            }
        }

        public void Dispose()
        {
            uint id = Buffer;
            Gl.DeleteBuffers(1, &id);
        }
    }
}
