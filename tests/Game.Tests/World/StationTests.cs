namespace Pithead.Game.Tests;

public class StationTests : MineTest
{
    public StationTests()
    {
        StartWithoutTraffic(1);
        Game.Until(() => Station.HasTrain, 10);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(100000f, 100000)]
    public void An_unload_pays_after_its_delay_and_counts_in_full(float amount, int counted)
    {
        BigInteger coins = Model.GetCoin();
        Unload(amount);
        Game.Wait(1);
        Assert.Equal(coins, Model.GetCoin());
        Game.Wait(0.2);

        var worth = new BigInteger(Station.m_Model.m_CoalPrice.GetValue() * amount);
        Assert.Equal(coins + NumberUtils.Mutifloat(worth, Model.CoinSpeedMultiple()), Model.GetCoin());
        Assert.Equal(counted, Model.GetCoalNumber());
    }

    [Fact]
    public void No_more_than_five_sums_float_up_at_once()
    {
        Unload(1, times: 12);
        Game.Wait(1.3);

        Assert.Equal(5, PoolManager.inst.GetPool(MoneyLabel.Pool).max);
        Assert.Equal(5, Stage.Roots.SelectMany(root => root.Tree()).Count(node => node.Name == MoneyLabel.Pool && node.IsActiveInTree));
    }

    [Fact]
    public void A_full_train_leaves_and_a_load_that_waited_is_sold_without_filling_the_next()
    {
        Train first = Station.m_CurrentTrain;
        Unload(1, times: 25);
        Game.Wait(1.2);
        Assert.False(Station.HasTrain);
        Assert.Equal(24, Model.GetCoalNumber());

        Game.Wait(9);
        Assert.Equal(25, Model.GetCoalNumber());
        Assert.Equal([0, 0, 0], Station.m_CarriageStock);
        Assert.True(first.IsDestroyed);
        Assert.Equal(Train.PlatformX, Station.m_CurrentTrain.Node.Position.X, 0.01f);
    }

    [Fact]
    public void The_next_train_is_born_east_of_the_platform_and_rolls_in()
    {
        Node first = Station.m_CurrentTrain.Node;
        Unload(1, times: 25);
        Game.Until(() => Station.m_AllNodes.Exists(train => train != first), 5);
        Node next = Station.m_AllNodes.Single(train => train != first);

        Assert.Equal(Station.Node, next.Parent);
        Assert.InRange(next.LocalPosition.X, 148, 150);
        Game.Until(() => Station.HasTrain, 30);
        Assert.Equal(Train.PlatformX, next.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void The_order_train_takes_any_amount_and_outlasts_the_departure_of_the_train_before_it()
    {
        Unload(0, times: 24);
        Model.OrderModel.CurrentOrder.SetOrderState(OrderState.Doing);
        Train orderTrain = Station.m_CurrentTrain;
        List<object[]> arrivals = Record(Events.OnTrainArrive);
        Game.Wait(8);
        Unload(0, times: 30);
        Game.Wait(3);

        Assert.Same(orderTrain, Station.m_CurrentTrain);
        Assert.True(orderTrain.Node.Child(2).IsActive);
        Assert.Equal([10, 10, 10], Station.m_CarriageStock);

        Model.OrderModel.CurrentOrder.SetOrderState(OrderState.Fail);
        Game.Wait(8);
        Assert.True(Station.m_CurrentTrain.Node.Child(1).IsActive);
        Assert.Equal(2, arrivals.Count);
    }

    private static void Unload(float amount, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            EvtDispatcher.Trigger(Events.OnForkliftArriveTrain, Plant.m_ForkliftCom.m_Forklifts[0], 1.1f, amount, Station.GetUnLoadPoint());
        }
    }
}
