namespace Pithead.Desktop;

/// <summary>
/// What the failure screen says, in the player's language, read from the build's own text table rather than through the game,
/// which may be what broke. A table that can't be read gives way to English.
/// </summary>
internal sealed record FailureWords(string Table, string Heading, string Kept, string Advice, string Folder)
{
    private static readonly FailureWords English =
        new("en", "Pithead can't go on", "Your saved mine is kept as it was.", "Press Esc to close the window.",
            "The data folder \"{0}\" can't be used:");

    /// <summary>The font file for what the Latin and Cyrillic fonts can't draw; null where they draw it all.</summary>
    public string? OwnFont => Table switch
    {
        "ja" => "NotoSansJP-Bold.otf",
        "ko" => "NotoSansKR-Bold.otf",
        "zh" => "SourceHanSansCN-Bold.otf",
        "zh-HK" => "NotoSansHK-Bold.otf",
        _ => null,
    };

    /// <summary>The words for a language such as "ja-JP" or "zh-Hant-TW", as the game picks its table.</summary>
    public static FailureWords For(string assetDir, string language)
    {
        string table = language.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh"] or ["zh", "hans" or "cn" or "sg", ..] => "zh",
            ["zh", ..] => "zh-HK",
            [string first, ..] => first,
            [] => "en",
        };
        try
        {
            string path = Path.Combine(assetDir, "Localization", $"{table}.txt");
            if (!File.Exists(path))
            {
                return English;
            }

            Dictionary<string, string> texts = Zorvane.LocalizationManager.ParseTable(File.ReadAllText(path));
            return new FailureWords(table, Text("FailureScreen_Title", English.Heading), Text("FailureScreen_Kept", English.Kept),
                Text("FailureScreen_Close", English.Advice), Text("FailureScreen_Folder", English.Folder));

            string Text(string key, string english) => texts.TryGetValue(key, out string? text) ? text.TrimEnd('\r') : english;
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            return English;
        }
    }

    /// <summary>Why the data folder can't be used: our words, then the system's, which only it can give.</summary>
    public string FolderUnusable(string folder, string detail)
    {
        string ours = string.Format(System.Globalization.CultureInfo.InvariantCulture, Folder, folder);

        // A full-width mark holds its own space.
        return $"{ours}{(ours.Length > 0 && ours[^1] >= '\uFF00' ? "" : " ")}{detail}".Trim();
    }

    /// <summary>The reason, and that the mine is kept where it is.</summary>
    public string Say(string reason, bool storeIsKept)
    {
        // An exception's message may lack the stop that the sentence after it needs.
        string said = reason.Trim();
        return !storeIsKept ? said
            : said.Length == 0 ? Kept
            : $"{said}{(".!?。！？".Contains(said[^1]) ? "" : ".")} {Kept}";
    }
}
