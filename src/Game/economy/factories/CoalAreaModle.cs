/*
 * Saved record and model of a world's main coal area. The constructor wraps the drill and truck
 * records in their models, then lists the four upgrade items from which the base class works out
 * progress and prices. Advance goes through the base RankUp, which raises the saved rank, calls
 * AdvanceItems and then triggers the rank-up event.
 */
namespace Pithead.Economy;

public sealed class CoalAreaInfo : BaseFactoryInfo
{
    public DrillInfo drillInfo = null!;
    public TruckInfo truckInfo = null!;
    public int CurrentLayer = -1;

    public override void InitDefault()
    {
        base.InitDefault();
        drillInfo = Defaults.Of<DrillInfo>();
        truckInfo = Defaults.Of<TruckInfo>();
    }
}

/// <summary>The main coal area: drills and trucks.</summary>
public sealed class CoalAreaModle : BaseFactoryModle
{
    public DrillModle m_DrillModle = null!;
    public TruckModel m_TruckModel = null!;

    readonly CoalAreaInfo record;

    public CoalAreaModle(int worldId, CoalAreaInfo info)
        : base(worldId, info)
    {
        record = info;
        m_RankUpCb = Events.OnCoalAreaRankAdd;
        Type = 0;
        Name = "CoalMine";
        InitDrills(info.drillInfo);
        InitTrucks(info.truckInfo);
        // Comes last because the list is built from the drill and truck models. After either model
        // is replaced, it must be built again.
        InitItemModels();
    }

    /// <summary>The seam in which the latest fresh strip was started; -1 before the first.</summary>
    public int CurrentLayer
    {
        get => record.CurrentLayer;
        set => record.CurrentLayer = value;
    }

    public void InitDrills(DrillInfo info) => m_DrillModle = new DrillModle(WorldID, info);

    public void InitTrucks(TruckInfo info) => m_TruckModel = new TruckModel(WorldID, info);

    /// <summary>
    /// The order matters: GetProgress counts the offered items, then averages that many from the
    /// front.
    /// </summary>
    public override void InitItemModels() =>
        m_ItemModels = [m_DrillModle.m_Speed, m_DrillModle.m_Capacity, m_DrillModle.m_Number, m_TruckModel.m_Number];

    public override bool Advance() => RankUp(AdvanceItems, [], "coalArea");

    public int GetUsedCoalNumber() => record.Num;

    public void AddUsedCoalNumber() => record.Num = Saturating.Add(record.Num, 1);

    void AdvanceItems()
    {
        m_DrillModle.Advance();
        m_TruckModel.Advance();
    }
}
