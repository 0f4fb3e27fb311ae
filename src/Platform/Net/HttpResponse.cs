using System.Text;

namespace Selk.Platform.Net;

/// <summary>A response of the cached HTTP client.</summary>
public sealed class HttpResponse
{
    internal HttpResponse(int statusCode, string message, byte[] data, bool isFromCache)
    {
        StatusCode = statusCode;
        Message = message;
        Data = data;
        IsFromCache = isFromCache;
    }

    /// <summary>True for a status code from 200 to 299.</summary>
    public bool IsSuccess => StatusCode is >= 200 and < 300;

    /// <summary>The HTTP status code.</summary>
    public int StatusCode { get; }

    /// <summary>The status line's reason text, for example "Not Found".</summary>
    public string Message { get; }

    /// <summary>The body.</summary>
    public byte[] Data { get; }

    /// <summary>The body as UTF-8 text.</summary>
    public string DataAsText => Encoding.UTF8.GetString(Data);

    /// <summary>True when the response was read from the disk cache instead of the network.</summary>
    public bool IsFromCache { get; }
}
