namespace Pithead.Content;

/// <summary>Everything a host needs to know about what the game is made of.</summary>
public static class GameContent
{
    /// <summary>The scene that starts the game.</summary>
    public const string BootScene = "S0";

    public static Catalog Catalog { get; } = Catalog.Scan(typeof(GameContent).Assembly);
}
