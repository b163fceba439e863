/*
 * Houses, a church, a station, farm buildings, a mill, a fountain, market stalls and a bridge are
 * drawn from the kit's roofs, doors and windows. Cottages are stamped from meshes got by their
 * look, while the rest are drawn directly into the given builder. Chimney and SailHub tell callers
 * where to put things that are not in these meshes, so they must agree with CottageShape and Mill.
 * Sails is drawn round its own origin, to be set at SailHub and turned there.
 */
namespace Pithead.Content;

/// <summary>The buildings of the village and its farms. Fronts face -z.</summary>
public static class Village
{
    private static readonly Color[] Walls = [Palette.White, Palette.Cream, Color.Hex(0xF8D98A), Color.Hex(0xF6C9B4), Color.Hex(0xCFE6F0)];
    private static readonly Color[] Roofs = [Palette.Roof, Palette.Roof, Color.Hex(0xE58247), Color.Hex(0x5E96D6)];

    /// <summary>The top of a low cottage's chimney.</summary>
    public static readonly Vector3 Chimney = new(4, 13.4f, 1.8f);

    /// <summary>
    /// The hub is far enough out and up for the sails to pass the mill's ledge, which is 9.8 in
    /// radius and ends at height 7: the cloth's far corner is 17.2 from the hub, so it comes down
    /// to 7.3.
    /// </summary>
    public static readonly Vector3 SailHub = new(0, 24.5f, -8.4f);

    public static void LowCottage(MeshBuilder mesh) => mesh.Stamp(Meshes.Of(CottageShape, (Palette.White, Palette.Roof, false)));

    /// <summary>
    /// Walls, roof and height are drawn in that order. Five wall colours, three different roof
    /// colours and two heights make at most 30 looks to build meshes for.
    /// </summary>
    public static void Cottage(MeshBuilder mesh, Dice dice) =>
        mesh.Stamp(Meshes.Of(CottageShape, (dice.Pick(Walls), dice.Pick(Roofs), dice.Next() < 0.35f)));

    public static void Church(MeshBuilder mesh)
    {
        mesh.At(4, 0, 0).Box(24, 10, 14, Palette.White);
        mesh.At(4, 10, 0).GableRoof(24, 6, 14, Palette.Roof, Palette.White);
        mesh.At(5, 3, 0).Wall(Side.South, 7).Across(3, 6.5f).Window(2.2f, 5, Palette.Concrete);
        // The tower spans x -16.5 to -7.5 and the nave begins at -8, so they overlap by half a
        // unit and leave no gap.
        MeshBuilder tower = mesh.At(-12, 0, 0);
        tower.Box(9, 24, 9, Palette.Cream);
        tower.Up(24).HipRoof(9, 13, 9, Palette.Slate, 0.8f);
        // 24 of wall, 0.5 for the slab under the hip roof and 13 of rise bring the ball to the
        // spire's point.
        tower.Up(37.5f).Ball(0.9f, Palette.Gold, 6);
        tower.Wall(Side.South, 4.5f).Door(3.4f, 6, Palette.Timber, Palette.White);
        Clock(tower.Up(19.5f).Around(4).Wall(Side.South, 4.5f), 2.6f);
    }

    /// <summary>A halt whose platform lies to the north.</summary>
    public static void Station(MeshBuilder mesh)
    {
        mesh.At(0, 0, 3).Box(44, 1.2f, 19, Palette.Concrete, 0.2f);
        mesh.At(0, 1.2f, 11.4f).Plate(43, 0.8f, Palette.Hazard);
        // From here heights count from the platform's top, on which the hall and the benches
        // stand.
        MeshBuilder hall = mesh.Up(1.2f);
        hall.Box(22, 7, 10, Palette.Cream);
        hall.Up(7).GableRoof(22, 3.6f, 10, Color.Hex(0x2FA866), Palette.Cream);
        hall.Wall(Side.South, 5).Door(3.2f, 5, Palette.Roof, Palette.White);
        hall.Up(2.2f).Wall(Side.South, 5).Across(2, 12).Window(4, 2.8f, Palette.White);
        Clock(hall.Up(6.4f).Wall(Side.West, 11), 2);
        hall.At(0, 0, 5).Across(2, 33).Bench();
    }

    public static void Barn(MeshBuilder mesh)
    {
        mesh.Yaw(90).Extrude(24, Palette.Roof, (-9, 0), (9, 0), (9, 9), (6, 14), (0, 16.5f), (-6, 14), (-9, 9));
        // This is one half of the roof's section, mirrored by BothSides. Its inner edge follows
        // the barn's own outline through (6, 14) and (0, 16.5), and its length of 26 overhangs the
        // 24 of the walls by 1 at each end.
        mesh.BothSides().Yaw(90).Extrude(26, Palette.Slate, (10, 8), (10.4f, 8.6f), (6.4f, 14.7f), (0, 17.4f), (0, 16.5f), (6, 14));
        mesh.At(17, 0, 4).Silo(5, 19, Palette.Chrome, Palette.Roof);
    }

    /// <summary>A mill without its sails, which turn about z at <see cref="SailHub"/>.</summary>
    public static void Mill(MeshBuilder mesh)
    {
        mesh.Lathe(
            8,
            [Palette.Concrete, Palette.Timber, Palette.Plank, Palette.White, Palette.Roof],
            (8.4f, 0), (7.8f, 6), (9.8f, 6.6f), (7.2f, 7), (5, 23), (6, 23), (4.6f, 27), (0, 30));
        mesh.Wall(Side.South, 7.8f).Door(3, 4.6f, Palette.Timber, Palette.White);
        // The body narrows from 7.2 to 5 between heights 7 and 23, so the windows are tipped by 7
        // degrees to lie along it.
        mesh.Around(4).At(0, 12, -6.1f).Pitch(7).Window(1.8f, 2.4f, Palette.Timber);
        mesh.Beam(SailHub, SailHub.WithZ(0), 1.2f, Palette.Timber);
    }

