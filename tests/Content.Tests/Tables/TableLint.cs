/*
 * Reads the built data file once and checks that its rows agree with each other, with the game's
 * constants and with the asset folder. Items are known by an index from 1 to 14, which ties
 * together the task kinds, the level tables and the item ids. The helpers at the end turn a world
 * and an index into an item, its caps and its level rows, and the tests combine those. Most rules
 * are run once for each world.
 */
namespace Pithead.Content.Tests;

/// <summary>The rules that the balance tables must keep, however they are tuned.</summary>
public sealed class TableLint
{
    /// <summary>
    /// The highest count that the last cap of items 2, 4 and 5 may allow.
    /// </summary>
    private const int MostVehicles = 8;
    private const int TasksPerWorld = 111;

    /// <summary>
    /// Must stay above Tables: static initialisers run in the order they are written, and Tables
    /// needs this path.
    /// </summary>
    private static readonly string AssetDir = new Host().AssetDir;
    private static readonly DataSources Tables = DataFile.Read(File.ReadAllBytes(AssetDir + DataConst.FILE));

    /// <summary>The index of the item that each kind of level task watches.</summary>
    private static readonly Dictionary<eTaskType, int> TaskItems = new()
    {
        [eTaskType.UpDrillSpeed] = 1,
        [eTaskType.GetDrill] = 2,
        [eTaskType.UpDrillCapacity] = 3,
        [eTaskType.GetTruck] = 4,
        [eTaskType.GetForklift] = 5,
        [eTaskType.UpForkliftCapacity] = 6,
        [eTaskType.UpCoalBlaster1] = 7,
        [eTaskType.UpCoalBlaster2] = 8,
        [eTaskType.UpCoalBlaster3] = 9,
        [eTaskType.UpCoalPrice] = 10,
        [eTaskType.UpTruckSpeed] = 11,
        [eTaskType.UpForkliftSpeed] = 12,
        [eTaskType.UpBigDrillSpeed] = 13,
        [eTaskType.UpBigDrillCapacity] = 14,
    };

    /// <summary>
    /// Item 1 is at position 0, so lookups subtract 1. Items 7, 8 and 9 share one table.
    /// </summary>
    private static readonly string[] LevelTableOfItem =
    [
        nameof(DrillSpeedData), nameof(DrillNumberData), nameof(DrillCapacityData), nameof(TruckNumberData),
        nameof(ForkliftNumberData), nameof(ForkliftCapacityData),
        nameof(CoalBlasterNodeCapacityData), nameof(CoalBlasterNodeCapacityData), nameof(CoalBlasterNodeCapacityData),
        nameof(CoalPriceData), nameof(TruckSpeedData), nameof(ForkLiftSpeedData), nameof(BigDrillSpeedData), nameof(BigDrillCapacityData),
    ];

    public static TheoryData<int> Worlds => [0, 1, 2];

    private static IEnumerable<int> ItemIndices => Enumerable.Range(1, LevelTableOfItem.Length);

