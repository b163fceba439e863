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
        var source = new ReadOnlySpan<byte>(image.Data, pixels.Bytes.Length);
        for (int i = 0; i < source.Length; i += 4)
        {
            int brightness = (source[i] * 77 + source[i + 1] * 150 + source[i + 2] * 29) >> 8;
            for (int channel = i; channel < i + 3; channel++)
            {
                pixels.Bytes[channel] = (byte)(((grey ? brightness : source[channel]) * source[i + 3] + 127) / 255);
            }

            pixels.Bytes[i + 3] = source[i + 3];
        }

        Raylib.UnloadImage(image);
        return pixels;
    }

    public Pixels Halved()
    {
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

    /// <summary>A copy with the outermost pixels repeated once more, so that filtering never reaches a neighbour in the atlas.</summary>
    public Pixels Framed()
    {
        var framed = new Pixels(width + 2, height + 2);
        for (int y = 0; y < framed.Height; y++)
        {
            var row = Bytes.AsSpan(At(0, y - 1), width * 4);
            var target = framed.Bytes.AsSpan(framed.At(0, y), framed.Width * 4);
            row[..4].CopyTo(target);
            row.CopyTo(target[4..]);
            row[^4..].CopyTo(target[^4..]);
        }

        return framed;
    }

    private int At(int x, int y) => (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
}
