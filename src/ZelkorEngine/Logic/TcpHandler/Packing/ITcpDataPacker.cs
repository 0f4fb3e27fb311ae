namespace ZelkorEngine.Tcp;

/// <summary>Turns packet text bytes into frame payloads and back.</summary>
public interface ITcpDataPacker
{
    byte[] PackData(byte[] data);

    byte[] UnpackData(byte[] data);
}
