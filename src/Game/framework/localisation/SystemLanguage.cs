namespace Zorvane;

/// <summary>The languages that the game tells apart.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    German,
    Spanish,
    French,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,

    /// <summary>Chinese that doesn't say which script it is written in.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
