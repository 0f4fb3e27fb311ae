using System.Security.Cryptography;
using System.Text;

namespace Selk.LocalServer.Store;

/// <summary>The stored form of a sign-in id or a token: its SHA-256, so the data folder never holds either in the clear.</summary>
internal static class SecretHash
{
    public static string Of(string secret) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>A fresh random secret of 32 hexadecimal characters (128 bits).</summary>
    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
