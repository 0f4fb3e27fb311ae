using Selk.Platform.Async;
using ServiceEngine.Firebase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.RemoteConfig;

/// <summary>
/// Remotely tunable values keyed by an enumeration: every key holds its default until a successful fetch is
/// activated, then the service's text where the service has the key. Main thread only; the waits resume on the
/// frame loop.
/// </summary>
public abstract class CBaseFirebaseRemoteConfig<T>
    where T : struct, Enum
{
    private static readonly TimeSpan DeviceCacheExpiration = TimeSpan.FromHours(12);

    private readonly Dictionary<T, SRemoteConfigValue> _cachedValues = new();
    private readonly ILogger _logger;
    private readonly CFirebaseInitialization _initialization;
    private readonly IRemoteConfigBackend _remoteConfig;
    private readonly FrameTasks _frameTasks;
    private readonly CPlatformFlags _flags;
    private LastFetchStatus? _lastFetchStatus;

    protected CBaseFirebaseRemoteConfig(
        ILogger logger, CFirebaseInitialization initialization, IRemoteConfigBackend remoteConfig, FrameTasks frameTasks, CPlatformFlags flags)
    {
        _logger = logger;
        _initialization = initialization;
        _remoteConfig = remoteConfig;
        _frameTasks = frameTasks;
        _flags = flags;
    }

    /// <summary>How the last fetch that ended without an error ended; null before and while a fetch runs.</summary>
    public LastFetchStatus? LastFetch => _lastFetchStatus;

    /// <summary>Adds a key with its service key and default text; a key added twice throws.</summary>
    public void AddKey(T key, string stringKey, string value) => _cachedValues.Add(key, new SRemoteConfigValue(stringKey, value));

    /// <summary>The key's current value; a key never added throws.</summary>
    public SRemoteConfigValue GetValue(T key) =>
        _cachedValues.TryGetValue(key, out var value)
            ? value
            : throw new KeyNotFoundException($"Undefined remote config key for {key}");

    /// <summary>
    /// Waits for the platform check (its failure fails this task), then for the first of a fetch and
    /// <paramref name="timeoutInSecs"/> of game time; a fetch that loses keeps running and still records its outcome.
    /// </summary>
    public async Task TryFetchAsync(float timeoutInSecs)
    {
        await _initialization.InitializeAsync();
        var fetch = FetchAsync();
        await _frameTasks.WhenAny(new ValueTask(fetch), _frameTasks.DelaySeconds(Math.Max(0f, timeoutInSecs)));
    }

    /// <summary>One fetch; a failing one is logged and leaves the status empty.</summary>
    public async Task FetchAsync()
    {
        _lastFetchStatus = null;
        try
        {
            await _remoteConfig.FetchAsync(GetCacheExpiration());
        }
        catch (Exception exception)
        {
            _logger.LogError(exception);
            return;
        }

        _lastFetchStatus = _remoteConfig.LastFetchStatus;
    }

    /// <summary>After a successful fetch, activates it and replaces the value of every key the service holds.</summary>
    public async Task TryActivateFetchedDataAsync()
    {
        if (_lastFetchStatus != LastFetchStatus.Success)
        {
            return;
        }

        try
        {
            await _remoteConfig.ActivateAsync();
        }
        catch (Exception exception)
        {
            _logger.LogError(exception);
            return;
        }

        var keys = _remoteConfig.Keys.ToArray();
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            var stringKey = keys[i];
            var candidate = default(T);
            foreach (var (key, value) in _cachedValues)
            {
                if (string.Equals(value.StringKey, stringKey, StringComparison.Ordinal))
                {
                    candidate = key;
                    break;
                }
            }

            if (_cachedValues.ContainsKey(candidate))
            {
                _cachedValues[candidate] = new SRemoteConfigValue(stringKey, _remoteConfig.GetString(stringKey));
            }
        }
    }

    /// <summary>Zero in the editor (every fetch asks the service), otherwise 12 hours.</summary>
    public TimeSpan GetCacheExpiration() => _flags.IsEditor ? TimeSpan.Zero : DeviceCacheExpiration;

    /// <summary>Warns of every key the service holds that has no default here.</summary>
    public void ValidateRemoteConfig()
    {
        foreach (var (key, _) in _remoteConfig.AllValues)
        {
            if (!_cachedValues.Values.Any(v => string.Equals(v.StringKey, key, StringComparison.Ordinal)))
            {
                _logger.LogWarning("Default remote config record for key " + key + " is not defined");
            }
        }
    }
}
