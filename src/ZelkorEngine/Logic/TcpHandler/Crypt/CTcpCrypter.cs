using System.Security.Cryptography;
using ZelkorEngine.Tcp;

namespace ZelkorEngine;

/// <summary>AES-128 in CBC mode with zero padding, under one fixed key and initialisation vector.</summary>
public sealed class CTcpCrypter : ITcpCrypter
{
    private const int BlockSize = 16;

    private byte[] _key = [];
    private byte[] _initializationVector = [];

    public CTcpCrypter(CTcpCipherSettings settings)
    {
        InitKeys(settings);
    }

    public byte[] Encrypt(byte[] data) => Encrypt(data.AsSpan());

    public byte[] Encrypt(ReadOnlySpan<byte> data)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(data, _initializationVector, PaddingMode.Zeros);
    }

    public byte[] Decrypt(byte[] data)
    {
        CheckWholeBlocks(data);
        using var aes = CreateAes();
        // None keeps the zero bytes that padding added; the packet reader skips them.
        return aes.DecryptCbc(data, _initializationVector, PaddingMode.None);
    }

    public int Decrypt(byte[] data, Span<byte> destination)
    {
        CheckWholeBlocks(data);
        using var aes = CreateAes();
        return aes.DecryptCbc(data, _initializationVector, destination, PaddingMode.None);
    }

    private static void CheckWholeBlocks(byte[] data)
    {
        if (data.Length % BlockSize != 0)
        {
            throw new CryptographicException(
                $"Cannot decipher {data.Length} bytes: enciphered data comes in whole blocks of {BlockSize} bytes");
        }
    }

    private void InitKeys(CTcpCipherSettings settings)
    {
        _key = settings.Key.ToArray();
        _initializationVector = settings.InitializationVector.ToArray();
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.KeySize = 128;
        aes.BlockSize = 128;
        aes.Key = _key;
        return aes;
    }
}
