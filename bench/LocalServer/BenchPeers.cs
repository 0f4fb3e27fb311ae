/*
 * Sets up and tears down the peers the server benchmarks talk through. StartServer returns the
 * server with its data folder, and the caller hands both back to StopServer. Client and Codec use
 * the one Cipher loaded here, and Connect blocks on a first exchange whose answer carries the
 * player's token.
 */
using System.Net;
using Selk.LocalServer;
using Selk.LocalServer.Exchange;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>What the server benchmarks share: a quiet local server in a fresh folder, and clients speaking the client's transport.</summary>
internal static class BenchPeers
{
    public static readonly ILogger Quiet = new CLogger(new Selk.LocalServer.Logging.ServerLogSink(TextWriter.Null));

    public static readonly CTcpCipherSettings Cipher = CTcpCipherSettings.LoadDefault();

    public static (LocalGameServer Server, string Data) StartServer()
    {
        // The GUID gives each server its own folder, so runs share no stored players and one
        // clean-up cannot delete another's data.
        var data = Path.Combine(Path.GetTempPath(), "selk-server-bench", Guid.NewGuid().ToString("N"));
        var server = new LocalGameServer(new LocalServerOptions { DataDirectory = data, Logger = Quiet });
        server.Start();
        return (server, data);
    }

    public static void StopServer(LocalGameServer server, string data)
    {
        // Blocks until the server has stopped; the folder under it is deleted only afterwards.
        server.StopAsync().GetAwaiter().GetResult();
        Directory.Delete(data, recursive: true);
    }

    public static ITcpDataConvertor Codec() => ProtocolCodec.Create(Cipher);

    public static CTcpClient Client(int port)
    {
        var endPoint = new CTcpEndPoint();
        // Only the port varies, so every client stays on the loopback address.
        endPoint.Init(EServerType.Develop, IPAddress.Loopback, port);
        return new CTcpClient(new CMaxConcurrentConnectionProvider(null), new CTcpConnectionRules(), Codec(), endPoint, Quiet);
    }

    /// <summary>A new player's connect answer.</summary>
    public static CConnectResponse Connect(ITcpClient client) =>
        client.SendAsync<CConnectResponse>(new CConnectRequest(new CAuthDataRequestDto(null, "bench"), null, null, null, false))
            .GetAwaiter().GetResult();
}
