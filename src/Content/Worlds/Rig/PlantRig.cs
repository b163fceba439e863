/*
 * Builds the crusher and all that carries coal away from it: a hidden rock for the belt, the piles
 * with their conveyors, and the forklifts. Build sets up the plant node and leaves the piles to
 * AddPiles, which makes a pile and a lane for each place in SitePlan.Piles. Piles start in a
 * hidden stock holder, while the lanes stand outside it and so can be seen before a pile opens.
 * Two lanes also get a waiting machine from AddStandby.
 */
namespace Pithead.Content;

/// <summary>The crusher with its intake, its piles and its forklifts.</summary>
public static class PlantRig
{
    private const int BuildingType = 1;
    private const float RockRadius = 2.4f;

    public static void Build(Node world, WorldKit kit)
    {
        Node plant = world.AddChild("CoalShatterPlant");
        plant.Add<CoalShatterPlant>().Type = BuildingType;
        plant.Add<BoxCollider>().Fit(SitePlan.Intake.Center, SitePlan.Intake.Size).IsTrigger = true;
        MineRig.AddRanks(MineRig.AddStock(plant).AddChild("Crusher", SitePlan.Crusher), kit.CrusherModel);

        // The hidden rock starts at BeltStart, the same point where RoadRig begins the CoalPath
        // spline, so the two must move together.
        Node coal = plant.AddChild("Coal", SitePlan.Crusher + PitCrusher.BeltStart);
        coal.SetActive(false);
        coal.Add<SplineFollower>();
        CoalPieces.Rock(coal, CoalShatterPlant.RockName, RockRadius).Add<BoxCollider>();

        AddPiles(plant.AddChild("CoalBlasters"), kit);
        VehicleRig.AddForklifts(plant, kit);

        Vector3 marker = SitePlan.Crusher + new Vector3(0, 30, 0);
        Vector3 middle = SitePlan.Crusher + new Vector3(12, 12, -8);
        Node box = MineRig.AddTapBox(plant, middle, new Vector3(56, 24, 42), marker, viewSize: 130, viewed: SitePlan.Ground(20, -105));
        // A second collider on the same node makes the row of piles open the plant's screen as
        // well. It is centred on the middle pile, 5 up and 10 high, so it begins at ground level.
        box.Add<BoxCollider>().Fit(SitePlan.Piles[1] + new Vector3(0, 5, 4), new Vector3(92, 10, 30));
    }

    private static void AddPiles(Node piles, WorldKit kit)
    {
        piles.Add<CoalBlasterCom>();
        Vector3 outlet = SitePlan.Crusher + PitCrusher.Outlet;
        Node nozzle = piles.AddChild("Nozzles").AddChild("Crusher").AddChild("Outlet", outlet + Vector3.UnitY * 2);
        Sprays.AddCoalSpray(nozzle, new Vector3(0, 0.6f, -1), speed: 7, lifetime: 0.7f);

        Node stock = MineRig.AddStock(piles);
        foreach (Vector3 place in SitePlan.Piles)
        {
            Node pile = stock.AddChild("Pile", place);
            pile.Add<CoalBlaster>();
            Node other = pile.AddChild("Other");
            // Places under a pile are relative to it, so the crusher's outlet has the pile's place
            // taken off. Each belt thus runs from the one shared outlet to its own pile's inlet.
            Conveyors.Belt(other, outlet - place, PitPile.Inlet, frame: kit.BeltFrame);
            Node spout = other.AddChild("Nozzles").AddChild("Spout", PitPile.Spout);
            Sprays.AddCoalSpray(spout, -Vector3.UnitY, speed: 4, lifetime: 1.1f);
            // The load is given the spout's emitter, which AddCoalSpray puts there, so the spray
            // must be added first.
            Conveyors.AddLoad(other, outlet - place, PitPile.Inlet, spout.Get<ParticleEmitter>());
            Node heap = PitPile.Heap(other, "Pile");
            heap.LocalPosition = PitPile.HeapPlace;
            Sprays.AddPuff(heap.AddChild("Eff"), kit.Dust);
            other.AddChild("Points").AddChild("Point").Add<Point>();
            Node counter = PitPile.Sign(other).AddChild("CoalNumber", PitPile.SignText);
            counter.Add(new WorldText { FontSize = 4.4f, MinFontSize = 2, Color = Color.White }).Rect.Size = new Vector2(20, 7);
            MineRig.AddRanks(pile, kit.PileModel);
        }

        Node lanes = piles.AddChild("LaneStores");
        for (int pile = 0; pile < SitePlan.Piles.Count; pile++)
        {
            // A lane is added even when the kit has no stores to draw, because the standby
            // machines below find theirs by pile number. Those lookups, Child(1) and Child(2),
            // need at least three piles.
            Node lane = lanes.AddChild("Lane");
            if (kit.LaneStores is { } stores)
            {
                lane.AddPart("Stores", stores, pile, SitePlan.Piles[pile]).Still();
            }
        }

        // The first drill works out of the home view in a tall window, and a truck may be anywhere on its round: one of each
        // waits on the plots of the piles to come, where the home view shows them.
        AddStandby(lanes.Child(2), SitePlan.Piles[2] + new Vector3(0, 0, 1), -25, kit.DrillModel);
        AddStandby(lanes.Child(1), SitePlan.Piles[1] + new Vector3(1, 0, 0), -65, kit.TruckModel);
    }

    /// <summary>
    /// The machine hangs under the lane, so it is shown and hidden with it. Its rank models start
    /// with only the first shown.
    /// </summary>
    private static void AddStandby(Node lane, Vector3 place, float yaw, Func<Node, int, Node> model)
    {
        Node standby = lane.AddChild("Standby", place);
        standby.LocalEulerAngles = new Vector3(0, yaw, 0);
        MineRig.AddRanks(standby, model);
        standby.Add<StandbyMachine>();
    }
}
