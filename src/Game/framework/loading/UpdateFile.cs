namespace Zorvane;

/// <summary>Replaces a local file by its newest version from the web. The old file stays until the new one is whole.</summary>
public sealed class UpdateFile(ILoadManager loadMgr, string localPath, string webPath)
{
    public void UpdateLocalFile(Action? callback, Action<float>? progressCb, Action<string>? errCb)
    {
        if (!IOHelper.IsFileExists(localPath))
        {
            Log.Info("not found!!!!");
        }

        loadMgr.LoadFromWeb(webPath, localPath, progressCb, OnSaved, errCb);

        void OnSaved(string savedPath)
        {
            Log.Info($"文件已更新：{webPath}--更新到{savedPath}");
            callback?.Invoke();
        }
    }
}
