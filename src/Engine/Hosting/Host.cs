namespace Pithead.Engine;

/// <summary>Everything that comes from outside the game. The defaults make a silent, headless game that remembers nothing.</summary>
public sealed record Host
{
    public Catalog Catalog { get; init; } = new();

    public ISettingsStore Store { get; init; } = new MemoryStore();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The player's language as a culture name, such as "de" or "zh-HK".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The files that ship with the game.</summary>
    public string AssetDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where the game may write. It need not exist yet.</summary>
    public string DataDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Whether developer controls show.</summary>
    public bool Debug { get; init; }

    public Action<LogLevel, string>? Log { get; init; }

    public Action<string>? OpenUrl { get; init; }

    public IAudioOut? Audio { get; init; }

    /// <summary>Host objects that the engine has no word for, found by the game through <see cref="App.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
