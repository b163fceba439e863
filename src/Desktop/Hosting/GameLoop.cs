using System.Diagnostics;

namespace Pithead.Desktop;

/// <summary>Plays a game in a window, in real time.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, Presence presence, AudioOut audio) : IDisposable
{
    private const int BackgroundFrameRate = 30;
    private const int MinimisedFrameRate = 10;
    private const int FailureFrameRate = 15;
    private const double PollSeconds = 0.004;

    private readonly WindowInput input = new(runtime.Input);
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrameAt;
    private double nextFrameAt;

    private bool HasFailed => runtime.Failure is not null;

    private int FrameRate => window.IsMinimised ? MinimisedFrameRate
        : HasFailed ? FailureFrameRate
        : Math.Min(runtime.FrameRate > 0 ? runtime.FrameRate : int.MaxValue, window.IsFocused ? window.RefreshRate : BackgroundFrameRate);

    /// <summary>Whether the run stopped because it failed before the store was proven: the caller should start again.</summary>
    public bool FailedOnTrial => runtime.HasFailedOnTrial;

    /// <summary>Runs until the game, the window or the caller wants to stop, then lets the game save.</summary>
    public void RunUntil(Func<bool> stop)
    {
        while (!runtime.QuitRequested && !input.CloseRequested && !(HasFailed && input.BackPressed) && !FailedOnTrial && !stop())
        {
            PlayFrame();
            WaitForNextFrame();
        }

        // A game that failed may hold half-loaded state, which must not replace the player's progress.
        if (!HasFailed && !FailedOnTrial)
        {
            runtime.Quit();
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
            presence.Update(runtime, isMinimised);
        }

        audio.Update(suspend: isMinimised || HasFailed);
        if (isMinimised || window.Size is not { X: > 0f, Y: > 0f } size)
        {
            return;
        }

        runtime.DisplaySize = size;
        if (!HasFailed)
        {
            input.BackPressed = false;
            try
            {
                runtime.Tick(seconds);
            }
            catch (Exception exception) when (runtime.Host.Store.IsOnTrial)
            {
                Log.Error(exception);
                return;
            }
        }

        window.Draw(runtime);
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
