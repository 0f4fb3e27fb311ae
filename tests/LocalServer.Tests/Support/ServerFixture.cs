/*
 * Starts a real server for one test and hands out clients for it, so that requests pass through
 * the same packing and encryption as in the game. The constructor starts the server and Port is
 * valid from then on; disposing stops it and removes its data. Tests either send hits directly
 * through the fixture or give the port to PlayerSession.
 */
using System.Net;
using Selk.LocalServer.Exchange;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Tests.Support;

/// <summary>A started server on an ephemeral loopback port in a fresh data folder, and clients that speak to it with the client's transport.</summary>
internal sealed class ServerFixture : IAsyncDisposable
{
    /// <summary>
    /// A given folder lets a test choose where the data lies, but the fixture still deletes it on
    /// disposal.
    /// </summary>
    public ServerFixture(string? dataDirectory = null, TimeProvider? time = null, IReadOnlyCollection<Type>? withoutHandlers = null)
    {
        DataDirectory = dataDirectory ?? NewDataDirectory();
        Server = new LocalGameServer(new LocalServerOptions
        {
            DataDirectory = DataDirectory, Logger = Log, Time = time ?? TimeProvider.System, WithoutHandlers = withoutHandlers,
        });
        Port = Server.Start();
    }

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so the server can be given it
    /// there.
    /// </summary>
    public CapturingLogger Log { get; } = new();

    public LocalGameServer Server { get; }

    public string DataDirectory { get; }

    public int Port { get; }

    public static CTcpCipherSettings Cipher { get; } = CTcpCipherSettings.LoadDefault();

    /// <summary>
    /// Only makes up a unique path; creating the folder is left to others.
    /// </summary>
    public static string NewDataDirectory() =>
        Path.Combine(Path.GetTempPath(), "selk-server-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Builds a new client for each call. Its logger is a separate one, so Log holds the server's
    /// lines without the client's.
    /// </summary>
    public static ITcpClient Client(int port)
    {
        var endPoint = new CTcpEndPoint();
        endPoint.Init(EServerType.Develop, IPAddress.Loopback, port);
        return new CTcpClient(
            new CMaxConcurrentConnectionProvider(null), new CTcpConnectionRules(), ProtocolCodec.Create(Cipher),
            endPoint, new CapturingLogger());
    }

    public ITcpClient Client() => Client(Port);

    public Task<IPacketData> SendAsync(params IHit[] hits) => Client().SendAsync(new CRequestPacket(null, hits));

    public async Task<CConnectResponse> ConnectAsync(string? signInId = null) =>
        await Client().SendAsync<CConnectResponse>(
            new CConnectRequest(new CAuthDataRequestDto(signInId, "device"), null, null, null, false));

    /// <summary>
    /// Returns the same request after setting its token; null makes it a request without one.
    /// </summary>
    public static T Stamp<T>(T request, string? token)
        where T : CCommTokenBasedRequest
    {
        request.CommunicationToken = token;
        return request;
    }

    public async ValueTask DisposeAsync()
    {
        // The server must stop first, since it may hold files open in the folder. An IOException
        // from the delete is ignored, so a leftover or missing folder does not fail a test.
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
