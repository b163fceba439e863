namespace Zorvane;

/// <summary>Everyone who waits for one load.</summary>
public abstract class LoadRequest<TResult>
{
    public List<Action<float>?> progressCb { get; } = [];

    public List<Action<TResult>?> callback { get; } = [];

    public List<Action<string>?> errCb { get; } = [];

    public void Add(Action<float>? onProgress, Action<TResult>? onComplete, Action<string>? onError)
    {
        progressCb.Add(onProgress);
        callback.Add(onComplete);
        errCb.Add(onError);
    }

    public void OnProgress(float progress) => CallAll(progressCb, progress);

    public void OnComplete(TResult result) => CallAll(callback, result);

    public void OnError(string error) => CallAll(errCb, error);

    private static void CallAll<T>(List<Action<T>?> callbacks, T value)
    {
        for (int i = 0; i < callbacks.Count; i++)
        {
            callbacks[i]?.Invoke(value);
        }
    }
}

/// <summary>A download; its result is the path of the saved file.</summary>
public sealed class NetReq(string url, string localPath) : LoadRequest<string>
{
    public string url { get; } = url;

    public string localPath { get; } = localPath;

    public void OnTotal(long length)
    {
    }
}

/// <summary>A local load with an untyped result.</summary>
public sealed class LocalReq(string path) : LoadRequest<object>
{
    public string path { get; } = path;
}

/// <summary>A file in the queue of <see cref="LocalLoadHelper"/>; its result is the request itself, with its content.</summary>
public sealed class LocalRequest(string path, eAssetType type) : LoadRequest<LocalRequest>
{
    public string path { get; } = path;

    public eAssetType type { get; } = type;

    /// <summary>By kind: an <see cref="AudioClip"/>, a <see cref="Sprite"/>, a string or an <see cref="AssetBundle"/>.</summary>
    public object? Content { get; internal set; }
}
