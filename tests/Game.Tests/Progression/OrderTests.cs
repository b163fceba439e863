/*
 * Checks the life of a customer's order: offer, acceptance, sales, deadline, reward and
 * replacement. The tests share the static game state of the fixture and move time with Tick, then
 * read the board of the open world. Most set their own figures, by table rows, manager bonuses or
 * Accept, so that the expected numbers can be worked out by hand. Selling coal and changing the
 * order's state are what drive an order from waiting to done or failed.
 */
namespace Pithead.Game.Tests;

public sealed class OrderTests : EconomyTest
{
    private static OrderModel Board => World.OrderModel;

    /// <summary>
    /// Looked up afresh on every use, so after a refresh or a failure it means the new offer. A
    /// test that needs the earlier one keeps it in a local.
    /// </summary>
    private static OrderNodeModel Order => Board.CurrentOrder;

    private static bool HasPopup => Mgr.uiMgr.Get<NewOrderPanel>() != null;

    [Fact]
    public void EveryWorldStartsWithTheTutorialsOrderWhichDoesNotExpire()
    {
        Tick(4000);
        Assert.All(DataStatic.player.worlds, world =>
            Assert.Equal((Board.TutorialOrder, LevelType.Epic), (world.OrderModel.CurrentOrder.m_Data, Order.GetOrderLevel())));
    }

    [Fact]
    public void AnOfferIsReplacedAfterTwoMinutesAndTheLastCustomerTakesUnclaimedRolls()
    {
        // With every probability at zero no row can win the draw, which leaves the last row as the
        // fallback.
        Board.m_OrderData.ForEach(row => row.Probability = 0);
        Board.RefreshOrder(OrderModel.WaitingList);
        OrderNodeModel offer = Order;
        Assert.Same(Board.m_OrderData[^1], offer.m_Data);

        Board.m_OrderData[2].Probability = 1;
        // The offer must outlive 119 ticks and go on the 120th. Its successor starts again at 120
        // seconds and takes its place in the list, so the count stays 1.
        Tick(119);
        Assert.Same(offer, Order);
        Tick();
        Assert.Equal((Board.m_OrderData[2], 120f, 1), (Order.m_Data, Board.GetRefreshTime(), Board.m_Info.m_NodeInfos.Count));
    }

