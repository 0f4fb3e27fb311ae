using BenchmarkDotNet.Attributes;
using Selk.LocalServer.Exchange;
using Selk.LocalServer.Handlers;
using Selk.LocalServer.Levels;
using Selk.LocalServer.Store;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine.Tcp;

namespace Selk.Bench.LocalServer;

/// <summary>The server's own work for one exchange, without the network: a payload in, the answer's payload out.</summary>
[MemoryDiagnoser]
public class ExchangePipelineBenchmark
{
    private PlayerStore _store = null!;
    private ExchangePipeline _pipeline = null!;
    private string _data = null!;
    private byte[][] _avatarChanges = null!;
    private byte[] _unchanged = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _data = Path.Combine(Path.GetTempPath(), "selk-server-bench", Guid.NewGuid().ToString("N"));
        _store = new PlayerStore(_data);
        var codec = BenchPeers.Codec();
        _pipeline = new ExchangePipeline(
            codec, _store, HandlerRegistry.CreateDefault(), new LevelGenerator(), CEpisodeConfigs.GetEditorInstance(),
            BenchPeers.Quiet, TimeProvider.System, 2097152);
        var connect = (CConnectResponse)codec.DeserializeResponse(_pipeline.Answer(codec.SerializeRequest(new CRequestPacket(
            null, [new CConnectRequest(new CAuthDataRequestDto(null, "bench"), null, null, null, false)])))).Hits[0];
        var token = connect.User!.Auth!.CommunicationToken;
        _avatarChanges = [Request(codec, EAvatarIcon.Icon1, token), Request(codec, EAvatarIcon.Icon2, token)];
        _unchanged = codec.SerializeRequest(new CRequestPacket(null, [new CFetchLiveEventsRequest { CommunicationToken = token }]));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public byte[] ChangingNothing() => _pipeline.Answer(_unchanged);

    [Benchmark]
    public byte[] ChangingTheAvatar() => _pipeline.Answer(_avatarChanges[_next++ & 1]);

    private static byte[] Request(ITcpDataConvertor codec, EAvatarIcon icon, string? token) =>
        codec.SerializeRequest(new CRequestPacket(null, [new CChangeAvatarRequest(icon) { CommunicationToken = token }]));
}
