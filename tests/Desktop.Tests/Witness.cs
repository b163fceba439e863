/*
 * Turns pointer input, the Escape key and the app's notices into short strings in a queue that a
 * test's player thread can poll while the game's thread fills it.
 */
using System.Collections.Concurrent;

namespace Pithead.Desktop.Tests;

/// <summary>Notes what the host tells a game, for any thread to read.</summary>
internal sealed class Witness : Component, IPointerReceiver
{
    private int frames;

    public ConcurrentQueue<string> Heard { get; } = new();

    public List<DateTime> NoticeTimes { get; } = [];

    public int Frames => Volatile.Read(ref frames);

    public Vector2 DisplaySize { get; private set; }

    public int Priority => 0;

    public bool Receive(in PointerInput input)
    {
        if (input.Action != PointerAction.Move)
        {
            // The game counts Y from the bottom and xdotool from the top: at a height of 944, a Y
            // of 884 is noted as 60.
            float fromTop = Display.Height - input.Position.Y;
            Heard.Enqueue(FormattableString.Invariant($"{input.Action} {input.Position.X} {fromTop} {input.Wheel}"));
        }

        return true;
    }

    protected override void OnCreated() => Input.AddReceiver(this);

    protected override void OnUpdate()
    {
        DisplaySize = Display.Size;
        // Raised after the size is stored, so a reader that sees the new count can see that size
        // too.
        Interlocked.Increment(ref frames);
        if (Input.WasPressed(Key.Escape))
        {
            Heard.Enqueue("Escape");
        }
    }

    protected override void OnAppFocus(bool focused) => Notice(focused ? "focus" : "blur");

    protected override void OnAppPause(bool paused) => Notice(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Notice("quit");

    private void Notice(string what)
    {
        NoticeTimes.Add(Clock.Now);
        Heard.Enqueue(what);
    }
}
