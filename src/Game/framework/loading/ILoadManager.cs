namespace Zorvane;

/// <summary>The front of loading from files and from the web. Requests for the same thing share one load.</summary>
public interface ILoadManager : IMgr
{
    void LoadFromLocal(string path, eAssetType type, Action<float>? progressCb, Action<LocalRequest>? cb, Action<string>? errorCb);

    /// <summary>Calls back once, when every file has loaded.</summary>
    void LoadFromLocal(
        IReadOnlyList<string> paths, IReadOnlyList<eAssetType> types, Action<float>? progressCb, Action? cb, Action<string>? errorCb);

    void StopLoadFromLocal(params IEnumerable<string> paths);

    /// <summary>Downloads to a file, and calls back with its path.</summary>
    void LoadFromWeb(string url, string savePath, Action<float>? progressCb, Action<string>? callback, Action<string>? errCb);

    /// <summary>Calls back once, when every file has arrived.</summary>
    void LoadFromWeb(
        IReadOnlyList<string> urls, IReadOnlyList<string> savePaths, Action<float>? progressCb, Action? callback, Action<string>? errCb);

    void StopLoadFromWeb(params IEnumerable<string> urls);
}
