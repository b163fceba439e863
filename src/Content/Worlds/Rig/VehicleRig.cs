namespace Pithead.Content;

/// <summary>The three spawners with their vehicle templates. The vehicles under them are named "BaseNode(Clone)".</summary>
public static class VehicleRig
{
    // A vehicle takes a tap before the building's box that it drives through.
    private const int TapPriority = 2;

    // The stretch of the return road that is the same for every truck.
    private const float TruckQueueReach = 46;

    private static readonly Color BuffGlow = new(1f, 0.62f, 0.25f);

    public static void AddDrills(Node area, WorldKit kit)
    {
        Node spawner = area.AddChild("Drills");
        kit.Drills(spawner);
        Node drill = AddTemplate(spawner, kit.DrillRoad, kit.DrillModel, trailWidth: 8);
        kit.Drill(drill);

        Node other = drill.Child("Other");
        other.AddChild("Coal");
        other.AddChild("Color").Add<MeshView>().Tint = BuffGlow;
        Markers.StockBar(other).LocalPosition = new Vector3(0, 17, 0);
        Markers.Halo(other, 10);
        BonusMineRig.AddPlough(other, new Vector3(0, 6, 6), new Vector3(8, 12, 12));
        Sprays.AddDrillDust(other.AddChild("Nozzle", PitDrill.DustPoint), kit.Dust);
    }

    public static void AddTrucks(Node area, WorldKit kit)
    {
        Node spawner = area.AddChild("Trucks");
        kit.Trucks(spawner);
        Node node = AddTemplate(spawner, SitePlan.TruckGarageRoad, kit.TruckModel, trailWidth: 6);
        Truck truck = kit.Truck(node);
        truck.Layer = TapPriority;
        truck.QueueWithin = TruckQueueReach;
        node.Add<BoxCollider>().Fit(new Vector3(0, 4, 0), new Vector3(10, 9, 16));
        kit.TruckLoad(node.Child("Other"), "Coal");

        // Drills aim their throws at a flying truck's children, so those must stay where they are.
        if (truck is not FlyTruck)
        {
            node.Add(new Sidestep { Width = 7.8f, Length = 13 });
        }
    }

    public static void AddForklifts(Node plant, WorldKit kit)
    {
        Node spawner = plant.AddChild("Forklifts");
        kit.Forklifts(spawner);
        Node node = AddTemplate(spawner, SitePlan.ForkliftRoad, kit.ForkliftModel, trailWidth: 4);
        Forklift forklift = kit.Forklift(node);
        forklift.Layer = TapPriority;
        forklift.ExitLane = [.. SitePlan.ForkliftExitLane];
        node.Add<BoxCollider>().Fit(new Vector3(0, 4, 0), new Vector3(9, 9, 12));
        node.Add(new NavAgent { Enabled = false, CanReverse = true, Radius = 3, TurnSpeed = 420 });
        node.Add(new Sidestep { Width = 5.6f, Length = 9 });
    }

    /// <summary>The hidden template, turned the way its road begins, and the born point at the start of that road.</summary>
    private static Node AddTemplate(Node spawner, IReadOnlyList<Vector3> road, Func<Node, int, Node> model, float trailWidth)
    {
        Node vehicle = spawner.AddChild("BaseNode");
        vehicle.SetActive(false);
        vehicle.Rotation = Maths.LookRotation(road[1] - road[0]);
        vehicle.Add<SplineFollower>().Facing = Facing.Level;
        vehicle.AddChild("Other").AddChild("Trail", new Vector3(0, 1, -3))
            .Add(new Trail { Width = trailWidth, Seconds = 0.6f, Color = Palette.Lamp.WithAlpha(0.7f) });
        MineRig.AddRanks(vehicle, model);
        spawner.AddChild("BornPoint", road[0]).Add<Point>();
        return vehicle;
    }
}
