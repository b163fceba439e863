/*
 * Draws one of five office buildings into a single unmoving mesh. Build passes Shape the rank;
 * Shape lays the terrace, picks the method for that rank and has it draw on top of the terrace,
 * then adds two bushes in front. The building methods share Block for masonry, Glazed for glass
 * fronts, and Entrance and Crest for details. South is -z, and builders taken from a wall keep -z
 * pointing outwards, so negative z offsets stand proud of the wall.
 */
namespace Pithead.Content;

/// <summary>The office, which grows from a timber site hut to a domed head office. Its door is on the south side.</summary>
public static class PitOffice
{
    /// <summary>
    /// Roofs and signs are placed at multiples of this, so it must stay the same height that Block
    /// stacks by. Glazed uses 0.85 of it.
    /// </summary>
    private const float Storey = 6.4f;
    private const float Terrace = 0.6f;

    public static Node Build(Node parent, int rank) => parent.AddPart($"Rank{rank}", Shape, rank).Still();

    private static void Shape(MeshBuilder mesh, int rank)
    {
        mesh.Box(35, Terrace, 27, rank == 1 ? Palette.Sand.Shade(0.92f) : Palette.Concrete.Shade(1.08f), 0.4f);
        MeshBuilder plot = mesh.Up(Terrace);
        // The methods take only the builder, so each one names its own livery rank. Any rank
        // outside 1 to 4 gets the head office.
        Action<MeshBuilder> building = rank switch
        {
            1 => Hut,
            2 => House,
            3 => ClockHouse,
            4 => GlassBlock,
            _ => HeadOffice,
        };
        building(plot);
        plot.BothSides().At(15, 0, -11).Bush(1.9f, rank);
    }

    private static void Hut(MeshBuilder plot)
    {
        Livery livery = Livery.Of(1);
        MeshBuilder hut = plot.At(0, 0, 2);
        hut.Box(22, 8, 14, Palette.Plank);
        hut.Corners(10.8f, 6.8f).Box(1, 8, 1, Palette.Timber);
        (MeshBuilder fronts, MeshBuilder flanks) = hut.Walls(21.95f, 13.95f);
        // Four thin dark strips at heights 1.4, 3.0, 4.6 and 6.2 suggest boarding on the 8 high
        // walls.
        fronts.Up(1.4f).Row(4, 0, 1.6f, 0).Panel(22, 0.2f, Palette.Plank.Shade(0.82f));
        flanks.Up(1.4f).Row(4, 0, 1.6f, 0).Panel(14, 0.2f, Palette.Plank.Shade(0.82f));
        hut.Up(8).GableRoof(22, 4.6f, 14, livery.Main, Palette.Plank.Shade(0.92f));
        hut.At(6, 9, 3).Box(2.4f, 6, 2.4f, Palette.Brick);

        // The wall itself is at 7; the extra 0.05 keeps the door and windows from lying in the
        // same plane as it.
        MeshBuilder front = hut.Wall(Side.South, 7.05f);
        front.Door(3.6f, 5.8f, Palette.Roof, Palette.White);
        front.Up(2.8f).Across(2, 13).Window(3.8f, 3, Palette.White);
        hut.Up(2.8f).Wall(Side.West, 11.05f).Window(4.6f, 3, Palette.White);
        front.At(0, 0, -1.4f).Box(6, 0.5f, 2.8f, Palette.Timber);
        Crest(front.At(0, 10.4f, -0.6f), 3);
        plot.At(14, 0, 2).Yaw(10).Crate(3.4f);
        plot.At(-14, 0, 5).Along(2, 2.8f).Barrel(Palette.Slate);
    }

    private static void House(MeshBuilder plot)
    {
        Livery livery = Livery.Of(2);
        MeshBuilder house = plot.At(-3, 0, 2);
        Block(house, 22, 2, 15, Palette.Cream, Palette.Brick, 3, 2);
        house.Up(2 * Storey).GableRoof(22, 5, 15, livery.Main, Palette.Cream);
        house.At(6, 2 * Storey + 1, 3).Box(2.4f, 6.5f, 2.4f, Palette.Brick);
        // The wall is at 7.5 and Block's courses stand out 0.2 more, so 7.7 puts the entrance
        // level with their face.
        Entrance(house.Wall(Side.South, 7.7f), livery.Deep, Palette.White);
        Crest(house.At(0, 2 * Storey + 2.6f, -8.2f), 3.1f);

        // The wing runs from x 8 to 16 and the house from -14 to 8, so they meet without a gap.
        // Moving or widening one means moving the other.
        MeshBuilder wing = plot.At(12, 0, 3);
        Block(wing, 8, 1, 11, Palette.Cream, Palette.Brick, 1, 1);
        wing.Up(Storey).HipRoof(8, 2.6f, 11, livery.Main, 0.7f);
    }

