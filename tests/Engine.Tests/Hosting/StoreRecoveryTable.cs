namespace Pithead.Engine.Tests;

/// <summary>
/// The store's rules, played on a real store: each kind of store runs every row, so that no two of them can drift apart. Each copy
/// holds its name ("main", "backup", "proven"), a play adds "+" to the name the game holds, and a new game has none ("new").
/// </summary>
public abstract class StoreRecoveryTable
{
    /// <summary>
    /// What a start finds (settings, backup, proven copy: Good, Damaged, Empty or -), then what happens ("fault:X" is a run on
    /// trial that breaks with the fault X; "play" a frame that is saved; "read" the player reading what the store came to; "die" a
    /// kill, "quit" a quit, each followed by a new start),
    /// against what the store holds after (settings|backup|proven), what was set aside, the count, the notice and whether the store
    /// holds still.
    /// </summary>
    [Theory]
    [InlineData("GGG", "", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "prove", "main|backup|main", "", 0, null, false)]
    [InlineData("GGG", "prove play", "main+|main|main", "", 0, null, false)]
    [InlineData("GGG", "quit", "main|backup|proven", "", 1, null, false)]
    [InlineData("DGG", "", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("GDG", "", "main|-|proven", "backup", 1, null, false)]
    [InlineData("EG-", "", "backup|-|-", "main", 1, "RestoredBackup", false)]
    [InlineData("E--", "", "main|-|-", "", 0, null, false)]
    [InlineData("---", "", "-|-|-", "", 0, null, false)]
    [InlineData("GGG", "reject", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("GGG", "reject reject", "proven|-|proven", "main backup", 1, "RestoredBackup", false)]
    [InlineData("GGG", "reject reject reject", "new|-|-", "main backup proven proven", 0, "StartedAfresh", false)]
    [InlineData("DDD", "", "new|-|-", "main backup proven", 0, "StartedAfresh", false)]
    [InlineData("DDD", "prove", "new|-|-", "main backup proven", 0, "StartedAfresh", false)]
    [InlineData("DGD", "", "backup|-|-", "main proven", 1, "RestoredBackup", false)]
    [InlineData("DGE", "prove", "backup|-|backup", "main proven", 0, "RestoredBackup", false)]
    [InlineData("GGG", "die", "main|backup|proven", "", 2, null, false)]
    [InlineData("GGG", "die die", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("GGG", "die quit die", "main|backup|proven", "", 2, null, false)]
    [InlineData("G--", "die die die", "main|-|-", "", 4, null, false)]
    [InlineData("G-G", "die die die die die die", "proven|-|proven", "main proven proven", 1, "RestoredBackup", false)]

    // A fault moves nothing until a copy below plays clean, and then gives up only what lies above that copy.
    [InlineData("GGG", "fault:A", "main|backup|proven", "", 1, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A prove", "backup|-|backup", "main", 0, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A play prove", "backup+|backup|backup", "main", 0, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A prove die die", "backup|-|backup", "main", 2, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A fault:A", "main|backup|proven", "", 1, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A fault:A prove", "proven|-|proven", "main backup", 0, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A reject prove", "proven|-|proven", "main backup", 0, "RestoredBackup", false)]
    [InlineData("-GG", "fault:A prove", "proven|-|proven", "backup", 0, "RestoredBackup", false)]

    // With no good copy left to try, the fault is the build's: every copy is put back as the start found it.
    [InlineData("GGG", "fault:A fault:B fault:A", "main|backup|proven", "", 0, null, true)]
    [InlineData("GGG", "play fault:A play fault:B play fault:C play", "main|backup|proven", "", 0, null, true)]
    [InlineData("G--", "fault:A", "main|-|-", "", 0, null, true)]
    [InlineData("DG-", "fault:A", "main|backup|-", "", 0, null, true)]
    [InlineData("DGD", "fault:A", "main|backup|proven", "", 0, null, true)]
    [InlineData("DGE", "fault:A", "main|backup|proven", "", 0, null, true)]
    [InlineData("GGD", "fault:A reject", "main|backup|proven", "", 0, null, true)]
    [InlineData("-G-", "fault:A", "-|backup|-", "", 0, null, true)]
    [InlineData("-GG", "fault:A fault:A", "-|backup|proven", "", 0, null, true)]
    [InlineData("GGG", "die die fault:A fault:A", "main|backup|proven", "", 0, null, true)]

    // A quit or a kill at each step of a fault's walk: the next start finds the newest mine where it was.
    [InlineData("GGG", "fault:A quit", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "fault:A die", "main|backup|proven", "", 2, null, false)]
    [InlineData("GGG", "fault:A play die", "main|backup|proven", "", 2, null, false)]
    [InlineData("GGG", "play fault:A die", "main|backup|proven", "", 2, null, false)]
    [InlineData("DGG", "play fault:A quit", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A play quit", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "fault:A fault:A play die", "main|backup|proven", "", 2, null, false)]
    [InlineData("GGG", "fault:A fault:A quit", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "fault:A fault:B fault:C die", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "fault:A fault:B fault:C quit", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "fault:A prove die", "backup|-|backup", "main", 1, "RestoredBackup", false)]
    [InlineData("DGG", "fault:A die", "backup|-|proven", "main", 2, "RestoredBackup", false)]
    [InlineData("DGG", "fault:A quit", "backup|-|proven", "main", 1, "RestoredBackup", false)]

    // A start that ends before the player has read what became of the store leaves the word to the next; what never reached the
    // disk is not told of.
    [InlineData("DGG", "die", "backup|-|proven", "main", 2, "RestoredBackup", false)]
    [InlineData("DGG", "quit die", "backup|-|proven", "main", 2, "RestoredBackup", false)]
    [InlineData("DGG", "read die", "backup|-|proven", "main", 2, null, false)]
    [InlineData("GGG", "reject quit", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("DDD", "die", "new|-|-", "main backup proven", 0, "StartedAfresh", false)]
    [InlineData("DDD", "read quit", "new|-|-", "main backup proven", 0, null, false)]
    public void TheRulesTakeSetAsideCountAndTell(
        string found, string events, string stored, string setAside, int count, string? notice, bool held)
    {
        using Bench bench = Open(found);
        foreach (string happening in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bench.Do(happening);
        }

        Assert.Equal(stored, string.Join('|', bench.Places));
        Assert.Equal(setAside, string.Join(' ', bench.SetAside));
        Assert.Equal(count, bench.Count);
        Assert.Equal(notice, bench.Store.TakeProblem()?.ToString());
        Assert.Equal(held, bench.Store.IsHeld);
    }

    /// <summary>A store on the three copies as <paramref name="found"/> says, the good ones holding their names.</summary>
    protected abstract Bench Open(string found);

    protected static readonly string[] Names = ["main", "backup", "proven"];

    /// <summary>A store, and what it stores, seen from outside.</summary>
    protected abstract class Bench : IDisposable
    {
        public abstract ISettingsStore Store { get; }

        /// <summary>The name in each copy's place, "-" where nothing is.</summary>
        public abstract IEnumerable<string> Places { get; }

        /// <summary>The names of what was set aside, oldest first.</summary>
        public abstract IEnumerable<string> SetAside { get; }

        public abstract int Count { get; }

        public void Do(string happening)
        {
            switch (happening.Split(':'))
            {
                case ["reject"]:
                    Store.Reject();
                    break;
                case ["fault", string fault]:
                    Store.Reject(fault);
                    break;
                case ["prove"]:
                    Store.MarkGood();
                    Store.Flush();
                    break;
                case ["play"]:
                    Store.Set("name", (Store.Get("name") ?? "new") + "+");
                    Store.Flush();
                    break;
                case ["read"]:
                    Store.TakeProblem();
                    Store.Flush();
                    break;
                case ["die"]:
                    Die();
                    break;
                case ["quit"]:
                    Quit();
                    break;
            }
        }

        public abstract void Dispose();

        /// <summary>The start is killed, and a new one begins on what is stored.</summary>
        protected abstract void Die();

        /// <summary>The start quits, and a new one begins on what is stored.</summary>
        protected abstract void Quit();
    }
}
