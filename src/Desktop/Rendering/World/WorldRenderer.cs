/*
 * Each Draw call culls the items against the camera, has the shadow map drawn, and then paints the
 * visible batches into the target with the light that the shadow pass returned. Cull fills two
 * lists that the later steps read: the batches in view, and a world-space box for every item,
 * which the shadow pass looks up by the item's index. One painter serves both passes, so its count
 * of draw calls covers the two together.
 */
using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>Draws a frame's meshes: culled, instanced, lit by sun and sky, with soft shadows.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly BatchPainter painter;
    private readonly SunShadows shadows;
    private readonly BatchList visible = new();
    private readonly List<Bounds> boxes = [];

    public WorldRenderer(GraphicsQuality quality)
    {
        painter = new BatchPainter(quality);
        shadows = new SunShadows(painter, quality);
    }

    /// <summary>In the last frame, shadows included.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>In view in the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>Drawn into the shadow map in the last frame.</summary>
    public int ShadowTriangles => shadows.Triangles;

    public int UploadedMeshes => painter.Meshes.Count;

    public void Draw(ReadOnlySpan<DrawItem> items, in Viewpoint camera, Lighting lighting, Color background, RenderTarget target)
    {
        painter.DrawCalls = 0;
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        // Clearing obeys the depth mask, so with writes off neither the shadow map nor the target
        // would lose its old depth.
        Gl.DepthMask(1);
        Gl.ActiveTexture(Gl.Texture0);
        // With nothing lit in view there is no surface to catch a shadow, so the shadow pass is
        // skipped.
        PassLight light = Cull(items, camera) is Bounds receivers
            ? shadows.Draw(items, CollectionsMarshal.AsSpan(boxes), camera, receivers, lighting)
            : default;

        // The shadow pass leaves its own framebuffer bound, so the target has to be bound after
        // it.
        target.Bind();
        Gl.ClearColor(background.R, background.G, background.B, background.A);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
        Triangles = painter.Draw(visible, camera.ViewProjection, light);
        painter.Meshes.EndFrame();
        RestoreRaylibState();
    }

    public void Dispose()
    {
        shadows.Dispose();
        painter.Dispose();
    }

    private static void RestoreRaylibState()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BindVertexArray(0);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.UseProgram(0);
    }

    /// <summary>Batches what is in view, and returns the box around the lit part of it, if any.</summary>
    private Bounds? Cull(ReadOnlySpan<DrawItem> items, in Viewpoint camera)
    {
        var frustum = new Frustum(camera.ViewProjection);
        Bounds? receivers = null;
        visible.Clear();
        boxes.Clear();
        foreach (ref readonly DrawItem item in items)
        {
            Bounds box = item.Mesh.Bounds.Transformed(item.Transform);
            // Added before the test below, so that boxes[i] belongs to items[i] even when the item
            // is out of view, from where it may still cast a shadow into it.
            boxes.Add(box);
            if (box.Min != box.Max && item.Tint.A > 0f && frustum.Touches(box))
            {
                visible.Add(item);
                if (item.Material.IsLit)
                {
                    // While receivers is null the first lit box starts the union.
                    receivers = receivers?.Including(box) ?? box;
                }
            }
        }

        visible.Sort(camera.Forward);
        return receivers;
    }
}
