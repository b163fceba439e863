using System.Text.Json;

namespace Pithead.Game.Tests;

public sealed class SaveCheckTests : EconomyTest
{
    private static readonly string TooLong = "1" + new string('0', NumberText.MostDigits);

    private static PlayerInfo Player => DataStatic.playerInfo;

    private static WorldInfo Pit => (WorldInfo)World.info;

    /// <summary>One case for each rule: the record that it damages, and the damage, as a fault in play would leave it.</summary>
    private static readonly Dictionary<string, (string Record, Action Damage)> Damage = new()
    {
        ["world id"] = (nameof(PlayerInfo), () => Player.CurrentWorldID = 7),
        ["a fourth world"] = (nameof(PlayerInfo), () => Player.worldInfos.Add(Player.worldInfos[0])),
        ["tickets"] = (nameof(PlayerInfo), () => Player.TicketNum = -1),
        ["play time"] = (nameof(PlayerInfo), () => Player.GameTime = SaveCheck.MostGameTime * 2),
        ["received"] = (nameof(PlayerInfo), () => Player.Received["coin"] = TooLong),
        ["spent"] = (nameof(PlayerInfo), () => Player.Spent["coin"] = TooLong),
        ["items counted"] = (nameof(PlayerInfo), () => Player.ItemNum["coin"] = TooLong),
        ["received in a world"] = (nameof(PlayerInfo), () => World.info.Received["coin"] = TooLong),
        ["spent in a world"] = (nameof(PlayerInfo), () => World.info.Spent["coin"] = TooLong),
        ["coins with a sign"] = (nameof(PlayerInfo), () => World.info.coin = "+123"),
        ["coins after a space"] = (nameof(PlayerInfo), () => World.info.coin = " 123"),
        ["end of double income"] = (nameof(PlayerInfo), () => Player.doubleRevenueEndTime = "soon"),
        ["coins"] = (nameof(PlayerInfo), () => World.info.coin = "lots"),
        ["coins below none"] = (nameof(PlayerInfo), () => World.info.CoinSpent = "-5"),
        ["coal sold"] = (nameof(PlayerInfo), () => World.info.CoalNumber = -1),
        ["double income"] = (nameof(PlayerInfo), () => World.info.x2Info.X2Duration = -1),

        // Another world's: every save stamps the current world's dates afresh.
        ["date"] = (nameof(PlayerInfo), () => Player.worldInfos[1].lastLeaveGameDate = ""),
        ["stars"] = (nameof(PlayerInfo), () => World.info.StarLv = BaseWorldModel.MaxStars + 1),
        ["piles"] = (nameof(PlayerInfo), () => World.info.coalShatterPlantInfo.coalBlasterInfo.m_NodeInfos[0].m_Index = 5),
        ["train"] = (nameof(PlayerInfo), () => World.info.coalOfficeInfo.m_CoalPriceInfo.CarriageStock.Add(0)),
        ["top rank"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.m_MaxRank = 0),
        ["rank of a group"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.truckInfo.rank = 2),
        ["manager seat"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.ManagerID.Add([1])),
        ["no such manager"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.ManagerID[0][1] = 999),
        ["manager below the ids"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.ManagerID[0][1] = -7),
        ["manager in two seats"] = (nameof(PlayerInfo), () => World.info.coalOfficeInfo.ManagerID[0][1] = World.info.coalAreaInfo.ManagerID[0][1] = Tables.m_ManagerData[0].Id),
        ["seat out of its place"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.ManagerID[0][0] = 3),
        ["seat past the last"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.ManagerID.AddRange(Enumerable.Range(1, SaveCheck.MostSeats).Select(seat => new[] { seat, BaseFactoryInfo.EmptySeat }))),
        ["task progress"] = (nameof(PlayerInfo), () => World.GetTaskInfo().currentTasks[0].progress = "half"),
        ["task"] = (nameof(PlayerInfo), () => World.GetTaskInfo().currentTasks[0].id = 999),
        ["no task"] = (nameof(PlayerInfo), () => World.GetTaskInfo().currentTasks[1] = null!),
        ["order"] = (nameof(PlayerInfo), () => World.info.orderInfo.m_NodeInfos[0].m_DataId = 999),
        ["order level"] = (nameof(PlayerInfo), () => World.info.orderInfo.m_NodeInfos[0].m_OrderLevel = (LevelType)99),
        ["order reward"] = (nameof(PlayerInfo), () => World.info.orderInfo.m_NodeInfos[0].m_RewardType = (RewardType)9),
        ["order state"] = (nameof(PlayerInfo), () => World.info.orderInfo.m_NodeInfos[0].m_OrderState = (OrderState)9),
        ["orders taken"] = (nameof(PlayerInfo), () => World.info.orderInfo.OrderNum[0] = -1),
        ["coal of an order"] = (nameof(PlayerInfo), () => World.info.orderInfo.m_NodeInfos[0].NeededCoalNumber = -1),
        ["stock"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.drillInfo.m_NodeInfos[0].m_Stock = -1),
        ["seams"] = (nameof(PlayerInfo), () => Pit.coalSeamInfos[0].m_Layer = 9),
        ["current seam"] = (nameof(PlayerInfo), () => Pit.currentCoalLayer = 0),
        ["side piece"] = (nameof(PlayerInfo), () => Pit.coalSeamInfos[0].m_SideCoalNodes.Add([-1, 0.5f])),
        ["strips"] = (nameof(PlayerInfo), () => Pit.coalSeamInfos[0].m_UsedCoalNumber = -1),
        ["big coal"] = (nameof(PlayerInfo), () => World.info.smallCoalAreaInfo.CoalInfos[0].progress = 2),
        ["rank"] = (nameof(PlayerInfo), () => Drills.m_Speed.m_Info.Rank = 2),
        ["top rank beyond the items"] = (nameof(PlayerInfo), () => World.info.coalAreaInfo.m_MaxRank = 99),
        ["level"] = (nameof(PlayerInfo), () => Drills.m_Speed.m_Info.level = 5000),
        ["two of a manager"] = (nameof(ManagerInfo), () => DataStatic.managerInfo.m_NodeInfos.AddRange([new() { Id = 3, Level = 1 }, new() { Id = 3, Level = 1 }])),
        ["cards"] = (nameof(ManagerInfo), () => DataStatic.managerInfo.OrdinaryNum = -1),
        ["manager"] = (nameof(ManagerInfo), () => DataStatic.managerInfo.m_NodeInfos.Add(new ManagerNodeInfo { Id = 3, Level = 99 })),
        ["product"] = (nameof(ShopInfo), () => DataStatic.shopInfo.BoxInfos[0].Id = 99),
        ["free boxes"] = (nameof(ShopInfo), () => DataStatic.shopInfo.BoxNum = -1),
        ["timer"] = (nameof(TimerInfo), () =>
        {
            TimerMgr.Inst.AddBuff(new BaseTimer(-5));
            Tick();
        }
        ),
        ["days signed in"] = (nameof(PlayerRecordInfo), () => ChangePlayRecord(record => record.signupDays = -1)),
        ["install date"] = (nameof(PlayerRecordInfo), () => ChangePlayRecord(record => record.installGameDate = "today")),
    };

