/*
 * Builds the office and, under it, the station where trains are loaded. Build hangs the rank
 * models in the hidden stock holder, then passes AddStation a node on the track line. The
 * station's parts are placed relative to that node, which is why the platform's depth has TrackZ
 * taken off.
 */
namespace Pithead.Content;

/// <summary>The office and its station.</summary>
public static class OfficeRig
{
    private const int BuildingType = 2;

    public static void Build(Node world, WorldKit kit)
    {
        Node office = world.AddChild("CoalOffice");
        office.Add<CoalOffice>().Type = BuildingType;
        MineRig.AddRanks(MineRig.AddStock(office).AddChild("Office", SitePlan.Office), kit.OfficeModel);
        AddStation(office.AddChild("Train", SitePlan.Ground(0, SitePlan.TrackZ)), kit);
        Vector3 marker = SitePlan.Office + new Vector3(0, 24, 0);
        // The centre is 14 up and the height is 28, so the box reaches from the office's base to
        // 28 above it.
        MineRig.AddTapBox(office, SitePlan.Office + new Vector3(0, 14, 0), new Vector3(38, 28, 30), marker, viewSize: 90);
    }

    private static void AddStation(Node station, WorldKit kit)
    {
        station.Add<TrainCom>();
        Node train = station.AddChild("BaseNode");
        train.SetActive(false);
        train.Add<Train>();
        train.AddChild("Other");
        // Both trains stand at the same EngineOffset, and the spots below add it too. Changing it
        // in one place only would put the forklifts out of line with the carriages.
        kit.TrainModel(train, false).LocalPosition = SitePlan.Ground(SitePlan.EngineOffset, 0);
        kit.TrainModel(train, true).LocalPosition = SitePlan.Ground(SitePlan.EngineOffset, 0);
        station.AddChild("BornPoint", SitePlan.Ground(SitePlan.TrainBornX, 0)).Add<Point>();

        // A third of the coupling apart, so that forklifts stand evenly along the whole train.
        float spotSpacing = kit.TrainCoupling / TrainCom.SpotsPerCarriage;
        Node spots = station.AddChild("Points");
        for (int spot = 0; spot < TrainCom.Carriages * TrainCom.SpotsPerCarriage; spot++)
        {
            (int carriage, int along) = Math.DivRem(spot, TrainCom.SpotsPerCarriage);
            // With three spots to a carriage, spot 5 gives carriage 1 and along 2, one spacing
            // beyond that carriage's x. Taking 1 from along centres the three on the carriage.
            float x = Train.PlatformX + SitePlan.EngineOffset + PitTrain.CarriageX(carriage, kit.TrainCoupling)
                + (along - 1) * spotSpacing;
            spots.AddChild("Spot", SitePlan.Ground(x, SitePlan.PlatformZ - SitePlan.TrackZ)).Add<Point>();
        }

        Node money = station.AddChild("Money");
        money.SetActive(false);
        money.AddChild("Sum")
            .Add(new WorldText { FontSize = 8, Color = Palette.Hazard, OutlineWidth = 0.7f, OutlineColor = Color.Hex(0x3B2F2A) });
        Sprays.AddCoins(money.AddChild("Coins"));
    }
}
