namespace Selk.Platform.Net;

/// <summary>Limits of the cached HTTP client.</summary>
public sealed record HttpClientOptions
{
    /// <summary>Requests exchanged at the same time; more wait as <see cref="HttpRequestState.Queued"/>.</summary>
    public int MaxConcurrentRequests { get; init; } = 6;

    /// <summary>The largest body read; a larger one ends the request as an error.</summary>
    public long MaxBodyBytes { get; init; } = 32L * 1024 * 1024;

    /// <summary>Time-out of making the connection, unless a request sets its own.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Time-out of the whole exchange, unless a request sets its own.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);
}
