using System.Diagnostics;

namespace Pithead.Desktop;

/// <summary>Plays a game in a window, in real time.</summary>
internal sealed class GameLoop(Launcher launcher, GameWindow window, Presence presence, AudioOut audio) : IDisposable
{
    private const int BackgroundFrameRate = 30;
    private const int MinimisedFrameRate = 10;
    private const int FailureFrameRate = 15;
    private const double PollSeconds = 0.004;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private WindowInput input = new(launcher.Runtime.Input);
    private Runtime inputOf = launcher.Runtime;
    private double lastFrameAt;
    private double nextFrameAt;

    private Runtime Runtime => launcher.Runtime;

    private bool HasFailed => Runtime.Failure is not null;

    private int FrameRate => window.IsMinimised ? MinimisedFrameRate
        : HasFailed ? FailureFrameRate
        : Math.Min(Runtime.FrameRate > 0 ? Runtime.FrameRate : int.MaxValue, window.IsFocused ? window.RefreshRate : BackgroundFrameRate);

    /// <summary>Runs until the game, the window or the caller wants to stop, then lets the game save.</summary>
    public void RunUntil(Func<bool> stop)
    {
        while (!Runtime.QuitRequested && !input.CloseRequested && !(HasFailed && input.BackPressed) && !stop())
        {
            PlayFrame();
            WaitForNextFrame();
        }

        // A game that failed may hold half-loaded state, which must not replace the player's progress.
        if (!HasFailed)
        {
            Runtime.Quit();
        }
    }

    public void Dispose() => input.Dispose();

    private void PlayFrame()
    {
        double now = watch.Elapsed.TotalSeconds;
        float seconds = (float)(now - lastFrameAt);
        lastFrameAt = now;
        bool isMinimised = window.IsMinimised;
        if (!HasFailed)
        {
            presence.Update(Runtime, isMinimised);
        }

        audio.Update(suspend: isMinimised || HasFailed);
        if (isMinimised || window.Size is not { X: > 0f, Y: > 0f } size)
        {
            return;
        }

        Runtime.DisplaySize = size;
        if (!HasFailed)
        {
            input.BackPressed = false;
            bool whole = launcher.Tick(seconds);
            if (inputOf != Runtime)
            {
                // A restart brings a Runtime with a queue of its own.
                input.Dispose();
                input = new WindowInput(Runtime.Input);
                inputOf = Runtime;
            }

            if (!whole)
            {
                return;
            }
        }

        window.Draw(Runtime);
    }

    private void WaitForNextFrame()
    {
        // A late frame isn't made up for.
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / FrameRate, watch.Elapsed.TotalSeconds);
        bool watchButtons = input.CanMissClicks && !window.IsMinimised;
        double left;
        while ((left = nextFrameAt - watch.Elapsed.TotalSeconds) > 0.001)
        {
            Thread.Sleep(TimeSpan.FromSeconds(watchButtons ? Math.Min(left, PollSeconds) : left));
            if (watchButtons)
            {
                input.Poll();
            }
        }

        input.Poll();
    }
}
