using System.Runtime.CompilerServices;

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
            var runtime = new Runtime(new Host { Store = store });
            // The game reads the stored game as it starts.
            _ = App.Store.Get("mine");
            return runtime;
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
            Stage.Add("Game").Add(new Playing(App.Store.Get("mine") == "new"));
            return runtime;
        });

        for (int frame = 0; frame < 3; frame++)
        {
            launcher.Tick(1f / 60f);
        }

        Assert.Equal(("The mine caved in", true), (launcher.Runtime.Failure, launcher.Runtime.StoreIsKept));
        Assert.Equal((true, "new"), (store.IsHeld, store.Get("mine")));
        Assert.Empty(store.SetAside);
        Assert.Null(store.TakeProblem());
    }

    /// <summary>
    /// The settings and the backup break with one kind of exception, each thrown for the game by the runtime's own helper, at two
    /// places of the game, and then alike: two faults, not one, so the walk goes on to the proven copy, which plays.
    /// </summary>
    [Fact]
    public void TwoCopiesThatBreakAtTwoPlacesWalkOnToTheProvenCopy()
    {
        var store = new MemoryStore(new() { ["mine"] = "newest" }, backup: new() { ["mine"] = "older" }, proven: new() { ["mine"] = "proven" });
        var runs = new List<Runtime>();
        using var launcher = new Launcher(() =>
        {
            var runtime = new Runtime(new Host { Store = store });
            runs.Add(runtime);
            Node game = Stage.Add("Game");
            game.Add(new Breaking());
            game.Add(new Echoing());
            return runtime;
        });

        for (int frame = 0; frame < 5; frame++)
        {
            launcher.Tick(1f / 60f);
        }

        Assert.Equal(("proven", null, false), (store.Get("mine"), launcher.Runtime.Failure, store.IsHeld));
        // Each fault is told by the game's own method that met it, not by the runtime's helper that threw, nor by what came after.
        Assert.Equal(3, runs.Count);
        Assert.Contains(nameof(KeyNotFoundException), runs[0].Fault);
        Assert.Contains("CountSeams", runs[0].Fault);
        Assert.Contains("CountPiles", runs[1].Fault);

        // Nothing is moved until the copy taken has played clean.
        Assert.Empty(store.SetAside);
        store.MarkGood();
        Assert.Equal(2, store.SetAside.Count);
    }

    /// <summary>
    /// A run that breaks before the game has asked for the store, on the build's own files, gives no copy up: the window says why,
    /// and the next start tries the same settings again.
    /// </summary>
    [Fact]
    public void AFaultBeforeTheStoreIsReadGivesNoCopyUp()
    {
        var store = new MemoryStore(new() { ["mine"] = "newest" }, backup: new() { ["mine"] = "older" });
        using var launcher = new Launcher(() =>
        {
            var runtime = new Runtime(new Host { Store = store });
            Stage.Add("Boot").Add(new ReadingTables());
            return runtime;
        });

        for (int frame = 0; frame < 3; frame++)
        {
            launcher.Tick(1f / 60f);
        }

        Assert.Equal(("The tables can't be read.", true), (launcher.Runtime.Failure, launcher.Runtime.StoreIsKept));
        Assert.Equal(("newest", false), (store.Get("mine"), store.IsHeld));
        Assert.Empty(store.SetAside);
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

    /// <summary>A missing key in one place on the newest copy, in another on the older; the proven copy plays.</summary>
    private sealed class Breaking : Component
    {
        private static readonly Dictionary<string, int> Seams = [];

        protected override void OnUpdate()
        {
            switch (App.Store.Get("mine"))
            {
                case "newest":
                    CountSeams();
                    break;
                case "older":
                    CountPiles();
                    break;
            }
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int CountSeams() => Seams["seam"];

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int CountPiles() => Seams["pile"];
    }

    /// <summary>What a first fault brings after it, the same on every copy that broke.</summary>
    private sealed class Echoing : Component
    {
        protected override void OnUpdate()
        {
            if (App.Store.Get("mine") != "proven")
            {
                throw new InvalidOperationException("The frame is in pieces.");
            }
        }
    }

    /// <summary>The build's own file fails before any stored value is read.</summary>
    private sealed class ReadingTables : Component
    {
        protected override void OnUpdate() => throw new IOException("The tables can't be read.");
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
