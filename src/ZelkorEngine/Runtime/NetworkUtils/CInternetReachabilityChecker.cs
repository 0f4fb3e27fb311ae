using Selk.Platform.Net;

namespace ZelkorEngine;

/// <summary>
/// Whether the internet can be reached: the system's network flag, then a probe expecting 204 and, when that
/// fails, one expecting 200, each with a time-out (10 s unless set). No probe error escapes; nothing is logged.
/// </summary>
public sealed class CInternetReachabilityChecker : IDisposable
{
    private readonly CInternetReachabilitySettings _settings;
    private readonly Func<NetworkReachability> _systemReachability;
    private readonly PlainHttpClient _http = new();
    private double _timeout = 10;

    /// <summary>A checker of the system's flag and the probes of <paramref name="settings"/>.</summary>
    public CInternetReachabilityChecker(CInternetReachabilitySettings settings, Func<NetworkReachability>? systemReachability = null)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _systemReachability = systemReachability ?? (() => Reachability.InternetReachability);
    }

    /// <summary>True when the system reports any network.</summary>
    public bool IsInternetReachable => _systemReachability() != NetworkReachability.NotReachable;

    /// <summary>Replaces the probes' time-out in seconds.</summary>
    public void SetTimeout(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        _timeout = seconds;
    }

    /// <summary>False at once without a network; otherwise the probes' answer.</summary>
    public async Task<bool> CheckForInternetConnection(CancellationToken cancellationToken) =>
        IsInternetReachable && await HasInternetConnection(cancellationToken);

    /// <summary>The 204 probe, then the 200 probe; any failure or cancellation gives false.</summary>
    public async Task<bool> HasInternetConnection(CancellationToken cancellationToken)
    {
        try
        {
            return await CheckStatus204(_settings.ConnectivityCheckUrl, cancellationToken)
                || await CheckStatus200(_settings.WebPageUrl, cancellationToken);
        }
        catch (Exception e) when (e is OperationCanceledException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>True when <paramref name="url"/> answers 204.</summary>
    public Task<bool> CheckStatus204(string url, CancellationToken cancellationToken) => CheckStatus(url, 204, cancellationToken);

    /// <summary>True when <paramref name="url"/> answers 200.</summary>
    public Task<bool> CheckStatus200(string url, CancellationToken cancellationToken) => CheckStatus(url, 200, cancellationToken);

    /// <summary>True exactly when a response with <paramref name="expectedStatus"/> arrived within the time-out; a cancellation is thrown.</summary>
    public async Task<bool> CheckStatus(string url, int expectedStatus, CancellationToken cancellationToken)
    {
        var response = await _http.GetAsync(url, TimeSpan.FromSeconds(_timeout), cancellationToken);
        return response.HasResponse && response.StatusCode == expectedStatus;
    }

    /// <inheritdoc />
    public void Dispose() => _http.Dispose();
}
