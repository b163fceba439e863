/*
 * Drives the order screen from a waiting offer through acceptance, completion, lateness and
 * payment. The constructor runs the game until the board has an order, and Accept then turns that
 * order into the running one through the panel's own buttons. Tests move an order on by setting
 * its coal or its clock, then wait for the popup the game opens. Handlers are also called directly
 * after a tap, because a repeated or untimely call must change nothing.
 */
namespace Pithead.Game.Tests;

public sealed class OrderScreenTests : ShopTest
{
    public OrderScreenTests()
    {
        // The board has to hold an order before it can be refreshed, so the game runs until one
        // appears.
        Game.Until(() => Board.CurrentOrder is not null, 1);
        Board.RefreshOrder(OrderModel.WaitingList);
    }

    private static OrderModel Board => World.OrderModel;

    private static NewOrderPanel Panel => Screen<NewOrderPanel>();

    [Fact]
    public void AnotherOfferCostsFiveDiamonds()
    {
        Diamonds = 4;
        Tap(Main.OrderBtn);
        Mgr.uiMgr.Add<NewOrderPanel>().Init(Board);
        OrderNodeModel first = Board.CurrentOrder;
        // With 4 diamonds, one short of the price, neither a click at the button's place nor a
        // direct call of its handler may replace the offer.
        ClickOn(Panel.m_panel.RefreshBtn);
        Panel.RefreshBtnCB();
        Assert.Same(first, Board.CurrentOrder);

        // 12 diamonds less the price of 5 leave 7, and the panel has to name the new order's
        // company.
        Diamonds = 12;
        Tap(Panel.m_panel.RefreshBtn);
        Assert.NotSame(first, Board.CurrentOrder);
        Assert.Equal((7, Board.CurrentOrder.GetCompanyName()), (Diamonds, Panel.m_panel.CompanyNameTxt.Text));
    }

    [Theory]
    [InlineData(RewardType.Diamonds, 0, 7)]
    [InlineData(RewardType.Coin, 700, 0)]
    public void AnOrderPaysOnceWhenItIsComplete(RewardType reward, int coins, int diamonds)
    {
        (Coins, Diamonds) = (0, 10);
        OrderNodeModel order = Accept();
        (order.m_Info.m_RewardType, order.m_Info.RewardCoefficient) = (reward, 7f);
        Tap(Main.OrderBtn);
        // The order is running but incomplete, so claiming, accepting again and refreshing must
        // all be refused: still 10 diamonds and one order taken.
        Panel.RewardBtnCB();
        Panel.ReceiveBtnCB();
        Panel.RefreshBtnCB();
        Assert.Equal((OrderState.Doing, 10, 1), (order.GetState(), Diamonds, Board.GetOrderNum(order.m_Data.OrderLevel)));
        Tap(Panel.m_panel.CloseBtn);

        // Delivering the full amount of coal completes the order, which makes the popup open by
        // itself.
        World.SetCoalNumber(order.GetCoalValue());
        Game.Until(IsOpen<NewOrderPanel>, 1);
        // Kept in a variable because the tap closes the popup, and the second claim must reach
        // that same closed one. A coefficient of 7 pays 7 diamonds (10 + 7 = 17) or 700 coins; a
        // double payment would show as 24 or 1400.
        NewOrderPanel popup = Panel;
        Tap(popup.m_panel.RewardBtn);
        popup.RewardBtnCB();
        Assert.Equal((coins, 10 + diamonds, 1), ((int)Coins, Diamonds, Board.GetFinishOrderNum(order.m_Data.OrderLevel)));
        Assert.Equal((OrderState.Wait, true), (Board.CurrentOrder.GetState(), popup.IsClosed));
    }

