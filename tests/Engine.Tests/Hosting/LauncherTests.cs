namespace Pithead.Engine.Tests;

public sealed class LauncherTests
{
    /// <summary>
    /// An error that breaks the frame itself, here the store's own commit, is caught while the stored game is on trial: the run
    /// gives the store up and starts again on the older copy.
    /// </summary>
    [Fact]
    public void AFrameThatBreaksOnTrialStartsAgainOnTheOlderCopy()
    {
        var store = new CommitBreaks();
        int starts = 0;
        using var launcher = new Launcher(() =>
        {
            starts++;
            return new Runtime(new Host { Store = store });
        });

        Assert.False(launcher.Tick(1f / 60f));
        Assert.Equal((2, "old"), (starts, store.Get("mine")));
        Assert.True(launcher.Tick(1f / 60f));
        Assert.Null(launcher.Runtime.Failure);
    }

    /// <summary>A stored game on trial, with the write before it to go back to, whose first commit throws.</summary>
    private sealed class CommitBreaks : ISettingsStore
    {
        private readonly MemoryStore store = new(new() { ["mine"] = "new" }, backup: new() { ["mine"] = "old" });
        private bool broken;

        public IEnumerable<string> Keys => store.Keys;

        public bool IsOnTrial => store.IsOnTrial;

        public bool IsHeld => store.IsHeld;

        public string? Get(string key) => store.Get(key);

        public void Set(string key, string value) => store.Set(key, value);

        public void Remove(string key) => store.Remove(key);

        public void Clear() => store.Clear();

        public void Commit()
        {
            if (!broken)
            {
                broken = true;
                throw new IOException("The store broke.");
            }

            store.Commit();
        }

        public void Flush() => store.Flush();

        public void MarkGood() => store.MarkGood();

        public void Reject() => store.Reject();

        public bool Reject(string fault) => store.Reject(fault);

        public StoreProblem? TakeProblem() => store.TakeProblem();
    }
}
