/*
 * Roofs, wall fittings and yard pieces are added to a builder whose origin the caller has already
 * put in place: the top of the walls for a roof, the foot of the opening for a door or window, the
 * ground for things that stand. Flat layers on a wall are kept apart by Over, each call a step
 * further out, so what is drawn later with more of them covers what lies beneath. Shapes of
 * revolution are given to Lathe as pairs of radius and height, with colours for the bands between
 * them.
 */
namespace Pithead.Content;

/// <summary>The parts that buildings are put together from. Those for walls expect a wall that faces -z.</summary>
public static class BuildingParts
{
    /// <summary>A pitched roof with its ridge along x and its gables filled in, over walls of this size whose top is the origin.</summary>
    public static void GableRoof(this MeshBuilder mesh, float width, float rise, float depth, Color roof, Color gable, float eaves = 1)
    {
        const float Thickness = 0.7f;
        float half = depth / 2;
        float edge = half + eaves;
        // The eaves carry on the slope of the roof below the wall top. A rise of 3 on a depth of 9
        // with eaves of 1 gives -3 * 1 / 4.5 = -0.67. The depth must be above zero, as it is
        // divided by.
        float drop = -rise * eaves / half;
        mesh.Extrude(width, gable, (-half, 0), (half, 0), (0, rise));
        mesh.Extrude(
            width + 2 * eaves,
            roof,
            (-edge, drop), (0, rise), (edge, drop), (edge, drop + Thickness), (0, rise + Thickness), (-edge, drop + Thickness));
        // The ridge cap is sunk 0.25 into the roof, so half of its height shows above the peak.
        mesh.Up(rise + Thickness - 0.25f).Box(width + 2 * eaves + 0.2f, 0.5f, 1, roof.Shade(0.82f));

        // Courses of tiles.
        float slope = MathF.Sqrt(edge * edge + (rise - drop) * (rise - drop));
        // With those same numbers the slope is 6.61 long, which makes 3 courses 2.2 apart. The
        // lower limit of 2 leaves at least one strip on a small roof, as one strip fewer than the
        // courses is drawn.
        int courses = Math.Max(2, (int)(slope / 2));
        // The frame starts at the eave and points up the slope, so z measures the way to the
        // ridge; Around(2) repeats it on the other side. Starting one course up leaves the eave
        // and the ridge without a strip.
        mesh.Around(2).Aimed(new(0, drop + Thickness, -edge), new(0, rise + Thickness, 0)).At(0, 0, slope / courses)
            .Row(courses - 1, 0, 0, slope / courses).Plate(width + 2 * eaves, 0.3f, roof.Shade(0.86f));
    }

    /// <summary>A roof that slopes on all four sides, to a point if the walls are square.</summary>
    public static void HipRoof(this MeshBuilder mesh, float width, float rise, float depth, Color roof, float eaves = 1)
    {
        mesh.Box(width + 2 * eaves, 0.5f, depth + 2 * eaves, roof.Shade(0.85f));
        // The top is as long as the walls differ: 12 by 9 ends in a ridge 3 long, and 9 by 9 in a
        // point. The slab beneath adds 0.5 to the rise.
        mesh.Up(0.5f).Taper(width + 2 * eaves, rise, depth + 2 * eaves, Math.Max(0, width - depth), Math.Max(0, depth - width), roof);
    }

    /// <summary>A flat roof inside a parapet.</summary>
    public static void FlatRoof(this MeshBuilder mesh, float width, float depth, Color parapet) =>
        mesh.Tray(width + 0.8f, 1.1f, depth + 0.8f, 0.9f, 0, parapet, parapet, Palette.Steel.Shade(1.2f));

    public static void Window(this MeshBuilder wall, float width, float height, Color frame)
    {
        // The origin is the middle of the pane's lower edge, so the frame starts 0.3 lower and is
        // 0.6 larger to show 0.3 all round.
        wall.Up(-0.3f).Panel(width + 0.6f, height + 0.6f, frame);
        wall.Over().Pane(width, height);
        wall.Up(-0.6f).Box(width + 1, 0.35f, 0.8f, frame);
    }