    /// <summary>Only the popup that comes by itself cheers; the order button shows a complete order under the screen's own title.</summary>
    [Fact]
    public void TheCompletePopupCheersAndTheOrderButtonKeepsItsTitle()
    {
        OrderNodeModel order = Accept();
        World.SetCoalNumber(order.GetCoalValue());
        Game.Until(IsOpen<NewOrderPanel>, 1);
        Assert.Equal((false, true), Titles());
        Tap(Panel.m_panel.CloseBtn);

        Tap(Main.OrderBtn);
        Assert.Equal((true, false), Titles());
        Assert.True(IsShown(Panel.m_panel.RewardBtn));

        // Reads both titles afresh on each call, since the panel is closed and opened again
        // between the two checks.
        static (bool Plain, bool Complete) Titles() => (IsShown(Panel.m_panel.TitleTxt), Panel.m_panel.TitleYes.IsActiveInTree);
    }

    [Fact]
    public void ALateOrderGoesOnAfterAnAdvertAndFailsWhenGivenUp()
    {
        OrderNodeModel order = Accept();
        RunOutOfTime();
        // A skipped advert must leave the popup open, or the next line would have no button to
        // press.
        SkipAdvert(Panel.m_panel.AddTimeBtn);
        WatchAdvert(Panel.m_panel.AddTimeBtn);
        Assert.Equal((true, false), (order.IsDoing(), IsOpen<NewOrderPanel>()));
        // The advert leaves the order with about 300 seconds; the range allows for up to 3 that
        // pass before the check.
        Assert.InRange(order.GetRemainingTime(), 297f, 300f);

        RunOutOfTime();
        Tap(Panel.m_panel.CloseBtn);
        Assert.Equal((OrderState.Fail, OrderState.Wait), (order.GetState(), Board.CurrentOrder.GetState()));

        void RunOutOfTime()
        {
            // Puts the order's clock at its limit, so the game finds it late within the next
            // moments and opens the popup.
            order.m_Info.CurrentTime = order.GetTimeValue();
            Game.Until(IsOpen<NewOrderPanel>, 2);
        }
    }

    [Fact]
    public void TheStationSignFollowsTheRunningOrder()
    {
        WorldOrderPanel sign = WorldCanvas.Instance.GetWorldOrderPanel();
        // The sign is hidden by a scale of zero, so its scale is what tells whether it shows.
        Assert.Equal(Vector3.Zero, sign.Node.LocalScale);
        Board.CurrentOrder.m_Info.NeededCoalNumber = 40;
        Accept();
        Game.Until(() => sign.Node.LocalScale == Vector3.One, 60);

        // Deliveries add up: 10 of 40 leave 30 and fill 0.25 of the bar, and 30 more complete the
        // order, which hides the sign.
        World.SetCoalNumber(10);
        Assert.Equal(("30", 0.25f), (sign.ValueTxt.Text, sign.ProgressImg.FillAmount));
        World.SetCoalNumber(30);
        Game.Until(() => sign.Node.LocalScale == Vector3.Zero, 5);
    }

    [Fact]
    public void AnOrderCanBeTakenAndClaimedFromItsRow()
    {
        OrderNodeModel order = Board.CurrentOrder;
        (order.m_Info.m_RewardType, order.m_Info.RewardCoefficient, Diamonds) = (RewardType.Diamonds, 3f, 0);
        var row = Assets.Require<Node>("UI/orderrow").Clone(Screen<MainPanel>().m_go).Get<BaseOrderCom>();
        row.Init(order);
        Tap(row.ReceiveBtn);
        // Finishes the order by state alone, without coal, so that the row can be claimed from at
        // once.
        order.SetOrderState(OrderState.Finish);
        Tap(row.RewardBtn);
        // The second click must not pay again: the total stays 3 and does not become 6.
        row.RewardBtn.Click();
        Assert.Equal(3, Diamonds);
    }

    private OrderNodeModel Accept()
    {
        Tap(Main.OrderBtn);
        Tap(Panel.m_panel.ReceiveBtn);
        // Accepting has to close the panel; callers rely on that when they wait for the popup to
        // open later.
        Assert.False(IsOpen<NewOrderPanel>());
        return Board.CurrentOrder;
    }
}
