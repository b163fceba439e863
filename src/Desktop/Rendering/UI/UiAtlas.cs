using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>
/// The one texture of the screens. Pictures go on its shelves when first drawn; it grows taller as they need room, and when it
/// is as tall as it gets and full, it starts over.
/// </summary>
internal sealed class UiAtlas : IDisposable
{
    /// <summary>Its width, and the most it grows to in height.</summary>
    public const int Size = 4096;

    /// <summary>Under software GL every texel is the game's own memory, and the world with its labels fills under a quarter.</summary>
    private const int FirstHeight = Size / 4;

    private const int ShelfStep = 8;
    private const float MostShrink = 2.05f;

    /// <summary>A sprite comes at full size, half size and so on.</summary>
    private const int SpriteLevels = 4;

    private readonly Action onFull;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Dictionary<(string Path, bool Grey, int Level), Box2> sprites = [];
    private readonly Dictionary<(FontFace Face, char Character), (Box2 Uv, Box2 Box)> glyphs = [];

    /// <summary>One side of a frame on its way to the texture.</summary>
    private readonly byte[] edge = new byte[(Size + 2) * 4];
    private Box2? white;

    /// <param name="beforeStartingOver">Draws what uses the texture as it is, before it grows or starts over.</param>
    public UiAtlas(Action beforeStartingOver)
    {
        onFull = beforeStartingOver;
        Texture = NewTexture(Height);
    }

    public uint Texture { get; private set; }

    public int Height { get; private set; } = FirstHeight;

    /// <summary>How often it has started over.</summary>
    public int StartsOver { get; private set; }

    public Box2 White()
    {
        if (white is null)
        {
            var pixel = new Pixels(1, 1);
            Array.Fill(pixel.Bytes, byte.MaxValue);
            white = Add(pixel);
        }

        return white.Value;
    }

    /// <summary>The copy that suits the width on screen. Plain filtering is clean down to half size, and beats mipmaps.</summary>
    public Box2 Find(Sprite sprite, float shownWidth, bool grey)
    {
        int level = 0;
        while (level < SpriteLevels - 1 && (sprite.Width >> level > shownWidth * MostShrink || LongSide(sprite) >> level > Size / 2))
        {
            level++;
        }

        if (!sprites.TryGetValue((sprite.FilePath, grey, level), out var uv))
        {
            uv = Load(sprite, grey, level);
        }

        return uv;
    }

    public (Box2 Uv, Box2 Box) Find(FontFace face, char character)
    {
        if (!glyphs.TryGetValue((face, character), out var entry))
        {
            var picture = GlyphPicture.Make(face, character);
            entry = (Add(picture.Pixels), picture.Box);
            glyphs[(face, character)] = entry;
        }

        return entry;
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private static unsafe uint NewTexture(int height)
    {
        uint texture = Rlgl.LoadTexture(null, Size, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return texture;
    }

    private static int LongSide(Sprite sprite) => Math.Max(sprite.Width, sprite.Height);

    /// <summary>
    /// The small copies take little room, so they come along: a sprite that grows from nothing is decoded twice at most. They sit
    /// beside the big one on its shelf; on shelves of their own they would fill a quarter of the atlas with empty rows.
    /// </summary>
    private Box2 Load(Sprite sprite, bool grey, int wanted)
    {
        if (Pixels.Decode(File.ReadAllBytes(sprite.FilePath), grey) is not { } full)
        {
            Log.Error($"The picture {sprite.Name} can't be read.");
            return sprites[(sprite.FilePath, grey, wanted)] = White();
        }

        var copies = new List<(int Level, Pixels Pixels)>(SpriteLevels);
        var pixels = full;
        for (int level = 0; level < SpriteLevels; level++)
        {
            if (level > 0)
            {
                pixels = pixels.Halved();
            }

            if (level == wanted || (level > 0 && !sprites.ContainsKey((sprite.FilePath, grey, level))))
            {
                copies.Add((level, pixels));
            }
        }

        var (x, y) = Reserve(copies.Sum(copy => copy.Pixels.Width + 2), copies[0].Pixels.Height + 2);
        foreach (var (level, copy) in copies)
        {
            sprites[(sprite.FilePath, grey, level)] = Upload(copy, x, y);
            x += copy.Width + 2;
        }

        return sprites[(sprite.FilePath, grey, wanted)];
    }

    private Box2 Add(Pixels pixels)
    {
        var (x, y) = Reserve(pixels.Width + 2, pixels.Height + 2);
        return Upload(pixels, x, y);
    }

    /// <summary>
    /// Puts a picture in a frame of its outermost pixels, so that filtering never reaches a neighbour in the atlas, at the frame's
    /// corner. The frame goes up a side at a time rather than in a framed copy, which for a backdrop would be megabytes of garbage.
    /// The box runs from the picture's bottom left corner to its top right one.
    /// </summary>
    private unsafe Box2 Upload(Pixels pixels, int x, int y)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        fixed (byte* bytes = pixels.Bytes, edge = this.edge)
        {
            Rlgl.UpdateTexture(Texture, x + 1, y + 1, width, height, PixelFormat.UncompressedR8G8B8A8, bytes);
            foreach (var (row, top) in (ReadOnlySpan<(int, int)>)[(0, y), (height - 1, y + height + 1)])
            {
                pixels.CopyFramedRow(row, this.edge);
                Rlgl.UpdateTexture(Texture, x, top, width + 2, 1, PixelFormat.UncompressedR8G8B8A8, edge);
            }

            foreach (var (column, left) in (ReadOnlySpan<(int, int)>)[(0, x), (width - 1, x + width + 1)])
            {
                pixels.CopyColumn(column, this.edge);
                Rlgl.UpdateTexture(Texture, left, y + 1, 1, height, PixelFormat.UncompressedR8G8B8A8, edge);
            }
        }

        var texels = new Vector2(Size, Height);
        return new Box2(new Vector2(x + 1, y + 1 + height) / texels, new Vector2(x + 1 + width, y + 1) / texels);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (Shelve(width, height, height + height / 3 + ShelfStep) is { } snug)
        {
            return snug;
        }

        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        while (top + shelfHeight > Height && Height < Size)
        {
            Grow();
        }

        if (top + shelfHeight > Height)
        {
            // The room beside a taller picture would be lost anyway, and starting over means loading every picture on screen again.
            if (Shelve(width, height, Size) is { } roomy)
            {
                return roomy;
            }

            StartOver();
            top = 0;
        }

        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }

    private (int X, int Y)? Shelve(int width, int height, int tallest)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= tallest && shelf.Used + width <= Size)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        return null;
    }

    /// <summary>Doubles the height, keeping every picture where it is.</summary>
    private void Grow()
    {
        onFull();
        uint taller = NewTexture(Height * 2);
        Textures.Copy(Texture, taller, Size, Height);
        Rlgl.UnloadTexture(Texture);
        Texture = taller;
        Height *= 2;
        var squash = new Vector2(1, 0.5f);
        foreach (var key in sprites.Keys)
        {
            sprites[key] = Squashed(sprites[key]);
        }

        foreach (var key in glyphs.Keys)
        {
            glyphs[key] = glyphs[key] with { Uv = Squashed(glyphs[key].Uv) };
        }

        white = white is { } box ? Squashed(box) : null;

        Box2 Squashed(Box2 uv) => new(uv.Min * squash, uv.Max * squash);
    }

    private void StartOver()
    {
        onFull();
        StartsOver++;
        shelves.Clear();
        sprites.Clear();
        glyphs.Clear();
        white = null;
    }
}
