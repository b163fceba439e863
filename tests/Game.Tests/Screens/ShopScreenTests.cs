/*
 * Covers the shop from its opening to the use of what it sells: boxes, the free box for an advert,
 * and time skips. The constructor opens the shop, so each test starts with its tiles on screen and
 * finds them by product through TileOf. Purchases are tried one diamond short and then with
 * enough, by taps and by direct handler calls, and diamonds and stock are compared afterwards.
 * Several tests have to close a popup or tap through the box before the shop beneath can be
 * reached.
 */
namespace Pithead.Game.Tests;

public sealed class ShopScreenTests : ShopTest
{
    public ShopScreenTests() => Tap(Main.ShopBtn);

    [Fact]
    public void OpeningTheShopAgainAddsNoTilesAndClosingItLeavesNoListeners()
    {
        Tap(Screen<ShopPanel>().m_panel.CloseBtn);
        Game.Frame();
        // Counted with the shop closed and a frame run, so the count can be compared with the one
        // after the next closing.
        int listeners = EvtDispatcher.ListenerCount;

        Tap(Main.ShopBtn);
        // Initialising the open shop again must reuse its tiles; repeated ids in the list would
        // reveal a second set.
        Mgr.uiMgr.Add<ShopPanel>().Init(Shop);
        Assert.Equal([1, 2, 3, 4, 5, 6], Shown<BaseProductCom>().Select(tile => tile.m_Model.GetId()));

        Tap(Screen<ShopPanel>().m_panel.CloseBtn);
        Game.Frame();
        Assert.Equal(listeners, EvtDispatcher.ListenerCount);
    }

    [Fact]
    public void TheTopBarGoesBackToWhereTheShopFoundIt()
    {
        Tap(Screen<ShopPanel>().m_panel.CloseBtn);
        Assert.True(Top.Star.IsActive);

        // Opening a box lowers the bar, but not below the screen that lifted it.
        Box(0).Add();
        Tap(Main.CardBtn);
        Game.Tap("OpenBtn");
        TapThroughBox();
        // Opens the shop above the managers' screen, so closing it has to bring the bar back to a
        // layer that is still above that screen.
        Tap(Top.AddDiamondBtn);
        Tap(Screen<ShopPanel>().m_panel.CloseBtn);
        Assert.True(Screen<TopPanel>().GetCurrentSortLayer() > Screen<ManagerPanel>().GetCurrentSortLayer());
    }

    [Fact]
    public void ABoxIsSoldOnceAndOnlyForItsPrice()
    {
        int price = Box(1).Data.ConsumeNumber;
        Diamonds = price - 1;
        Tap(TileOf<BoxProductCom>(Box(1)).InfoBtn);
        BoxPanel popup = Screen<BoxPanel>();
        // One diamond short, so both the click at the button's place and the direct call must be
        // refused.
        ClickOn(popup.m_panel.BuyBtn);
        popup.BuyBtnCB();
        Assert.Equal((price - 1, false), (Diamonds, IsOpen<OpenBoxPanel>()));

        Tap(popup.m_panel.CloseBtn);
        // Enough for two, so that a wrongly accepted second call would show: one sale leaves
        // exactly one price. The box is opened at once and so does not remain in stock.
        Diamonds = 2 * price;
        Tap(TileOf<BoxProductCom>(Box(1)).InfoBtn);
        popup = Screen<BoxPanel>();
        Tap(popup.m_panel.BuyBtn);
        popup.BuyBtnCB();
        Assert.Equal((price, 0), (Diamonds, Box(1).GetNumber()));
        Assert.Same(Box(1).BoxData, Screen<OpenBoxPanel>().m_Data);
    }

    [Fact]
    public void BuyingTheChestLeavesTheOneThatIsHeld()
    {
        // One chest is held and there are diamonds for one more. Buying opens the bought chest and
        // leaves the count at 1; the held one goes only when OpenBtn is tapped.
        Box(3).Add();
        Diamonds = Box(3).Data.ConsumeNumber;
        Game.Tap("ChestRoot/InfoBtn");
        Game.Tap("BoxPanel/Root/BuyBtn");
        TapThroughBox();
        Assert.Equal((0, 1), (Diamonds, Box(3).GetNumber()));

        Game.Tap("ChestRoot/OpenBtn");
        Assert.Equal((true, 0), (IsOpen<OpenBoxPanel>(), Box(3).GetNumber()));
    }

