namespace ZelkorEngine.Tcp;

/// <summary>The symmetric cipher shared with the game server and the saved-level file.</summary>
public interface ITcpCrypter
{
    byte[] Encrypt(byte[] data);

    byte[] Decrypt(byte[] data);

    /// <summary>Enciphers bytes held in a borrowed buffer; the same bytes as <see cref="Encrypt(byte[])"/>.</summary>
    byte[] Encrypt(ReadOnlySpan<byte> data) => Encrypt(data.ToArray());
}
