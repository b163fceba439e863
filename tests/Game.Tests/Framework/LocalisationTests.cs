/*
 * Covers the choice of a language table, the culture used for numbers and the parsing of table
 * lines. The fallback test writes small tables into a temporary asset folder and starts a bare
 * Runtime on it; the other two call static methods directly.
 */
namespace Pithead.Framework.Tests;

public sealed class LocalisationTests
{
    [Theory]
    [InlineData("de-AT", "en de", "de")]
    [InlineData("de", "en", "en")]
    [InlineData("pt_BR.UTF-8", "en pt", "pt")]
    [InlineData("tr-TR", "en de", "en")]
    [InlineData("zh", "en zh zh-HK", "zh")]
    [InlineData("zh-CN", "en zh-HK", "en")]
    [InlineData("zh-Hant-TW", "en zh zh-HK", "zh-HK")]
    [InlineData("zh-HK", "en zh", "en")]
    [InlineData("zh-MY", "en zh zh-HK", "zh-HK")]
    public void ALanguageWithoutATableFallsBack(string language, string tables, string expected)
    {
        DirectoryInfo assets = Directory.CreateTempSubdirectory();
        string folder = assets.CreateSubdirectory("Localization").FullName;
        // Each table holds its own name, so looking up "Table" tells which one was chosen. Chinese
        // falls back within its script: zh-MY takes zh-HK, but zh-CN takes en when zh-HK is the
        // only Chinese table.
        Array.ForEach(tables.Split(), table => File.WriteAllText($"{folder}/{table}.txt", $"Table={table}\n"));
        List<string> errors = [];
        using var runtime = new Runtime(new Host { AssetDir = assets.FullName, Language = language, Log = (_, line) => errors.Add(line) });
        var texts = new LocalizationManager(new AssetManager(new LoadManager()), eUIType.CanvasUI);

        texts.Init();
        // The lookups below must work from memory, since the files are gone.
        assets.Delete(recursive: true);

        Assert.Equal(expected, texts.GetStr("Table"));
        Assert.Equal("Missing", texts.GetStr("Missing"));
        // A missing key comes back as itself and logs one line; a fallback logs none.
        Assert.Contains("Missing", Assert.Single(errors));
    }

    [Theory]
    [InlineData("de-AT", "6,5")]
    [InlineData("pt_BR.UTF-8", "6,5")]
    [InlineData("fr", "6,5")]
    [InlineData("en-GB", "6.5")]
    [InlineData("zh-Hant-TW", "6.5")]
    [InlineData("C", "6.5")]
    [InlineData("", "6.5")]
    public void ASystemCultureNamedAnyWayWritesItsOwnDecimalSeparator(string name, string written) =>
        Assert.Equal(written, 6.5f.ToString(Loc.CultureOf(name)));

    /// <summary>
    /// Blank lines give no entry, an empty value is kept, and the spaces before a tag go with it.
    /// </summary>
    [Fact]
    public void LinesSplitAtTheirFirstEqualsSignAndLoseTheirTags() => Assert.Equal(
        new Dictionary<string, string> { ["Sum"] = "1+1=2", ["Tagged"] = "Dig!", ["Empty"] = "" },
        LocalizationManager.ParseTable("Sum=1+1=2\n\nTagged=Dig!  #tb=s12\nEmpty=\n"));
}
