namespace Zorvane;

public interface ILocalizationManager : IMgr
{
    /// <summary>The language whose table was read.</summary>
    SystemLanguage Language { get; }

    Font? BoldFont { get; }

    Font? MediumFont { get; }

    /// <summary>The text of a key. A missing key is an error, and shows as itself.</summary>
    string GetStr(string key);

    /// <summary>A font for all localised texts, if one is configured.</summary>
    Font? GetFont();
}
