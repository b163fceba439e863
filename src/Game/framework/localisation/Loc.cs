namespace Pithead.Framework;

/// <summary>The short way to the player's language.</summary>
public static class Loc
{
    public static string Get(string key) => Mgr.localizationMgr.GetStr(key);

    /// <summary>A text with its {0}, {1}… filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);
}
