namespace Pithead.Content;

/// <summary>
/// What sets one world apart on the shared <see cref="SitePlan"/>: the components that run it and the models that it wears.
/// A model builder adds one child to the parent and returns it.
/// </summary>
public sealed record WorldKit
{
    public required Func<Node, BaseGameScene> Scene { get; init; }

    public Func<Node, WorldCom> World { get; init; } = node => node.Add<WorldCom>();

    public Func<Node, CoalArea> Area { get; init; } = node => node.Add<CoalArea>();

    public Func<Node, DrillCom> Drills { get; init; } = node => node.Add<DrillCom>();

    public Func<Node, Drill> Drill { get; init; } = node => node.Add<Drill>();

    public Func<Node, TruckCom> Trucks { get; init; } = node => node.Add<TruckCom>();

    public Func<Node, Truck> Truck { get; init; } = node => node.Add<Truck>();

    public Func<Node, ForkliftCom> Forklifts { get; init; } = node => node.Add<ForkliftCom>();

    public Func<Node, Forklift> Forklift { get; init; } = node => node.Add<Forklift>();

    /// <summary>The kind of manager that the coal area seats.</summary>
    public int AreaType { get; init; }

    /// <summary>Adds one node for each seam, the top one first.</summary>
    public required Action<Node> Seams { get; init; }

    public required Func<Node, int, Node> DrillModel { get; init; }

    public required Func<Node, int, Node> TruckModel { get; init; }

    public required Func<Node, string, Node> TruckLoad { get; init; }

    public required Func<Node, int, Node> ForkliftModel { get; init; }

    /// <summary>Its crane, belt and intake must be where <see cref="PitCrusher"/> has them.</summary>
    public required Func<Node, int, Node> CrusherModel { get; init; }

    /// <summary>Its spout and inlet must be where <see cref="PitPile"/> has them.</summary>
    public required Func<Node, int, Node> PileModel { get; init; }

    public required Func<Node, int, Node> OfficeModel { get; init; }

    /// <summary>The ordinary train, or with true the order train.</summary>
    public required Func<Node, bool, Node> TrainModel { get; init; }

    /// <summary>From one carriage to the next in <see cref="TrainModel"/>'s trains; the forklifts' spots are spread by it.</summary>
    public float TrainCoupling { get; init; } = PitTrain.Coupling;

    public required Func<Node, string, Node> Statue { get; init; }

    /// <summary>Draws the stores that stand in a pile's lanes until that pile opens, about the pile's place; given the pile's number.</summary>
    public Action<MeshBuilder, int>? LaneStores { get; init; }

    /// <summary>Adds the garages, and whatever else stands still and belongs to the works.</summary>
    public Action<Node>? Buildings { get; init; }

    /// <summary>The ways to and from the coal, for a world whose machines don't use the pit's.</summary>
    public IReadOnlyList<Vector3> DrillRoad { get; init; } = SitePlan.DrillRoad;

    public IReadOnlyList<Vector3> CrusherRoad { get; init; } = SitePlan.CrusherRoad;

    public IReadOnlyList<Vector3> ReturnRoad { get; init; } = SitePlan.ReturnRoad;

    /// <summary>The paint of the belts from the crusher to the piles.</summary>
    public Color BeltFrame { get; init; } = Palette.Hazard;

    /// <summary>The colour of the dust that drills kick up.</summary>
    public Color Dust { get; init; } = Color.Hex(0xB9B2A8);
}
