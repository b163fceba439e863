using System.Text.RegularExpressions;

namespace Zorvane;

/// <summary>Picks the language once, at boot, and answers key look-ups from its table.</summary>
public sealed partial class LocalizationManager(IAssetManager assetMgr, eUIType uiType) : AssetService(assetMgr), ILocalizationManager
{
    private const SystemLanguage finalDefaultLange = SystemLanguage.English;

    private readonly Dictionary<SystemLanguage, string> languageFileDic = new()
    {
        [SystemLanguage.English] = "en",
        [SystemLanguage.German] = "de",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Russian] = "ru",
        [SystemLanguage.ChineseSimplified] = "zh",
        [SystemLanguage.ChineseTraditional] = "zh-HK",
    };

    private readonly Dictionary<SystemLanguage, SystemLanguage> defaultLanguages = new()
    {
        [SystemLanguage.Chinese] = SystemLanguage.ChineseTraditional,
        [SystemLanguage.ChineseTraditional] = SystemLanguage.English,
    };

    /// <summary>For the languages that share characters with simplified Chinese, but write them their own way.</summary>
    private readonly Dictionary<SystemLanguage, string> regionalFonts = new()
    {
        [SystemLanguage.Japanese] = "NotoSansJP-Bold",
        [SystemLanguage.ChineseTraditional] = "NotoSansHK-Bold",
    };

    private Dictionary<string, string> languageDic = [];

    public eUIType uiType { get; } = uiType;

    public SystemLanguage Language { get; private set; }

    public Font? BoldFont { get; private set; }

    public Font? MediumFont { get; private set; }

    /// <summary>Reads lines of "key=text". Of a repeated key the last counts; a line without "=" is skipped.</summary>
    public static Dictionary<string, string> ParseTable(string table)
    {
        var texts = new Dictionary<string, string>();
        foreach (string line in table.Split('\n'))
        {
            if (TranslatorTag().Replace(line, "").Split('=', 2) is [string key, string text])
            {
                texts[key] = text;
            }
        }

        return texts;
    }

    /// <summary>Takes the blanks out of a line's key.</summary>
    public static string CleanSpace(string line)
    {
        string[] parts = line.Split('=', 2);
        parts[0] = string.Concat(parts[0].Split(' ', '\t'));
        return string.Join('=', parts);
    }

    public override void Init()
    {
        Language = GetFinalLang(LanguageOf(App.Language));
        languageDic = ParseTable(assetMgr.LoadFromResource<string>(eAssetType.Localization, GetFileByLang(Language)) ?? "");
        BoldFont = assetMgr.LoadFromResource(eAssetType.Font, "SourceHanSansCN-Bold") as Font;
        MediumFont = assetMgr.LoadFromResource(eAssetType.Font, "SourceHanSansCN-Medium") as Font;
        Font.Regional = regionalFonts.TryGetValue(Language, out string? font) ? Font.Load(font) : null;
    }

    public string GetStr(string key)
    {
        if (!languageDic.TryGetValue(key, out string? text))
        {
            // Remembered, so that a label that is refreshed every second complains only once.
            Log.Error($"There is no text for the key \"{key}\".");
            languageDic[key] = text = key;
        }

        return text;
    }

    public Font? GetFont() => null;

    /// <summary>The language itself if it has a table, else the first of its fallbacks that has.</summary>
    public SystemLanguage GetFinalLang(SystemLanguage lang) =>
        assetMgr.IsExsit<string>(eAssetType.Localization, GetFileByLang(lang)) ? lang
        : defaultLanguages.TryGetValue(lang, out SystemLanguage fallback) ? GetFinalLang(fallback)
        : finalDefaultLange;

    public string GetFileByLang(SystemLanguage lang) => languageFileDic.GetValueOrDefault(lang, "");

    /// <summary>The language of a name such as "de-AT" or "zh_TW.UTF-8". Plain "zh" asks for the simplified table.</summary>
    public SystemLanguage LanguageOf(string culture) => culture.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh"] or ["zh", "hans" or "cn" or "sg", ..] => SystemLanguage.ChineseSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.Chinese,
        string[] parts => languageFileDic.FirstOrDefault(file => file.Value == parts[0]).Key,
    };

    [GeneratedRegex(@"\s*#tb=s[0-9]+")]
    private static partial Regex TranslatorTag();
}
