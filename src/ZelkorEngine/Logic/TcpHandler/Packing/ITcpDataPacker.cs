namespace ZelkorEngine.Tcp;

/// <summary>Turns packet text bytes into frame payloads and back.</summary>
public interface ITcpDataPacker
{
    byte[] PackData(byte[] data);

    byte[] UnpackData(byte[] data);

    /// <summary>Packs text bytes held in a borrowed buffer; the same bytes as <see cref="PackData(byte[])"/>.</summary>
    byte[] PackData(ReadOnlySpan<byte> data) => PackData(data.ToArray());

    /// <summary>
    /// Unpacks into a buffer rented from the pool, which the caller returns; the same bytes as
    /// <see cref="UnpackData(byte[])"/> in its first <paramref name="length"/> bytes.
    /// </summary>
    byte[] UnpackData(byte[] data, System.Buffers.ArrayPool<byte> pool, out int length)
    {
        var plain = UnpackData(data);
        var rented = pool.Rent(plain.Length);
        plain.CopyTo(rented, 0);
        length = plain.Length;
        return rented;
    }
}
