using System.Net.Http;
using Selk.Platform.Timing;

namespace Selk.Platform.Net;

/// <summary>
/// GET requests over <see cref="HttpClient"/> with a disk cache of successful responses. The exchanges run off the
/// main thread; every change a request sees (state, retries, response) is handed back through the frame loop's
/// main-thread context. Only http and https addresses are fetched, bodies are bounded, and cache files are named
/// by a hash of their address.
/// </summary>
public sealed class CachedHttpClient : IDisposable
{
    private readonly FrameLoop _loop;
    private readonly HttpClient _http;
    private readonly ResponseCache _cache;
    private readonly SemaphoreSlim _slots;
    private readonly CancellationTokenSource _closing = new();
    private bool _disposed;

    /// <summary>Creates a client whose cache lives in <paramref name="cacheFolder"/>.</summary>
    public CachedHttpClient(FrameLoop loop, string cacheFolder, HttpClientOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentException.ThrowIfNullOrWhiteSpace(cacheFolder);
        _loop = loop;
        Options = options ?? new HttpClientOptions();
        _http = new HttpClient(SocketConnector.CreateHandler()) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        _cache = new ResponseCache(Path.GetFullPath(cacheFolder), Options.MaxBodyBytes);
        _slots = new SemaphoreSlim(Math.Max(1, Options.MaxConcurrentRequests));
    }

    /// <summary>The client's limits.</summary>
    public HttpClientOptions Options { get; }

    /// <summary>The folder of the response cache.</summary>
    public string CacheFolder => _cache.Folder;

    /// <summary>True from <see cref="BeginMaintenance"/> until the frame after the cache was trimmed.</summary>
    public bool IsMaintenanceRunning { get; private set; }

    /// <summary>A GET request for <paramref name="url"/>, not yet sent; fails unless the address is http or https.</summary>
    public HttpRequest Get(string url)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return new HttpRequest(this, HttpUrls.Require(url));
    }

    /// <summary>Deletes cached responses older than <paramref name="maxAge"/>, then the oldest until the cache fits in <paramref name="maxBytes"/>, off the main thread.</summary>
    public void BeginMaintenance(TimeSpan maxAge, long maxBytes)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (IsMaintenanceRunning)
        {
            return;
        }

        IsMaintenanceRunning = true;
        var now = DateTime.UtcNow;
        _ = Task.Run(() =>
        {
            try
            {
                _cache.Trim(maxAge, maxBytes, now);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _loop.Log.Warning($"the response cache could not be trimmed: {e.Message}");
            }
            finally
            {
                OnMain(() => IsMaintenanceRunning = false);
            }
        });
    }

    /// <summary>Aborts every request in flight and frees the connections.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _closing.Cancel();
        _http.Dispose();
    }

    internal void Start(HttpRequest request)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _ = Task.Run(() => RunAsync(request));
    }

    private static HttpRequestState FailureState(Exception failure, bool timedOut) => failure switch
    {
        _ when timedOut => HttpRequestState.TimedOut,
        HttpRequestException { InnerException: ConnectTimeoutException } or ConnectTimeoutException => HttpRequestState.ConnectionTimedOut,
        _ => HttpRequestState.Error,
    };

    private async Task RunAsync(HttpRequest request)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(request.Cancellation.Token, _closing.Token);
        var token = linked.Token;
        try
        {
            await _slots.WaitAsync(token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        try
        {
            if (!request.DisableCache && _cache.TryRead(request.Url) is { } cached)
            {
                OnMain(() => request.Complete(HttpRequestState.Finished, cached, null));
                return;
            }

            for (var attempt = 0; ; attempt++)
            {
                OnMain(() =>
                {
                    if (!request.IsDone)
                    {
                        request.State = HttpRequestState.Processing;
                    }
                });
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
                limit.CancelAfter(request.Timeout);
                try
                {
                    var response = await ExchangeAsync(request, limit.Token).ConfigureAwait(false);
                    if (response.IsSuccess && !request.DisableCache)
                    {
                        TryStore(request.Url, response);
                    }

                    OnMain(() => request.Complete(HttpRequestState.Finished, response, null));
                    return;
                }
                catch (Exception failure) when (!token.IsCancellationRequested && failure is HttpRequestException or IOException or OperationCanceledException)
                {
                    var timedOut = limit.IsCancellationRequested;
                    if (failure is BodyTooLargeException || attempt >= request.MaxRetries)
                    {
                        OnMain(() => request.Complete(FailureState(failure, timedOut), null, failure));
                        return;
                    }

                    var retries = attempt + 1;
                    OnMain(() => request.Retries = retries);
                }
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // Aborted: the request already says so.
        }
        finally
        {
            _slots.Release();
        }
    }

    private async Task<HttpResponse> ExchangeAsync(HttpRequest request, CancellationToken token)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, request.Url);
        message.Options.Set(SocketConnector.ConnectTimeoutKey, request.ConnectTimeout);
        using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        var body = await BoundedBody.ReadAsync(response.Content, Options.MaxBodyBytes, token).ConfigureAwait(false);
        return new HttpResponse((int)response.StatusCode, response.ReasonPhrase ?? string.Empty, body, isFromCache: false);
    }

    private void TryStore(Uri url, HttpResponse response)
    {
        try
        {
            _cache.Write(url, response);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _loop.Log.Warning($"a response could not be cached: {e.Message}");
        }
    }

    private void OnMain(Action action) => _loop.Context.Post(static state => ((Action)state!)(), action);
}
