/*
 * Gives the screen tests a running game and the helpers to drive it. The constructor starts the
 * game, finishes the tutorials, signs the player up and restarts, so that the screens come up in
 * that state; Dispose ends the game. Tests reach models and panels through static managers, so
 * World, Main and Screen look them up anew at each use and stay valid after a restart.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>A new mine with its tutorials done and its forklifts stopped, so that coins change only when the test says.</summary>
public abstract class HudTest : IDisposable
{
    protected HudTest()
    {
        Game = GameDriver.Start(new DriverOptions { FramesPerSecond = 20, Language = Language });
        foreach (TutorialType type in Enum.GetValues<TutorialType>())
        {
            DataStatic.tutorial.FinishTutorial(type);
        }

        // The new player's tutorial is recorded by a call of its own, beside the loop over the
        // types.
        DataStatic.tutorial.FinishNewTutorial();
        PlayerStatic.Signup();
        Restart();
    }

    protected GameDriver Game { get; }

    /// <summary>The host's, which names the player's system culture as well.</summary>
    protected virtual string Language => "en";

    protected static BaseWorldModel World => DataStatic.GetCurrentWorld();

    protected static MainPanelCom Main => Screen<MainPanel>().m_panel;

    protected static TopPanelCom Top => Screen<TopPanel>().m_panel;

    protected static BigInteger Coins
    {
        get => World.GetCoin();
        // SetCoin takes a change, not a total: with 4 coins held, Coins = 10 passes 6.
        set => World.SetCoin(value - World.GetCoin());
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Screen<T>()
        where T : UIObject => Assert.IsType<T>(Mgr.uiMgr.Get<T>());

    protected static bool IsOpen<T>()
        where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

    protected static bool IsShown(Component widget) => widget.Node.IsActiveInTree;

    protected static void SetCost(BaseItemModel item, int level, int cost) =>
        item.LvData[level - 1] = item.LvData[level - 1] with { Cost = cost };

    protected static void LevelToCap(BaseItemModel item)
    {
        while (item.AddLevel())
        {
        }
    }

    protected void Restart(TimeSpan away = default)
    {
        Game.Restart(away);
        // Has to be repeated after each restart, or the forklifts would earn coins again.
        ControllerManager.Instance.Enabled = false;
    }

    protected void Tap(UiButton button) => Game.Tap(button.Node);

    protected void WatchAdvert(UiButton button)
    {
        Tap(button);
        Game.Until(() => !Mgr.adMgr.IsShowingRewardAD, 60);
        Game.Frame();
    }

    protected void SkipAdvert(UiButton button)
    {
        Tap(button);
        Game.Tap("Root/CloseBtn");
        Game.Frames(2);
    }
}
