namespace Pithead.Economy;

public sealed class CoalPriceInfo : ItemGroupInfo
{
    public BaseItemInfo m_CoalPrice = null!;

    /// <summary>The unloads that each of the train's three carriages has taken.</summary>
    public List<int> CarriageStock = null!;

    public override void InitDefault()
    {
        m_BaseItemInfos = [m_CoalPrice = BaseItemInfo.Unlocked()];
        CarriageStock = [0, 0, 0];
    }
}

/// <summary>The price that the train pays, and how full the train is.</summary>
public sealed class CoalPriceModel : ItemGroup<CoalPriceInfo>
{
    public readonly BaseItemModel m_CoalPrice;

    public CoalPriceModel(int worldId, CoalPriceInfo info)
        : base(worldId, info) => m_CoalPrice = AddItem(info.m_CoalPrice, itemIndex: 10, icon: 8, Events.OnCoalPriceLevelUp);

    public List<int> GetCarriageStock() => m_Info.CarriageStock;

    public void SetCarriageStock(List<int> stock) => m_Info.CarriageStock = stock;

    public void ResetCarriageStock() => m_Info.CarriageStock = [0, 0, 0];
}
