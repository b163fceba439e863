/*
 * Gathers the balance tables into the message that DataFile reads and writes, and that DicStatic
 * looks rows up in. DataFile also goes through the public fields by reflection and takes the first
 * type argument of each, so every public field has to be a generic list of rows. The lists start
 * empty, so a table that is absent from the data gives no rows rather than null.
 */
using ProtoBuf;

namespace Pithead.Economy;

/// <summary>Every balance table of the game: the one message in the data file. The field numbers are the file's format.</summary>
[ProtoContract]
[ProtoReserved(18)]
public sealed class DataSources
{
    [ProtoMember(1)] public List<BigDrillCapacityData> m_BigDrillCapacityData = [];
    [ProtoMember(2)] public List<BigDrillSpeedData> m_BigDrillSpeedData = [];
    [ProtoMember(3)] public List<BoxData> m_BoxData = [];
    [ProtoMember(4)] public List<CoalBlasterNodeCapacityData> m_CoalBlasterNodeCapacityData = [];
    [ProtoMember(5)] public List<CoalPriceData> m_CoalPriceData = [];
    [ProtoMember(6)] public List<DailyRewardData> m_DailyRewardData = [];
    [ProtoMember(7)] public List<DrillCapacityData> m_DrillCapacityData = [];
    [ProtoMember(8)] public List<DrillNumberData> m_DrillNumberData = [];
    [ProtoMember(9)] public List<DrillSpeedData> m_DrillSpeedData = [];
    [ProtoMember(10)] public List<ForkliftCapacityData> m_ForkliftCapacityData = [];
    [ProtoMember(11)] public List<ForkliftNumberData> m_ForkliftNumberData = [];
    /// <summary>
    /// DataFile.LevelTables is keyed by row type name and is case-sensitive, so the capital L here
    /// matters.
    /// </summary>
    [ProtoMember(12)] public List<ForkLiftSpeedData> m_ForkLiftSpeedData = [];
    [ProtoMember(13)] public List<ItemData> m_ItemData = [];
    [ProtoMember(14)] public List<ManagerData> m_ManagerData = [];
    [ProtoMember(15)] public List<ManagerEffect> m_ManagerEffect = [];
    [ProtoMember(16)] public List<OrderData> m_OrderData = [];
    [ProtoMember(17)] public List<ProductData> m_ProductData = [];
    /// <summary>
    /// The numbering skips 18, which is reserved, so a new table should take a number above 22.
    /// </summary>
    [ProtoMember(19)] public List<TaskData> m_TaskData = [];
    [ProtoMember(20)] public List<TruckNumberData> m_TruckNumberData = [];
    [ProtoMember(21)] public List<TruckSpeedData> m_TruckSpeedData = [];
    [ProtoMember(22)] public List<WorldData> m_WorldData = [];
}