    public static void Door(this MeshBuilder wall, float width, float height, Color leaf, Color frame)
    {
        // The frame shows at the sides and top but not below, since a door stands on the origin.
        wall.Panel(width + 0.8f, height + 0.4f, frame);
        wall.Over().Panel(width, height, leaf);
        wall.Over().Over().Up(height * 0.52f).Panel(width * 0.6f, height * 0.34f, Palette.Glint);
    }

    /// <summary>A striped awning that juts out from the wall and down from the origin.</summary>
    public static void Awning(this MeshBuilder wall, float width, float reach, Color first, Color second, int stripes = 5)
    {
        for (int i = 0; i < stripes; i++)
        {
            // This centres the stripes on the origin: a width of 8 in five stripes puts them at
            // -3.2, -1.6, 0, 1.6 and 3.2. Dividing by 2f keeps the half that an even number of
            // stripes needs.
            wall.At((i - (stripes - 1) / 2f) * width / stripes, 0, 0).Extrude(
                width / stripes, i % 2 == 0 ? first : second, (0, 0), (-reach, -reach * 0.4f), (-reach, -reach * 0.4f - 0.6f), (0, -0.5f));
        }
    }

    /// <summary>The mine's crossed hammer and pick on a roundel, centred on the origin.</summary>
    public static void Emblem(this MeshBuilder wall, float radius)
    {
        Color tools = Palette.White;
        wall.Spot(radius, Palette.Gold, 14);
        wall.Over().Spot(radius * 0.88f, Palette.Navy, 14);
        // Scaling by the radius lets the tools be given as shares of it. Depth keeps its scale of
        // 1.
        MeshBuilder face = wall.Over().Over().Scaled(radius, radius, 1);
        // The mirrored roll draws both handles, crossed; the two heads below take the same 42
        // degrees, one each way, to sit on them.
        face.BothSides().Roll(42).Up(-0.68f).Panel(0.17f, 1.2f, tools);
        face.Roll(42).Up(0.32f).Panel(0.62f, 0.32f, tools);
        face.Roll(-42).Marking(tools, (-0.46f, 0.36f), (0.46f, 0.36f), (0.14f, 0.6f), (-0.14f, 0.6f));
    }

    /// <summary>A five-pointed star, centred on the origin.</summary>
    public static void Star(this MeshBuilder wall, float radius, Color color) => wall.Marking(
        color,
        [
            .. Enumerable.Range(0, 10).Select(i => (Angle: i * MathF.Tau / 10, Reach: i % 2 == 0 ? radius : radius * 0.45f))
                .Select(tip => (MathF.Sin(tip.Angle) * tip.Reach, MathF.Cos(tip.Angle) * tip.Reach)),
        ]);

    /// <summary>
    /// The profile climbs the outside, turns in over the lip and goes 0.6 down inside, which makes
    /// the dark mouth. Its points rise in order only if the height is above 5, where height - 0.8
    /// passes height * 0.84.
    /// </summary>
    public static void Chimney(this MeshBuilder mesh, float radius, float height, Color color, Color bands) => mesh.Lathe(
        10,
        [color, bands, color, bands, Palette.Iron, Palette.Iron, Palette.Tyre],
        (radius * 1.25f, 0), (radius * 1.1f, height * 0.6f), (radius * 1.07f, height * 0.72f), (radius * 1.04f, height * 0.84f),
        (radius, height - 0.8f), (radius * 1.2f, height), (radius * 0.8f, height), (radius * 0.8f, height - 0.6f));

