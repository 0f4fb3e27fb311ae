/*
 * Measures each direction of the packet codec by itself, on packets of 20 mixed hits. Setup packs
 * the response in advance, so UnpackAndParse does not pay for writing it.
 */
using BenchmarkDotNet.Attributes;
using ServerData;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.Bench.Transport;

/// <summary>One group's way through the serializer and the cipher, out and back, for a packet of 20 hits.</summary>
[MemoryDiagnoser]
public class PacketRoundTripBenchmark
{
    private CJsonSerializer _serializer = null!;
    private CRequestPacket _request = null!;
    private byte[] _packedResponse = null!;

    [GlobalSetup]
    public void Setup()
    {
        var packer = new CEncryptedTcpDataPacker(
            new CTcpCrypter(new CTcpCipherSettings(new byte[16], new byte[16])), new CZipProvider());
        _serializer = new CJsonSerializer(packer, CServerDataWireTypes.CreateBinder());
        var hits = new IHit[20];
        for (var i = 0; i < hits.Length; i++)
        {
            // Alternates two hit types, ten of each, so the type changes from one hit to the next.
            // Hit 4 carries auth-uid-00000004; hit 3 carries two times ending in 003 that lie
            // 360,000 apart, as in every odd hit.
            hits[i] = i % 2 == 0
                ? new CRefreshTokenRequest($"auth-uid-{i:D8}", "0f8fad5b-d9cb-469f-a165-70867728950e")
                : new CBadGameVersionResponse(1_700_000_000_000 + i, 1_700_000_360_000 + i);
        }

        _request = new CRequestPacket(new CHitInfoHeader("1.42.0", EPlatform.Standalone), hits);
        _packedResponse = _serializer.SerializeResponse(new CResponsePacket(hits));
    }

    [Benchmark]
    public byte[] SerializeAndPack() => _serializer.SerializeRequest(_request);

    [Benchmark]
    public IPacketData UnpackAndParse() => _serializer.DeserializeResponse(_packedResponse);
}
