namespace Pithead.Content;

/// <summary>
/// The canvas that a world's <see cref="Scenery"/> is drawn on, in world coordinates. What is laid out by hand reserves its ground, and
/// scattering then fills what is left, so scatter last and from large to small.
/// </summary>
public sealed class Landscape(GroundPalette palette)
{
    // A little more than a wide window shows when it is zoomed out and panned to a limit.
    public const float West = -520;
    public const float East = 540;
    public const float South = -630;
    public const float North = 580;

    /// <summary>The bare ground lies a little low, so that the road surface ends up at the height of the wheels.</summary>
    public const float GroundLevel = -0.12f;

    private const float CoatThickness = 0.035f;
    private const float VergeWidth = 2;

    public GroundPalette Colors => palette;

    /// <summary>Whatever lies flat and throws no shadow.</summary>
    public MeshBuilder Floor { get; } = new();

    /// <summary>Whatever stands up.</summary>
    public MeshBuilder Props { get; } = new();

    public PlotMap Plots { get; } = new();

    public static float LevelOf(Coat coat) => GroundLevel + (int)coat * CoatThickness;

    /// <summary>Reserves a round plot, and returns a builder that stands in the middle of it.</summary>
    public MeshBuilder Place(float x, float z, float radius, float yaw = 0) => Place(SitePlan.Ground(x, z), radius, yaw);

    public MeshBuilder Place(Vector3 at, float radius, float yaw = 0)
    {
        Plots.Reserve(at, radius);
        return Props.At(at.X, at.Y + GroundLevel, at.Z).Yaw(yaw);
    }

    /// <summary>Paints an outline on the ground.</summary>
    public void Fill(Vector3[] outline, Coat coat, Color color, Plot use = Plot.Taken)
    {
        MeshBuilder level = Floor.Up(LevelOf(coat));
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Polygon.Triangulate(outline))
        {
            level.Facet(a, b, c, color);
        }

