/*
 * Plays the opening tutorial in a real window, with xdotool moving the real mouse. The game loop
 * keeps the test's own thread while Play runs as a task beside it. Look, called from the loop's
 * stop condition, publishes an immutable Sight, and Play decides from that alone where to click or
 * hold. The loop stops when the task ends, whether it succeeded or threw.
 */
using Pithead.Content;
using Pithead.Economy;
using Pithead.Framework;
using Pithead.Playtest;
using Pithead.Progression;
using Pithead.Screens;
using Pithead.World;

namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public class FirstMinuteTests
{
    private const int DriveStep = 1;
    private const int StepAfterFirstUpgrade = 7;

    /// <summary>What the player's thread can see of the game's last frame.</summary>
    private volatile Sight sight = new(-1, null, null, false);

    [WindowFact]
    public void TheFirstTutorialOpensAndFollowsARealMouse()
    {
        using var folder = new TempFolder();
        using GameWindow window = GameWindow.OpenForPlayer();
        using var audio = new AudioOut();
        List<string> complaints = [];
        using var runtime = new Runtime(new Host
        {
            Catalog = GameContent.Catalog,
            DataDir = folder["data"],
            Services = [new DesktopSdkHost()],
            Log = (level, message) => complaints.AddRange(level == LogLevel.Error ? [message] : []),
        });
        using var launcher = new Launcher(() => runtime);
        using var loop = new GameLoop(launcher, window, new Presence(TimeProvider.System), audio);
        Stage.Load(GameContent.BootScene);

        Task player = Task.Run(Play);
        loop.RunUntil(() =>
        {
            Look();
            return player.IsCompleted;
        });
        // Rethrows what failed in the player's task, which the loop's end alone would not show.
        player.GetAwaiter().GetResult();

        Assert.Empty(complaints);
        Assert.Equal(2, DataStatic.GetCurrentWorld().m_CoalAreaModle.m_DrillModle.m_Speed.GetLevel());
        Assert.Null(Mgr.uiMgr.Get<UpgradePanel>());
    }

    /// <summary>
    /// Flips y, since xdotool counts from the top: at a height of 1280, the point (100.7, 1000)
    /// gives "100 280". No point gives null.
    /// </summary>
    private static string? Pixel(Vector2? point) =>
        point is { } it ? FormattableString.Invariant($"{(int)it.X} {(int)(Display.Height - it.Y)}") : null;

    private void Look()
    {
        // With no scene or tutorial panel up, the last sight stays as it was.
        if (GameDriver.IsSceneUp && Mgr.uiMgr.Get<TutorialPanel>() is { m_panel.SpeedBtn: var speed } overlay)
        {
            bool isHurrying = speed.Get<SpeedBtnEvent>().isDown;
            sight = new(overlay.index, Pixel(TutorialCommands.ShownPoint), Pixel(GameDriver.AimAt(speed)), isHurrying);
        }
    }

    private void Play()
    {
        string window = Desk.WindowOf(Environment.ProcessId);
        Desk.Run("xdotool", $"windowactivate --sync {window}");
        ClickUntil(DriveStep);

        Desk.Until(() => sight.SpeedButton is not null);
        Desk.Run("xdotool", $"mousemove --window {window} {sight.SpeedButton} mousedown 1");
        try
        {
            Desk.Until(() => sight.IsHurrying);
            Desk.Until(() => sight.Step > DriveStep);
        }
        finally
        {
            // Released even when a wait fails, as the display's one mouse is shared with the other
            // tests.
            Desk.Run("xdotool", "mouseup 1");
        }

        ClickUntil(StepAfterFirstUpgrade);

        void ClickUntil(int step) => Desk.Until(() =>
        {
            // One read into now keeps the pixel and the step from the same look.
            if (sight is { Shown: { } pixel } now && now.Step < step)
            {
                Desk.Run("xdotool", $"mousemove --window {window} {pixel} mousedown 1 sleep 0.1 mouseup 1 sleep 0.3");
            }

            return sight.Step >= step;
        });
    }

    private sealed record Sight(int Step, string? Shown, string? SpeedButton, bool IsHurrying);
}
