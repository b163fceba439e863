namespace Pithead.World;

/// <summary>
/// Finds the least slide of the view, and the least zoom out, that brings boxes on the screen into the part of the window that the
/// screens leave free. The window is cut into cells; a table of sums over the free cells tells in four reads whether a box, slid by
/// whole cells, is clear. It keeps its buffers, so a fit allocates nothing once the window has its size.
/// </summary>
public sealed class ViewFit
{
    /// <summary>Cells along the window's longer side: fine enough for a box to fit within a few pixels.</summary>
    private const int CellsAlong = 128;

    /// <summary>The most the view may slide, as a share of the window.</summary>
    private const float FurthestShare = 0.5f;

    /// <summary>The view may look further out, by these steps, as far as the zoom reaches.</summary>
    private const float ZoomStep = 0.05f;

    /// <summary>Room round each box, as a share of the window's height: the machines sway and their dust blows.</summary>
    private const float MarginShare = 0.02f;

    private int[] sums = [];
    private (int X0, int Y0, int X1, int Y1)[] cells = [], bare = [];
    private int columns, rows;
    private float cell;

    /// <summary>
    /// How far, in pixels, the view should slide, and how many times further out it should look (1 up to <paramref name="mostZoom"/>):
    /// the least that shows every box whole and clear of the cover. When no view does, the drills come first: the least change that
    /// clears every drill, with as little of the counters covered as can be; and when not even the drills clear, the view that hides
    /// the least of them at the furthest zoom, a drill out of the window counting as wholly hidden, so one cut is always preferred.
    /// </summary>
    public (Vector2 Slide, float Zoom) Fit(ReadOnlySpan<Box2> drills, ReadOnlySpan<Box2> counters, ReadOnlySpan<Box2> cover, Vector2 window, float mostZoom)
    {
        Measure(cover, window);
        int reachX = (int)(window.X * FurthestShare / cell), reachY = (int)(window.Y * FurthestShare / cell);
        int count = drills.Length + counters.Length;
        if (cells.Length < count)
        {
            cells = new (int, int, int, int)[Math.Max(count, 2 * cells.Length)];
            bare = new (int, int, int, int)[cells.Length];
        }

        int steps = Math.Max(0, (int)MathF.Floor(((mostZoom - 1) / ZoomStep) + 0.001f));
        for (int step = 0; step <= steps; step++)
        {
            float zoom = 1 + (step * ZoomStep);
            Place(drills, counters, window, zoom);
            if (Nearest(count, Inside(drills.Length, reachX, reachY)) is { } slide)
            {
                return (new Vector2(slide.X, slide.Y) * cell, zoom);
            }
        }

        for (int step = 0; step <= steps; step++)
        {
            float zoom = 1 + (step * ZoomStep);
            Place(drills, counters, window, zoom);
            if (LeastCovered(drills.Length, count, Inside(drills.Length, reachX, reachY), mustClear: true) is { } slide)
            {
                return (new Vector2(slide.X, slide.Y) * cell, zoom);
            }
        }

        float furthest = 1 + (steps * ZoomStep);
        Place(drills, counters, window, furthest);
        (int X, int Y) least = LeastCovered(drills.Length, count, (-reachX, -reachY, reachX, reachY), mustClear: false) ?? default;
        return (new Vector2(least.X, least.Y) * cell, furthest);
    }

