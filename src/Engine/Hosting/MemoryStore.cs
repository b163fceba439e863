namespace Pithead.Engine;

/// <summary>
/// A store that lives as long as the object: the same game without a disk, under the file store's rules and through the same walk.
/// Its settings, their two copies and its count stand in for the files, and <see cref="Reopen"/> for a new process on them.
/// </summary>
public sealed class MemoryStore : ISettingsStore
{
    private readonly Places places = new();
    private StoreWalk walk;
    private StoreProblem? outcome;
    private bool changed;

    public MemoryStore()
        : this(null)
    {
    }

    /// <summary>A store as a start finds it: the settings, and the write before them and the proven copy where there are any.</summary>
    public MemoryStore(Dictionary<string, string>? settings, Dictionary<string, string>? backup = null, Dictionary<string, string>? proven = null)
    {
        (places.Copies[0], places.Copies[1], places.Copies[2]) = (settings, backup, proven);
        walk = Open(0);
    }

    // The key that marks a copy as one that can't be read, which no stored game has.
    private const string UnreadableMark = "\0unreadable";

    /// <summary>Stands in for a file that is there but can't be read as a store; given as a copy, it is that copy.</summary>
    public static Dictionary<string, string> Unreadable(string what) => new() { [UnreadableMark] = what };

    /// <summary>What <see cref="Unreadable"/> made the copy for; null if it is no such copy.</summary>
    public static string? WhyUnreadable(Dictionary<string, string> copy) => copy.GetValueOrDefault(UnreadableMark);

    /// <summary>What the game works on; a frame's changes reach the stored settings at <see cref="Commit"/>.</summary>
    public Dictionary<string, string> Values => walk.Values;

    /// <summary>How many starts in a row began a trial and neither ended it nor quit.</summary>
    public int Trials => places.Trials;

    /// <summary>What rejections gave up, oldest first.</summary>
    public IReadOnlyList<Dictionary<string, string>> SetAside => places.Kept;

    /// <summary>The settings, the write before and the proven copy as they are stored now; null where there is none.</summary>
    public IReadOnlyList<Dictionary<string, string>?> Copies => places.Copies;

    public IEnumerable<string> Keys => Values.Keys;

    public bool IsOnTrial => walk.Rules.IsOnTrial;

    public bool IsHeld => walk.Rules.IsHeld;

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        changed |= Get(key) != value;
        Values[key] = value;
    }

    public void Remove(string key) => changed |= Values.Remove(key);

    public void Clear()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>Stores the frame's changes; those made to <see cref="Values"/> itself too, as long as something was set.</summary>
    public void Commit()
    {
        if (!changed || !walk.WritesLand)
        {
            return;
        }

        changed = false;

        if (walk.Rules.IsGood && places.Copies[0] is not null)
        {
            places.Copies[1] = places.Copies[0];
        }

        places.Copies[0] = new(Values);
    }

    public void Flush() => Commit();

    public void MarkGood()
    {
        walk.Rules.Prove();
        Follow();
    }

    public void Reject()
    {
        if (walk.Rules.IsGood)
        {
            walk.Reopen();
            Follow();
        }

        walk.Rules.Reject();
        Follow();
    }

    public bool Reject(string fault)
    {
        bool walked = walk.Rules.RejectForFault();
        Follow();
        return walked;
    }

    public StoreProblem? TakeProblem()
    {
        StoreProblem? taken = outcome;
        outcome = null;
        if (taken is not null)
        {
            walk.Told();
            Follow();
        }

        return taken;
    }

    /// <summary>A new start on what is stored, as after the last one died: what wasn't committed is lost, and the count goes on.</summary>
    public void Reopen()
    {
        // A new process hears only what the disk kept of what the last one was to tell.
        outcome = null;
        walk = Open(places.Trials);
    }

    /// <summary>The start quits, which ends its trial.</summary>
    public void Quit()
    {
        Commit();
        walk.Rules.Quit();
        Follow();
    }

    private StoreWalk Open(int deaths)
    {
        walk = new StoreWalk(places, deaths);
        Follow();
        return walk;
    }

    private void Follow()
    {
        if (walk.Follow())
        {
            changed = walk.TakenUnwritten;
        }

        if (walk.Rules.TakeNotice() is { } notice)
        {
            outcome = notice;
        }
        else if (walk.Rules.IsHeld)
        {
            outcome = null;
        }
        else if (walk.TakeUntold() is { } untold)
        {
            outcome = untold;
        }
    }

    /// <summary>The copies in memory, and what was set aside from them.</summary>
    private sealed class Places : IStoreDisk
    {
        public Dictionary<string, string>?[] Copies { get; } = new Dictionary<string, string>?[3];

        public List<Dictionary<string, string>> Kept { get; } = [];

        public int Trials { get; private set; }

        public Dictionary<string, string>? Read(StoreCopy copy, out bool present)
        {
            Dictionary<string, string>? stored = Copies[(int)copy];
            present = stored is not null;
            return stored is null || WhyUnreadable(stored) is not null ? null : stored;
        }

        public string? SetAside(StoreCopy copy)
        {
            if (Copies[(int)copy] is not { } given)
            {
                return null;
            }

            Kept.Add(given);
            Copies[(int)copy] = null;
            return (Kept.Count - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        public void Restore(string name, StoreCopy copy)
        {
            int place = int.Parse(name, System.Globalization.CultureInfo.InvariantCulture);
            Copies[(int)copy] = Kept[place];
            Kept.RemoveAt(place);
        }

        public void Take(StoreCopy copy)
        {
            Copies[0] = new(Copies[(int)copy]!);
            if (copy == StoreCopy.Backup)
            {
                Copies[1] = null;
            }
        }

        public void Delete(StoreCopy copy) => Copies[(int)copy] = null;

        public void Write(StoreCopy copy, Dictionary<string, string> values) => Copies[(int)copy] = new(values);

        public void WriteCount(int count) => Trials = count;

        public StoreProblem? Notice { get; private set; }

        public StoreProblem? ReadNotice() => Notice;

        public void WriteNotice(StoreProblem? notice) => Notice = notice;

        public bool IsTrouble(Exception exception) => false;
    }
}
