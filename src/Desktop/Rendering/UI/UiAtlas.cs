using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>The one texture of the screens. Pictures go on its shelves when first drawn; when it is full it starts over.</summary>
internal sealed class UiAtlas : IDisposable
{
    private const int Size = 4096;
    private const int ShelfStep = 8;
    private const float MostShrink = 2.05f;

    /// <summary>A sprite comes at full size, half size and so on.</summary>
    private const int SpriteLevels = 4;

    private readonly Action onFull;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Dictionary<(string Path, bool Grey, int Level), Box2> sprites = [];
    private readonly Dictionary<(FontFace Face, char Character), (Box2 Uv, Box2 Box)> glyphs = [];
    private Box2? white;

    public unsafe UiAtlas(Action beforeStartingOver)
    {
        onFull = beforeStartingOver;
        Texture = Rlgl.LoadTexture(null, Size, Size, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Texture { get; }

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

    private static int LongSide(Sprite sprite) => Math.Max(sprite.Width, sprite.Height);

    /// <summary>The small copies take little room, so they come along: a sprite that grows from nothing is decoded twice at most.</summary>
    private Box2 Load(Sprite sprite, bool grey, int wanted)
    {
        if (Pixels.Decode(File.ReadAllBytes(sprite.FilePath), grey) is not { } full)
        {
            Log.Error($"The picture {sprite.Name} can't be read.");
            return sprites[(sprite.FilePath, grey, wanted)] = White();
        }

        var (pixels, wantedPixels) = (full, full);
        for (int level = 1; level < SpriteLevels; level++)
        {
            pixels = pixels.Halved();
            if (level == wanted)
            {
                wantedPixels = pixels;
            }
            else if (!sprites.ContainsKey((sprite.FilePath, grey, level)))
            {
                sprites[(sprite.FilePath, grey, level)] = Add(pixels);
            }
        }

        // Last, so that it is still there even if the atlas started over on the way.
        return sprites[(sprite.FilePath, grey, wanted)] = Add(wantedPixels);
    }

    /// <summary>Uploads a picture. The box runs from its bottom left corner to its top right one.</summary>
    private unsafe Box2 Add(Pixels pixels)
    {
        var framed = pixels.Framed();
        var (x, y) = Reserve(framed.Width, framed.Height);
        fixed (byte* bytes = framed.Bytes)
        {
            Rlgl.UpdateTexture(Texture, x, y, framed.Width, framed.Height, PixelFormat.UncompressedR8G8B8A8, bytes);
        }

        return new Box2(new Vector2(x + 1, y + 1 + pixels.Height) / Size, new Vector2(x + 1 + pixels.Width, y + 1) / Size);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int tallest = height + height / 3 + ShelfStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= tallest && shelf.Used + width <= Size)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (top + shelfHeight > Size)
        {
            StartOver();
            top = 0;
        }

        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }

    private void StartOver()
    {
        onFull();
        shelves.Clear();
        sprites.Clear();
        glyphs.Clear();
        white = null;
    }
}
