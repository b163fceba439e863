/*
 * Builds the assembly area as a tree of nodes, and puts the ships' routes under the root's Paths.
 * Build adds four stations, the docks with one ship route each, the silo where those routes end,
 * and the pools' templates. Stations are indexed from 0 and docks from 1, and the node names and
 * spline types are worked out from these numbers, so they stay in step with the places. Docks,
 * silo and templates start switched off.
 */
namespace Pithead.Content;

/// <summary>The assembly area: two docks with two peeler stations each, the routes of their ships, and the pools' templates.</summary>
public static class MoonAssembly
{
    private const int ManagerType = 5;
    private const int Stations = 4;
    private const float PeelerZ = -30;
    private const float StationSpread = 16;
    private const float ArmZ = -80;
    private const float AirshipHeight = 50;

    // Thrown from this high and this far short of it, a rock comes down in the middle of the intake.
    private const float ThrowHeight = 31;
    private const float ThrowReach = 16.5f;

    [Scene("S3", Order = 1)]
    public static void Build(Node root)
    {
        Node area = SmallAreaRig.Add(root, new AssemblyCoalArea(), ManagerType, AssemblyWorks.Plot);
        Node works = area.AddChild("BigDrill");
        works.Add<AssemblyDrill>();
        Node stock = MineRig.AddStock(works);
        Node paths = root.Child("Paths");
        for (int station = 0; station < Stations; station++)
        {
            AddStation(stock, paths, station);
        }

        for (int dock = 1; dock <= AssemblyCoalArea.Hangars.Count; dock++)
        {
            // The dock is placed at its berth, so the hangar's position is passed as a distance
            // from there.
            float hangarZ = AssemblyCoalArea.Hangars[dock - 1].Z - TransportShip.BerthZ;
            works.AddPart($"Base{dock}", AssemblyWorks.Dock, (dock, hangarZ), Berth(dock)).Still().SetActive(false);
            RoadRig.AddSpline(paths, SplineType.UAVPath1 + dock - 1, ShipRoute(dock));
        }

        Node silo = AssemblyWorks.Base(works);
        silo.LocalPosition = MoonPlan.ShipBase;
        silo.SetActive(false);
        AddTemplates(area);

        // The first dock lies east of the other worlds' small areas.
        area.Child("SmallCoalAreaBox").Add<BoxCollider>().Fit(Berth(1) + new Vector3(10, 8, 16), new Vector3(36, 16, 106));
    }

    private static Vector3 Berth(int dock) => SitePlan.Ground(AssemblyCoalArea.Hangars[dock - 1].X, TransportShip.BerthZ);

    private static void AddStation(Node stock, Node paths, int index)
    {
        // With two stations to a dock, index 2 gives dock 2 and its east side, and index 3 the
        // same dock's west side.
        Vector3 berth = Berth(index / AssemblyCoalArea.StationsPerDock + 1);
        float side = index % AssemblyCoalArea.StationsPerDock == 0 ? 1 : -1;
        Vector3 place = SitePlan.Ground(berth.X + side * StationSpread, PeelerZ);
        Livery livery = Livery.Of(index + 1);

        Node workers = stock.AddChild($"Station{index + 1}", place).AddChild("Workers");
        workers.Add<PeelerWorker>();
        AssemblyWorks.Peeler(workers, livery);

        // Places under Workers are measured from the station, so the arm's foot is 50 south of it.
        // Taking both place and foot off the berth leaves the line from the arm to the berth, and
        // Atan2 with X first turns that into a yaw that is 0 along +z.
        Vector3 foot = SitePlan.Ground(0, ArmZ - PeelerZ);
        Vector3 toBerth = berth - place - foot;
        AssemblyWorks.Arm(workers, livery, MathF.Atan2(toBerth.X, toBerth.Z) * Maths.RadToDeg).LocalPosition = foot;

        Vector3 end = foot + AssemblyWorks.Grip;
        // Only Z differs from the end, so the path runs straight and level to the arm's grip, and
        // one offset fits the belt under both ends.
        Vector3 start = end.WithZ(-11);
        Node line = workers.AddChild("CoalMovePath");
        line.Add<Line>();
        line.AddChild("Start", start).Add<Point>();
        line.AddChild("End", end).Add<Point>();
        var underRock = new Vector3(0, -2.1f, -3);
        Conveyors.Belt(workers, start + underRock, end + underRock, 5, livery.Main);

        RoadRig.AddSpline(paths, SplineType.AirshipPath1 + index, AirshipRoute(place, index));
    }

    /// <summary>In from the north, each a little further out than its neighbour, and away up to the south-west.</summary>
    private static IEnumerable<Vector3> AirshipRoute(Vector3 station, int index)
    {
        // Offsets from a point 50 above the station, which the zero entry passes through. Index 3
        // starts 170 + 42 = 212 to the north, and every route ends at height 350.
        Vector3[] offsets =
        [
            new(-50, 30, 170 + 14 * index), new(-14, 10, 100), new(0, 0, 44), Vector3.Zero, new(0, 16, -44), new(-50, 70, -110),
            new(-380, 300, -130),
        ];
        return offsets.Select(offset => station.WithY(AirshipHeight) + offset);
    }

    /// <summary>Dock 1's ships come at the crusher from the south and dock 2's from the west; both go home by the south.</summary>
    private static Vector3[] ShipRoute(int dock)
    {
        const float Cruise = TransportShip.CruiseHeight;
        Vector3 start = Berth(dock).WithY(Cruise);
        Vector3 ahead = TransportShip.ThrowDirection(dock);
        // The rock flies on ahead, so the drop point lies 16.5 short of the intake's middle,
        // against the throw direction. The points made by Near move along with it, but the other
        // waypoints are fixed and have to be matched by hand.
        Vector3 drop = SitePlan.Intake.Center.WithY(ThrowHeight) - ahead * ThrowReach;
        Vector3[] way = dock == 1
            ? [new(-56, Cruise, -98), new(-22, Cruise, -118), Near(-3, 1, -22), drop, Near(-2, 9, 14), new(-20, 48, -56)]
            : [new(-116, 44, -76), new(-76, 46, -62), Near(-26, 3, 0), drop, Near(14, 14, -2), new(10, 54, -88)];
        Vector3 home = MoonPlan.ShipBase.WithY(Cruise);
        return [start, .. way, new(-40, 48, -128), home + new Vector3(44, 4, 2), home + new Vector3(18, 0, 0), home];

        Vector3 Near(float x, float y, float z) => drop + new Vector3(x, y, z);
    }

    private static void AddTemplates(Node area)
    {
        Node airship = AssemblyShips.AirShip(area, AssemblyPools.AirShip);
        airship.Add<SplineFollower>().Facing = Facing.Level;
        airship.Add<AirShip>();

        Node ship = AssemblyShips.TransportShip(area, AssemblyPools.TransportShip);
        ship.Add<SplineFollower>().Facing = Facing.Level;
        ship.Add<TransportShip>().Seats = [.. AssemblyShips.Seats];

        AssemblyShips.Boulder(area, AssemblyPools.BigCoal);
        CoalPieces.Rock(area, AssemblyPools.Rock, AssemblyWorks.RockRadius);
        // Runs last, because it looks the templates up by name among the area's children.
        foreach ((string name, _) in AssemblyPools.All)
        {
            area.Child(name).SetActive(false);
        }
    }
}