    public static TheoryData<string> Kinds => [.. Damage.Keys];

    /// <summary>
    /// The next start would give the stored game up for such a value, so it is never stored: the game logs the record, tells the
    /// player that it can't save any more, saves nothing more in this run and plays on, and the next start has the game as it was
    /// before, without a word.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnImpossibleValueIsNeverStored(string kind)
    {
        (string record, Action damage) = Damage[kind];
        DataStatic.player.SetDiamond(10);
        Game.Restart();
        Game.Wait(S0.ProvingSeconds);
        DataStatic.player.SetDiamond(10);
        Game.Wait(3);
        Assert.Null(Notice());

        Game.ExpectsErrors = true;
        damage();
        Game.Wait(3);
        DataStatic.player.SetDiamond(10);
        Game.Wait(3);
        Assert.Equal(Loc.Get(GameSaveManager.CannotSaveNotice), Notice());
        Game.Restart();

        string error = Assert.Single(Game.TakeErrors());
        Assert.Contains($"the {record} record", error, StringComparison.Ordinal);
        Assert.Equal(30, DataStatic.player.GetDiamond());
        Assert.Null(Notice());
    }

    /// <summary>
    /// What was stored since the store's last commit is put back with the refusal, so that the records stay together; what a commit
    /// took before it stays, though a pause commits between frames, on the frame's number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusalPutsBackTheWritesSinceTheLastCommit(bool pausedBetween)
    {
        string before = App.Store.Get(nameof(PlayerInfo))!;
        DataStatic.player.SetDiamond(10);
        DataStatic.player.Save();
        if (pausedBetween)
        {
            Game.Runtime.SetPaused(true);
        }

        string committed = App.Store.Get(nameof(PlayerInfo))!;
        Game.ExpectsErrors = true;
        DataStatic.shopInfo.BoxNum = -1;
        DataStatic.SaveAll();

        Assert.Single(Game.TakeErrors());
        Assert.NotEqual(before, committed);
        Assert.Equal(pausedBetween ? committed : before, App.Store.Get(nameof(PlayerInfo)));
    }

    /// <summary>The start's trial passes only once the game has stored what it plays: a store that it can't write to is never
    /// the good copy, however long it plays on it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreIsProvenOnlyOnceAWriteOfItPassed(bool refused)
    {
        Game.Restart();
        Assert.True(Game.Store.IsOnTrial);
        if (refused)
        {
            Game.ExpectsErrors = true;
            DataStatic.shopInfo.BoxNum = -1;
            DataStatic.SaveAll();
            Assert.Single(Game.TakeErrors());
        }

        Game.Wait(S0.ProvingSeconds * 3);

        Assert.Equal(refused, Game.Store.IsOnTrial);
    }

