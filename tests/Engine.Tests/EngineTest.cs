/*
 * Gives engine tests a runtime, a way to advance it by hand and a check on its log. The runtime
 * reports through Record, which keeps errors only; TakeErrors hands them over and Dispose asserts
 * that none remain. Time moves only when a test calls Frames or Play.
 */
namespace Pithead.Engine.Tests;

/// <summary>A fresh, empty runtime for each test. A logged error that the test didn't take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<string> errors = [];

    protected EngineTest() => Game = new Runtime(new Host { Log = Record });

    protected Runtime Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the runtime is disposed, so that an error logged while it shuts down
        // counts too.
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected void Frames(int count = 1, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Game.Tick(frameSeconds);
        }
    }

    /// <summary>
    /// Rounds, since float division may land just under a whole number: 0.5 seconds at 1/60 is 30
    /// frames.
    /// </summary>
    protected void Play(float seconds, float frameSeconds = FrameSeconds) => Frames((int)MathF.Round(seconds / frameSeconds), frameSeconds);

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
