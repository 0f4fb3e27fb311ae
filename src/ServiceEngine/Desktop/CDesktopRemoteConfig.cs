/*
 * Fetching and activating are separate steps. FetchAsync merges the layers into a new dictionary
 * and, on success, stores it as the fetched set; readers keep seeing the previous values until
 * ActivateAsync copies that set into the active list. Both sets, the status and the time of the
 * last success are shared under one lock, which is released while files or the server are read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Selk.Platform.Net;
using ServiceEngine.RemoteConfig;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop remote configuration, in layers each over the one before: "remote-config.json" beside the client
/// (the service's defaults), the same file in the data folder, then the answer of the configured address (a
/// JSON object of key to value). A missing file is no layer; a layer that cannot be read makes the fetch a
/// Failure. The address must be a loopback http address: the configuration comes from this machine only.
/// </summary>
public sealed class CDesktopRemoteConfig : IRemoteConfigBackend, IDisposable
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    private readonly string _shippedFile;
    private readonly string _dataFolderFile;
    private readonly Uri? _serverAddress;
    private readonly PlainHttpClient? _http;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Guards the four mutable fields below; it is never held across an await.
    /// </summary>
    private readonly object _gate = new();
    private Dictionary<string, string> _fetched = new(StringComparer.Ordinal);
    private List<KeyValuePair<string, string>> _active = [];
    private DateTimeOffset? _lastSuccessfulFetch;
    private LastFetchStatus _lastFetchStatus = LastFetchStatus.Pending;

    public CDesktopRemoteConfig(string clientFolder, string dataFolder, Uri? serverAddress = null, TimeProvider? clock = null)
    {
        if (serverAddress is not null && !IsLoopbackHttp(serverAddress))
        {
            throw new ArgumentException($"the remote configuration address must be a loopback http address, not {serverAddress.Scheme}://{serverAddress.Host}", nameof(serverAddress));
        }

        _shippedFile = Path.Combine(clientFolder, FileName);
        _dataFolderFile = Path.Combine(dataFolder, FileName);
        _serverAddress = serverAddress;
        // The client exists exactly when an address does, which FetchServerLayerAsync relies on.
        _http = serverAddress is null ? null : new PlainHttpClient();
        _clock = clock ?? TimeProvider.System;
    }

    public LastFetchStatus LastFetchStatus
    {
        get
        {
            lock (_gate)
            {
                return _lastFetchStatus;
            }
        }
    }

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (_gate)
            {
                return _active.Select(p => p.Key).ToArray();
            }
        }
    }

    public IEnumerable<KeyValuePair<string, string>> AllValues
    {
        get
        {
            lock (_gate)
            {
                // Copied under the lock, so a caller can enumerate it while another thread
                // activates.
                return _active.ToArray();
            }
        }
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (_gate)
        {
            // With an expiration of one hour, a success 20 minutes ago skips all reading; with
            // zero, 0 < 0 is false and an immediate repeat still fetches. Only a success sets the
            // time, so a failure does not start a new cache period.
            if (_lastSuccessfulFetch is { } last && _clock.GetUtcNow() - last < cacheExpiration)
            {
                _lastFetchStatus = LastFetchStatus.Success;
                return;
            }
        }

        // Merging into a local dictionary means a layer that fails halfway leaves the earlier
        // fetched set intact.
        Dictionary<string, string>? merged = new(StringComparer.Ordinal);
        try
        {
            await Task.Run(() =>
            {
                Merge(merged, CJsonLayerFile.ReadObject(_shippedFile));
                Merge(merged, CJsonLayerFile.ReadObject(_dataFolderFile));
            }).ConfigureAwait(false);
            if (_serverAddress is not null)
            {
                Merge(merged, await FetchServerLayerAsync(_serverAddress).ConfigureAwait(false));
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Null marks the failure for the block below; other exception types reach the caller
            // and leave the status as it was.
            merged = null;
        }

        lock (_gate)
        {
            if (merged is null)
            {
                _lastFetchStatus = LastFetchStatus.Failure;
                return;
            }

            _fetched = merged;
            _lastSuccessfulFetch = _clock.GetUtcNow();
            _lastFetchStatus = LastFetchStatus.Success;
        }
    }

    public Task ActivateAsync()
    {
        lock (_gate)
        {
            // Activating after a failed fetch publishes the last successful set again, or an empty
            // one if none succeeded.
            _active = [.. _fetched];
        }

        return Task.CompletedTask;
    }

    public string GetString(string key)
    {
        lock (_gate)
        {
            // Keys match ordinally, case included; an unknown key gives string.Empty, not an
            // exception.
            foreach (var (k, value) in _active)
            {
                if (k == key)
                {
                    return value;
                }
            }

            return string.Empty;
        }
    }

    public void Dispose() => _http?.Dispose();

    private async Task<JsonObject> FetchServerLayerAsync(Uri address)
    {
        var response = await _http!.GetAsync(address.AbsoluteUri, RequestTimeout).ConfigureAwait(false);
        if (response.StatusCode != 200)
        {
            throw new InvalidDataException($"the remote configuration server answered {response.StatusCode} {response.Error}");
        }

        try
        {
            // Valid JSON that is not an object, such as an array, makes the cast null; the
            // InvalidDataException passes the catch below and becomes a Failure in FetchAsync.
            return JsonNode.Parse(response.Data) as JsonObject ?? throw new InvalidDataException("the remote configuration server did not answer a JSON object");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"the remote configuration server's answer is not valid JSON: {exception.Message}", exception);
        }
    }

    private static void Merge(Dictionary<string, string> into, JsonObject? layer)
    {
        if (layer is null)
        {
            return;
        }

        foreach (var (key, value) in layer)
        {
            // The later layer wins per key: {a, b} followed by {b, c} keeps the first a and takes
            // the second b and c. A layer cannot remove a key by omitting it.
            into[key] = CJsonLayerFile.ToText(value);
        }
    }

    /// <summary>
    /// Accepts https too. IsAbsoluteUri is tested first because Scheme throws on a relative Uri.
    /// </summary>
    private static bool IsLoopbackHttp(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps) && address.IsLoopback;
}
