namespace Selk.Platform.Net;

/// <summary>The outcome of a plain GET: a status code (0 without a response) and the body.</summary>
public sealed record PlainHttpResponse(PlainHttpResult Result, int StatusCode, byte[] Data, string Error)
{
    /// <summary>True when a response arrived, whatever its status.</summary>
    public bool HasResponse => StatusCode != 0;
}
