/*
 * Tests the upgrade panel's sales of levels, ranks, piles and the small area, and its tabs and
 * closing. The constructor empties the purse and opens the panel, and each test then sets coins to
 * just below or exactly at a limit. Rows are read through Upgrades, which looks up the open panel
 * each time. Force fires buttons a player could not press, so the handlers' own checks are tested
 * apart from what the screen shows.
 */
namespace Pithead.Game.Tests;

public sealed class UpgradeScreenTests : HudTest
{
    public UpgradeScreenTests()
    {
        Coins = 0;
        Tap(Main.OpenUpgradePanelBtn);
    }

    private static UpgradePanel Upgrades => Screen<UpgradePanel>();

    private static UpgradePanelCom Widgets => Upgrades.m_panel;

    [Fact]
    public void ARowSellsALevelOnlyForItsPrice()
    {
        BaseItemCom row = Upgrades.m_ItemComs[2];
        // The button for a row that cannot be afforded must still be reachable by a tap.
        Assert.NotNull(Playtest.GameDriver.AimAt(row.UpgradeBtn_No.Node));

        // One coin short: neither the unaffordable button nor the forced purchase may raise the
        // level.
        Coins = row.m_Model.GetConsume() - 1;
        Tap(row.UpgradeBtn_No);
        Force(row.UpgradeBtn);
        Assert.Equal(1, row.m_Model.GetLevel());

        Coins += 1;
        Tap(row.UpgradeBtn);
        // The star point earned by the purchase is counted only after it has flown to the bar.
        Game.Wait(1);
        Assert.Equal((0, "2", 1), ((int)Coins, row.CurrentNumberTxt.Text, World.GetStarExperience()));

        // The drills' number is now at its cap.
        Coins = 1_000_000;
        // Money is no obstacle here, so only the cap can stop the sale, and no coins may be taken.
        Force(row.UpgradeBtn);
        Assert.Equal(1_000_000, Coins);
    }

    [Fact]
    public void ARunOfLevelsEarnsTheOfferOfOneMoreForAnAdvert()
    {
        BaseItemCom row = Upgrades.m_ItemComs[0];
        for (int bought = 0; bought < 2; bought++)
        {
            // The offer must not show before the first or the second purchase, only after both.
            Assert.False(IsShown(row.ADBtn));
            Coins = row.m_Model.GetConsume();
            Tap(row.UpgradeBtn);
        }

        SkipAdvert(row.ADBtn);
        Assert.Equal(3, row.m_Model.GetLevel());
        WatchAdvert(row.ADBtn);
        // Two purchases lead from level 1 to 3; the skipped advert leaves it there and the watched
        // one makes it 4 without costing coins.
        Assert.Equal((4, 0), (row.m_Model.GetLevel(), (int)Coins));
        Assert.False(IsShown(row.ADBtn));
    }

    [Fact]
    public void ARankIsEarnedOnceAndOpensTheNextPile()
    {
        Tap(Widgets.ShatterTopBtn);
        BaseFactoryModle crusher = Upgrades.m_Model;
        // The last row is the pile that is still locked. The reference is kept because a further
        // row is added once it opens.
        BaseItemCom pile = Upgrades.m_ItemComs[^1];
        Coins = 1_000_000;
        Assert.True(pile.Lock.IsActive && !IsShown(pile.UpgradeBtn) && !IsShown(Widgets.UpRankBtn));

        // The rank can be raised only when the unlocked items are at their caps, which is why its
        // button was hidden above.
        crusher.GetUnlockItemModels().ForEach(LevelToCap);
        Tap(Widgets.UpRankBtn);
        // Progress starts again at 0% with the new rank, so a second press must not raise it to 3.
        Force(Widgets.UpRankBtn);
        Assert.Equal((2, "0%"), (crusher.GetRank(), Widgets.PercentageTxt.Text));

        // One coin below the unlocking price, so even a forced press must leave the pile locked.
        Coins = pile.m_Model.GetUnlockingCoin() - 1;
        Force(pile.UpgradeBtn);
        Assert.False(pile.m_Model.GetIsUnlocking());

        Coins += 1;
        Tap(pile.UpgradeBtn);
        // Unlocking takes the exact price and adds a fifth row, which is the next locked pile.
        Assert.Equal((0, 5), ((int)Coins, Upgrades.m_ItemComs.Count));
        Assert.True(pile.Icons.Child(pile.m_Model.IconIndex).IsActive && Upgrades.m_ItemComs[^1].Lock.IsActive);
    }

