namespace Pithead.Desktop.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private static readonly ScreenRect Wide = new(0, 0, 1920, 1080);

    /// <summary>Stands to the right of the wide one.</summary>
    private static readonly ScreenRect Beside = new(1920, 0, 1280, 1024);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    // Lies whole on a monitor: kept as it was, maximised or not.
    [InlineData(2, 100, 50, 1000, 900, 100, 50, 1000, 900)]
    [InlineData(2, 2100, 100, 700, 800, 2100, 100, 700, 800)]
    // The monitor it was on is gone: in the middle of the one left, (1920 - 700) / 2 and (1080 - 800) / 2.
    [InlineData(1, 2100, 100, 700, 800, 610, 140, 700, 800)]
    // Larger than the monitor, which has become smaller: 88 % of 1920 and of 1080, in its corner.
    [InlineData(1, 0, 0, 2500, 1400, 0, 0, 1689, 950)]
    // Partly off the monitor: moved on by just enough, to 1920 - 1000 and 1080 - 900.
    [InlineData(1, 1500, 300, 1000, 900, 920, 180, 1000, 900)]
    // Far off every monitor, and too short to read: 712 tall, in the middle.
    [InlineData(2, -5000, -5000, 800, 600, 560, 184, 800, 712)]
    // Smaller than can be read.
    [InlineData(1, 50, 50, 100, 100, 50, 50, 400, 712)]
    public void TheWindowComesBackWhereItWasLeftAndWholeOnAMonitor(
        int monitorCount, int x, int y, int width, int height, int placedX, int placedY, int placedWidth, int placedHeight)
    {
        ScreenRect[] monitors = [Wide, Beside];
        foreach (bool maximised in new[] { false, true })
        {
            var saved = new WindowPlace(new ScreenRect(x, y, width, height), maximised);
            Assert.Equal(
                new WindowPlace(new ScreenRect(placedX, placedY, placedWidth, placedHeight), maximised),
                WindowPlace.Choose(saved, monitors[..monitorCount], current: 0));
        }
    }

    /// <summary>Upright and 88 % as tall as the monitor, in 16ths: 59 × 16 = 944 of 1080, and 77 × 16 = 1232 of 1400.</summary>
    [Fact]
    public void WithNothingSavedTheWindowIsUprightAndAsTallAsFitsTheCurrentMonitor()
    {
        var square = new ScreenRect(-1400, 0, 1400, 1400);
        Assert.Equal(new WindowPlace(new(694, 68, 531, 944), false), WindowPlace.Choose(null, [Wide, square], current: 0));
        Assert.Equal(new WindowPlace(new(-1047, 84, 693, 1232), false), WindowPlace.Choose(null, [Wide, square], current: 1));
    }

    /// <summary>
    /// At 400 × 712 the screens are drawn at 400 / 720 of their size, and the smallest lettering, 18 units, is 10 pixels tall. A
    /// monitor of 768 rows can't hold that with a title bar and a task bar, so there the smallest window is the usual one.
    /// </summary>
    [Fact]
    public void TheSmallestWindowCanBeReadAndFitsEveryMonitor()
    {
        Assert.Equal((400, 712), WindowPlace.Smallest([Wide, Beside]));
        Assert.Equal((378, 672), WindowPlace.Smallest([Wide, new ScreenRect(1920, 0, 1366, 768)]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 1000")]
    [InlineData("[10, 20, 1000, 900, false]")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 1000, \"height\": 900}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": \"wide\", \"height\": 900, \"maximised\": false}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 1000.5, \"height\": 900, \"maximised\": false}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 0, \"height\": 900, \"maximised\": false}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 1000, \"height\": -900, \"maximised\": false}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 1000, \"height\": 90000000000, \"maximised\": false}")]
    [InlineData("{\"x\": -2000000000, \"y\": 20, \"width\": 1000, \"height\": 900, \"maximised\": false}")]
    public void AMissingDamagedOrAbsurdFileIsIgnored(string? text)
    {
        string file = folder[WindowPlace.FileName];
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        Assert.Null(WindowPlace.Read(file));
    }

    [Fact]
    public void APlaceIsReadAsItWasWrittenAndAFolderInTheWayIsNoFailure()
    {
        string file = folder[WindowPlace.FileName];
        var place = new WindowPlace(new ScreenRect(-1300, 40, 1000, 900), IsMaximised: true);
        place.Write(file);
        Assert.Equal(place, WindowPlace.Read(file));
        Assert.Equal([file], Directory.GetFiles(folder.Path));

        // The folder is kept beside its old place.
        Directory.CreateDirectory(folder["blocked"]);
        place.Write(folder["blocked"]);
        Assert.Equal(place, WindowPlace.Read(folder["blocked"]));
        Assert.Equal([folder["blocked"], file], Directory.GetFiles(folder.Path).Order());
        Assert.True(Directory.Exists(folder["blocked.aside-1"]));
    }
}
