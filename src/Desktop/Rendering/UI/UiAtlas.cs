using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>The one texture of the screens. Pictures go on its shelves when first drawn; when it is full it starts over.</summary>
internal sealed class UiAtlas : IDisposable
{
    private const int Size = 4096;
    private const int ShelfStep = 8;
    private const int SpriteLevels = 4;

    private readonly Action onFull;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Dictionary<(string Path, bool Grey), SpriteEntry> sprites = [];
    private readonly Dictionary<(FontFace Face, char Character), (Box2 Uv, Box2 Box)> glyphs = [];
    private Box2? white;
    private int restarts;

    /// <summary>A sprite at full size, half size and so on, as texture coordinates.</summary>
    private sealed record SpriteEntry(int Width, Box2[] Levels);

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
        if (!sprites.TryGetValue((sprite.FilePath, grey), out var entry))
        {
            entry = Load(sprite, grey);
            sprites[(sprite.FilePath, grey)] = entry;
        }

        int level = 0;
        while (level < entry.Levels.Length - 1 && entry.Width >> level > shownWidth * 2.05f)
        {
            level++;
        }

        return entry.Levels[level];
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

    private SpriteEntry Load(Sprite sprite, bool grey)
    {
        if (Pixels.Decode(File.ReadAllBytes(sprite.FilePath), grey) is not { } full)
        {
            Log.Error($"The picture {sprite.Name} can't be read.");
            return new SpriteEntry(1, [White()]);
        }

        while (Math.Max(full.Width, full.Height) > Size / 2)
        {
            full = full.Halved();
        }

        var levels = new Box2[SpriteLevels];
        int restartsBefore;
        do
        {
            restartsBefore = restarts;
            var pixels = full;
            for (int level = 0; level < levels.Length; level++, pixels = pixels.Halved())
            {
                levels[level] = Add(pixels);
            }
        }
        while (restartsBefore != restarts);
        return new SpriteEntry(full.Width, levels);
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
        restarts++;
    }
}
