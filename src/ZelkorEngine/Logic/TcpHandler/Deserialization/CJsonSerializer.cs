using System.Buffers;
using System.Text;
using Newtonsoft.Json;

namespace ZelkorEngine.Tcp;

/// <summary>
/// Packet text under the protocol's fixed settings: defaults and nulls left out, enumerations as numbers,
/// no indentation, <c>$type</c> first and only on interface-typed values, then packed.
/// </summary>
public sealed class CJsonSerializer : ITcpDataConvertor
{
    private const int MaxJsonDepth = 64;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly ITcpDataPacker _dataPacker;
    private readonly JsonSerializer _writer;
    private readonly JsonSerializer _reader;
    private readonly CJsonNameTable _names = new();

    public CJsonSerializer(ITcpDataPacker dataPacker, CWireTypeBinder knownTypes)
    {
        _dataPacker = dataPacker;
        var settings = new JsonSerializerSettings
        {
            // Reading keeps its own contracts: they hold the member names and read interface values from the bytes.
            ContractResolver = new CAddJsonTypenameContractResolver(_names, new CWireInterfaceReader(knownTypes)),
            DefaultValueHandling = DefaultValueHandling.Ignore,
            NullValueHandling = NullValueHandling.Ignore,
            Formatting = Formatting.None,
            TypeNameHandling = TypeNameHandling.None,
            TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
            MetadataPropertyHandling = MetadataPropertyHandling.Default,
            SerializationBinder = knownTypes,
            MissingMemberHandling = MissingMemberHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            MaxDepth = MaxJsonDepth,
        };
        _reader = JsonSerializer.CreateDefault(settings);

        // Trailing text after the packet is an error, as it always was.
        _reader.CheckAdditionalContent = true;

        // The binder hands over whole wire names, which need no trimming of assembly details.
        settings.TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full;
        settings.ContractResolver = new CAddJsonTypenameContractResolver();
        _writer = JsonSerializer.CreateDefault(settings);
    }

    public byte[] SerializeRequest(IPacketData data) => Serialize(data);

    public IPacketData DeserializeRequest(byte[] data) => Deserialize<CRequestPacket>(data, "request packet");

    public byte[] SerializeResponse(IPacketData data) => Serialize(data);

    public IPacketData DeserializeResponse(byte[] data) => Deserialize<CResponsePacket>(data, "response packet");

    internal string ToJson(IPacketData data)
    {
        using var text = WriteText(data);
        return new string(text.Written);
    }

    private byte[] Serialize(IPacketData data)
    {
        using var text = WriteText(data);
        var chars = text.Written;
        var bytes = ArrayPool<byte>.Shared.Rent(Utf8.GetMaxByteCount(chars.Length));
        try
        {
            var length = Utf8.GetBytes(chars, bytes);
            return _dataPacker.PackData(bytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private CPooledCharWriter WriteText(IPacketData data)
    {
        var text = new CPooledCharWriter();
        try
        {
            using var json = new JsonTextWriter(text) { ArrayPool = CJsonCharPool.Instance, Formatting = _writer.Formatting, CloseOutput = false };
            _writer.Serialize(json, data);
            return text;
        }
        catch
        {
            text.Dispose();
            throw;
        }
    }

    private T Deserialize<T>(byte[] data, string what)
        where T : class, IPacketData
    {
        // Unpacking runs inside the guard too: a corrupt payload is one more unreadable packet.
        var packet = CPacketJson.Read(what, () =>
        {
            var plain = _dataPacker.UnpackData(data, ArrayPool<byte>.Shared, out var length);
            try
            {
                using var json = new CUtf8PacketReader(plain, CPacketJson.TextLength(plain, length), _names);
                return _reader.Deserialize<T>(json);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(plain);
            }
        });
        return CPacketJson.CheckHits(packet, what);
    }
}
