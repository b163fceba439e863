/*
 * Adds coal seams to the base world: it wraps each saved seam in a model, routes strip progress to
 * the seam with the matching layer, and estimates income from the forklifts and the coal price.
 */
namespace Pithead.Economy;

/// <summary>A world whose coal comes from seams.</summary>
public sealed class WorldModel : BaseWorldModel
{
    /// <summary>The loads that a well-supplied forklift takes to the train in a minute.</summary>
    const float LoadsPerMinute = 5;

    public readonly WorldInfo m_Info;
    public List<CoalSeamModel> m_CoalSeamModels = [];

    public WorldModel(WorldInfo info)
        : base(info)
    {
        m_Info = info;
        InitProgressingCoals(info.coalSeamInfos);
    }

    public override void InitFactorys()
    {
        base.InitFactorys();
        // The base call must come first, because it creates the four models listed here.
        m_FactoryModles = [m_CoalAreaModle, m_CoalShatterPlantModel, m_CoalOfficeModel, m_SmallCoalAreaModel];
    }

    public void InitProgressingCoals(List<CoalSeamInfo> seams) => m_CoalSeamModels = seams.ConvertAll(seam => new CoalSeamModel(seam));

    public override void SetCoalProgress(int layer, int id, float progress)
    {
        foreach (var seam in m_CoalSeamModels)
        {
            if (seam.GetLayer() == layer)
            {
                seam.SetCoalProgress(id, progress);
            }
        }
    }

    public override BigInteger GetCoinSpeed()
    {
        var forklifts = m_CoalShatterPlantModel.m_ForkliftModel;
        float price = m_CoalOfficeModel.m_CoalPriceModel.m_CoalPrice.GetValue();
        float load = forklifts.m_Capacity.GetValue();
        // For example, a multiple of 2, 3 forklifts, a load of 10 and a price of 4 give 2 * 5 * 3
        // * 10 * 4 = 1200; the conversion drops any fraction.
        return new BigInteger(CoinSpeedMultiple() * LoadsPerMinute * forklifts.m_Number.GetValue() * load * price);
    }
}
