/*
 * Draws the river, the streets and the houses of the village, and adds the barges and chimney
 * smoke that belong to them. Draw puts down water, then streets, then crossings and single
 * buildings, and only then the rows of cottages and bank plants that fill in along the lines.
 * AddLife works on nodes instead of the landscape, but reads the same River and SmokingCottages,
 * so barges stay on the water and smoke stays over its roofs. Pond is open to other code and
 * shares the water colours and ripples.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The river south of the railway, and the miners' village on its banks.</summary>
public static class PitVillage
{
    private const float RiverWidth = 25;
    private const float StreetWidth = 10;
    private const float EastStreet = 88;
    private const float WestStreet = -118;
    private const float BargeStep = 8;

    private static readonly Color Shallows = Color.Hex(0x7FD6EE);
    private static readonly Color Deep = Color.Hex(0x4DB8E8);

    /// <summary>
    /// Runs from east to west. The points at EastStreet and WestStreet have z -338 and -288, the
    /// same numbers Draw passes to Crossing, so a change to either must be made in both places or
    /// the bridge leaves the water.
    /// </summary>
    private static readonly Vector3[] River = Curves.Through(
        (900, -560), (560, -470), (400, -420), (270, -410), (170, -358), (EastStreet, -338), (20, -326), (-50, -292), (WestStreet, -288),
        (-185, -322), (-280, -362), (-390, -375), (-540, -450), (-900, -520));

    /// <summary>
    /// Must stay below River, which has to be set before this initializer walks along it.
    /// </summary>
    private static readonly Vector3[] Downstream = [.. River.Every(BargeStep).Select(place => place.At)];

    private static readonly Vector3[] SmokingCottages = Curves.Corners((-6, -278), (62, -300));

    public static void Draw(Landscape land)
    {
        Water(land);
        Vector3[] east = Curves.Through(
            (EastStreet, -128), (EastStreet, -240), (EastStreet, -330), (EastStreet, -400), (70, -480), (90, -700));
        Vector3[] west = Curves.Through(
            (WestStreet, -214), (WestStreet, -260), (WestStreet, -325), (-108, -346), (-84, -350), (-50, -356), (10, -386),
            (EastStreet, -394));
        Vector3[] south = Curves.Through((-50, -356), (-66, -400), (-60, -450), (0, -472), (70, -480));
        Vector3[] lane = Curves.Through((EastStreet, -284), (50, -282), (3, -279));
        Vector3[][] streets = [east, west, south, lane];
        foreach (Vector3[] street in streets)
        {
            // The sand is 4 wider than the road and shows 2 on each side. Plot.Free goes only on
            // the road, which lies wholly on ground the sand stroke has covered.
            land.Stroke(street, StreetWidth + 4, Coat.Patch, Palette.Sand);
            land.Stroke(street, StreetWidth, Coat.Road, land.Colors.Road, Plot.Free);
        }

        land.Dashes(east, Palette.White, 3.5f, 0.5f);
        Crossing(land, EastStreet, -338);
        Crossing(land, WestStreet, -288);

        // Reserved before the rows of cottages are lined up, so the station's ground is already
        // taken when they look for room.
        land.Plots.Reserve(Curves.Rectangle(22, -272, 70, -250));
        Village.Station(land.Place(46, -263, 10));
        land.Place(-146, -262, 6).Scaled(0.8f).WaterTower();
        land.Fill(Curves.Rounded(10, (-34, -368), (10, -388), (44, -394), (44, -438), (-34, -438)), Coat.Paving, Palette.Cream);
        Village.Church(land.Place(26, -418, 14));
        Village.Fountain(land.Place(-12, -408, 6));
        Village.Stall(land.Place(-20, -388, 4), Palette.Red);
        Village.Stall(land.Place(-24, -428, 4), Palette.Green);
        Village.Stall(land.Place(-10, -430, 4), Palette.Amber);
        land.Place(30, -282, 4, 90).Car(Palette.Red);
        land.Place(-76, -353, 4, 98).Car(Palette.Green);
        land.Place(90.5f, -420, 4, 8).Car(Palette.White);
        foreach (Vector3 at in SmokingCottages)
        {
            Village.LowCottage(land.Place(at, 11));
        }

        foreach (Vector3[] street in streets)
        {
            // Streets run on past the village, the east one from z -128 to -700. Only points
            // between -520 and -270 get cottages.
            Vector3[] inVillage = [.. street.Where(point => point.Z is < -270 and > -520)];
            // An offset of 19 from the street's middle is 14 from the road's edge. The yaws of -90
            // and 90 turn the two rows in opposite ways, towards the street between them.
            land.Line(inVillage.Beside(-19), 23, (9.5f, 14), (mesh, luck) => Village.Cottage(mesh.Yaw(-90), luck));
            land.Line(inVillage.Beside(19), 23, (9.5f, 14), (mesh, luck) => Village.Cottage(mesh.Yaw(90), luck));
        }

        foreach (int bank in (int[])[-1, 1])
        {
            // The sand ends 17 from the river's middle, half of 25 + 9, so tufts at 20 and trees
            // at 24 stand clear of it.
            land.Line(River.Beside(bank * 24), 31, (3.5f, 14), Plants.Tree);
            land.Line(River.Beside(bank * 20), 19, (1.5f, 0), Plants.Tuft);
        }
    }

    public static void AddLife(Node life)
    {
        const int Barges = 5;
        for (int i = 0; i < Barges; i++)
        {
            // Points lie 8 apart, so 0.7 a second is a speed of 5.6. The phases are 0.04, 0.24,
            // 0.44, 0.64 and 0.84: evenly spread, with no barge starting right at the end of the
            // line.
            life.AddPart("Barge", Oddments.Barge)
                .Add(new Cruise { Points = Downstream, PointsPerSecond = 0.7f, Phase = (i + 0.2f) / Barges });
        }

        foreach (Vector3 at in SmokingCottages)
        {
            // The chimney's offset is added unturned, which fits only because Draw places these
            // cottages without a yaw.
            Smoke.Add(life, at + Village.Chimney, 0.55f);
        }
    }

    /// <summary>A pond with a sandy shore.</summary>
    public static void Pond(Landscape land, Vector3 at, float width, float length)
    {
        // The sand, shallows and deep water share one seed and side count, so their uneven
        // outlines follow each other.
        land.Fill(Curves.Oval(at.X, at.Z, width + 5, length + 5, seed: 3, sides: 36), Coat.Verge, Palette.Sand);
        land.Fill(Curves.Oval(at.X, at.Z, width, length, seed: 3, sides: 36), Coat.Paving, Shallows, Plot.Free);
        land.Fill(Curves.Oval(at.X, at.Z, width - 6, length - 6, seed: 3, sides: 36), Coat.Road, Deep, Plot.Free);
        // Gives five rows, at -0.6, -0.3, 0, 0.3 and 0.6. The limit of 0.7 leaves room for
        // rounding, so the last row isn't lost.
        for (float z = -0.6f; z < 0.7f; z += 0.3f)
        {
            Ripples(land, [at + Ground(-width * 0.55f, length * z), at + Ground(width * 0.55f, length * z)]);
        }

        MeshBuilder islet = land.Place(at, 8);
        islet.Lathe(9, [Palette.Sand, Palette.Grass], (11, 0), (8.5f, 1), (0, 2));
        Plants.Blossom(islet.Up(1.6f).Scaled(1.4f));
        MeshBuilder jetty = land.Place(at + Ground(width * 0.9f, 0), 6);
        // Eleven planks 1.8 wide at steps of 2 leave gaps of 0.2.
        jetty.Up(1.2f).Across(11, 2).Box(1.8f, 0.4f, 5, Palette.Plank);
        jetty.Across(3, 9.6f).Along(2, 5).Box(0.8f, 2.8f, 0.8f, Palette.Timber);
        land.Line(Curves.Oval(at.X, at.Z, width + 9, length + 9, seed: 3), 9, (1.5f, 0), Plants.Tuft);
    }

    private static void Water(Landscape land)
    {
        land.Stroke(River, RiverWidth + 9, Coat.Patch, Palette.Sand);
        land.Stroke(River, RiverWidth, Coat.Verge, Shallows, Plot.Free);
        land.Stroke(River, RiverWidth - 8, Coat.Paving, Deep, Plot.Free);
        Ripples(land, River);
    }

    private static void Ripples(Landscape land, Vector3[] line)
    {
        // A new dice with the same seed for each call means that the rows of a pond repeat one
        // pattern of shifts and lengths.
        var dice = new Dice(6);
        foreach ((Vector3 at, float yaw) in line.Every(11))
        {
            // A shift of at most 7 keeps the river's glints over its deep water, which reaches 8.5
            // from the middle.
            land.Paint(at, yaw).At(dice.Range(-7, 7), 0, 0).Plate(0.6f, dice.Range(2.5f, 6), Palette.Glint);
        }
    }

    /// <summary>Takes a street over the railway and the river.</summary>
    private static void Crossing(Landscape land, float x, float riverZ)
    {
        Village.Bridge(land.Place(x, riverZ, 8), StreetWidth, Palette.Cream.Shade(0.92f), land.Colors.Road);
        land.Floor.At(x, 0, TrackZ).Taper(StreetWidth, 0.55f, 17, StreetWidth, 11, Palette.Plank);
        // Around(2) repeats the barrier after a half turn, so one stands on each approach to the
        // track, on opposite sides of the street.
        MeshBuilder barriers = land.Props.At(x, 0, TrackZ).Around(2).At(StreetWidth / 2 + 1.5f, 0, -11);
        barriers.Box(1.6f, 3, 1.6f, Palette.White);
        // The arm is built upright from three pieces of 3.6, each half white and half red, and
        // rolled 25 degrees from the vertical, so it stands raised.
        barriers.Up(2.4f).Roll(25).Row(3, 0, 3.6f, 0).Lathe(4, [Palette.White, Palette.Red], (0.5f, 0), (0.5f, 1.8f), (0.5f, 3.6f));
    }
}
