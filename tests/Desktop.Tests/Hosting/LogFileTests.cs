namespace Pithead.Desktop.Tests;

public class LogFileTests
{
    [Fact]
    public void StaysWithinItsBoundAcrossRunsAndKeepsTheNewestLines()
    {
        const int Bound = 1000;
        using var folder = new TempFolder();
        for (int run = 0; run < 40; run++)
        {
            using var log = new LogFile(folder.Path, TimeProvider.System, Bound);
            log.Write(LogLevel.Error, new string('x', run == 20 ? 5 * Bound : 50));
            log.Write(LogLevel.Info, $"run {run}");
            Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, Bound));
        }

        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.EndsWith("Info run 39", File.ReadLines(folder[LogFile.Name]).Last(), StringComparison.Ordinal);
    }

    [Fact]
    public void CarriesOnWhenTheDiskComesBack()
    {
        using var folder = new TempFolder();
        using var log = new LogFile(folder["later"], TimeProvider.System);
        log.Write(LogLevel.Info, "lost");
        Directory.CreateDirectory(folder["later"]);
        log.Write(LogLevel.Info, "kept");
        log.Dispose();

        Assert.Contains("kept", Assert.Single(File.ReadAllLines(Path.Combine(folder["later"], LogFile.Name))), StringComparison.Ordinal);
    }
}
