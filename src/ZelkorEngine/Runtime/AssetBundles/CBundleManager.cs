/*
 * Holds the record that says whether each configured bundle is loaded, and serves assets from the
 * cache first and from the loaded bundle second. LoadBundles must have made a bundle available
 * before an uncached asset of it is requested, because the item methods never start a bundle load.
 * The loader calls back into this class for the records, and unloading has to keep the backend,
 * the records and the cache in step.
 */
using ZelkorEngine.Logger;
using System.Collections.ObjectModel;
using Selk.Platform.UI;
using ServerData.Bundles;

namespace ZelkorEngine;

/// <summary>
/// The asset-bundle service of the whole run: one record per configured bundle, load requests through the
/// <see cref="CBundleLoader"/>, assets by link out of loaded bundles (cached persistently, temporarily or not at
/// all), and unloading. Old cached versions of every configured bundle are removed when it is made. Main thread only.
/// </summary>
public sealed class CBundleManager : IBundleManager
{
    private readonly CBundleManagerSettings _bundleManagerSettings;
    private readonly List<CAssetBundleConfig> _bundleConfigs;
    /// <summary>
    /// Filled once in the constructor. Unloading clears the bundle inside a record but keeps the
    /// record, so a configured id can always be looked up.
    /// </summary>
    private readonly Dictionary<int, CBundleInfo> _bundles = [];
    private readonly CBundleCache _cache = new();
    private readonly ILogger _logger;
    private readonly IBundleBackend _backend;
    private readonly CBundleLoader _bundleLoader;

    /// <summary>The manager of <paramref name="bundleConfigs"/>; a repeated bundle id throws.</summary>
    public CBundleManager(
        CBundleManagerSettings settings,
        IEnumerable<CAssetBundleConfig> bundleConfigs,
        IApplicationVersionProvider applicationVersionProvider,
        ILogger logger,
        IBundleBackend backend)
    {
        ArgumentNullException.ThrowIfNull(bundleConfigs);
        _bundleManagerSettings = settings ?? throw new ArgumentNullException(nameof(settings));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _bundleConfigs = [.. bundleConfigs];
        // The loader receives this manager before the records exist. That works because its
        // constructor only stores the reference and looks bundles up when a load is requested.
        _bundleLoader = new CBundleLoader(settings, applicationVersionProvider, this, logger, backend);
        // In the editor, loaded bundles and the cached versions of configured bundles are dropped
        // first, so a new manager does not start from what an earlier one left behind.
        if (CPlatform.IsEditor)
        {
            _backend.UnloadAll(true);
            foreach (var config in _bundleConfigs)
            {
                _backend.ClearAllCachedVersions(config.BundleName);
            }
        }

        foreach (var config in _bundleConfigs)
        {
            // The configured hash is the one IsBundleDownloaded checks later, so the current
            // version is spared.
            _backend.ClearOtherCachedVersions(config.BundleName, config.Hash128());
        }

        foreach (var config in _bundleConfigs)
        {
            _bundles.Add(config.BundleId, new CBundleInfo(config));
        }
    }

    /// <summary>Every configured bundle.</summary>
    public ReadOnlyCollection<CAssetBundleConfig> BundleConfigs => _bundleConfigs.AsReadOnly();

    /// <summary>The asset caches.</summary>
    public CBundleCache Cache => _cache;