    private static void ClockHouse(MeshBuilder plot)
    {
        Livery livery = Livery.Of(3);
        MeshBuilder house = plot.At(0, 0, 3);
        Block(house, 30, 2, 16, Palette.Brick, Palette.Cream, 5, 3);
        house.Up(2 * Storey).HipRoof(30, 5.5f, 16, livery.Main);
        house.Up(2 * Storey + 2).Across(2, 19).Box(2.2f, 5.5f, 2.2f, Palette.Cream);

        // Runs from z -8 to 1 while the house begins at -5, so the tower stands 3 in front and is
        // rooted in the house.
        MeshBuilder tower = plot.At(0, 0, -3.5f);
        const float Height = 24;
        tower.Box(9, Height, 9, Palette.Cream);
        tower.Up(16).Box(9.8f, 0.8f, 9.8f, Palette.White);
        tower.Up(Height).HipRoof(9, 7, 9, livery.Main, 0.8f);
        // Half a unit below the roof's tip, so that the foot of the pole is buried in it.
        tower.Up(Height + 6.5f).Flag(6, Palette.Hazard);
        Entrance(tower.Wall(Side.South, 4.5f), livery.Deep, Palette.White);
        tower.Up(11.6f).Wall(Side.South, 4.5f).Emblem(3.1f);

        // One dial on each of the four faces, at half the tower's width of 9.
        MeshBuilder dials = tower.Up(20.2f).Around(4).At(0, 0, -4.5f);
        dials.Spot(2.9f, Palette.Iron, 12);
        dials.Over().Spot(2.5f, Palette.White, 12);
        // Each layer goes one Over() further out, so that rim, face and hands do not flicker
        // through each other. The hands share a layer, as they have the same colour and their
        // overlap cannot be seen.
        dials.Over().Over().Panel(0.4f, 2.1f, Palette.Tyre);
        dials.Over().Over().Roll(-115).Panel(0.45f, 1.5f, Palette.Tyre);
    }

    private static void GlassBlock(MeshBuilder plot)
    {
        Livery livery = Livery.Of(4);
        MeshBuilder tower = plot.At(5, 0, 3);
        // Has to equal the height that Glazed builds: 5 storeys of 5.44 make 27.2. The roof's 2 *
        // Storey * 0.85f below follows the same rule.
        const float Height = 5 * Storey * 0.85f;
        Glazed(tower, 20, 5, 17, livery.Main, Palette.White);
        tower.Up(Height).FlatRoof(20, 17, livery.Main);
        tower.At(4, Height, 3).Box(6, 3.4f, 6, Palette.Chrome, 0.4f);
        tower.At(4, Height + 3.4f, 3).Cone(0.4f, 7, Palette.Red, 5, 0.15f);
        Crest(tower.At(-2, Height + 4.6f, -6), 4);

        MeshBuilder wing = plot.At(-10, 0, 1);
        Glazed(wing, 12, 2, 18, livery.Main, Palette.White);
        MeshBuilder roof = wing.Up(2 * Storey * 0.85f);
        roof.FlatRoof(12, 18, livery.Main);
        roof.Up(0.4f).Plate(10, 16, Palette.Grass);
        roof.At(-1, 0.4f, 0).Along(3, 5).Bush(1.7f, 2);

        // The wall is at 8.5 and the floor bands reach 8.8, so the door at 8.9 is in front of
        // them.
        MeshBuilder front = tower.Wall(Side.South, 8.9f);
        front.Door(5.4f, 4.6f, Palette.Glass, livery.Deep);
        front.At(0, 5, -2).Box(10, 0.8f, 4.6f, livery.Main, 0.25f);
        // The posts are 5 high, the height of the canopy's underside, and stand near its outer
        // edge at -4.3.
        front.At(0, 0, -3.6f).Across(2, 8.4f).Cylinder(0.4f, 5, Palette.White, 6);
    }