    /// <summary>
    /// Points that repeat the radius are there to end one colour band and start the next. The cap
    /// rises above the given height by 0.8 of the radius, so a silo of 5 by 19 is 23 high.
    /// </summary>
    public static void Silo(this MeshBuilder mesh, float radius, float height, Color color, Color cap) => mesh.Lathe(
        12,
        [Palette.Concrete, color, cap, color, cap, cap, Palette.Iron],
        (radius * 1.1f, 0), (radius, 1.2f), (radius, height * 0.6f), (radius, height * 0.7f), (radius, height),
        (radius * 1.08f, height), (radius * 0.25f, height + radius * 0.6f), (radius * 0.22f, height + radius * 0.8f));

    /// <summary>A pennant on a pole, flying towards +x.</summary>
    public static void Flag(this MeshBuilder mesh, float height, Color cloth)
    {
        mesh.Cylinder(0.2f, height, Palette.Chrome, 5);
        mesh.Up(height).Cone(0.4f, 0.7f, Palette.Gold, 5);
        // The pennant grows with the pole, by 15 / 9 for a height of 15. Scaling after the lift
        // leaves its top edge at the pole's top.
        mesh.Up(height).Yaw(120).Scaled(height / 9).Extrude(0.15f, cloth, (0, -0.2f), (4.2f, -1.4f), (0, -2.7f));
    }

    /// <summary>A street lamp whose arm reaches towards -z.</summary>
    public static void LampPost(this MeshBuilder mesh, float height = 11)
    {
        mesh.Lathe(6, Palette.Iron, (0.7f, 0), (0.3f, 1.4f), (0.25f, height));
        mesh.Beam(new(0, height - 0.3f, 0), new(0, height + 0.4f, -2.2f), 0.35f, Palette.Iron);
        mesh.At(0, height - 0.8f, -2.4f).Lathe(6, [Palette.Lamp, Palette.Iron], (0.5f, 0), (0.85f, 0.9f), (1.1f, 0.9f), (0, 1.6f));
    }

    public static void Crate(this MeshBuilder mesh, float size)
    {
        mesh.Box(size, size, size, Palette.Timber.Shade(1.2f));
        // A border of 0.13 of the size is left on each edge of the panel, as 0.13 + 0.74 + 0.13 =
        // 1.
        MeshBuilder faces = mesh.Around(4).At(0, size * 0.13f, -size / 2);
        faces.Panel(size * 0.74f, size * 0.74f, Palette.Plank);
        // The lift reaches the middle of the face. After the roll the strip is drawn back by half
        // its length, so it lies centred across the panel, whose diagonal of 1.05 sizes is a
        // little longer.
        faces.Over().Up(size * 0.37f).Roll(45).Up(-size * 0.5f).Panel(size * 0.14f, size, Palette.Timber.Shade(1.2f));
        mesh.Up(size).Across(3, size * 0.26f).Plate(size * 0.22f, size * 0.76f, Palette.Plank);
    }

    /// <summary>
    /// The last point lies inside and 0.1 below the rim, which sinks the lid.
    /// </summary>
    public static void Barrel(this MeshBuilder mesh, Color color) => mesh.Lathe(
        8, [color, Palette.White, color, color.Shade(0.8f)], (1.1f, 0), (1.2f, 1.1f), (1.2f, 1.8f), (1.1f, 2.9f), (0.9f, 2.8f));

    public static void Bush(this MeshBuilder mesh, float radius, int seed) =>
        mesh.Up(radius * 0.6f).Rock(radius, seed, Palette.Leaf.Facets());

    /// <summary>A round tree, about 13 high.</summary>
    public static void Tree(this MeshBuilder mesh, int seed, Color leaves)
    {
        mesh.Cone(1, 6, Palette.Timber, 5, 0.6f);
        mesh.Up(8.6f).Rock(4.6f, seed, leaves.Facets());
        // The seed shapes the crown and also turns the two side clumps, which take the next seed
        // so as not to repeat the crown's form.
        mesh.Yaw(seed * 70).Around(2).At(2.8f, 6.4f, 0).Rock(2.8f, seed + 1, leaves.Shade(0.92f).Facets());
    }
}
