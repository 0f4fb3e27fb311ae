using System.Net;
using Selk.LocalServer;
using Selk.Platform.Logging;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client;

/// <summary>The local game server started inside the client, on a free loopback port, for the length of one run.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    private readonly LocalGameServer _server;
    private readonly PlatformLog _log;

    private EmbeddedServer(LocalGameServer server, PlatformLog log)
    {
        _server = server;
        _log = log;
    }

    /// <summary>The loopback endpoint the server listens on.</summary>
    public IPEndPoint EndPoint => new(IPAddress.Loopback, _server.Port);

    /// <summary>Starts the server with its data in the user's data folder; on failure returns null and says why.</summary>
    public static EmbeddedServer? TryStart(PlatformLog log, out string? error)
    {
        var server = new LocalGameServer(new LocalServerOptions { Logger = new CLogger(new CPlatformLogSink(log)) });
        try
        {
            server.Start();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException or InvalidOperationException or Microsoft.Data.Sqlite.SqliteException)
        {
            server.DisposeAsync().AsTask().Wait(StopLimit);
            error = $"the local game server could not start in {server.DataDirectory}: {e.Message}";
            return null;
        }

        error = null;
        log.Info($"local game server listening on 127.0.0.1:{server.Port}");
        return new EmbeddedServer(server, log);
    }

    /// <summary>Stops the server, waiting a bounded time for exchanges in flight.</summary>
    public void Dispose()
    {
        if (!_server.StopAsync().Wait(StopLimit))
        {
            _log.Warning("the local game server did not stop in time; its last exchange may be cut off");
        }
    }
}
