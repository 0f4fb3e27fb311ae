using BenchmarkDotNet.Attributes;
using Selk.LocalServer;
using ServerData;
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>
/// A player of a seeded team, with every running live event started, connects and wins 100 levels, each start,
/// win and claim one request: every claim adds the events' points, carries the events' records with their
/// standings and the team's block and rewrites the member's card, the heaviest ordinary exchange of a player.
/// One operation is one request.
/// </summary>
[MemoryDiagnoser]
public class LiveEventLevelsBenchmark
{
    private const int Levels = 100;

    private LocalGameServer _server = null!;
    private string _data = null!;
    private CTcpClient _client = null!;
    private string _signInId = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_server, _data) = BenchPeers.StartServer();
        _client = BenchPeers.Client(_server.Port);
        var connect = BenchPeers.Connect(_client);
        _signInId = connect.AuthData!.UserAuthUid!;
        var token = connect.User!.Auth!.CommunicationToken!;
        for (var level = 1; level < 20; level++)
        {
            Win(token);
        }

        var teams = Send<CFindTeamsResponse>(new CFindTeamsRequest { CommunicationToken = token }).Teams!;
        Send<CJoinTeamResponse>(new CJoinTeamRequest(teams.First(t => t.OpenForPublic).Uid) { CommunicationToken = token });
        var events = Send<CFetchLiveEventsResponse>(new CFetchLiveEventsRequest { CommunicationToken = token }).LiveEvents!.LiveEvents!;
        foreach (var running in events)
        {
            Send<CStartLiveEventResponse>(new CStartLiveEventRequest(running.Id) { CommunicationToken = token });
        }
    }

    [GlobalCleanup]
    public void Cleanup() => BenchPeers.StopServer(_server, _data);

    [Benchmark(OperationsPerInvoke = 1 + Levels)]
    public void ConnectAndWinLevels()
    {
        var connect = _client.SendAsync<CConnectResponse>(
            new CConnectRequest(new ServerData.Dto.CAuthDataRequestDto(_signInId, "bench"), null, null, null, false)).GetAwaiter().GetResult();
        var token = connect.User!.Auth!.CommunicationToken!;
        for (var i = 0; i < Levels; i++)
        {
            Win(token);
        }
    }

    private void Win(string token)
    {
        var uid = Guid.NewGuid().ToString();
        _client.SendAsync(new CRequestPacket(null,
        [
            new CStartLevelRequest([], 0, false, uid) { CommunicationToken = token },
            new CSuccessTripleMatchLevelRequest(30, [], false) { CommunicationToken = token },
            new CClaimLevelRequest(uid) { CommunicationToken = token },
        ])).GetAwaiter().GetResult();
    }

    private T Send<T>(CRequestHit hit) => _client.SendAsync<T>(hit).GetAwaiter().GetResult();
}