        if (use != Plot.Free)
        {
            Plots.Reserve(outline, use);
        }
    }

    /// <summary>Paints a band along a line.</summary>
    public void Stroke(IReadOnlyList<Vector3> line, float width, Coat coat, Color color, Plot use = Plot.Taken)
    {
        MeshBuilder level = Floor.Up(LevelOf(coat));
        (Vector3[] left, Vector3[] right) = (line.Beside(-width / 2), line.Beside(width / 2));
        for (int i = 1; i < line.Count; i++)
        {
            level.Facet(left[i - 1], left[i], right[i], color);
            level.Facet(left[i - 1], right[i], right[i - 1], color);
        }

        if (use != Plot.Free)
        {
            Plots.ReserveLine(line, width, use);
        }
    }

    public void Dashes(IReadOnlyList<Vector3> line, Color color, float length = 4.5f, float width = 0.7f)
    {
        foreach ((Vector3 at, float yaw) in line.Every(length * 2.2f))
        {
            Paint(at, yaw).Plate(width, length, color);
        }
    }

    /// <summary>A builder whose plates land in the top coat.</summary>
    public MeshBuilder Paint(Vector3 at, float yaw = 0) => Floor.At(at.X, LevelOf(Coat.Paint) - MeshBuilder.MarkingLift, at.Z).Yaw(yaw);

    /// <summary>A road with verges.</summary>
    public void Road(IReadOnlyList<Vector3> line, float width, Plot use = Plot.Taken, bool dashed = true)
    {
        Stroke(line, width + 2 * VergeWidth, Coat.Verge, palette.Verge, use);
        Stroke(line, width, Coat.Road, palette.Road, Plot.Free);
        if (dashed)
        {
            Dashes(line, palette.Paint);
        }
    }

    /// <summary>Tries a spot in every square of a grid over the whole landscape, and draws on those that are free.</summary>
    /// <param name="size">The room that one thing needs.</param>
    /// <param name="chance">How likely a spot is to be used; see <see cref="Curves.Noise"/>.</param>
    /// <param name="draw">Gets a builder that stands on the spot, turned at random. Stamp shared meshes with it.</param>
    public void Scatter(
        int seed, float spacing, (float Radius, float Height) size, Func<Vector3, float> chance, Action<MeshBuilder, Dice> draw)
    {
        var dice = new Dice(seed);
        for (float z = South; z < North; z += spacing)
        {
            for (float x = West; x < East; x += spacing)
            {
                Vector3 at = SitePlan.Ground(x + dice.Range(0, spacing), z + dice.Range(0, spacing));
                if (dice.Next() < chance(at) && Plots.IsFree(at, size.Radius, size.Height))
                {
                    draw(Place(at, size.Radius, dice.Range(0, 360)), dice);
                }
            }
        }
    }

    /// <summary>Draws at even steps along a line, facing along it, wherever there is room.</summary>
    public void Line(IReadOnlyList<Vector3> line, float spacing, (float Radius, float Height) size, Action<MeshBuilder, Dice> draw)
    {
        var dice = new Dice((int)(line[0].X * 13 + line[0].Z));
        foreach ((Vector3 at, float yaw) in line.Every(spacing))
        {
            if (Plots.IsFree(at, size.Radius, size.Height))
            {
                draw(Place(at, size.Radius, yaw), dice);
            }
        }
    }

    /// <summary>A post-and-rail fence from corner to corner.</summary>
    public void Fence(IReadOnlyList<Vector3> corners, Color posts, Color rails)
    {
        const float PostSpacing = 8;
        Mesh post = Meshes.Of(static (mesh, color) => mesh.Box(0.9f, 3.9f, 0.9f, color), posts);
        MeshBuilder ground = Props.Up(GroundLevel);
        ground.At(corners[0]).Stamp(post);
        for (int i = 1; i < corners.Count; i++)
        {
            float length = Vector3.Distance(corners[i - 1], corners[i]);
            int spans = Math.Max(1, (int)MathF.Round(length / PostSpacing));
            MeshBuilder run = ground.Aimed(corners[i - 1], corners[i]);
            run.At(0, 0, length / spans).Row(spans, 0, 0, length / spans).Stamp(post);
            run.At(0, 1.2f, length / 2).Row(2, 0, 1.5f, 0).Box(0.4f, 0.7f, length, rails);
        }

        Plots.ReserveLine(corners, 4);
    }

    /// <summary>A hill in two terraces. Returns spots on it where things can stand.</summary>
    public List<Vector3> Hill(float x, float z, float radiusX, float radiusZ, float height, int seed)
    {
        const int Sides = 20;
        var dice = new Dice(seed);
        (float Reach, float Rise)[] profile =
        [
            (1, 0), (0.98f, 0.18f), (0.95f, 0.36f), (0.78f, 0.44f), (0.6f, 0.48f), (0.58f, 0.68f), (0.55f, 0.88f), (0.3f, 0.97f), (0, 1),
        ];
        float[] buttresses = [.. Enumerable.Range(0, Sides).Select(_ => dice.Range(0.93f, 1.05f))];
        Vector3[][] rings = [.. profile.Select(Ring)];
        Plots.Reserve(rings[0]);
        return Slopes(rings, dice);

        Vector3[] Ring((float Reach, float Rise) level)
        {
            float roughness = level.Rise is > 0 and < 1 ? height * 0.025f : 0;
            Vector3[] ring =
            [
                .. Curves.Oval(0, 0, radiusX * level.Reach, radiusZ * level.Reach, seed, Sides).Select(
                    (point, i) => point * buttresses[i] + new Vector3(x, GroundLevel + height * level.Rise, z) + dice.Offset(roughness)),
            ];
            return [.. ring, ring[0]];
        }
    }

    /// <summary>
    /// Stretches ground over rows of points. The band between two rows is a stratum of bare rock if it is steep on the whole.
    /// Returns the middles of the other bands' facets.
    /// </summary>
    public List<Vector3> Slopes(Vector3[][] rows, Dice dice)
    {
        const float SteepestTurf = 0.62f;
        List<Vector3> spots = [];
        (Vector3 A, Vector3 B, Vector3 C)[][] bands = [.. rows.Zip(rows.Skip(1), Band)];

        // A cliff may overhang here and there, so which side is out is settled for the whole surface.
        bool facesUp = bands.SelectMany(band => band).Sum(facet => Normal(facet).Y) > 0;
        for (int band = 0; band < bands.Length; band++)
        {
            bool steep = bands[band].Sum(facet => Math.Abs(Normal(facet).Y) - SteepestTurf * Normal(facet).Length()) < 0;
            foreach ((Vector3 a, Vector3 b, Vector3 c) in bands[band])
            {
                Color color = steep
                    ? palette.Strata[(band + 1) % 2 % palette.Strata.Count].Shade(dice.Range(1.02f, 1.12f))
                    : Color.Lerp(palette.Ground, palette.Shade, dice.Range(0, 0.45f));
                Props.Triangle(a, facesUp ? b : c, facesUp ? c : b, color);
                if (!steep && Normal((a, b, c)) != Vector3.Zero)
                {
                    spots.Add((a + b + c) / 3);
                }
            }
        }

        return spots;

        static (Vector3, Vector3, Vector3)[] Band(Vector3[] from, Vector3[] to) =>
        [
            .. Enumerable.Range(1, from.Length - 1)
                .SelectMany(i => new[] { (from[i - 1], from[i], to[i]), (from[i - 1], to[i], to[i - 1]) }),
        ];

        static Vector3 Normal((Vector3 A, Vector3 B, Vector3 C) facet) => Vector3.Cross(facet.B - facet.A, facet.C - facet.A);
    }
}
