using Pithead.Content;

namespace Pithead.Playtest;

/// <summary>How a driven game is set up. The defaults are a fresh, headless game that touches no disk.</summary>
public sealed record DriverOptions
{
    public string Scene { get; init; } = GameContent.BootScene;

    /// <summary>A folder to keep the save in; without one it is kept in <see cref="Store"/>.</summary>
    public string? DataDir { get; init; }

    /// <summary>The store to use without a data folder; a new, empty one by default.</summary>
    public ISettingsStore? Store { get; init; }

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    public bool Debug { get; init; }

    public bool HasWindow { get; init; }

    public Vector2 Size { get; init; } = new(720f, 1280f);

    public int FramesPerSecond { get; init; } = 60;

    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Changes the host of every run: another catalog, scripted services, a listening audio device.</summary>
    public Func<Host, Host>? Host { get; init; }

    /// <summary>False hands the game over before its first frame.</summary>
    public bool WaitForScene { get; init; } = true;

    /// <summary>Where commands print.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;
}
