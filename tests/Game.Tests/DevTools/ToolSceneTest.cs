/*
 * Starts the named scene for each test and gathers its log messages until disposal. Listening
 * begins once Start has returned, so what is logged before that isn't in Logged.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>One of the developers' scenes, and what it logs.</summary>
public abstract class ToolSceneTest : IDisposable
{
    protected ToolSceneTest(string scene)
    {
        Game = GameDriver.Start(new DriverOptions { Scene = scene });
        Game.Logged += (_, message) => Logged.Add(message);
    }

    protected GameDriver Game { get; }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
