namespace Pithead.Desktop.Tests;

public sealed class FileStoreTests : IDisposable
{
    private static readonly Dictionary<string, Action<string>> Unusual = new()
    {
        ["a pipe"] = path =>
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
        },
        ["a link to an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a link to itself"] = path => File.CreateSymbolicLink(path, Path.GetFileName(path)),
        ["a link to nothing"] = path => File.CreateSymbolicLink(path, "nowhere.json"),
        ["3 GB of zeros"] = path =>
        {
            // Sparse, so the disk gives no room to it.
            using FileStream file = File.Create(path);
            file.SetLength(3L << 30);
        },
        ["a store of 17 MB"] = path => File.WriteAllText(path, $"{{\"coins\": \"{new string('9', 17 << 20)}\"}}"),
    };

    private readonly string folder = Directory.CreateTempSubdirectory("pithead-store").FullName;

    private string Main => Path.Combine(folder, "settings.json");

    private string Backup => Path.Combine(folder, "settings.backup.json");

    private string Proven => Path.Combine(folder, "settings.proven.json");

    private string[] SetAside => [.. Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText)];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OnlyWholeFramesReachTheDisk()
    {
        using (FileStore store = FileStore.Open(folder))
        {
            store.Set("coins", "ü \"1\"");
            store.Commit();
            store.Set("coins", "half a frame");
        }

        using FileStore reopened = FileStore.Open(folder);
        Assert.Equal("ü \"1\"", reopened.Get("coins"));
        Assert.Null(reopened.TakeProblem());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"coins\": \"2")]
    [InlineData("[]")]
    [InlineData("{\"coins\": 2}")]
    [InlineData("{\"coins\": null}")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        Save("1", "2");
        File.WriteAllText(Main, damage);

        using FileStore store = FileStore.Open(folder);
        store.Flush();

        Assert.Equal("1", store.Get("coins"));
        Assert.Equal(StoreProblem.RestoredBackup, store.TakeProblem());
        Assert.Equal([damage], SetAside);
    }

    /// <summary>What is no file of values, beside a good one, is set aside before anything can overwrite it.</summary>
    [Theory]
    [InlineData("an empty store", "{}", true)]
    [InlineData("a folder", null, true)]
    [InlineData("a damaged backup", "{\"coins\": \"", false)]
    public void WhatCannotBeTheStoreIsSetAsideAndTheGoodFileUsed(string kind, string? damage, bool inMain)
    {
        Save("1", "2");
        string path = inMain ? Main : Path.Combine(folder, "settings.backup.json");
        File.Delete(path);
        if (damage is null)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(path, damage);
        }

        using FileStore store = FileStore.Open(folder);
        store.MarkGood();
        store.Set("coins", "3");
        store.Flush();
        store.Set("coins", "4");
        store.Flush();

        Assert.Equal(inMain ? StoreProblem.RestoredBackup : null, store.TakeProblem());
        Assert.True(Directory.Exists(Path.Combine(folder, "settings.damaged-1.json")) == (damage is null), kind);
        Assert.Equal(damage is null ? [] : [damage], SetAside);
        Assert.Contains("\"3\"", File.ReadAllText(Path.Combine(folder, "settings.backup.json")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Only a regular file of a sane size is read: a pipe would hold the start for good, and an endless device or a huge file fill
    /// the memory. Each is set aside as it stands, a link as a link, and the other file used.
    /// </summary>
    [Theory]
    [InlineData("a pipe", true)]
    [InlineData("a pipe", false)]
    [InlineData("a link to an endless device", true)]
    [InlineData("a link to an endless device", false)]
    [InlineData("a link to itself", true)]
    [InlineData("a link to nothing", true)]
    [InlineData("3 GB of zeros", true)]
    [InlineData("3 GB of zeros", false)]
    [InlineData("a store of 17 MB", true)]
    public async Task WhatIsNoRegularFileOfASaneSizeIsSetAsideUnread(string kind, bool inMain)
    {
        Save("1", "2");
        string path = inMain ? Main : Backup;
        File.Delete(path);
        Unusual[kind](path);
        string? link = new FileInfo(path).LinkTarget;

        var opening = Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            FileStore opened = FileStore.Open(folder);
            return (Store: opened, Allocated: GC.GetAllocatedBytesForCurrentThread() - before);
        });
        Task done = await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20)));
        Assert.True(done == opening, $"The start waits on {kind}.");
        (FileStore opened, long allocated) = await opening;
        using FileStore store = opened;

        Assert.InRange(allocated, 0, 1 << 20);
        Assert.Equal(inMain ? "1" : "2", store.Get("coins"));
        Assert.Equal(inMain ? StoreProblem.RestoredBackup : null, store.TakeProblem());
        string kept = Path.Combine(folder, "settings.damaged-1.json");
        Assert.True(Path.Exists(kept) || link is not null, kind);
        Assert.Equal(link, new FileInfo(kept).LinkTarget);
    }

    /// <summary>
    /// Each rejection goes one copy further, and the next start goes on from there: the settings file, the write before it, what the
    /// last proven start began on, then a new game that says where the newest mine is kept.
    /// </summary>
    [Fact]
    public void RejectionsGoDownTheCopiesToANewGame()
    {
        WriteCoins(Proven, "proven");
        WriteCoins(Backup, "backup");
        WriteCoins(Main, "main");
        File.SetLastWriteTimeUtc(Proven, File.GetLastWriteTimeUtc(Main).AddDays(-2));
        File.SetLastWriteTimeUtc(Backup, File.GetLastWriteTimeUtc(Main).AddDays(-1));
        using (FileStore store = FileStore.Open(folder))
        {
            store.Reject();
            Assert.Equal("backup", store.Get("coins"));
            Assert.Equal(StoreProblem.RestoredBackup, store.TakeProblem());
        }

        using FileStore next = FileStore.Open(folder);
        next.Reject();
        Assert.Equal("proven", next.Get("coins"));
        Assert.Equal(StoreProblem.RestoredBackup, next.TakeProblem());
        Assert.Equal("proven", StoreFiles.Read(Proven)?["coins"]);
        next.Reject();
        Assert.Null(next.Get("coins"));
        Assert.Equal(StoreProblem.StartedAfresh, next.TakeProblem());
        Assert.Equal("main", StoreFiles.Read(next.KeptAs!)?["coins"]);
    }

    /// <summary>Starts that die give the proven copy up for nothing: it is what every later give-up comes back to.</summary>
    [Fact]
    public void DeathsNeverGoPastTheProvenCopy()
    {
        WriteCoins(Proven, "proven");
        WriteCoins(Main, "main");
        for (int i = 0; i < 6; i++)
        {
            Die();
        }

        using FileStore store = FileStore.Open(folder);
        Assert.Equal("proven", store.Get("coins"));
    }

    /// <summary>A fault in play that spoils every write leaves the two newest files spoilt: what this start began on is still there.</summary>
    [Fact]
    public void WritesThatSpoilBothNewestFilesFallBackToWhatTheStartBeganOn()
    {
        Save("1");
        using (FileStore store = FileStore.Open(folder))
        {
            store.MarkGood();
            foreach (string spoilt in new[] { "-1", "-2", "-3" })
            {
                store.Set("coins", spoilt);
                store.Flush();
            }
        }

        using FileStore next = FileStore.Open(folder);
        next.Reject();
        next.Reject();
        Assert.Equal("1", next.Get("coins"));
        Assert.Equal(StoreProblem.RestoredBackup, next.TakeProblem());
    }

    /// <summary>
    /// A start that ends in its trial without a word, as a native crash or the system's kill ends it, is counted on the disk. Two in
    /// a row fail the trial, unless nothing but a new game is left to go back to.
    /// </summary>
    [Theory]
    [InlineData(1, true, "2")]
    [InlineData(2, true, "1")]
    [InlineData(2, false, "2")]
    public void StartsThatDieInTheirTrialAreCounted(int deaths, bool hasBackup, string coins)
    {
        Save("1", "2");
        if (!hasBackup)
        {
            File.Delete(Backup);
        }

        for (int i = 0; i < deaths; i++)
        {
            Die();
        }

        using FileStore store = FileStore.Open(folder);
        Assert.Equal(coins, store.Get("coins"));
        Assert.Equal(coins == "1" ? StoreProblem.RestoredBackup : null, store.TakeProblem());
    }

    [Fact]
    public void AQuitOrAProvenTrialEndsTheCount()
    {
        Save("1", "2");
        Die();
        FileStore.Open(folder).Dispose();
        Die();
        Die(store =>
        {
            store.MarkGood();
            store.Flush();
        });
        Die();

        using FileStore last = FileStore.Open(folder);
        Assert.Equal("2", last.Get("coins"));
        Assert.Empty(SetAside);
    }

    /// <summary>
    /// The trial ends when the game has played, even when the proven copy can't be written then: a kill later in that start, and
    /// one in the next start's trial, are no two deaths in a row. The proven copy is tried again until it is written.
    /// </summary>
    [Fact]
    public void AProvenCopyThatCannotBeWrittenStillEndsTheTrial()
    {
        Save("1", "2");
        Die(store =>
        {
            DirectoryInfo obstacle = Directory.CreateDirectory(Proven);
            store.MarkGood();
            store.Flush();
            Assert.True(Directory.Exists(Proven));

            obstacle.Delete();
            store.Flush();
            Assert.Equal("2", StoreFiles.Read(Proven)?["coins"]);
        });
        Die();

        using FileStore store = FileStore.Open(folder);
        Assert.Equal("2", store.Get("coins"));
        Assert.Empty(SetAside);
    }

    /// <summary>
    /// A fault that comes back on the proven copy is the build's: each file is back in its place with what it held at the
    /// start, though the trial wrote over the settings meanwhile, and nothing more is written.
    /// </summary>
    [Fact]
    public void TheSameFaultOnTheNextCopiesPutsEveryFileBack()
    {
        Save("1", "2");
        WriteCoins(Proven, "proven");
        string[] before = [.. new[] { Main, Backup, Proven }.Select(File.ReadAllText)];
        using FileStore store = FileStore.Open(folder);
        foreach ((string coins, string fault) in new[] { ("played", "a fault"), ("played on the backup", "another") })
        {
            store.Set("coins", coins);
            store.Flush();
            Assert.True(store.Reject(fault));
        }

        store.Set("coins", "played on the proven copy");
        store.Flush();
        Assert.False(store.Reject("a fault"));
        store.Set("coins", "played by a faulty build");
        store.Flush();

        Assert.True(store.IsHeld);
        Assert.False(store.IsOnTrial);
        Assert.Null(store.TakeProblem());
        Assert.Empty(SetAside);
        Assert.Equal(before, new[] { Main, Backup, Proven }.Select(File.ReadAllText));
    }

    /// <summary>A frame committed but not yet written when its copy is given up belongs to that copy, never to the one taken.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWritePendingAtARejectionIsDropped(bool forAFault)
    {
        Save("1", "2");
        using FileStore store = FileStore.Open(folder, log: null, Timeout.InfiniteTimeSpan);
        store.Set("coins", "played on 2");
        store.Commit();
        if (forAFault)
        {
            Assert.True(store.Reject("a fault"));
        }
        else
        {
            store.Reject();
        }

        store.MarkGood();
        store.Flush();

        Assert.Equal("1", StoreFiles.Read(Main)?["coins"]);
        Assert.Equal("1", store.Get("coins"));
    }

    [Fact]
    public void ContentsThatTheGameHasNotApprovedNeverReplaceTheBackup()
    {
        Save("good", "bad");
        using FileStore store = FileStore.Open(folder);
        store.Set("music", "off");
        store.Flush();

        store.Reject();
        Assert.Equal("good", store.Get("coins"));

        store.Reject();
        Assert.Null(store.Get("coins"));
        // The player hears what it came to, not that the backup was restored on the way.
        Assert.Equal([StoreProblem.StartedAfresh, null], new[] { store.TakeProblem(), store.TakeProblem() });
        // The file, and the backup that took its place.
        Assert.Equal(2, SetAside.Length);
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTriedAgain()
    {
        using FileStore store = FileStore.Open(folder);
        // A folder that comes in the file's place while the game plays is one the game can't write over.
        DirectoryInfo obstacle = Directory.CreateDirectory(Main);
        store.Set("coins", "1");
        store.Flush();
        store.Flush();
        Assert.Equal(StoreProblem.CannotWrite, store.TakeProblem());
        Assert.Null(store.TakeProblem());

        obstacle.Delete();
        store.Flush();
        Assert.Contains("coins", File.ReadAllText(Main));
    }

    [Fact]
    public void AFolderInUseOrAFileInItsPlaceIsRefused()
    {
        using FileStore first = FileStore.Open(folder);

        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => FileStore.Open(folder)).Message);
        Assert.Contains("can't be used", Assert.Throws<DataFolderException>(() => FileStore.Open(Path.Combine(folder, "lock"))).Message);
    }

    private static void WriteCoins(string path, string coins) => File.WriteAllText(path, $"{{\"coins\": \"{coins}\"}}");

    /// <summary>Plays a start on the store and leaves the folder as a kill at that moment would, with nothing written after.</summary>
    private void Die(Action<FileStore>? play = null)
    {
        string left = Directory.CreateTempSubdirectory("pithead-killed").FullName;
        using (FileStore store = FileStore.Open(folder))
        {
            play?.Invoke(store);
            foreach (string file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != "lock"))
            {
                File.Copy(file, Path.Combine(left, Path.GetFileName(file)));
            }
        }

        Directory.Delete(folder, recursive: true);
        Directory.Move(left, folder);
    }

    private void Save(params string[] coins)
    {
        using FileStore store = FileStore.Open(folder);
        store.MarkGood();
        foreach (string value in coins)
        {
            store.Set("coins", value);
            store.Flush();
        }
    }
}