    public static void Sails(MeshBuilder mesh)
    {
        // AroundAxle repeats about x, but the sails turn about z. The first yaw swings that axis
        // round, and the second undoes it for the parts, which can then be given with x across the
        // arm and y along it.
        MeshBuilder arms = mesh.Yaw(90).AroundAxle(4).Yaw(-90);
        arms.Box(0.7f, 17, 0.7f, Palette.Timber);
        arms.At(2.4f, 4, 0).Box(4.2f, 12.6f, 0.3f, Palette.Cream);
        arms.At(2.4f, 5.8f, -0.15f).Row(4, 0, 2.9f, 0).Panel(4.2f, 0.35f, Palette.Plank);
        mesh.Ball(1.4f, Palette.Roof, 6);
    }

    public static void Fountain(MeshBuilder mesh)
    {
        mesh.Lathe(12, [Palette.White, Palette.White, Palette.Concrete, Palette.Glass], (6, 0), (6, 1.6f), (5, 1.6f), (5, 1.1f), (0, 1.1f));
        mesh.Lathe(8, [Palette.White, Palette.White, Palette.Glint], (1, 1), (0.7f, 3.4f), (2.6f, 4.2f), (0.6f, 4.3f), (0, 7));
    }

    public static void Stall(MeshBuilder mesh, Color stripes)
    {
        mesh.Box(7, 2.2f, 3.6f, Palette.Plank);
        mesh.Across(2, 6.6f).At(0, 0, 1.6f).Sleeve(0.4f, 6.4f, 0.4f, Palette.Timber);
        mesh.At(0, 6.8f, 2.2f).Awning(8, 4.6f, stripes, Palette.White);
    }

    /// <summary>A humped stone bridge that runs along z.</summary>
    public static void Bridge(MeshBuilder mesh, float width, Color stone, Color road)
    {
        const float Half = 30;
        // The deck's height follows a cosine, 6.9 in the middle. Dividing by 5.6 and not 5 stops
        // the curve short of its lowest point, so the ends, at z -30 and 30, are still 0.1 above
        // the ground.
        const float Rise = 7;
        (float Z, float Y)[] deck =
            [.. Enumerable.Range(-5, 11).Select(i => (i * Half / 5, Rise * (1 + MathF.Cos(i * MathF.PI / 5.6f)) / 2 - 0.1f))];
        (float Z, float Y)[] arch = [(13, 0), (11, 2.6f), (6.5f, 4.7f), (0, 5.6f), (-6.5f, 4.7f), (-11, 2.6f), (-13, 0)];
        // The points go round one closed outline: over the deck from -z to +z, then back under the
        // arch from 13 to -13. The arch must keep its falling order, or the outline would cross
        // itself.
        mesh.Extrude(width, road, [(-Half, 0), .. deck, (Half, 0), .. arch]);
        // Walls 1.5 thick with their middles width + 1.4 apart reach 0.05 into the road on each
        // side, so no slit opens between them.
        MeshBuilder walls = mesh.Across(2, width + 1.4f);
        walls.Extrude(1.5f, stone, [(-Half, 0), .. deck.Select(point => (point.Z, point.Y + 1.9f)), (Half, 0), .. arch]);
        walls.Along(2, 2 * Half).Box(2.6f, 3.6f, 2.6f, stone.Shade(1.1f), 0.4f);
    }

    private static void Clock(MeshBuilder wall, float radius)
    {
        wall.Spot(radius, Palette.Navy);
        // Each Over brings a layer a step further out from the wall, so the face covers the rim
        // and the hands cover the face. Without it they would lie in one plane.
        wall.Over().Spot(radius * 0.82f, Palette.White);
        wall.Over().Over().Panel(0.3f, radius * 0.7f, Palette.Navy);
        wall.Over().Over().Roll(-110).Panel(0.3f, radius * 0.5f, Palette.Navy);
    }

    private static void CottageShape(MeshBuilder mesh, (Color Walls, Color Roof, bool Tall) look)
    {
        const float Width = 15, Depth = 11;
        float height = look.Tall ? 11 : 6.8f;
        mesh.Sleeve(Width, height, Depth, look.Walls);
        mesh.Up(height).GableRoof(Width, 4.6f, Depth, look.Roof, look.Walls);
        // For a low cottage the top is 6.8 + 2 + 4.6 = 13.4, the height in the Chimney field. A
        // tall one ends at 17.6, so that field does not fit it.
        mesh.At(4, height + 2, 1.8f).Box(1.9f, 4.6f, 1.9f, Palette.Brick);
        (MeshBuilder fronts, MeshBuilder flanks) = mesh.Walls(Width, Depth);
        fronts.Door(2.4f, 4.4f, look.Roof.Shade(0.8f), Palette.White);
        int floors = look.Tall ? 2 : 1;
        foreach (MeshBuilder windows in (MeshBuilder[])[fronts.Across(2, 9), flanks.Across(2, 5)])
        {
            // Rows are 4.4 apart: the lower windows span 1.9 to 4.9 and the upper 6.3 to 9.3,
            // below the tall wall's top at 11.
            MeshBuilder all = windows.Up(1.9f).Row(floors, 0, 4.4f, 0);
            all.Panel(3, 3, Palette.Timber);
            all.Over().Up(0.35f).Panel(2.3f, 2.3f, Palette.Glass);
        }
    }
}
