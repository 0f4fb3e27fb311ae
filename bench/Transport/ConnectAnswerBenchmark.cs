/*
 * Measures packing and unpacking of one large connect answer against a plain copy of its JSON.
 * Setup builds the answer once, then derives from it both the packed bytes that Read parses and
 * the UTF-8 JSON that the baseline copies, so all three rows handle the same content. It also
 * prints both sizes, which helps when reading the ratios.
 */
using BenchmarkDotNet.Attributes;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.Bench.Transport;

/// <summary>
/// Writing and reading a connect answer whose user record holds 1,000 owned items. The reference copies
/// the answer's JSON once, so the allocation ratio reads directly as multiples of the JSON's size.
/// </summary>
[MemoryDiagnoser]
public class ConnectAnswerBenchmark
{
    private const int Items = 1000;

    private CJsonSerializer _serializer = null!;
    private CResponsePacket _answer = null!;
    private byte[] _packed = null!;
    private byte[] _json = null!;

    [GlobalSetup]
    public void Setup()
    {
        var packer = new CEncryptedTcpDataPacker(
            new CTcpCrypter(new CTcpCipherSettings(new byte[16], new byte[16])), new CZipProvider());
        _serializer = new CJsonSerializer(packer, CServerDataWireTypes.CreateBinder());
        var owned = new IOwnedValueEntityDto[Items];
        for (var i = 0; i < owned.Length; i++)
        {
            // Every tenth item is a live, 100 of the 1,000, and the rest are consumables. Their
            // kind is i % 40 + 1, so it stays within 1 to 40 and repeats: items 7 and 47 both get
            // kind 8. The index also serves as the amount, which varies the number of digits in
            // the JSON.
            owned[i] = i % 10 == 0
                ? new CLiveOwnedValueEntityDto(EValueEntity.Live, i, 1_700_000_000_000 + i)
                : new CConsumableOwnedValueEntityDto((EValueEntity)(i % 40 + 1), i);
        }

        var user = new CUserDto
        {
            Auth = new CUserAuthDto("0f8fad5b-d9cb-469f-a165-70867728950e"),
            Progress = new CProgressDto(42, 41, []),
            ValueEntities = new COwnedValueEntitiesDto(owned),
            UserInfo = new CUserInfoDto { NickName = "Bench" },
        };
        _answer = new CResponsePacket(
        [
            new CConnectResponse(user, new CAuthDataResponseDto("auth-uid", [EAuthType.DeviceId]), 1_700_000_000_000, 1_700_086_400_000, null),
        ]);
        // Packed ahead of time, so Read is charged for unpacking and parsing only.
        _packed = _serializer.SerializeResponse(_answer);
        _json = System.Text.Encoding.UTF8.GetBytes(_serializer.ToJson(_answer));
        Console.WriteLine($"// connect answer of {Items} items: {_json.Length} bytes of JSON, {_packed.Length} bytes packed");
    }

    [Benchmark(Baseline = true)]
    public byte[] CopyTheJsonOnce() => _json.AsSpan().ToArray();

    [Benchmark]
    public byte[] Write() => _serializer.SerializeResponse(_answer);

    [Benchmark]
    public IPacketData Read() => _serializer.DeserializeResponse(_packed);
}
