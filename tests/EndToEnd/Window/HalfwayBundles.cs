/*
 * Wraps a bundle manager and answers for itself only where the held bundle id is concerned: a load
 * request that includes it gets downloads stuck at half, and both download queries say no. Other
 * calls go straight to the inner manager, including GetBundleInfo for the held id, so its real
 * size stays available. The wrapper keeps no state, so asking again gives a fresh result at the
 * same half.
 */
using ServerData.Bundles;
using ZelkorEngine;

namespace Selk.EndToEnd.Window;

/// <summary>
/// The client's bundle manager with every request for the renovation's episode bundles held at half of its download
/// for good (those bundles read as not downloaded); everything else goes to the real manager.
/// </summary>
internal sealed class HalfwayBundles(IBundleManager inner) : IBundleManager
{
    private const int Held = (int)EBundleId.CoreEpisodes;

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken)
    {
        // One held id holds the whole request: for a list of the held bundle and another, both
        // stay at 0.5 and the inner manager is not asked to load either.
        if (!bundleIds.Contains(Held))
            return inner.LoadBundles(bundleIds, cancellationToken);

        // ToList is essential: a lazy Select would create new objects on each enumeration, and the
        // progress set below would be lost with the old ones.
        var downloads = bundleIds.Select(id => new CLoadingBundle(id, inner.GetBundleInfo(id).BundleConfig.SizeInKb)).ToList();
        downloads.ForEach(d => d.SetProgress(0.5f));
        // Both arguments wrap the same download objects, so they report the same progress. Nothing
        // here advances them or watches the cancellation token.
        return new CBundleLoadResult(new CLoadingBundles(downloads), new CLoadingBundles(downloads));
    }

    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class => inner.LoadItem<T>(bundleLink, cacheType);

    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class => inner.LoadItemAsync(bundleLink, cacheType, cancellationToken, onLoaded);

    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => inner.LoadItemAsync<T>(bundleLink, cacheType, cancellationToken);

    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects) => inner.UnloadBundle(bundleId, unloadAllLoadedObjects);

    public bool IsBundleDownloaded(int bundleId) => bundleId != Held && inner.IsBundleDownloaded(bundleId);

    /// <summary>
    /// The held id makes the answer false for the whole list, whatever the state of the others; an
    /// empty list goes to the inner manager.
    /// </summary>
    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => !bundleIds.Contains(Held) && inner.AreBundlesDownloaded(bundleIds);

    /// <summary>
    /// The held id is passed on here too. LoadBundles keeps it from the inner manager, so a request
    /// made there does not make it loaded.
    /// </summary>
    public bool IsBundleLoaded(int bundleId) => inner.IsBundleLoaded(bundleId);

    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => inner.AreBundlesLoaded(bundleIds);

    public void ClearCache(EBundleCacheType cacheType) => inner.ClearCache(cacheType);

    public CBundleInfo GetBundleInfo(int bundleId) => inner.GetBundleInfo(bundleId);

    public void UnloadAllBundles() => inner.UnloadAllBundles();
}
