namespace Pithead.Desktop.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pithead-store").FullName;

    private string Main => Path.Combine(folder, "settings.json");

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
        Assert.Equal([StoreProblem.RestoredBackup, StoreProblem.StartedAfresh], new[] { store.TakeProblem(), store.TakeProblem() });
        // The file, the backup written in its place and the backup itself.
        Assert.Equal(3, SetAside.Length);
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTriedAgain()
    {
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(folder, "settings.tmp"));
        using FileStore store = FileStore.Open(folder);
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
