namespace Selk.Platform.Testing;

/// <summary>What the loopback server answers on one path: a status and body, or a connection that hangs or breaks.</summary>
public sealed record LoopbackRoute(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    /// <summary>Accepts the request and never answers, until the server stops.</summary>
    public bool Hang { get; init; }

    /// <summary>Answers this many first requests with bytes that are not HTTP and closes the connection, then answers properly.</summary>
    public int BreakFirst { get; init; }
}
