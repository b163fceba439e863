namespace Pithead.Engine;

/// <summary>A store that lives as long as the object: the same game without a disk.</summary>
public sealed class MemoryStore : ISettingsStore
{
    private readonly Queue<StoreProblem> problems = new();
    private Dictionary<string, string>? lastGood;

    public Dictionary<string, string> Values { get; private set; } = [];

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

    public void MarkGood() => lastGood = Values.Count > 0 ? new(Values) : null;

    public void Reject()
    {
        problems.Enqueue(lastGood is null ? StoreProblem.StartedAfresh : StoreProblem.RestoredBackup);
        Values = lastGood ?? [];
        lastGood = null;
    }

    public StoreProblem? TakeProblem() => problems.TryDequeue(out StoreProblem problem) ? problem : null;
}
