namespace Pithead.Desktop;

/// <summary>Draws the shadow map: the scenery's shadows once, and each frame the machines' on a copy of that.</summary>
internal sealed class SunShadows(BatchPainter painter, GraphicsQuality quality) : IDisposable
{
    /// <summary>How far, in texels, a surface steps out of its own shadow.</summary>
    private const float NormalOffset = 0.5f;
    private const float DepthOffset = 2f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly ShadowRegion region = new(quality.ShadowMapSize);
    private readonly ShadowMap scenery = new(quality.ShadowMapSize);
    private readonly ShadowMap everything = new(quality.ShadowMapSize);
    private readonly BatchList batches = new();
    private int sceneryHash;

    /// <summary>Leaves the finished map bound, and returns the light that goes with it.</summary>
    public PassLight Draw(ReadOnlySpan<DrawItem> items, ReadOnlySpan<Bounds> boxes, in Viewpoint camera, Bounds receivers, Lighting light)
    {
        Vector3 sun = light.SunDirection.Normalized();
        int hash = HashScenery(items);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(quality.ShadowBlur, DepthOffset);
        if (region.Follow(camera, receivers, sun) || hash != sceneryHash)
        {
            sceneryHash = hash;
            scenery.Begin(basis: null);
            DrawCasters(items, boxes, region.Casters, isStatic: true);
        }

        everything.Begin(scenery);
        DrawCasters(items, boxes, region.CastersNow, isStatic: false);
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

    private void DrawCasters(ReadOnlySpan<DrawItem> items, ReadOnlySpan<Bounds> boxes, in Frustum within, bool isStatic)
    {
        batches.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].IsStatic == isStatic && Casts(items[i]) && boxes[i].Min != boxes[i].Max && within.Touches(boxes[i]))
            {
                batches.AddShadow(items[i]);
            }
        }

        // The map's rim stays empty, so that whatever lies beyond it reads as sunlit.
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(1, 1, quality.ShadowMapSize - 2, quality.ShadowMapSize - 2);
        painter.Draw(batches, region.View.ViewProjection);
        Gl.Disable(Gl.ScissorTest);
    }
}
