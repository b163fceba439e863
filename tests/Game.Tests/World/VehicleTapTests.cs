/*
 * Presses the mouse on a vehicle in view, holds it while the game runs on, and releases it at the
 * same point. Only rounds in which the vehicle has left that point count, and each of those must
 * raise a click event and leave the upgrade panel closed. Rounds go on until six have counted or
 * sixty have been played, and misses are collected so that the final message names them all.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>A click on a vehicle where it was drawn when pressed hurries it, however far it drives while the button is held.</summary>
public sealed class VehicleTapTests : IDisposable
{
    private const double HeldSeconds = 0.8;

    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FramesPerSecond = 30, Size = new Vector2(1280, 800) });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_slow_click_on_a_vehicle_that_drives_off_the_spot_still_hurries_it_ahead_of_the_building_there(int world)
    {
        game.Run($"preset {world} 3");
        game.Wait(20);
        List<object[]> counted = [];
        EvtDispatcher.AddListener(Events.OnClickCar, counted.Add);
        List<string> missed = [];
        int left = 0;
        for (int round = 0; round < 60 && left < 6; round++)
        {
            game.Wait(0.4);
            Hauler[] inView = [.. GameDriver.Haulers().Where(hauler => !hauler.HasBuff && GameDriver.IsClearInWindow(GameDriver.DrawnBox(hauler.Node)))];
            if (inView.Length == 0)
            {
                continue;
            }

            // The remainder keeps the index in range and shifts the choice from round to round:
            // round 7 with three in view takes index 1.
            Hauler aimed = inView[round % inView.Length];
            Box2 before = GameDriver.DrawnBox(aimed.Node);
            int heard = counted.Count;
            game.Press(before.Center);
            game.Wait(HeldSeconds);
            if (!GameDriver.DrawnBox(aimed.Node).Contains(before.Center))
            {
                // The vehicle has left the spot where it was pressed.
                left++;
                game.Release(before.Center);
                bool panel = Mgr.uiMgr.Get<UpgradePanel>() is { } open && open.m_go.IsActiveInTree;
                if (counted.Count == heard || panel)
                {
                    missed.Add($"{aimed.GetType().Name}{(panel ? " opened a panel" : "")}");
                    // A panel left open would be counted as a miss again in the next round.
                    Mgr.uiMgr.Close<UpgradePanel>();
                    game.Wait(1);
                }
            }
            else
            {
                game.Release(before.Center);
            }
        }

        // Without this floor the test would pass when no vehicle ever left its spot, since the
        // list of misses would be empty.
        Assert.True(left >= 3, $"only {left} vehicles drove off the spot");
        Assert.True(missed.Count == 0, $"{missed.Count} of {left}: {string.Join(", ", missed)}");
    }
}
