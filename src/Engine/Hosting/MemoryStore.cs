namespace Pithead.Engine;

/// <summary>A store that lives as long as the object: the same game without a disk.</summary>
public sealed class MemoryStore : ISettingsStore
{
    private StoreProblem? outcome;
    private Dictionary<string, string>? lastGood;
    private bool isGood;

    public Dictionary<string, string> Values { get; private set; } = [];

    public IEnumerable<string> Keys => Values.Keys;

    /// <summary>Without a disk a run is only on trial when there is a good copy to go back to.</summary>
    public bool IsOnTrial => lastGood is not null && !isGood;

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value) => Values[key] = value;

    public void Remove(string key) => Values.Remove(key);

    public void Clear() => Values.Clear();

    public void Commit()
    {
    }

    public void Flush()
    {
    }

    public void MarkGood()
    {
        lastGood = Values.Count > 0 ? new(Values) : null;
        isGood = true;
    }

    /// <summary>A new run begins on what is stored: it has to prove the contents again.</summary>
    public void BeginRun() => isGood = false;

    public void Reject()
    {
        outcome = lastGood is null ? StoreProblem.StartedAfresh : StoreProblem.RestoredBackup;
        Values = lastGood ?? [];
        lastGood = null;
        isGood = false;
    }

    public StoreProblem? TakeProblem()
    {
        StoreProblem? taken = outcome;
        outcome = null;
        return taken;
    }
}
