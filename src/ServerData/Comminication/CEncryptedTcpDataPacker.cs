/*
 * Chains the cipher and the zip provider behind one packer, so a packet opens only if unzipping
 * comes before deciphering.
 */
using ZelkorEngine.Tcp;

namespace ServerData;

/// <summary>Packs a payload by enciphering, then zipping; unpacks in reverse.</summary>
public sealed class CEncryptedTcpDataPacker : ITcpDataPacker
{
    private readonly ITcpCrypter _crypter;
    private readonly IZipProvider _zipper;

    public CEncryptedTcpDataPacker(ITcpCrypter crypter, IZipProvider zipper)
    {
        _crypter = crypter;
        _zipper = zipper;
    }

    public byte[] PackData(byte[] data) => _zipper.Zip(_crypter.Encrypt(data));

    public byte[] PackData(ReadOnlySpan<byte> data) => _zipper.Zip(_crypter.Encrypt(data));

    public byte[] UnpackData(byte[] data) => _crypter.Decrypt(_zipper.UnZip(data));

    /// <summary>
    /// The caller must return the array to the same pool and read only its first length bytes,
    /// since a rented array can be longer than asked for.
    /// </summary>
    public byte[] UnpackData(byte[] data, System.Buffers.ArrayPool<byte> pool, out int length)
    {
        var enciphered = _zipper.UnZip(data);
        var rented = pool.Rent(Math.Max(1, enciphered.Length));
        try
        {
            length = _crypter.Decrypt(enciphered, rented);
            return rented;
        }
        catch
        {
            // On a failed decrypt the caller never receives the array, so it goes back to the pool
            // here.
            pool.Return(rented);
            throw;
        }
    }
}
