/*
 * Runs the local game server's life from start to stop. Start opens the player store, builds the
 * exchange pipeline, binds the TCP listener and, if a port is set, the HTTP content server, then
 * launches the accept loop. Each accepted connection is served by its own task: it reads one
 * frame, waits for a slot, lets the pipeline answer, writes the answer and closes. StopAsync
 * cancels the shared token and waits for those tasks before it disposes the store they use. An
 * instance runs once, since the listener field stays set after a stop.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Net;
using Selk.LocalServer.Exchange;
using Selk.LocalServer.Handlers;
using Selk.LocalServer.Levels;
using Selk.LocalServer.Logging;
using Selk.LocalServer.Store;
using ServerData.Configs.Episodes;
using ServerData.Hits;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine;

namespace Selk.LocalServer;

/// <summary>
/// The game server the client plays against locally: one frame in, one frame out per connection,
/// many connections at once, players kept in SQLite under the data folder.
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private readonly LocalServerOptions _options;
    private readonly ILogger _logger;
    private readonly ServerConnectionRules _rules;
    private readonly RequestFrameReader _frames;
    private readonly CTcpWriter _writer;
    /// <summary>
    /// Open connections, each with a task that completes when its serving has ended. StopAsync
    /// disposes the keys and awaits the values.
    /// </summary>
    private readonly ConcurrentDictionary<TcpClient, Task> _connections = new();
    /// <summary>
    /// One token ends accepting, frame reading and waiting for a slot.
    /// </summary>
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Limits how many frames the pipeline answers at the same time, not how many connections are
    /// open.
    /// </summary>
    private readonly SemaphoreSlim _slots;
    /// <summary>
    /// Also the mark of a started server: Start sets it only after everything has opened, so a
    /// failed bind leaves it null and Start can be tried again.
    /// </summary>
    private TcpListener? _listener;
    private Task? _acceptLoop;
    private ExchangePipeline? _pipeline;
    private PlayerStore? _store;
    private Http.ContentHttpServer? _http;

    /// <summary>Prepares a server; nothing listens until <see cref="Start"/>.</summary>
    public LocalGameServer(LocalServerOptions options)
    {
        if (options.MaxConcurrentExchanges < 1 || options.TimeoutInSecs < 1 || options.MaxFrameLength < 1)
        {
            throw new ArgumentException(
                "the concurrent exchanges, the time-out and the frame length must each be at least 1", nameof(options));
        }

        _options = options;
        _logger = options.Logger ?? new CLogger(new ServerLogSink(Console.Error));
        _rules = new ServerConnectionRules(options.TimeoutInSecs, options.MaxFrameLength);
        // The wait for the first byte is never longer than the whole time-out, even when that is
        // set below the usual limit.
        _frames = new RequestFrameReader(_rules, TimeSpan.FromSeconds(Math.Min(ServerLimits.FirstByteTimeoutInSecs, options.TimeoutInSecs)));
        _writer = new CTcpWriter(_logger);
        // All slots are free at first, and the maximum makes a Release without a matching wait
        // throw.
        _slots = new SemaphoreSlim(options.MaxConcurrentExchanges, options.MaxConcurrentExchanges);
    }

    /// <summary>The port the server listens on; known once started.</summary>
    public int Port { get; private set; }

    /// <summary>The content server's port; 0 while it does not run.</summary>
    public int HttpPort => _http?.Port ?? 0;

    /// <summary>The content folder the HTTP listener serves; null before the start or without a listener.</summary>
    public string? ContentDirectory { get; private set; }

    /// <summary>The folder of the player store.</summary>
    public string DataDirectory => _options.DataDirectory;

    /// <summary>Opens the store and starts listening; returns the port.</summary>
    public int Start()
    {
        if (_listener is not null)
        {
            throw new InvalidOperationException("the server is already started");
        }

        var store = new PlayerStore(_options.DataDirectory, _options.Time);
        _store = store;
        _pipeline = new ExchangePipeline(
            ProtocolCodec.Create(_options.Cipher ?? CTcpCipherSettings.LoadDefault()), store,
            HandlerRegistry.CreateDefault(_options.WithoutHandlers), new LevelGenerator(), CEpisodeConfigs.GetEditorInstance(), _logger,
            _options.Time, _options.MaxFrameLength);
        var listener = new TcpListener(_options.Address, _options.Port);
        try
        {
            // From here the system queues incoming connections, but none is answered until the
            // accept loop starts, after any content has been prepared.
            listener.Start();
        }
        catch
        {
            // A failed bind, such as a port already in use, must not leave the store open.
            store.Dispose();
            _store = null;
            throw;
        }

        if (_options.HttpPort is { } httpPort)
        {
            ContentDirectory = ContentFolder();
            var http = new Http.ContentHttpServer(_options.Address, httpPort, ContentDirectory, _logger, Path.Combine(_options.DataDirectory, "remote-config.json"),
                id => Http.SocialPictures.Of(store, id));
            try
            {
                http.Start();
            }
            catch
            {
                // The TCP listener is already bound here, so it is closed along with the store
                // before the error goes on.
                listener.Stop();
                store.Dispose();
                _store = null;
                throw;
            }

            // Set only once the content server listens, so HttpPort stays 0 when its start fails.
            _http = http;
            _logger.LogLevel(ELogLevel.Information, $"Content server listening on {_options.Address}:{http.Port}");
        }

        _listener = listener;
        // Read back from the socket because a configured port of 0 lets the system choose one.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _acceptLoop = Task.Run(AcceptLoopAsync);
        _logger.LogLevel(ELogLevel.Information, $"Local game server listening on {_options.Address}:{Port}");
        return Port;
    }

    // A given folder is served as it is; the data folder's own is built first, and again whenever the content
    // version changes (an up-to-date folder is kept).
    private string ContentFolder()
    {
        if (_options.ContentDirectory is { } given)
        {
            return given;
        }

        var folder = Path.Combine(_options.DataDirectory, "content");
        Http.ContentPreparation.Prepare(folder, _logger, _options.ContentBuildStarting);
        return folder;
    }

    /// <summary>Stops listening, ends open exchanges and waits for them.</summary>
    public async Task StopAsync()
    {
        // Does nothing on a server that never started or whose stop has already begun, so stopping
        // and then disposing is fine.
        if (_listener is null || _stop.IsCancellationRequested)
        {
            return;
        }

        // Cancelled before any socket is closed, so that the accept loop and the connections take
        // the resulting errors as a stop and not as failures.
        await _stop.CancelAsync().ConfigureAwait(false);
        _listener.Stop();
        foreach (var connection in _connections.Keys)
        {
            // Ends reads and writes still in progress, so a slow peer cannot hold up the stop.
            connection.Dispose();
        }

        if (_acceptLoop is not null)
        {
            // The loop may still register a last connection. Only after it has ended is the set of
            // tasks awaited next complete.
            await _acceptLoop.ConfigureAwait(false);
        }

        await Task.WhenAll(_connections.Values).ConfigureAwait(false);
        if (_http is not null)
        {
            await _http.DisposeAsync().ConfigureAwait(false);
        }

        // Comes last because both the pipeline and the content server's social pictures use the
        // store.
        _store?.Dispose();
        _logger.LogLevel(ELogLevel.Information, "Local game server stopped");
    }

    /// <summary>Stops the server.</summary>
    public async ValueTask DisposeAsync()
    {
        await StopAsync().ConfigureAwait(false);
        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        // Every connection reads on its own; only a whole frame waits for one of the exchange slots, so
        // silent sockets can never hold the slots that answering needs.
        var token = _stop.Token;
        while (!token.IsCancellationRequested)
        {
            TcpClient connection;
            try
            {
                connection = await _listener!.AcceptTcpClientAsync(token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The same exceptions can come from a stop or from one failed accept. Only a stop
                // ends the loop; otherwise the server logs and goes on accepting.
                if (token.IsCancellationRequested)
                {
                    return;
                }

                _logger.LogLevel(ELogLevel.Warning, $"Accepting a connection failed: {e.Message}");
                continue;
            }

            // Continuations run elsewhere, so SetResult does not run the code waiting in StopAsync
            // inside the connection's own finally block.
            var served = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            // Registered before the task starts; otherwise a connection that ends quickly could be
            // removed before it was added and stay in the dictionary.
            _connections[connection] = served.Task;
            _ = Task.Run(async () =>
            {
                try
                {
                    await ServeAsync(connection).ConfigureAwait(false);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    _logger.LogLevel(ELogLevel.Error, e);
                }
                finally
                {
                    _connections.TryRemove(connection, out _);
                    connection.Dispose();
                    // Signalled last, so whoever waits finds the connection already disposed.
                    served.SetResult();
                }
            });
        }
    }

    private async Task ServeAsync(TcpClient connection)
    {
        var pipeline = _pipeline!;
        var stream = connection.GetStream();
        byte[] answer;
        try
        {
            var payload = await _frames.ReadAsync(stream, _stop.Token).ConfigureAwait(false);
            await _slots.WaitAsync(_stop.Token).ConfigureAwait(false);
            try
            {
                // The answer is made synchronously while the slot is held; reading before it and
                // writing after it take no slot.
                answer = pipeline.Answer(payload);
            }
            finally
            {
                // The inner try begins only after the wait succeeded, so a cancelled wait never
                // gives back a slot it did not take.
                _slots.Release();
            }
        }
        catch (CBadGameVersionException e)
        {
            _logger.LogLevel(ELogLevel.Warning, $"Refused a frame: {e.Message}");
            // A version mismatch gets its own status, while every other refusal below gets the
            // general error response.
            answer = pipeline.Status(pipeline.BadVersion());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // During a stop the failure most likely comes from the closed socket or the cancelled
            // token, so no answer is tried.
            if (_stop.IsCancellationRequested)
            {
                return;
            }

            _logger.LogLevel(ELogLevel.Warning, $"Refused a frame: {e.Message}");
            // Covers unreadable frames and time-outs as well as errors thrown by the pipeline, so
            // the client gets a status and not just a closed connection.
            answer = pipeline.Status(new CErrorResponse());
        }

        try
        {
            // Takes no stop token; a stop ends an open write by disposing the connection, and the
            // handler below catches the resulting error.
            await _writer.WriteAsync(stream, answer, new CPacketHeader(answer.Length, _rules.DataVersion), _rules)
                .ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            _logger.LogLevel(ELogLevel.Debug, $"The peer left before the answer: {e.Message}");
        }
    }

}
