using System.Net;
using ZelkorEngine.Logger;
using ZelkorEngine;

namespace Selk.LocalServer;

/// <summary>How a local game server listens and where it keeps its players.</summary>
public sealed class LocalServerOptions
{
    /// <summary>The port the Develop endpoint names.</summary>
    public const int DevelopPort = 7777;

    /// <summary>The address to listen on; loopback unless changed on purpose.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The port to listen on; 0 picks a free one (read it back from <see cref="LocalGameServer.Port"/>).</summary>
    public int Port { get; init; }

    /// <summary>The content server's port (0 picks a free one); null runs no content server.</summary>
    public int? HttpPort { get; init; }

    /// <summary>
    /// A content output folder the content server sends as it is; when null, the content is built into the data
    /// folder's "content" at start (kept when it is up to date).
    /// </summary>
    public string? ContentDirectory { get; init; }

    /// <summary>Told the folder just before the content is built into the data folder (the first run, a new content version), so an embedding program can say why it waits.</summary>
    public Action<string>? ContentBuildStarting { get; init; }

    /// <summary>The folder of the player store; created when missing.</summary>
    public string DataDirectory { get; init; } = DefaultDataDirectory();

    /// <summary>How many received frames are answered at once; further ones wait for a free slot. Connections still reading take none.</summary>
    public int MaxConcurrentExchanges { get; init; } = 64;

    /// <summary>Seconds a whole request frame may take to arrive, and an answer to leave.</summary>
    public int TimeoutInSecs { get; init; } = 15;

    /// <summary>The largest payload a request frame may announce.</summary>
    public int MaxFrameLength { get; init; } = 2097152;

    /// <summary>The cipher pair shared with the client; the shipped development pair when null.</summary>
    public CTcpCipherSettings? Cipher { get; init; }

    /// <summary>Where the server logs; standard error when null.</summary>
    public ILogger? Logger { get; init; }

    /// <summary>The request classes left without a handler (their requests get the empty answer of their class); none when null.</summary>
    internal IReadOnlyCollection<Type>? WithoutHandlers { get; init; }

    /// <summary>The server's clock.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The store folder used when none is given: under the user's local application data.</summary>
    public static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "Selk", "server");
}
