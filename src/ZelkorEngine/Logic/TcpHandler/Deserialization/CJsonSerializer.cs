using Newtonsoft.Json;

namespace ZelkorEngine.Tcp;

/// <summary>
/// Packet text under the protocol's fixed settings: defaults and nulls left out, enumerations as numbers,
/// no indentation, <c>$type</c> first and only on interface-typed values, then packed.
/// </summary>
public sealed class CJsonSerializer : ITcpDataConvertor
{
    private const int MaxJsonDepth = 64;

    private readonly ITcpDataPacker _dataPacker;
    private readonly JsonSerializerSettings _settings;

    public CJsonSerializer(ITcpDataPacker dataPacker, CWireTypeBinder knownTypes)
    {
        _dataPacker = dataPacker;
        _settings = new JsonSerializerSettings
        {
            ContractResolver = new CAddJsonTypenameContractResolver(),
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
    }

    public byte[] SerializeRequest(IPacketData data) => Serialize(data);

    public IPacketData DeserializeRequest(byte[] data) => Deserialize<CRequestPacket>(data, "request packet");

    public byte[] SerializeResponse(IPacketData data) => Serialize(data);

    public IPacketData DeserializeResponse(byte[] data) => Deserialize<CResponsePacket>(data, "response packet");

    internal string ToJson(IPacketData data) => JsonConvert.SerializeObject(data, _settings);

    private byte[] Serialize(IPacketData data) => _dataPacker.PackData(CPacketJson.ToBytes(ToJson(data)));

    private T Deserialize<T>(byte[] data, string what)
        where T : class, IPacketData
    {
        // Unpacking runs inside the guard too: a corrupt payload is one more unreadable packet.
        var packet = CPacketJson.Read(what, () =>
            JsonConvert.DeserializeObject<T>(CPacketJson.ToText(_dataPacker.UnpackData(data)), _settings));
        return CPacketJson.CheckHits(packet, what);
    }
}
