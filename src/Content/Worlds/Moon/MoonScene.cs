/*
 * Assembles the moon's playable scene from the shared mine rig and the moon's own models, roads
 * and components. Build hands the Kit to MineRig first, because the steps after it look up nodes
 * under World by path and adjust them. Those steps add the air lifts, fit the coal area to the
 * crater and raise the forklift's parts, and the rocket's pad and the VIP rocket come last.
 */
namespace Pithead.Content;

/// <summary>The last world.</summary>
public static class MoonScene
{
    private const int ManagerType = 4;

    /// <summary>The game wants a bonus mine's point this far above the ground.</summary>
    private const float MineLift = 5;

    /// <summary>
    /// Each read makes a new kit. The models and components are passed as methods, for the rig to
    /// call. The three roads are the MoonPlan lists that MoonLand draws its lanes and pads from, so
    /// a change there moves both flight and paint.
    /// </summary>
    private static WorldKit Kit => new()
    {
        Scene = node => node.Add<S3>(),
        World = node => node.Add<SpaceWorldCom>(),
        Area = node => node.Add(new MeteoriteArea { IsShowBehindCoal = true }),
        AreaType = ManagerType,
        Seams = MoonSeams.Build,
        Drills = node => node.Add<FlyDrillCom>(),
        Drill = node => node.Add<FlyDrill>(),
        Trucks = node => node.Add<FlyTruckCom>(),
        Truck = node => node.Add<FlyTruck>(),
        Forklifts = node => node.Add<FlyForkLiftCom>(),
        Forklift = node => node.Add<FlyForkLift>(),
        DrillModel = MoonDrill.Build,
        TruckModel = MoonTruck.Build,
        TruckLoad = MoonTruck.Load,
        ForkliftModel = MoonForklift.Build,
        CrusherModel = MoonCrusher.Build,
        PileModel = MoonPile.Build,
        OfficeModel = MoonOffice.Build,
        TrainModel = MoonTrain.Build,
        TrainCoupling = MoonTrain.Coupling,
        Statue = MoonOffice.Statue,
        LaneStores = MoonYard.Lane,
        DrillRoad = MoonPlan.DrillFlight,
        CrusherRoad = MoonPlan.CrusherRoad,
        ReturnRoad = MoonPlan.ReturnRoad,
        BeltFrame = Palette.Hull,
        Dust = Color.Hex(0xB9E9F2),
    };

    [Scene("S3")]
    public static void Build(Node root)
    {
        MineRig.Build(root, Kit);
        AddAirLifts(root.Child("World").AddChild("AirLifts"));
        FitCoalArea(root.Child("World/CoalArea"));
        FitForklift(root.Child("World/CoalShatterPlant/Forklifts/BaseNode"));
        MoonRocket.Pad(root).LocalPosition = SitePlan.LandingPad;
        VipRig.AddRocket(root, MoonRocket.Build, MoonRocket.PadHeight);
    }

    /// <summary>Each door opens the way that its vehicles' road begins.</summary>
    private static void AddAirLifts(Node lifts)
    {
        AirLiftModel.Build(lifts, "HaulerLift", back: 9, front: 9, Palette.Glow).LocalEulerAngles = new Vector3(0, 180, 0);
        AirLiftModel.Build(lifts, "DrillLift", back: 10, front: 17, MoonParts.Safety).LocalEulerAngles = new Vector3(0, 90, 0);
    }

    /// <summary>Its tap box and its trail belong up where it hovers.</summary>
    private static void FitForklift(Node forklift)
    {
        var up = new Vector3(0, MoonForklift.Hover * PitForklift.Presence - 1, 0);
        // The shift is added to what the rig has set, so this must run just once for a forklift.
        forklift.Get<BoxCollider>().Center += up;
        forklift.Child("Other/Trail").LocalPosition += up;
    }

    private static void FitCoalArea(Node area)
    {
        MoonDrill.Load(area.Child("Drills/BaseNode/Other"), "Rock");
        Node spots = area.AddChild("OtherMinePoints");
        foreach (Vector3 spot in MoonPlan.MineSpots)
        {
            spots.AddChild("Point", spot.WithY(MineLift)).Add<Point>();
        }

        const float Across = 2 * MoonPlan.CraterFloorRadius;
        Node box = area.Child("CoalAreaBox");
        // The box is centred at -13 + 12 = -1 and is 24 high, so it reaches from the crater's
        // floor at -13 up to 11. Its 160 by 160 base covers the whole round floor.
        box.Get<BoxCollider>().Fit(MoonPlan.Crater + new Vector3(0, 12, 0), new Vector3(Across, 24, Across));
        MineRig.Aim(box.Get<CameraMovePoint>(), MoonPlan.Crater.WithY(0), 165);
        // This comes to (66, 3, 0), about 78 from the middle on the ground and so just within the
        // floor's radius of 80.
        area.Child("Arrows").Position = MoonPlan.Crater + new Vector3(-38, 16, -68);
    }
}