    /// <summary>
    /// A cap is the highest level that a rank allows: caps[0] belongs to rank 1, caps[1] to rank 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void ItemsHaveSoundCapsAndEveryLevelIsAnImprovement(int world) => Assert.All(ItemIndices, index =>
    {
        ItemData item = Item(world, index);
        int[] caps = Caps(world, index);
        ILevelRow[] levels = Levels(world, index);
        Assert.Equal(LevelTableOfItem[index - 1], item.LvFormName);
        Assert.Equal(index >= 13 ? 4 : 5, caps.Length);
        // Caps may stay equal from one rank to the next, but may not fall.
        Assert.Equal(caps.Order(), caps);
        // Items 8 and 9 unlock at a rank from 1 to 5; the others have 0 or 1.
        Assert.InRange(item.UnlockingLevel, index is 8 or 9 ? 1 : 0, index is 8 or 9 ? 5 : 1);
        // Looks at the rank where the item unlocks: 0 and 1 both read caps[0], and 3 reads
        // caps[2]. A cap of 1 would leave nothing to buy there.
        Assert.True(caps[Math.Max(item.UnlockingLevel, 1) - 1] >= 2, "The first rank has no level to buy.");
        Assert.True(levels.Length >= caps[^1], "The level table is shorter than the last cap.");
        // Pairs each level with the next. The value must rise strictly, while the cost may stay
        // the same.
        Assert.All(levels.Zip(levels[1..]), pair =>
            Assert.True(pair.Second.Value > pair.First.Value && Cost(pair.Second) >= Cost(pair.First), "No better, or cheaper."));
        // These items count vehicles, so level 3 must mean exactly three of them, and the last cap
        // is also the largest fleet.
        if (index is 2 or 4 or 5)
        {
            Assert.Equal(Enumerable.Range(1, levels.Length).Select(level => (float)level), levels.Select(level => level.Value));
            Assert.InRange(caps[^1], 2, MostVehicles);
        }
    });

    [Theory]
    [MemberData(nameof(Worlds))]
    public void ANewMineCanGetGoing(int world)
    {
        // Adds up the first prices of items 1, 7 and 10. The check below is strict: with 350
        // coins, a total of 349 passes and 350 fails.
        BigInteger tutorialPurchases = Cost(Levels(world, 1)[0]) + Cost(Levels(world, 7)[0]) + Cost(Levels(world, 10)[0]);
        Assert.Equal(350, WorldInfo.StartingCoins);
        Assert.True(tutorialPurchases < WorldInfo.StartingCoins, "The starting coins don't cover the tutorial's three purchases.");
        Assert.True(Item(world, 8).UnlockingLevel <= Item(world, 9).UnlockingLevel, "Pile 3 unlocks before pile 2.");

        // The smallest of the three first capacities limits what one load can hold.
        float load = new[] { 3, 6, 7 }.Min(index => Levels(world, index)[0].Value);
        // The product is cut to a whole number before the multiple applies, so a load of 4 at a
        // price of 0.2 gives 0, whatever GainMultiple is.
        Assert.True(MathF.Truncate(load * Levels(world, 10)[0].Value) * World(world).GainMultiple >= 1, "A first load sells for nothing.");
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryStarAndEveryWorldCanBeReached(int world)
    {
        int[] thresholds = NumberText.ParseInts(World(world).MaxStarExperience);
        Assert.Equal(BaseWorldModel.MaxStars, thresholds.Length);
        // An item with a last cap of 40 offers 39 upgrades. The thresholds together may not ask
        // for more than all items offer.
        Assert.InRange(thresholds.Sum(), 5, ItemIndices.Sum(index => Caps(world, index)[^1] - 1));
        // World 0 must need no stars, and a later world no more than the worlds before it can
        // give.
        Assert.InRange(World(world).StarNum, 0, BaseWorldModel.MaxStars * world);
        Assert.Equal("S" + (world + 1).ToText(), World(world).Scene);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TasksUseEveryKindAndCanBeDoneWhenTheyComeUp(int world)
    {
        List<TaskData> tasks = Tables.m_TaskData.FindAll(task => task.WorldId == world);
        // Ids must run from 0 to 110 in table order, with no gaps, separately in each world.
        Assert.Equal(Enumerable.Range(0, TasksPerWorld), tasks.Select(task => task.Id));
        // The table numbers its kinds from 1, one more than the enum value; Kind makes the step.
        Assert.Equal(Enumerable.Range(1, 25), tasks.Select(task => task.TaskType).Distinct().Order());
        Assert.DoesNotContain(tasks[..3], task =>
            Kind(task) is eTaskType.OpenBox or eTaskType.UseTimeAccelerate or eTaskType.UpManager or eTaskType.UnLockNewManager);

        // The highest rank that the list has asked of the coal area, the crusher and the office so far.
        int[] ranks = [1, 1, 1];
        // The tasks must be visited in list order, because each rank task changes ranks for the
        // tasks after it.
        Assert.All(tasks, task =>
        {
            int target = NumberText.ParseInt(task.TargetValue);
            Assert.True(target > 0 && NumberText.ParseInt(task.RewardNum) > 0, "The target or the reward is 0.");
            Assert.InRange(task.RewardType, 1, 2);
            // Relies on the three rank kinds being neighbours in the enum, in the same order as
            // the entries of ranks.
            if (Kind(task) is >= eTaskType.UpCoalAreaTo and <= eTaskType.UpOfficeTo)
            {
                // A ref, so that the increment below is stored in the array. The first task for an
                // area must ask for rank 2, the next for 3.
                ref int rank = ref ranks[Kind(task) - eTaskType.UpCoalAreaTo];
                Assert.Equal(++rank, target);
                Assert.InRange(target, 2, 5);
            }
            else if (TaskItems.TryGetValue(Kind(task), out int index))
            {
                // At most one rank ahead of the list; nothing asks for the small area's ranks.
                ItemData item = Item(world, index);
                // With the list at rank 1, an item may need rank 2, so its target may reach
                // caps[1]. At rank 5 it stays 5. Other item types use 4, the last rank for which
                // items 13 and 14 have a cap.
                int rank = item.Type < ranks.Length ? Math.Min(ranks[item.Type] + 1, 5) : 4;
                Assert.InRange(target, 2, Caps(world, index)[rank - 1]);
                Assert.InRange(item.UnlockingLevel, 0, rank);
            }
            else if (Kind(task) == eTaskType.UnLockNewManager)
            {
                // Managers of world 0 count in every world.
                Assert.InRange(target, 1, Tables.m_ManagerData.Count(manager => manager.WorldId == 0 || manager.WorldId == world));
            }
        });
    }

    [Fact]
    public void CustomersCoverEveryRollAndTheTutorialsOrderIsKind()
    {
        // The last row is the tutorial's order and is left out of the random customers.
        List<OrderData> customers = Tables.m_OrderData[..^1];
        Assert.Equal(12, customers.Count);
        // Each row is cut to a whole percent before adding, so 0.125 counts as 12 and the sum
        // would miss 100.
        Assert.Equal(100, customers.Sum(row => (int)(row.Probability * 100)));
        Assert.All(customers, row => Assert.InRange(row.OrderLevel, 0, 2));
        Assert.Equal([0, 1], customers.Select(row => row.RewardType).Distinct().Order());
        Assert.All(Tables.m_OrderData, row =>
        {
            Assert.InRange(row.RewardType, 0, 1);
            // One call checks both that the minimum is at least 1 and that it doesn't exceed the
            // maximum.
            Assert.InRange(row.MinTime, 1, row.MaxTime);
            Assert.InRange(row.MinRewardCoefficient, 1, row.MaxRewardCoefficient);
            Assert.InRange(row.MinBuyCoefficient, 0.1f, row.MaxBuyCoefficient);
            // A coefficient counts for three loads, so 2 means six loads, and a MinTime of 2 makes
            // that exactly three a minute.
            Assert.True(row.MaxBuyCoefficient <= row.MinTime, "More than three loads a forklift a minute leaves no slack.");
        });

        // The tutorial lets the first load go by before it waits for the order, so one load must not fill it.
        OrderData tutorial = Tables.m_OrderData[^1];
        Assert.Equal(3, tutorial.OrderLevel);
        // A coefficient of 0.4 gives 1.2 loads and passes; 0.3 gives 0.9, which the first load
        // would fill.
        Assert.InRange(tutorial.MinBuyCoefficient * 3, 1.1f, 3);
        Assert.InRange(tutorial.MaxBuyCoefficient * 3, 1.1f, 3);
        Assert.True(tutorial.MinTime >= 15);
    }

    [Fact]
    public void ManagersSitWhereTheirBonusActs()
    {
        // The ids of managers whose bonus lowers a cost, and so must stay below 100 at the top
        // level.
        int[] costCutters = [1, 2, 5, 6, 10, 19, 20, 23, 24, 27, 28, 31, 32, 35, 36];
        Assert.Equal(Enumerable.Range(1, 38).Except([12, 13]), Tables.m_ManagerData.Select(row => row.Id));
        Assert.Equal(Enumerable.Range(1, 38).Except([12, 13]), Tables.m_ManagerEffect.Select(row => row.Id));
        Assert.All(Tables.m_ManagerData, row =>
        {
            (int World, int Type) expected = row.Id switch
            {
                <= 4 => (0, 0),
                <= 8 => (0, 1),
                <= 18 => (0, 2),
                <= 22 => (0, 3),
                <= 26 => (1, 4),
                <= 30 => (1, 5),
                <= 34 => (2, 4),
                _ => (2, 5),
            };
            Assert.Equal(expected, (row.WorldId, row.Type));
            Assert.Equal(row.Id, row.EffectId);
            Assert.InRange(row.LevelType, 0, 2);
            Assert.True(row is { MaxLevel: >= 2, StartValue: > 0, UpdataValue: > 0 });
            // Level 1 has StartValue alone: a start of 10 and a step of 5 give 55 at level 10.
            float topBonus = row.StartValue + row.UpdataValue * (row.MaxLevel - 1);
            Assert.False(costCutters.Contains(row.Id) && topBonus >= 100, "Upgrades become free.");
            Assert.True(File.Exists(Path.Combine(AssetDir, "Texture", row.ImageName + ".png")), "There is no such portrait.");
        });
    }

    [Fact]
    public void TheShopAndTheCalendarAreComplete()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Tables.m_ProductData.Select(row => row.Id));
        // Product 1 must have no price, and each other product must have one.
        Assert.All(Tables.m_ProductData, row => Assert.Equal((1, row.Id != 1), (row.CurrencyType, row.ConsumeNumber > 0)));
        // Products 4, 5 and 6 begin their names with a number that must divide by 60: 120 passes,
        // 90 doesn't.
        Assert.All(Tables.m_ProductData[3..6], row => Assert.Equal(0, NumberText.ParseInt(row.Name.Split(' ')[0]) % 60));

        Assert.Equal([1, 2, 3, 7], Tables.m_BoxData.Select(row => row.Id));
        // With 10 cards, 3 managers and a MaxProbability of 1.2, a share is 10 / 3 = 3, raised to
        // 3.6 and cut to 3. Two such shares take 6, so the last manager isn't left with fewer than
        // none.
        Assert.All(Tables.m_BoxData, box =>
        {
            Assert.InRange(box.MinProbability, 0, box.MaxProbability);
            Assert.True(box.OrdinaryWeight + box.RareWeight + box.EpicWeight > 0);

            // Fewer managers are drawn once the pool runs low.
            Assert.All(Enumerable.Range(1, box.ManagerNum), drawn =>
                Assert.InRange((drawn - 1) * (int)(box.MaxProbability * (box.CardNum / drawn)), 0, box.CardNum));
        });

        Assert.Equal(7, Tables.m_DailyRewardData.Count);
        Assert.All(Tables.m_DailyRewardData, row => Assert.True(row is { RewardType: >= 1 and <= 3, Num: > 0 }));
    }

    [Fact]
    public void EveryTextThatTheTablesNameExists()
    {
        // Product names are looked up only for the boxes, whose ids they share.
        string[] keys =
        [
            .. Tables.m_WorldData.SelectMany(row => new[] { row.Name, row.Info }),
            .. Tables.m_ItemData.SelectMany(row => new[] { row.Name, row.Info }),
            .. Tables.m_ManagerData.Select(row => row.Name),
            .. Tables.m_ManagerEffect.Select(row => row.Info),
            .. Tables.m_OrderData.SelectMany(row => new[] { row.CompanyName, row.WaitTxt, row.DoingTxt, row.FailTxt, row.FinishTxt }),
            .. Tables.m_BoxData.Select(box => Tables.m_ProductData.Single(row => row.Id == box.Id).Name),
            .. Enum.GetNames<eTaskType>().Select(kind => "Task_" + kind),
        ];
        IEnumerable<string> known = File.ReadLines(Path.Combine(AssetDir, "Localization", "en.txt")).Select(line => line.Split('=')[0]);
        // Reports the missing keys; texts that no table names are allowed.
        Assert.Empty(keys.Except(known));
    }

    private static WorldData World(int id) => Tables.m_WorldData.Single(row => row.Id == id);

    /// <summary>
    /// Item 3 of world 1 has the id 2003. Single fails on a missing id and on a repeated one.
    /// </summary>
    private static ItemData Item(int world, int index) => Tables.m_ItemData.Single(row => row.ID == 1000 * (world + 1) + index);

    private static int[] Caps(int world, int index) => NumberText.ParseInts(Item(world, index).MaxLv);

    /// <summary>
    /// Finds the table by name through reflection and keeps its row order, so level 1 must be the
    /// first row of its world.
    /// </summary>
    private static ILevelRow[] Levels(int world, int index)
    {
        var table = (IEnumerable<ILevelRow>)DataFile.LevelTables[LevelTableOfItem[index - 1]].GetValue(Tables)!;
        return [.. table.Where(row => row.WorldId == world)];
    }

    private static BigInteger Cost(ILevelRow level) => NumberText.ParseBig(level.Consume);

    private static eTaskType Kind(TaskData task) => (eTaskType)(task.TaskType - 1);
}
