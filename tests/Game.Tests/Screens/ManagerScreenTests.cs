/*
 * Checks the managers' screens: the cards and their tabs, the details, and the seats in a building
 * with the list of candidates behind each. Hire fills the roster, OpenSeats shows a building's
 * seats, and Listed or Candidates taps the seat to read who is offered. Tests about later worlds
 * first run a preset command to get there. Managers are told apart by id, and the expected lists
 * fix their order too.
 */
namespace Pithead.Game.Tests;

public sealed class ManagerScreenTests : ShopTest
{
    /// <summary>
    /// Reads the visible cards in display order, so comparing with it checks the sorting as well as
    /// the filter.
    /// </summary>
    private static int[] HiredCards =>
        [.. Screen<ManagerPanel>().m_panel.ActiveRoot.FindAll<BaseManagerCom>().Where(IsShown).Select(card => card.m_Model.GetId())];

    [Fact]
    public void CardsStandRarestFirstAndTheTabStillHoldsAfterABox()
    {
        Hire(5, 14, 3, 9);
        Box(0).Add();
        Tap(Main.CardBtn);
        // A second Init on the open panel must not list the cards twice.
        Mgr.uiMgr.Add<ManagerPanel>().Init(Roster);
        Assert.Equal([14, 9, 3, 5], HiredCards);

        // The first tab shows everyone, so a tab's index is one above the type it filters: index 2
        // shows type 1.
        Tap(Screen<ManagerPanel>().m_panel.TypeBtns[2]);
        Assert.Equal([5], HiredCards);
        Assert.All(Shown<BaseManagerCom>(), card => Assert.Equal(1, card.m_Model.m_Data.Type));

        Game.Tap("OpenBtn");
        TapThroughBox();
        // The list must take in the new manager while the tab's filter stays on.
        Assert.Equal([ManagerIds.FirstBox, 5], HiredCards);
        Assert.Equal(Manager(ManagerIds.FirstBox).GetPercentage(), Shown<BaseManagerCom>()[0].PercentageTxt.Text);
    }

    /// <summary>
    /// The bonus is 5 + 0.5 for each level after the first: level 3 gives 5 + 2 * 0.5 = 6, then
    /// 6.5. Level 0 is a manager not yet hired, with nothing now and 5 to come. At the cap of 4 the
    /// next value repeats the present one.
    /// </summary>
    [Theory]
    [InlineData(0, "+0%", "+5%")]
    [InlineData(3, "+6%", "+6.5%")]
    [InlineData(4, "+6.5%", "+6.5%")]
    public void TheDetailsGiveTheBonusNowAndNext(int level, string now, string next)
    {
        ManagerNodeModel manager = Manager(1);
        (manager.m_Data.StartValue, manager.m_Data.UpdataValue, manager.m_Data.MaxLevel) = (5f, 0.5f, 4);
        if (level > 0)
        {
            Hire(1);
            manager.m_Info.Level = level;
        }

        Tap(Main.CardBtn);
        BaseManagerCom card = Shown<BaseManagerCom>().Single(it => it.m_Model == manager);
        // The mark for a new manager shows on hired ones only, and goes once the details have been
        // opened.
        Assert.Equal(level > 0, card.New.IsActive);
        Tap(card.ItemBtn);

        ManagerInfoPanelCom details = Screen<ManagerInfoPanel>().m_panel;
        Assert.Equal((now, next), (details.CurrentValueTxt.Text, details.NextValueTxt.Text));
        Assert.Equal((level, level == 4, false), (manager.GetLevel(), details.Max.IsActiveInTree, card.New.IsActive));
    }

    [Fact]
    public void SeatsCostMoreEachTimeAndEndAtFour()
    {
        Diamonds = 49;
        OpenSeats();
        UnLockSeatCom offer = Shown<UnLockSeatCom>().Single();
        ClickOn(offer.BuyBtn);
        // Calls the handler directly as well, so the refusal must come from the price check and
        // not just from the button. The first seat costs 50, one more than is held.
        offer.BuyBtnCB();
        Assert.Equal((49, 1), (Diamonds, Shown<BaseManagerSeatCom>().Length));

        Diamonds = 1000;
        // The prices are 50, 70 and 90: 1000 falls to 950, 880 and 790. With the seat that was
        // there from the start, that makes four.
        foreach (int left in (int[])[950, 880, 790])
        {
            Tap(offer.BuyBtn);
            Assert.Equal(left, Diamonds);
        }

        offer.BuyBtnCB();
        Assert.Equal((790, 4, false), (Diamonds, Shown<BaseManagerSeatCom>().Length, IsShown(offer)));
    }

