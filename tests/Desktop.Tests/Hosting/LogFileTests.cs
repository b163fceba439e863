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

    /// <summary>A log in the place of a pipe would hold the start until something read it; one that is a link would write into the
    /// file it points to, the save's backup say. Each gives way to a log of its own, which the line reaches.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link")]
    [InlineData("a folder")]
    public async Task ALogThatIsNoFileOfItsOwnHoldsNothingUpAndWritesIntoNothingElse(string standIn)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.backup.json"], "{}");
        if (standIn == "a pipe")
        {
            Assert.NotNull(Desk.Run("mkfifo", $"\"{folder[LogFile.Name]}\""));
        }
        else if (standIn == "a folder")
        {
            Directory.CreateDirectory(folder[LogFile.Name]);
        }
        else
        {
            File.CreateSymbolicLink(folder[LogFile.Name], folder["settings.backup.json"]);
        }

        Task writing = Task.Run(() =>
        {
            using var log = new LogFile(folder.Path, TimeProvider.System);
            log.Write(LogLevel.Info, "started");
        });

        Assert.True(await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(10))) == writing, "The log waits for a reader.");
        await writing;
        Assert.Equal("{}", File.ReadAllText(folder["settings.backup.json"]));
        // A pipe shows no length, and reading it would wait for a writer.
        Assert.True(new FileInfo(folder[LogFile.Name]) is { Exists: true, LinkTarget: null, Length: > 0 }, "The line went nowhere.");
        Assert.EndsWith("Info started", Assert.Single(File.ReadAllLines(folder[LogFile.Name])), StringComparison.Ordinal);
    }
}
