/*
 * Starts a game on a catalog of its own, in a "Services" scene whose only component brings up the
 * managers and static data. The component sets isReady through a callback, and the constructor,
 * Restart and StartOver return only once that has happened. Derived tests can therefore use the
 * services from their first line.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Framework.Tests;

/// <summary>A game whose services are up and whose player is loaded, but which stands in an empty scene instead of a world.</summary>
public abstract class FrameworkTest : IDisposable
{
    private readonly Catalog catalog = new()
    {
        Templates = new(GameContent.Catalog.Templates),
        Scenes = { ["Empty"] = [] },
    };

    private bool isReady;

    protected FrameworkTest()
    {
        // Added here because a field initializer can't refer to isReady of this instance, and
        // before Start, which opens this scene.
        catalog.Scenes["Services"] = [root => root.AddChild("Boot").Add(new Boot(() => isReady = true))];
        Game = Start();
    }

    protected GameDriver Game { get; private set; }

    protected Catalog Catalog => catalog;

    /// <summary>
    /// The cast holds only while the game runs on a MemoryStore; another kind of store makes it
    /// throw.
    /// </summary>
    protected Dictionary<string, string> Stored => ((MemoryStore)Game.Store).Values;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}.");

    /// <summary>Quits, and starts again on the same store.</summary>
    protected void Restart()
    {
        // Cleared first, or the flag of the last start would end the wait at once.
        isReady = false;
        Game.Restart();
        Game.Until(() => isReady);
    }

    /// <summary>Starts a new game on another host.</summary>
    protected void StartOver(Func<Host, Host> change)
    {
        Game.Dispose();
        Game = Start(change);
    }

    protected string[] ErrorsOf(Action action)
    {
        Game.ExpectsErrors = true;
        action();
        Game.ExpectsErrors = false;
        return Game.TakeErrors();
    }

    private GameDriver Start(Func<Host, Host>? change = null)
    {
        isReady = false;
        // The catalog is set after the change has been applied, so a changed host still gets the
        // scenes of this class.
        var game = GameDriver.Start(new DriverOptions
        {
            Scene = "Services",
            WaitForScene = false,
            Host = host => (change?.Invoke(host) ?? host) with { Catalog = catalog },
        });
        game.Until(() => isReady);
        return game;
    }

    private sealed class Boot(Action onReady) : Component
    {
        protected override void OnCreated() => Mgr.inst.Init(() =>
        {
            // The order is kept from tables to data to player, and readiness is reported last.
            DicStatic.Init();
            DataStatic.Init();
            S0.InitPlayerConfig();
            onReady();
        });
    }
}
