/*
 * Checks the main screen's buttons, task strip, settings and map. The quick upgrade tests first
 * set known prices with Price, then coins, and then tap, so that the item bought can be told from
 * the levels and the coins left. The other tests open panels through their buttons and compare
 * what is shown, saved or still listening afterwards.
 */
namespace Pithead.Game.Tests;

public sealed class MainScreenTests : HudTest
{
    private static BaseItemModel First(int factory) => World.m_FactoryModles[factory].m_ItemModels[0];

    /// <summary>
    /// The numbers are prices by factory, then the index of the expected winner. Equal prices go to
    /// the earlier factory, and the locked area's 1 is passed over though it is the lowest. The
    /// cheapest open item costs 2 in each row, so 1 coin is too few and 2 are spent to the last.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 2, 0)]
    [InlineData(3, 2, 2, 1, 1)]
    [InlineData(3, 3, 2, 1, 2)]
    public void TheQuickUpgradeBuysTheCheapestItemOfAnOpenFactory(int mine, int crusher, int office, int lockedArea, int winner)
    {
        Price(mine, crusher, office, lockedArea);
        Coins = 1;
        Assert.True(IsShown(Main.OpenUpgradePanelBtn) && !IsShown(Main.UpgradeBtn));

        Coins = 2;
        Tap(Main.UpgradeBtn);
        Game.Wait(1);
        Assert.Equal((0, 2, 1), ((int)Coins, First(winner).GetLevel(), World.GetStarExperience()));
    }

    [Fact]
    public void TheQuickUpgradeLevelsTheItemThatWasPaidFor()
    {
        // The first item costs 2, so 10 coins must end at 8. The listener is added only after the
        // coins are set, so that setting them does not open the small area too early. During the
        // payment that area opens with an item at 1, which must stay at level 1.
        Price(2, 3, 4, 4);
        Coins = 10;

        // Whatever hears of the payment may change which item is the cheapest.
        EvtDispatcher.AddListener(Events.OnCoinChange, _ => World.m_SmallCoalAreaModel.IsUnLocak = true);
        SetCost(First(3), 1, 1);
        Tap(Main.UpgradeBtn);
        Assert.Equal((8, 2, 1), ((int)Coins, First(0).GetLevel(), First(3).GetLevel()));
    }

    [Fact]
    public void TheQuickUpgradeNeverChargesForAnItemAtItsCap()
    {
        Price(2, 3, 4, 4);
        Coins = 1_000_000;
        // The level is written directly, without AddLevel, on the item that was the cheapest. The
        // tap must then take nothing at all.
        First(0).m_Info.level = First(0).GetMaxLevel();
        Tap(Main.UpgradeBtn);
        Assert.Equal(1_000_000, Coins);
    }

    [Fact]
    public void ButtonsOpenTheirScreensOnceHoweverOftenTheyFire()
    {
        Opens<SettingPanel>(Main.SettingBtn);
        Opens<MapPanel>(Main.MapBtn);
        Opens<TaskPanel>(Main.TaskBtn);
        Opens<ShopPanel>(Main.ShopBtn);
        Opens<ManagerPanel>(Main.CardBtn);
        Opens<NewOrderPanel>(Main.OrderBtn);
        Opens<X2Panel>(Main.X2BuffBtn);
        // Without coins for an upgrade, the main screen shows this button in place of the quick
        // upgrade.
        Coins = 0;
        Opens<UpgradePanel>(Main.OpenUpgradePanelBtn);

        void Opens<T>(UiButton button)
            where T : UIObject
        {
            // The listener count shows what a panel leaves behind: a second click may add none,
            // and closing must return to the count from before.
            int before = EvtDispatcher.ListenerCount;
            Tap(button);
            Game.Frames(2);
            int whileOpen = EvtDispatcher.ListenerCount;
            // Fires the button directly, since a tap might land on the panel that now covers it.
            button.Click();
            Assert.True(IsOpen<T>());
            Assert.Equal(whileOpen, EvtDispatcher.ListenerCount);

            Mgr.uiMgr.Close<T>();
            Game.Wait(0.5);
            Assert.Equal(before, EvtDispatcher.ListenerCount);
        }
    }

