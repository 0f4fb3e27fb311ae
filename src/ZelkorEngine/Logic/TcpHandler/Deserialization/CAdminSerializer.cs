/*
 * Handles the server's side of admin traffic, where a packet is a single bare hit: requests are
 * read and responses written, and the two opposite directions throw. The data packer converts
 * between wire bytes and JSON bytes, and the type scanner maps a hit's numeric id to the class to
 * build.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ZelkorEngine.Tcp;

/// <summary>Packets of one hit without type names: the hit's class comes from its <c>HitId</c> key.</summary>
public sealed class CAdminSerializer : ITcpDataConvertor
{
    private readonly ITcpDataPacker _dataPacker;
    private readonly CHitTypeScanner _hitTypeScanner;

    public CAdminSerializer(ITcpDataPacker dataPacker, CHitTypeScanner hitTypeScanner)
    {
        _dataPacker = dataPacker;
        _hitTypeScanner = hitTypeScanner;
    }

    public IPacketData DeserializeRequest(byte[] data)
    {
        var text = CPacketJson.ToText(_dataPacker.UnpackData(data));
        // The text is parsed twice, first to find the id and then into the class it selects. A
        // missing id keeps its own CZelkorException; Read rewraps malformed JSON or a null result.
        var hit = CPacketJson.Read("admin request", () =>
        {
            var hitId = JObject.Parse(text)["HitId"]
                ?? throw new CZelkorException("HitId not found in json: " + text);
            return (IHit?)JsonConvert.DeserializeObject(text, _hitTypeScanner.GetHitType(hitId.Value<int>()));
        });
        return new CRequestPacket(null, [hit]);
    }

    public byte[] SerializeResponse(IPacketData data)
    {
        if (data.Hits.Length == 0)
        {
            throw new CZelkorException("An admin response needs one hit; the packet has none");
        }

        // Only the first hit is written; later ones are ignored.
        return _dataPacker.PackData(CPacketJson.ToBytes(JsonConvert.SerializeObject(data.Hits[0])));
    }

    public IPacketData DeserializeResponse(byte[] data) =>
        throw new NotImplementedException("Admin packets are read only on the server's side");

    public byte[] SerializeRequest(IPacketData data) =>
        throw new NotImplementedException("Admin packets are written only on the server's side");
}
