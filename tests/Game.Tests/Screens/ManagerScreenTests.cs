namespace Pithead.Game.Tests;

public sealed class ManagerScreenTests : ShopTest
{
    private static int[] HiredCards =>
        [.. Screen<ManagerPanel>().m_panel.ActiveRoot.FindAll<BaseManagerCom>().Where(IsShown).Select(card => card.m_Model.GetId())];

    [Fact]
    public void CardsStandRarestFirstAndTheTabStillHoldsAfterABox()
    {
        Hire(5, 14, 3, 9);
        Box(0).Add();
        Tap(Main.CardBtn);
        Mgr.uiMgr.Add<ManagerPanel>().Init(Roster);
        Assert.Equal([14, 9, 3, 5], HiredCards);

        Tap(Screen<ManagerPanel>().m_panel.TypeBtns[2]);
        Assert.Equal([5], HiredCards);
        Assert.All(Shown<BaseManagerCom>(), card => Assert.Equal(1, card.m_Model.m_Data.Type));

        Game.Tap("OpenBtn");
        TapThroughBox();
        Assert.Equal([ManagerIds.FirstBox, 5], HiredCards);
        Assert.Equal(Manager(ManagerIds.FirstBox).GetPercentage(), Shown<BaseManagerCom>()[0].PercentageTxt.Text);
    }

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
        offer.BuyBtnCB();
        Assert.Equal((49, 1), (Diamonds, Shown<BaseManagerSeatCom>().Length));

        Diamonds = 1000;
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
        Assert.Equal([7, 8], Candidates());
        Game.Tap("AssignBtn");
        Assert.Equal(7, Shown<BaseManagerSeatCom>().Single().m_Model.GetId());

        Assert.Equal([8], Candidates());
        Game.Tap("AssignBtn");
        Assert.Equal((false, true), (Roster.GetManagerValue(7) > 0, Roster.GetManagerValue(8) > 0));

        int[] Candidates()
        {
            Tap(Shown<BaseManagerSeatCom>().Single().ItemBtn);
            return [.. Shown<BaseManagerInfoCom>().Where(row => IsShown(row.AssignBtn)).Select(row => row.m_Model.GetId())];
        }
    }

    private void OpenSeats()
    {
        Mgr.uiMgr.Add<UpgradePanel>().Init(World.m_CoalShatterPlantModel);
        Tap(Screen<UpgradePanel>().m_panel.ExtraBonusBtn);
    }
}
