using System.IO.Hashing;
using System.Security.Cryptography;

namespace Selk.Platform.Bundles;

/// <summary>What a bundle list says of one bundle file: its CRC-32, SHA-256 (hex), 128-bit version hash (hex, the SHA-256's first 16 bytes) and size in KB.</summary>
public sealed record BundleFileInfo(uint Crc, string Sha256, string Hash128, int SizeInKb)
{
    /// <summary>The figures of a file's bytes.</summary>
    public static BundleFileInfo Of(ReadOnlySpan<byte> file)
    {
        var sha = SHA256.HashData(file);
        return new BundleFileInfo(Crc32.HashToUInt32(file), Convert.ToHexStringLower(sha), Convert.ToHexStringLower(sha.AsSpan(0, 16)), (int)((file.Length + 1023L) / 1024));
    }

    /// <summary>True for 32 hex digits, the text form of a 128-bit version hash.</summary>
    public static bool IsHash128(string? hash) => hash is { Length: 32 } && hash.All(Uri.IsHexDigit);

    /// <summary>True for 64 hex digits, the text form of a SHA-256.</summary>
    public static bool IsSha256(string? hash) => hash is { Length: 64 } && hash.All(Uri.IsHexDigit);

    /// <summary>Fails naming the bundle unless the file's CRC-32 and SHA-256 are the expected ones.</summary>
    public static void Verify(ReadOnlySpan<byte> file, string bundleName, uint crc, string sha256)
    {
        var actualCrc = Crc32.HashToUInt32(file);
        if (actualCrc != crc)
        {
            throw new BundleFormatException($"bundle '{bundleName}' fails its CRC check: expected {crc:x8}, the file has {actualCrc:x8}");
        }

        var actualSha = Convert.ToHexStringLower(SHA256.HashData(file));
        if (!string.Equals(actualSha, sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new BundleFormatException($"bundle '{bundleName}' fails its SHA-256 check: expected {sha256}, the file has {actualSha}");
        }
    }
}