    private static void HeadOffice(MeshBuilder plot)
    {
        MeshBuilder wings = plot.At(0, 0, 4);
        Block(wings, 32, 3, 15, Palette.White, Palette.Gold, 6, 3);
        wings.Up(3 * Storey).FlatRoof(32, 15, Palette.Gold);
        MeshBuilder turrets = wings.BothSides().At(12, 3 * Storey, 0);
        turrets.Cylinder(3, 2.6f, Palette.White, 8);
        turrets.Up(2.6f).Dome(3.2f, Palette.Gold, 8);
        turrets.Up(5.5f).Flag(6, Palette.Red);

        // One storey higher than the wings, and its front at z -6 stands 2.5 before theirs.
        MeshBuilder middle = plot.At(0, 0, 3);
        Block(middle, 15, 4, 18, Palette.White, Palette.Gold, 3, 3);
        MeshBuilder top = middle.Up(4 * Storey);
        top.Box(16.4f, 1, 19.4f, Palette.White, 0.3f);
        top.Up(1).Cylinder(6.2f, 3.6f, Palette.White, 12);
        // A twelve-sided drum of radius 6.2 has its flat sides only 6.2 * cos 15° = 5.99 from the
        // axis, so panes at 6 lie just outside them.
        top.Up(1.7f).Around(12).At(0, 0, -6).Panel(1.5f, 2.2f, Palette.Glass);
        top.Up(4.6f).Dome(6.7f, Palette.Gold, 12);
        top.Up(11).Cone(0.9f, 4.5f, Palette.Gold, 6);

        MeshBuilder portico = plot.At(0, 0, -8.6f);
        portico.Box(17, 0.8f, 7, Palette.White);
        portico.At(0, 0.8f, -2).Plate(4, 3, Palette.Red);
        portico.At(0, 0, -4.2f).Plate(4, 1.4f, Palette.Red);
        // The columns rise from the 0.8 floor by 10.2 to 11, where the beam above them starts.
        portico.At(0, 0.8f, -1.8f).Across(4, 4.6f)
            .Lathe(8, [Palette.Gold, Palette.White, Palette.Gold], (1.1f, 0), (0.8f, 0.8f), (0.7f, 9.4f), (1.1f, 10.2f));
        portico.Up(11).Box(16, 1.2f, 6, Palette.White);
        // A gable roof's ridge runs along its first measure. The quarter-turn points the ridge
        // north and south, so the gable with the emblem faces the visitor, and 6 and 16 swap
        // places.
        portico.Up(12.2f).Yaw(90).GableRoof(6, 4.6f, 16, Palette.Gold, Palette.White, 0.5f);
        portico.Up(14.1f).Wall(Side.South, 3).Emblem(1.9f);
        middle.Up(0.8f).Wall(Side.South, 9.5f).Door(4, 5.4f, Palette.Timber, Palette.Gold);
    }

    /// <summary>Masonry storeys with a string course between them and rows of windows on the sides that the camera sees.</summary>
    private static void Block(MeshBuilder mesh, float width, int storeys, float depth, Color walls, Color courses, int front, int flank)
    {
        mesh.Box(width, storeys * Storey, depth, walls);
        // The row starts at zero, so the lowest course is a plinth and the others mark the floors
        // above.
        mesh.Row(storeys, 0, Storey, 0).Box(width + 0.4f, 0.7f, depth + 0.4f, courses);
        MeshBuilder floors = mesh.Up(2.2f).Row(storeys, 0, Storey, 0);
        // Each window is centred in an equal bay: 22 wide with 3 windows gives -7.3, 0 and 7.3. An
        // odd count puts one in the middle, behind the entrance on the ground floor. Both counts
        // are divisors and must be at least 1.
        floors.Wall(Side.South, depth / 2).Across(front, width / front).Window(2.6f, 3, Palette.White);
        floors.Wall(Side.West, width / 2).Across(flank, depth / flank).Window(2.6f, 3, Palette.White);
    }

    private static void Glazed(MeshBuilder mesh, float width, int storeys, float depth, Color columns, Color floors)
    {
        float storey = Storey * 0.85f;
        mesh.Box(width, storeys * storey, depth, Palette.Glass);
        MeshBuilder levels = mesh.Row(storeys, 0, storey, 0);
        levels.Up(storey - 1.5f).Box(width + 0.6f, 1.5f, depth + 0.6f, floors);
        // The cast rounds down, so a side 17 long gets 4 panes and the rest is left at the ends.
        // Panes of 3.4 every 4 leave 0.6 between them, and their height stops at the floor band.
        levels.Wall(Side.South, depth / 2).Across((int)(width / 4), 4).Pane(3.4f, storey - 1.5f);
        levels.Wall(Side.West, width / 2).Across((int)(depth / 4), 4).Pane(3.4f, storey - 1.5f);
        mesh.Corners(width / 2, depth / 2).Box(1.6f, storeys * storey, 1.6f, columns);
    }

    private static void Entrance(MeshBuilder wall, Color color, Color trim)
    {
        // 1 deep about -0.1, so its front is at -0.6, where the door is set.
        wall.At(0, 0, -0.1f).Box(5.4f, 6.2f, 1, trim);
        wall.At(0, 0.4f, -0.6f).Door(3.4f, 4.8f, color, trim);
        wall.At(0, 7, -0.3f).Awning(7, 2.6f, color, trim);
        wall.At(0, 0, -1.6f).Box(6.4f, 0.5f, 3, Palette.Steel);
    }

    /// <summary>The mine's emblem as a round signboard.</summary>
    private static void Crest(MeshBuilder mesh, float radius)
    {
        mesh.Yaw(90).Drum(radius, 0.8f, Palette.Gold, 14);
        mesh.At(0, 0, -0.4f).Emblem(radius * 0.96f);
        // The posts reach 1.4 below the disc, so a caller places the middle less than radius + 1.4
        // above the support. On the glass tower that is 4.6 against 5.4, which sinks the feet by
        // 0.8.
        mesh.At(0, -radius - 1.4f, 0.6f).Across(2, radius).Box(0.5f, radius + 1.4f, 0.5f, Palette.Iron);
    }
}
