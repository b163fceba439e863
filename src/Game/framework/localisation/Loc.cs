namespace Pithead.Framework;

/// <summary>The short way to the player's language.</summary>
public static class Loc
{
    /// <summary>
    /// The culture of the player's system, which the host names, for the few numbers that are written the player's way. Whatever is
    /// stored, read from a table or logged keeps to the invariant culture.
    /// </summary>
    public static CultureInfo Culture => CultureOf(App.Language);

    public static string Get(string key) => Mgr.localizationMgr.GetStr(key);

    /// <summary>A text with its {0}, {1}… filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);

    /// <summary>The culture of a name such as "de-AT" or "pt_BR.UTF-8"; the invariant one for a name that is none.</summary>
    public static CultureInfo CultureOf(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name.Split('.')[0].Replace('_', '-'), predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
