/*
 * Saved record and model of the side area, which has one big drill with two upgrade items, a list
 * of coal pieces and a flag for the purchase. The constructor wraps the saved records in models.
 * Setting IsUnLocak stores the purchase and announces it, while Advance raises the area's rank and
 * the drill's together.
 */
namespace Pithead.Economy;

public sealed class SmallCoalAreaInfo : BaseFactoryInfo
{
    public BigDrillInfo BigDrillInfo = null!;
    public List<CoalInfo> CoalInfos = null!;
    public bool IsUnLocak;

    /// <summary>
    /// Runs after the base class has set 5, so 4 wins: from rank 1 there are three rank-ups.
    /// </summary>
    public SmallCoalAreaInfo() => m_MaxRank = 4;

    public override void InitDefault()
    {
        base.InitDefault();
        BigDrillInfo = Defaults.Of<BigDrillInfo>();
        CoalInfos = [];
    }

    /// <summary>
    /// Ids count from 1: a number of 3 gives pieces 1, 2 and 3, and 0 gives an empty list. The
    /// models follow only when InitProgressingCoals is called.
    /// </summary>
    public void InitCoalSeamInfo(int number) => CoalInfos = [.. Enumerable.Range(1, number).Select(id => new CoalInfo(id, 0))];
}

/// <summary>The side area with the big drill, locked until it is bought.</summary>
public sealed class SmallCoalAreaModel : BaseFactoryModle
{
    public readonly BigInteger UnLockConsume = 10000;
    public readonly BigDrillModel m_BigDrillModle;
    public List<CoalModel> m_CoalModels = [];

    readonly SmallCoalAreaInfo record;

    public SmallCoalAreaModel(int worldId, SmallCoalAreaInfo info)
        : base(worldId, info)
    {
        record = info;
        m_RankUpCb = Events.OnSmallCoalAreaRankAdd;
        Type = 3;
        Name = "SmallCoalMine";
        m_BigDrillModle = new BigDrillModel(worldId, info.BigDrillInfo);
        InitItemModels();
        InitProgressingCoals(info.CoalInfos);
    }

    /// <summary>Whether the area has been bought. The caller takes the coins.</summary>
    public bool IsUnLocak
    {
        get => record.IsUnLocak;
        set
        {
            // Stored before the event, so that listeners already read the new state.
            record.IsUnLocak = value;
            EvtDispatcher.Trigger(Events.OnSmallCoalAreaUnLock);
        }
    }

    public void InitProgressingCoals(List<CoalInfo> pieces) => m_CoalModels = pieces.ConvertAll(piece => new CoalModel(piece));

    public override void InitItemModels() => m_ItemModels = [m_BigDrillModle.m_Speed, m_BigDrillModle.m_Capacity];

    /// <summary>
    /// The null name makes RankUp skip analytics.
    /// </summary>
    public override bool Advance() => RankUp(m_BigDrillModle.Advance, [], analyticsName: null);

    public override BaseFactoryType GetFactoryType() => BaseFactoryType.SmallCoal;

    public BigInteger GetUnLockConsume() => UnLockConsume;

    public string GetUnLockConsumeStr() => StringUtils.GetNumStr(UnLockConsume);

    public bool CanUnLock() => DataStatic.GetCurrentWorld().GetCoin() > UnLockConsume;
}
