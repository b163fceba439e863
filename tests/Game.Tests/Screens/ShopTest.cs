/*
 * Gives the shop, order, reward and task tests a common way to set diamonds, find visible tiles
 * and leave a screen. End carries out one of three endings, so that a test can check that a reward
 * is paid once however the player goes.
 */
namespace Pithead.Game.Tests;

/// <summary>For the screens that spend diamonds and hand out rewards.</summary>
public abstract class ShopTest : HudTest
{
    public enum Ending
    {
        Collected,
        WorldChanged,
        Quit,
    }

    protected static ShopModel Shop => DataStatic.shop;

    protected static ManagerModel Roster => DataStatic.manager;

    /// <summary>
    /// SetDiamond adds its argument to the balance, so the setter passes the difference: going from
    /// 10 to 4 passes -6.
    /// </summary>
    protected static int Diamonds
    {
        get => DataStatic.player.GetDiamond();
        set => DataStatic.player.SetDiamond(value - DataStatic.player.GetDiamond());
    }

    /// <summary>Those of the first world, whichever is current.</summary>
    protected static BigInteger PitCoins => DataStatic.player.worlds[0].GetCoin();

    protected static BoxProductModel Box(int index) => (BoxProductModel)Shop.BoxModels[index];

    protected static ManagerNodeModel Manager(int id) => Roster.GetManagerModelById(id)!;

    protected static T[] Shown<T>()
        where T : Component => [.. Mgr.uiMgr.GetUIRoot().FindAll<T>().Where(IsShown)];

    /// <summary>
    /// Throws unless exactly one visible tile holds the product, so a hidden tile counts as
    /// missing.
    /// </summary>
    protected static T TileOf<T>(BaseProductModel product)
        where T : BaseProductCom => Shown<T>().Single(tile => tile.m_Model == product);

    protected static void Hire(params int[] ids) => Array.ForEach(ids, Roster.AddNode);

    /// <summary>Ends the open screen: by the given action, or from under the player.</summary>
    protected void End(Ending ending, Action collect)
    {
        switch (ending)
        {
            case Ending.Collected:
                collect();
                Restart();
                break;
            case Ending.WorldChanged:
                // Switches to world 1 without running the action, then waits for the new scene,
                // since nothing can be checked before it is there.
                EvtDispatcher.Trigger(Events.OnWorldChange, 1);
                Game.WaitForScene();
                break;
            default:
                Restart();
                break;
        }
    }

    protected void TapThroughBox()
    {
        // The number of taps depends on the box, so it goes on until the panel closes. The limit
        // of 200 turns a stuck panel into a failed test instead of an endless loop.
        for (int taps = 0; IsOpen<OpenBoxPanel>(); taps++)
        {
            Assert.True(taps < 200, "The box never closes.");
            Game.Tap("OpenBoxPanel/ClickBtn");
            Game.Wait(0.2);
        }
    }

    /// <summary>A click where the button is, whatever covers it.</summary>
    protected void ClickOn(UiButton button) => Game.Tap(UiSpace.ToScreen(button.Node.Position));
}