    /// <summary>Marks the cells that lie wholly in the window and under none of the cover, and sums them from the top left.</summary>
    private void Measure(ReadOnlySpan<Box2> cover, Vector2 window)
    {
        cell = MathF.Max(window.X, window.Y) / CellsAlong;
        columns = Math.Max(1, (int)MathF.Floor(window.X / cell));
        rows = Math.Max(1, (int)MathF.Floor(window.Y / cell));
        int stride = columns + 1;
        if (sums.Length < stride * (rows + 1))
        {
            sums = new int[stride * (rows + 1)];
        }

        // First each cell's own mark, then the running sums.
        Array.Clear(sums, 0, stride * (rows + 1));
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                sums[((y + 1) * stride) + x + 1] = 1;
            }
        }

        foreach (Box2 box in cover)
        {
            int x0 = Math.Max(0, (int)MathF.Floor(box.Min.X / cell)), x1 = Math.Min(columns, (int)MathF.Ceiling(box.Max.X / cell));
            int y0 = Math.Max(0, (int)MathF.Floor(box.Min.Y / cell)), y1 = Math.Min(rows, (int)MathF.Ceiling(box.Max.Y / cell));
            for (int y = y0; y < y1; y++)
            {
                Array.Clear(sums, ((y + 1) * stride) + x0 + 1, Math.Max(0, x1 - x0));
            }
        }

        for (int y = 1; y <= rows; y++)
        {
            for (int x = 1; x <= columns; x++)
            {
                sums[(y * stride) + x] += sums[((y - 1) * stride) + x] + sums[(y * stride) + x - 1] - sums[((y - 1) * stride) + x - 1];
            }
        }
    }

    /// <summary>The cells that each box takes at a zoom, rounded outwards, with room round it for the machines' sway and dust.</summary>
    private void Place(ReadOnlySpan<Box2> drills, ReadOnlySpan<Box2> counters, Vector2 window, float zoom)
    {
        Vector2 middle = window / 2, margin = new(window.Y * MarginShare);
        for (int i = 0; i < drills.Length + counters.Length; i++)
        {
            Box2 box = i < drills.Length ? drills[i] : counters[i - drills.Length];
            Vector2 min = middle + ((box.Min - middle) / zoom), max = middle + ((box.Max - middle) / zoom);
            cells[i] = Cells(min - margin, max + margin);
            bare[i] = Cells(min, max);
        }
    }

    private (int X0, int Y0, int X1, int Y1) Cells(Vector2 min, Vector2 max) =>
        ((int)MathF.Floor(min.X / cell), (int)MathF.Floor(min.Y / cell), (int)MathF.Ceiling(max.X / cell), (int)MathF.Ceiling(max.Y / cell));

    private static int Area((int X0, int Y0, int X1, int Y1) box) => (box.X1 - box.X0) * (box.Y1 - box.Y0);

    /// <summary>The cells of a box, with the room round it, slid by so many cells that are off the window or under the cover.</summary>
    private int Hidden(int box, int dx, int dy) => Hidden(cells[box], dx, dy);

    /// <summary>Whether none of the box itself, room left aside, would show.</summary>
    private bool IsOut(int box, int dx, int dy) => Hidden(bare[box], dx, dy) == Area(bare[box]);

    private int Hidden((int X0, int Y0, int X1, int Y1) box, int dx, int dy)
    {
        (int x0, int y0, int x1, int y1) = (box.X0 - dx, box.Y0 - dy, box.X1 - dx, box.Y1 - dy);
        int area = Area(box);
        (int cx0, int cy0) = (Math.Clamp(x0, 0, columns), Math.Clamp(y0, 0, rows));
        (int cx1, int cy1) = (Math.Clamp(x1, 0, columns), Math.Clamp(y1, 0, rows));
        int stride = columns + 1;
        int free = sums[(cy1 * stride) + cx1] - sums[(cy0 * stride) + cx1] - sums[(cy1 * stride) + cx0] + sums[(cy0 * stride) + cx0];
        return area - free;
    }

    /// <summary>
    /// The least slide that clears the first boxes, walking out from no slide square by square until no nearer one can come.
    /// </summary>
    private (int X, int Y)? Nearest(int count, (int X0, int Y0, int X1, int Y1) slides)
    {
        (int X, int Y)? best = null;
        int bestLength = int.MaxValue;
        int rings = Math.Max(Math.Max(-slides.X0, slides.X1), Math.Max(-slides.Y0, slides.Y1));
        for (int ring = 0; ring <= rings && ring * ring < bestLength; ring++)
        {
            for (int dy = Math.Max(-ring, slides.Y0); dy <= Math.Min(ring, slides.Y1); dy++)
            {
                // Only the square's edge: its inside was walked before.
                bool isEdgeRow = Math.Abs(dy) == ring;
                int stepX = isEdgeRow ? 1 : 2 * ring;
                for (int dx = -ring; dx <= ring; dx += Math.Max(1, stepX))
                {
                    if ((!isEdgeRow && Math.Abs(dx) != ring) || dx < slides.X0 || dx > slides.X1)
                    {
                        continue;
                    }

                    int length = (dx * dx) + (dy * dy);
                    if (length < bestLength && AllClear(count, dx, dy))
                    {
                        (best, bestLength) = ((dx, dy), length);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>The slides in reach that keep every drill, with the room round it, inside the window: no other can clear them.</summary>
    private (int X0, int Y0, int X1, int Y1) Inside(int drillCount, int reachX, int reachY)
    {
        (int x0, int y0, int x1, int y1) = (-reachX, -reachY, reachX, reachY);
        for (int i = 0; i < drillCount; i++)
        {
            (x0, y0) = (Math.Max(x0, cells[i].X1 - columns), Math.Max(y0, cells[i].Y1 - rows));
            (x1, y1) = (Math.Min(x1, cells[i].X0), Math.Min(y1, cells[i].Y0));
        }

        return (x0, y0, x1, y1);
    }

    private bool AllClear(int count, int dx, int dy)
    {
        for (int i = 0; i < count; i++)
        {
            if (Hidden(i, dx, dy) != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Of every slide in reach, the one that leaves the fewest drills wholly hidden, then hides the least of the drills, then of the
    /// counters, then is shortest; with
    /// <paramref name="mustClear"/>, only among those that clear every drill.
    /// </summary>
    private (int X, int Y)? LeastCovered(int drillCount, int count, (int X0, int Y0, int X1, int Y1) slides, bool mustClear)
    {
        (int X, int Y)? best = null;
        (int Out, long Drills, long Counters, int Length) bestScore = (int.MaxValue, long.MaxValue, long.MaxValue, int.MaxValue);
        for (int dy = slides.Y0; dy <= slides.Y1; dy++)
        {
            for (int dx = slides.X0; dx <= slides.X1; dx++)
            {
                if (mustClear && !AllClear(drillCount, dx, dy))
                {
                    continue;
                }

                long drillsHidden = 0, countersHidden = 0;
                int drillsOut = 0;
                for (int i = 0; i < count; i++)
                {
                    if (i < drillCount)
                    {
                        drillsHidden += Hidden(i, dx, dy);
                        drillsOut += IsOut(i, dx, dy) ? 1 : 0;
                    }
                    else
                    {
                        countersHidden += Hidden(i, dx, dy);
                    }
                }

                (int, long, long, int) score = (drillsOut, drillsHidden, countersHidden, (dx * dx) + (dy * dy));
                if (score.CompareTo(bestScore) < 0)
                {
                    (best, bestScore) = ((dx, dy), score);
                }
            }
        }

        return best;
    }
}
