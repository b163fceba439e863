/*
 * Saved record and model of a world's crushing plant. The constructor builds the forklift and
 * blaster models from their records and joins their items into one upgrade list, forklifts first.
 * A rank-up raises the plant's rank, then both models, and only then triggers the event.
 */
namespace Pithead.Economy;

public sealed class CoalShatterPlantInfo : BaseFactoryInfo
{
    public ForkliftInfo forkliftInfo = null!;
    public CoalBlasterInfo coalBlasterInfo = null!;

    public override void InitDefault()
    {
        base.InitDefault();
        forkliftInfo = Defaults.Of<ForkliftInfo>();
        coalBlasterInfo = Defaults.Of<CoalBlasterInfo>();
    }
}

/// <summary>The crusher, with its piles and forklifts.</summary>
public sealed class CoalShatterPlantModel : BaseFactoryModle
{
    public ForkliftModel m_ForkliftModel = null!;
    public CoalBlasterModel m_CoalBlasterModel = null!;

    public CoalShatterPlantModel(int worldId, CoalShatterPlantInfo info)
        : base(worldId, info)
    {
        m_RankUpCb = Events.OnCoalShatterPlantRankAdd;
        Type = 1;
        Name = "Conveyer";
        InitForklifts(info.forkliftInfo);
        InitBlaster(info.coalBlasterInfo);
        InitItemModels();
    }

    public void InitForklifts(ForkliftInfo info) => m_ForkliftModel = new ForkliftModel(WorldID, info);

    public void InitBlaster(CoalBlasterInfo info) => m_CoalBlasterModel = new CoalBlasterModel(WorldID, info);

    /// <summary>
    /// The spread copies the blaster's items as they are now. After InitForklifts or InitBlaster
    /// replaces a model, this must run again, or the list keeps the old items.
    /// </summary>
    public override void InitItemModels() =>
        m_ItemModels = [m_ForkliftModel.m_Capacity, m_ForkliftModel.m_Number, .. m_CoalBlasterModel.m_BaseItemModels];

    public override bool Advance() => RankUp(AdvanceItems, [FactoryType.CoalShatterPlant], "shatterPlant");

    public override BaseFactoryType GetFactoryType() => BaseFactoryType.CoalShatter;

    void AdvanceItems()
    {
        m_CoalBlasterModel.Advance();
        m_ForkliftModel.Advance();
    }
}
