/*
 * Checks what the station does with the coal that forklifts bring: the payment, the floating sums,
 * and the coming and going of trains. The constructor starts a world without traffic and waits for
 * a train, so that the tests supply the loads themselves through Unload. A load is settled 1.1 s
 * after its event, so a test raises loads, lets game time pass, and then reads the model, the
 * carriage stock or the scene.
 */
using Pithead.Content;

namespace Pithead.Game.Tests;

public class StationTests : MineTest
{
    public StationTests()
    {
        StartWithoutTraffic(1);
        Game.Until(() => Station.HasTrain, 10);
    }

    // Worked out by hand: price × amount is cut to whole coins, then the multiple, cut to four decimal places, is applied and the
    // result cut again. The amount counts rounded, halves to the even side.
    [Theory]
    [InlineData(3.16f, 12, 1, 37, 12)] // 37.92 → 37
    [InlineData(3.16f, 2.5f, 1, 7, 2)] // 7.9 → 7
    [InlineData(2.35f, 30, 1.37f, 95, 30)] // 70.5 → 70; 70 × 1.37 = 95.9 → 95, where 2.35 × 30 × 1.37 would be 96
    [InlineData(1.5f, 10, 1.1f, 16, 10)] // 15 × 1.1 = 16.5 → 16
    [InlineData(2, 3.5f, 2.5f, 17, 4)] // 7 × 2.5 = 17.5 → 17
    [InlineData(1, 100000, 1.00005f, 100000, 100000)] // the fifth decimal place of the multiple is lost
    [InlineData(0.4f, 2, 3, 0, 2)] // 0.8 → nothing, however great the multiple
    public void An_unload_pays_after_its_delay_by_the_price_and_the_multiple_and_counts_in_full(
        float price, float amount, float multiple, int paid, int counted)
    {
        BaseItemModel item = Station.m_Model.m_CoalPrice;
        // Levels count from 1 and LvData from 0, so the entry of the current level is swapped for
        // a copy with the test's price.
        item.LvData[item.GetLevel() - 1] = item.LvData[item.GetLevel() - 1] with { Value = price };
        Model.GetCoinSpeedMultiple = multiple;
        Assert.Equal((price, multiple), (item.GetValue(), Model.CoinSpeedMultiple()));
        BigInteger coins = Model.GetCoin();
        Unload(amount);
        Game.Wait(1);
        // One second is short of the 1.1 s delay, so nothing is paid yet. The next wait brings the
        // total to 1.2 s.
        Assert.Equal(coins, Model.GetCoin());
        Game.Wait(0.2);

        Assert.Equal(coins + paid, Model.GetCoin());
        Assert.Equal(counted, Model.GetCoalNumber());
    }

    [Fact]
    public void No_more_than_five_sums_float_up_at_once()
    {
        // All twelve loads fall due together, 0.2 s before the check.
        Unload(1, times: 12);
        Game.Wait(1.3);

        Assert.Equal(5, PoolManager.inst.GetPool(MoneyLabel.Pool).max);
        Assert.Equal(5, Stage.Roots.SelectMany(root => root.Tree()).Count(node => node.Name == MoneyLabel.Pool && node.IsActiveInTree));
    }

    /// <summary>
    /// A train takes 24 loads, so the 25th is left over when it departs. That load is counted
    /// later, but must not show in the stock of the next train.
    /// </summary>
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

        // Local positions are relative to the parent, so the parent is checked before the X range
        // is.
        Assert.Equal(Station.Node, next.Parent);
        Assert.InRange(next.LocalPosition.X, 148, 150);
        Game.Until(() => Station.HasTrain, 30);
        Assert.Equal(Train.PlatformX, next.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_train_that_leaves_is_taken_away_only_once_its_last_carriage_is_in_the_west_tunnel(int world)
    {
        Game.Run($"preset {world} 1");
        Game.Until(() => Station.HasTrain, 30);
        Train leaving = Station.m_CurrentTrain;
        leaving.Leave();
        // Starting from the largest float makes the range check fail if the train is gone before
        // it was ever measured.
        float tail = float.MaxValue;
        Game.Until(
            () =>
            {
                if (!leaving.IsDestroyed)
                {
                    // West is towards lower X, so the greatest X of the visible meshes is the
                    // tail. Each check renews the reading until the train is destroyed, which
                    // leaves the last place where it was seen.
                    tail = leaving.Node.FindAll<MeshView>().Where(view => view.Node.IsActiveInTree).Max(view => view.WorldBounds.Max.X);
                }

                return leaving.IsDestroyed;
            },
            20);
        Assert.InRange(tail, float.MinValue, Railway.WestMouth);
    }

    /// <summary>
    /// Carriage stock counts loads, not coal: thirty loads of amount 0 put 10 in each of three
    /// carriages. The 24 loads raised before the order are not among them, or each carriage would
    /// hold 18.
    /// </summary>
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

    /// <summary>
    /// Raises the arrival event directly, with all loads in the same frame and in the name of the
    /// first forklift. The waits in the tests are matched to the 1.1 s delay passed here.
    /// </summary>
    private static void Unload(float amount, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            EvtDispatcher.Trigger(Events.OnForkliftArriveTrain, Plant.m_ForkliftCom.m_Forklifts[0], 1.1f, amount, Station.GetUnLoadPoint());
        }
    }
}
