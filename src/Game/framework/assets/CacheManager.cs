/*
 * Spreads preloading over frames: PreLoadAssetBundle queues entries and hooks LoadNext to the
 * update event, and each call of LoadNext moves one entry from the queue to the loaded dictionary,
 * where GetResource finds it. The hook is removed with the last entry.
 */
namespace Zorvane;

public interface ICacheManager : IMgr
{
    void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> names);

    bool IsLoadingAsset();

    float GetLoadingProgress();

    object? GetResource(string name);

    void UnLoadResource(string name);
}

/// <summary>Loads resources ahead of their use, one a frame.</summary>
public sealed class CacheManager(IAssetManager assetMgr) : AssetService(assetMgr), ICacheManager
{
    private readonly Queue<CachedAssetBundle> queue = new();
    /// <summary>
    /// Keyed by name without the kind, so a later entry of the same name replaces the earlier one.
    /// </summary>
    private readonly Dictionary<string, CachedAssetBundle> loaded = [];
    private int doneInThisRun;

    public void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> names)
    {
        bool wasLoading = IsLoadingAsset();
        foreach ((eAssetType type, List<string> ofType) in names)
        {
            ofType.ForEach(name => queue.Enqueue(new CachedAssetBundle(name, type)));
        }

        // Only the step from an empty to a filled queue hooks LoadNext and restarts the count;
        // names added during a run join that run.
        if (!wasLoading && IsLoadingAsset())
        {
            doneInThisRun = 0;
            SupportBehavior.inst?.m_onUpdate.Add(LoadNext);
        }
    }

    public bool IsLoadingAsset() => queue.Count > 0;

    /// <summary>
    /// One entry done and three queued give 1 / 4 = 0.25; an empty queue gives 1.
    /// </summary>
    public float GetLoadingProgress() => IsLoadingAsset() ? doneInThisRun / (float)(doneInThisRun + queue.Count) : 1f;

    public object? GetResource(string name) => loaded.GetValueOrDefault(name)?.GetResource();

    public void UnLoadResource(string name) => loaded.Remove(name);

    public override void Dispose() => loaded.Clear();

    private void LoadNext()
    {
        CachedAssetBundle entry = queue.Dequeue();
        doneInThisRun++;
        // Unhooked as soon as the queue is empty, since another Dequeue would throw.
        if (!IsLoadingAsset())
        {
            SupportBehavior.inst?.m_onUpdate.Remove(LoadNext);
        }

        Log.Info($"StartLoad {entry.name}");
        entry.data = assetMgr.LoadFromResource(entry.type, entry.name);
        loaded[entry.name] = entry;
        Log.Info($"StartFinished {entry.name}");
        Log.Info(FormattableString.Invariant($"Progress {GetLoadingProgress():0.00}"));
    }
}
