using System.Text.RegularExpressions;
using Pithead.Playtest;

namespace Pithead.Content.Tests;

/// <summary>The tables in assets/Localization, against each other, the fonts and the code.</summary>
public sealed partial class TextLint
{
    private static readonly string Folder = Path.Combine(new Host().AssetDir, "Localization");

    public static TheoryData<string> Languages { get; } = ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "zh", "zh-HK"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ATableHasEachEnglishKeyOnceWithTheSamePlaceholdersAndTags(string language)
    {
        Dictionary<string, string> english = Table("en"), texts = Table(language);
        IEnumerable<string> keys = File.ReadLines(PathOf(language)).Where(line => line != "").Select(line => line.Split('=')[0]);

        AssertNone("missing", english.Keys.Except(texts.Keys));
        AssertNone("not in English", keys.Except(english.Keys));
        AssertNone("repeated", keys.CountBy(key => key).Where(count => count.Value > 1).Select(count => count.Key));
        AssertNone("empty", keys.Where(key => texts[key].Trim() == ""));
        AssertNone("marked up differently", keys.Where(key => !Marks(texts[key]).SequenceEqual(Marks(english[key]))));
        AssertNone("left in English", keys.Where(key => language != "en" && texts[key] == english[key] && texts[key].Trim().Count(' ') > 1));
    }

    /// <summary>An ordinary space there would let the line break before the mark, and leave it alone at the start of a line.</summary>
    [Fact]
    public void FrenchPunctuationStandsOffWithNoBreakSpaces() => AssertNone(
        "French texts with some other space than U+00A0 at « » : ; ! ?",
        Table("fr").Where(text => FrenchSpacing().IsMatch(text.Value)).Select(text => text.Key));

    /// <summary>The game is played with a mouse: a text that sends the player to something says click, in each language's word.
    /// Pressing a key (Esc) is no tap.</summary>
    [Theory]
    [InlineData("en", @"\btap(s|ped|ping)?\b|\btouch")]
    [InlineData("de", "tipp")]
    [InlineData("es", @"\btoc(a|ar|arla|arlas|ado|ados)\b")]
    [InlineData("fr", @"\btouch(e|er|és|ées)\b")]
    [InlineData("it", @"\btocc(a|are|ato|ati)\b")]
    [InlineData("pt", @"\b(toque|toca|tocar|tocada|tocadas)\b")]
    [InlineData("ru", @"нажм(?!\w*\s+(Esc|клавиш))|нажат|коснит")]
    [InlineData("ja", "タップ|タッチ")]
    [InlineData("ko", "(?<!길게 |키를 )(눌러|누르|누른)|터치|탭하")]
    [InlineData("zh", "点按|轻触|轻点")]
    [InlineData("zh-HK", "點按|輕觸|輕按")]
    public void ATextSaysClickWhereAPlayerOnATouchScreenWouldTap(string language, string tapWords) => AssertNone(
        "texts that tell a mouse player to tap",
        Table(language).Where(text => Regex.IsMatch(text.Value, tapWords, RegexOptions.IgnoreCase)).Select(text => $"{text.Key}={text.Value}"));

    /// <summary>A character borrowed from another region's font would be drawn, but in that region's form.</summary>
    [Theory]
    [InlineData("en de es fr it pt", "Baloo2-Bold")]
    [InlineData("ru", "Nunito-ExtraBold")]
    [InlineData("ja", "NotoSansJP-Bold")]
    [InlineData("ko", "NotoSansKR-Bold")]
    [InlineData("zh", "SourceHanSansCN-Bold")]
    [InlineData("zh", "SourceHanSansCN-Medium")]
    [InlineData("zh-HK", "NotoSansHK-Bold")]
    public void ALanguagesOwnFontHasAllItsCharacters(string languages, string font)
    {
        FontFace[] faces = [Face("Baloo2-Bold"), Face(font)];
        IEnumerable<char> used = languages.Split().SelectMany(language => string.Concat(Table(language).Values)).Distinct();

        AssertNone("without a glyph (run tools/fonts/subset.py)", used.Where(c => faces.All(face => face.GlyphOf(c) == 0)));

        static FontFace Face(string name) => new(File.ReadAllBytes(Directory.GetFiles(Path.Combine(Folder, "..", "Font"), name + ".*")[0]));
    }

    [Theory]
    [InlineData("de-AT", "de", null)]
    [InlineData("pt-BR", "pt", null)]
    [InlineData("ja_JP.UTF-8", "ja", "NotoSansJP-Bold")]
    [InlineData("zh-Hans", "zh", null)]
    [InlineData("zh-TW", "zh-HK", "NotoSansHK-Bold")]
    public void TheSystemsLanguagePicksTheTableAndTheFormsOfItsCharacters(string system, string table, string? regionalFont)
    {
        using var game = GameDriver.Start(new DriverOptions { Language = system, WaitForScene = false });
        game.Until(() => Mgr.HasServices && Mgr.localizationMgr.Language != SystemLanguage.Unknown);

        Assert.Equal(Table(table)["ExitPanel_Info"], Loc.Get("ExitPanel_Info"));
        Assert.Equal(regionalFont, Font.Regional?.Name);
    }

    /// <summary>Keys that are put together at run time are the business of the tour in <see cref="ScreenLint"/>.</summary>
    [Fact]
    public void EveryKeyThatTheCodeSpellsOutExists()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pithead.slnx")))
        {
            folder = folder.Parent!;
        }

        string[] keys =
        [
            .. Directory.EnumerateFiles(Path.Combine(folder.FullName, "src"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => KeyInCode().Matches(File.ReadAllText(file)))
                .Select(match => match.Groups["key"].Value),
        ];

        Assert.Contains("Tutorial_Box1", keys);
        AssertNone("missing", keys.Except(Table("en").Keys));
    }

    internal static Dictionary<string, string> Table(string language) => LocalizationManager.ParseTable(File.ReadAllText(PathOf(language)));

    /// <summary>Lists every offender in full, where <c>Assert.Empty</c> would show the start of the first few.</summary>
    internal static void AssertNone<T>(string fault, IEnumerable<T> offenders)
    {
        string list = string.Join('\n', offenders.Distinct());
        Assert.True(list == "", $"These are {fault}:\n{list}");
    }

    private static string PathOf(string language) => Path.Combine(Folder, language + ".txt");

    private static IEnumerable<string> Marks(string text) => Markup().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex("[ \u202F][:;!?»]|«[ \u202F]")]
    private static partial Regex FrenchSpacing();

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>A whole literal that is handed to a look-up or a tutorial's speaker, or that is shaped like "Screen_Text".</summary>
    [GeneratedRegex("""(Loc\.Get|Loc\.Format|\.Say|\.Cheer)\("(?<key>\w+)"[,)]|"(?<key>(\w+Panel|Info|Task|Tutorial)_[A-Z]\w+)"(?! \+)""")]
    private static partial Regex KeyInCode();
}
