/*
 * Builds an HTTP/1.1 answer and writes it to a stream. The static factories create it, With adds
 * headers, and WriteAsync sends the head followed by the body, adding the length and connection
 * headers itself.
 */
using System.Text;

namespace Selk.LocalServer.Http;

/// <summary>One HTTP answer: status, headers and body; the connection closes after it.</summary>
internal sealed class HttpAnswer
{
    private readonly List<(string Name, string Value)> _headers = new();

    private HttpAnswer(int code, string reason, byte[] body)
    {
        Code = code;
        Reason = reason;
        BodyBytes = body;
    }

    public int Code { get; }

    public string Reason { get; }

    public byte[] BodyBytes { get; }

    public static HttpAnswer Status(int code, string reason) => new(code, reason, []);

    public static HttpAnswer Body(int code, string reason, string type, byte[] body) => new HttpAnswer(code, reason, body).With("Content-Type", type);

    /// <summary>
    /// HTTP requires an entity tag to stand in double quotes, so they are part of the header value.
    /// </summary>
    public static HttpAnswer File(ContentFile file) =>
        Body(200, "OK", file.ContentType, file.Bytes).With("ETag", $"\"{file.Sha256}\"");

    /// <summary>
    /// Changes this answer and returns the same instance for chaining; a repeated name adds a
    /// second header line instead of replacing the first.
    /// </summary>
    public HttpAnswer With(string name, string value)
    {
        _headers.Add((name, value));
        return this;
    }

    public async Task WriteAsync(Stream stream, bool headOnly, CancellationToken cancel)
    {
        var head = new StringBuilder();
        head.Append("HTTP/1.1 ").Append(ContentHttpServer.Number(Code)).Append(' ').Append(Reason).Append("\r\n");
        foreach (var (name, value) in _headers)
        {
            head.Append(name).Append(": ").Append(value).Append("\r\n");
        }

        // A 204 answer may carry neither a Content-Length nor a body, whereas other empty answers
        // state a length of 0.
        if (Code != 204)
        {
            head.Append("Content-Length: ").Append(ContentHttpServer.Number(BodyBytes.Length)).Append("\r\n");
        }

        head.Append("Connection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), cancel).ConfigureAwait(false);
        // A HEAD request gets the headers of the matching GET, including the full body length, but
        // no body bytes.
        if (!headOnly && Code != 204)
        {
            await stream.WriteAsync(BodyBytes, cancel).ConfigureAwait(false);
        }
    }
}
