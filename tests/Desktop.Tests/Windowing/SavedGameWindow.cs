using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Desktop.Tests;

/// <summary>A game that a script has saved, played in a real window of 1280 by 800 with a real mouse.</summary>
internal static class SavedGameWindow
{
    /// <summary>
    /// Calls the look on the game's thread every frame once the scene is up, while the hand works the window, given its id, from
    /// another thread; it returns when the hand is done, and can keep a picture of the window as the hand left it.
    /// </summary>
    public static void Play(Action<GameDriver> save, Action look, Action<string> hand, string? lastPicture = null)
    {
        using var folder = new TempFolder();
        using (var setup = GameDriver.Start(new DriverOptions { DataDir = folder["data"] }))
        {
            save(setup);
        }

        using GameWindow window = GameWindow.OpenForPlayer();
        using var audio = new AudioOut();
        using FileStore store = FileStore.Open(folder["data"], (_, _) => { });
        using var runtime = new Runtime(new Host
        {
            Catalog = GameContent.Catalog,
            Store = store,
            DataDir = folder["data"],
            Services = [new DesktopSdkHost()],
        });
        using var launcher = new Launcher(() => runtime);
        using var loop = new GameLoop(launcher, window, new Presence(TimeProvider.System), audio);
        Stage.Load(GameContent.BootScene);

        bool isUp = false;
        Task player = Task.Run(() =>
        {
            string id = Desk.WindowOf(Environment.ProcessId);
            Desk.Run("xdotool", $"windowactivate --sync {id}");
            Desk.Run("xdotool", $"windowsize {id} 1280 800");
            Desk.Until(() => Volatile.Read(ref isUp));
            hand(id);
        });
        loop.RunUntil(() =>
        {
            if (GameDriver.IsSceneUp && Camera.Main is not null && Display.Size == new Vector2(1280, 800))
            {
                look();
                Volatile.Write(ref isUp, true);
            }

            if (player.IsCompleted && lastPicture is not null)
            {
                window.SaveScreenshot(lastPicture);
            }

            return player.IsCompleted;
        });
        player.GetAwaiter().GetResult();
    }

    /// <summary>A point of the game's screen as xdotool counts it in the window.</summary>
    public static string Pixel(Vector2 point) => FormattableString.Invariant($"{(int)point.X} {(int)(Display.Height - point.Y)}");
}
