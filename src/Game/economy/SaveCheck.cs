namespace Pithead.Economy;

/// <summary>
/// Looks for values that no played game could have stored. A record can decrypt and parse and still hold a world id of 7,
/// and building models over it would fail at every start.
/// </summary>
public sealed class SaveCheck
{
    /// <summary>Seats that a factory can have: the first, and three bought.</summary>
    public const int MostSeats = 4;

    /// <summary>The most that the stored zone lies from UTC, in minutes: no zone is further than 14 hours.</summary>
    public const int MostZoneMinutes = 14 * 60;

    /// <summary>Seconds of play count up by one, and a float stops counting there.</summary>
    public const float MostGameTime = 1 << 24;

    readonly DataSources tables;
    readonly bool asStored;
    string? fault;

    // The record, and the world within it, that the rules are looking at: a fault names them.
    string where = "";

    SaveCheck(DataSources tables, bool asStored) => (this.tables, this.asStored) = (tables, asStored);

    /// <summary>
    /// The first thing wrong with the stored records; null if they are sound. It writes nothing. Each record is looked at twice:
    /// as its text holds it, since the merge of the defaults would fill a list cut short and hide the hole, and as the game will
    /// hold it after that merge, which is what every write of it is checked on, so that a start takes nothing it can't store.
    /// </summary>
    public static string? FindFault(SaveManager saves, DataSources tables)
    {
        return Stored<PlayerInfo>() ?? Stored<ManagerInfo>() ?? Stored<ShopInfo>() ?? Stored<PlayerRecordInfo>() ?? Stored<TimerInfo>();

        string? Stored<T>()
            where T : BaseSaveInfo, new() =>
            saves.IsExist<T>() ? Check(saves.GetData<T>(), tables, asStored: true) ?? FaultOf(saves.Load<T>(), tables) : null;
    }

    /// <summary>What a start would find wrong with the record if it were stored as it is; null if nothing.</summary>
    public static string? FaultOf(BaseSaveInfo record, DataSources tables) => Check(record, tables, asStored: false);

    static string? Check(BaseSaveInfo record, DataSources tables, bool asStored)
    {
        var check = new SaveCheck(tables, asStored) { where = record.GetType().Name };
        try
        {
            switch (record)
            {
                case PlayerInfo player:
                    check.Player(player);
                    break;
                case ManagerInfo roster:
                    check.Managers(roster);
                    break;
                case ShopInfo shop:
                    check.Shop(shop);
                    break;
                case PlayerRecordInfo played:
                    check.PlayRecord(played);
                    break;
                case TimerInfo timers:
                    check.Timers(timers);
                    break;
            }
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NullReferenceException or NotSupportedException)
        {
            // Text that is no number or date, or a hole where a record should be.
            check.fault ??= $"{check.where}: {error.Message}";
        }

        return check.fault;
    }

    static bool IsWorldId(int id) => id is >= 0 and < PlayerInfo.WorldCount;

    void Parses(params string[] amounts) => Array.ForEach(amounts, amount => Amount(amount, "amount"));

    static bool AreCounts(params float[] counts) => Array.TrueForAll(counts, count => count >= 0);

    static bool IsFraction(float value) => value is >= 0 and <= 1;

    /// <summary>Counters by name that the game adds to as amounts.</summary>
    void Amounts(params Dictionary<string, string>[] counters)
    {
        foreach ((string name, string amount) in counters.SelectMany(named => named))
        {
            Amount(amount, name);
        }
    }

    /// <summary>The amount, or 0 with a fault that names it if it is no number or longer than any that the game stores.</summary>
    BigInteger Amount(string text, string what)
    {
        try
        {
            // The game writes an amount in one form only; a sign or a space that the parse lets through is not from it.
            var amount = NumberText.ParseBig(text);
            Expect(amount.ToText() == text, $"{what}: \"{text}\" is not written as the game writes amounts");
            return amount;
        }
        catch (FormatException error)
        {
            fault ??= $"{where}: impossible {what}: {error.Message}";
            return 0;
        }
    }

