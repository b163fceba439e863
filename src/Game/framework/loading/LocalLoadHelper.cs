/*
 * Works through a queue of files in the order they were asked for. OnUpdate takes the oldest
 * request and reads it in a task; OnStep watches that task, then removes the request and hands its
 * result or error to everyone waiting. The request stays in the queue during the read, so late
 * callers can still join it.
 */
namespace Zorvane;

/// <summary>Reads files one at a time, off the game's thread.</summary>
public sealed class LocalLoadHelper : ComponentSingleton<LocalLoadHelper>
{
    private readonly OrderedDictionary<string, LocalRequest> listLocalRequest = [];
    private (LocalRequest Request, Task<object> Reading)? current;

    public bool isLoading => current is not null;

    public string loadingPath => current?.Request.path ?? "";

    public void StartLoad(string path, eAssetType type, Action<LocalRequest>? cb, Action<float>? progressCb, Action<string>? errorCb)
    {
        if (!listLocalRequest.TryGetValue(path, out LocalRequest? request))
        {
            listLocalRequest[path] = request = new LocalRequest(path, type);
        }

        // A delegate already waiting for this path isn't added again, and the progressCb and
        // errorCb that come with it are left out too.
        if (cb is null || !request.callback.Contains(cb))
        {
            request.Add(progressCb, cb, errorCb);
        }
    }

    /// <summary>Drops a load without calling anyone back.</summary>
    public void StopLocalLoad(string path)
    {
        // The task itself runs on; with current cleared, its result is ignored.
        current = path == loadingPath ? null : current;
        listLocalRequest.Remove(path);
    }

    protected override void OnUpdate()
    {
        if (!isLoading && listLocalRequest.Count > 0)
        {
            LocalRequest request = listLocalRequest.GetAt(0).Value;
            current = (request, Task.Run(() => Read(request.path, request.type)));
        }
    }

    protected override void OnStep()
    {
        if (current is not var (request, reading))
        {
            return;
        }

        if (!reading.IsCompleted)
        {
            // A read has no partial progress, so callers hear 0 until it ends.
            request.OnProgress(0f);
            return;
        }

        // Comes before the callbacks, so that one of them can load the same path afresh.
        StopLocalLoad(request.path);
        if (reading.Exception is { } failure)
        {
            request.OnError(failure.GetBaseException().Message);
        }
        else
        {
            request.Content = reading.Result;
            request.OnComplete(request);
        }
    }

    private static object Read(string path, eAssetType type) => type switch
    {
        eAssetType.Audio => AudioClip.FromFile(path),
        eAssetType.Texture => Sprite.FromFile(path),
        eAssetType.Text => File.ReadAllText(path),
        _ => IOHelper.LoadABFrom(path),
    };
}