    /// <summary>
    /// One forklift with a load of 10 gives 10 x 3 x 1.5 = 45 coal. Five minutes with the 20
    /// percent bonus are 360 seconds. The 10 percent bonus turns 4.4 diamonds into 4.84, paid as 5,
    /// and 250 coins into 275. The last row checks that huge values stop at int.MaxValue instead of
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(10f, RewardType.Diamonds, 4.4f, 45, 5)]
    [InlineData(10f, RewardType.Coin, 2.5f, 45, 275)]
    [InlineData(1e12f, RewardType.Coin, 1e12f, int.MaxValue, int.MaxValue)]
    public void AnOrderIsSizedByTheForkliftsAndImprovedByManagers(float load, RewardType pays, float coefficient, int coal, int reward)
    {
        SetLevelRow(World.m_CoalShatterPlantModel.m_ForkliftModel.m_Capacity, load);
        Seat(ManagerIds.OrderTime, 20);
        Seat(ManagerIds.OrderReward, 10);
        var order = new OrderNodeModel(new OrderNodeInfo(), new OrderData
        {
            MinTime = 5,
            MaxTime = 5,
            MinBuyCoefficient = 1.5f,
            MaxBuyCoefficient = 1.5f,
            RewardType = (int)pays,
            MinRewardCoefficient = coefficient,
            MaxRewardCoefficient = coefficient,
        }, World.m_CoalShatterPlantModel.m_ForkliftModel);
        Assert.Equal((coal, reward, 360f), (order.GetCoalValue(), order.GetRewardValue(), order.GetTimeValue()));
    }

    [Fact]
    public void EachWorldSizesItsOrdersByItsOwnForkliftsWhicheverWorldIsOpen()
    {
        // (forklifts, load of one) in each world, while the pit is the one open
        (float Number, float Load)[] fleets = [(2, 10), (3, 20), (4, 30)];
        BaseWorldModel[] worlds = [.. DataStatic.player.worlds];
        for (int i = 0; i < worlds.Length; i++)
        {
            ForkliftModel forklifts = worlds[i].m_CoalShatterPlantModel.m_ForkliftModel;
            SetLevelRow(forklifts.m_Number, fleets[i].Number);
            SetLevelRow(forklifts.m_Capacity, fleets[i].Load);
        }

        // Offers are drawn only after all fleets are set. Sizes taken from the open world would
        // come out as 60 three times.
        foreach (BaseWorldModel world in worlds)
        {
            world.OrderModel.m_OrderData.ForEach(row => (row.MinBuyCoefficient, row.MaxBuyCoefficient) = (1, 1));
            world.OrderModel.RefreshOrder(OrderModel.WaitingList);
        }

        // Forklifts x load x 3, with the coefficient pinned to 1: 2 x 10 x 3 = 60, 3 x 20 x 3 =
        // 180, 4 x 30 x 3 = 360.
        Assert.Equal([60, 180, 360], worlds.Select(world => world.OrderModel.CurrentOrder.GetCoalValue()));
    }

    [Fact]
    public void OnlyCoalSoldWhileTheOrderRunsInItsOwnWorldCounts()
    {
        // Sold before the order is accepted, so it must not count towards the 100.
        World.SetCoalNumber(1000);
        Accept(coal: 100, seconds: 60);
        World.SetCoalNumber(40);
        Tick(10);
        GoTo(1);
        World.SetCoalNumber(1000);
        Tick(100);
        GoTo(0);
        Game.Restart(TimeSpan.FromHours(1));
        // Only the 40 coal and the 10 seconds spent in the order's own world count: 100 - 40 = 60
        // and 60 - 10 = 50. The other world's sales and the hour away change neither.
        Assert.Equal((60f, 50f), (Order.GetRemainingCoalNumber(), Order.GetRemainingTime()));

        List<string> heard = Hear(Events.OnOrderFinish);
        // A sale far beyond the need leaves 0, not a negative rest, and the sale after it must not
        // raise the event again.
        World.SetCoalNumber(int.MaxValue);
        World.SetCoalNumber(1);
        Assert.Equal((OrderState.Finish, 0f, 1), (Order.GetState(), Order.GetRemainingCoalNumber(), heard.Count));
    }

    [Fact]
    public void AMissedDeadlineStopsTheClockUntilTimeIsAddedOrTheOrderFails()
    {
        Accept(coal: 100, seconds: 10);
        // Five ticks past the deadline the time stays at 0, and coal sold from then on doesn't
        // fill the order.
        Tick(15);
        World.SetCoalNumber(100);
        Assert.Equal((OrderState.Doing, 0f, true), (Order.GetState(), Order.GetRemainingTime(), HasPopup));

        Order.AddRemainingTime(300);
        Order.AddRemainingTime(300);
        Tick();
        // Both additions count from zero, not from the five seconds overrun: 300 + 300 - 1 = 599.
        Assert.Equal(599, Order.GetRemainingTime());

        Order.SetOrderState(OrderState.Fail);
        Assert.Equal((OrderState.Wait, 0, 1), (Order.GetState(), Board.m_DoingNodes.Count, Board.m_Info.m_NodeInfos.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCompletedPopupWaitsForTheMainScreenAndOnlyShowsAnUnclaimedOrder(bool claimedMeanwhile)
    {
        // Bare nodes are enough here, as the popup is held back by a further child above the first
        // two.
        Node screens = Mgr.uiMgr.GetUIRoot();
        screens.AddChild("Main screen");
        screens.AddChild("Top bar");
        Node shop = screens.AddChild("Shop");
        Accept(coal: 10, seconds: 60);
        World.SetCoalNumber(10);
        Game.Wait(1);
        Assert.False(HasPopup);

        if (claimedMeanwhile)
        {
            Order.SetOrderState(OrderState.Over);
        }

        shop.Destroy();
        Game.Wait(1);
        Assert.Equal(!claimedMeanwhile, HasPopup);
    }

    [Fact]
    public void ASaveWithNoLiveOrderGetsANewOffer()
    {
        // Written straight into the saved info, because SetOrderState would bring in a replacement
        // before the restart.
        Order.m_Info.m_OrderState = OrderState.Over;
        Game.Restart();
        Assert.Equal((OrderState.Wait, 1), (Order.GetState(), Board.m_Info.m_NodeInfos.Count));
    }

    /// <summary>
    /// Puts exact figures in place of the drawn ones before the order starts running, so the coal
    /// and the clock count down from them.
    /// </summary>
    private static void Accept(int coal, float seconds)
    {
        (Order.m_Info.NeededCoalNumber, Order.m_Info.TotalTime) = (coal, seconds);
        Order.SetOrderState(OrderState.Doing);
    }
}
