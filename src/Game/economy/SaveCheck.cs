namespace Pithead.Economy;

/// <summary>
/// Looks for values that no played game could have stored. A record can decrypt and parse and still hold a world id of 7,
/// and building models over it would fail at every start.
/// </summary>
public sealed class SaveCheck
{
    readonly DataSources tables;
    string? fault;

    SaveCheck(DataSources tables) => this.tables = tables;

    /// <summary>The first thing wrong with the stored records; null if they are sound. It writes nothing.</summary>
    public static string? FindFault(ISaveManager saves, DataSources tables)
    {
        var check = new SaveCheck(tables);
        try
        {
            Stored<PlayerInfo>(check.Player);
            Stored<ManagerInfo>(check.Managers);
            Stored<ShopInfo>(check.Shop);
            Stored<PlayerRecordInfo>(check.PlayRecord);
            Stored<TimerInfo>(check.Timers);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NullReferenceException or NotSupportedException)
        {
            // Text that is no number or date, or a hole where a record should be.
            check.fault ??= error.Message;
        }

        return check.fault;

        void Stored<T>(Action<T> inspect)
            where T : BaseSaveInfo, new()
        {
            if (saves.IsExist<T>())
            {
                inspect(saves.Load<T>());
            }
        }
    }

    static bool IsWorldId(int id) => id is >= 0 and < PlayerInfo.WorldCount;

    static void Parses(params string[] amounts) => Array.ForEach(amounts, amount => NumberText.ParseBig(amount));

    static bool AreCounts(params float[] counts) => Array.TrueForAll(counts, count => count >= 0);

    static bool IsFraction(float value) => value is >= 0 and <= 1;

    static void AreDates(params string?[] dates) => Array.ForEach(dates, date => TimeUtils.GetDateTime(date));

    void Expect(bool condition, string what) => fault ??= condition ? null : $"Impossible {what}.";

    void Player(PlayerInfo player)
    {
        Expect(IsWorldId(player.CurrentWorldID) && player.Worlds.TrueForAll(IsWorldId), "world id");
        Expect(player.worldInfos.Select(world => world.id).SequenceEqual(Enumerable.Range(0, PlayerInfo.WorldCount)), "list of worlds");
        Expect(AreCounts(player.diamond, player.GameTime, player.TicketNum, player.GemSpent, player.GemEarned, player.PanelCloseNum), "count");
        AreDates(player.doubleRevenueEndTime);
        if (fault == null)
        {
            player.worldInfos.ForEach(World);
        }
    }

    void World(WorldInfo world)
    {
        Expect(new[] { world.coin, world.CoinEarned, world.CoinSpent }.All(amount => NumberText.ParseBig(amount).Sign >= 0), "coin total");
        Expect(AreCounts(world.CoalNumber), "coal count");
        Expect(world.x2Info is { X2Num: >= 0, X2Duration: >= 0 and <= X2Model.MaxSeconds, X2SleepTime: >= 0 and <= X2Model.SleepSeconds }, "double income");
        Seams(world, Defaults.Of<PlayerInfo>().worldInfos[world.id].coalSeamInfos.Count);
        AreDates(world.lastLeaveGameDate, world.lastCloseGameDate);
        Expect(world is { StarLv: >= 0 and <= BaseWorldModel.MaxStars, StarExperience: >= 0 }, "star level");

        var (area, plant, office, small) = (world.coalAreaInfo, world.coalShatterPlantInfo, world.coalOfficeInfo, world.smallCoalAreaInfo);
        var (drills, forklifts, piles) = (area.drillInfo, plant.forkliftInfo, plant.coalBlasterInfo.m_NodeInfos);
        var pileItems = piles.Select(pile => pile.m_Capacity);
        Expect(piles.Select(pile => pile.m_Index).SequenceEqual([0, 1, 2]), "list of piles");
        Expect(office.m_CoalPriceInfo.CarriageStock.Count == 3, "train");
        Factory(area, 1, [drills, area.truckInfo], [drills.m_Speed, drills.m_Number, drills.m_Capacity, area.truckInfo.m_Number]);
        Factory(plant, 5, [forklifts, plant.coalBlasterInfo], [forklifts.m_Number, forklifts.m_Capacity, .. pileItems]);
        Factory(office, 10, [office.m_CoalPriceInfo], [office.m_CoalPriceInfo.m_CoalPrice, office.m_TruckSpeed, office.m_ForkLiftSpeed]);
        Factory(small, 13, [small.BigDrillInfo], [small.BigDrillInfo.m_Speed, small.BigDrillInfo.m_Capacity]);

        foreach (var task in world.taskInfo.currentTasks)
        {
            Parses(task.progress, task.targetValue, task.coinRewardNumStr);
            Expect(tables.m_TaskData.Exists(row => row.WorldId == world.id && row.Id == task.id), "task");
        }

        Expect(world.orderInfo.m_NodeInfos.TrueForAll(order => tables.m_OrderData.Exists(row => row.ID == order.m_DataId)), "order");
        var orders = world.orderInfo;
        Expect(orders.CurrentNumber >= 0 && orders.RefreshTime <= Defaults.Of<OrderInfo>().RefreshTime && new[] { orders.OrderNum, orders.FinishOrderNum }.All(counts => counts.Length == 4 && counts.All(count => count >= 0)), "order count");
        Expect(orders.m_NodeInfos.TrueForAll(order => AreCounts(order.CurrentCoalNumber, order.NeededCoalNumber, order.CurrentTime, order.TotalTime, order.Duration)), "order");
        var stocks = piles.Select(pile => pile.m_Stock).Concat(drills.m_NodeInfos.Select(drill => drill.m_Stock)).Append(small.BigDrillInfo.m_Stock);
        Expect(AreCounts([.. stocks, .. office.m_CoalPriceInfo.CarriageStock]), "stock");

        void Factory(BaseFactoryInfo factory, int firstItemIndex, IRanked[] groups, BaseItemInfo[] items)
        {
            Expect(factory.m_Rank <= factory.m_MaxRank && groups.All(group => group.GetRank() == factory.m_Rank), "rank");
            Expect(factory.ManagerID.TrueForAll(seat => seat is { Length: 2 }), "manager seat");
            for (int i = 0; i < items.Length; i++)
            {
                Item(items[i], BaseItemModel.RowId(world.id, firstItemIndex + i), factory);
            }
        }
    }