    [Fact]
    public void TheStripFollowsTheTasksAndSaysWhenTheyRunOut()
    {
        Assert.Equal(DataStatic.player.GetCurrentTask()!.GetInfoTxt(), Main.TaskTxt.Text);
        Assert.False(IsShown(Main.FinishProgressImg));

        // Levelling every unlocked item to its cap is enough to complete the current task.
        World.m_FactoryModles.SelectMany(factory => factory.GetUnlockItemModels()).ToList().ForEach(LevelToCap);
        Assert.True(IsShown(Main.FinishProgressImg) && !IsShown(Main.UnFinishIcon));

        TaskHandler.GetTasks().Clear();
        // Clearing the list tells nobody, so the event is raised by hand to redraw the strip.
        EvtDispatcher.Trigger(Events.OnRefreshTasks);
        Assert.Equal(Loc.Get("MainPanel_NoTasks"), Main.TaskTxt.Text);
    }

    [Fact]
    public void TheButtonsStayInTheWindowWithoutAdverts()
    {
        Vector3 place = Main.X2BuffBtn.Node.Position;
        DataStatic.playerInfo.HasNoAd = true;
        EvtDispatcher.Trigger(Events.OnBuyNoAd);
        Game.Frames(2);
        Assert.Equal(place.Y, Main.X2BuffBtn.Node.Position.Y, 0.01f);
        Assert.Equal("1.1x", Main.MultipleTxt.Text);
    }

    [Fact]
    public void ASwitchIsSavedAtOnce()
    {
        Tap(Main.SettingBtn);
        Tap(Screen<SettingPanel>().m_panel.MusicBtn);
        // A crash right after the tap leaves only what the tap itself has saved.
        Game.Crash();

        SettingInfo saved = Mgr.saveMgr.Load<SettingInfo>();
        Assert.Equal((false, true, true), (saved.bgm, saved.sound, saved.vibrate));
        Tap(Main.SettingBtn);
        SettingPanelCom settings = Screen<SettingPanel>().m_panel;
        Assert.Equal((1f, 0f), (settings.OffImg.Alpha, settings.OnImg.Alpha));
        // The knobs of a switch that is off and one that is on stand equally far from the middle,
        // on opposite sides.
        Assert.Equal(-settings.SoundsBtn.Node.Child(0).LocalPosition.X, settings.MusicBtn.Node.Child(0).LocalPosition.X);
    }

    [Fact]
    public void TheMapLeadsToAWorldOnceItsStarsAreEarned()
    {
        Tap(Main.MapBtn);
        Assert.DoesNotContain(Screen<MapPanel>().WorldItemComs, row => IsShown(row.GoBtn));
        Tap(Screen<MapPanel>().m_panel.CloseBtn);

        World.info.StarLv = DataStatic.player.worlds[1].data.StarNum;
        Restart();
        Assert.True(Main.MapBtnRedPoint.IsActive);
        // Added only to prove that moving to another world drops running boosts.
        BuffMgr.Inst.AddBuff(new TruckBuff());
        Tap(Main.MapBtn);
        // No way to go for the world the player is in, nor for the third, whose stars are still
        // missing.
        Assert.Equal([false, true, false], Screen<MapPanel>().WorldItemComs.Select(row => IsShown(row.GoBtn)));

        Tap(Screen<MapPanel>().WorldItemComs[1].GoBtn);
        Game.WaitForScene();
        Assert.Equal(1, World.GetId());
        Assert.False(IsOpen<MapPanel>());
        Assert.Empty(BuffMgr.Inst.allbuffs);
    }

    /// <summary>Sets the price of each factory's first item, and makes everything else dear.</summary>
    private static void Price(params int[] costs)
    {
        for (int factory = 0; factory < costs.Length; factory++)
        {
            World.m_FactoryModles[factory].m_ItemModels.ForEach(item => SetCost(item, 1, 500));
            SetCost(First(factory), 1, costs[factory]);
        }

        // Prices are cached by level.
        foreach (BaseItemModel item in World.m_FactoryModles.SelectMany(factory => factory.m_ItemModels))
        {
            // Asking for the price one level up replaces the cached one, so the next question at
            // the real level reads the new cost. Without this detour an item could keep its old
            // price.
            item.m_Info.level++;
            item.GetConsume();
            item.m_Info.level--;
        }
    }
}
