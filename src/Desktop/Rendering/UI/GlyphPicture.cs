using System.Buffers;
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>One glyph as a distance field, and the box in ems that it spans around the pen.</summary>
internal readonly record struct GlyphPicture(Pixels Pixels, Box2 Box)
{
    /// <summary>How far outside the glyph distances are kept, in ems. No outline can be wider.</summary>
    public const float Reach = (float)Margin / TexelsPerEm;

    /// <summary>The distance in ems between the stored values 0 and 1.</summary>
    public const float Range = (float)(Margin + Depth) / TexelsPerEm;

    private const int TexelsPerEm = 56;
    private const int Margin = 13;
    private const int Depth = 4;

    /// <summary>Draws the glyph at twice the size, measures the distances there and averages them down.</summary>
    public static unsafe GlyphPicture Make(FontFace face, char character)
    {
        float lineEms = face.Ascent + face.Descent;
        int linePixels = (int)MathF.Round(2 * TexelsPerEm * lineEms);
        float pixelsPerEm = linePixels / lineEms;
        int codepoint = character;
        GlyphInfo* glyph;
        fixed (byte* file = face.File)
        {
            glyph = Raylib.LoadFontData(file, face.File.Length, linePixels, &codepoint, 1, FontType.Default);
        }

        var image = glyph->Image;
        var pixels = new Pixels((image.Width + 1) / 2 + 2 * Margin, (image.Height + 1) / 2 + 2 * Margin);
        int width = 2 * pixels.Width;
        var coverage = new byte[width * 2 * pixels.Height];
        for (int y = 0; y < image.Height && image.Data != null; y++)
        {
            var row = new ReadOnlySpan<byte>((byte*)image.Data + y * image.Width, image.Width);
            row.CopyTo(coverage.AsSpan((y + 2 * Margin) * width + 2 * Margin));
        }

        // The library measures the offset from the top of the line, in whole pixels.
        var topLeft = new Vector2(glyph->OffsetX - 2 * Margin, (int)(face.Ascent * pixelsPerEm) - glyph->OffsetY + 2 * Margin);
        Raylib.UnloadFontData(glyph, 1);

        float[] distances = ArrayPool<float>.Shared.Rent(coverage.Length);
        DistanceField.Measure(coverage, width, 2 * pixels.Height, distances);
        for (int texel = 0; texel < pixels.Width * pixels.Height; texel++)
        {
            int i = texel / pixels.Width * 2 * width + texel % pixels.Width * 2;
            float ems = (distances[i] + distances[i + 1] + distances[i + width] + distances[i + width + 1]) / 4 / pixelsPerEm;
            pixels.Bytes.AsSpan(texel * 4, 4).Fill((byte)Math.Clamp((ems + Reach) / Range * 255 + 0.5f, 0, 255));
        }

        ArrayPool<float>.Shared.Return(distances);
        var bottomLeft = topLeft with { Y = topLeft.Y - 2 * pixels.Height };
        var topRight = topLeft with { X = topLeft.X + width };
        return new GlyphPicture(pixels, new Box2(bottomLeft / pixelsPerEm, topRight / pixelsPerEm));
    }
}
