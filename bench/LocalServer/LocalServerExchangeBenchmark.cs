using System.Net;
using BenchmarkDotNet.Attributes;
using Selk.LocalServer;
using Selk.LocalServer.Exchange;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>A player's session against the local server over loopback: connect, then 100 level hits, one exchange each.</summary>
[MemoryDiagnoser]
public class LocalServerExchangeBenchmark
{
    private const int LevelHits = 100;

    private LocalGameServer _server = null!;
    private CTcpClient _client = null!;
    private string _data = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = Path.Combine(Path.GetTempPath(), "selk-server-bench", Guid.NewGuid().ToString("N"));
        var quiet = new CLogger(new Selk.LocalServer.Logging.ServerLogSink(TextWriter.Null));
        _server = new LocalGameServer(new LocalServerOptions { DataDirectory = _data, Logger = quiet });
        var port = _server.Start();
        var endPoint = new CTcpEndPoint();
        endPoint.Init(EServerType.Develop, IPAddress.Loopback, port);
        _client = new CTcpClient(
            new CMaxConcurrentConnectionProvider(null), new CTcpConnectionRules(),
            ProtocolCodec.Create(CTcpCipherSettings.LoadDefault()), endPoint, quiet);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _server.StopAsync().GetAwaiter().GetResult();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>Divide the operations per second by nothing: each operation is one request.</summary>
    [Benchmark(OperationsPerInvoke = LevelHits + 1)]
    public async Task ConnectThenLevelHits()
    {
        var connect = await _client.SendAsync<CConnectResponse>(
            new CConnectRequest(new CAuthDataRequestDto(null, "bench"), null, null, null, false));
        var token = connect.User!.Auth!.CommunicationToken;
        var uid = "";
        for (var i = 0; i < LevelHits; i++)
        {
            CCommTokenBasedRequest hit = (i % 3) switch
            {
                0 => new CStartLevelRequest([], 0, false, uid = Guid.NewGuid().ToString()),
                1 => new CSuccessTripleMatchLevelRequest(10, [], false),
                _ => new CClaimLevelRequest(uid),
            };
            hit.CommunicationToken = token;
            await _client.SendAsync(new CRequestPacket(null, [hit]));
        }
    }
}
