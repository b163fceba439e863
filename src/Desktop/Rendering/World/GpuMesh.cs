using System.Buffers;

namespace Pithead.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint MeshAttributes = 3;
    private const uint InstanceAttributes = 4;

    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexCount;
    private int version = -1;

    public GpuMesh()
    {
        uint* ids = stackalloc uint[3];
        Gl.GenVertexArrays(1, ids);
        Gl.GenBuffers(2, ids + 1);
        (layout, vertexBuffer, indexBuffer) = (ids[0], ids[1], ids[2]);

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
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
        (version, indexCount) = (mesh.Version, mesh.Indices.Length);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (void* vertexData = vertices, indexData = mesh.Indices)
        {
            Gl.BufferData(Gl.ArrayBuffer, mesh.Positions.Length * sizeof(Vertex), vertexData, usage);
            Gl.BufferData(Gl.ElementArrayBuffer, indexCount * sizeof(int), indexData, usage);
        }

        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    /// <summary>Draws the mesh once for each of a run of <see cref="Instance"/> values in a buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (int i = 0; i < InstanceAttributes; i++)
        {
            int offset = first * sizeof(Instance) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(MeshAttributes + (uint)i, 4, Gl.Float, 0, sizeof(Instance), offset);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        uint* ids = stackalloc uint[] { layout, vertexBuffer, indexBuffer };
        Gl.DeleteVertexArrays(1, ids);
        Gl.DeleteBuffers(2, ids + 1);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
}
