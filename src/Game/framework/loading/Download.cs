/*
 * Fetches a URL by HTTP and picks up where an earlier attempt stopped. Transfer is an iterator
 * that yields each network task it has to wait for, and Advance resumes it only once that task has
 * completed, so the caller's thread doesn't wait for the network. DownloadHelper calls Advance
 * once a frame for the first download in its queue, and disposes the download when it ends or
 * fails.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Zorvane;

/// <summary>One resumable HTTP transfer into a <see cref="WebloadHandler"/>, advanced from the game's thread without blocking it.</summary>
internal sealed class Download : IDisposable
{
    private const int BufferSize = 204800;
    /// <summary>
    /// Limits the wait for a single task, not the whole transfer, so a slow download goes on as
    /// long as data keeps arriving.
    /// </summary>
    private const float StallSeconds = 100f;

    private readonly CancellationTokenSource abort = new();
    private readonly IEnumerator<Task> steps;
    private Task? pending;
    private long pendingSince;

    public Download(string url, WebloadHandler handler)
    {
        Handler = handler;
        // Sends nothing yet: an iterator's body first runs at the first MoveNext, so a queued
        // download makes no request until its turn.
        steps = Transfer(url);
    }

    public WebloadHandler Handler { get; }

    /// <summary>Takes in whatever has arrived; true when all of it has. A failed transfer throws.</summary>
    public bool Advance()
    {
        // Goes on through tasks that are already complete, so one call may take in several chunks.
        while (!abort.IsCancellationRequested && pending is not { IsCompleted: false })
        {
            if (!steps.MoveNext())
            {
                return true;
            }

            (pending, pendingSince) = (steps.Current, Environment.TickCount64);
        }

        bool hasStalled = Environment.TickCount64 - pendingSince > StallSeconds * 1000f;
        return hasStalled ? throw new TimeoutException("The server has gone quiet.") : false;
    }

    public void Dispose()
    {
        abort.Cancel();
        // Ends the suspended iterator, which also disposes the response it holds.
        steps.Dispose();
        Handler.Dispose();
    }

    /// <summary>
    /// Rethrows a failed task's own exception, not an AggregateException.
    /// </summary>
    private static T ResultOf<T>(Task<T> completed) => completed.GetAwaiter().GetResult();

    private IEnumerator<Task> Transfer(string url)
    {
        long offset = Handler.downedLength;
        Task<HttpResponseMessage> sending = Send(url, offset);
        yield return sending;
        if (offset > 0 && ResultOf(sending).StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable)
        {
            // What we have doesn't fit the server's file, and never will.
            ResultOf(sending).Dispose();
            Handler.Discard();
            yield return sending = Send(url, offset = 0);
        }

        using HttpResponseMessage response = ResultOf(sending);
        HttpContentHeaders headers = response.Content.Headers;
        // With 1000 bytes held, only a 206 reply starting at byte 1000 continues them. A 200 reply
        // carries the whole file, so the handler is opened afresh.
        bool resumes = response.StatusCode == HttpStatusCode.PartialContent && headers.ContentRange?.From == offset;
        if (!resumes && response.StatusCode != HttpStatusCode.OK)
        {
            throw new HttpRequestException(WebManager.Describe(response));
        }

        Handler.Open(resumes);
        if (headers.ContentLength is long remaining)
        {
            // On a resumed transfer this is only the rest: 4000 when 1000 of 5000 bytes are held.
            Handler.ReceiveContentLength(remaining);
        }

        Stream body = response.Content.ReadAsStream();
        byte[] buffer = new byte[BufferSize];
        Task<int> reading;
        do
        {
            yield return reading = body.ReadAsync(buffer, 0, buffer.Length, abort.Token);
        }
        while (ResultOf(reading) > 0 && Handler.ReceiveData(buffer, ResultOf(reading)));

        // Catches a body that ends early, such as at 3000 of 5000 bytes. If the server gives no
        // total length, the comparison with null is false and the check passes.
        if (resumes && Handler.downedLength < headers.ContentRange!.Length)
        {
            throw new HttpRequestException("The server sent only a part of the file.");
        }
    }

    /// <summary>
    /// The open-ended range asks for everything from the offset on. The task completes at the
    /// headers, which leaves the body to be read in chunks.
    /// </summary>
    private Task<HttpResponseMessage> Send(string url, long offset) => WebManager.Client.SendAsync(
        new HttpRequestMessage(HttpMethod.Get, url) { Headers = { Range = new RangeHeaderValue(offset, null) } },
        HttpCompletionOption.ResponseHeadersRead,
        abort.Token);
}
