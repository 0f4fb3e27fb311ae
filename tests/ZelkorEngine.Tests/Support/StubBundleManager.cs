/*
 * Stands in for a bundle manager in which no bundle is ever downloaded or loaded. Loading a set of
 * bundles succeeds with an empty result, while asking for an item fails or yields null, so a test
 * overrides just the virtual members it needs.
 */
namespace ZelkorEngine.Tests.Support;

/// <summary>A bundle manager that loads nothing; tests override the members they watch.</summary>
internal class StubBundleManager : IBundleManager
{
    public virtual CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => CBundleLoadResult.CompletedEmpty();

    public virtual T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class => throw new InvalidOperationException($"Bundle {bundleLink.BundleId} is not loaded");

    /// <summary>
    /// Reports the missing item as null, synchronously and before returning, whereas the task form
    /// below returns a failed task.
    /// </summary>
    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class => onLoaded(null);

    public virtual Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => Task.FromException<T>(new InvalidOperationException($"Bundle {bundleLink.BundleId} is not loaded"));

    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects)
    {
    }

    public bool IsBundleDownloaded(int bundleId) => false;

    /// <summary>
    /// An empty list counts as downloaded because nothing in it is missing; any id at all makes the
    /// answer false.
    /// </summary>
    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => bundleIds.Count == 0;

    public bool IsBundleLoaded(int bundleId) => false;

    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => bundleIds.Count == 0;

    public void ClearCache(EBundleCacheType cacheType)
    {
    }

    public CBundleInfo GetBundleInfo(int bundleId) => throw new KeyNotFoundException($"Bundle {bundleId} is not configured");

    public virtual void UnloadAllBundles()
    {
    }
}
