/*
 * Keeps premultiplied RGBA pixels for upload to a texture. Decode turns a PNG into this form, and
 * Halved makes the next smaller copy. CopyFramedRow and CopyColumn supply the border pixels that
 * go around a picture. At turns coordinates into a byte offset and clamps them, so reads past an
 * edge repeat the outermost pixel.
 */
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>A picture in memory, top row first: RGBA bytes, with the alpha multiplied in so edges never darken.</summary>
internal sealed class Pixels(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Bytes { get; } = new byte[width * height * 4];

    public static unsafe Pixels? Decode(byte[] png, bool grey)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Data == null)
        {
            return null;
        }

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Pixels(image.Width, image.Height);
        // This span looks straight into Raylib's memory, so the image may be unloaded only after
        // the loop.
        var source = new ReadOnlySpan<byte>(image.Data, pixels.Bytes.Length);
        for (int i = 0; i < source.Length; i += 4)
        {
            // The weights add up to 256, so the shift by 8 keeps white at 255.
            int brightness = (source[i] * 77 + source[i + 1] * 150 + source[i + 2] * 29) >> 8;
            for (int channel = i; channel < i + 3; channel++)
            {
                // Adding 127 rounds to the nearest value: 200 at alpha 128 becomes 25727 / 255 =
                // 100.
                pixels.Bytes[channel] = (byte)(((grey ? brightness : source[channel]) * source[i + 3] + 127) / 255);
            }

            pixels.Bytes[i + 3] = source[i + 3];
        }

        Raylib.UnloadImage(image);
        return pixels;
    }

    public Pixels Halved()
    {
        // An odd size rounds up. A width of 5 gives 3, and the last column averages column 4 with
        // itself. Averaging is right without weights because the alpha is already multiplied in.
        var half = new Pixels((width + 1) / 2, (height + 1) / 2);
        for (int y = 0, target = 0; y < height; y += 2)
        {
            for (int x = 0; x < width; x += 2)
            {
                int a = At(x, y), b = At(x + 1, y), c = At(x, y + 1), d = At(x + 1, y + 1);
                for (int channel = 0; channel < 4; channel++)
                {
                    half.Bytes[target++] = (byte)((Bytes[a++] + Bytes[b++] + Bytes[c++] + Bytes[d++] + 2) / 4);
                }
            }
        }

        return half;
    }

    /// <summary>A row with its first and last pixels repeated once more, as it is in a frame.</summary>
    public void CopyFramedRow(int y, Span<byte> target)
    {
        // The target needs room for width + 2 pixels; bytes beyond that are left alone.
        var row = Bytes.AsSpan(At(0, y), width * 4);
        row[..4].CopyTo(target);
        row.CopyTo(target[4..]);
        row[^4..].CopyTo(target[(4 + row.Length)..]);
    }

    public void CopyColumn(int x, Span<byte> target)
    {
        for (int y = 0; y < height; y++)
        {
            Bytes.AsSpan(At(x, y), 4).CopyTo(target[(y * 4)..]);
        }
    }

    private int At(int x, int y) => (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
}
