/*
 * Runs the game in German and checks that the manager's details and the list behind a seat write
 * the same bonus alike, with a comma and no needless decimals.
 */
namespace Pithead.Game.Tests;

/// <summary>On a German system both managers screens write a bonus with a decimal comma.</summary>
public sealed class ManagerBonusCultureTests : ShopTest
{
    protected override string Language => "de";

    [Fact]
    public void TheDetailsAndTheSeatsWriteTheBonusTheSystemsWay()
    {
        ManagerNodeModel manager = Manager(7);
        (manager.m_Data.StartValue, manager.m_Data.UpdataValue, manager.m_Data.MaxLevel) = (5.5f, 0.5f, 5);
        Hire(7);
        // Two steps above the first level: 5.5 + 2 * 0.5 = 6.5, and 7 at the next. The cap of 5
        // leaves room for that next level.
        manager.m_Info.Level = 3;

        Tap(Main.CardBtn);
        Tap(Shown<BaseManagerCom>().Single(card => card.m_Model == manager).ItemBtn);
        ManagerInfoPanelCom details = Screen<ManagerInfoPanel>().m_panel;
        Assert.Equal(("+6,5%", "+7%"), (details.CurrentValueTxt.Text, details.NextValueTxt.Text));

        Mgr.uiMgr.Add<UpgradePanel>().Init(World.m_CoalShatterPlantModel);
        Tap(Screen<UpgradePanel>().m_panel.ExtraBonusBtn);
        Tap(Shown<BaseManagerSeatCom>().Single().ItemBtn);
        Node row = Shown<BaseManagerInfoCom>().Single(row => row.m_Model == manager).Node;
        Assert.Equal(("+6,5%", "+7%"), (row.Get<UiText>("Info/CurrentValue").Text, row.Get<UiText>("Info/NextValue").Text));
    }
}
