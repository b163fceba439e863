/*
 * Draws a sorted BatchList with instancing, from a single buffer that holds the copies of all its
 * batches. Draw first lets Arrange split each batch into runs of copies that share a facing
 * bucket, then uploads the copies, then walks batches and runs in that same order. Arrange may
 * reorder the copies inside a batch, so the upload can't come before it. Shader programs and mesh
 * buffers are made on first use and kept for later passes.
 */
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
    /// <summary>
    /// The runs of all batches, one after another in list order. The counts of a batch's runs add
    /// up to its number of copies, which is how Draw knows where the next batch begins.
    /// </summary>
    private readonly List<(int Bucket, int Count)> runs = [];
    /// <summary>
    /// Sort keys for the copies of one batch: the bucket in the upper 32 bits, the copy's index in
    /// the lower.
    /// </summary>
    private readonly List<long> order = [];

    /// <summary>Copies that face apart take a draw each, which pays only for a mesh this large.</summary>
    private const int FewestToSplitCopies = 200;
    private readonly uint instanceBuffer;

    public BatchPainter(GraphicsQuality quality)
    {
        this.quality = quality;
        Meshes = new MeshCache(quality.PicksTriangles);
        uint id;
        Gl.GenBuffers(1, &id);
        instanceBuffer = id;
    }

    public MeshCache Meshes { get; }

    /// <summary>
    /// Draw only adds to this, so a count for one frame needs it set back to zero by the caller.
    /// </summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// Returns the number of triangles drawn. With <paramref name="fewestCalls"/>, copies of a mesh that face different ways are
    /// drawn together, with all their faces: for a pass that is drawn seldom, where calls cost more than triangles.
    /// </summary>
    public int Draw(BatchList list, in Matrix4x4 viewProjection, in PassLight light = default, bool fewestCalls = false)
    {
        runs.Clear();
        // Without a parallel view no single direction holds for the whole picture, so Arrange gets
        // null and leaves every batch in one run.
        bool parallel = Facing.TryOf(viewProjection, out Facing facing) && quality.PicksTriangles;
        foreach (Batch batch in list.Batches)
        {
            Arrange(batch, parallel ? facing : null, fewestCalls);
        }

        Upload(list);
        Frustum? view = quality.PicksTriangles ? new Frustum(viewProjection) : null;
        ShaderProgram? current = null;
        int first = 0;
        int run = 0;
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
            // Get may upload the mesh and bind other buffers on the way, so the instance buffer is
            // passed to the mesh's Draw, which binds it again.
            GpuMesh mesh = Meshes.Get(key.Mesh);
            // Neither run nor first starts over with a new batch. If one batch has runs of 2 and 1
            // copies and the next a run of 2, first is 0, 2 and then 3. The copy at done matters
            // only to a run of one, which can be culled patch by patch.
            for (int done = 0; done < batch.Instances.Count; run++)
            {
                (int bucket, int count) = runs[run];
                triangles += mesh.Draw(instanceBuffer, first, count, view, batch.Instances[done], bucket);
                (first, done) = (first + count, done + count);
                DrawCalls++;
            }

            // Checked between batches only. With a limit of 20,000, batches of 15,000, 4,000 and
            // 3,000 triangles cause one flush, after the third. A limit of int.MaxValue is never
            // passed.
            if (triangles - handedOver > quality.TrianglesPerFlush)
            {
                handedOver = triangles;
                Gl.Flush();
            }
        }

        // Undoes the winding and blending of the last batch. The default key has no mesh, which is
        // fine as long as SetState reads only IsMirrored and Blend.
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

    /// <summary>
    /// Uniform values belong to a program, so they are set again at each switch, not once per pass.
    /// </summary>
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
        // A mirrored transform turns the winding of its triangles round, so the front face has to
        // turn with it or culling would drop the wrong side.
        Gl.FrontFace(key.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        // Translucent batches leave the depth buffer alone, so that they don't hide what is drawn
        // after them.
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

    /// <summary>
    /// Puts the copies of a large solid mesh that face alike next to each other, and notes the runs that can be drawn together.
    /// Translucent copies keep their order from back to front.
    /// </summary>
    private void Arrange(Batch batch, Facing? facing, bool fewestCalls)
    {
        List<Instance> copies = batch.Instances;
        // A lone copy takes one draw either way, so it needs only the lower limit. At 100
        // triangles, one copy is sorted by facing, but two are drawn whole in one call.
        if (facing is not { } view || batch.Key.Mesh.TriangleCount < GpuMesh.FewestToSortByFacing
            || (copies.Count > 1 && (fewestCalls || batch.Key.Mesh.TriangleCount < FewestToSplitCopies)))
        {
            // Bucket -1 stands for all the triangles of the mesh.
            runs.Add((-1, copies.Count));
            return;
        }

        order.Clear();
        for (int i = 0; i < copies.Count; i++)
        {
            int bucket = Facing.BucketOf(view.Towards(copies[i], batch.Key.IsMirrored));
            // The index makes each key unique, so copies in the same bucket keep their order
            // although the sort isn't stable. Bucket -1 survives the shift and sorts first.
            order.Add(((long)bucket << 32) | (uint)i);
        }

        if (batch.Key.Blend == Blend.Opaque)
        {
            // Moves the copies along with their keys. Buckets 7, 3, 7 become 3, 7, 7 and give two
            // runs; translucent copies stay as they are and give three.
            CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(copies));
        }

        for (int i = 0; i < order.Count; i++)
        {
            int bucket = (int)(order[i] >> 32);
            if (i > 0 && bucket == (int)(order[i - 1] >> 32))
            {
                runs[^1] = (bucket, runs[^1].Count + 1);
            }
            else
            {
                runs.Add((bucket, 1));
            }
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
        // For an empty list the pointer is null and the size zero.
        fixed (Instance* data = CollectionsMarshal.AsSpan(instances))
        {
            Gl.BufferData(Gl.ArrayBuffer, instances.Count * sizeof(Instance), data, Gl.StreamDraw);
        }
    }

    private ShaderProgram ProgramFor(Shading shading)
    {
        // The quality is fixed for the painter's life, so the shading alone is enough of a key.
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
