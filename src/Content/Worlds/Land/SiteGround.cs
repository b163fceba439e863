using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The ground that the site plan calls for in every world: open country, the pit, the roads, the yard and the railway.</summary>
public static class SiteGround
{
    private const float Cell = 24;

    /// <summary>Plain ground goes on this far, for windows of any shape.</summary>
    private const float Horizon = 2000;

    /// <summary>Lays all of it. A world that differs calls the steps that it wants.</summary>
    /// <returns>Spots on the tunnels' ridges where things can stand.</returns>
    public static List<Vector3> Lay(Landscape land)
    {
        Country(land);
        PitHollow.Dig(land);
        Roads(land);
        Yard(land);
        ReserveWorks(land);
        Railway.Track(land);
        return Railway.Tunnels(land);
    }

    /// <summary>Softly faceted ground, with a hole for the pit unless told otherwise, and without any cells left out by their middle.</summary>
    public static void Country(Landscape land, bool hole = true, Func<Vector3, bool>? leaveOut = null)
    {
        // The grid is lined up with the hole, whose edge stays straight for the pit's rim to cover.
        (Vector3 holeMin, Vector3 holeMax) = PitHollow.Hole;
        float[] xs = GridLines(holeMin.X, Landscape.West, Landscape.East);
        float[] zs = GridLines(holeMin.Z, Landscape.South, Landscape.North);
        var dice = new Dice(1);
        Vector3[][] knots = [.. zs.Select(z => xs.Select(x => Knot(x, z)).ToArray())];
        for (int row = 1; row < zs.Length; row++)
        {
            for (int column = 1; column < xs.Length; column++)
            {
                Vector3 middle = Ground((xs[column - 1] + xs[column]) / 2, (zs[row - 1] + zs[row]) / 2);
                if ((hole && InHole(middle.X, middle.Z)) || leaveOut?.Invoke(middle) == true)
                {
                    continue;
                }

                Vector3[] quad = [knots[row - 1][column - 1], knots[row - 1][column], knots[row][column], knots[row][column - 1]];
                int first = (row + column) % 2;
                Facet(quad[first], quad[first + 1], quad[first + 2]);
                Facet(quad[first], quad[first + 2], quad[(first + 3) % 4]);
            }
        }

        bool InHole(float x, float z) => x > holeMin.X - 1 && x < holeMax.X + 1 && z > holeMin.Z - 1 && z < holeMax.Z + 1;

        Vector3 Knot(float x, float z) => (Ground(x, z) + dice.Offset(InHole(x, z) ? 0 : Cell * 0.24f)).WithY(Landscape.GroundLevel);

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float shade = Curves.Noise((a + b + c) / 3, 90, seed: 1) * 0.8f + dice.Range(-0.1f, 0.1f);
            land.Floor.Facet(a, b, c, Color.Lerp(land.Colors.Ground, land.Colors.Shade, Maths.Clamp01(shade)));
        }
    }

    /// <summary>The haul road, the crusher's queue, and the roads from both garages.</summary>
    public static void Roads(Landscape land)
    {
        const float QueueZ = -60;
        const float LaneLine = -37.5f;
        GroundPalette colors = land.Colors;
        land.Fill(Curves.Rectangle(PitHollow.Rim.Min.X, HaulRoadSouth - 4, PitHollow.Rim.Max.X, RampTop), Coat.Verge, colors.Verge);
        land.Fill(Curves.Rectangle(36, QueueZ - 10, HaulRoadEast + 5, HaulRoadSouth, 8), Coat.Verge, colors.Verge, Plot.Works);
        land.Fill(Curves.Rectangle(HaulRoadWest - 2, HaulRoadSouth, HaulRoadEast, RampTop - 1.5f, 7), Coat.Road, colors.Road, Plot.Works);
        land.Fill(Curves.Rectangle(40, QueueZ - 7, HaulRoadEast, LaneLine, 12), Coat.Road, colors.Road, Plot.Works);
        land.Dashes(Curves.Corners((PitWest, LaneLine), (HaulRoadEast - 12, LaneLine)), colors.Paint);
        land.Stroke(Curves.Corners((PitWest, RampTop - 3), (PitEast, RampTop - 3)), 0.7f, Coat.Paint, colors.Warning, Plot.Free);
        land.Stroke(Curves.Corners((60, -51.5f), (176, -51.5f)), 0.8f, Coat.Paint, colors.Warning, Plot.Free);
        foreach (float x in (float[])[80, 115, 150])
        {
            Arrow(land, Ground(x, QueueZ), -90);
        }

        Vector3[] drillRoad = Curves.Through([DrillGarage, .. DrillRoad]);
        land.Road(drillRoad, 15, Plot.Works, dashed: false);
        land.Dashes(drillRoad[..^5], colors.Paint);
        land.Road(Curves.Through([TruckGarage, .. TruckGarageRoad]), 12, Plot.Works, dashed: false);
    }

    /// <summary>The trodden ground round the crusher and the piles, and the forklifts' paved yard.</summary>
    public static void Yard(Landscape land)
    {
        const float Slab = 15.5f;
        GroundPalette colors = land.Colors;
        (Vector3 min, Vector3 max) = ForkliftYard;
        land.Fill(
            Curves.Rounded(14, (-62, -40), (66, -40), (66, -116), (max.X + 8, -130), (max.X + 8, TrackZ), (-62, TrackZ)),
            Coat.Verge,
            colors.Verge);
        land.Fill(Curves.Rectangle(min.X, min.Z, max.X, max.Z + 2, 3), Coat.Paving, colors.Paving, Plot.Works);

        var dice = new Dice(3);
        float slabDepth = (max.Z - min.Z) / 5;
        for (float x = min.X; x < max.X - 1; x += Slab)
        {
            for (float z = min.Z; z < max.Z - 1; z += slabDepth)
            {
                Color worn = colors.Paving.Shade(dice.Range(1.03f, 1.08f));
                land.Fill(Curves.Rectangle(x + 0.3f, z + 0.3f, x + Slab - 0.3f, z + slabDepth - 0.3f), Coat.Road, worn, Plot.Free);
            }
        }

        for (int pile = 0; pile < Piles.Count; pile++)
        {
            Vector3 head = ForkliftSlot(pile, 0);
            land.Paint(head + Ground(0, -20)).Across(2, 8.4f).Plate(0.6f, 52, colors.Warning);
            Arrow(land, head + Ground(0, -36), 0);
            Arrow(land, head + ForkliftExitLane[0] + Ground(0, -20), 180);
        }

        for (float x = min.X + 3; x < max.X - 2; x += 4)
        {
            land.Paint(Ground(x, min.Z + 2)).Plate(2.4f, 1.6f, colors.Warning);
        }
    }

    /// <summary>Keeps scattered things off the buildings, the small area and the visitor's landing place.</summary>
    public static void ReserveWorks(Landscape land)
    {
        Keep(SmallArea + Ground(2, -7), 106, 158);
        Keep(LandingPad + Ground(38, 0), 152, 44);
        Keep(LandingPad + Ground(48, 22), 42, 24);
        Keep(Office, 42, 34);
        Keep(Statue, 16, 16);
        Keep(DrillGarage, 44, 42);
        Keep(TruckGarage, 34, 32);
        Keep(Crusher + Ground(18, 0), 80, 40);

        void Keep(Vector3 at, float width, float depth) =>
            land.Plots.Reserve(Curves.Rectangle(at.X - width / 2, at.Z - depth / 2, at.X + width / 2, at.Z + depth / 2), Plot.Works);
    }

    private static void Arrow(Landscape land, Vector3 at, float yaw) => land.Paint(at, yaw).Pitch(90).Marking(
        land.Colors.Paint, (-0.6f, -3.5f), (0.6f, -3.5f), (0.6f, 0.5f), (2, 0.5f), (0, 3.7f), (-2, 0.5f), (-0.6f, 0.5f));

    private static float[] GridLines(float through, float min, float max)
    {
        int first = (int)MathF.Floor((min - through) / Cell);
        int last = (int)MathF.Ceiling((max - through) / Cell);
        return [-Horizon, .. Enumerable.Range(first, last - first + 1).Select(i => through + i * Cell), Horizon];
    }
}
