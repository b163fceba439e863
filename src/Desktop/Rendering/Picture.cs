/*
 * Holds an RGBA image in one managed array and does the steps between reading it from the graphics
 * card and saving it. Rows arrive bottom first, so FlipVertically puts them in the order that the
 * indexer and Save expect. MakeOpaque and FlipVertically change the pixels in place, while Shrink
 * returns a new picture.
 */
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>Pixels read back from the renderer: RGBA bytes, top row first.</summary>
public sealed class Picture(int width, int height)
{
    private const int Channels = 4;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * Channels];

    public ReadOnlySpan<byte> this[int x, int y] => Pixels.AsSpan((y * width + x) * Channels, Channels);

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public unsafe void Save(string path)
    {
        // The path is made full first, so that a bare file name yields the current folder instead
        // of an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A u8 literal has a zero byte after its end, so its pointer serves as a C string.
        fixed (byte* pixels = Pixels, type = ".png"u8)
        {
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            int length;
            byte* file = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(file, length));
            }
            finally
            {
                // The encoded file is native memory that the garbage collector doesn't know, so it
                // is freed even if writing throws.
                Raylib.MemFree(file);
            }
        }
    }

    internal void FlipVertically()
    {
        int stride = width * Channels;
        var spare = new byte[stride];
        // The two rows meet in the middle, and with an odd height the middle row stays put.
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            Array.Copy(Pixels, top * stride, spare, 0, stride);
            Array.Copy(Pixels, bottom * stride, Pixels, top * stride, stride);
            spare.CopyTo(Pixels, bottom * stride);
        }
    }

    internal void MakeOpaque()
    {
        for (int alpha = Channels - 1; alpha < Pixels.Length; alpha += Channels)
        {
            Pixels[alpha] = byte.MaxValue;
        }
    }

    /// <summary>Averages blocks of pixels drawn over transparent black, and divides the coverage out so that edges don't darken.</summary>
    internal Picture Shrink(int factor)
    {
        // Whole division drops the columns and rows that don't fill a block.
        var small = new Picture(width / factor, height / factor);
        for (int pixel = 0; pixel < small.Width * small.Height; pixel++)
        {
            Vector4 sum = default;
            for (int i = 0; i < factor * factor; i++)
            {
                // With factor 2 and a small width of 3, pixel 4 is column 1, row 1, so it reads
                // source columns 2 to 3 and rows 2 to 3.
                ReadOnlySpan<byte> source = this[pixel % small.Width * factor + i % factor, pixel / small.Width * factor + i / factor];
                sum += new Vector4(source[0], source[1], source[2], source[3]);
            }

            // Colour is divided by the summed alpha, not by the pixel count. Two pixels of red 200
            // and alpha 255 beside two clear ones sum to 400 and 510, giving red 200 and alpha
            // 128. The floor of 1 keeps a clear block from dividing by zero.
            Vector4 mean = sum * (byte.MaxValue / MathF.Max(sum.W, 1));
            mean.W = sum.W / (factor * factor);
            for (int channel = 0; channel < Channels; channel++)
            {
                small.Pixels[pixel * Channels + channel] = (byte)MathF.Min(MathF.Round(mean[channel]), byte.MaxValue);
            }
        }

        return small;
    }
}
