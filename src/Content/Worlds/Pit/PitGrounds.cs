/*
 * Sets out the fixed props and ground patches around the mine. PitLand.Draw calls Draw after the
 * ground is laid, and Draw runs five private passes that write only into the Landscape they are
 * given. Positions are world x and z, with north towards positive z, and the sites shared with
 * other code, such as Piles, Office and Statue, come from SitePlan. Nothing is kept between calls,
 * and the dice and heaps use fixed seeds. Shaft is not drawn here: PitLand.Build reads it to place
 * the headframe.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>What stands between the first world's works: stores, gardens, lamps and fences.</summary>
public static class PitGrounds
{
    /// <summary>The winding tower: in the home view, and just far enough south not to hide the crusher.</summary>
    public static readonly Vector3 Shaft = Ground(-38, -126);

    /// <summary>
    /// PitYard.Lane writes out the same 0x3F8FD9 for one of its stacks, so a change here alone
    /// leaves that stack in the old colour.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x3F8FD9);

    public static void Draw(Landscape land)
    {
        Stores(land);
        PilePlots(land);
        Gardens(land);
        PitEdge(land);
        Lamps(land);
    }

    private static void Stores(Landscape land)
    {
        // Under and beside the belts.
        land.Place(-33, -72, 5).Stack(Palette.Timber, Palette.Plank);
        land.Place(-45, -74, 3).Barrels(Blue);
        land.Place(-18, -96, 3, 40).Worker(Palette.Amber);
        land.Place(-19, -112, 4).Heap(9, 4, 9, 0, seed: 2, Palette.Coal, 8, 2);
        land.Place(53, -97, 8, 90).Container(Blue);
        land.Place(45, -91, 3).Barrels(Palette.Red);
        land.Place(60, -113, 5).Crates();
        land.Place(-9, -104, 3).Barrels(Palette.Hazard);

        // The yaw of 90 turns local z onto world x, so this short track runs east and west. Ten
        // sleepers 2.8 apart span 25.2, which keeps them under the 28 of the rails.
        MeshBuilder tubs = land.Place(-36, -145, 8, 90);
        tubs.Up(0.15f).Along(10, 2.8f).Plate(4.6f, 1, Palette.Timber);
        tubs.Across(2, 2.8f).Box(0.4f, 0.45f, 28, Palette.Steel);
        tubs.At(0, 0, -2).Along(3, 6).Tub();
        land.Place(-25, -150, 2, 200).Worker(Palette.Amber);

        // Between the drills' road and the track, and beside their garage.
        land.Fill(Curves.Rounded(8, (-150, -215), (-56, -200), (-56, -240), (-150, -240)), Coat.Verge, Palette.Sand);
        land.Place(-98, -228, 7).Stack(Palette.Timber, Palette.Plank);
        land.Place(-83, -229, 7).Stack(Blue, Palette.Navy);
        land.Place(-66, -226, 5).Crates();
        land.Place(-57, -219, 3).Barrels(Palette.Red);
        land.Place(-138, -229, 7).Container(Palette.Amber);
        land.Place(-120, -190, 9).Shed(Palette.Amber);
        land.Place(-106, -191, 4).Barrels(Palette.Green);
        land.Place(-179, -191, 5).Crates();

        // The trucks' depot.
        land.Fill(Curves.Rectangle(116, -137, 170, -66, 12), Coat.Verge, Palette.Sand);
        land.Place(158, -84, 4).Barrels(Palette.Red);
        land.Place(158, -100, 7, 90).Container(Palette.Green);
        // Two stacks of three tyres. The step of 1.1 is slightly more than the profile's height of
        // 1, so a gap of 0.1 shows between tyres. The profile ends at radius 0.8 instead of 0,
        // which leaves the hole open.
        land.Place(158, -122, 3).Across(2, 4).Row(3, 0, 1.1f, 0)
            .Lathe(8, Palette.Tyre, (1.6f, 0), (1.9f, 0.5f), (1.6f, 1), (0.8f, 1), (0.8f, 0.4f));

        // The timber yard and the spoil heaps, east of the roads.
        land.Fill(Curves.Rounded(16, (170, -60), (170, -138), (250, -140), (290, -90), (290, -30), (200, -30)), Coat.Verge, Palette.Sand);
        land.Place(200, -88, 7).WaterTower();
        land.Place(204, -122, 9).Shed(Palette.Roof);
        land.Place(228, -118, 14).Along(3, 9).Stack(Palette.Timber, Palette.Plank);
        land.Place(222, -92, 5).Crates();
        // Each heap has its own seed, so the three differ in shape as well as in size.
        land.Place(240, -62, 22).Heap(46, 19, 42, 0.1f, seed: 3, Palette.Rock.Facets());
        land.Place(268, -52, 14).Heap(30, 12, 30, 0.1f, seed: 4, Palette.DarkRock.Shade(1.15f).Facets());
        land.Place(256, -94, 12).Heap(26, 10, 24, 0.1f, seed: 5, Palette.Concrete.Shade(0.9f).Facets());
    }

    /// <summary>A new mine has one pile. The places of the others are marked out, and grass grows where their belts will run.</summary>
    private static void PilePlots(Landscape land)
    {
        foreach (Vector3 pile in Piles)
        {
            Vector3[] outline = Curves.Rectangle(pile.X - 10, pile.Z - 8, pile.X + 10, pile.Z + 9);
            land.Fill(outline, Coat.Paving, Palette.Sand.Shade(0.9f));
            // The first corner is added again at the end because the dashes follow an open line;
            // without it the closing side would stay unmarked.
            land.Dashes([.. outline, outline[0]], Palette.White, length: 2.1f);
        }

        land.Fill(Curves.Rounded(10, (3, -127), (6, -92), (38, -83), (44, -108), (54, -127)), Coat.Paving, Palette.Grass);
        // One dice serves the bushes, boulders, flowers and tufts in turn, so adding or moving an
        // entry in the order can change the look of those drawn after it.
        var dice = new Dice(11);
        foreach (Vector3 at in Curves.Corners((8, -121), (12, -117), (32, -122), (37, -123), (35, -91)))
        {
            Plants.Bush(land.Place(at, 3), dice);
        }

        Plants.Boulders(land.Place(28, -114, 3), dice);
        foreach (Vector3 at in Curves.Corners((12, -100), (22, -96), (20, -110), (37, -104), (22, -122), (44, -120)))
        {
            Plants.Flowers(land.Place(at, 3), dice);
            Plants.Tuft(land.Place(at + Ground(4, -2), 1), dice);
        }
    }

    private static void Gardens(Landscape land)
    {
        Color path = Palette.Cream;
        land.Stroke(Curves.Corners((Office.X, Office.Z), (Office.X, -120)), 7, Coat.Paving, path);
        land.Fill(Curves.Rectangle(76, -131, 116, -113, 4), Coat.Road, land.Colors.Road);
        land.Paint(Ground(105, -119)).Across(4, 6).Plate(0.4f, 9, Palette.White);
        land.Place(99, -119, 4).Car(Palette.Hazard);
        land.Place(111, -119, 4).Car(Blue);

        land.Fill(Curves.Oval(Statue.X, Statue.Z, 14, 14), Coat.Paving, path);
        land.Stroke(Curves.Corners((92, Statue.Z), (Statue.X, Statue.Z)), 6, Coat.Paving, path);
        land.Stroke(Curves.Through((Statue.X, Statue.Z), (108, -180), (108, -194), (114, LandingPad.Z)), 5, Coat.Paving, path);

        // The statue isn't always there. Its plinth covers this flower bed when it is.
        land.Fill(Curves.Oval(Statue.X, Statue.Z, 9.5f, 9.5f), Coat.Road, Palette.Brick.Shade(1.15f));
        MeshBuilder bed = land.Place(Statue, 8);
        // The three colours belong to the three stretches between the four profile points: white
        // wall, white rim, then green rising gently to the middle.
        bed.Lathe(12, [Palette.White, Palette.White, Palette.Leaf], (5.4f, 0), (5.4f, 0.5f), (4.7f, 0.5f), (0, 0.6f));
        // At 3.4 from the middle and 1.1 in radius, the flowers reach 4.5 and stay inside the
        // rim's inner edge at 4.7.
        bed.Around(8).At(0, 0.5f, 3.4f).Cone(1.1f, 0.55f, Palette.Red, 5, 0.6f);
        bed.Up(0.5f).Cone(1.8f, 0.55f, Palette.Hazard, 8, 1.2f);
        // The yaw comes before the offset, so it swings the bench around the statue. At 11.5 it
        // stands on the paving ring between the brick at 9.5 and the edge at 14.
        land.Place(Statue, 8).Yaw(20).At(0, 0, 11.5f).Bench();
        land.Place(Statue, 8).Yaw(100).At(0, 0, 11.5f).Bench();
        land.Line(Curves.Oval(Statue.X, Statue.Z, 18, 18), 7, (2, 0), Plants.Flowers);
        foreach (Vector3 at in Curves.Corners((104, -141), (134, -157), (113, -76), (146, -160), (102, -214)))
        {
            Plants.Blossom(land.Place(at, 4));
        }
    }

    private static void PitEdge(Landscape land)
    {
        (Vector3 min, Vector3 max) = PitHollow.Rim;
        (float west, float east, float north) = (min.X + 6, max.X - 6, max.Z - 6);
        // The line runs 6 inside the rim's bounds on the west, north and east and is not closed,
        // so the south side stays open from z = -14.
        land.Fence(Curves.Corners((west, -14), (west, north), (east, north), (east, -14)), Palette.White, Palette.Red);
        // Yaw -90 here and 180 on the north side turn the lamps' local z towards the pit. Standing
        // 3 outside the fence puts them halfway between it and the rim's bounds.
        foreach (float z in (float[])[20, 120, 220])
        {
            Floodlight(land.Place(east + 3, z, 3, -90));
        }

        foreach (float x in (float[])[-20, 70, 160])
        {
            Floodlight(land.Place(x, north + 3, 3, 180));
        }

        land.Place(-66, -16, 3).Barrels(Palette.Hazard);
        land.Place(205, -16, 5).Crates();

        static void Floodlight(MeshBuilder mesh)
        {
            mesh.Box(3, 1, 3, Palette.Concrete);
            mesh.Cone(0.7f, 20, Palette.Steel, 6, 0.4f);
            // The light bar sits half a unit below the top of the 20 high mast, and is pitched
            // before scaling so that it tilts as a whole.
            mesh.Up(19.5f).Pitch(20).Scaled(2).LightBar(3, Palette.Hazard);
        }
    }

    private static void Lamps(Landscape land)
    {
        (float X, float Z, float Yaw)[] lamps =
        [
            (-52, -186, -90), (-52, -232, -90), (77, -170, 90), (77, -200, 90), (77, -230, 90), (-30, -52, 180), (120, -70, 180),
            (150, -70, 180), (-92, -200, 0), (-126, -201, 0), (182, -110, 90), (74, -110, -90),
        ];
        foreach ((float x, float z, float yaw) in lamps)
        {
            // The static lambda can't capture x, z or yaw, so the lamp posts share one shape and
            // differ only by where Place puts them.
            land.Place(x, z, 2, yaw).Stamp(Meshes.Of(static mesh => mesh.LampPost(12)));
        }
    }
}
