using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The hollow that the seams lie in: its ramp, its floor and its benched walls.</summary>
public static class PitHollow
{
    /// <summary>How far the walls step back for each unit of height. Any steeper, and the west wall would hide the first strip.</summary>
    private const float Batter = 0.6f;

    private const float Clearance = 0.8f;
    private const float Roughness = 2.2f;
    private const float RimWidth = 34;

    /// <summary>What the open ground leaves out: whole squares of its grid.</summary>
    public static readonly (Vector3 Min, Vector3 Max) Hole = (Ground(PitWest - 24, RampTop), Ground(PitEast + 24, RampTop + 264));

    /// <summary>The bare strip round the brink. A fence fits just inside it.</summary>
    public static readonly (Vector3 Min, Vector3 Max) Rim =
        (Ground(PitWest - RimWidth, RampTop), Ground(PitEast + RimWidth, PitNorth + RimWidth));

    public static void Dig(Landscape land)
    {
        Bed(land);
        var dice = new Dice(5);
        Vector3[][] sections = [.. Foot().Select(place => Section(place.At, place.Outwards, dice))];
        for (int i = 1; i < sections.Length; i++)
        {
            (Vector3[] left, Vector3[] right) = (sections[i - 1], sections[i]);
            for (int band = 0; band + 1 < left.Length; band++)
            {
                // The rim, and then for each seam two strata and a bench.
                (int seam, int part) = Math.DivRem(band - 1, 3);
                IReadOnlyList<Color> strata = land.Colors.Strata;
                Color color = band == 0 ? land.Colors.Verge
                    : part == 2 ? land.Colors.Earth.Shade(1.1f)
                    : strata[(2 * seam + part) % strata.Count];
                float grain = band == 0 ? 0 : 0.035f;
                MeshBuilder mesh = band == 0 ? land.Floor : land.Props;
                mesh.Triangle(left[band], right[band], right[band + 1], color.Shade(1 + dice.Range(-grain, grain)));
                mesh.Triangle(left[band], right[band + 1], left[band + 1], color.Shade(1 + dice.Range(-grain, grain)));
            }
        }

        land.Plots.Reserve(Curves.Rectangle(Rim.Min.X, Rim.Min.Z, Rim.Max.X, Rim.Max.Z));
        land.Plots.Reserve(Curves.Rectangle(PitWest - 10, RampTop, PitEast, PitNorth), Plot.Works);
    }

    /// <summary>The ramp and the floor, with wheel tracks down every strip.</summary>
    private static void Bed(Landscape land)
    {
        Color earth = land.Colors.Earth;
        Lane(Hole.Min.X, Hole.Max.X, 0, earth);
        for (int strip = 0; strip < StripsPerSeam; strip++)
        {
            foreach (float across in (float[])[0.3f, 0.7f])
            {
                float x = PitWest + (strip + across) * Cell.X;
                Lane(x - 0.8f, x + 0.8f, 0.05f, earth.Shade(0.9f));
            }
        }

        // Closes the gap under the brink of the ramp.
        land.Fill(Curves.Rectangle(Hole.Min.X, RampTop - 0.7f, Hole.Max.X, RampTop + 0.1f), Coat.Road, land.Colors.Verge, Plot.Free);

        // Spilt coal and stones, flat enough to drive over.
        var dice = new Dice(4);
        for (int i = 0; i < 260; i++)
        {
            float z = float.Lerp(RampTop + 2, PitNorth, MathF.Pow(dice.Next(), 3));
            float size = dice.Range(0.5f, 1.2f);
            Color color = i % 2 == 0 ? dice.Pick(Palette.Coal) : earth.Shade(1.2f);
            land.Floor.At(dice.Range(PitWest, PitEast), PitFloorAt(z), z).Yaw(dice.Range(0, 90)).Scaled(size, 1, size)
                .Stamp(Meshes.Of(static (chip, paint) => chip.Up(-0.3f).Cone(1.4f, 0.9f, paint, 4), color));
        }

        void Lane(float west, float east, float lift, Color color)
        {
            float[] stops = [RampTop, RampFoot, Hole.Max.Z];
            for (int i = 1; i < stops.Length; i++)
            {
                land.Floor.Facet(On(west, i - 1), On(east, i - 1), On(east, i), color);
                land.Floor.Facet(On(west, i - 1), On(east, i), On(west, i), color);
            }

            Vector3 On(float x, int stop) => new(x, PitFloorAt(stops[stop]) + lift + (stop == 0 ? Landscape.GroundLevel : 0), stops[stop]);
        }
    }

    /// <summary>The foot of the walls, clockwise from the top of the ramp.</summary>
    private static IEnumerable<(Vector3 At, Vector3 Outwards)> Foot()
    {
        const float Step = RampRun / 2;
        const int NorthSteps = 26;
        float[] flank = [.. Enumerable.Range(0, (int)((PitNorth - RampTop) / Step)).Select(i => RampTop + i * Step)];
        return
        [
            .. flank.Select(z => (Ground(PitWest, z), -Vector3.UnitX)),
            (Ground(PitWest, PitNorth), Ground(-0.9f, 0.9f)),
            .. Enumerable.Range(1, NorthSteps - 1)
                .Select(i => (Ground(float.Lerp(PitWest, PitEast, i / (float)NorthSteps), PitNorth), Vector3.UnitZ)),
            (Ground(PitEast, PitNorth), Ground(0.9f, 0.9f)),
            .. Enumerable.Reverse(flank).Select(z => (Ground(PitEast, z), Vector3.UnitX)),
        ];
    }

    /// <summary>A cut through the wall, from the outside of the rim down to the floor.</summary>
    private static Vector3[] Section(Vector3 foot, Vector3 outwards, Dice dice)
    {
        float depth = -PitFloorAt(foot.Z);
        float top = Landscape.LevelOf(Coat.Verge);
        float bulge = Clearance + dice.Range(0, Roughness);
        List<Vector3> points = [(foot + outwards * (RimWidth + dice.Range(-1.5f, 1.5f))).WithY(top)];
        for (int seam = 0; seam < Seams; seam++)
        {
            float brink = seam * Cell.Y;
            float reach = bulge + Math.Max(0, depth - brink) * Batter;
            Add(reach, brink);
            Add(reach - dice.Range(0.2f, 1), brink + Cell.Y * dice.Range(0.35f, 0.65f));
            Add(reach - dice.Range(1.1f, 1.6f), brink + Cell.Y);
        }

        return [.. points];

        void Add(float reach, float drop) =>
            points.Add((foot + outwards * reach).WithY(drop == 0 ? top : Math.Min(top, -Math.Min(drop, depth + 0.2f))));
    }
}