    [Fact]
    public void ASeatTakesAFreeManagerOfItsKindAndFreesTheOneBefore()
    {
        Hire(1, 7, 8);
        OpenSeats();
        // Manager 1 is free too, but works in the mine and not in the crusher, so he is not
        // offered.
        Assert.Equal([7, 8], Candidates());
        Game.Tap("AssignBtn");
        Assert.Equal(7, Shown<BaseManagerSeatCom>().Single().m_Model.GetId());

        Assert.Equal([8], Candidates());
        Game.Tap("AssignBtn");
        // A manager has a value only while seated, so 7 dropping to zero shows that he was freed
        // when 8 took the seat.
        Assert.Equal((false, true), (Roster.GetManagerValue(7) > 0, Roster.GetManagerValue(8) > 0));

        // Opens the seat's list and keeps the rows that can be assigned, which leaves out whoever
        // sits there already.
        int[] Candidates()
        {
            Tap(Shown<BaseManagerSeatCom>().Single().ItemBtn);
            return [.. Shown<BaseManagerInfoCom>().Where(row => IsShown(row.AssignBtn)).Select(row => row.m_Model.GetId())];
        }
    }

    /// <summary>The later worlds' mines and small areas are of one kind, but each world asks for its own managers.</summary>
    [Theory]
    [InlineData(0, 0, new[] { 1, 2, 3, 4 })]
    [InlineData(1, 0, new[] { 23, 24, 25, 26 })]
    [InlineData(1, 3, new[] { 27, 28, 29, 30 })]
    [InlineData(2, 0, new[] { 31, 32, 33, 34 })]
    [InlineData(2, 3, new[] { 35, 36, 37, 38 })]
    [InlineData(2, 1, new[] { 5, 6, 7, 8 })]
    [InlineData(2, 2, new[] { 9, 10, 11, 14, 15, 16, 17, 18 })]
    public void ASeatListsTheManagersWhoWorkInItsWorld(int world, int building, int[] listed)
    {
        Game.Run($"preset {world.ToText()} 0");
        OpenSeats(World.m_FactoryModles[building]);
        Assert.Equal(listed, Listed(hired: false));

        // Hiring everybody moves the same managers to the other half of the list, where the
        // selection and the order must not change.
        Hire([.. Roster.UnActiveModels.Select(manager => manager.GetId())]);
        Assert.Equal(listed, Listed(hired: true));
    }

    [Fact]
    public void EveryManagerOfferedInAMoonSeatChangesTheMoonsPrices()
    {
        Game.Run("preset 2 0");
        BaseFactoryModle mine = World.m_CoalAreaModle;
        Hire([.. Roster.UnActiveModels.Select(manager => manager.GetId())]);
        OpenSeats(mine);
        // Taken while the seat is empty, as the baseline for each manager in turn. Each new one
        // replaces the last, so effects do not add up.
        string unmanaged = Prices();
        BigInteger capacityPrice = mine.m_ItemModels[1].GetConsume();

        foreach (int id in Listed(hired: true))
        {
            Tap(Shown<BaseManagerSeatCom>().Single().ItemBtn);
            Game.Tap(Shown<BaseManagerInfoCom>().Single(row => row.m_Model.GetId() == id).AssignBtn.Node);
            Assert.Equal(id, Shown<BaseManagerSeatCom>().Single().m_Model.GetId());
            Assert.NotEqual(unmanaged, Prices());
            // This manager must make the capacity upgrade cheaper, not merely change some figure.
            if (id == 32)
            {
                Assert.True(mine.m_ItemModels[1].GetConsume() < capacityPrice);
            }
        }

        string Prices() => string.Join(' ', mine.m_ItemModels.Select(item => $"{item.GetConsume()}/{item.GetValue()}"));
    }

    [Fact]
    public void AManagerSeatedWhereHeGivesNothingIsFreedAtTheNextStartAndTheSeatStays()
    {
        Game.Run("preset 2 0");
        Hire(24, 31);
        BaseFactoryModle moonMine = World.m_CoalAreaModle;
        moonMine.AddManagerSeat();
        moonMine.AddManager(0, 24);
        moonMine.AddManager(1, 31);
        // Manager 24 belongs to the second world's mine, so he is seated there as well, written
        // straight into its data because that world is not the current one. The restart must clear
        // only his seat on the moon.
        DataStatic.player.worlds[1].m_CoalAreaModle.m_Info.ManagerID[0][1] = 24;
        Manager(24).m_Info.AssignedWorlds["1"] = true;

        Restart();
        // The first seat is emptied but not removed, so 31 keeps the second.
        Assert.Equal([null, 31], World.m_CoalAreaModle.GetManager().Values.Select(manager => manager?.GetId()));
        Assert.Equal(24, DataStatic.player.worlds[1].m_CoalAreaModle.m_Info.ManagerID[0][1]);
        Assert.Equal((false, true, true), (Manager(24).GetAssignState(), Manager(24).m_Info.AssignedWorlds["1"], Manager(31).GetAssignState()));
    }

