/*
 * Builds the side area of the snow mine and the VIP's landing place. Build has SmallAreaRig make
 * the area, then fills it with the coal discs, the rotating drill, the floor and the drone. The
 * drone's three paths join the pad, the drill's silo and the crusher in a loop. The positions come
 * from SitePlan and from the sizes of the drill, so the parts stay in line when those change.
 */
namespace Pithead.Content;

/// <summary>What works beside the snow mine's main chain: the rotating drill on its discs, its drone, and the VIP's airstrip.</summary>
public static class SnowSideWorks
{
    /// <summary>
    /// The drone's first stop is worked out from this as the class is set up, so it must stay above
    /// OverPad.
    /// </summary>
    public static readonly Vector3 DronePad = SitePlan.Ground(-104, -152);

    private const int ManagerType = 5;
    private const int Discs = 7;
    private const float FloorHeight = 0.5f;

    private static readonly Vector3 Floor = SitePlan.SmallArea with { Y = FloorHeight };

    // The drone's stops.
    private static readonly Vector3 OverPad = DronePad with { Y = UAV.HoverHeight };
    private static readonly Vector3 OverSilo = SitePlan.SmallArea with { Y = SnowCarousel.SiloHeight + 7 };
    /// <summary>
    /// The intake's box is 7 high round a centre at 13, so its top is at 16.5 and the drone stops
    /// 10.5 above it.
    /// </summary>
    private static readonly Vector3 OverCrusher = SitePlan.Intake.Center with { Y = 27 };

    [Scene("S2", Order = 1)]
    public static void Build(Node root)
    {
        Node area = SmallAreaRig.Add(root, new CircularCoalArea(), ManagerType, SnowQuarry.Glacier);
        area.Child("Arrows").Position = SitePlan.SmallArea + new Vector3(0, SnowCarousel.SiloHeight + 19, 0);
        AddDiscs(area.Child("UnActive"));
        AddDrill(area);
        SnowQuarry.Floor(area.AddChild("Works", SitePlan.SmallArea), FloorHeight);
        AddDrone(area, root.Child("Paths"));

        SkiPlane.Airstrip(root).LocalPosition = SitePlan.LandingPad;
        VipRig.AddPlane(root, SkiPlane.Build);
    }

    private static void AddDiscs(Node stock)
    {
        for (int id = 1; id <= Discs; id++)
        {
            float underside = CircularDrill.TopLevel - id * CircularDrill.DiscThickness;
            // A disc's node lies DugHeight below the level worked out above, so lifting it by
            // DugHeight brings it to its place in the stack. Disc 1 is the top one, and each
            // further disc is one thickness lower.
            Node node = stock.AddChild($"Block{id}", Floor + Vector3.UnitY * (underside - CircularCoalCom.DugHeight));
            // The spread makes a new collection for each disc, so the discs do not share one set
            // of lengths.
            CoalDiscs.Build(node, id).Add<CircularCoalCom>().Lengths = [.. CoalDiscs.Reaches];
        }
    }

    private static void AddDrill(Node area)
    {
        Node drill = SmallAreaRig.AddDrill(area, new CircularDrill(), Floor, yaw: 0, AddDrillModel);
        SnowCarousel.Load(drill, "Coal");
        drill.Child("Progress").LocalPosition = new Vector3(0, SnowCarousel.SiloHeight + 15, 0);
    }

    private static Node AddDrillModel(Node parent, int rank)
    {
        Node model = SnowCarousel.Build(parent, rank);
        Node axis = model.Child("RotationAxis");
        axis.Add<CircularDrillArm>();
        // The axis's last child is not treated as a boom, so the order in which the model adds its
        // children matters here.
        foreach (Node boom in axis.Children.SkipLast(1))
        {
            Node bearing = boom.Child("Arm/Trolley/Bearing");
            bearing.Child("Roller").Add<MeshCollider>();
            Sprays.AddDrillDust(bearing.Child("Nozzle"), SnowScene.Kit.Dust);
            // The search comes after the dust is added, so it finds that emitter too. Only the
            // width of the spray changes; its height and depth are kept.
            foreach (ParticleEmitter spray in bearing.FindAll<ParticleEmitter>())
            {
                spray.Area = spray.Area with { X = 4 };
            }
        }

        return model;
    }

    private static void AddDrone(Node area, Node paths)
    {
        // The drone starts on the ground of the pad, while its first path begins above it at hover
        // height.
        Node drone = area.AddChild("UAV", DronePad);
        drone.LocalEulerAngles = new Vector3(0, 220, 0);
        SnowDrone.Build(drone).Child("UAV/Coal").Add<BoxCollider>();
        drone.Add<SplineFollower>().Facing = Facing.Level;
        drone.Add<UAV>();

        // Each path starts at the very stop where the one before it ends, and the last returns to
        // OverPad, so the drone can go round without a jump. A stop that is moved must be moved in
        // both paths, which the shared fields take care of.
        RoadRig.AddSpline(paths, SplineType.UAVLoadCoal, [OverPad, new(-110, 30, -140), new(-124, 40, -112), OverSilo]);
        RoadRig.AddSpline(paths, SplineType.UAVUnLoadCoal, [OverSilo, new(-100, 43, -84), new(-30, 36, -68), OverCrusher]);
        RoadRig.AddSpline(paths, SplineType.UAVBack, [OverCrusher, new(-14, 36, -72), new(-62, 38, -112), new(-94, 24, -144), OverPad]);
    }
}
