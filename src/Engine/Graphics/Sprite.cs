using System.Buffers.Binary;

namespace Pithead.Engine;

/// <summary>A PNG picture. Only its size is read here; a renderer loads the pixels from <see cref="FilePath"/>.</summary>
/// <param name="Border">
/// The nine-slice borders in pixels (left, top, right, bottom), from a file beside the picture: "panel.border" for "panel.png".
/// </param>
public sealed record Sprite(string Name, string FilePath, int Width, int Height, Vector4 Border)
{
    /// <summary>Pictures are drawn at twice their size in UI units, to stay sharp in a large window.</summary>
    public const float PixelsPerUnit = 2f;

    public Vector2 NaturalSize => new Vector2(Width, Height) / PixelsPerUnit;

    public static Sprite FromFile(string path)
    {
        const int SizeOffset = 16;
        Span<byte> header = stackalloc byte[SizeOffset + 8];
        using (FileStream file = File.OpenRead(path))
        {
            file.ReadExactly(header);
        }

        return new Sprite(
            Path.GetFileNameWithoutExtension(path),
            path,
            BinaryPrimitives.ReadInt32BigEndian(header[SizeOffset..]),
            BinaryPrimitives.ReadInt32BigEndian(header[(SizeOffset + 4)..]),
            ReadBorder(Path.ChangeExtension(path, ".border")));
    }

    private static Vector4 ReadBorder(string path) => File.Exists(path)
        ? new Vector4([.. File.ReadAllText(path).Trim().Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture))])
        : Vector4.Zero;
}