    static void AreDates(params string?[] dates) => Array.ForEach(dates, date => TimeUtils.GetDateTime(date));

    void Expect(bool condition, string what) => fault ??= condition ? null : $"{where}: impossible {what}.";

    void Player(PlayerInfo player)
    {
        Expect(IsWorldId(player.CurrentWorldID), "CurrentWorldID");

        // The game opens a world as it makes it current, and has opened the first one from the start.
        Expect(player.Worlds.Contains(player.CurrentWorldID) && player.Worlds.TrueForAll(IsWorldId), "Worlds");
        Expect(player.worldInfos.Select(world => world.id).SequenceEqual(Enumerable.Range(0, PlayerInfo.WorldCount)), "worldInfos");
        Expect(AreCounts(player.diamond, player.TicketNum, player.GemSpent, player.GemEarned, player.PanelCloseNum), "diamond, TicketNum, GemSpent, GemEarned or PanelCloseNum");
        Expect(player.GameTime is >= 0 and <= MostGameTime, "GameTime");
        Expect(player.zoneMinutes is null or >= -MostZoneMinutes and <= MostZoneMinutes, "zoneMinutes");
        AreDates(player.doubleRevenueEndTime);
        Amounts(player.Received, player.Spent, player.ItemNum);
        foreach (var world in fault == null ? player.worldInfos : [])
        {
            where = $"{nameof(PlayerInfo)}, world {world.id}";
            World(world);
        }
    }

