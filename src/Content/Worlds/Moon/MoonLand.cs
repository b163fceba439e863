/*
 * Draws the moon's unmoving ground through one Scenery, which holds the palette and the Draw
 * callback; Build adds it to the scene, hangs the colony's life under it and recolours the sun.
 * Draw lays the plain with a hole, fills that with the crater, and goes on to lanes, yard,
 * guideway and colony. Crater, lanes and guideway mark their plots on the way, all before the
 * hills and the scattered stones. Routes and spots come from MoonPlan and SitePlan, so the ground
 * matches what MoonScene sets flying over it.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The moon's ground: cratered dust, the bowl that the meteorite dug, and the decks and guideway of the works.</summary>
public static class MoonLand
{
    /// <summary>
    /// Each ring of the crater has this many points, so that point i of one faces point i of the
    /// next. Keep it even: long and short dust rays alternate, as do crystals and boulders, and an
    /// odd count would put two alike side by side where the ring closes.
    /// </summary>
    private const int CraterSides = 44;

    /// <summary>The plain leaves out its cells this near the crater's middle; the thrown-out dust covers the ragged hole.</summary>
    private const float HoleRadius = 118;
    /// <summary>
    /// The dust starts at the skirt, 94 + 13 = 107 from the middle, so reaching 146 it lies across
    /// the hole's edge at 118.
    /// </summary>
    private const float DustRadius = 146;

    private static readonly Color Lane = Color.Hex(0x46476E);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Lane, which it
    /// reads, and above Scenery, which takes it.
    /// </summary>
    private static readonly GroundPalette Colors = new()
    {
        Ground = Color.Hex(0xA09ABA),
        Shade = Color.Hex(0x857EA8),
        Verge = Color.Hex(0xB4B1CE),
        Paving = Color.Hex(0x5F6089),
        Road = Lane,
        Earth = Palette.Crater,
        Strata = Color.Hex(0x8981AC).Facets(),
        Stone = MoonParts.Plating,
        Paint = Palette.Hull,
        Warning = Palette.Glow,
    };

    private static readonly Scenery Scenery = new(Colors, Draw);

    [Scene("S3", Order = 2)]
    public static void Build(Node root)
    {
        MoonColony.AddLife(Scenery.AddTo(root).AddChild("Life"));

        // No air: a whiter sun, and deeper, bluer shadows.
        Lighting light = root.Get<Lighting>("Sun");
        (light.Sun, light.Sky) = (new Color(0.68f, 0.63f, 0.46f), new Color(0.52f, 0.56f, 0.70f));
    }

    private static void Draw(Landscape land)
    {
        SiteGround.Country(land, hole: false, at => at.DistanceXZ(MoonPlan.Crater) < HoleRadius);
        Crater(land);
        Lanes(land);
        SiteGround.Yard(land);
        MoonYard.Draw(land);
        SiteGround.ReserveWorks(land);
        land.Plots.Reserve(Curves.Rectangle(-182, -182, -52, -12), Plot.Works);
        Guideway(land);
        MoonColony.Draw(land);

        (float X, float Z, float Width, float Length, float Height)[] hills =
        [
            (-20, 290, 80, 50, 34), (210, 300, 70, 56, 42), (330, 150, 56, 76, 36), (-190, 250, 62, 54, 30), (440, -40, 60, 70, 32),
            (-400, 150, 70, 62, 36), (90, 470, 90, 60, 40), (-420, -120, 52, 62, 28), (-260, -480, 72, 52, 30), (260, -480, 70, 50, 28),
        ];
        foreach ((float x, float z, float width, float length, float height) in hills)
        {
            var dice = new Dice((int)x);
            // Where is lazy: a spot draws its chance from the dice and, if kept, its crystals from
            // the same dice before the next spot is tested. Listing the spots first would change
            // the crystals.
            foreach (Vector3 spot in land.Hill(x, z, width, length, height, seed: (int)(x + z)).Where(_ => dice.Next() < 0.07f))
            {
                MoonProps.Crystals(land.Props.At(spot), dice);
            }
        }

        land.Scatter(1, 90, (34, 4), _ => 0.7f, (mesh, dice) => MoonProps.Crater(mesh, dice, 36));
        land.Scatter(2, 40, (15, 2), _ => 0.5f, (mesh, dice) => MoonProps.Crater(mesh, dice, 17));
        // Crystals gather in patches: where the noise is 0.62 the value is 0.04, at 0.71 it is
        // 0.415, and at 0.8 it is 0.79.
        land.Scatter(
            3, 17, (4, 11), at => 0.04f + 0.75f * Maths.InverseLerp(0.62f, 0.8f, Curves.Noise(at, 70, seed: 4)), MoonProps.Crystals);
        land.Scatter(4, 24, (6, 1), _ => 0.35f, (mesh, dice) => MoonProps.Crater(mesh, dice, 7));
        land.Scatter(5, 26, (3.5f, 4), _ => 0.35f, MoonProps.Boulders);
        land.Scatter(6, 13, (1.2f, 0), _ => 0.3f, MoonProps.Pebble);
    }

    private static void Crater(Landscape land)
    {
        const float Floor = MoonPlan.CraterFloorRadius, Rim = MoonPlan.CraterRimRadius;
        var dice = new Dice(6);
        Vector3 middle = MoonPlan.Crater;
        // From the middle outwards, the floor is flat from 68 to 80 at 13 down, the ledge stands
        // at 87 and 5.2 down, the crest at 94 and 4 up, and the skirt meets the plain at 107.
        Vector3[] bed = Ring(Floor - 12, middle.Y, 0), foot = Ring(Floor, middle.Y, 0), ledge = Ring(Floor + 7, middle.Y * 0.4f, 1.6f);
        Vector3[] crest = Ring(Rim, 4, 2), skirt = Ring(Rim + 13, Landscape.GroundLevel + 0.02f, 0);
        Vector3[] rays = Ring(DustRadius, skirt[0].Y, 0);
        for (int i = 1; i < CraterSides; i += 2)
        {
            // Every second point moves out by 5 to 40 percent of 146, so its ray ends between
            // about 153 and 204. WithY(0) keeps the tips level; the middle lies 13 down, and the
            // slant from it would lift them.
            rays[i] += (rays[i] - middle).WithY(0) * dice.Range(0.05f, 0.4f);
        }

        land.Floor.Band(bed, foot, Color.Hex(0x3E4A78).Facets(), dice);
        land.Props.Band(foot, ledge, Palette.MoonRock.Shade(1.1f).Facets(), dice);
        land.Props.Band(ledge, crest, Palette.Crater.Facets(), dice);
        land.Props.Band(crest, skirt, Colors.Verge.Facets(0.04f), dice);
        land.Floor.Band(skirt, rays, Color.Lerp(Colors.Ground, Colors.Verge, 0.5f).Facets(0.02f), dice);
        land.Plots.Reserve(middle, Rim + 12, Plot.Works);

        for (int i = 0; i < CraterSides; i++)
        {
            // The south stays low, for the trucks and for the view.
            bool behind = crest[i].Z > middle.Z - 40;
            if (i % 2 == 0)
            {
                // Behind means north of z 28. There the crystals stand on the crest and may reach
                // 20; further south they stand on the floor, 7 to 11.
                land.Props.At(behind ? crest[i] : foot[i]).Up(-1)
                    .Crystals(dice.Range(7, behind ? 20 : 11), i, i % 6 == 0 ? MoonParts.Pink : Palette.Glow);
            }
            else if (dice.Next() < 0.6f)
            {
                MoonProps.Boulders(land.Props.At(Vector3.Lerp(crest[i], skirt[i], 0.6f)), dice);
            }
        }

        foreach (Vector3 spot in MoonPlan.MineSpots)
        {
            land.Plots.Reserve(spot, 11, Plot.Works);
        }

        Vector3[] Ring(float radius, float y, float roughness) =>
            [.. Curves.Oval(middle.X, middle.Z, radius, radius, 0, CraterSides).Select(point => point.WithY(y) + dice.Offset(roughness))];
    }

    /// <summary>The lit lanes that trucks skim along, and the pads that the air lifts land on.</summary>
    private static void Lanes(Landscape land)
    {
        // One lane joins both roads. It leaves out the points flown high: the first two of the
        // return road, at heights 20 and 15, and the crusher road's last, at 26. Its ends are
        // where the two small glowing pads go.
        AddLane([MoonPlan.ReturnRoad[2], .. MoonPlan.ReturnRoad.Skip(3).Take(5), .. MoonPlan.CrusherRoad.SkipLast(1)]);
        AddLane(TruckGarageRoad);
        AddLane(MoonPlan.DrillFlight.Take(3));
        AddPad(TruckGarageRoad[0], 19, Palette.Glow);
        AddPad(DrillRoad[0] + Ground(3, 0), 21, MoonParts.Safety);
        AddPad(MoonPlan.CrusherRoad[^2].WithY(0), 9.5f, Palette.Glow);
        AddPad(MoonPlan.ReturnRoad[2].WithY(0), 9.5f, Palette.Glow);
        AddPad(MoonPlan.DrillFlight[2].WithY(0), 9.5f, MoonParts.Safety);
        land.Paint(ForkliftRoad[0]).RingMark(10, 0.9f, Palette.Glow, 12, 0.7f);

        void AddLane(IEnumerable<Vector3> points)
        {
            Vector3[] line = Curves.Through([.. points.Select(point => point.WithY(0))]);
            // The three widths leave a glowing edge of (14.4 - 13) / 2 = 0.7 on each side, and
            // 1.05 of verge beyond it.
            land.Stroke(line, 16.5f, Coat.Verge, Colors.Verge, Plot.Works);
            land.Stroke(line, 14.4f, Coat.Paving, Palette.Glow, Plot.Free);
            land.Stroke(line, 13, Coat.Road, Lane, Plot.Free);
            foreach ((Vector3 at, float yaw) in line.Every(15))
            {
                land.Paint(at, yaw).Chevron(5, Color.Lerp(Lane, Palette.Glow, 0.6f));
            }
        }

        void AddPad(Vector3 at, float radius, Color color)
        {
            MeshBuilder pad = land.Place(at, radius + 1);
            pad.Lathe(
                16, [MoonParts.Plating, MoonParts.Plating, MoonParts.Space],
                (radius + 1, 0), (radius, 0.5f), (radius - 1.5f, 0.5f), (0, 0.5f));
            // The marks are sized for a pad of radius 19. On one of 9.5 they halve, so the ring at
            // 14.5 comes to 7.25; heights stay as they are.
            MeshBuilder paint = pad.Up(0.5f).Scaled(radius / 19, 1, radius / 19);
            paint.RingMark(14.5f, 1.3f, color, 16, 0.65f);
            paint.Around(4).At(0, 0, -6.5f).Chevron(7, Palette.Hull);
        }
    }

    /// <summary>The train's glowing rail, and the tubes that hide it as it appears and vanishes.</summary>
    private static void Guideway(Landscape land)
    {
        const float Length = Railway.EastMouth - Railway.WestMouth;
        land.Stroke(Curves.Corners((Landscape.West, TrackZ), (Landscape.East, TrackZ)), 24, Coat.Verge, Colors.Verge, Plot.Taken);
        land.Plots.ReserveLine(Curves.Corners((Railway.WestMouth, TrackZ), (Railway.EastMouth, TrackZ)), 14, Plot.Works);
        MeshBuilder bed = land.Floor.At((Railway.EastMouth + Railway.WestMouth) / 2, Landscape.GroundLevel, TrackZ);
        bed.Taper(Length, 0.5f, 11.6f, Length, 10.4f, MoonParts.Space);
        bed.Up(0.5f).Across((int)(Length / 8), 8).Plate(1.6f, 9.6f, MoonParts.Deck);
        bed.Box(Length, 0.9f, 2.6f, Palette.Hull);
        bed.Along(2, 7.2f).Box(Length, 0.7f, 0.8f, Palette.Glow);
        Tube(land, Railway.EastMouth, Landscape.East);
        Tube(land, Railway.WestMouth, Landscape.West);
    }

    private static void Tube(Landscape land, float mouth, float end)
    {
        const float Section = 24;
        (float, float)[] arch = [(-9, 0), (9, 0), (9, 7), (6.8f, 12), (2.6f, 14.6f), (-2.6f, 14.6f), (-6.8f, 12), (-9, 7)];
        int way = Math.Sign(end - mouth);
        // Sections run outwards from the mouth until one starts at or past the end, so the tube
        // overshoots the end by 24 to 48. From 0 to 60 they start at 0, 24, 48 and 72, and the
        // last ends at 96. Mouth and end must differ, or way is 0 and x never moves.
        for (float x = mouth; (end - x) * way > -Section; x += way * Section)
        {
            MeshBuilder ring = land.Props.At(x, Landscape.GroundLevel, TrackZ);
            ring.Scaled(1, 1.07f, 1.1f).Extrude(x == mouth ? 4 : 2, x == mouth ? MoonParts.Safety : MoonParts.Deck, arch);
            MeshBuilder shell = ring.At(way * Section / 2, 0, 0);
            shell.Extrude(Section, MoonParts.Plating, arch);
            shell.Up(14.6f).Plate(Section - 7, 2.6f, Palette.Glow);
            shell.At(0, 3.6f, -9).Across(3, 6.4f).Panel(4.4f, 2, MoonParts.Solar);
        }

        // The dark opening is the arch drawn smaller, 7.92 to each side and 13.72 high, on the
        // face towards the works, so the tube's rim shows round it.
        land.Props.At(mouth, 0, TrackZ).Wall(way > 0 ? Side.West : Side.East, 2)
            .Marking(MoonParts.Space.Shade(0.6f), [.. arch.Select(point => (point.Item1 * 0.88f, point.Item2 * 0.94f))]);
    }
}
