/*
 * Listens on a free loopback port and plays back its answers on a background thread, one
 * connection after another in the order given. Tests build answers with Answer, pass Url to the
 * loader and read Ranges afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pithead.Framework.Tests;

/// <summary>An HTTP server that gives scripted answers, byte for byte, one a connection.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(params string[] answers)
    {
        listener.Start();
        // Port 0 lets the system choose, so the address is known only after Start.
        Url = $"http://{listener.LocalEndpoint}/file";
        new Thread(() => Serve(answers)) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>The "Range" header of each request so far.</summary>
    public List<string> Ranges { get; } = [];

    /// <summary>
    /// A claimedLength above the body's length imitates a download that breaks off. Bodies must be
    /// ASCII for the default length to be right.
    /// </summary>
    public static string Answer(int status, string body, string? range = null, int? claimedLength = null) => string.Create(
        CultureInfo.InvariantCulture,
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {claimedLength ?? body.Length}\r\n" +
        $"{(range is null ? "" : $"Content-Range: bytes {range}\r\n")}\r\n{body}");

    public void Dispose() => listener.Dispose();

    private void Serve(string[] answers)
    {
        try
        {
            foreach (string answer in answers)
            {
                using TcpClient client = listener.AcceptTcpClient();
                var request = new StreamReader(client.GetStream());
                while (request.ReadLine() is { Length: > 0 } header)
                {
                    // "Range: bytes=3-" splits into "" and "bytes=3-"; other headers have no
                    // second piece. This happens before the answer is sent, so a client that has
                    // its answer finds its range listed.
                    Ranges.AddRange(header.Split("Range: ").Skip(1));
                }

                client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, and has hung up.
        }
    }
}
