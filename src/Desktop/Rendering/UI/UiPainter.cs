/*
 * Collects filled polygons as triangles that share one atlas texture, so that many shapes fit in a
 * draw call. Draw sets the scale and the blending, then has UiPaint paint through IUiSurface,
 * where a Use method sets the brush and Fill converts its corners with it. The brush must
 * therefore be chosen before the Fill it is meant for. Triangles wait in the batch until it is
 * full, the atlas calls Flush, or Draw ends.
 */
namespace Pithead.Desktop;

/// <summary>Draws the running game's world labels and screens over whatever is on the target, as a rule in a single call.</summary>
internal sealed class UiPainter : IUiSurface, IDisposable
{
    private static readonly Vector2 Unchanged = new(1, 0);

    private readonly UiBatch batch = new();
    private readonly UiAtlas atlas;
    private readonly UiPaint paint;
    private Vector2 toClipSpace;
    private (Box2 Uv, Vector2 Ramp, bool Additive) brush;

    public UiPainter()
    {
        atlas = new UiAtlas(Flush);
        paint = new UiPaint(this);
    }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>How tall the texture of the screens has grown.</summary>
    public int AtlasHeight => atlas.Height;

    public void Draw()
    {
        (DrawCalls, Triangles) = (0, 0);
        // Convert multiplies by this and takes away one: on a display 800 wide, x = 600 becomes
        // 600 * 2 / 800 - 1 = 0.5.
        toClipSpace = new Vector2(2) / Display.Size;

        Gl.Disable(Gl.CullFace);
        // The source factor is one because Convert has already multiplied the colour by its alpha.
        // The last Flush has to run before the blending is changed back.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        paint.PaintAll();
        Flush();
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        Gl.Enable(Gl.CullFace);
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    void IUiSurface.UsePlainColor() => brush = (atlas.White(), Unchanged, false);

    void IUiSurface.UseSprite(Sprite sprite, float shownWidth, bool grey, bool additive) =>
        brush = (atlas.Find(sprite, shownWidth, grey), Unchanged, additive);

    Box2 IUiSurface.UseGlyph(FontFace face, char character, float pixelsPerEm, float fatten)
    {
        var (uv, box) = atlas.Find(face, character);
        float halfPixel = Math.Min(0.5f / pixelsPerEm, GlyphPicture.Reach / 2);
        float reach = Math.Min(fatten + halfPixel, GlyphPicture.Reach);
        // The ramp climbs by 1 over two half pixels: at 20 pixels per em that is 0.05 em, unless
        // Reach caps it.
        float gain = GlyphPicture.Range / (2 * halfPixel);

        // Only as much of the margin is drawn as the outline needs.
        float unused = GlyphPicture.Reach - reach;
        var margin = new Vector2(-Math.Max(0, unused - halfPixel));
        brush = (uv.Grown(margin / box.Size * uv.Size), new Vector2(gain, -unused / GlyphPicture.Range * gain), false);
        return box.Grown(margin);
    }

    /// <summary>
    /// Fans out from the first corner, so five corners give three triangles. Two give none, and
    /// fewer throw.
    /// </summary>
    void IUiSurface.Fill(ReadOnlySpan<UiVertex> convexPolygon)
    {
        var first = Convert(convexPolygon[0]);
        var previous = Convert(convexPolygon[1]);
        foreach (ref readonly var corner in convexPolygon[2..])
        {
            if (batch.IsFull)
            {
                Flush();
            }

            var next = Convert(corner);
            batch.Add(first, previous, next);
            previous = next;
        }
    }

    /// <summary>With the alpha multiplied in, a colour that covers nothing is added to what lies behind it.</summary>
    private UiBatch.Vertex Convert(in UiVertex vertex)
    {
        // With an alpha of 0 the background keeps its full weight and the colour is added to it,
        // so additive and ordinary shapes can share a draw call.
        var tint = vertex.Color.Shade(vertex.Color.A).WithAlpha(brush.Additive ? 0 : vertex.Color.A);
        return new UiBatch.Vertex(vertex.Position * toClipSpace - Vector2.One, brush.Uv.At(vertex.Uv), brush.Ramp, tint.Packed);
    }

    private void Flush()
    {
        int drawn = batch.Flush(atlas.Texture);
        Triangles += drawn;
        DrawCalls += drawn > 0 ? 1 : 0;
    }
}
