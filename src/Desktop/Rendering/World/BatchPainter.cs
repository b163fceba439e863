using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>The light of one pass, as the shaders take it.</summary>
internal readonly record struct PassLight(Matrix4x4 ToShadowMap, Vector4 ToSun, Vector4 Sun, Vector4 Sky, Vector4 Ground);

/// <summary>Turns batches into draw calls on the bound target.</summary>
internal sealed unsafe class BatchPainter : IDisposable
{
    private readonly GraphicsQuality quality;
    private readonly Dictionary<Shading, ShaderProgram> programs = [];
    private readonly List<Instance> instances = [];
    private readonly uint instanceBuffer;

    public BatchPainter(GraphicsQuality quality)
    {
        this.quality = quality;
        uint id;
        Gl.GenBuffers(1, &id);
        instanceBuffer = id;
    }

    public MeshCache Meshes { get; } = new();

    public int DrawCalls { get; set; }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(BatchList list, in Matrix4x4 viewProjection, in PassLight light = default)
    {
        Upload(list);
        ShaderProgram? current = null;
        int first = 0;
        int triangles = 0;
        int handedOver = 0;
        foreach (Batch batch in list.Batches)
        {
            BatchKey key = batch.Key;
            ShaderProgram program = ProgramFor(key.Shading);
            if (program != current)
            {
                current = program;
                Use(program, viewProjection, light);
            }

            SetState(key);
            Meshes.Get(key.Mesh).Draw(instanceBuffer, first, batch.Instances.Count);
            first += batch.Instances.Count;
            triangles += batch.Instances.Count * key.Mesh.TriangleCount;
            DrawCalls++;
            if (triangles - handedOver > quality.TrianglesPerFlush)
            {
                handedOver = triangles;
                Gl.Flush();
            }
        }

        SetState(default);
        return triangles;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }

        Meshes.Dispose();
        uint id = instanceBuffer;
        Gl.DeleteBuffers(1, &id);
    }

    private static void Use(ShaderProgram program, in Matrix4x4 viewProjection, in PassLight light)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        program.Set("toShadowMap", light.ToShadowMap);
        program.Set("toSun", light.ToSun);
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("ground", light.Ground);
    }

    private static void SetState(in BatchKey key)
    {
        Gl.FrontFace(key.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.DepthMask(key.Blend == Blend.Opaque ? (byte)1 : (byte)0);
        Gl.BlendFuncSeparate(Gl.SrcAlpha, key.Blend == Blend.Additive ? Gl.One : Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        if (key.Blend == Blend.Opaque)
        {
            Gl.Disable(Gl.Blend);
        }
        else
        {
            Gl.Enable(Gl.Blend);
        }
    }

    private void Upload(BatchList list)
    {
        instances.Clear();
        foreach (Batch batch in list.Batches)
        {
            instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }

        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        fixed (Instance* data = CollectionsMarshal.AsSpan(instances))
        {
            Gl.BufferData(Gl.ArrayBuffer, instances.Count * sizeof(Instance), data, Gl.StreamDraw);
        }
    }

    private ShaderProgram ProgramFor(Shading shading)
    {
        if (!programs.TryGetValue(shading, out ShaderProgram? program))
        {
            programs[shading] = program = new ShaderProgram(
                "World.glsl",
                shading switch { Shading.Lit => "LIT", Shading.DepthOnly => "DEPTH_ONLY", _ => "UNLIT" },
                quality.FineShadows ? "FINE_SHADOWS" : "CHEAP_SHADOWS");
        }

        return program;
    }
}
