namespace Zorvane;

/// <summary>Streams a download into a ".temp" file beside its target, which it replaces only once it is whole.</summary>
public sealed class WebloadHandler(string path) : IDisposable
{
    private FileStream? temp;
    private long contentLength;
    private Action<long>? totalLengthCb;
    private Action<float>? progressCb;
    private Action<string>? completeCb;
    private Action<string>? errorCb;

    public string savePath { get; } = path.Replace('\\', '/');

    public string fileName => PathUtils.GetFileName(savePath);

    /// <summary>The bytes on disk so far, those of an earlier attempt included.</summary>
    public long downedLength => temp?.Length ?? (File.Exists(TempPath) ? new FileInfo(TempPath).Length : 0);

    private string TempPath => savePath + ".temp";

    public void RegisteReceiveTotalLengthBack(Action<long>? callback) => totalLengthCb = callback ?? totalLengthCb;

    public void RegisteProgressBack(Action<float>? callback) => progressCb = callback ?? progressCb;

    public void RegisteCompleteBack(Action<string>? callback) => completeCb = callback ?? completeCb;

    public void RegisteErrorBack(Action<string>? callback) => errorCb = callback ?? errorCb;

    /// <summary>Opens the file for what the server sends: the rest of it, or all of it anew.</summary>
    public void Open(bool resume) => temp = new FileStream(TempPath, resume ? FileMode.Append : FileMode.Create, FileAccess.Write);

    /// <summary>Throws away an earlier attempt.</summary>
    public void Discard() => File.Delete(TempPath);

    public void ReceiveContentLength(long remaining)
    {
        contentLength = remaining + downedLength;
        totalLengthCb?.Invoke(contentLength);
    }

    public bool ReceiveData(byte[]? data, int length)
    {
        if (data is null || length == 0 || temp is null)
        {
            Log.Info("没有获取到数据缓存！");
            return false;
        }

        temp.Write(data, 0, length);
        if (contentLength > 0)
        {
            progressCb?.Invoke((float)downedLength / contentLength);
        }

        return true;
    }

    public void CompleteContent()
    {
        Dispose();
        if (!File.Exists(TempPath))
        {
            Fail("生成文件失败=>下载的文件不存在！");
            return;
        }

        try
        {
            File.Move(TempPath, savePath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception.Message);
            return;
        }

        completeCb?.Invoke(savePath);
    }

    /// <summary>Gives up. What has arrived stays, for a later attempt to continue.</summary>
    public void Fail(string error)
    {
        Dispose();
        Log.Warning(error);
        errorCb?.Invoke(error);
    }

    public void Dispose()
    {
        temp?.Dispose();
        temp = null;
    }
}
