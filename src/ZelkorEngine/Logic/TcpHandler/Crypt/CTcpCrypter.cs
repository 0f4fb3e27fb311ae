using System.Collections.Concurrent;
using System.Security.Cryptography;
using ZelkorEngine.Tcp;

namespace ZelkorEngine;

/// <summary>AES-128 in CBC mode with zero padding, under one fixed key and initialisation vector.</summary>
public sealed class CTcpCrypter : ITcpCrypter
{
    private const int BlockSize = 16;

    // Transforms keep their cipher context from call to call (a one-shot call builds a new one each
    // time); each serves one call at a time and ends every call back at the start of its chain.
    private readonly ConcurrentQueue<ICryptoTransform> _encryptors = new();
    private readonly ConcurrentQueue<ICryptoTransform> _decryptors = new();

    private byte[] _key = [];
    private byte[] _initializationVector = [];

    public CTcpCrypter(CTcpCipherSettings settings)
    {
        InitKeys(settings);
    }

    public byte[] Encrypt(byte[] data) => Encrypt(data.AsSpan());

    public byte[] Encrypt(ReadOnlySpan<byte> data)
    {
        // Zero padding: the text, then zeros up to a whole block (none when it fills its last block).
        var enciphered = new byte[(data.Length + BlockSize - 1) / BlockSize * BlockSize];
        data.CopyTo(enciphered);
        Transform(_encryptors, encrypt: true, enciphered, enciphered);
        return enciphered;
    }

    public byte[] Decrypt(byte[] data)
    {
        CheckWholeBlocks(data);

        // Nothing is taken off: the zero bytes that padding added stay, and the packet reader skips them.
        var plain = new byte[data.Length];
        Transform(_decryptors, encrypt: false, data, plain);
        return plain;
    }

    public int Decrypt(byte[] data, byte[] destination)
    {
        CheckWholeBlocks(data);
        if (destination.Length < data.Length)
        {
            throw new ArgumentException($"A buffer of {destination.Length} bytes cannot hold {data.Length} deciphered bytes", nameof(destination));
        }

        Transform(_decryptors, encrypt: false, data, destination);
        return data.Length;
    }

    private static void CheckWholeBlocks(byte[] data)
    {
        if (data.Length % BlockSize != 0)
        {
            throw new CryptographicException(
                $"Cannot decipher {data.Length} bytes: enciphered data comes in whole blocks of {BlockSize} bytes");
        }
    }

    // Whole blocks from input to output (the same array is fine); the final call with nothing left puts
    // the transform back at the start of the chain for the next message.
    private void Transform(ConcurrentQueue<ICryptoTransform> idle, bool encrypt, byte[] input, byte[] output)
    {
        if (input.Length == 0)
        {
            return;
        }

        if (!idle.TryDequeue(out var transform))
        {
            using var aes = CreateAes();
            transform = encrypt ? aes.CreateEncryptor() : aes.CreateDecryptor();
        }

        try
        {
            transform.TransformBlock(input, 0, input.Length, output, 0);
            transform.TransformFinalBlock([], 0, 0);
        }
        catch
        {
            // A transform that failed half-way may be mid-chain: it is not used again.
            transform.Dispose();
            throw;
        }

        idle.Enqueue(transform);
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
        aes.IV = _initializationVector;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.None;
        return aes;
    }
}
