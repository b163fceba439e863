/*
 * Sends HTTP requests and passes the answer's text to callbacks. Both public overloads go through
 * Start, which runs SendReq as a routine on SupportBehavior. SendReq lets Fetch block inside a
 * task, waits for it without blocking, and then calls cb or errCb. The list of running routines
 * lets Dispose stop them.
 */
using System.Net;

namespace Zorvane;

public interface IWebManager : IMgr
{
    void SendWebRequest(string url, Action<string>? cb, Action<string>? errCb);

    /// <summary>Calls back with the text of a 200 answer, or with what went wrong. Any other success calls nobody.</summary>
    void SendWebRequest(HttpRequestMessage request, Action<string>? cb, Action<string>? errCb);
}

/// <summary>Small web requests whose answers are text.</summary>
public sealed class WebManager : IWebManager
{
    private readonly List<Routine> running = [];

    /// <summary>Shared, for its connection pool. It checks certificates as the system does.</summary>
    internal static HttpClient Client { get; } = new();

    /// <summary>
    /// The message is built inside the task, so a malformed url ends in errCb and doesn't throw at
    /// the caller.
    /// </summary>
    public void SendWebRequest(string url, Action<string>? cb, Action<string>? errCb) =>
        Start(() => new HttpRequestMessage(HttpMethod.Get, url), cb, errCb);

    /// <summary>
    /// HttpClient refuses to send the same message twice, so each call needs a new one.
    /// </summary>
    public void SendWebRequest(HttpRequestMessage request, Action<string>? cb, Action<string>? errCb) => Start(() => request, cb, errCb);

    public void Init()
    {
    }

    public bool IsInited() => SupportBehavior.inst is not null;

    public bool CanSkip() => true;

    public void Dispose() => running.ForEach(routine => routine.Stop());

    internal static string Describe(HttpResponseMessage response) =>
        FormattableString.Invariant($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

    private static IEnumerator<Wait> SendReq(Func<HttpRequestMessage> request, Action<string>? cb, Action<string>? errCb)
    {
        Task<string?> fetching = Task.Run(() => Fetch(request()));
        yield return Wait.Until(() => fetching.IsCompleted);
        if (!fetching.IsCompletedSuccessfully)
        {
            // The task wraps what Fetch threw in an AggregateException, hence the inner one: a 404
            // arrives as "HTTP 404 Not Found".
            errCb?.Invoke(fetching.Exception?.InnerException?.Message ?? "The request timed out.");
        }
        else if (fetching.Result is { } text)
        {
            cb?.Invoke(text);
        }
    }

    private static string? Fetch(HttpRequestMessage request)
    {
        using HttpResponseMessage response = Client.Send(request);
        if (response.StatusCode >= HttpStatusCode.BadRequest)
        {
            throw new HttpRequestException(Describe(response));
        }

        using var reader = new StreamReader(response.Content.ReadAsStream());
        // An empty 200 answer gives "" and not null, so cb still runs.
        return response.StatusCode == HttpStatusCode.OK ? reader.ReadToEnd() : null;
    }

    private void Start(Func<HttpRequestMessage> request, Action<string>? cb, Action<string>? errCb)
    {
        // Finished routines are cleared out here, at the next request, which keeps the list from
        // growing.
        running.RemoveAll(routine => !routine.IsRunning);
        // Without a SupportBehavior nothing is sent and neither callback runs.
        if (SupportBehavior.inst is { } hub)
        {
            running.Add(hub.Run(SendReq(request, cb, errCb)));
        }
    }
}
