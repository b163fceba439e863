using Pithead.Economy;
using Pithead.Framework;
using Pithead.Playtest;
using Pithead.Progression;
using Pithead.Screens;

namespace Pithead.Desktop.Tests;

/// <summary>A hand that clicks one spot again and again, as a player buying level after level does.</summary>
[Collection(nameof(Desk))]
public class RapidClickTests
{
    private volatile string? aim;
    private volatile bool advertShown;

    /// <summary>
    /// Coins for two levels of the drills' speed, and five quick clicks on its buy button: the third meets the advert button that
    /// has just taken the buy button's place, and neither it nor those that follow without a pause may start an advert.
    /// </summary>
    [WindowFact]
    public void TheAdvertButtonThatComesUpUnderTheHandTakesNoClickMeantForTheBuyButton()
    {
        int level = 0;
        int? first = null;
        SavedGameWindow.Play(
            save =>
            {
                foreach (TutorialType type in Enum.GetValues<TutorialType>())
                {
                    DataStatic.tutorial.FinishTutorial(type);
                }

                DataStatic.tutorial.FinishNewTutorial();
                PlayerStatic.Signup();
                save.Frame();
            },
            look: () =>
            {
                advertShown |= GameDriver.FindAll("Intermission/Root/CloseBtn").Any();
                if (Mgr.uiMgr.Get<UpgradePanel>() is not { } upgrades)
                {
                    aim = GameDriver.FindAll("CoalAreaBox").Select(GameDriver.AimAt).FirstOrDefault(point => point is not null) is { } open
                        ? "open " + SavedGameWindow.Pixel(open) : null;
                    return;
                }

                // Coins for the first two levels, the second at the first's price and more, and none for the third.
                BaseItemCom row = upgrades.m_ItemComs[0];
                level = row.m_Model.GetLevel();
                if (first is null)
                {
                    first = level;
                    BaseWorldModel world = DataStatic.GetCurrentWorld();
                    BigInteger second = row.m_Model.LvData[level].Cost;
                    world.SetCoin(row.m_Model.GetConsume() + second - world.GetCoin());
                }

                aim = GameDriver.AimAt(row.UpgradeBtn.Node) is { } buy ? "buy " + SavedGameWindow.Pixel(buy) : aim is { } was && was.StartsWith("buy", StringComparison.Ordinal) ? was : null;
            },
            hand: id =>
            {
                Desk.Until(() => aim is { } it && it.StartsWith("open", StringComparison.Ordinal));
                Desk.Run("xdotool", $"mousemove --window {id} {aim![5..]} mousedown 1 sleep 0.1 mouseup 1");
                Desk.Until(() => aim is { } it && it.StartsWith("buy", StringComparison.Ordinal));
                Thread.Sleep(1500);
                Desk.Run("xdotool", $"mousemove --window {id} {aim![4..]} " + string.Concat(Enumerable.Repeat("mousedown 1 sleep 0.1 mouseup 1 sleep 0.15 ", 5)) + "sleep 1");
            },
            Environment.GetEnvironmentVariable("PITHEAD_LAST_PICTURE"));

        Assert.Equal(first + 2, level);
        Assert.False(advertShown, "A click after the second started an advert.");
    }

    /// <summary>
    /// A mine whose every upgrade waits for a promotion, and five quick clicks on the main screen's upgrade button at a spot that
    /// the mine's panel, opened by the first, covers with its managers tab: the clicks that follow without a pause must leave the
    /// panel on its upgrades.
    /// </summary>
    [WindowFact]
    public void ThePanelThatTheUpgradeButtonOpensTakesNoClickMeantForTheButton()
    {
        bool? tabUnderHand = null;
        bool? managersShown = null;
        Vector2? hand = null;
        SavedGameWindow.Play(
            save => save.Run("preset 0 3\nwait 1\n"),
            look: () =>
            {
                if (Mgr.uiMgr.Get<UpgradePanel>() is { } panel)
                {
                    tabUnderHand ??= UiPointer.HitTest(hand!.Value)?.Node.IsWithin(panel.m_panel.ExtraBonusBtn.Node);
                    managersShown = panel.m_panel.ExtraDataSRct.Node.IsActiveInTree;
                    return;
                }

                // Right of the button's middle and below it, where the panel's tab for its managers comes up.
                Node button = GameDriver.FindAll("MainPanel/ButtonRoot/CenterRoot/OpenUpgradePanelBtn").First();
                aim = GameDriver.AimAt(button) is { } middle ? SavedGameWindow.Pixel(hand ??= middle + new Vector2(60, -14)) : null;
            },
            hand: id =>
            {
                Desk.Until(() => aim is not null);
                Thread.Sleep(1000);
                Desk.Run("xdotool", $"mousemove --window {id} {aim} " + string.Concat(Enumerable.Repeat("mousedown 1 sleep 0.1 mouseup 1 sleep 0.15 ", 5)) + "sleep 1");
            },
            Environment.GetEnvironmentVariable("PITHEAD_LAST_PICTURE"));

        Assert.True(tabUnderHand, "The managers tab did not come up under the hand, so the clicks tested nothing.");
        Assert.False(managersShown, "A click after the first turned the panel to its managers.");
    }
}