    /// <summary>The scene builds one layer of the coal area for each seam, in order, and puts back each side piece by its pair.</summary>
    void Seams(WorldInfo world, int count)
    {
        var seams = world.coalSeamInfos;
        Expect(seams.Count == count && seams.Select(seam => seam.m_Layer).SequenceEqual(Enumerable.Range(1, count)), "list of seams");
        Expect(world.currentCoalLayer is >= 1 && world.currentCoalLayer <= count, "current seam");
        foreach (var seam in seams)
        {
            Expect(seam.m_SideCoalNodes.TrueForAll(node => node is [>= 0, var along] && IsFraction(along)), "side piece");
            Expect(seam.m_UsedCoalNumber >= 0 && seam.progressingCoalInfos.TrueForAll(strip => IsFraction(strip.progress)), "strip");
        }

        Expect(world.smallCoalAreaInfo.CoalInfos.TrueForAll(coal => IsFraction(coal.progress)), "big coal");
    }

    void Item(BaseItemInfo item, int rowId, BaseFactoryInfo factory)
    {
        // A row that is missing is the data file's fault, and no reason to give up a save.
        if (tables.m_ItemData.Find(row => row.ID == rowId) is { } row)
        {
            int[] caps = NumberText.ParseInts(row.MaxLv);
            Expect(item.Rank == factory.m_Rank && factory.m_MaxRank <= caps.Length, "item rank");
            Expect(item.level >= 1 && item.level <= caps.ElementAtOrDefault(item.Rank - 1), "item level");
        }
    }

    void Managers(ManagerInfo roster)
    {
        Expect(roster.m_NodeInfos.DistinctBy(manager => manager.Id).Count() == roster.m_NodeInfos.Count, "roster");
        Expect(AreCounts(roster.OrdinaryNum, roster.RareNum, roster.EpicNum), "card count");
        foreach (var manager in roster.m_NodeInfos)
        {
            Expect(manager.Level >= 1 && manager.Level <= tables.m_ManagerData.Find(row => row.Id == manager.Id)?.MaxLevel, "manager");
        }
    }

    void Shop(ShopInfo shop)
    {
        Expect(ProductIds(shop).SequenceEqual(ProductIds(Defaults.Of<ShopInfo>())), "list of products");
        Expect(shop.BoxNum >= 0 && shop.BoxInfos.Concat(shop.TimeInfos).All(stock => stock.Number >= 0), "count of products");
    }

    void Timers(TimerInfo timers) =>
        Expect(timers.AllBuffInfos?.Values.All(timer => timer.duration is >= 0 or BaseTimer.Endless) ?? true, "timer");

    static IEnumerable<int> ProductIds(ShopInfo shop) => shop.BoxInfos.Concat(shop.TimeInfos).Select(stock => stock.Id);

    void PlayRecord(PlayerRecordInfo record)
    {
        Expect(AreCounts(record.signupDays, record.OpenShopTime, record.RateUsShowTime, record.rewardVideoWatchedNum, record.watchVideoNumToday), "count");
        AreDates(record.installGameDate, record.lastWatchADTime, record.lastSignupDate == "" ? null : record.lastSignupDate);
    }
}
