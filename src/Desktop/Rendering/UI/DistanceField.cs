using System.Buffers;

namespace Pithead.Desktop;

/// <summary>Turns a glyph's coverage into distances from its edge, from which any size and any round outline can be drawn.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>Writes the distance of each pixel from the shape's edge, in pixels: positive inside.</summary>
    public static void Measure(ReadOnlySpan<byte> coverage, int width, int height, Span<float> distances)
    {
        float[] toInside = ArrayPool<float>.Shared.Rent(coverage.Length);
        var toOutside = distances;
        for (int i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far its centre is from the edge.
            float depth = coverage[i] / 255f - 0.5f;
            toInside[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toInside, width, height);
        Spread(toOutside, width, height);
        for (int i = 0; i < coverage.Length; i++)
        {
            distances[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
        }

        ArrayPool<float>.Shared.Return(toInside);
    }

    private static void Spread(Span<float> squares, int width, int height)
    {
        for (int x = 0; x < width; x++)
        {
            SpreadLine(squares[x..], width, height);
        }

        for (int y = 0; y < height; y++)
        {
            SpreadLine(squares[(y * width)..], 1, width);
        }
    }

    /// <summary>Squared distances along one line: the lower envelope of a parabola on each pixel.</summary>
    private static void SpreadLine(Span<float> line, int stride, int count)
    {
        Span<float> heights = stackalloc float[count];
        Span<int> roots = stackalloc int[count];
        Span<float> starts = stackalloc float[count];
        int top = -1;
        for (int i = 0; i < count; i++)
        {
            heights[i] = line[i * stride];
            if (heights[i] >= Far)
            {
                continue;
            }

            float start = -Far;
            for (; top >= 0; top--)
            {
                int root = roots[top];
                start = (heights[i] - heights[root] + i * i - root * root) / (2 * (i - root));
                if (start > starts[top])
                {
                    break;
                }
            }

            roots[++top] = i;
            starts[top] = start;
        }

        for (int i = 0, k = 0; i < count && top >= 0; i++)
        {
            while (k < top && starts[k + 1] < i)
            {
                k++;
            }

            line[i * stride] = heights[roots[k]] + (i - roots[k]) * (i - roots[k]);
        }
    }
}
