namespace ZelkorEngine.Tcp;

/// <summary>The symmetric cipher shared with the game server and the saved-level file.</summary>
public interface ITcpCrypter
{
    byte[] Encrypt(byte[] data);

    byte[] Decrypt(byte[] data);
}
