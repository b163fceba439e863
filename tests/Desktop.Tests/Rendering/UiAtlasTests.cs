/*
 * Packs pictures saved as PNG files into a UiAtlas and checks where they land, by the boxes that
 * Find returns and, for the framed copies, by the texels read back from the texture.
 * CheckFramedCopies does the shared work: two tests call it with and without growth, and
 * GrowAndSave runs it under two drivers so that their textures can be compared byte for byte.
 * Texels turns a box of texture fractions into texel places, which stay comparable when the atlas
 * gets taller.
 */
using Raylib_cs;

namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public sealed class UiAtlasTests : IDisposable
{
    private const int AtlasSize = UiAtlas.Size;

    private readonly GameWindow window = new(90, 160);
    private readonly TempFolder folder = new();
    private readonly UiAtlas atlas;
    /// <summary>
    /// Rises whenever the atlas calls back, which lets CheckFramedCopies see that a callback came
    /// during growth.
    /// </summary>
    private int drawnBeforeAChange;

    public UiAtlasTests() => atlas = new UiAtlas(() => drawnBeforeAChange++);

    public void Dispose()
    {
        // The atlas goes first, while the graphics context that holds its texture is still open.
        atlas.Dispose();
        window.Dispose();
        folder.Dispose();
    }

    [WindowFact]
    public void ASpriteAndItsSmallCopiesSitInFramesOfTheirOwnEdges() => CheckFramedCopies(growAfterwards: false);

    [WindowFact]
    public void GrowingKeepsEveryPictureWhereItWas()
    {
        CheckFramedCopies(growAfterwards: true);
        Assert.Equal(AtlasSize / 2, atlas.Height);
        Assert.Equal(0, atlas.StartsOver);
    }

    /// <summary>Where the context can't copy between textures, the atlas reads the old one as a framebuffer instead.</summary>
    [WindowFact]
    public void GrowingOnOpenGl33GivesTheSameTexelsAsACopyBetweenTextures()
    {
        (string direct, string framed) = (folder["direct"], folder["framed"]);
        // The printed word tells which way of copying the context offers, so a driver of the wrong
        // kind fails here, before the files are compared.
        Assert.Equal("direct", Apart.Run("Desktop.Tests", $"{nameof(GrowAndSave)} {direct}", Apart.Mesa));
        Assert.Equal("framebuffer", Apart.Run("Desktop.Tests", $"{nameof(GrowAndSave)} {framed}", Apart.Gl33));
        Assert.True(File.ReadAllBytes(direct).AsSpan().SequenceEqual(File.ReadAllBytes(framed)), "The grown atlases differ");
    }

    /// <summary>Grows an atlas as the test above does, checking it, and keeps its texels and which way they were copied.</summary>
    internal static void GrowAndSave(string file)
    {
        using var test = new UiAtlasTests();
        test.CheckFramedCopies(growAfterwards: true);
        File.WriteAllBytes(file, test.ReadTexture());
        Console.Write(Gl.Offers(4, 3, "GL_ARB_copy_image") ? "direct" : "framebuffer");
    }

    private void CheckFramedCopies(bool growAfterwards)
    {
        // Every pixel differs, so that a frame or a copy shifted by one shows.
        var picture = new Picture(8, 6);
        // Red is the byte offset itself, 0 to 188 in steps of 4 over 48 pixels, so no two pixels
        // match.
        for (int i = 0; i < picture.Pixels.Length; i += 4)
        {
            (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2], picture.Pixels[i + 3]) = ((byte)i, (byte)(i * 7), 200, 255);
        }

        Sprite sprite = Save("tile", picture);
        // Shown widths of 4, 2 and 1 should bring the copies that are 8, 4 and 2 texels wide,
        // levels 0 to 2.
        Box2[] copies = [.. Enumerable.Range(0, 3).Select(level => atlas.Find(sprite, shownWidth: (8 >> level) / 2f, grey: false))];
        atlas.White();
        if (growAfterwards)
        {
            int before = drawnBeforeAChange;
            // A picture 2000 high is more than the atlas has room for as it stands, so finding it
            // forces the growth.
            atlas.Find(Save("tall", new Picture(100, 2000)), shownWidth: 100, grey: false);
            Assert.True(drawnBeforeAChange > before, "What was on its way was drawn before the texture changed");
            // The boxes are fractions of the atlas height, so those found before the growth are
            // out of date and are asked for anew.
            copies = [.. Enumerable.Range(0, 3).Select(level => atlas.Find(sprite, shownWidth: (8 >> level) / 2f, grey: false))];
        }

        byte[] texture = ReadTexture();
        Assert.Equal(3, copies.Distinct().Count());
        foreach (var (uv, level) in copies.Select((uv, level) => (uv, level)))
        {
            // Max.Y is the picture's upper edge, as texture rows run down while the box's y runs
            // up; hence the negative height expected below.
            var (left, top) = ((int)MathF.Round(uv.Min.X * AtlasSize), (int)MathF.Round(uv.Max.Y * atlas.Height));
            var (width, height) = (picture.Width, picture.Height);
            // Halves round up, so 8 by 6 becomes 4 by 3 and then 2 by 2.
            for (int halving = 0; halving < level; halving++)
            {
                (width, height) = ((width + 1) / 2, (height + 1) / 2);
            }

            Assert.Equal(new Vector2(width, -height), Texels(uv).Max - Texels(uv).Min);
            // Going from -1 to the size itself takes in a frame one texel wide, where clamping
            // picks the nearest edge pixel: the texel at (-1, -1) must equal pixel (0, 0).
            for (int y = -1; y <= height; y++)
            {
                for (int x = -1; x <= width; x++)
                {
                    var inside = (Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
                    Assert.True(
                        Shrunk(picture, level, inside).SequenceEqual(texture.AsSpan(((top + y) * AtlasSize + left + x) * 4, 4)),
                        $"Level {level} at ({x}, {y})");
                }
            }
        }
    }

    [WindowFact]
    public void BigSpritesLeaveRoomForEachOther()
    {
        // With their small copies on shelves of their own, these two and their copies were taller than the atlas.
        Sprite[] pictures = [Save("back", new Picture(1600, 1600)), Save("island", new Picture(1000, 1000))];
        Box2[] first = [.. pictures.Select(picture => Texels(atlas.Find(picture, shownWidth: picture.Width, grey: false)))];
        foreach (var picture in pictures)
        {
            // An eighth of the width, 200 and 125, asks for small copies, which mustn't push the
            // big ones out.
            atlas.Find(picture, shownWidth: picture.Width / 8, grey: false);
        }

        Assert.Equal(0, atlas.StartsOver);
        Assert.Equal(first, pictures.Select(picture => Texels(atlas.Find(picture, shownWidth: picture.Width, grey: false))));
    }

    [WindowFact]
    public void WhenTheAtlasIsFullATallPictureTakesTheRoomBesideATallerOne()
    {
        Sprite[] backs = [Save("back", new Picture(1600, 1600)), Save("other", new Picture(1600, 1600))];
        Box2[] shown = [.. backs.Select(back => Texels(atlas.Find(back, shownWidth: back.Width, grey: false)))];
        Sprite post = Save("post", new Picture(300, 900));
        Box2 postBox = Texels(atlas.Find(post, shownWidth: post.Width, grey: false));

        Assert.Equal(0, atlas.StartsOver);
        Assert.Equal(shown, backs.Select(back => Texels(atlas.Find(back, shownWidth: back.Width, grey: false))));
        Assert.Equal(postBox, Texels(atlas.Find(post, shownWidth: post.Width, grey: false)));

        // Once nothing fits anywhere, it starts over and the picture goes in all the same.
        Sprite wide = Save("wide", new Picture(1200, 1000));
        Box2 wideBox = atlas.Find(wide, shownWidth: wide.Width, grey: false);
        Assert.Equal(1, atlas.StartsOver);
        Assert.Equal(wideBox, atlas.Find(wide, shownWidth: wide.Width, grey: false));
    }

    private Box2 Texels(Box2 uv)
    {
        // Uses the height of the moment, so a box must be converted before the atlas grows again.
        var size = new Vector2(AtlasSize, atlas.Height);
        return new Box2(uv.Min * size, uv.Max * size);
    }

    /// <summary>What the atlas should hold for a pixel of a copy: each level halves the one before, rounding to the nearest.</summary>
    private static byte[] Shrunk(Picture picture, int level, (int X, int Y) at)
    {
        var pixels = new byte[4];
        if (level == 0)
        {
            picture[at.X, at.Y].CopyTo(pixels);
            return pixels;
        }

        var half = new Picture((picture.Width + 1) / 2, (picture.Height + 1) / 2);
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = 0;
                    foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
                    {
                        // An odd width or height repeats its last column or row: with a height of
                        // 3, row 1 of the half averages row 2 with itself.
                        sum += picture[Math.Min(2 * x + dx, picture.Width - 1), Math.Min(2 * y + dy, picture.Height - 1)][channel];
                    }

                    // Adding 2 before the division rounds to the nearest, with halves going up: a
                    // sum of 9 gives 2, and 10 gives 3.
                    half.Pixels[(y * half.Width + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return Shrunk(half, level - 1, at);
    }

    private Sprite Save(string name, Picture picture)
    {
        string path = folder[name + ".png"];
        picture.Save(path);
        return new Sprite(name, path, picture.Width, picture.Height, Vector4.Zero);
    }

    private unsafe byte[] ReadTexture()
    {
        void* pixels = Rlgl.ReadTexturePixels(atlas.Texture, AtlasSize, atlas.Height, PixelFormat.UncompressedR8G8B8A8);
        try
        {
            // Copied into a managed array, four bytes to a texel, before the finally block frees
            // Raylib's buffer.
            return new ReadOnlySpan<byte>(pixels, AtlasSize * atlas.Height * 4).ToArray();
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