    [Fact]
    public void TheFreeBoxComesOnlyForAWatchedAdvertWhileTheDayHasOneLeft()
    {
        // One free box is left of the day's five, which the popup writes as [1/5].
        Shop.m_Info.BoxNum = 1;
        BoxProductCom tile = TileOf<BoxProductCom>(Box(0));
        // Skipping must neither give the box nor use up the day's last one, since the same advert
        // is watched next.
        SkipAdvert(tile.ADBtn);
        Assert.Equal(0, Box(0).GetNumber());

        Tap(tile.InfoBtn);
        Assert.Equal("[1/5]", Screen<BoxPanel>().m_panel.TipTxt.Text);
        WatchAdvert(Screen<BoxPanel>().m_panel.ADBtn);
        Assert.Equal((1, 0, false), (Box(0).GetNumber(), Shop.GetFreeBoxNum(), IsOpen<BoxPanel>()));

        Tap(tile.OpenBtn);
        // The single box is already being opened, so the second call must not take the stock below
        // zero.
        tile.OpenBtnCB();
        TapThroughBox();
        Assert.Equal(0, Box(0).GetNumber());

        Tap(tile.InfoBtn);
        BoxPanel popup = Screen<BoxPanel>();
        Assert.DoesNotContain([tile.ADBtn, tile.BuyBtn, tile.OpenBtn, popup.m_panel.ADBtn, popup.m_panel.BuyBtn], IsShown);
        // With no free box left, the handler itself has to refuse, even though its button is
        // hidden.
        popup.BuyBtnCB();
        Assert.False(IsOpen<OpenBoxPanel>());
    }

    /// <summary>A skip is named by the income it pays, written as lengths of time are everywhere else.</summary>
    [Fact]
    public void ATimeSkipIsNamedInMinutesOrHours()
    {
        // TileOf insists on exactly one tile per skip, so this also fails if a tile is missing or
        // doubled.
        Assert.Equal(["10 min", "30 min", "2 h"], Shop.TimeModels.Select(skip => TileOf<TimeProductCom>(skip).TopTxt.Text));

        Tap(TileOf<TimeProductCom>(Shop.TimeModels[2]).InfoBtn);
        Assert.Equal("2 h", Screen<TimePanel>().m_panel.NameTxt.Text);
    }

    [Theory]
    [InlineData(Ending.Collected)]
    [InlineData(Ending.WorldChanged)]
    [InlineData(Ending.Quit)]
    public void ATimeSkipIsBoughtAndPaysItsWholeMinutesOnce(Ending ending)
    {
        BaseProductModel skip = Shop.TimeModels[0];
        // The name holds the length in seconds: 150 make two whole minutes, and the last 30
        // seconds pay nothing.
        skip.Data.Name = "150";
        Diamonds = skip.Data.ConsumeNumber - 1;
        TimeProductCom tile = TileOf<TimeProductCom>(skip);
        Tap(tile.InfoBtn);
        // One diamond short, so the direct call must not add a skip.
        Screen<TimePanel>().BuyBtnCB();
        Assert.Equal(0, skip.GetNumber());

        Game.Tap("TimePanel/Root/CloseBtn");
        Diamonds++;
        Tap(tile.InfoBtn);
        Game.Tap("TimePanel/Root/BuyBtn");
        Assert.Equal((0, 1), (Diamonds, skip.GetNumber()));

        BigInteger expected = Coins + 2 * World.GetCoinSpeed();
        Tap(tile.OpenBtn);
        // A tap on the background this early must not close the panel.
        Game.Tap("OpenTimePanel/CloseBackGround");
        Assert.True(IsOpen<OpenTimePanel>());
        End(ending, () =>
        {
            // This action runs only for Collected. The wait lets the shown sum count up to its
            // full value before the button is tapped; the other endings have to pay without that
            // tap.
            Game.Wait(3.5);
            Assert.Equal(StringUtils.GetNumStr(2 * World.GetCoinSpeed()), Screen<OpenTimePanel>().m_panel.MoneyTxt.Text);
            Game.Tap("TimeRoot/Button");
            Assert.Equal(expected, Coins);
        });
        // Looks the skip up again because the variable above was read before the restart or world
        // change.
        Assert.Equal((expected, 0), (PitCoins, Shop.TimeModels[0].GetNumber()));
    }
}