    /// <inheritdoc />
    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) =>
        _bundleManagerSettings.UseBundles ? _bundleLoader.LoadBundles(bundleIds, cancellationToken) : CBundleLoadResult.CompletedEmpty();

    /// <inheritdoc />
    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(bundleLink);
        // The cache is asked before the loaded check, so a cached asset is still served after its
        // bundle was unloaded with its objects kept.
        if (_cache.GetOrDefault<T>(bundleLink, cacheType) is { } cached)
        {
            return cached;
        }

        var info = GetBundleInfo(bundleLink.BundleId);
        // An unknown id has already thrown KeyNotFoundException above; a configured bundle that is
        // not loaded throws here.
        var bundle = info.IsLoaded ? info.Bundle! : throw new InvalidOperationException(NotLoaded(info));
        // Each lookup runs only if the one before gave null, and an asset of the wrong type counts
        // as null. For "UI/Icons/Star" the order is the asset itself, the first matching sub-asset
        // at that path, then the sub-asset named "Star" of "UI/Icons".
        var found = bundle.LoadAsset(bundleLink.AssetPath, typeof(T)) as T
            ?? First<T>(bundle.LoadAssetWithSubAssets(bundleLink.AssetPath, typeof(T)))
            ?? (SplitSheetPath(bundleLink.AssetPath) is var (sheet, name) ? Named<T>(bundle.LoadAssetWithSubAssets(sheet, typeof(T)), name) : null);
        if (found is not null)
        {
            // Only found assets are cached, so a failed lookup is repeated on the next call.
            _cache.Add(bundleLink, found, cacheType);
            return found;
        }

        var message = NotFound<T>(bundleLink);
        // A missing sprite is logged and returned as null, so callers must handle null for it. For
        // other types a missing asset throws.
        if (typeof(T) == typeof(Sprite))
        {
            _logger.LogError(message);
            return null;
        }

        throw new InvalidOperationException(message);
    }

    /// <inheritdoc />
    public async void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        T? item;
        try
        {
            // An async void method has no task to carry an exception, so failures are caught here,
            // logged and delivered as null. This includes a missing sprite, for which the task
            // version throws, unlike the synchronous LoadItem.
            item = await LoadItemAsync<T>(bundleLink, cacheType, cancellationToken);
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            // After cancellation the callback is not invoked, so callers must not wait for it.
            return;
        }
        catch (Exception e)
        {
            _logger.LogError(e);
            item = null;
        }

        // Kept outside the try, so an exception from the callback is not mistaken for a failed
        // load.
        onLoaded(item);
    }

    /// <inheritdoc />
    public async Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(bundleLink);
        if (CPlatform.IsEditor && _bundleManagerSettings.FakeAsyncDelayInSecs > 0)
        {
            // Picks a random delay between half the setting and the full setting: with 2 seconds
            // and a random value of 0.5, it is 2 × 0.75 = 1.5 seconds.
            var delay = _bundleManagerSettings.FakeAsyncDelayInSecs * (0.5 + (Random.Shared.NextDouble() * 0.5));
            await _backend.Frames.DelaySeconds(delay, cancellationToken: cancellationToken);
        }

        // Read after the delay, so an asset cached by another call in the meantime is used.
        if (_cache.GetOrDefault<T>(bundleLink, cacheType) is { } cached)
        {
            return cached;
        }

        var info = GetBundleInfo(bundleLink.BundleId);
        var bundle = info.IsLoaded ? info.Bundle! : throw new InvalidOperationException(NotLoaded(info));
        // Follows the same three lookups as LoadItem, but a missing asset throws for every type,
        // sprites included.
        var found = await bundle.LoadAssetAsync(bundleLink.AssetPath, typeof(T), cancellationToken) as T
            ?? First<T>(await bundle.LoadAssetWithSubAssetsAsync(bundleLink.AssetPath, typeof(T), cancellationToken))
            ?? (SplitSheetPath(bundleLink.AssetPath) is var (sheet, name) ? Named<T>(await bundle.LoadAssetWithSubAssetsAsync(sheet, typeof(T), cancellationToken), name) : null)
            ?? throw new InvalidOperationException(NotFound<T>(bundleLink));
        _cache.Add(bundleLink, found, cacheType);
        return found;
    }

    /// <inheritdoc />
    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects)
    {
        var info = GetBundleInfo(bundleId);
        // Unloading a configured bundle that is not loaded does nothing; an unknown id has already
        // thrown.
        if (info.Bundle is null)
        {
            return;
        }

        info.Bundle.Unload(unloadAllLoadedObjects);
        // Clearing the record lets a later load request pick the bundle up again. When the loaded
        // objects are kept, cached assets stay valid and remain in the cache.
        info.SetBundle(null);
        if (unloadAllLoadedObjects)
        {
            // Its objects are destroyed, so cached entries would hand out dead objects.
            _cache.Evict(bundleId);
        }
    }

    /// <inheritdoc />
    public bool IsBundleDownloaded(int bundleId)
    {
        // The lookup comes first, so an unknown id throws even when offline or with bundles
        // bypassed.
        var config = GetBundleInfo(bundleId).BundleConfig;
        // Only a remote bundle in online use reaches the platform cache. The check is for the
        // exact configured hash, so an older cached version counts as not downloaded.
        return _bundleManagerSettings.OfflineMode
            || !_bundleManagerSettings.UseBundles
            || config.DeliveryType() == EBundleType.Local
            || _backend.IsVersionCached(config.BundleName, config.Hash128());
    }

    /// <inheritdoc />
    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds)
    {
        ArgumentNullException.ThrowIfNull(bundleIds);
        foreach (var id in bundleIds)
        {
            if (!IsBundleDownloaded(id))
            {
                return false;
            }
        }

        return true;
    }

    /// <inheritdoc />
    public bool IsBundleLoaded(int bundleId) => !_bundleManagerSettings.UseBundles || GetBundleInfo(bundleId).IsLoaded;

    /// <inheritdoc />
    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds)
    {
        ArgumentNullException.ThrowIfNull(bundleIds);
        // Tested before any lookup, so with bundles bypassed even unknown ids count as loaded. An
        // empty list gives true either way.
        if (!_bundleManagerSettings.UseBundles)
        {
            return true;
        }

        foreach (var id in bundleIds)
        {
            if (!GetBundleInfo(id).IsLoaded)
            {
                return false;
            }
        }

        return true;
    }

    /// <inheritdoc />
    public void ClearCache(EBundleCacheType cacheType) => _cache.Clear(cacheType);

    /// <inheritdoc />
    public CBundleInfo GetBundleInfo(int bundleId) =>
        _bundles.TryGetValue(bundleId, out var info) ? info : throw new KeyNotFoundException($"Bundle {bundleId} is not configured");

    /// <inheritdoc />
    public void UnloadAllBundles()
    {
        _backend.UnloadAll(true);
        // The backend unloads without touching the records, so they are cleared here. Both caches
        // follow, because the objects they hold were destroyed with the bundles.
        foreach (var info in _bundles.Values)
        {
            info.SetBundle(null);
        }

        _cache.Clear(EBundleCacheType.Persistent);
        _cache.Clear(EBundleCacheType.TemporaryCache);
    }

    private static string NotLoaded(CBundleInfo info) => "Bundle " + info.BundleConfig.BundleName + " is not loaded";

    private static string NotFound<T>(IBundleLink link) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "Can't find asset {0} at {1}", typeof(T).Name, link.AssetPath);

    // A path with no asset of its own may name one sub-asset of the asset above it: "Sprites/Entities/Entity_Coins"
    // is the sprite "Entity_Coins" of the sheet "Sprites/Entities".
    private static (string Sheet, string Name)? SplitSheetPath(string path)
    {
        var slash = path.LastIndexOf('/');
        // Both parts must be non-empty: "A/B/C" gives "A/B" and "C", while "Coins", "/Coins" and
        // "Sprites/" give null and skip the sheet lookup.
        return slash > 0 && slash < path.Length - 1 ? (path[..slash], path[(slash + 1)..]) : null;
    }

    /// <summary>
    /// Returns the first asset that is both a T and an engine object with exactly this name; the
    /// comparison is case-sensitive.
    /// </summary>
    private static T? Named<T>(IReadOnlyList<object> assets, string name)
        where T : class
    {
        foreach (var asset in assets)
        {
            if (asset is T match && asset is Selk.Platform.Objects.EngineObject { Name: var assetName } && assetName == name)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// List order decides between several matches, and assets of other types are passed over.
    /// </summary>
    private static T? First<T>(IReadOnlyList<object> assets)
        where T : class
    {
        foreach (var asset in assets)
        {
            if (asset is T match)
            {
                return match;
            }
        }

        return null;
    }
}
