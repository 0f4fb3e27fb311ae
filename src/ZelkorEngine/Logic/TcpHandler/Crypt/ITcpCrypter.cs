namespace ZelkorEngine.Tcp;

/// <summary>The symmetric cipher shared with the game server and the saved-level file.</summary>
public interface ITcpCrypter
{
    byte[] Encrypt(byte[] data);

    byte[] Decrypt(byte[] data);

    /// <summary>Enciphers bytes held in a borrowed buffer; the same bytes as <see cref="Encrypt(byte[])"/>.</summary>
    byte[] Encrypt(ReadOnlySpan<byte> data) => Encrypt(data.ToArray());

    /// <summary>Deciphers into a borrowed buffer at least as long as the data; returns how many bytes were written.</summary>
    int Decrypt(byte[] data, byte[] destination)
    {
        var plain = Decrypt(data);
        plain.CopyTo(destination);
        return plain.Length;
    }
}