    [Fact]
    public void TabsKeepTheCameraAndClosingBringsEverythingBack()
    {
        int closes = 0;
        EvtDispatcher.AddListener(Events.OnUpgradePanelCloase, _ => closes++);
        Tap(Widgets.OfficeTopBtn);
        // Init on the open panel must be ignored: the office tab stays, and no close event is
        // sent.
        Upgrades.Init(World.m_CoalAreaModle);
        Assert.Equal((World.m_CoalOfficeModel, 3, 0), (Upgrades.m_Model, Upgrades.m_ItemComs.Count, closes));
        Assert.False(IsShown(Main));

        Tap(Widgets.ExtraBonusBtn);
        Assert.True(IsShown(Assert.Single(Upgrades.m_Managers)) && !IsShown(Upgrades.m_ItemComs[0]));

        Tap(Widgets.CloseBtn);
        // Changing tabs sends no close event, so the count is 1 only after the real closing, which
        // also returns the top bar to layer 1.
        Assert.Equal((1, 1), (closes, Screen<TopPanel>().GetCurrentSortLayer()));
        Assert.True(IsShown(Main));
    }

    [Fact]
    public void TheSmallAreaIsSoldOnceForMoreThanItsPrice()
    {
        SmallCoalAreaModel area = World.m_SmallCoalAreaModel;
        // Exactly the price is not enough: the popup shows its refusing button, and the forced
        // purchase fails too.
        Coins = area.UnLockConsume;
        Tap(Widgets.SubMineTopBtn);
        UnLockPanelCom popup = Screen<UnLockPanel>().m_panel;
        Tap(popup.NoBtn);
        Force(popup.UnLockBtn);
        Assert.False(area.IsUnLocak);

        // Three prices in hand leave two after one sale; a second charge would leave only one.
        Coins = 3 * area.UnLockConsume;
        Screen<UnLockPanel>().Init(area);
        Tap(popup.UnLockBtn);
        Assert.True(area.IsUnLocak && !IsOpen<UnLockPanel>());
        Assert.Equal(2 * area.UnLockConsume, Coins);
    }

    [Theory]
    [InlineData(0, new[] { "kind_0", "kind_1", "kind_2", "kind_3" })]
    [InlineData(1, new[] { "kind_4", "kind_1", "kind_2", "kind_5" })]
    [InlineData(2, new[] { "kind_6", "kind_1", "kind_2", "kind_7" })]
    public void TheTabsShowTheCurrentWorldsBuildings(int world, string[] icons)
    {
        Game.Run($"preset {world.ToText()} 1");
        // The preset loads its own world, so the panel opened by the constructor has to be opened
        // again there.
        Tap(Main.OpenUpgradePanelBtn);
        UiButton[] tabs = [Widgets.MineTopBtn, Widgets.ShatterTopBtn, Widgets.OfficeTopBtn, Widgets.SubMineTopBtn];
        Assert.Equal(icons, tabs.Select(ShownIcon));

        // Leaves out the tab's own image and its background. Single then fails if a tab shows no
        // icon or more than one.
        static string ShownIcon(UiButton tab) => tab.Node.FindAll<UiImage>()
            .Single(image => image.Node != tab.Node && image.Node.Name != "bg" && IsShown(image)).Sprite!.Name;
    }

    /// <summary>Fires a button that the screen had hidden or covered, to see that its handler checks for itself.</summary>
    private static void Force(UiButton button)
    {
        button.Node.SetActive(true);
        button.Click();
    }
}
