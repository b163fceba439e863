namespace Pithead.Engine;

/// <summary>
/// A store that lives as long as the object: the same game without a disk, under the file store's rules. Its settings, their two
/// copies and its count stand in for the files, and <see cref="Reopen"/> for a new process on them.
/// </summary>
public sealed class MemoryStore : ISettingsStore
{
    private readonly Dictionary<string, string>?[] copies = new Dictionary<string, string>?[3];
    private readonly List<Dictionary<string, string>> setAside = [];
    private Dictionary<string, string>?[] found = [];
    private int setAsideFound;
    private Dictionary<string, string> began = [];
    private StoreRecovery rules = new(CopyState.Missing, CopyState.Missing, CopyState.Missing, 0);
    private StoreProblem? outcome;
    private bool changed;

    public MemoryStore()
    {
    }

    /// <summary>A store as a start finds it: the settings, and the write before them and the proven copy where there are any.</summary>
    public MemoryStore(Dictionary<string, string> settings, Dictionary<string, string>? backup = null, Dictionary<string, string>? proven = null)
    {
        (copies[0], copies[1], copies[2]) = (settings, backup, proven);
        Reopen();
    }

    /// <summary>What the game works on; a frame's changes reach the stored settings at <see cref="Commit"/>.</summary>
    public Dictionary<string, string> Values { get; private set; } = [];

    /// <summary>How many starts in a row began a trial and neither ended it nor quit.</summary>
    public int Trials { get; private set; }

    /// <summary>What rejections gave up, oldest first.</summary>
    public IReadOnlyList<Dictionary<string, string>> SetAside => setAside;

    public IEnumerable<string> Keys => Values.Keys;

    public bool IsOnTrial => rules.IsOnTrial;

    public bool IsHeld => rules.IsHeld;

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
        if (!changed || rules.IsHeld)
        {
            return;
        }

        changed = false;

        if (rules.IsGood && copies[0] is not null)
        {
            copies[1] = copies[0];
        }

        copies[0] = new(Values);
    }

    public void Flush() => Commit();

    public void MarkGood()
    {
        rules.Prove();
        Follow();
    }

    public void Reject()
    {
        if (rules.IsGood)
        {
            Reopen(deaths: 0);
        }

        rules.Reject();
        Follow();
    }

    public bool Reject(string fault)
    {
        bool walked = rules.Reject(fault);
        Follow();
        return walked;
    }

    public StoreProblem? TakeProblem()
    {
        StoreProblem? taken = outcome;
        outcome = null;
        return taken;
    }

    /// <summary>A new start on what is stored, as after the last one died: what wasn't committed is lost, and the count goes on.</summary>
    public void Reopen() => Reopen(Trials);

    /// <summary>The start quits, which ends its trial.</summary>
    public void Quit()
    {
        Commit();
        rules.Quit();
        Follow();
    }

    private static CopyState StateOf(Dictionary<string, string>? copy) =>
        copy is null ? CopyState.Missing : copy.Count > 0 ? CopyState.Good : CopyState.Empty;

    private void Reopen(int deaths)
    {
        found = [.. copies];
        setAsideFound = setAside.Count;
        Use(StoreCopy.Main);
        rules = new StoreRecovery(StateOf(copies[0]), StateOf(copies[1]), StateOf(copies[2]), deaths);
        Follow();
    }

    private void Use(StoreCopy copy)
    {
        Values = copy < StoreCopy.None && copies[(int)copy] is { } stored ? new(stored) : [];
        began = new(Values);
        changed = false;
    }

    private void Follow()
    {
        foreach (StoreStep step in rules.TakeSteps())
        {
            int place = (int)step.Copy;
            switch (step.Kind)
            {
                case StepKind.SetAside when copies[place] is { } given:
                    setAside.Add(given);
                    copies[place] = null;
                    break;
                case StepKind.Take:
                    Use(step.Copy);
                    copies[0] = new(Values);
                    if (step.Copy == StoreCopy.Backup)
                    {
                        copies[1] = null;
                    }

                    break;
                case StepKind.Count:
                    Trials = step.Count;
                    break;
                case StepKind.WriteProven when began.Count > 0:
                    copies[2] = new(began);
                    break;
                case StepKind.PutBack:
                    found.CopyTo(copies, 0);
                    setAside.RemoveRange(setAsideFound, setAside.Count - setAsideFound);
                    Use((StoreCopy)Array.FindIndex(copies, copy => copy is { Count: > 0 }) is var newest && newest >= 0 ? newest : StoreCopy.None);
                    break;
            }
        }

        if (rules.TakeNotice() is { } notice)
        {
            outcome = notice;
        }
        else if (rules.IsHeld)
        {
            outcome = null;
        }
    }
}
