namespace Zorvane;

/// <summary>Runs the downloads, one at a time.</summary>
public sealed class DownloadHelper : BaseBehavior
{
    private readonly OrderedDictionary<string, Download> downloads = [];

    /// <summary>The helper, or null once the application has begun to quit.</summary>
    public static DownloadHelper? inst => APP_QUIT ? null : Runtime.State<SingleInstance<DownloadHelper>>().GetOrCreate(
        static () => DontDestroyCom.NewNode(nameof(DownloadHelper)).Add<DownloadHelper>(),
        static _ => { });

    /// <summary>Queues a download; null if that address is in the queue already.</summary>
    public WebloadHandler? StartDownload(string url, string savePath)
    {
        if (downloads.ContainsKey(url))
        {
            Log.Info("下载列表已经存在路径=>" + url);
            return null;
        }

        return (downloads[url] = new Download(url, new WebloadHandler(savePath))).Handler;
    }

    /// <summary>Drops a download without calling anyone back.</summary>
    public void StopDownload(string url)
    {
        if (downloads.Remove(url, out Download? download))
        {
            download.Dispose();
        }
    }

    protected override void OnUpdate()
    {
        if (downloads.Count == 0)
        {
            return;
        }

        (string url, Download download) = downloads.GetAt(0);
        string? error = null;
        try
        {
            // A progress callback may have stopped the download, or even started it again.
            if (!download.Advance() || downloads.GetValueOrDefault(url) != download)
            {
                return;
            }
        }
        catch (Exception exception)
        {
            error = exception.Message;
        }

        StopDownload(url);
        if (error is null)
        {
            download.Handler.CompleteContent();
        }
        else
        {
            download.Handler.Fail(error);
        }
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        Array.ForEach([.. downloads.Keys], StopDownload);
    }
}
