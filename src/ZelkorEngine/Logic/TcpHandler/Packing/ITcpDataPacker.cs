namespace ZelkorEngine.Tcp;

/// <summary>Turns packet text bytes into frame payloads and back.</summary>
public interface ITcpDataPacker
{
    byte[] PackData(byte[] data);

    byte[] UnpackData(byte[] data);

    /// <summary>Packs text bytes held in a borrowed buffer; the same bytes as <see cref="PackData(byte[])"/>.</summary>
    byte[] PackData(ReadOnlySpan<byte> data) => PackData(data.ToArray());
}
