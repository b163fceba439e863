using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>
/// Draws the shadow map in layers, each on a copy of the one before: the scenery's shadows once, those of machines standing
/// still when one of them moves, and each frame those of the machines that are moving.
/// </summary>
internal sealed class SunShadows(BatchPainter painter, GraphicsQuality quality) : IDisposable
{
    /// <summary>How far, in texels, a surface steps out of its own shadow.</summary>
    private const float NormalOffset = 0.5f;
    private const float DepthOffset = 2f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly ShadowRegion region = new(quality.ShadowMapSize);
    private readonly ShadowMap scenery = new(quality.ShadowMapSize);
    private readonly ShadowMap still = new(quality.ShadowMapSize);
    private readonly ShadowMap everything = new(quality.ShadowMapSize);
    private readonly StillCasters stillCasters = new();
    private readonly List<bool> mayStandStill = [];
    private readonly BatchList batches = new();
    private int sceneryHash;
    private int? stillHash;
    private bool stillLayerIsUsed;

    private enum Layer
    {
        Scenery,
        Still,
        Moving,
    }

    /// <summary>Drawn into the map in the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>Leaves the finished map bound, and returns the light that goes with it.</summary>
    public PassLight Draw(ReadOnlySpan<DrawItem> items, ReadOnlySpan<Bounds> boxes, in Viewpoint camera, Bounds receivers, Lighting light)
    {
        Vector3 sun = light.SunDirection.Normalized();
        int hash = HashScenery(items);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(quality.ShadowBlur, DepthOffset);
        Triangles = 0;
        bool sceneryChanged = region.Follow(camera, receivers, sun) || hash != sceneryHash;
        FindStillCasters(items, boxes);
        // A frame that redraws the scenery leaves the still layer to the next one, so that no frame draws all three.
        stillLayerIsUsed = !sceneryChanged;
        if (sceneryChanged)
        {
            sceneryHash = hash;
            stillHash = null;
            scenery.Begin(basis: null);
            DrawCasters(items, boxes, region.Casters, Layer.Scenery);
        }
        else if (stillCasters.Hash != stillHash)
        {
            stillHash = stillCasters.Hash;
            still.Begin(scenery);
            DrawCasters(items, boxes, region.Casters, Layer.Still);
        }

        everything.Begin(stillLayerIsUsed ? still : scenery);
        DrawCasters(items, boxes, region.CastersNow, Layer.Moving);
        Gl.Disable(Gl.PolygonOffsetFill);
        everything.BindTexture();
        return new PassLight(
            region.View.ViewProjection * ClipToTexture,
            new Vector4(-sun, region.TexelSize * quality.ShadowBlur * NormalOffset),
            Channels(light.Sun) with { W = 1f / quality.ShadowMapSize },
            Channels(light.Sky),
            Channels(light.Ground));
    }

    public void Dispose()
    {
        scenery.Dispose();
        still.Dispose();
        everything.Dispose();
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static bool Casts(in DrawItem item) => item.Material.CastsShadow && item.Tint.A > 0.5f;

    /// <summary>Changes when a static caster comes, goes, moves or is reshaped.</summary>
    private static int HashScenery(ReadOnlySpan<DrawItem> items)
    {
        int hash = 0;
        foreach (ref readonly DrawItem item in items)
        {
            if (item.IsStatic && Casts(item))
            {
                hash += HashCode.Combine(item.Mesh, item.Mesh.Version, item.Transform);
            }
        }

        return hash;
    }

    private static bool HasSize(in Bounds box) => box.Min != box.Max;

    private void FindStillCasters(ReadOnlySpan<DrawItem> items, ReadOnlySpan<Bounds> boxes)
    {
        mayStandStill.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            mayStandStill.Add(!items[i].IsStatic && Casts(items[i]) && HasSize(boxes[i]) && region.Casters.Touches(boxes[i]));
        }

        stillCasters.Update(items, CollectionsMarshal.AsSpan(mayStandStill));
    }

    private Layer LayerOf(in DrawItem item, int index) =>
        item.IsStatic ? Layer.Scenery : stillLayerIsUsed && stillCasters[index] ? Layer.Still : Layer.Moving;

    private void DrawCasters(ReadOnlySpan<DrawItem> items, ReadOnlySpan<Bounds> boxes, in Frustum within, Layer layer)
    {
        batches.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (LayerOf(items[i], i) == layer && Casts(items[i]) && HasSize(boxes[i]) && within.Touches(boxes[i]))
            {
                batches.AddShadow(items[i]);
            }
        }

        // The map's rim stays empty, so that whatever lies beyond it reads as sunlit.
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(1, 1, quality.ShadowMapSize - 2, quality.ShadowMapSize - 2);
        Triangles += painter.Draw(batches, region.View.ViewProjection, fewestCalls: layer == Layer.Still);
        Gl.Disable(Gl.ScissorTest);
    }
}
