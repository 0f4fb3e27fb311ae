/*
 * Calls ExchangePipeline.Answer directly with requests serialized in advance, so the benchmarks
 * time neither building a request nor the network. Setup runs real connect exchanges through the
 * same pipeline to create players and get their tokens, then prepares payloads for them. The three
 * benchmarks share one store and pipeline, and the changes they make stay in that store between
 * invocations.
 */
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
    private byte[][][] _players = null!;
    /// <summary>
    /// Counts calls of ChangingTheAvatar. Only its lowest bit is used, so it still selects 0 or 1
    /// after the int wraps to a negative value.
    /// </summary>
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
        // The payload must pass through the pipeline, not be made up, because later requests need
        // a token the store knows.
        var connect = (CConnectResponse)codec.DeserializeResponse(_pipeline.Answer(codec.SerializeRequest(new CRequestPacket(
            null, [new CConnectRequest(new CAuthDataRequestDto(null, "bench"), null, null, null, false)])))).Hits[0];
        var token = connect.User!.Auth!.CommunicationToken;
        // Two payloads with different icons: sent in turn, each asks for an icon other than the
        // one before. Repeating one would ask for the icon already set.
        _avatarChanges = [Request(codec, EAvatarIcon.Icon1, token), Request(codec, EAvatarIcon.Icon2, token)];
        // Each of the eight connects separately and keeps its own token, so the parallel
        // benchmark's workers do not send changes for the same player.
        _players = Enumerable.Range(0, 8).Select(_ =>
        {
            var answer = (CConnectResponse)codec.DeserializeResponse(_pipeline.Answer(codec.SerializeRequest(new CRequestPacket(
                null, [new CConnectRequest(new CAuthDataRequestDto(null, "bench"), null, null, null, false)])))).Hits[0];
            var own = answer.User!.Auth!.CommunicationToken;
            return new[] { Request(codec, EAvatarIcon.Icon1, own), Request(codec, EAvatarIcon.Icon2, own) };
        }).ToArray();
        _unchanged = codec.SerializeRequest(new CRequestPacket(null, [new CFetchLiveEventsRequest { CommunicationToken = token }]));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store is closed before the folder it was given is deleted.
        _store.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public byte[] ChangingNothing() => _pipeline.Answer(_unchanged);

    [Benchmark]
    public byte[] ChangingTheAvatar() => _pipeline.Answer(_avatarChanges[_next++ & 1]);

    /// <summary>Eight players' avatar changes at once, 50 each, on eight threads; per exchange.</summary>
    [Benchmark(OperationsPerInvoke = 8 * 50)]
    public void EightPlayersAtOnce() => Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, player =>
    {
        // Icons alternate from Icon1 at i = 0 to Icon2 at i = 49, so the next invocation again
        // begins with a different icon.
        for (var i = 0; i < 50; i++)
        {
            _pipeline.Answer(_players[player][i & 1]);
        }
    });

    private static byte[] Request(ITcpDataConvertor codec, EAvatarIcon icon, string? token) =>
        codec.SerializeRequest(new CRequestPacket(null, [new CChangeAvatarRequest(icon) { CommunicationToken = token }]));
}
