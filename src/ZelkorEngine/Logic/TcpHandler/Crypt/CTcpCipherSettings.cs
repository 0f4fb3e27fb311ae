using Newtonsoft.Json.Linq;

namespace ZelkorEngine;

/// <summary>The cipher's key and initialisation vector, 16 bytes each, read from a settings file.</summary>
public sealed class CTcpCipherSettings
{
    public const int KeyLength = 16;

    /// <summary>The file shipped beside the program; its values are the local server's development pair.</summary>
    public const string DefaultFileName = "tcp-cipher.json";

    /// <summary>Names a settings file to use instead of the shipped one.</summary>
    public const string FileVariable = "SELK_TCP_CIPHER_FILE";

    public ReadOnlyMemory<byte> Key { get; }

    public ReadOnlyMemory<byte> InitializationVector { get; }

    public CTcpCipherSettings(byte[] key, byte[] initializationVector)
    {
        Key = Checked(key, "key");
        InitializationVector = Checked(initializationVector, "initialisation vector");
    }

    /// <summary>Reads the file that <see cref="FileVariable"/> names, or else the shipped one.</summary>
    public static CTcpCipherSettings LoadDefault()
    {
        var path = Environment.GetEnvironmentVariable(FileVariable);
        if (string.IsNullOrWhiteSpace(path))
        {
            path = Path.Combine(AppContext.BaseDirectory, DefaultFileName);
        }

        return Load(path);
    }

    /// <summary>Reads {"Key": base64, "InitializationVector": base64} from a file.</summary>
    public static CTcpCipherSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            throw new CZelkorException(
                $"The cipher settings file {path} does not exist; put {DefaultFileName} beside the program "
                + $"or name a file in {FileVariable}");
        }

        return Parse(File.ReadAllText(path), path);
    }

    internal static CTcpCipherSettings Parse(string json, string source)
    {
        try
        {
            var root = JObject.Parse(json);
            return new CTcpCipherSettings(
                Convert.FromBase64String((string?)root["Key"] ?? ""),
                Convert.FromBase64String((string?)root["InitializationVector"] ?? ""));
        }
        catch (Exception e) when (e is not CZelkorException)
        {
            // The message deliberately leaves the file's content out: it holds the secret.
            throw new CZelkorException(
                $"The cipher settings in {source} could not be read; they need \"Key\" and \"InitializationVector\" "
                + $"as base64 text of {KeyLength} bytes each", e);
        }
    }

    private static byte[] Checked(byte[] value, string what)
    {
        if (value.Length != KeyLength)
        {
            throw new CZelkorException(
                $"The cipher {what} has {value.Length} bytes; it needs exactly {KeyLength}");
        }

        return value.ToArray();
    }

    public override string ToString() => "CTcpCipherSettings (values hidden)";
}
