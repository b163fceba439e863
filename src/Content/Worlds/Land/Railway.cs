/*
 * Draws the railway from the west mouth to the east one, and at each mouth a ridge that carries on
 * past the edge of the map. Track lays the bed, the sleepers and the rails. Tunnels runs Tunnel
 * once for each side: it shapes cuts from RidgeProfile, reserves their footprint, closes the near
 * end with a cliff and a Portal, and joins the cuts into slopes. The works have to be reserved
 * before Tunnels is called, since it drops the spots that would hide them.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The track, and the two ridges whose tunnels hide the trains as they appear and vanish.</summary>
public static class Railway
{
    public const float EastMouth = 112;
    public const float WestMouth = -172;

    /// <summary>Near the works, where a higher ridge would hide them.</summary>
    public const float RidgeHeight = 19;

    private const float SleeperSpacing = 3.4f;
    private const float RidgeStep = 14;

    /// <summary>
    /// A cut through a ridge from north to south: a cliff that leaves room for what stands there, then two terraces.
    /// Upper and Lower say how far a point moves south with the width of each terrace.
    /// </summary>
    private static readonly (float Z, float Upper, float Lower, float Rise)[] RidgeProfile =
    [
        (12, 0, 0, 0), (9, 0, 0, 0.88f), (4, 0, 0, 1), (0, 0.5f, 0, 1.06f), (0, 1, 0, 0.96f), (-1, 1, 0, 0.72f), (-2.4f, 1, 0, 0.48f),
        (-1, 0.5f, 0.5f, 0.46f), (0, 0, 1, 0.38f), (-1, 0, 1, 0.19f), (-2.4f, 0, 1, 0),
    ];

    public static void Track(Landscape land)
    {
        const float Length = EastMouth - WestMouth;
        Vector3[] line = Curves.Corners((WestMouth, TrackZ), (EastMouth, TrackZ));
        land.Stroke(line, 16, Coat.Verge, land.Colors.Verge, Plot.Works);
        MeshBuilder bed = land.Floor.At((EastMouth + WestMouth) / 2, Landscape.GroundLevel, TrackZ);
        bed.Taper(Length, 0.3f, 11.6f, Length, 10.4f, land.Colors.Stone.Shade(0.92f));
        bed.Up(0.34f).Across((int)(Length / SleeperSpacing), SleeperSpacing).Plate(1.5f, 9, land.Colors.Sleeper);
        bed.Along(2, PitTrain.Gauge).Box(Length, PitTrain.RailTop - Landscape.GroundLevel, 0.7f, Palette.Chrome);
    }

    /// <summary>Returns spots on the ridges where things can stand.</summary>
    public static List<Vector3> Tunnels(Landscape land) => [.. Tunnel(land, EastMouth, 1), .. Tunnel(land, WestMouth, -1)];

    private static List<Vector3> Tunnel(Landscape land, float mouth, int way)
    {
        var dice = new Dice((int)mouth);
        // Three cuts more than the whole steps between the mouth and the map's edge put the last
        // cut, which has no height, over 14 units past that edge.
        int count = (int)(((way > 0 ? Landscape.East : -Landscape.West) - Math.Abs(mouth)) / RidgeStep) + 3;
        Vector3[][] cuts = [.. Enumerable.Range(0, count).Select(Cut)];
        // The north edge outwards and then the south edge back make one closed ring.
        land.Plots.Reserve([.. cuts.Select(cut => cut[0]), .. Enumerable.Reverse(cuts).Select(cut => cut[^1])]);

        // The cliff that the mouth is cut into.
        Vector3 middle = Ground(mouth + way * 0.5f, TrackZ);
        // A fan from the middle to the points of the first cut. The two ridges run opposite ways,
        // so the corners are swapped for one of them to keep the triangles facing out of the
        // ridge.
        for (int i = 1; i < RidgeProfile.Length; i++)
        {
            (Vector3 a, Vector3 b) = way > 0 ? (cuts[0][i - 1], cuts[0][i]) : (cuts[0][i], cuts[0][i - 1]);
            land.Props.Triangle(middle, a, b, land.Colors.Strata[0].Shade(dice.Range(0.88f, 1)));
        }

        Portal(land.Place(mouth, TrackZ, 14, way * 90), land.Colors.Stone);
        Vector3[][] contours = [.. Enumerable.Range(0, RidgeProfile.Length).Select(i => cuts.Select(cut => cut[i]).ToArray())];
        return [.. land.Slopes(contours, dice).Where(spot => Math.Abs(spot.X - mouth) > RidgeStep && !land.Plots.HidesWorks(spot, 16))];

        // At index 0 grown, swell and jitter are all zero, so the cut is a flat plane that the
        // cliff can fill: upper is 13, lower is 18, and the south foot lies at TrackZ - 2.4 - 18.
        // From there grown rises to 1 at index 3. The swell adds no height at index 9 and its full
        // share at 14.
        Vector3[] Cut(int index)
        {
            float x = mouth + way * (0.5f + index * RidgeStep);
            float grown = Math.Min(1, index / 3f);
            float swell = Curves.Noise(Ground(x, 0), 60, seed: 2) * Math.Min(1, index / 7f);
            float height = index == count - 1 ? 0 : RidgeHeight + swell * 12 * Maths.InverseLerp(9, 14, index);
            float upper = float.Lerp(13, 24 + swell * 14, grown) + dice.Range(-3, 3) * grown;
            float lower = upper + float.Lerp(5, 22, grown) + dice.Range(-4, 4) * grown;
            return
            [
                .. RidgeProfile.Select(point =>
                {
                    float z = TrackZ + point.Z - point.Upper * upper - point.Lower * lower;
                    // Points without any rise keep their level, so the foot of the ridge stays on
                    // the ground.
                    Vector3 jitter = dice.Offset(index == 0 ? 0 : 0.8f) * new Vector3(1, point.Rise > 0 ? 1 : 0, 0.5f);
                    return new Vector3(x, Landscape.GroundLevel + point.Rise * height, z) + jitter;
                }),
            ];
        }
    }

    /// <summary>A stone arch that opens towards -z. Trains pass through its black back wall.</summary>
    private static void Portal(MeshBuilder mesh, Color stone)
    {
        const float Radius = 7, Spring = 9.5f, Half = 12, Height = 21, Depth = 4;
        const int Stones = 7;
        (float, float)[] arch =
        [
            .. Enumerable.Range(0, Stones + 1).Select(i => i * MathF.PI / Stones)
                .Select(angle => (MathF.Cos(angle) * Radius, Spring + MathF.Sin(angle) * Radius)),
        ];
        mesh.Panel(2 * Radius + 1, Spring + Radius + 1, Color.Hex(0x1D1B26));
        // One outline goes up and over the outside, then back through the arch from its right foot
        // to its left, which leaves the opening as a notch in the block.
        mesh.At(0, 0, -Depth / 2).Yaw(90)
            .Extrude(Depth, stone, [(-Half, 0), (-Half, Height), (Half, Height), (Half, 0), (Radius, 0), .. arch, (-Radius, 0)]);
        mesh.At(0, Height, -Depth / 2 + 0.5f).Box(2 * Half + 2, 1.4f, Depth + 2.6f, stone.Shade(1.18f), 0.3f);
        mesh.At(0, Height + 1.4f, -Depth / 2).Across(5, 5.4f).Box(3, 1.5f, Depth, stone.Shade(1.1f));
        mesh.BothSides().At(Half - 0.6f, 0, -Depth - 0.4f).Taper(3, Height - 4, 3.4f, 2.6f, 1, stone.Shade(0.9f), shift: 0.4f);
        MeshBuilder face = mesh.At(0, Spring, -Depth);
        for (int i = 0; i < Stones; i++)
        {
            // The middle stone, i = 3, gets a roll of 3.5 * 180 / 7 - 90 = 0, so the taller
            // keystone stands upright at the crown.
            face.Roll((i + 0.5f) * 180 / Stones - 90).Up(Radius - 0.2f).Box(2.8f, i == Stones / 2 ? 3.6f : 2.4f, 0.9f, stone.Shade(1.25f));
        }

        face.BothSides().At(Radius + 1, -3.1f, 0).Row(3, 0, -3.1f, 0).Box(2.2f, 2.7f, 0.9f, stone.Shade(1.25f));
    }
}