    void World(WorldInfo world)
    {
        Expect(Amount(world.coin, "coin").Sign >= 0, "coin");
        Expect(Amount(world.CoinEarned, "CoinEarned").Sign >= 0, "CoinEarned");
        Expect(Amount(world.CoinSpent, "CoinSpent").Sign >= 0, "CoinSpent");
        Amounts(world.Received, world.Spent);
        Expect(AreCounts(world.CoalNumber), "CoalNumber");
        Expect(world.x2Info is { X2Num: >= 0, X2Duration: >= 0 and <= X2Model.MaxSeconds, X2SleepTime: >= 0 and <= X2Model.SleepSeconds }, "x2Info");
        Seams(world, PlayerInfo.SeamCounts[world.id]);
        AreDates(world.lastLeaveGameDate, world.lastCloseGameDate);
        Expect(world is { StarLv: >= 0 and <= BaseWorldModel.MaxStars, StarExperience: >= 0 }, "StarLv or StarExperience");

        var (area, plant, office, small) = (world.coalAreaInfo, world.coalShatterPlantInfo, world.coalOfficeInfo, world.smallCoalAreaInfo);
        var (drills, forklifts, piles) = (area.drillInfo, plant.forkliftInfo, plant.coalBlasterInfo.m_NodeInfos);
        var pileItems = piles.Select(pile => pile.m_Capacity);
        Expect(piles.Select(pile => pile.m_Index).SequenceEqual([0, 1, 2]), "coalBlasterInfo.m_NodeInfos");
        Expect(office.m_CoalPriceInfo.CarriageStock.Count == 3, "CarriageStock");
        Factory(area, 1, [drills, area.truckInfo], [drills.m_Speed, drills.m_Number, drills.m_Capacity, area.truckInfo.m_Number]);
        Factory(plant, 5, [forklifts, plant.coalBlasterInfo], [forklifts.m_Number, forklifts.m_Capacity, .. pileItems]);
        Factory(office, 10, [office.m_CoalPriceInfo], [office.m_CoalPriceInfo.m_CoalPrice, office.m_TruckSpeed, office.m_ForkLiftSpeed]);
        Factory(small, 13, [small.BigDrillInfo], [small.BigDrillInfo.m_Speed, small.BigDrillInfo.m_Capacity]);

        // A manager works in one seat of a world at a time.
        var seated = new BaseFactoryInfo[] { area, plant, office, small }.SelectMany(factory => factory.ManagerID)
            .Where(seat => seat is [_, not BaseFactoryInfo.EmptySeat]).Select(seat => seat[1]).ToList();
        Expect(seated.Distinct().Count() == seated.Count, "ManagerID, with a manager in two seats");

        foreach (var task in world.taskInfo.currentTasks)
        {
            Parses(task.progress, task.targetValue, task.coinRewardNumStr);
            Expect(tables.m_TaskData.Exists(row => row.WorldId == world.id && row.Id == task.id), "taskInfo.currentTasks");
        }

        Expect(world.orderInfo.m_NodeInfos.TrueForAll(IsOrder), "orderInfo.m_NodeInfos");
        var orders = world.orderInfo;
        Expect(orders.CurrentNumber >= 0 && orders.RefreshTime <= OrderInfo.FirstRefreshSeconds && new[] { orders.OrderNum, orders.FinishOrderNum }.All(counts => counts.Length == 4 && counts.All(count => count >= 0)), "CurrentNumber, RefreshTime, OrderNum or FinishOrderNum of orderInfo");
        Expect(orders.m_NodeInfos.TrueForAll(order => AreCounts(order.CurrentCoalNumber, order.NeededCoalNumber, order.CurrentTime, order.TotalTime, order.Duration)), "amount of an order");
        var stocks = piles.Select(pile => pile.m_Stock).Concat(drills.m_NodeInfos.Select(drill => drill.m_Stock)).Append(small.BigDrillInfo.m_Stock);
        Expect(AreCounts([.. stocks, .. office.m_CoalPriceInfo.CarriageStock]), "m_Stock or CarriageStock");

        void Factory(BaseFactoryInfo factory, int firstItemIndex, IRanked[] groups, BaseItemInfo[] items)
        {
            Expect(factory.m_Rank <= factory.m_MaxRank && groups.All(group => group.GetRank() == factory.m_Rank), "m_Rank or m_MaxRank of a factory, or rank of a group");
            // Seats are bought one after another, each holding its place and one manager of the tables, or none.
            var seats = factory.ManagerID;
            Expect(seats.Count is >= 1 and <= MostSeats && seats.Select(IsSeat).All(sound => sound), "ManagerID");

            // Each item is stored twice, by name and in its group's list, and the merge leaves the game holding the list's: the
            // values are judged on the record as the game holds it, and the text only has to list every item.
            Expect(groups.All(group => group.ListedItems.Count == ItemCount(group) && !group.ListedItems.Contains(null!)), "m_BaseItemInfos");
            for (int i = 0; i < (asStored ? 0 : items.Length); i++)
            {
                Item(items[i], BaseItemModel.RowId(world.id, firstItemIndex + i), factory);
            }
        }
    }

    /// <summary>The scene builds one layer of the coal area for each seam, in order, and puts back each side piece by its pair.</summary>
    void Seams(WorldInfo world, int count)
    {
        var seams = world.coalSeamInfos;
        Expect(seams.Count == count && seams.Select(seam => seam.m_Layer).SequenceEqual(Enumerable.Range(1, count)), "coalSeamInfos");
        Expect(world.currentCoalLayer is >= 1 && world.currentCoalLayer <= count, "currentCoalLayer");
        foreach (var seam in seams)
        {
            Expect(seam.m_SideCoalNodes.TrueForAll(node => node is [>= 0, var along] && IsFraction(along)), "m_SideCoalNodes");
            Expect(seam.m_UsedCoalNumber >= 0 && seam.progressingCoalInfos.TrueForAll(strip => IsFraction(strip.progress)), "m_UsedCoalNumber or progressingCoalInfos");
        }

        Expect(world.smallCoalAreaInfo.CoalInfos.TrueForAll(coal => IsFraction(coal.progress)), "smallCoalAreaInfo.CoalInfos");
    }

    /// <summary>How many items the group's list holds in every record that the game writes.</summary>
    static int ItemCount(IRanked group)
    {
        var counts = Runtime.State<KnownCaps>().ItemCounts;
        if (!counts.TryGetValue(group.GetType(), out int count))
        {
            var made = (BaseSaveInfo)Activator.CreateInstance(group.GetType())!;
            made.InitDefault();
            count = counts[group.GetType()] = ((IRanked)made).ListedItems.Count;
        }

        return count;
    }

