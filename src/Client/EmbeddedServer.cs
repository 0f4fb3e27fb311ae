using System.Net;
using Selk.LocalServer;
using Selk.LocalServer.Http;
using Selk.Platform.Logging;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client;

/// <summary>
/// The local game server started inside the client, on free loopback ports, for the length of one run, with its
/// content server. The content is built into the server's data folder (or the folder <see cref="ContentFolderVariable"/>
/// names) only when that folder is not up to date: the first run, or a new content version.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    /// <summary>The environment variable naming a folder to keep the built content in, shared by several data folders (the tests' runs).</summary>
    public const string ContentFolderVariable = "SELK_CONTENT_DIR";

    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    private readonly LocalGameServer _server;
    private readonly PlatformLog _log;

    private EmbeddedServer(LocalGameServer server, PlatformLog log)
    {
        _server = server;
        _log = log;
        Settings = new EmbeddedServerSettings(
            new IPEndPoint(IPAddress.Loopback, server.Port), new Uri($"http://127.0.0.1:{server.HttpPort}", UriKind.Absolute), server.ContentDirectory);
    }

    /// <summary>The addresses the client's settings name: the game server, the bundle base and the remote configuration.</summary>
    public EmbeddedServerSettings Settings { get; }

    /// <summary>The loopback endpoint the game server listens on.</summary>
    public IPEndPoint EndPoint => Settings.GameServer;

    /// <summary>
    /// Starts the server with its data in <paramref name="dataDirectory"/> (the user's data folder when null) and its
    /// content kept in <paramref name="contentDirectory"/> (the folder <see cref="ContentFolderVariable"/> names, else
    /// the data folder's); <paramref name="building"/> is told before a content build starts. On failure returns null
    /// and says why.
    /// </summary>
    public static EmbeddedServer? TryStart(
        PlatformLog log, Action<string>? building, out string? error, string? dataDirectory = null, string? contentDirectory = null)
    {
        var logger = new CLogger(new CPlatformLogSink(log));
        var sharedContent = contentDirectory ?? Environment.GetEnvironmentVariable(ContentFolderVariable);
        LocalGameServer? server = null;
        try
        {
            if (!string.IsNullOrWhiteSpace(sharedContent))
            {
                ContentPreparation.Prepare(sharedContent, logger, building);
            }

            server = new LocalGameServer(new LocalServerOptions
            {
                Logger = logger, HttpPort = 0, ContentBuildStarting = building,
                ContentDirectory = string.IsNullOrWhiteSpace(sharedContent) ? null : Path.GetFullPath(sharedContent),
                DataDirectory = dataDirectory ?? LocalServerOptions.DefaultDataDirectory(),
            });
            server.Start();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException or InvalidOperationException or Microsoft.Data.Sqlite.SqliteException)
        {
            server?.DisposeAsync().AsTask().Wait(StopLimit);
            error = $"the local game server could not start in {dataDirectory ?? LocalServerOptions.DefaultDataDirectory()}: {e.Message}";
            return null;
        }

        error = null;
        log.Info($"local game server listening on 127.0.0.1:{server.Port}, content on http://127.0.0.1:{server.HttpPort}");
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
