namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public sealed class FailureScreenTests
{
    /// <summary>A data folder's path is often wider than the smallest window: it is broken to fit, with no space put into it.</summary>
    [WindowFact]
    public void ALongPathIsBrokenToFitAndStaysWhole()
    {
        const string Path = "/home/someone/.local/share/a-rather-long-folder-name-that-goes-on/and-on/Pithead";
        const float Size = 24f;
        const float Width = 340f;
        using GameWindow window = GameWindow.OpenForPlayer();
        using var screen = new FailureScreen($"The data folder \"{Path}\" can't be used.", new Host().AssetDir);

        List<string> lines = screen.Wrap(Size, Width);

        Assert.All(lines, line => Assert.True(screen.Measure(line, Size) <= Width, $"\"{line}\" is too wide."));
        Assert.Contains(Path, string.Concat(lines), StringComparison.Ordinal);
        Assert.True(lines.Count >= 3, string.Join(" | ", lines));
    }
}
