namespace ZelkorEngine;

/// <summary>The asset-bundle service: loads bundles, loads their assets by link, caches them and unloads bundles.</summary>
public interface IBundleManager
{
    /// <summary>Starts making the bundles and their dependencies available; poll the result.</summary>
    CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken);

    /// <summary>The asset of <paramref name="bundleLink"/> as <typeparamref name="T"/>; throws when its bundle is not loaded or the asset is missing (a missing sprite is logged and gives null).</summary>
    T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class;

    /// <summary>Loads the asset over frames and calls <paramref name="onLoaded"/> with it (null after a logged failure; nothing when cancelled).</summary>
    void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class;

    /// <summary>Loads the asset over frames.</summary>
    Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class;

    /// <summary>Unloads a bundle; with <paramref name="unloadAllLoadedObjects"/> its objects are destroyed and its cached assets forgotten.</summary>
    void UnloadBundle(int bundleId, bool unloadAllLoadedObjects);

    /// <summary>True when the bundle needs no download.</summary>
    bool IsBundleDownloaded(int bundleId);

    /// <summary>True when every bundle needs no download.</summary>
    bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds);

    /// <summary>True when the bundle is loaded.</summary>
    bool IsBundleLoaded(int bundleId);

    /// <summary>True when every bundle is loaded.</summary>
    bool AreBundlesLoaded(IReadOnlyList<int> bundleIds);

    /// <summary>Empties one asset cache.</summary>
    void ClearCache(EBundleCacheType cacheType);

    /// <summary>The record of a configured bundle; an unknown id throws.</summary>
    CBundleInfo GetBundleInfo(int bundleId);

    /// <summary>Unloads every bundle together with the objects loaded from them (the exit handler's last step).</summary>
    void UnloadAllBundles();
}
