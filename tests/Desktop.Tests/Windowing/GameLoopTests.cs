/*
 * Plays the real GameLoop in a real desktop window, with input sent from outside the process by
 * xdotool and wmctrl. The loop runs on the test's thread. Where a test needs a player, a task on
 * another thread sends the input and polls a Witness, whose notes are compared at the end. A task
 * that throws ends the loop through the IsFaulted condition, and GetResult then brings its
 * exception to the test. A run that goes well ends when the window is closed.
 */
namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public class GameLoopTests
{
    [WindowFact]
    public void InstantClicksTheWheelAndKeysAllArrive()
    {
        string[] heard = Play((witness, window) =>
        {
            // The window manager may still place the window after it is shown; a click aimed before then lands beside it.
            Desk.Until(() => witness.Frames > 3 && witness.DisplaySize.X * 16 == witness.DisplaySize.Y * 9);
            // Button 1 gives a Down and an Up, button 5 a Wheel of -1 for each of its two clicks,
            // and button 3 must leave no note.
            Desk.Run("xdotool", $"mousemove --window {window} 40 60 click --delay 0 1 click --delay 0 3 click --delay 0 --repeat 2 5");
            Desk.Run("xdotool", $"mousedown 1 mousemove --window {window} 100 200 mouseup 1");
            // Six notes: two from the left click, two from the wheel, and the Down and Up of the
            // drag, whose move the witness doesn't note. Escape waits for them, so the order is
            // certain.
            Desk.Until(() => witness.Heard.Count >= 6);
            Desk.Run("xdotool", "key --delay 0 Escape");
            Desk.Until(() => witness.Heard.Count >= 7);
        });

        Assert.Equal(
            ["Down 40 60 0", "Up 40 60 0", "Wheel 40 60 -1", "Wheel 40 60 -1", "Down 40 60 0", "Up 100 200 0", "Escape", "quit"], heard);
    }

    [WindowFact]
    public void TheWindowOpensUprightResizesAndPausesWhileMinimised()
    {
        string[] heard = Play((witness, window) =>
        {
            // Upright is 9 to 16: at 531 by 944 both products are 8496.
            Desk.Until(() => witness.DisplaySize.Y > 400 && witness.DisplaySize.X * 16 == witness.DisplaySize.Y * 9);
            Desk.Run("xdotool", $"windowsize {window} 1000 800");
            Desk.Until(() => witness.DisplaySize == new Vector2(1000, 800));

            Desk.Run("xdotool", $"windowminimize {window}");
            Desk.Until(() => witness.Heard.Contains("pause"));
            // Read only once the pause is heard, so a single update in the 400 ms that follow
            // fails the test.
            int frames = witness.Frames;
            Thread.Sleep(400);
            Assert.Equal(frames, witness.Frames);

            Desk.Run("xdotool", $"windowactivate {window}");
            Desk.Until(() => witness.Frames > frames);
        });

        Assert.Equal(["blur", "pause", "resume", "focus", "quit"], heard);
    }

    [WindowFact]
    public void AFailedGameWaitsForEscapeAndSavesNothing()
    {
        using GameWindow window = GameWindow.OpenForPlayer();
        using var audio = new AudioOut();
        using var runtime = new Runtime(new Host());
        using var launcher = new Launcher(() => runtime);
        using var loop = new GameLoop(launcher, window, new Presence(TimeProvider.System), audio);
        Witness witness = Stage.Add("Witness").Add<Witness>();
        App.Fail("The data file is missing.");

        int frames = 0;
        loop.RunUntil(() =>
        {
            // The loop's own thread sends the key here, on its third turn, so no player task is
            // needed.
            if (++frames == 3)
            {
                Desk.Run("xdotool", $"windowactivate --sync {Desk.WindowOf(Environment.ProcessId)} key Escape");
            }

            // A loop that ignores Escape ends at 300, just outside the range below.
            return frames == 300;
        });

        Assert.InRange(frames, 3, 299);
        Assert.Empty(witness.Heard);
        Assert.True(window.Screenshot().Pixels.Distinct().Count() > 50, "The window shows no text.");
    }

    /// <summary>A run that breaks on the stored game gives way to one on the older copy, and that one takes the window's clicks.</summary>
    [WindowFact]
    public void ARunThatStartsAgainTakesTheClicks()
    {
        // A stored game on trial, with the write before it to go back to.
        var store = new MemoryStore(new() { ["mine"] = "new" }, backup: new() { ["mine"] = "old" });

        Witness? witness = null;
        using GameWindow window = GameWindow.OpenForPlayer();
        using var audio = new AudioOut();
        using var launcher = new Launcher(() =>
        {
            var runtime = new Runtime(new Host { Store = store });
            // The first run finds "new" and breaks. The next one finds "old", so the witness
            // exists only once the older copy is in use.
            if (witness is null && App.Store.Get("mine") == "new")
            {
                Stage.Add("Broken").Add<Breaking>();
            }
            else
            {
                witness = Stage.Add("Witness").Add<Witness>();
            }

            return runtime;
        });
        using var loop = new GameLoop(launcher, window, new Presence(TimeProvider.System), audio);
        Task player = Task.Run(() =>
        {
            string id = Desk.WindowOf(Environment.ProcessId);
            Desk.Run("xdotool", $"windowactivate --sync {id}");
            // The witness stays null until the second run, so this also waits for the restart.
            Desk.Until(() => witness is { Frames: > 3 } && witness.DisplaySize.X * 16 == witness.DisplaySize.Y * 9);
            Desk.Run("xdotool", $"mousemove --window {id} 40 60 click --delay 0 1");
            Desk.Until(() => witness!.Heard.Count >= 2);
            Desk.Run("wmctrl", $"-i -c {id}");
        });

        loop.RunUntil(() => player.IsFaulted);
        player.GetAwaiter().GetResult();

        Assert.Equal("old", store.Get("mine"));
        // Only the first two notes count, as closing the window may add more.
        Assert.Equal(["Down 40 60 0", "Up 40 60 0"], witness!.Heard.Take(2));
    }

    /// <summary>Runs the real loop while a player acts on another thread and then closes the window.</summary>
    private static string[] Play(Action<Witness, string> act)
    {
        using GameWindow window = GameWindow.OpenForPlayer();
        using var audio = new AudioOut();
        using var runtime = new Runtime(new Host());
        using var launcher = new Launcher(() => runtime);
        using var loop = new GameLoop(launcher, window, new Presence(TimeProvider.System), audio);
        Witness witness = Stage.Add("Witness").Add<Witness>();
        Task player = Task.Run(() =>
        {
            string id = Desk.WindowOf(Environment.ProcessId);
            Desk.Run("xdotool", $"windowactivate --sync {id}");
            act(witness, id);
            Desk.Run("wmctrl", $"-i -c {id}");
            Desk.Until(() => witness.Heard.Contains("quit"));
        });

        // The condition stops the loop only for a failed player. Otherwise the window's closing
        // has to end it, which is why the player closes the window last.
        loop.RunUntil(() => player.IsFaulted);
        player.GetAwaiter().GetResult();
        return [.. witness.Heard];
    }

    private sealed class Breaking : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("The stored game can't be played.");
    }
}
