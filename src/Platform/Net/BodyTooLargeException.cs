namespace Selk.Platform.Net;

/// <summary>A response body over the client's limit.</summary>
public sealed class BodyTooLargeException(long size, long limit)
    : IOException($"the response body of at least {size} bytes is over the limit of {limit} bytes");
