using System.Net.Http;

namespace Selk.Platform.Net;

/// <summary>
/// Plain GETs with a time-out per request, for reachability probes and pictures. Failures come back as a result,
/// never as an exception; only the caller's cancellation is thrown. Awaited on the main thread, the call resumes
/// there.
/// </summary>
public sealed class PlainHttpClient : IDisposable
{
    private readonly HttpClient _http = new(SocketConnector.CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The largest body read; a larger one is a connection error.</summary>
    public long MaxBodyBytes { get; init; } = 16L * 1024 * 1024;

    /// <summary>Fetches <paramref name="url"/> (http or https only) within <paramref name="timeout"/>.</summary>
    public async Task<PlainHttpResponse> GetAsync(string url, TimeSpan timeout, CancellationToken cancellation = default)
    {
        var uri = HttpUrls.Require(url);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeout);
        using var message = new HttpRequestMessage(HttpMethod.Get, uri);
        message.Options.Set(SocketConnector.ConnectTimeoutKey, timeout);
        try
        {
            using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var body = await BoundedBody.ReadAsync(response.Content, MaxBodyBytes, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new PlainHttpResponse(response.IsSuccessStatusCode ? PlainHttpResult.Success : PlainHttpResult.ProtocolError, status, body, string.Empty);
        }
        catch (Exception failure) when (!cancellation.IsCancellationRequested && failure is HttpRequestException or IOException or OperationCanceledException)
        {
            var timedOut = limit.IsCancellationRequested || failure is ConnectTimeoutException || failure.InnerException is ConnectTimeoutException;
            return new PlainHttpResponse(timedOut ? PlainHttpResult.TimedOut : PlainHttpResult.ConnectionError, 0, [], failure.Message);
        }
    }

    /// <inheritdoc />
    public void Dispose() => _http.Dispose();
}
