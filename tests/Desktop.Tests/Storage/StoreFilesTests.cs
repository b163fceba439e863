using System.Diagnostics;

namespace Pithead.Desktop.Tests;

/// <summary>The files of the data folder as another program, or a hand, may leave them.</summary>
public sealed class StoreFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<Process> holders = [];

    private string Main => folder["settings.json"];

    public void Dispose()
    {
        foreach (Process holder in holders)
        {
            holder.Kill();
            holder.WaitForExit();
            holder.Dispose();
        }

        folder.Dispose();
    }

    /// <summary>
    /// A sync tool or a scanner holds the settings file for a moment as the game starts: the start waits for it, and the settings
    /// are played, not set aside as damaged.
    /// </summary>
    [Fact]
    public void ASettingsFileThatAnotherProgramHoldsForAMomentIsWaitedFor()
    {
        WriteCoins(Main, "1");
        WriteCoins(folder["settings.backup.json"], "2");
        Hold(Main, seconds: 2);

        using FileStore store = FileStore.Open(folder.Path);

        Assert.Equal(("1", null), (store.Get("coins"), store.TakeProblem()));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "settings.damaged-*"));
    }

    /// <summary>One that is held for longer than the start waits can't be used yet: the start says so and moves nothing.</summary>
    [Fact]
    public void ASettingsFileThatStaysHeldStopsTheStartAndMovesNothing()
    {
        WriteCoins(Main, "1");
        WriteCoins(folder["settings.backup.json"], "2");
        Hold(Main, seconds: 60);
        string[] before = Entries();

        DataFolderException refused = Assert.Throws<DataFolderException>(() => FileStore.Open(folder.Path));

        Assert.False(refused.IsInUse);
        Assert.Equal(before, Entries());
    }

    /// <summary>An error of the disk on a read, as one bad sector or a network share gives, is tried again; one that stays comes through.</summary>
    [Fact]
    public void AReadThatFailsIsTriedAgainAndAFailureThatStaysIsNoAnswer()
    {
        int reads = 0;
        Assert.Equal("read", StoreFiles.Retried(() => ++reads < 3 ? throw new IOException("Input/output error") : "read", TimeSpan.FromSeconds(5)));
        Assert.Equal(3, reads);

        Assert.Throws<IOException>(() => StoreFiles.Retried<string>(() => throw new IOException("Input/output error"), TimeSpan.FromSeconds(0.3)));
        Assert.Null(StoreFiles.Read(folder["missing.json"]));
    }

    /// <summary>
    /// A folder, a link, a link to nothing or a pipe where the game keeps a file of its own beside the store: the game takes the
    /// lock as a file of its own, saves, counts its trials, and a second game is still turned away. Nothing is written through a
    /// link, and a folder is kept beside its old place.
    /// </summary>
    [Theory]
    [InlineData("settings.tmp", "a folder")]
    [InlineData("settings.tmp", "a link to the backup")]
    [InlineData("settings.tmp", "a link to nothing")]
    [InlineData("settings.tmp", "a pipe")]
    [InlineData("lock", "a folder")]
    [InlineData("lock", "a link to the settings")]
    [InlineData("lock", "a link to nothing")]
    [InlineData("lock", "a pipe")]
    [InlineData("settings.trials", "a folder")]
    [InlineData("settings.trials", "a link to nothing")]
    [InlineData("settings.trials.tmp", "a folder")]
    [InlineData("settings.trials.tmp", "a link to the backup")]
    [InlineData("settings.trials.tmp", "a pipe")]
    [InlineData("settings.notice", "a folder")]
    [InlineData("settings.notice", "a link to the backup")]
    [InlineData("settings.notice", "a pipe")]
    public void AnOddEntryBesideTheStoreStopsNoSaving(string name, string standIn)
    {
        WriteCoins(Main, "1");
        WriteCoins(folder["settings.backup.json"], "2");
        byte[] backup = File.ReadAllBytes(folder["settings.backup.json"]);
        string entry = folder[name];
        switch (standIn)
        {
            case "a folder":
                Directory.CreateDirectory(entry);
                File.WriteAllText(Path.Combine(entry, "kept.txt"), "someone's");
                break;
            case "a pipe":
                Desk.Run("mkfifo", $"\"{entry}\"");
                break;
            default:
                File.CreateSymbolicLink(entry, standIn switch
                {
                    "a link to the backup" => folder["settings.backup.json"],
                    "a link to the settings" => Main,
                    _ => folder["nowhere"],
                });
                break;
        }

        using (FileStore store = FileStore.Open(folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => FileStore.Open(folder.Path)).Message);
            Assert.Equal("1", store.Get("coins"));
            store.Set("coins", "3");
            store.Flush();
            Assert.Null(store.TakeProblem());
            Assert.Equal("3", StoreFiles.Read(Main)!["coins"]);
            Assert.True(File.Exists(folder["settings.trials"]) && new FileInfo(folder["settings.trials"]).LinkTarget is null, "No count of the trial.");
            Assert.True(new FileInfo(folder["lock"]) is { Exists: true, LinkTarget: null }, "The lock is no file of its own.");
        }

        Assert.Equal(backup, File.ReadAllBytes(folder["settings.backup.json"]));
        Assert.False(Path.Exists(folder["nowhere"]), "A link to nothing was followed.");
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "settings.damaged-*"));
        if (standIn == "a folder")
        {
            Assert.Equal("someone's", File.ReadAllText(Path.Combine(Assert.Single(Directory.GetDirectories(folder.Path)), "kept.txt")));
        }
    }

    private static void WriteCoins(string path, string coins) => File.WriteAllText(path, $"{{\"coins\": \"{coins}\"}}");

    /// <summary>The files of the store as they stand, without opening one: the held file can't be read. The lock is the game's own.</summary>
    private string[] Entries() => [.. Directory.GetFiles(folder.Path).Where(path => Path.GetFileName(path) != "lock").Order()
        .Select(path => $"{Path.GetFileName(path)} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}")];

    /// <summary>Another process takes the lock that the system's file sharing honours, and keeps it so many seconds.</summary>
    private void Hold(string path, int seconds)
    {
        Process holder = Process.Start("flock", ["--exclusive", path, "sleep", seconds.ToString(CultureInfo.InvariantCulture)])!;
        holders.Add(holder);
        Desk.Until(() => Desk.Run("sh", $"-c \"flock --nonblock --shared '{path}' true || echo held\"") == "held", "the lock to be taken");
    }
}
