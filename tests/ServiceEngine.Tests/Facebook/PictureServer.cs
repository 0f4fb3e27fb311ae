/*
 * Serves canned HTTP answers to the picture tests, one connection and one request at a time. The
 * constructor starts listening and runs ServeAsync in the background; tests fill Answers before
 * they send a request and read Asked after it. Dispose ends the accept loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ServiceEngine.Tests.Facebook;

/// <summary>A loopback HTTP server on an ephemeral port answering each path with a set status and body, recording the paths asked for.</summary>
internal sealed class PictureServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, and Address can tell the real one only once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public PictureServer()
    {
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}");

    /// <summary>
    /// Keyed by the full request target with its query; a target without an entry gets 404 and an
    /// empty body.
    /// </summary>
    public Dictionary<string, (int Status, byte[] Body)> Answers { get; } = [];

    public List<string> Asked { get; } = [];

    public void Dispose()
    {
        // Cancelling or stopping breaks a pending accept with one of the exceptions that
        // ServeAsync takes as its signal to end.
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            using (client)
            {
                var stream = client.GetStream();
                var reader = new StreamReader(stream, Encoding.ASCII);
                var requestLine = await reader.ReadLineAsync() ?? string.Empty;
                // Skips the headers up to the blank line; a null at the end of the stream stops
                // the loop as well.
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
                {
                }

                // "GET /42/picture?type=normal HTTP/1.1" splits into three parts and the middle
                // one is the target. Any other shape becomes an empty path.
                var path = requestLine.Split(' ') is { Length: 3 } parts ? parts[1] : string.Empty;
                lock (Asked)
                    Asked.Add(path);
                var (status, body) = Answers.TryGetValue(path, out var answer) ? answer : (404, []);
                var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Type: image/png\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
                // A client may hang up before the whole body is sent, and swallowing that error
                // keeps the loop alive for the next one.
                try
                {
                    await stream.WriteAsync(head);
                    await stream.WriteAsync(body);
                }
                catch (IOException)
                {
                }
            }
        }
    }
}