    bool IsSeat(int[] seat, int position) =>
        seat is [var at, var id] && at == position && (id == BaseFactoryInfo.EmptySeat || tables.m_ManagerData.Exists(row => row.Id == id));

    /// <summary>The order screens show an order by its row, its level and its reward, and have nothing for any other.</summary>
    bool IsOrder(OrderNodeInfo order) =>
        tables.m_OrderData.Exists(row => row.ID == order.m_DataId)
        && Enum.IsDefined(order.m_OrderLevel)
        && Enum.IsDefined(order.m_RewardType)
        && Enum.IsDefined(order.m_OrderState);

    void Item(BaseItemInfo item, int rowId, BaseFactoryInfo factory)
    {
        // A row that is missing is the data file's fault, and no reason to give up a save.
        if (LevelCaps(rowId) is { } caps)
        {
            Expect(item.Rank == factory.m_Rank && factory.m_MaxRank <= caps.Length, "Rank of an item");
            Expect(item.level >= 1 && item.level <= caps.ElementAtOrDefault(item.Rank - 1), "level of an item");
        }
    }

    /// <summary>Read once a run, since the check runs at every save that changes the player's record.</summary>
    int[]? LevelCaps(int rowId)
    {
        var known = Runtime.State<KnownCaps>();
        if (known.Tables != tables)
        {
            (known.Tables, known.ByRow) = (tables, []);
        }

        if (!known.ByRow.TryGetValue(rowId, out int[]? caps))
        {
            caps = known.ByRow[rowId] = tables.m_ItemData.Find(row => row.ID == rowId) is { } row ? NumberText.ParseInts(row.MaxLv) : null;
        }

        return caps;
    }

    void Managers(ManagerInfo roster)
    {
        Expect(roster.m_NodeInfos.DistinctBy(manager => manager.Id).Count() == roster.m_NodeInfos.Count, "m_NodeInfos, with a manager twice");
        Expect(AreCounts(roster.OrdinaryNum, roster.RareNum, roster.EpicNum), "OrdinaryNum, RareNum or EpicNum");
        foreach (var manager in roster.m_NodeInfos)
        {
            Expect(manager.Level >= 1 && manager.Level <= tables.m_ManagerData.Find(row => row.Id == manager.Id)?.MaxLevel, "Level of a manager");
        }
    }

    void Shop(ShopInfo shop)
    {
        Expect(ProductIds(shop).SequenceEqual(ProductIds(Defaults.Of<ShopInfo>())), "ids of BoxInfos or TimeInfos");
        Expect(shop.BoxNum >= 0 && shop.BoxInfos.Concat(shop.TimeInfos).All(stock => stock.Number >= 0), "BoxNum or Number");
    }

    void Timers(TimerInfo timers) =>
        Expect(timers.AllBuffInfos?.Values.All(timer => timer.duration is >= 0 or BaseTimer.Endless) ?? true, "duration of a timer");

    static IEnumerable<int> ProductIds(ShopInfo shop) => shop.BoxInfos.Concat(shop.TimeInfos).Select(stock => stock.Id);

    void PlayRecord(PlayerRecordInfo record)
    {
        Expect(AreCounts(record.signupDays, record.OpenShopTime, record.RateUsShowTime, record.rewardVideoWatchedNum, record.watchVideoNumToday), "signupDays, OpenShopTime, RateUsShowTime, rewardVideoWatchedNum or watchVideoNumToday");
        AreDates(record.installGameDate, record.lastWatchADTime, record.lastSignupDate == "" ? null : record.lastSignupDate);
    }

    sealed class KnownCaps
    {
        public DataSources? Tables;
        public Dictionary<int, int[]?> ByRow = [];
        public Dictionary<Type, int> ItemCounts = [];
    }
}
