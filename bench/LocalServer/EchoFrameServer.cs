/*
 * Accepts loopback connections in a background loop and serves each in its own task: read one
 * frame, write the ready answer, close. Start launches the loop and returns the port; DisposeAsync
 * cancels it and waits for it to end. The reader, writer, rules and answer bytes are shared by all
 * connections.
 */
using System.Net;
using System.Net.Sockets;
using ServerData;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>
/// The reference peer: speaks the same frames as the local server (one in, one out, then the connection
/// closes) and answers every request with the same ready-made payload, doing no work at all.
/// </summary>
internal sealed class EchoFrameServer : IAsyncDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Start reads back once the listener is
    /// running.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly CTcpReader _reader = new();
    private readonly CTcpWriter _writer;
    private readonly ITcpConnectionRules _rules = new CTcpConnectionRules();
    private readonly byte[] _answer;
    /// <summary>
    /// Already completed, so DisposeAsync can await it even if Start was never called.
    /// </summary>
    private Task _accepting = Task.CompletedTask;

    public EchoFrameServer(byte[] answer, ILogger logger)
    {
        _answer = answer;
        _writer = new CTcpWriter(logger);
    }

    public int Start()
    {
        _listener.Start();
        _accepting = Task.Run(AcceptAsync);
        return ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelling first ends a pending accept and the loop's condition; the token source is
        // disposed only after the loop has finished with it.
        await _stop.CancelAsync().ConfigureAwait(false);
        _listener.Stop();
        await _accepting.ConfigureAwait(false);
        _stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient connection;
            try
            {
                connection = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // Cancellation or a closed listener ends the loop normally, so awaiting _accepting
                // does not throw for them.
                return;
            }

            // Not awaited, so the loop can accept the next client while this one is served.
            // DisposeAsync waits for the accept loop, not for these tasks.
            _ = Task.Run(async () =>
            {
                using (connection)
                {
                    try
                    {
                        var stream = connection.GetStream();
                        // The request is read but its content is ignored.
                        await _reader.ReadAsync(stream, _rules).ConfigureAwait(false);
                        await _writer.WriteAsync(stream, _answer, new CPacketHeader(_answer.Length, _rules.DataVersion), _rules)
                            .ConfigureAwait(false);
                    }
                    catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ZelkorEngine.CZelkorException)
                    {
                    }
                }
            });
        }
    }
}