    /// <summary>A card names the building of the manager's own world, in its words and by its icon.</summary>
    [Theory]
    [InlineData(8, "Crusher", "kind_1")]
    [InlineData(20, "Gantry Mine", "kind_3")]
    [InlineData(23, "Snow Mine", "kind_4")]
    [InlineData(27, "Rotary Mine", "kind_5")]
    [InlineData(31, "Moon Mine", "kind_6")]
    [InlineData(38, "Space Dock", "kind_7")]
    public void ACardNamesTheBuildingOfItsManagersWorld(int id, string building, string icon)
    {
        Hire(id);
        // The game is still in its starting world, so the later worlds' names must come from the
        // manager and not from the current world.
        Mgr.uiMgr.Add<ManagerInfoPanel>().Init(Manager(id));
        ManagerInfoPanelCom details = Screen<ManagerInfoPanel>().m_panel;
        Assert.Equal(building, details.TypeTxt.Text);
        Assert.Equal(icon, ShownIcon(details.TypeIcons));

        Mgr.uiMgr.Close<ManagerInfoPanel>();
        Tap(Main.CardBtn);
        Assert.Equal(icon, ShownIcon(Shown<BaseManagerCom>().Single(card => card.m_Model.GetId() == id).TypeIcons));
    }

    /// <summary>A building's tab lists every manager whose card shows that building's icon, hired or still to find, in any world.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachTabListsTheManagersWhoseCardsShowItsIcon(int world)
    {
        Game.Run($"preset {world.ToText()} 0");
        // One manager each from several buildings is hired, so the tabs have to gather both hired
        // and unhired cards.
        Hire(5, 20, 27, 31, 38);
        Tap(Main.CardBtn);
        ManagerPanelCom screen = Screen<ManagerPanel>().m_panel;
        int[] everyone = [.. Shown<BaseManagerCom>().Select(card => card.m_Model.GetId())];
        List<int> listed = [];
        foreach (UiButton tab in screen.TypeBtns.Skip(1))
        {
            Tap(tab);
            string icon = tab.Node.Child("Icon").Get<UiImage>().Sprite!.Name;
            BaseManagerCom[] cards = Shown<BaseManagerCom>();
            // Checked first, because Assert.All passes on an empty array.
            Assert.True(cards.Length > 0, $"The tab {icon} lists nobody.");
            Assert.All(cards, card => Assert.Equal(icon, ShownIcon(card.TypeIcons)));
            listed.AddRange(cards.Select(card => card.m_Model.GetId()));
        }

        // Sorting keeps duplicates, so a manager found under two tabs fails here just as one found
        // under none.
        Assert.Equal(everyone.Order(), listed.Order());
    }

    /// <summary>
    /// Single also requires that exactly one icon is switched on.
    /// </summary>
    private static string ShownIcon(Node icons) => icons.Children.Single(icon => icon.IsActive).Get<UiImage>().Sprite!.Name;

    /// <summary>The managers that the seat's list offers, hired or still to find.</summary>
    private int[] Listed(bool hired)
    {
        // Works only while the building has a single seat. The list is closed again at the end, so
        // the next call can tap the seat anew.
        Tap(Shown<BaseManagerSeatCom>().Single().ItemBtn);
        ManagerSelectPanelCom list = Screen<ManagerSelectPanel>().m_panel;
        Node rows = (hired ? list.ActiveRootLygp : list.UnActiveRootLygp).Node;
        int[] listed = [.. rows.FindAll<BaseManagerInfoCom>().Where(IsShown).Select(row => row.m_Model.GetId())];
        Mgr.uiMgr.Close<ManagerSelectPanel>();
        return listed;
    }

    private void OpenSeats() => OpenSeats(World.m_CoalShatterPlantModel);

    /// <summary>Opens the building's manager page, and the list of the first seat's candidates.</summary>
    private void OpenSeats(BaseFactoryModle factory)
    {
        // Opens the panel directly, so that any building can be chosen without finding it in the
        // mine. The button then turns to the seats; the callers tap a seat themselves.
        Mgr.uiMgr.Add<UpgradePanel>().Init(factory);
        Tap(Screen<UpgradePanel>().m_panel.ExtraBonusBtn);
    }
}
