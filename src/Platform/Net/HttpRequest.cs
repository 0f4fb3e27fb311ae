namespace Selk.Platform.Net;

/// <summary>
/// One GET of the cached HTTP client. Its state, response and retry count change only on the main thread, in the
/// frame after the work happened, so the game can poll them each frame.
/// </summary>
public sealed class HttpRequest
{
    private readonly CachedHttpClient _client;
    private int _maxRetries = 1;

    internal HttpRequest(CachedHttpClient client, Uri url)
    {
        _client = client;
        Url = url;
        ConnectTimeout = client.Options.ConnectTimeout;
        Timeout = client.Options.Timeout;
    }

    /// <summary>Raised on the main thread once the request is done (finished, failed, timed out or aborted).</summary>
    public event Action<HttpRequest>? Completed;

    /// <summary>The address fetched.</summary>
    public Uri Url { get; }

    /// <summary>How many times a request that got no response is sent again.</summary>
    public int MaxRetries
    {
        get => _maxRetries;
        set => _maxRetries = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a retry limit cannot be negative");
    }

    /// <summary>How many times the request was sent again so far.</summary>
    public int Retries { get; internal set; }

    /// <summary>Time-out of making the connection.</summary>
    public TimeSpan ConnectTimeout { get; set; }

    /// <summary>Time-out of one whole exchange.</summary>
    public TimeSpan Timeout { get; set; }

    /// <summary>Skips the disk cache, reading and writing.</summary>
    public bool DisableCache { get; set; }

    /// <summary>Where the request stands.</summary>
    public HttpRequestState State { get; internal set; } = HttpRequestState.Queued;

    /// <summary>True once sent.</summary>
    public bool IsSent { get; private set; }

    /// <summary>True once finished, failed, timed out or aborted.</summary>
    public bool IsDone => State >= HttpRequestState.Finished;

    /// <summary>The response once <see cref="HttpRequestState.Finished"/>, else null.</summary>
    public HttpResponse? Response { get; internal set; }

    /// <summary>What went wrong in the states without a response.</summary>
    public Exception? Exception { get; internal set; }

    internal CancellationTokenSource Cancellation { get; } = new();

    /// <summary>Sends the request; a request is sent once.</summary>
    public HttpRequest Send()
    {
        if (IsSent)
        {
            throw new InvalidOperationException($"the request for {Url} was already sent; make a new one");
        }

        IsSent = true;
        _client.Start(this);
        return this;
    }

    /// <summary>Cancels the request: it becomes <see cref="HttpRequestState.Aborted"/> at once, and whatever the network still does is dropped.</summary>
    public void Abort()
    {
        if (IsDone)
        {
            return;
        }

        Cancellation.Cancel();
        Complete(HttpRequestState.Aborted, null, new OperationCanceledException("the request was aborted"));
    }

    internal void Complete(HttpRequestState state, HttpResponse? response, Exception? exception)
    {
        if (IsDone)
        {
            return;
        }

        State = state;
        Response = response;
        Exception = exception;
        Completed?.Invoke(this);
    }
}
