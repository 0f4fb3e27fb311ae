namespace ZelkorEngine.Tcp;

/// <summary>Converts packets to frame payloads and back, for both ends of an exchange.</summary>
public interface ITcpDataConvertor
{
    byte[] SerializeRequest(IPacketData data);

    IPacketData DeserializeRequest(byte[] data);

    byte[] SerializeResponse(IPacketData data);

    IPacketData DeserializeResponse(byte[] data);
}
