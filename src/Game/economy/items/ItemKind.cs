namespace Pithead.Economy;

/// <summary>What sets one kind of upgrade item apart: its level table, and the managers that raise its value and cut its cost.</summary>
/// <param name="ValueManagers">The manager id for each current world; empty when no manager has this effect.</param>
/// <param name="CostManagers">The same for the cost.</param>
internal sealed record ItemKind(Func<DataSources, IEnumerable<ILevelRow>> Table, int[] ValueManagers, int[] CostManagers)
{
    static readonly ItemKind Plain = new(_ => [], [], []);

    static readonly Dictionary<Events, ItemKind> Kinds = new()
    {
        [Events.OnDrillSpeedLevelUp] = new(tables => tables.m_DrillSpeedData, [3, 25, 33], [1, 23, 31]),
        [Events.OnDrillCapacityLevelUp] = new(tables => tables.m_DrillCapacityData, [4, 26, 34], [2, 24, 32]),
        [Events.OnDrillNumberLevelUp] = new(tables => tables.m_DrillNumberData, [], []),
        [Events.OnTruckNumberLevelUp] = new(tables => tables.m_TruckNumberData, [], []),
        [Events.OnForkliftNumberLevelUp] = new(tables => tables.m_ForkliftNumberData, [], []),
        [Events.OnForkliftCapacityLevelUp] = new(tables => tables.m_ForkliftCapacityData, Everywhere(8), Everywhere(5)),
        [Events.OnCoalBlasterCapacityLevelUp] = new(tables => tables.m_CoalBlasterNodeCapacityData, Everywhere(7), Everywhere(6)),
        [Events.OnCoalPriceLevelUp] = new(tables => tables.m_CoalPriceData, Everywhere(9), Everywhere(10)),
        [Events.OnTruckSpeedUp] = new(tables => tables.m_TruckSpeedData, Everywhere(16), []),
        [Events.OnForkLiftSpeedUp] = new(tables => tables.m_ForkLiftSpeedData, Everywhere(17), []),
        [Events.OnBigDrillSpeedLevelUp] = new(tables => tables.m_BigDrillSpeedData, [21, 29, 37], [19, 27, 35]),
        [Events.OnBigDrillCapacityLevelUp] = new(tables => tables.m_BigDrillCapacityData, [22, 30, 38], [20, 28, 36]),
    };

    public float ValueBonus => Bonus(ValueManagers);

    public float CostCut => Bonus(CostManagers);

    public static ItemKind Of(Events levelUp) => Kinds.GetValueOrDefault(levelUp, Plain);

    /// <summary>The managers whose bonus acts on some item of that world.</summary>
    public static IEnumerable<int> ManagersIn(int world) =>
        Kinds.Values.SelectMany(kind => (int[][])[kind.ValueManagers, kind.CostManagers]).Where(ids => ids.Length > 0).Select(ids => ids[world]);

    static int[] Everywhere(int manager) => [manager, manager, manager];

    static float Bonus(int[] managers) =>
        managers.Length == 0 ? 0 : DataStatic.manager.GetManagerValue(managers[DataStatic.GetCurrentWorldID()]);
}
