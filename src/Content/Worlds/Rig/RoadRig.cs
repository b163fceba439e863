/*
 * Lays the named splines under "Paths", then builds the queues under "Queues". The garage, return
 * and crusher splines are kept as they are made, because the truck queues put their slots on them
 * and measure from their lengths. Forklift queues need no spline: their slots are fixed places
 * from SitePlan, one queue for each pile. Each queue gets FleetLimit slots, the head's first.
 */
namespace Pithead.Content;

/// <summary>The splines that vehicles follow and the queues that they wait in.</summary>
public static class RoadRig
{
    private const float TruckSpacing = 15;

    /// <summary>How far short of the crusher's queue a truck waits for a place in it.</summary>
    private const float GiveWayDistance = 14;

    public static void Build(Node root, WorldKit kit)
    {
        Node paths = root.AddChild("Paths");
        paths.Add<CarPathManager>();
        AddSpline(paths, SplineType.DrillStartPath, kit.DrillRoad);
        Spline garageRoad = AddSpline(paths, SplineType.TruckStartPath, SitePlan.TruckGarageRoad);
        Spline returnRoad = AddSpline(paths, SplineType.TruckWorkPath, kit.ReturnRoad);
        Spline crusherRoad = AddSpline(paths, SplineType.TruckGroupPath, kit.CrusherRoad);
        AddSpline(paths, SplineType.CoalPath, [SitePlan.Crusher + PitCrusher.BeltStart, SitePlan.Crusher + PitCrusher.BeltEnd]);
        AddSpline(paths, SplineType.ForkliftPath, SitePlan.ForkliftRoad);
        AddSpline(paths, SplineType.ChangeCoalPath, SitePlan.Shaft);
        AddSpline(paths, SplineType.CoalSeamPath, SitePlan.Shaft.Skip(Route.ShaftLeadIn));

        Node queues = root.AddChild("Queues");
        queues.Add<CarGroupManager>();
        AddTruckQueue(queues, GroupType.TruckWorkGroup, crusherRoad, SitePlan.CraneStop);
        AddTruckQueue(queues, GroupType.TruckToUnLoadGroup, returnRoad, returnRoad.Length - GiveWayDistance);
        AddTruckQueue(queues, GroupType.TruckStartGroup, garageRoad, garageRoad.Length - GiveWayDistance);
        for (int pile = 0; pile < SitePlan.Piles.Count; pile++)
        {
            // The name comes from adding the pile's number to ForkLiftGroup1, so the enum needs a
            // consecutive member for each pile. Past the last one, ToString would give a bare
            // number.
            Node queue = queues.AddChild((GroupType.ForkLiftGroup1 + pile).ToString());
            queue.Add<Group>();
            for (int place = 0; place < SitePlan.FleetLimit; place++)
            {
                queue.AddChild("Slot", SitePlan.ForkliftSlot(pile, place));
            }
        }
    }

    public static Spline AddSpline(Node paths, SplineType type, IEnumerable<Vector3> points) =>
        paths.AddChild(type.ToString()).Add<Spline>().Through([.. points]);

    /// <summary>Slots on a road, back from the head's distance along it.</summary>
    public static void AddTruckQueue(Node queues, GroupType type, Spline road, float head)
    {
        Node queue = queues.AddChild(type.ToString());
        // The return road is known only by its number of points. Another road given that same
        // number would have this flag turned off too.
        queue.Add<SplineGroup>().isStartOK = road.Count != Truck.ReturnRoadPoints;
        for (int place = 0; place < SitePlan.FleetLimit; place++)
        {
            // With a head at 40, the slots fall at 40, 25, 10 and then 0. Max keeps them on the
            // road, so on a short one the last slots share its start.
            queue.AddChild("Slot").Add(new SplineFollower { StartPosition = MathF.Max(head - place * TruckSpacing, 0), Spline = road });
        }
    }
}
