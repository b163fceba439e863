namespace Pithead.Content;

/// <summary>The first world.</summary>
public static class PitScene
{
    private const float RollerSecondsPerTurn = 0.7f;

    /// <summary>The other worlds start from this, with their own changes.</summary>
    public static WorldKit Kit => new()
    {
        Scene = node => node.Add<S1>(),
        Seams = PitSeams.Build,
        DrillModel = AddDrill,
        TruckModel = PitTruck.Build,
        TruckLoad = PitTruck.Load,
        ForkliftModel = AddForklift,
        CrusherModel = PitCrusher.Build,
        PileModel = PitPile.Build,
        OfficeModel = PitOffice.Build,
        TrainModel = PitTrain.Build,
        Statue = PitBuildings.Statue,
        Buildings = AddGarages,
    };

    [Scene("S1")]
    public static void Build(Node root) => MineRig.Build(root, Kit);

    private static Node AddDrill(Node parent, int rank)
    {
        Node drill = PitDrill.Build(parent, rank);
        drill.Child("Model/Boom/Arm/Head/Roller").Add<LoopTween>().Spin(new Vector3(360, 0, 0), RollerSecondsPerTurn);
        return drill;
    }

    private static Node AddForklift(Node parent, int rank)
    {
        Node forklift = PitForklift.Build(parent, rank);
        Sprays.AddSpill(forklift.Child("Model/Mast/Carriage/Scoop/Spill"));
        return forklift;
    }

    private static void AddGarages(Node parent)
    {
        Place(PitBuildings.DrillGarage(parent), SitePlan.DrillGarage, yaw: 90);
        Place(PitBuildings.TruckGarage(parent), SitePlan.TruckGarage, yaw: 180);
        Place(PitBuildings.ForkliftShed(parent), SitePlan.ForkliftShed, yaw: 180);
    }

    private static void Place(Node building, Vector3 position, float yaw)
    {
        building.LocalPosition = position;
        building.LocalEulerAngles = new Vector3(0, yaw, 0);
    }
}
