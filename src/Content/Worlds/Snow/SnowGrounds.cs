/*
 * Dresses the ground between the snow mine's works. SnowLand calls Draw once the roads, yard,
 * reserved works and railway are down, and before the peaks and the scattered trees. Draw reserves
 * the clearings for bonus mines, then goes area by area, each method adding to the same Landscape.
 * A method that needs chance makes its own Dice, so new draws in one area do not reshuffle
 * another.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>What stands between the snow mine's works: stores, firs, lanterns, and the banks that the ploughs leave.</summary>
public static class SnowGrounds
{
    /// <summary>How far a snow bank keeps from the middle of a road: half the road, and half the bank.</summary>
    private const float BankClearance = 9;

    private static readonly Color Blue = Color.Hex(0x3F8FD9);
    private static readonly Color Deer = Color.Hex(0x9A6A48);

    public static void Draw(Landscape land)
    {
        // SnowScene.AddArea puts its mine points at these same places, so a clearing moved there
        // takes its reserved plot along.
        foreach (Vector3 clearing in SnowScene.MinePlaces)
        {
            land.Plots.Reserve(clearing, 11, Plot.Works);
        }

        Middle(land);
        SmallAreaYard(land);
        Depots(land);
        Lanterns(land);
        Banks(land);
    }

    /// <summary>The untrodden snow round the snowman and under the belts.</summary>
    private static void Middle(Landscape land)
    {
        var dice = new Dice(4);
        // SnowScene stands the snowman at this same point. The next two fills follow it, but the
        // props further down have fixed places and must be moved by hand.
        Vector3 snowman = SnowScene.SnowmanPlace;
        land.Fill(Curves.Oval(snowman.X + 1, snowman.Z - 6, 18, 34, seed: 2), Coat.Paving, land.Colors.Ground, Plot.Free);
        land.Fill(Curves.Oval(snowman.X, snowman.Z, 10.5f, 10.5f, seed: 5), Coat.Road, SnowParts.Ice, Plot.Works);
        land.Fill(Curves.Oval(56, -103, 13, 17, seed: 3), Coat.Paving, land.Colors.Ground, Plot.Free);
        foreach ((float x, float z, float size) in (ReadOnlySpan<(float, float, float)>)[(-45, -92, 0.85f), (-18, -98, 0.7f), (60, -98, 0.9f), (51, -93, 0.65f), (63, -111, 0.7f)])
        {
            land.Place(x, z, 4).Scaled(size).Fir((int)x);
        }

        // The reindeer stands 9.5 east and 3.5 north of the sledge, which is about 70 degrees
        // round from north, so a yaw of 70 lines the two up. Move one and the yaw has to be worked
        // out again.
        land.Place(-36, -140, 5, 70).Sledge();
        land.Place(-26.5f, -136.5f, 3, 70).Reindeer(Deer, Palette.Cream);
        WinterProps.Villager(land.Place(-44, -126, 2, 70), 1);
        WinterProps.Villager(land.Place(-21, -120, 2, -50), 3);
        WinterProps.Boulders(land.Place(-46, -148, 4), dice);
        land.Place(-3, -112, 3).Barrels(Palette.Red);
        land.Fill(Curves.Oval(24, -108, 17, 19, seed: 6), Coat.Paving, land.Colors.Ground, Plot.Free);
        land.Place(24, -118, 5).Woodpile(8);
        land.Place(25, -94, 4).Scaled(0.7f).IceShards(4);
        land.Place(9, -122, 4).Drift(9, 2.4f, 6, seed: 3);
        land.Place(43, -80, 4).Crates();

        // The plots of the piles, pegged out until they are bought.
        foreach (Vector3 pile in Piles)
        {
            land.Fill(Curves.Rectangle(pile.X - 11, pile.Z - 9, pile.X + 11, pile.Z + 10, 2), Coat.Paving, land.Colors.Ground, Plot.Free);
            // The plot reaches 9 south and 10 north of its pile, so its middle lies 0.5 north of
            // it; the shift keeps the markings centred on the paving.
            land.Paint(pile + Ground(0, 0.5f)).Around(4).At(0, 0, 8).Across(4, 4.4f).Plate(2.6f, 0.7f, Palette.Amber);
        }

        // Ice and slush in the forklifts' yard.
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-24, -200), (42, -222), (8, -224), (68, -176), (-44, -228)])
        {
            land.Fill(Curves.Oval(x, z, dice.Range(4, 7), dice.Range(3, 4.5f), seed: (int)x, sides: 12), Coat.Paint, Color.Hex(0xC6E6F6), Plot.Free);
        }

        land.Place(112, -132, 10).FestiveTree();
        land.Stroke(Curves.Through((Office.X, Office.Z), (Office.X, -118), (90, -150), (Statue.X, Statue.Z), (108, -184), (114, LandingPad.Z)), 6, Coat.Paving, land.Colors.Verge);
        land.Fill(Curves.Oval(Statue.X, Statue.Z, 13, 13), Coat.Road, SnowParts.Ice);
    }

    private static void SmallAreaYard(Landscape land)
    {
        var dice = new Dice(6);
        land.Fill(Curves.Oval(SmallArea.X, SmallArea.Z, 54, 54), Coat.Verge, land.Colors.Verge);
        land.Fill(Curves.Rectangle(-168, -172, -84, -120, 14), Coat.Verge, land.Colors.Verge);
        // The drone and the ends of its flight paths use this same point, so the pad stays under
        // them.
        SnowQuarry.Pad(land.Place(SnowSideWorks.DronePad, 14));
        WinterProps.Cabin(land.Place(-150, -160, 9), dice);
        land.Place(-135, -163, 5, 90).Woodpile(8);
        land.Place(-126, -168, 3).Barrels(Blue);
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-92, -34), (-104, -24), (-168, -32), (-178, -138), (-82, -118), (-150, -20), (-122, -18), (-80, -52)])
        {
            WinterProps.Tree(land.Place(x, z, 4), dice);
        }
    }

    private static void Depots(Landscape land)
    {
        land.Place(-122, -229, 7).Woodpile(14);
        land.Place(-138, -229, 6).Crates();
        land.Place(-64, -226, 3).Barrels(Palette.Red);
        land.Place(-118, -191, 6).Woodpile(12);
        land.Place(-102, -192, 4, 80).Sledge();

        // This ground takes in the truck garage at (135, -104) and the start of its road at (135,
        // -124). The stores at x 158 stand between the garage and the road's leg at x 172.
        land.Fill(Curves.Rectangle(118, -130, 168, -66, 8), Coat.Verge, land.Colors.Verge);
        land.Place(158, -84, 4).Barrels(Palette.Red);
        land.Place(158, -102, 7, 90).Container(Blue);
        land.Place(200, -88, 7).WaterTower();

        // The sawmill, east of the roads.
        var dice = new Dice(9);
        land.Fill(Curves.Oval(222, -112, 36, 26, seed: 4), Coat.Verge, land.Colors.Verge);
        WinterProps.Cabin(land.Place(232, -100, 9), dice);
        land.Place(208, -120, 12).Along(3, 8).Woodpile(15);
        land.Place(236, -124, 5).Crates();
    }

    private static void Lanterns(Landscape land)
    {
        // The posts at x -52 and x 77 stand just outside the forklifts' yard, which runs from x
        // -50 to x 74.
        Vector3[] places = Curves.Corners(
            (-52, -186), (-52, -234), (77, -170), (77, -200), (77, -230), (-42, -54), (120, -71), (150, -71), (-92, -200), (-146, -199),
            (182, -110), (-73, -140), (-73, -90), (-60, -16), (197, -16), (-60, 60), (197, 60), (100, -176));
        foreach (Vector3 at in places)
        {
            land.Place(at, 2).Stamp(Meshes.Of(static mesh => mesh.LanternPost(10)));
        }
    }

    private static void Banks(Landscape land)
    {
        Vector3[] drillRoad = Curves.Through(DrillRoad);
        // The ranges count points of the finished curves, not of the road lists, and trim the ends
        // where a bank would not fit. Adding points to a road moves these cuts, and a curve too
        // short for its range throws.
        Vector3[][] edges =
        [
            drillRoad.Beside(-11)[4..^6], drillRoad.Beside(11)[..8], Curves.Through(TruckGarageRoad).Beside(10)[4..^4],
            Curves.Corners((80, -162), (80, -232)), Curves.Corners((-68, -16), (-68, 150)), Curves.Corners((204, -60), (204, 150)),
            Curves.Corners((-160, TrackZ - 10), (104, TrackZ - 10)),
        ];
        // The garage road's east bank would run on to where the loaded trucks come round into the queue.
        Vector3[] returnRoad = Curves.Through(ReturnRoad);
        var dice = new Dice(1);
        // About four places in five get a bank. The query is lazy, so the chance for a place is
        // drawn only after the bank before it is built from the same dice; making a list of it
        // first could change the layout.
        foreach ((Vector3 at, float yaw) in edges.SelectMany(edge => edge.Every(11)).Where(_ => dice.Next() < 0.8f))
        {
            // The distance is taken on the ground to the points of the return road's curve. A bank
            // at (182, -66) would be only 6 from the road's point (182, -60) and is left out.
            if (Array.Exists(returnRoad, road => Vector2.Distance(road.XZ(), at.XZ()) < BankClearance))
            {
                continue;
            }

            WinterProps.Bank(land.Place(at, 3, yaw), dice);
        }
    }
}
