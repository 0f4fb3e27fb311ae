using ZelkorEngine.Logger;

namespace ServiceEngine.RemoteConfig;

/// <summary>
/// Remote configuration keyed by an enumeration: each key holds its default until fetched texts are activated.
/// Values change only at activation, on the main thread.
/// </summary>
public class CBaseFirebaseRemoteConfig<T>
    where T : struct, Enum
{
    private readonly ILogger _logger;
    private readonly IRemoteConfigFetcher _fetcher;
    private readonly Dictionary<T, SRemoteConfigValue> _values = new();
    private readonly object _fetchLock = new();
    private IReadOnlyDictionary<string, string>? _lastFetched;

    public CBaseFirebaseRemoteConfig(ILogger logger, IRemoteConfigFetcher fetcher)
    {
        _logger = logger;
        _fetcher = fetcher;
    }

    /// <summary>Installs <paramref name="key"/> with its remote string key and the value of its default text; a key installed twice throws.</summary>
    public void AddKey(T key, string remoteKey, string defaultValue)
    {
        if (!_values.TryAdd(key, new SRemoteConfigValue(remoteKey, defaultValue)))
            throw new ArgumentException($"remote config key {key} is installed twice", nameof(key));
    }

    /// <summary>The key's current value; a key without a default throws.</summary>
    public SRemoteConfigValue GetValue(T key) =>
        _values.TryGetValue(key, out var value)
            ? value
            : throw new KeyNotFoundException($"Undefined remote config key for {key}");

    /// <summary>
    /// Waits for the service, then for the first of the fetch and <paramref name="timeoutInSeconds"/>; a fetch that
    /// outlives the time-out still finishes in the background. A failing fetch is logged and leaves nothing to activate.
    /// </summary>
    public async Task TryFetchAsync(float timeoutInSeconds)
    {
        try
        {
            await _fetcher.WaitForInitializationAsync(CancellationToken.None);
            var fetch = FetchAndKeepAsync();
            await Task.WhenAny(fetch, Task.Delay(TimeSpan.FromSeconds(Math.Max(0f, timeoutInSeconds))));
        }
        catch (Exception exception)
        {
            _logger.LogError(exception);
        }
    }

    /// <summary>Only after a successful fetch: replaces the value of every key whose remote string key was fetched; other fetched keys are ignored.</summary>
    public Task TryActivateFetchedDataAsync()
    {
        try
        {
            IReadOnlyDictionary<string, string>? fetched;
            lock (_fetchLock)
                fetched = _lastFetched;
            if (fetched is null)
                return Task.CompletedTask;

            foreach (var key in _values.Keys.ToArray())
            {
                var stringKey = _values[key].StringKey;
                if (fetched.TryGetValue(stringKey, out var text))
                    _values[key] = new SRemoteConfigValue(stringKey, text);
            }
        }
        catch (Exception exception)
        {
            _logger.LogError(exception);
        }

        return Task.CompletedTask;
    }

    // The outcome is only stored, under the lock, so it needs no return to the main thread.
    private async Task FetchAndKeepAsync()
    {
        try
        {
            var fetched = await _fetcher.FetchAsync(CancellationToken.None).ConfigureAwait(false);
            lock (_fetchLock)
                _lastFetched = fetched;
        }
        catch (Exception exception)
        {
            lock (_fetchLock)
                _lastFetched = null;
            _logger.LogError(exception);
        }
    }
}
