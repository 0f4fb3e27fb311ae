/*
 * Builds HTTP handlers whose TCP connections are opened by ConnectAsync. A caller puts its
 * time-out under ConnectTimeoutKey in the request's options, and ConnectAsync reads it from the
 * message that caused the connection, using 20 seconds when there is none. Running out of that
 * time surfaces as ConnectTimeoutException, while cancellation through the handler's own token
 * passes on unchanged.
 */
using System.Net.Http;
using System.Net.Sockets;

namespace Selk.Platform.Net;

/// <summary>Opens the connections of an HTTP handler, with the connect time-out each request carries.</summary>
internal static class SocketConnector
{
    public static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeoutKey = new("Selk.ConnectTimeout");

    public static SocketsHttpHandler CreateHandler() => new()
    {
        ConnectCallback = ConnectAsync,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AutomaticDecompression = System.Net.DecompressionMethods.All,
    };

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var timeout = context.InitialRequestMessage.Options.TryGetValue(ConnectTimeoutKey, out var given) ? given : TimeSpan.FromSeconds(20);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        limit.CancelAfter(timeout);
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, limit.Token).ConfigureAwait(false);
            // The stream now owns the socket and closes it when disposed; the catch blocks must
            // dispose it themselves, as no stream was handed out.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            socket.Dispose();
            throw new ConnectTimeoutException(context.DnsEndPoint.Host, timeout);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
