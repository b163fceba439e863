/*
 * Gathers the first world's models and builders into a WorldKit, which Build hands to MineRig to
 * raise the mine. Kit makes a new object at every read, so a world that starts from it can change
 * its own without touching another's. AddGarages takes its three builders as arguments, so other
 * buildings can stand on the same sites.
 */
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
        ForkliftModel = PitForklift.Build,
        CrusherModel = PitCrusher.Build,
        PileModel = PitPile.Build,
        OfficeModel = PitOffice.Build,
        TrainModel = PitTrain.Build,
        Statue = PitBuildings.Statue,
        LaneStores = PitYard.Lane,
        Buildings = parent => AddGarages(parent, PitBuildings.DrillGarage, PitBuildings.TruckGarage, PitBuildings.ForkliftShed),
    };

    [Scene("S1")]
    public static void Build(Node root) => MineRig.Build(root, Kit);

    private static Node AddDrill(Node parent, int rank)
    {
        Node drill = PitDrill.Build(parent, rank);
        // The path must match the node names PitDrill.Build gives, at each rank. One full turn
        // about x takes 0.7 seconds, about 86 a minute.
        drill.Child("Model/Boom/Arm/Head/Roller").Add<LoopTween>().Spin(new Vector3(360, 0, 0), RollerSecondsPerTurn);
        return drill;
    }

    /// <summary>Stands three drive-through buildings, open along z, where the fleets' roads begin.</summary>
    public static void AddGarages(Node parent, Func<Node, Node> drills, Func<Node, Node> trucks, Func<Node, Node> forklifts)
    {
        Place(drills(parent), SitePlan.DrillGarage, yaw: 150);
        Place(trucks(parent), SitePlan.TruckGarage, yaw: 180);
        Place(forklifts(parent), SitePlan.ForkliftShed, yaw: 180);
    }

    /// <summary>
    /// Overwrites any position and yaw the building's own builder has set.
    /// </summary>
    private static void Place(Node building, Vector3 position, float yaw)
    {
        building.LocalPosition = position;
        building.LocalEulerAngles = new Vector3(0, yaw, 0);
    }
}
