namespace ZelkorEngine.Tcp;

/// <summary>The compression step the game server expects: the bytes pass unchanged.</summary>
public sealed class CZipProvider : IZipProvider
{
    public byte[] Zip(byte[] uncompressedData) => uncompressedData;

    public byte[] UnZip(byte[] compressedData) => compressedData;
}
