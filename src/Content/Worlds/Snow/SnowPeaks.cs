/*
 * Raises the mountains and low hills round the valley and returns the places where trees may grow,
 * which SnowLand then plants. Raise runs through the table of peaks, and Peak builds each one from
 * rings of points, from the foot to the summit, joined by triangles. Facet picks rock or snow for
 * each triangle and notes the low snowy ones as tree spots.
 */
namespace Pithead.Content;

/// <summary>The mountains round the valley. They stand to the north and east, where they hide nothing, with low hills on the near side.</summary>
public static class SnowPeaks
{
    /// <summary>The peak that the cable car climbs.</summary>
    public static readonly (float X, float Z, float Radius, float Height) Lookout = (305, 95, 82, 78);

    /// <summary>
    /// Even points are spurs and odd ones gullies. As the number is odd, the last point and the
    /// first are both spurs and stand side by side.
    /// </summary>
    private const int Sides = 13;

    private static readonly (float X, float Z, float Radius, float Height)[] Peaks =
    [
        Lookout, (-20, 235, 72, 74), (85, 255, 92, 112), (190, 232, 74, 84), (285, 250, 95, 120), (-135, 205, 62, 56), (-240, 270, 90, 92),
        (-105, 345, 90, 104), (40, 420, 110, 130), (210, 420, 105, 118), (420, 170, 95, 110), (440, 0, 80, 82), (-390, 190, 85, 76),
        (400, 380, 115, 135), (-370, 410, 115, 118), (470, -140, 62, 52),
    ];

    /// <summary>
    /// Shares of a peak's radius and height, from foot to summit. For Lookout, the third ring is
    /// 0.6 * 82 = 49.2 out and 0.33 * 78 = 25.7 up, before spurs and roughness. The foot must stay
    /// first, since Peak reserves that ring, and Facet picks its rock by position in this list.
    /// </summary>
    private static readonly (float Reach, float Rise)[] Profile = [(1, 0), (0.8f, 0.12f), (0.6f, 0.33f), (0.4f, 0.6f), (0.2f, 0.8f), (0, 1)];

    /// <summary>Returns spots below the tree line.</summary>
    public static List<Vector3> Raise(Landscape land)
    {
        List<Vector3> spots = [];
        foreach ((float x, float z, float radius, float height) in Peaks)
        {
            Peak(land, SitePlan.Ground(x, z), radius, height, spots);
        }

        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-400, -80), (-290, 50), (-260, -500), (260, -540), (420, -420), (-430, -420)])
        {
            spots.AddRange(land.Hill(x, z, 66, 54, 25, seed: (int)(x + z)));
        }

        return spots;
    }

    private static void Peak(Landscape land, Vector3 foot, float radius, float height, List<Vector3> spots)
    {
        // The dice start from the peak's place, so reordering the table changes no mountain, but
        // moving a peak reshapes it.
        var dice = new Dice((int)(foot.X * 3 + foot.Z));

        // Spurs and gullies run all the way up.
        float[] spurs = [.. Enumerable.Range(0, Sides).Select(i => i % 2 == 0 ? dice.Range(1, 1.12f) : dice.Range(0.76f, 0.92f))];
        Vector3[][] rings = [.. Profile.Select(Ring)];
        land.Plots.Reserve(rings[0]);
        for (int level = 1; level < rings.Length; level++)
        {
            for (int i = 0; i < Sides; i++)
            {
                int next = (i + 1) % Sides;
                // Two triangles fill the gap between neighbouring points of two rings. They share
                // corners, so the roughness opens no cracks.
                Facet(rings[level - 1][i], rings[level - 1][next], rings[level][next], level);
                Facet(rings[level - 1][i], rings[level][next], rings[level][i], level);
            }
        }

        Vector3[] Ring((float Reach, float Rise) level) =>
        [
            .. spurs.Select((spur, i) =>
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Sides);
                // Only the rings between are roughened, by an amount scaled to the radius. The
                // foot stays level, just under the ground, and the summit's points all meet in
                // one.
                Vector3 rough = dice.Offset(level.Rise is > 0 and < 1 ? radius * 0.06f : 0);
                return foot + new Vector3(sin, 0, cos) * radius * level.Reach * spur + Vector3.UnitY * (height * level.Rise - 0.2f) + rough;
            }),
        ];

        void Facet(Vector3 a, Vector3 b, Vector3 c, int level)
        {
            // The chance of bare rock, by the triangle's upper ring: nearly all of the band below
            // ring 3 is rock, while the lowest and the topmost bands are all snow.
            float bare = level switch { 2 => 0.45f, 3 => 0.95f, 4 => 0.3f, _ => 0 };
            bool isRock = dice.Next() < bare;
            land.Props.Facet(a, b, c, isRock ? dice.Pick(land.Colors.Strata) : Color.Lerp(SnowParts.Fresh, land.Colors.Shade, dice.Range(0.2f, 1)));
            // Trees keep to snow in the two lowest bands, up to about a third of the peak's
            // height.
            if (level <= 2 && !isRock)
            {
                spots.Add((a + b + c) / 3);
            }
        }
    }
}
