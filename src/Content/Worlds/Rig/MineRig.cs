namespace Pithead.Content;

/// <summary>
/// Assembles a world's scene from its kit. A later builder must add the small area (<see cref="SmallAreaRig"/>), and may add to
/// "Paths", "Sprays" and "WorldCanvas" by name.
/// </summary>
public static class MineRig
{
    // The upgrade screen covers the lower half of the window, so a building's view has it above the middle.
    private const float ViewRaise = 0.65f;

    public static void Build(Node root, WorldKit kit)
    {
        CameraRig.Build(root);
        root.AddChild("Sun").Add<Lighting>();
        RoadRig.Build(root, kit);
        Sprays.AddCelebrations(root);

        Node world = root.AddChild("World");
        kit.Scene(root.AddChild("Game")).world = kit.World(world);
        world.Add<ControllerManager>();
        world.AddChild("Arrow");
        kit.Statue(world, "DiaoXiang").LocalPosition = SitePlan.Statue;
        AddCoalArea(world, kit);
        PlantRig.Build(world, kit);
        OfficeRig.Build(world, kit);
        BonusMineRig.Build(root);
        kit.Buildings?.Invoke(world.AddChild("Buildings"));

        Node canvas = root.AddChild("WorldCanvas");
        canvas.Add<Canvas>().Mode = CanvasMode.World;
        canvas.Add<WorldCanvas>();
        OrderScreens.AddStationSign(canvas);
    }

    /// <summary>Gives a building the two holders that its nodes move between, and returns the one that they start in.</summary>
    public static Node AddStock(Node building)
    {
        building.AddChild("Active");
        Node stock = building.AddChild("UnActive");
        stock.SetActive(false);
        return stock;
    }

    /// <summary>Adds a model for each rank, with only the first shown.</summary>
    public static void AddRanks(Node parent, Func<Node, int, Node> model, int ranks = Livery.Ranks)
    {
        for (int rank = 1; rank <= ranks; rank++)
        {
            model(parent, rank).SetActive(rank == 1);
        }
    }

    /// <summary>Adds the unseen box that opens a building's upgrade screen, and the marker that floats over the building.</summary>
    public static Node AddTapBox(Node building, Vector3 center, Vector3 size, Vector3 markerAt, float viewSize, Vector3? viewed = null)
    {
        Markers.Upgrade(building).Position = markerAt;
        Node box = building.AddChild(building.Name + "Box");
        box.Add<BoxCollider>().Fit(center, size);
        Aim(box.Add<CameraMovePoint>(), viewed ?? center, viewSize);
        return box;
    }

    /// <summary>Sets the view that goes with a building's upgrade screen.</summary>
    public static void Aim(CameraMovePoint point, Vector3 viewed, float viewSize)
    {
        Vector3 towardsCamera = Maths.Euler(0, SitePlan.CameraAngles.Y, 0).Rotate(-Vector3.UnitZ);
        Vector3 view = SitePlan.ViewOf(viewed + towardsCamera * viewSize * ViewRaise, viewSize);
        (point.X, point.Z, point.Size) = (view.X, view.Y, view.Z);
    }

    private static void AddCoalArea(Node world, WorldKit kit)
    {
        Node area = world.AddChild("CoalArea");
        kit.Area(area).Type = kit.AreaType;
        kit.Seams(AddStock(area));
        VehicleRig.AddDrills(area, kit);
        VehicleRig.AddTrucks(area, kit);

        var min = new Vector3(SitePlan.PitWest, -SitePlan.PitDepth, SitePlan.RampTop);
        var max = new Vector3(SitePlan.PitEast, 1, SitePlan.PitNorth);
        AddTapBox(area, (min + max) / 2, max - min, new Vector3(70, 10, 30), 150, SitePlan.Ground(0, 22));
    }
}
