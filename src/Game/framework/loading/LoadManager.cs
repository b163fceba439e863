/*
 * Starts and stops local loads and web downloads, and lets several callers share one download.
 * Local paths go to LocalLoadHelper, which has its own queue. Downloads go to DownloadHelper,
 * while netReqs keeps a NetReq per url that later callers join until it completes, fails or is
 * stopped. The list overloads call the single ones for each item and fold the results into a
 * Batch.
 */
namespace Zorvane;

/// <inheritdoc cref="ILoadManager"/>
public sealed class LoadManager : ILoadManager
{
    private readonly Dictionary<string, NetReq> netReqs = [];

    public void LoadFromLocal(string path, eAssetType type, Action<float>? progressCb, Action<LocalRequest>? cb, Action<string>? errorCb)
    {
        Log.Info(path);
        LocalLoadHelper.inst.StartLoad(path, type, cb, progressCb, errorCb);
    }

    public void LoadFromLocal(
        IReadOnlyList<string> paths, IReadOnlyList<eAssetType> types, Action<float>? progressCb, Action? cb, Action<string>? errorCb)
    {
        // For an empty list the constructor calls cb at once, and the loop has nothing to do.
        var batch = new Batch(paths.Count, progressCb, cb);
        foreach ((int index, string path) in paths.Index())
        {
            // A failed item goes to errorCb and not to FinishOne, so cb isn't called for a batch
            // with a failure. Each lambda captures its own index, so a path listed twice counts as
            // two items.
            LoadFromLocal(path, types[index], batch.Report, _ => batch.FinishOne(index), errorCb);
        }
    }

    public void StopLoadFromLocal(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            LocalLoadHelper.inst.StopLocalLoad(path);
        }
    }

    /// <summary>
    /// A url that is already downloading isn't started again: the caller joins the request made
    /// with the first savePath. If no download can be started, none of the callbacks is kept or
    /// called.
    /// </summary>
    public void LoadFromWeb(string url, string savePath, Action<float>? progressCb, Action<string>? callback, Action<string>? errCb)
    {
        PathUtils.CheckPath(savePath);
        (netReqs.GetValueOrDefault(url) ?? StartDownload(url, savePath))?.Add(progressCb, callback, errCb);
    }

    public void LoadFromWeb(
        IReadOnlyList<string> urls, IReadOnlyList<string> savePaths, Action<float>? progressCb, Action? callback, Action<string>? errCb)
    {
        if (urls.Count != savePaths.Count)
        {
            throw new ArgumentException("LoadFromWeb url.Length!=savePath.Length!");
        }

        var batch = new Batch(urls.Count, progressCb, callback);
        foreach ((int index, string url) in urls.Index())
        {
            LoadFromWeb(url, savePaths[index], batch.Report, _ => batch.FinishOne(index), errCb);
        }
    }

    public void StopLoadFromWeb(params IEnumerable<string> urls)
    {
        foreach (string url in urls)
        {
            // Once the entry is gone, a new request for this url starts a download of its own.
            netReqs.Remove(url);
            DownloadHelper.inst?.StopDownload(url);
        }
    }

    public void Init()
    {
    }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    /// <summary>
    /// Copies the keys first, because StopLoadFromWeb removes entries from the dictionary they come
    /// from.
    /// </summary>
    public void Dispose() => StopLoadFromWeb([.. netReqs.Keys]);

    private NetReq? StartDownload(string url, string savePath)
    {
        if (DownloadHelper.inst?.StartDownload(url, savePath) is not { } handler)
        {
            return null;
        }

        // The request is forgotten before its callbacks run, so that they can ask for the same address again.
        NetReq request = netReqs[url] = new NetReq(url, savePath);
        // The request is registered once and passes each event on to whoever has been added by
        // then, so later callers need no registration.
        handler.RegisteProgressBack(request.OnProgress);
        handler.RegisteReceiveTotalLengthBack(request.OnTotal);
        handler.RegisteCompleteBack(path =>
        {
            netReqs.Remove(url);
            request.OnComplete(path);
        });
        handler.RegisteErrorBack(error =>
        {
            netReqs.Remove(url);
            request.OnError(error);
        });
        return request;
    }

    /// <summary>Several loads, which run one after the other, reported as one.</summary>
    private sealed class Batch
    {
        /// <summary>
        /// Indices, not a counter, so an item that ends twice counts once.
        /// </summary>
        private readonly HashSet<int> finished = [];
        private readonly int count;
        private readonly Action<float>? progressCb;
        private readonly Action? callback;

        public Batch(int count, Action<float>? progressCb, Action? callback)
        {
            (this.count, this.progressCb, this.callback) = (count, progressCb, callback);
            CallBackIfDone();
        }

        /// <summary>
        /// Finished items count as 1 and the running one adds its share: with 2 of 4 finished and a
        /// progress of 0.5, this reports 2.5 / 4 = 0.625.
        /// </summary>
        public void Report(float progress) => progressCb?.Invoke((finished.Count + progress) / count);

        public void FinishOne(int index)
        {
            finished.Add(index);
            CallBackIfDone();
        }

        private void CallBackIfDone()
        {
            if (finished.Count == count)
            {
                callback?.Invoke();
            }
        }
    }
}
