/*
 * Runs a throwaway HTTP server that tests can point a client at. The constructor binds the
 * listener and starts an accept loop on the thread pool; the loop hands each connection to its own
 * task, which reads the request line, raises the path's count and writes the route's answer, a
 * 404, garbage or nothing. Routes and counters are concurrent dictionaries because the test thread
 * and the connection tasks use them at the same time. One cancellation source ends the accept loop
 * and pending connection work on disposal.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Selk.Platform.Testing;

/// <summary>
/// A small HTTP/1.1 server on an ephemeral loopback port, for tests and showcases: each GET path answers from
/// its route (404 otherwise), one request per connection, and every request is counted by path.
/// </summary>
public sealed class LoopbackHttpServer : IAsyncDisposable
{
    private const int MaxHeaderBytes = 16 * 1024;

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers running side by side do not collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, LoopbackRoute> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _hits = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _accepting;

    /// <summary>Starts listening.</summary>
    public LoopbackHttpServer()
    {
        // The port is known only once the listener has started, and the loop comes last because it
        // accepts on that listener.
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _accepting = Task.Run(AcceptLoopAsync);
    }

    /// <summary>The port listened on.</summary>
    public int Port { get; }

    /// <summary>The address of <paramref name="path"/> on this server.</summary>
    public string Url(string path) => $"http://127.0.0.1:{Port}/{path.TrimStart('/')}";

    /// <summary>Sets what <paramref name="path"/> answers.</summary>
    public void Route(string path, LoopbackRoute route) => _routes[Normalize(path)] = route;

    /// <summary>Answers <paramref name="path"/> with 200 and <paramref name="body"/>.</summary>
    public void Serve(string path, byte[] body) => Route(path, new LoopbackRoute(200, body));

    /// <summary>Requests seen for <paramref name="path"/>.</summary>
    public int Hits(string path) => _hits.GetValueOrDefault(Normalize(path));

    /// <inheritdoc />
    public async ValueTask DisposeAsync()
    {
        // Cancelling releases the pending accept and the routes that hang. Only the accept loop is
        // awaited below, not the connection tasks.
        _stopping.Cancel();
        _listener.Stop();
        try
        {
            await _accepting.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// Gives "a", "/a" and "//a" the one key "/a".
    /// </summary>
    private static string Normalize(string path) => "/" + path.TrimStart('/');

    /// <summary>
    /// Reads up to the blank line that ends the headers but returns the first line only; null when
    /// the peer closes early or the buffer fills without that blank line.
    /// </summary>
    private static async Task<string?> ReadRequestLineAsync(NetworkStream stream, CancellationToken token)
    {
        var buffer = new byte[MaxHeaderBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(length), token).ConfigureAwait(false);
            if (read == 0)
            {
                return null;
            }

            length += read;
            // Decodes from the start again, since the blank line may be split across two reads.
            var text = Encoding.ASCII.GetString(buffer, 0, length);
            if (text.Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                return text[..text.IndexOf("\r\n", StringComparison.Ordinal)];
            }
        }

        return null;
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stopping.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a route that hangs cannot keep later connections from being
            // accepted.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var line = await ReadRequestLineAsync(stream, _stopping.Token).ConfigureAwait(false);
                var parts = line?.Split(' ');
                // "GET /a?x=1 HTTP/1.1" has three parts and is counted under "/a"; a line with any
                // other number of parts is dropped uncounted.
                if (parts is not { Length: 3 })
                {
                    return;
                }

                var path = parts[1].Split('?')[0];
                var count = _hits.AddOrUpdate(path, 1, (_, n) => n + 1);
                if (!_routes.TryGetValue(path, out var route))
                {
                    route = new LoopbackRoute(404, "not found"u8.ToArray(), "text/plain");
                }

                // The count already includes this request, so a BreakFirst of 2 spoils requests 1
                // and 2 and answers the third.
                if (count <= route.BreakFirst)
                {
                    await stream.WriteAsync("NOT HTTP\r\n\r\n"u8.ToArray(), _stopping.Token).ConfigureAwait(false);
                    return;
                }

                if (route.Hang)
                {
                    // Ends only by cancellation, whose exception skips the answer below.
                    await Task.Delay(Timeout.Infinite, _stopping.Token).ConfigureAwait(false);
                }

                var reason = route.Status switch { 200 => "OK", 204 => "No Content", 404 => "Not Found", 500 => "Internal Server Error", _ => "Status" };
                var body = route.Status == 204 ? [] : route.Body;
                var header = $"HTTP/1.1 {route.Status} {reason}\r\nContent-Type: {route.ContentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(header), _stopping.Token).ConfigureAwait(false);
                await stream.WriteAsync(body, _stopping.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The peer went away or the server stops.
            }
        }
    }
}
