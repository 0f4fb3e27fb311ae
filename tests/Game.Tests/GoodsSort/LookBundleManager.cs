/*
 * Serves bundle loads from the test world's templates, with no real bundles behind it. The
 * asynchronous loads go through the synchronous LoadItem, so they add to the same Loads list and
 * are finished when the call returns.
 */
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ZelkorEngine;

namespace Game.Tests.GoodsSort;

/// <summary>A bundle manager whose every bundle is loaded and whose assets are the world's resource templates; it records every load.</summary>
internal sealed class LookBundleManager(World world) : IBundleManager
{

    public List<(string Path, EBundleCacheType Cache)> Loads { get; } = [];

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => CBundleLoadResult.CompletedEmpty();

    /// <summary>
    /// The load is recorded before the template is looked up. A request for a GameObject gets the
    /// template root itself; another type is looked for as a component on that root.
    /// </summary>
    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        Loads.Add((bundleLink.AssetPath, cacheType));
        var root = world.Resources.LoadRequired<GameObject>(bundleLink.AssetPath);
        return root as T ?? root.GetComponent<T>();
    }

    /// <summary>
    /// The callback runs inside this call, before it returns, and the token is not consulted.
    /// </summary>
    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class => onLoaded(LoadItem<T>(bundleLink, cacheType));

    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => Task.FromResult(LoadItem<T>(bundleLink, cacheType)!);

    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects)
    {
    }

    public bool IsBundleDownloaded(int bundleId) => true;

    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => true;

    public bool IsBundleLoaded(int bundleId) => true;

    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => true;

    public void ClearCache(EBundleCacheType cacheType)
    {
    }

    public CBundleInfo GetBundleInfo(int bundleId) => throw new NotSupportedException();

    public void UnloadAllBundles()
    {
    }
}
