/*
 * Saved record and model of a world's office. Its three upgrade items are the coal price, taken
 * from a model of its own, and two speeds built straight from their records. Advance lets the base
 * RankUp raise the office's rank, then each item's, so that the level caps move with it before the
 * rank-up event goes out.
 */
namespace Pithead.Economy;

public sealed class CoalOfficeInfo : BaseFactoryInfo
{
    public CoalPriceInfo m_CoalPriceInfo = null!;
    public BaseItemInfo m_TruckSpeed = null!;
    public BaseItemInfo m_ForkLiftSpeed = null!;

    public override void InitDefault()
    {
        base.InitDefault();
        m_CoalPriceInfo = Defaults.Of<CoalPriceInfo>();
        // Both speeds start unlocked, so their models need no unlock event.
        m_TruckSpeed = BaseItemInfo.Unlocked();
        m_ForkLiftSpeed = BaseItemInfo.Unlocked();
    }
}

/// <summary>The office: the coal price and the speeds of trucks and forklifts.</summary>
public sealed class CoalOfficeModel : BaseFactoryModle
{
    public readonly CoalPriceModel m_CoalPriceModel;
    public readonly BaseItemModel m_TruckSpeed;
    public readonly BaseItemModel m_ForkLiftSpeed;

    public CoalOfficeModel(int worldId, CoalOfficeInfo info)
        : base(worldId, info)
    {
        m_RankUpCb = Events.OnCoalOfficeRankAdd;
        Type = 2;
        Name = "Office";
        m_CoalPriceModel = new CoalPriceModel(worldId, info.m_CoalPriceInfo);
        // The item index picks the data row: 1000 * (0 + 1) + 11 = 1011 in world 0, 2011 in world
        // 1. A missing row throws.
        m_TruckSpeed = BaseItemModel.Create(worldId, info.m_TruckSpeed, itemIndex: 11, icon: 9, Events.OnTruckSpeedUp);
        m_ForkLiftSpeed = BaseItemModel.Create(worldId, info.m_ForkLiftSpeed, itemIndex: 12, icon: 10, Events.OnForkLiftSpeedUp);
        InitItemModels();
    }

    public override void InitItemModels() => m_ItemModels = [m_CoalPriceModel.m_CoalPrice, m_TruckSpeed, m_ForkLiftSpeed];

    public override bool Advance() => RankUp(AdvanceItems, [FactoryType.CoalOffice], "office");

    public override BaseFactoryType GetFactoryType() => BaseFactoryType.CoalOffice;

    void AdvanceItems()
    {
        m_CoalPriceModel.Advance();
        m_TruckSpeed.Advance();
        m_ForkLiftSpeed.Advance();
    }
}