    /// <summary>A sum stops at the most that a start reads back, so that no sale or purchase makes a value that stops the saving.</summary>
    [Fact]
    public void AmountsAtTheirBoundStayThereAndTheGameSaves()
    {
        string most = NumberText.MostAmount.ToText();
        Assert.Equal(NumberText.MostDigits, most.Length);
        (World.info.coin, World.info.CoinEarned, World.info.CoinSpent, World.info.Received["coin"]) = (most, most, most, most);
        World.SetCoin(-1000);
        World.SetCoin(2000);
        World.AddReceived("coin", 1000);
        Game.Wait(3);
        DataStatic.player.SetDiamond(10);
        Game.Restart();

        Assert.All(new[] { World.info.coin, World.info.CoinEarned, World.info.CoinSpent, World.info.Received["coin"] }, amount => Assert.Equal(most, amount));
        Assert.Equal(20, DataStatic.player.GetDiamond());
    }

    /// <summary>Counts at their highest, and the play step that adds to each: (the count, set it, add to it).</summary>
    private static readonly Dictionary<string, (Func<int> Count, Action<int> Set, Action Step)> Counts = new()
    {
        ["adverts towards double income"] = (() => World.info.x2Info.X2Num, count => World.info.x2Info.X2Num = count, () => World.x2Model.AddX2Num()),
        ["orders taken"] = (() => World.info.orderInfo.OrderNum[1], count => World.info.orderInfo.OrderNum[1] = count, () => World.OrderModel.AddOrderNum(1)),
        ["orders finished"] = (() => World.info.orderInfo.FinishOrderNum[1], count => World.info.orderInfo.FinishOrderNum[1] = count, () => World.OrderModel.AddFinishOrderNum(1)),
        ["coal sold"] = (() => World.info.CoalNumber, count => World.info.CoalNumber = count, () => World.SetCoalNumber(50)),
        ["tickets"] = (() => Player.TicketNum, count => Player.TicketNum = count, () => DataStatic.player.SetTicketNum(1)),
        ["diamonds earned"] = (() => Player.GemEarned, count => Player.GemEarned = count, () => DataStatic.player.SetDiamond(1)),
    };

    public static TheoryData<string> CountKinds => [.. Counts.Keys];

    /// <summary>A count stops at its highest, where wrapping round would make a value that the next start refuses.</summary>
    [Theory]
    [MemberData(nameof(CountKinds))]
    public void ACountAtItsHighestStaysThereAndTheGameSaves(string kind)
    {
        (Func<int> count, Action<int> set, Action step) = Counts[kind];
        set(int.MaxValue);
        step();
        step();
        DataStatic.SaveAll();
        Game.Restart();

        Assert.Equal(int.MaxValue, count());
    }

    /// <summary>The next start would refuse a record with a hole where the game always keeps something, so the writer refuses it.</summary>
    [Fact]
    public void ARecordWithAHoleIsNeverStored()
    {
        string stored = App.Store.Get(nameof(PlayerInfo))!;
        World.info.Received = null!;

        Assert.Contains("Received", Assert.Throws<JsonException>(DataStatic.player.Save).Message, StringComparison.Ordinal);
        Assert.Equal(stored, App.Store.Get(nameof(PlayerInfo)));
    }

    private static string? Notice() => Mgr.uiMgr.Get<StoreNoticePanel>()?.m_go.Get<UiText>("Root/Info").Text;

    private static void ChangePlayRecord(Action<PlayerRecordInfo> change)
    {
        var record = Mgr.saveMgr.Load<PlayerRecordInfo>();
        change(record);
        Mgr.saveMgr.Save(record);
    }

    public static TheoryData<string> Unreadable => ["another key", "garbage", "zeroes", "truncated"];

    /// <summary>The record is changed in the store itself after the last save, as a crash or another program would leave it.</summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableRecordBringsBackTheLastGoodSave(string kind)
    {
        DataStatic.player.SetDiamond(10);
        Game.Restart();
        Game.Wait(S0.ProvingSeconds);
        DataStatic.player.SetDiamond(10);
        Game.Wait(3);
        string record = App.Store.Get(nameof(PlayerInfo))!;
        App.Store.Set(nameof(PlayerInfo), kind switch
        {
            "another key" => SettingsStoreHelper.RijndaelEncrypt(
                SettingsStoreHelper.RijndaelDecrypt(record, Const.APP_SECRET), new string('k', Const.APP_SECRET.Length)),
            "garbage" => "Glück auf! \u0001",
            "zeroes" => Convert.ToBase64String(new byte[record.Length / 4 * 3]),
            _ => record[..(record.Length / 2)],
        });
        App.Store.Commit();

        // The write before the damaged one, which had the second ten diamonds too.
        Game.Crash();
        Assert.Equal(30, DataStatic.player.GetDiamond());
        Game.Crash();
        Assert.Equal(30, DataStatic.player.GetDiamond());
    }
}
