/*
 * Collects vertices in a fixed array and sends them to the graphics card when Flush is called. A
 * caller checks IsFull before each Add and flushes when it is true, or when the texture is about
 * to change, since one call draws with one texture. The vertex array remembers the attribute
 * layout, so Flush only has to bind it, upload and draw.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>Gathers triangles and draws them in one call, with one shader for sprites, glyphs and plain colour alike.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    /// <summary>
    /// It must stay a multiple of three: Add moves the count by three, and IsFull tests for exact
    /// equality.
    /// </summary>
    private const int Capacity = 3 * 16384;

    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly ShaderProgram shader = new("Ui.glsl");
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    /// <summary>The position is in clip space, and the tint has its alpha multiplied in.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector2 Ramp, uint Tint);

    public UiBatch()
    {
        // The vertex array is bound first so that it records the buffer and the attributes set
        // below.
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        // Attribute 0 packs Position and Uv into four floats, bytes 0 to 15. Ramp follows at 16
        // and Tint at 24, where its four bytes are scaled to the range 0 to 1. These offsets must
        // change along with the fields of Vertex.
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(Vertex), 16);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 24);
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
        }

        Rlgl.DisableVertexArray();
    }

    public bool IsFull => count == Capacity;

    /// <summary>
    /// There is no check for room here, so adding to a full batch throws from the array.
    /// </summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }

    /// <summary>Draws what was gathered, and returns the number of triangles.</summary>
    public int Flush(uint texture)
    {
        int drawn = count;
        if (drawn > 0)
        {
            shader.Use();
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture);
            Rlgl.EnableVertexArray(array);
            fixed (Vertex* data = vertices)
            {
                // Only the gathered part is uploaded; older vertices behind it stay in the buffer
                // but aren't drawn.
                Rlgl.UpdateVertexBuffer(buffer, data, drawn * sizeof(Vertex), 0);
            }

            Rlgl.DrawVertexArray(0, drawn);
            Rlgl.DisableVertexArray();
            Rlgl.DisableTexture();
            Rlgl.DisableShader();
        }

        // The array isn't cleared, as the next triangles overwrite it from the start.
        count = 0;
        return drawn / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        shader.Dispose();
    }
}
