/*
 * Dresses the land beyond the works in two passes. Draw lays the still scenery into the landscape:
 * lake, village, reindeer paddock and cable car, each from its own fixed dice or none, so a change
 * in one leaves the others' throws alone. AddLife hangs the moving skaters and cabins on a node.
 * The passes share only the fields below, which keep skaters on the ice and cabins on the drawn
 * cables.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>Beyond the works: the frozen lake and its village south of the railway, the reindeer to the west, and the cable car.</summary>
public static class SnowValley
{
    /// <summary>
    /// Half the distance between the cables: each runs this far from the centre line, so they lie
    /// 10 apart.
    /// </summary>
    private const float CableGap = 5;

    /// <summary>
    /// Centre of the ice, skaters and angler. The igloos, ice shards and boulders have coordinates
    /// of their own and stay behind if this moves.
    /// </summary>
    private static readonly Vector3 Lake = Ground(-72, -302);
    private static readonly Vector3 ValleyStation = new(232, 17, -40);
    private static readonly Vector3 TopStation = new(SnowPeaks.Lookout.X - 8, SnowPeaks.Lookout.Height + 6, SnowPeaks.Lookout.Z - 12);

    public static void Draw(Landscape land)
    {
        FrozenLake(land);
        Village(land);
        Paddock(land);
        CableCar(land);
    }

    public static void AddLife(Node life)
    {
        for (int i = 0; i < 6; i++)
        {
            Vector3[] round = Curves.Oval(Lake.X + 8 * (i % 3) - 4, Lake.Z + 3, 36 - 4 * i, 20 - 2.2f * i, seed: i + 1, sides: 40);
            // Repeating the first point closes the loop, and the second carries the path one step
            // past the join.
            Vector3[] way = [.. round, round[0], round[1]];
            Node skater = life.AddChild("Skater");
            skater.Add(new Cruise { Points = way, PointsPerSecond = 1.7f + 0.25f * i, Phase = i * 0.37f });
            skater.AddPart("Figure", WinterProps.Villager, i % 3, new Vector3(0, 0.1f, 0)).LocalEulerAngles = new Vector3(14, 0, -8);
        }

        // The cars ride up one cable and down the other.
        (Vector3 up, Vector3 down) = (new Vector3(CableGap, 0, 0), new Vector3(-CableGap, 0, 0));
        // Even cars take the up cable and odd ones the down cable. Dividing by 6f keeps the
        // fraction, so phases run 0, 1/6, 2/6 and so on, a third apart on each cable.
        for (int i = 0; i < 6; i++)
        {
            (Vector3 from, Vector3 to) = i % 2 == 0 ? (ValleyStation + up, TopStation + up) : (TopStation + down, ValleyStation + down);
            Node car = life.AddChild("CableCar");
            car.Add(new Cruise { Points = [from, to, to + (to - from)], PointsPerSecond = 0.045f, Phase = i / 6f });
            // Cancels the pitch of the route, so the cabin hangs level on a sloping cable.
            car.AddPart("Cabin", WinterProps.Gondola, i % 2 * 3).LocalEulerAngles = new Vector3(-Maths.LookRotation(to - from).ToEuler().X, 0, 0);
        }
    }

    private static void FrozenLake(Landscape land)
    {
        var dice = new Dice(3);
        land.Fill(Curves.Oval(Lake.X, Lake.Z, 70, 40, seed: 4), Coat.Patch, Color.Hex(0xC4E4F5));
        // The same seed as the rim keeps the two outlines alike, leaving a border about 5 wide.
        land.Fill(Curves.Oval(Lake.X, Lake.Z, 65, 35.5f, seed: 4), Coat.Verge, Color.Hex(0x8FD3F2));
        land.Fill(Curves.Oval(Lake.X + 4, Lake.Z, 44, 22, seed: 7), Coat.Paving, Color.Hex(0x79C6EE));
        for (int i = 0; i < 3; i++)
        {
            Vector3[] track = Curves.Oval(Lake.X + 8 * i - 4, Lake.Z + 3, 36 - 7 * i, 20 - 4 * i, seed: i + 1, sides: 40);
            // Cuts an open arc of 28 points, starting five later each time: 0 to 28, 5 to 33, 10
            // to 38. The oval therefore needs at least 38 points.
            land.Stroke(track[(i * 5)..(28 + i * 5)], 0.5f, Coat.Road, Color.Hex(0xD8F1FC), Plot.Free);
        }

        // An angler at his hole, and his neighbours on the shore.
        land.Fill(Curves.Oval(Lake.X - 50, Lake.Z - 4, 2.6f, 2.6f, sides: 8), Coat.Road, Color.Hex(0x2F78B8));
        // The yaw turns him towards the hole, 5 west and 3 south of him. The rod reaches 5.6
        // forward, nearly over it, so move all three together.
        MeshBuilder angler = land.Place(Lake.X - 45, Lake.Z - 1, 2, -120);
        WinterProps.Villager(angler, 3);
        angler.Beam(new(0.8f, 2.8f, 0.5f), new(0, 5.4f, 5.6f), 0.25f, Palette.Timber);
        land.Place(-152, -288, 11, -25).Igloo();
        land.Place(-146, -318, 9, 20).Scaled(0.75f).Igloo();
        land.Line(Curves.Oval(Lake.X, Lake.Z, 77, 46, seed: 4), 34, (2, 0), static (mesh, _) => mesh.LanternPost(8));
        land.Place(-18, -272, 4).IceShards(2);
        WinterProps.Boulders(land.Place(-112, -264, 4), dice);
    }

    private static void Village(Landscape land)
    {
        // The second and third streets start on points of the first, (44, -330) and (0, -362), so
        // the junctions meet.
        Vector3[][] streets =
        [
            Curves.Through((90, -150), (88, -200), (88, -250), (76, -296), (44, -330), (0, -362), (-70, -372), (-150, -366), (-230, -400)),
            Curves.Through((44, -330), (70, -380), (130, -410), (220, -420)),
            Curves.Through((0, -362), (-10, -420), (20, -480), (0, -640)),
        ];
        foreach (Vector3[] street in streets)
        {
            land.Stroke(street, 10, Coat.Patch, land.Colors.Verge);
            land.Stroke(street.Beside(2), 0.9f, Coat.Verge, land.Colors.Paving, Plot.Free);
            land.Stroke(street.Beside(-2), 0.9f, Coat.Verge, land.Colors.Paving, Plot.Free);
        }

        land.Fill(Curves.Oval(44, -330, 22, 22), Coat.Paving, land.Colors.Verge);
        land.Place(44, -330, 12).FestiveTree();
        land.Place(104, -352, 17).Church();
        var dice = new Dice(7);
        // These are built without a test for free ground, unlike the roadside cabins, and take the
        // first throws of the shared dice.
        foreach (Vector3 at in Curves.Corners((20, -280), (48, -284), (14, -310)))
        {
            WinterProps.Cabin(land.Place(at, 10, dice.Range(-12, 12)), dice);
        }

        foreach (Vector3 at in streets.SelectMany(street => street.Beside(18).Every(27).Concat(street.Beside(-18).Every(27))).Select(place => place.At))
        {
            // The dice are thrown only for a site that passes the other tests, so changing those
            // tests also changes which later sites are built on and how their cabins look.
            if (at.Z is < -290 and > -500 && land.Plots.IsFree(at, 9, 14) && dice.Next() < 0.8f)
            {
                WinterProps.Cabin(land.Place(at, 10, dice.Range(-15, 25)), dice);
            }
        }

        for (int i = 0; i < 5; i++)
        {
            // Steps 17 out from the tree, then turns about to face it. The angles run from 140 to
            // 328, leaving a gap in the ring.
            WinterProps.Villager(land.Props.At(44, 0, -330).Yaw(140 + 47 * i).At(0, 0, 17).Yaw(180), i);
        }
    }

    private static void Paddock(Landscape land)
    {
        var dice = new Dice(5);
        land.Fence(Curves.Corners((-190, 20), (-190, 90), (-105, 90), (-105, 20), (-190, 20)), Palette.Timber, Palette.Plank);
        WinterProps.Cabin(land.Place(-122, 106, 10), dice);
        for (int i = 0; i < 7; i++)
        {
            // The remainder scatters the herd without dice: z runs 34, 63, 46, 75, 58, 41, 70, and
            // x ends at -115, all inside the fence.
            land.Place(-178 + i * 10.5f, 34 + i * 29 % 46, 4, dice.Range(0, 360)).Reindeer(Color.Hex(0x9A6A48).Shade(dice.Range(0.9f, 1.2f)), Palette.Cream);
        }

        land.Place(-116, 78, 3).HayBale();
        land.Plots.Reserve(Curves.Rectangle(-190, 20, -105, 90));
    }

    private static void CableCar(Landscape land)
    {
        land.Props.Across(2, 2 * CableGap).Beam(ValleyStation, TopStation, 0.35f, Palette.Iron);
        land.Plots.ReserveLine([ValleyStation.WithY(0), TopStation.WithY(0)], 16);
        // Both roofs start 2 above the cable: 17 + 2 here, and 32 from a base sunk 30 below the
        // top station.
        Station(land.Place(ValleyStation.WithY(0), 15), ValleyStation.Y + 2);
        Station(land.Props.At(TopStation).Up(-30), 32);

        Vector3 pylon = Vector3.Lerp(ValleyStation, TopStation, 0.4f);
        land.Props.At(pylon.WithY(0)).Truss(3, pylon.Y + 1, Palette.Red);
        land.Props.At(pylon).Up(0.4f).Box(2 * CableGap + 3, 1.2f, 1.6f, Palette.Red);

        // The floor lies 12 below the given height, on a stone base that fills the rest: 7 tall in
        // the valley, 20 at the top. The height must stay above 12.
        static void Station(MeshBuilder mesh, float height)
        {
            mesh.Box(21, height - 12, 15, SnowParts.Stone);
            mesh.Up(height - 12).LogWalls(20, 12, 14);
            mesh.Up(height - 11).Wall(Side.South, 7.1f).Across(2, 9.6f).Panel(7.4f, 10, Palette.Navy);
            mesh.Up(height - 8).Wall(Side.West, 10).Across(2, 6).WarmWindow(3, 3.4f);
            mesh.Up(height).Yaw(90).SnowyRoof(14, 7, 20, SnowParts.Barn, SnowParts.Larch);
        }
    }
}
