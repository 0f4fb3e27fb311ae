using BenchmarkDotNet.Attributes;
using Selk.LocalServer;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>
/// Cheap requests (an avatar change, which writes the player) from 1, 8 and 50 clients at once, each its
/// own player on connections of its own, against the local server and, as the reference, against an
/// echo server that answers the same frames without any work. Each operation is one request.
/// </summary>
[MemoryDiagnoser]
public class LocalServerThroughputBenchmark
{
    private const int Requests = 400;

    private LocalGameServer _server = null!;
    private string _data = null!;
    private EchoFrameServer _echo = null!;
    private CTcpClient[] _toServer = null!;
    private CTcpClient[] _toEcho = null!;
    private string[] _tokens = null!;

    [Params(1, 8, 50)]
    public int Clients { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        (_server, _data) = BenchPeers.StartServer();
        _echo = new EchoFrameServer(
            BenchPeers.Codec().SerializeResponse(new CResponsePacket([new CChangeAvatarResponse()])), BenchPeers.Quiet);
        var echoPort = _echo.Start();
        _toServer = new CTcpClient[Clients];
        _toEcho = new CTcpClient[Clients];
        _tokens = new string[Clients];
        for (var i = 0; i < Clients; i++)
        {
            _toServer[i] = BenchPeers.Client(_server.Port);
            _toEcho[i] = BenchPeers.Client(echoPort);
            _tokens[i] = BenchPeers.Connect(_toServer[i]).User!.Auth!.CommunicationToken!;
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _echo.DisposeAsync().AsTask().GetAwaiter().GetResult();
        BenchPeers.StopServer(_server, _data);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Requests)]
    public Task EchoServer() => RunAsync(_toEcho);

    [Benchmark(OperationsPerInvoke = Requests)]
    public Task LocalServer() => RunAsync(_toServer);

    private Task RunAsync(CTcpClient[] clients)
    {
        var each = Requests / clients.Length;
        var running = new Task[clients.Length];
        for (var c = 0; c < clients.Length; c++)
        {
            var client = clients[c];
            var token = _tokens[c];
            running[c] = Task.Run(async () =>
            {
                for (var i = 0; i < each; i++)
                {
                    var hit = new CChangeAvatarRequest(i % 2 == 0 ? EAvatarIcon.Icon1 : EAvatarIcon.Icon2) { CommunicationToken = token };
                    await client.SendAsync(new CRequestPacket(null, [hit]));
                }
            });
        }

        return Task.WhenAll(running);
    }
}
