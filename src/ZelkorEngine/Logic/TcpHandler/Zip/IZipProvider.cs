namespace ZelkorEngine.Tcp;

/// <summary>The compression step of packing.</summary>
public interface IZipProvider
{
    byte[] Zip(byte[] uncompressedData);

    byte[] UnZip(byte[] compressedData);
}
