/*
 * Plays one session per invocation: connect, take the token from the answer, then cycle through
 * starting, winning and claiming a level. Each request is awaited before the next, so the figure
 * is sequential latency, not throughput. The server and client live across invocations.
 */
using BenchmarkDotNet.Attributes;
using Selk.LocalServer;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>A player's session against the local server over loopback: connect, then 100 level hits, one exchange each.</summary>
[MemoryDiagnoser]
public class LocalServerExchangeBenchmark
{
    /// <summary>
    /// The connect is added to this for the operation count, giving 101. The 100 hits make 33 full
    /// start, win, claim rounds, and the last one (i = 99) is a lone start.
    /// </summary>
    private const int LevelHits = 100;

    private LocalGameServer _server = null!;
    private CTcpClient _client = null!;
    private string _data = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_server, _data) = BenchPeers.StartServer();
        _client = BenchPeers.Client(_server.Port);
    }

    [GlobalCleanup]
    public void Cleanup() => BenchPeers.StopServer(_server, _data);

    /// <summary>Divide the operations per second by nothing: each operation is one request.</summary>
    [Benchmark(OperationsPerInvoke = LevelHits + 1)]
    public async Task ConnectThenLevelHits()
    {
        var connect = await _client.SendAsync<CConnectResponse>(
            new CConnectRequest(new CAuthDataRequestDto(null, "bench"), null, null, null, false));
        var token = connect.User!.Auth!.CommunicationToken;
        // Set by the start arm and reused by the claim two steps later: i = 0 creates the id, i =
        // 2 claims it, i = 3 replaces it.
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
