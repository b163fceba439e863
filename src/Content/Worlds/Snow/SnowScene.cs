/*
 * Puts the snow world's mine together. Kit names the builders, models and dust colour that set
 * this world apart, and Build hands it to MineRig, then adjusts the coal area that the rig has
 * made and adds the snowman. AddArea and AddDrill are called through the kit to make the area and
 * each drill.
 */
namespace Pithead.Content;

/// <summary>The second world: a coal mountain in the snow.</summary>
public static class SnowScene
{
    private const int ManagerType = 4;
    private const float MineLift = 5;

    public static readonly Vector3 SnowmanPlace = SitePlan.Ground(-33, -112);

    /// <summary>Clearings where bonus mines turn up. The mountain is no place for them: its top sinks as it is mined.</summary>
    public static readonly IReadOnlyList<Vector3> MinePlaces =
        Curves.Corners((78, -124), (-36, -72), (100, -218), (-88, -228), (-84, 0));

    /// <summary>
    /// Each read makes a new kit, so changing one that was read earlier has no effect on the next
    /// reader. SnowSideWorks reads it for the dust colour.
    /// </summary>
    public static WorldKit Kit => new()
    {
        Scene = node => node.Add<S2>(),
        Area = AddArea,
        AreaType = ManagerType,
        Seams = SnowSeams.Build,
        Drill = AddDrill,
        Truck = node => node.Add<MountainTruck>(),
        DrillModel = SnowDrill.Build,
        TruckModel = SnowTruck.Build,
        TruckLoad = PitTruck.Load,
        ForkliftModel = SnowLoader.Build,
        CrusherModel = SnowCrusher.Build,
        PileModel = SnowPile.Build,
        OfficeModel = SnowLodge.Build,
        TrainModel = SnowTrain.Build,
        TrainCoupling = SnowTrain.Coupling,
        Statue = SnowBuildings.Statue,
        LaneStores = PitYard.Lane,
        Buildings = parent => PitScene.AddGarages(parent, SnowBuildings.DrillGarage, SnowBuildings.TruckGarage, SnowBuildings.ForkliftShed),
        Dust = Color.Hex(0x8D98AE),
    };

    [Scene("S2")]
    public static void Build(Node root)
    {
        // This has to come first: the nodes looked up below are found only once the rig has made
        // them.
        MineRig.Build(root, Kit);

        Node area = root.Child("World/CoalArea");
        var min = new Vector3(SitePlan.PitWest, 0, SnowSeams.Front + 20);
        var max = new Vector3(SitePlan.PitEast, 26, SnowSeams.Front + SnowSeams.StripsPerSeam * SnowSeams.Cell.Z);
        // The box runs from x -50 to 190 and from the ground to 26, so its centre is at x 70 and
        // height 13. It starts 20 north of the mountain's front.
        area.Child("CoalAreaBox").Add<BoxCollider>().Fit((min + max) / 2, max - min);
        area.Child("Arrows").Position = new Vector3(70, 22, 36);

        AddSnowman(root.Child("World").AddChild("SnowMan", SnowmanPlace));
    }

    private static CoalArea AddArea(Node node)
    {
        Node points = node.AddChild("OtherMinePoints");
        foreach (Vector3 place in MinePlaces)
        {
            // The copy is lifted and the shared list stays on the ground, where SnowGrounds
            // reserves the same clearings.
            points.AddChild("Point", place with { Y = MineLift }).Add<Point>();
        }

        return node.Add(new MountainCoalArea { IsShowBehindCoal = true });
    }

    private static Drill AddDrill(Node node)
    {
        node.Add(new NavAgent { Radius = 5, TurnSpeed = 200 });

        // The snow that a settling strip shakes off.
        Node smoke = node.Child("Other").AddChild("SmokeWhite", new Vector3(0, 7, 9));
        // The spray is as wide as one strip, to match what comes down. This call also adds the
        // emitter that the next lines fetch and alter, so it must stay ahead of them.
        Sprays.AddCollapse(smoke, Color.White, new Vector3(SnowSeams.Cell.X, 6, 3));
        var puff = smoke.Get<ParticleEmitter>();
        (puff.PlayOnShow, puff.Burst, puff.Size) = (false, 10, 3.6f);
        return node.Add<MountainDrill>();
    }

    private static void AddSnowman(Node node)
    {
        Snowman.Build(node);
        Snowman.Coin(node, "Coin");
        // The box is 34 high with its centre at 17, so it stands on the ground.
        node.Add<BoxCollider>().Fit(new Vector3(0, 17, 0), new Vector3(17, 34, 17));
        node.Add<SnowMan>().Layer = 2;
    }
}
