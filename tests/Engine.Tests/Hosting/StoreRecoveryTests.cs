namespace Pithead.Engine.Tests;

/// <summary>The store's rules over a disk of three places, each holding a copy by its name, or nothing.</summary>
public sealed class StoreRecoveryTests
{
    /// <summary>
    /// What a start finds (settings, backup, proven copy: Good, Damaged, Empty or -), then what happens ("fault:X" is a run on
    /// trial that breaks with the fault X; "die" a kill, "quit" a quit, each followed by a new start), against what the disk holds
    /// after (settings|backup|proven), what was set aside, the count, the notice and whether the store holds still.
    /// </summary>
    [Theory]
    [InlineData("GGG", "", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "prove", "main|backup|main", "", 0, null, false)]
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
    [InlineData("GGG", "die", "main|backup|proven", "", 2, null, false)]
    [InlineData("GGG", "die die", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("GGG", "die quit die", "main|backup|proven", "", 2, null, false)]
    [InlineData("G--", "die die die", "main|-|-", "", 4, null, false)]
    [InlineData("G-G", "die die die die die die", "proven|-|proven", "main proven proven", 1, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A", "backup|-|proven", "main", 1, "RestoredBackup", false)]
    [InlineData("GGG", "fault:A prove die die", "backup|-|backup", "main", 2, null, false)]
    [InlineData("GGG", "fault:A fault:A", "main|backup|proven", "", 0, null, true)]
    [InlineData("GGG", "fault:A fault:B fault:A", "main|backup|proven", "", 0, null, true)]
    [InlineData("GGG", "fault:A fault:B fault:C", "main|backup|proven", "", 0, null, true)]
    [InlineData("G--", "fault:A", "main|-|-", "", 0, null, true)]
    [InlineData("DG-", "fault:A", "main|backup|-", "", 0, null, true)]
    [InlineData("GGD", "fault:A reject", "main|backup|proven", "", 0, null, true)]
    [InlineData("GGG", "fault:A fault:A quit", "main|backup|proven", "", 1, null, false)]
    [InlineData("GGG", "fault:A reject", "proven|-|proven", "main backup", 1, "RestoredBackup", false)]
    public void TheRulesTakeSetAsideCountAndTell(
        string found, string events, string disk, string setAside, int count, string? notice, bool held)
    {
        var store = new Disk(found);
        foreach (string happening in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            store.Do(happening);
        }

        Assert.Equal(disk, store.Places);
        Assert.Equal(setAside, string.Join(' ', store.SetAside));
        Assert.Equal(count, store.Count);
        Assert.Equal(notice, store.Rules.Notice?.ToString());
        Assert.Equal(held, store.Rules.IsHeld);
    }

    /// <summary>Follows the steps as a store's disk would. "D" is a file that can't be read, "E" a store without values.</summary>
    private sealed class Disk
    {
        private static readonly string[] Names = ["main", "backup", "proven"];

        private readonly (string Name, CopyState State)?[] places = new (string, CopyState)?[3];
        private (string Name, CopyState State)?[] found = [];
        private int setAsideFound;
        private string began = "";

        public Disk(string states)
        {
            for (int i = 0; i < 3; i++)
            {
                places[i] = states[i] switch
                {
                    'G' => (Names[i], CopyState.Good),
                    'D' => (Names[i], CopyState.Damaged),
                    'E' => (Names[i], CopyState.Empty),
                    _ => null,
                };
            }

            Rules = Open();
        }

        public StoreRecovery Rules { get; private set; }

        public List<string> SetAside { get; } = [];

        public int Count { get; private set; }

        public string Places => string.Join('|', places.Select(place => place?.Name ?? "-"));

        public void Do(string happening)
        {
            switch (happening.Split(':'))
            {
                case ["reject"]:
                    Rules.Reject();
                    break;
                case ["fault", string fault]:
                    Rules.Reject(fault);
                    break;
                case ["prove"]:
                    Rules.Prove();
                    break;
                case ["die"]:
                    Rules = Open();
                    return;
                case ["quit"]:
                    Rules.Quit();
                    Follow();
                    Rules = Open();
                    return;
            }

            Follow();
        }

        private StoreRecovery Open()
        {
            found = [.. places];
            setAsideFound = SetAside.Count;
            began = places[0]?.Name ?? "";
            var rules = new StoreRecovery(StateOf(0), StateOf(1), StateOf(2), Count);
            Rules = rules;
            Follow();
            return rules;

            CopyState StateOf(int place) => places[place]?.State ?? CopyState.Missing;
        }

        private void Follow()
        {
            foreach (StoreStep step in Rules.TakeSteps())
            {
                int place = (int)step.Copy;
                switch (step.Kind)
                {
                    case StepKind.SetAside when places[place] is { } given:
                        SetAside.Add(given.Name);
                        places[place] = null;
                        break;
                    case StepKind.Take when step.Copy == StoreCopy.None:
                        places[0] = ("new", CopyState.Empty);
                        began = "";
                        break;
                    case StepKind.Take:
                        places[0] = places[place];
                        began = places[0]!.Value.Name;
                        places[1] = step.Copy == StoreCopy.Backup ? null : places[1];
                        break;
                    case StepKind.Count:
                        Count = step.Count;
                        break;
                    case StepKind.WriteProven:
                        places[2] = (began, CopyState.Good);
                        break;
                    case StepKind.PutBack:
                        found.CopyTo(places, 0);
                        SetAside.RemoveRange(setAsideFound, SetAside.Count - setAsideFound);
                        break;
                }
            }
        }
    }
}
