/*
 * Decorates the moon in two passes. Draw puts the still pieces into the Landscape, from the gaps
 * between the machines to the town and the outposts, while AddLife adds nodes for what moves:
 * dishes, rovers and floating crystals. Both passes read GreatDish, NorthDish and RoverTrack, so
 * the feet and the track drawn by one stay under the dishes and rovers of the other.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>What the settlers have built round the works: domes and walkways, gardens under glass, dishes and solar farms.</summary>
public static class MoonColony
{
    private static readonly Color Garden = Color.Hex(0x6FDC9A);
    private static readonly Vector3 GreatDish = Ground(44, -292);
    private static readonly Vector3 NorthDish = Ground(-70, 96);

    /// <summary>
    /// Holds its first point only once, so code that needs a closed loop repeats it at the end.
    /// Half-axes of 142 and 54 make it span about -182 to 102 in x and -366 to -258 in z, and the
    /// town has to fit inside.
    /// </summary>
    private static readonly Vector3[] RoverTrack = Curves.Oval(-40, -312, 142, 54, seed: 0, sides: 72);

    /// <summary>Crystals that broke loose and hang over the dust.</summary>
    private static readonly Vector3[] Floaters =
        [new(22, 20, 136), new(196, 22, 118), new(-4, 16, 70), new(212, 16, 22), new(120, 26, 184)];

    public static void Draw(Landscape land)
    {
        Works(land);
        Town(land);
        Outposts(land);
    }

    public static void AddLife(Node life)
    {
        foreach (Vector3 place in (Vector3[])[GreatDish, NorthDish])
        {
            // Height 5 is just below the 5.4 that the foot's profile reaches, so the two overlap.
            // The phase comes from the place, 0.44 for one dish and -0.7 for the other, so they do
            // not swing in step.
            life.AddPart("Dish", static mesh => mesh.Yaw(-65).Dish(15, MoonParts.Safety), place.WithY(5))
                .Add<LoopTween>().Swing(new Vector3(0, 55, 0), 26).Phase = place.X / 100;
        }

        for (int i = 0; i < 3; i++)
        {
            // The first two points come again at the end to carry a rover over the seam of the
            // loop, and phases of 0, 1/3 and 2/3 spread the three along it.
            life.AddPart("Rover", MoonProps.Rover, MoonParts.Safety)
                .Add(new Cruise { Points = [.. RoverTrack, RoverTrack[0], RoverTrack[1]], PointsPerSecond = 1.1f, Phase = i / 3f });
        }

        foreach (Vector3 place in Floaters)
        {
            life.AddPart("Floater", Floater, place).Add<LoopTween>()
                .Bob(new Vector3(0, 5, 0), 5).Spin(new Vector3(0, 360, 0), 24).Phase = place.X / 70;
        }
    }

    private static void Floater(MeshBuilder mesh)
    {
        // Each pair is a radius and a height: a tip at -7, the widest ring at 0, and a top at 1,
        // which is where the crystals start.
        mesh.Lathe(6, [Palette.MoonRock, Palette.Crater, Palette.MoonDust], (0, -7), (3.6f, -3.4f), (6, 0), (4.4f, 1));
        mesh.Up(1).Crystals(11, 3, Palette.Glow);
    }

    /// <summary>The gaps between the machines.</summary>
    private static void Works(Landscape land)
    {
        // Both ends lie inside the two smaller domes placed below, which cover them.
        land.Props.Walkway(Ground(-34, -84), Ground(-33, -142));
        land.Place(-33, -112, 16).GlassDome(14.5f, Garden);
        land.Place(-36, -83, 9).HabDome(8.5f, MoonParts.Safety);
        land.Place(-36, -142, 9).HabDome(8, Palette.Glass);
        land.Place(-38, -60, 8).Tank(5, MoonParts.Pink);
        land.Place(-27, -52, 7).Tank(4, MoonParts.Pink);
        land.Place(-16, -128, 2, 30).Astronaut(MoonParts.Safety);
        land.Place(54, -92, 8).Row(2, 1, 0, -11).SolarPanel(11, 8, 3);
        land.Place(88, -128, 14).Across(3, 8).Cargo(5.4f, MoonParts.Safety);
        land.Place(85, -128, 3).Up(4.3f).Yaw(8).Cargo(5.4f, Palette.Glass);
        land.Place(140, -88, 15).GlassDome(13, Palette.Glass);
        land.Place(96, -186, 9, 200).Scaled(1.1f).Stamp(Meshes.Of(MoonProps.Rover, Palette.Glass));
        land.Place(94, -212, 12, 90).Module(4.4f, 22, MoonParts.Pink);
        land.Place(-74, -196, 9, -40).Dish(7.5f, Palette.Glow);
        land.Place(-78, -224, 12).Across(3, 7.4f).Cargo(5, Palette.Glass);
        land.Place(-64, -214, 2, 60).Astronaut(Palette.Glass);
        land.Place(-176, -206, 10).Along(2, 12).Tank(5, MoonParts.Safety);
        foreach (Vector3 pile in Piles)
        {
            land.Paint(pile).RingMark(12.4f, 0.9f, MoonParts.Deck, 16, 0.6f);
        }

        // One run of dice serves all these craters and pebbles, so a spot put in the middle of the
        // list changes those after it, while one added at the end leaves the others as they are.
        var dice = new Dice(2);
        foreach (Vector3 spot in Curves.Corners((34, -112), (12, -100), (60, -120), (-12, -106), (-62, -174)))
        {
            MoonProps.Crater(land.Place(spot, 6, dice.Range(0, 360)).Up(0.1f), dice, 7.5f);
            MoonProps.Pebble(land.Props.At(spot + Ground(9, dice.Range(-7, 7))), dice);
        }

        land.Place(-6, -28, 6).Crystals(15, 2, Palette.Glow, 5);
        land.Place(-34, -22, 6).Crystals(12, 5, MoonParts.Pink, 5);
        Vector3[] lamps = Curves.Corners((-53, -156), (77, -156), (77, -196), (77, -232), (-53, -232), (66, -71), (118, -71), (160, -74));
        foreach (Vector3 lamp in lamps)
        {
            land.Place(lamp, 1.5f).LightPost(10);
        }
    }

    /// <summary>South of the railway, inside the rovers' round.</summary>
    private static void Town(Landscape land)
    {
        land.Stroke([.. RoverTrack, RoverTrack[0]], 9, Coat.Patch, Palette.Crater.Shade(1.14f));
        (float X, float Z, float Radius, Color Color, bool Glazed)[] domes =
        [
            (-150, -312, 12, Palette.Glass, false), (-112, -292, 13, MoonParts.Pink, false), (-66, -296, 21, Garden, true),
            (-22, -280, 11, MoonParts.Safety, false), (0, -318, 18, Palette.Glass, true), (-40, -340, 12, MoonParts.Pink, false),
            (-104, -334, 14, Garden, true),
        ];
        for (int i = 0; i < domes.Length; i++)
        {
            (float x, float z, float radius, Color color, bool glazed) = domes[i];
            // The remainder leads the last dome back to the first, so seven domes get seven
            // walkways in a ring, in the order of the table.
            Vector3 next = Ground(domes[(i + 1) % domes.Length].X, domes[(i + 1) % domes.Length].Z);
            land.Props.Walkway(Ground(x, z), next);
            // The walkway is drawn straight into the props' mesh, so its ground is reserved by a
            // call of its own.
            land.Plots.ReserveLine([Ground(x, z), next], 7);
            land.Fill(Curves.Oval(x, z, radius + 5, radius + 5), Coat.Verge, land.Colors.Verge);
            MeshBuilder plot = land.Place(x, z, radius + 2);
            // Both dome methods have to go on taking just a radius and a color, or they no longer
            // fit this delegate.
            Action<float, Color> dome = glazed ? plot.GlassDome : plot.HabDome;
            dome(radius, color);
            plot.Up(radius * 1.05f).Aerial(glazed ? 7 : 4);
        }

        DishFoot(land, GreatDish);
        land.Place(56, -330, 16).Across(3, 11).SolarPanel(10, 9, 4);
        land.Place(-92, -272, 2, 20).Astronaut(MoonParts.Pink);
        land.Place(-86, -270, 2, 70).Astronaut(MoonParts.Safety);
        land.Place(4, -284, 8).Tank(5, Palette.Glass);
    }

    private static void Outposts(Landscape land)
    {
        DishFoot(land, NorthDish);
        land.Props.Walkway(NorthDish, Ground(-116, 70));
        land.Place(-116, 70, 15).HabDome(13, MoonParts.Safety);
        land.Place(-120, 104, 14, 20).Module(5, 26, Palette.Glass);
        SolarFarm(land, 236, -104, columns: 4, rows: 4);
        SolarFarm(land, -244, -130, columns: 3, rows: 5);
        // Runs from middle to middle, so that the domes cover both ends.
        land.Props.Walkway(Ground(246, -34), Ground(284, -50));
        land.Place(246, -34, 20).GlassDome(18, Garden);
        land.Place(284, -50, 12).HabDome(11, MoonParts.Pink);
        MoonProps.Lander(land.Place(-236, -30, 12));
        land.Place(-222, -44, 2).Flag(12, Palette.Red);
        land.Place(-228, -48, 2, 37).Astronaut(Palette.Red);
        MoonProps.Lander(land.Place(150, -300, 12, 20));
    }

    private static void DishFoot(Landscape land, Vector3 at) =>
        land.Place(at, 16).Lathe(10, [MoonParts.Deck, Palette.Hull, MoonParts.Safety], (11, 0), (10, 1.5f), (8, 4.4f), (5, 5.4f));

    private static void SolarFarm(Landscape land, float x, float z, int columns, int rows)
    {
        const float Pitch = 15;
        (float halfWidth, float halfDepth) = (columns * Pitch / 2 + 3, rows * Pitch / 2 + 3);
        // Four columns give a half width of 4 * 15 / 2 + 3 = 33, so the patch is 66 wide, with a
        // margin of 3 on each side of the panels' grid.
        land.Fill(Curves.Rectangle(x - halfWidth, z - halfDepth, x + halfWidth, z + halfDepth, 5), Coat.Verge, land.Colors.Verge);
        land.Place(x, z, 1).Across(columns, Pitch).Along(rows, Pitch).SolarPanel(13, 10, 4.5f);
    }
}
