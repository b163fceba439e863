/*
 * Divides the land into square cells of 2 units and holds one use for each, so that ground can be
 * claimed before scenery is scattered over it. The Reserve methods all end in Mark, which raises a
 * cell's use and never lowers it, so the order of those calls does not change the result. IsFree
 * and HidesWorks read the same grid and know only what has been reserved so far.
 */
namespace Pithead.Content;

/// <summary>Keeps track of which ground is still free for scenery.</summary>
public sealed class PlotMap
{
    private const float Cell = 2;
    private const int Columns = (int)((Landscape.East - Landscape.West) / Cell);
    private const int Rows = (int)((Landscape.North - Landscape.South) / Cell);

    /// <summary>The camera looks down at 45 degrees, so each unit of height hides this much ground.</summary>
    private static readonly Vector3 Behind = Maths.Euler(0, SitePlan.CameraAngles.Y, 0).Rotate(Vector3.UnitZ);

    private readonly Plot[] plots = new Plot[Columns * Rows];

    /// <summary>
    /// A cell counts by its middle alone, so a circle of radius 1 round a corner of the grid marks
    /// nothing: the nearest middles are 1.41 away.
    /// </summary>
    public void Reserve(Vector3 center, float radius, Plot use = Plot.Taken) =>
        Mark(center - new Vector3(radius), center + new Vector3(radius), use, at => Vector2.Distance(at, center.XZ()) <= radius);

    public void Reserve(IReadOnlyList<Vector3> outline, Plot use = Plot.Taken)
    {
        Vector3[] corners = [.. outline];
        Mark(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max), use, at => Encloses(corners, at));
    }

    public void ReserveLine(IReadOnlyList<Vector3> line, float width, Plot use = Plot.Taken)
    {
        foreach ((Vector3 at, _) in line.Every(Math.Max(Cell, width / 4)))
        {
            Reserve(at, width / 2, use);
        }
    }

    /// <summary>Whether a thing of this size has room here and would hide none of the works.</summary>
    public bool IsFree(Vector3 at, float radius, float height = 0)
    {
        // Samples five steps each way, less the four corners: those lie at 2 squared radii, while
        // (1, 0.5) gives 1.25 and passes the limit of 1.3. The radius has to be above zero,
        // because the step is half of it.
        for (float x = -radius; x <= radius; x += radius / 2)
        {
            for (float z = -radius; z <= radius; z += radius / 2)
            {
                if (x * x + z * z <= radius * radius * 1.3f && UseOf(at + new Vector3(x, 0, z)) != Plot.Free)
                {
                    return false;
                }
            }
        }

        return !HidesWorks(at, height);
    }

    /// <summary>Whether something this tall, standing here, would come between the camera and the works.</summary>
    public bool HidesWorks(Vector3 at, float height)
    {
        // For a height of 16 at level 0 this looks at the ground 16, 12, 8 and 4 behind the spot.
        // A height of 0 looks nowhere, so it hides nothing.
        for (float reach = at.Y + height; reach > at.Y; reach -= 2 * Cell)
        {
            if (UseOf(at + Behind * reach) == Plot.Works)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Encloses(Vector3[] outline, Vector2 point)
    {
        bool inside = false;
        Vector3 from = outline[^1];
        foreach (Vector3 to in outline)
        {
            // Each edge that straddles the point's Z and crosses to its east flips the answer, so
            // an odd count means inside. A level edge fails the first test, which keeps zero out
            // of the division.
            inside ^= from.Z > point.Y != to.Z > point.Y && point.X < from.X + (point.Y - from.Z) / (to.Z - from.Z) * (to.X - from.X);
            from = to;
        }

        return inside;
    }

    private static (int Column, int Row) CellOf(Vector3 at) => (
        Math.Clamp((int)((at.X - Landscape.West) / Cell), 0, Columns - 1),
        Math.Clamp((int)((at.Z - Landscape.South) / Cell), 0, Rows - 1));

    private Plot UseOf(Vector3 at)
    {
        (int column, int row) = CellOf(at);
        return plots[row * Columns + column];
    }

    private void Mark(Vector3 min, Vector3 max, Plot use, Func<Vector2, bool> covers)
    {
        ((int west, int south), (int east, int north)) = (CellOf(min), CellOf(max));
        for (int row = south; row <= north; row++)
        {
            for (int column = west; column <= east; column++)
            {
                ref Plot plot = ref plots[row * Columns + column];
                if (plot < use && covers(new Vector2(Landscape.West + (column + 0.5f) * Cell, Landscape.South + (row + 0.5f) * Cell)))
                {
                    plot = use;
                }
            }
        }
    }
}
