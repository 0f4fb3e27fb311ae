namespace Selk.LocalServer.Exchange;

/// <summary>The server's own bounds on what one exchange may carry and take.</summary>
internal static class ServerLimits
{
    /// <summary>Hits one request packet may carry; the client's dispatcher never groups more.</summary>
    public const int MaxHitsPerPacket = 256;

    /// <summary>Seconds a connection may stay silent before its first byte.</summary>
    public const int FirstByteTimeoutInSecs = 5;

    /// <summary>The first buffer a request body is read into; it grows as bytes arrive, up to the announced length.</summary>
    public const int InitialBodyBuffer = 16 * 1024;

    /// <summary>Fail-dialog adverts watched and not yet paid that the server keeps count of.</summary>
    public const int MaxUnpaidAdsSeen = 16;
}
