using System.Text;
using Newtonsoft.Json;

namespace ZelkorEngine.Tcp;

/// <summary>The JSON text rules shared by the packet convertors.</summary>
internal static class CPacketJson
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static byte[] ToBytes(string text) => Utf8.GetBytes(text);

    /// <summary>Decodes the text, leaving out the zero bytes the cipher's padding left behind it.</summary>
    public static string ToText(byte[] data) => Utf8.GetString(data, 0, TextLength(data));

    /// <summary>How many bytes of the deciphered data are text: all but the trailing zero bytes.</summary>
    public static int TextLength(byte[] data) => TextLength(data, data.Length);

    /// <summary>How many of the first <paramref name="length"/> deciphered bytes are text.</summary>
    public static int TextLength(byte[] data, int length)
    {
        var end = length;
        while (end > 0 && data[end - 1] == 0)
        {
            end--;
        }

        return end;
    }

    /// <summary>Runs a read step and turns whatever it throws into one readable error.</summary>
    public static T Read<T>(string what, Func<T?> read)
        where T : class
    {
        try
        {
            return read() ?? throw new JsonSerializationException("the text holds no object");
        }
        catch (Exception e) when (e is not OperationCanceledException and not CZelkorException)
        {
            var text = CPacketErrorText.Describe(what, e, out var keepFailure);
            throw new CZelkorException(text, keepFailure ? e : null);
        }
    }

    public static T CheckHits<T>(T packet, string what)
        where T : IPacketData
    {
        for (var i = 0; i < packet.Hits.Length; i++)
        {
            if (packet.Hits[i] is null)
            {
                throw new CZelkorException($"The {what} could not be read: hit {i} is empty");
            }
        }

        return packet;
    }
}
