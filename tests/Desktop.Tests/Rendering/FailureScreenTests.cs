namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public sealed class FailureScreenTests
{
    /// <summary>
    /// The screen speaks the player's language, as the game picks its table, and tells that the mine is kept only where it is;
    /// a language without a table gets English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", true, "The pit caved in. セーブした鉱山はそのまま残っています。", "Pitheadを続けられません")]
    [InlineData("zh-Hant-TW", true, "The pit caved in. 已儲存的礦場原封不動。", "Pithead無法繼續運行")]
    [InlineData("zh-CN", false, "The pit caved in", "Pithead无法继续运行")]
    [InlineData("ru", true, "The pit caved in. Ваша сохранённая шахта осталась как была.", "Pithead не может продолжить работу")]
    [InlineData("tlh", true, "The pit caved in. Your saved mine is kept as it was.", "Pithead can't go on")]
    public void TheScreenSpeaksThePlayersLanguage(string language, bool storeIsKept, string said, string heading)
    {
        FailureWords words = FailureWords.For(new Host().AssetDir, language);

        Assert.Equal((said, heading), (words.Say("The pit caved in", storeIsKept), words.Heading));
    }

    /// <summary>Why the data folder can't be used is our sentence in the player's language; only the system's own reason stays its own.</summary>
    [Theory]
    [InlineData("ja", "データフォルダ「/tmp/mine」を使えません：Not a directory")]
    [InlineData("fr", "Le dossier de données «\u00a0/tmp/mine\u00a0» est inutilisable\u00a0: Not a directory")]
    [InlineData("tlh", "The data folder \"/tmp/mine\" can't be used: Not a directory")]
    public void AnUnusableFolderIsToldInThePlayersLanguage(string language, string said) =>
        Assert.Equal(said, FailureWords.For(new Host().AssetDir, language).FolderUnusable("/tmp/mine", "Not a directory"));

    /// <summary>A French colon or closing quote stays on its word's line, as its no-break space asks.</summary>
    [WindowFact]
    public void ANoBreakSpaceKeepsItsMarkOnTheLine()
    {
        string reason = FailureWords.For(new Host().AssetDir, "fr").FolderUnusable("/tmp/a-rather-long-folder-name/Pithead", "Not a directory");
        using GameWindow window = GameWindow.OpenForPlayer();
        using var screen = new FailureScreen(reason, storeIsKept: false, new Host().AssetDir, "fr");

        List<string> lines = screen.Wrap(24f, 340f);

        Assert.All(lines, line => Assert.False(line.StartsWith(':') || line.StartsWith('»') || line.EndsWith('«'), string.Join(" | ", lines)));
    }

    /// <summary>A data folder's path is often wider than the smallest window: it is broken to fit, with no space put into it.</summary>
    [WindowFact]
    public void ALongPathIsBrokenToFitAndStaysWhole()
    {
        const string Path = "/home/someone/.local/share/a-rather-long-folder-name-that-goes-on/and-on/Pithead";
        const float Size = 24f;
        const float Width = 340f;
        using GameWindow window = GameWindow.OpenForPlayer();
        using var screen = new FailureScreen($"The data folder \"{Path}\" can't be used.", storeIsKept: false, new Host().AssetDir, "en");

        List<string> lines = screen.Wrap(Size, Width);

        Assert.All(lines, line => Assert.True(screen.Measure(line, Size) <= Width, $"\"{line}\" is too wide."));
        Assert.Contains(Path, string.Concat(lines), StringComparison.Ordinal);
        Assert.True(lines.Count >= 3, string.Join(" | ", lines));
    }
}
