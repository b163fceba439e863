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

    /// <summary>
    /// A run that breaks gives the settings up for the backup, which the game then finds damaged. No copy is left, and a fault alone
    /// must not end in a new game: the settings come back, and the run fails with the first fault.
    /// </summary>
    [Fact]
    public void AFaultThatWouldLeaveANewGameKeepsTheMine()
    {
        var store = new MemoryStore(new() { ["mine"] = "new" }, backup: new() { ["mine"] = "old" });
        using var launcher = new Launcher(() =>
        {
            var runtime = new Runtime(new Host { Store = store });
            Stage.Add("Game").Add(new Playing(store.Get("mine") == "new"));
            return runtime;
        });

        for (int frame = 0; frame < 3; frame++)
        {
            launcher.Tick(1f / 60f);
        }

        Assert.Equal("The mine caved in. Your saved mine is kept as it was.", launcher.Runtime.Failure);
        Assert.Equal((true, "new"), (store.IsHeld, store.Get("mine")));
        Assert.Empty(store.SetAside);
        Assert.Null(store.TakeProblem());
    }

    /// <summary>Breaks on the newer copy; finds the older damaged, as the game's check of the records would.</summary>
    private sealed class Playing(bool breaks) : Component
    {
        protected override void OnUpdate()
        {
            if (breaks)
            {
                throw new InvalidOperationException("The mine caved in");
            }

            App.Store.Reject();
        }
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
