namespace Pithead.Content;

/// <summary>What works beside the first world's main chain: the gantry drill's quarry with its belt, and the VIP's airstrip.</summary>
public static class PitSideWorks
{
    private const int ManagerType = 3;
    private const int Layers = 7;

    /// <summary>So many shares of a layer add up to a whole one in single precision; 27 would fall short.</summary>
    private const int Cells = 26;

    private const float FloorHeight = 0.5f;
    private const float Southwards = 180;
    private const float BeltWidth = 6.5f;
    private const float PieceAboveBelt = 2;

    /// <summary>Where the gantry starts. From here its unloading place is just short of the belt.</summary>
    private static readonly Vector3 GantryHome = SitePlan.SmallArea with { Z = -35 };

    private static readonly Vector3 Intake = SitePlan.Crusher + PitCrusher.Intake;

    /// <summary>The middle of a piece of coal on its way: under the skip, up beside the quarry, and high over the drills' road.</summary>
    private static readonly Vector3[] BeltRun =
    [
        new(-149, BigDrill.BeltHeight, BigDrill.BeltZ), new(-82, BigDrill.BeltHeight, BigDrill.BeltZ),
        new(-82, 19, Intake.Z), new(-37, 19, Intake.Z), new(Intake.X - 7, 19, Intake.Z),
    ];

    [Scene("S1", Order = 1)]
    public static void Build(Node root)
    {
        Node area = SmallAreaRig.Add(root, new SmallCoalArea(), ManagerType, PitQuarry.Hill);
        AddStack(area.Child("UnActive"));
        AddGantry(area);
        Node works = area.AddChild("Works");
        PitQuarry.Yard(works, FloorHeight).LocalPosition = SitePlan.SmallArea + new Vector3(0, 0, -7);
        AddBelt(works, area.Child("CoalMovePath"));

        VipModels.Airstrip(root).LocalPosition = SitePlan.LandingPad;
        VipRig.AddPlane(root, VipModels.Plane);
    }

    private static void AddStack(Node stock)
    {
        // A layer's face stands one cell in front of it, and the roller bites a little way into that.
        float back = GantryHome.Z - (Cells + 1) * BigCoal.CellDepth - PitGantry.RollerRadius * 0.8f;
        for (int layer = 0; layer < Layers; layer++)
        {
            float top = (Layers - layer) * BigCoal.Thickness;
            Node node = stock.AddChild($"Block{layer + 1}", new Vector3(GantryHome.X, FloorHeight + top, back));
            node.LocalEulerAngles = new Vector3(0, Southwards, 0);
            Node holder = node.AddChild("Layer");
            BigCoal.Build(holder, Cells, earthy: layer % 2 == 1).Add<BigCoalCom>();
            Node fragments = holder.Child("FirstCoal/Rubble/Fragments");
            fragments.Add<FragmentControl>().FloorOffset = BigCoal.Thickness / 2 - top;
        }
    }

    private static void AddGantry(Node area)
    {
        Node drill = SmallAreaRig.AddDrill(area, new BigDrill(), GantryHome, Southwards, AddGantryModel);
        Node carriage = drill.Child("UnActive/Drill/Rank1/jiazi");

        Node bar = drill.Child("Progress");
        bar.LocalPosition = new Vector3(PitGantry.RailOffset - 3, 52, 0);
        bar.Add<FollowTargetMove>().TargetTra = carriage;

        Node nozzle = drill.Child("Nozzle");
        nozzle.LocalPosition = new Vector3(0, PitGantry.CarriageHeight + 1, PitGantry.RollerRadius);
        nozzle.Add<FollowTargetMove>().TargetTra = carriage.Child("up_down");
        Sprays.AddDrillDust(nozzle, PitScene.Kit.Dust);
        foreach (ParticleEmitter spray in nozzle.FindAll<ParticleEmitter>())
        {
            spray.Area = spray.Area with { X = BigCoal.Width - 4 };
            spray.Rate *= 1.6f;
        }
    }

    private static Node AddGantryModel(Node parent, int rank)
    {
        // Every piece with a collider delivers a whole skipful.
        Node gantry = PitGantry.Build(parent, rank);
        gantry.Child("jiazi/rongqi/Coals").Child(0).Add<BoxCollider>();
        return gantry;
    }

    private static void AddBelt(Node works, Node path)
    {
        Vector3 down = -Vector3.UnitY * PieceAboveBelt;
        for (int i = 1; i < BeltRun.Length; i++)
        {
            Conveyors.Belt(works, BeltRun[i - 1] + down, BeltRun[i] + down, BeltWidth);
            path.AddChild("Point", BeltRun[i]).Add<Point>();
        }

        foreach (Vector3 corner in BeltRun[1..3])
        {
            works.AddPart("Corner", Turntable, corner.Y - PieceAboveBelt, corner with { Y = 0 }).Still();
        }
    }

    private static void Turntable(MeshBuilder mesh, float height)
    {
        mesh.Box(7, 0.7f, 7, Palette.Concrete);
        mesh.Truss(4.2f, height - 1, Palette.Steel);
        mesh.Up(height - 1.4f).Cylinder(5.6f, 1.9f, Palette.Hazard, 12);
        mesh.Up(height).Cylinder(4.7f, 0.6f, Palette.Iron, 12);
    }
}
