using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>A showcase's bundle manager over templates already at hand: an asset path gives the template a lookup finds for it; every bundle counts as loaded.</summary>
public class LookupBundleManager : IBundleManager
{
    private readonly Func<string, GameObject?> _lookup;

    /// <summary>Creates the manager over <paramref name="lookup"/>.</summary>
    public LookupBundleManager(Func<string, GameObject?> lookup) => _lookup = lookup;

    /// <inheritdoc />
    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        var template = _lookup(bundleLink.AssetPath) ?? throw new InvalidOperationException($"Can't find asset {typeof(T).Name} at {bundleLink.AssetPath}");
        return template as T ?? template.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} at '{bundleLink.AssetPath}'");
    }

    /// <inheritdoc />
    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => CBundleLoadResult.CompletedEmpty();

    /// <inheritdoc />
    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class => onLoaded(LoadItem<T>(bundleLink, cacheType));

    /// <inheritdoc />
    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => Task.FromResult(LoadItem<T>(bundleLink, cacheType)!);

    /// <inheritdoc />
    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects)
    {
    }

    /// <inheritdoc />
    public bool IsBundleDownloaded(int bundleId) => true;

    /// <inheritdoc />
    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => true;

    /// <inheritdoc />
    public bool IsBundleLoaded(int bundleId) => true;

    /// <inheritdoc />
    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => true;

    /// <inheritdoc />
    public void ClearCache(EBundleCacheType cacheType)
    {
    }

    /// <inheritdoc />
    public CBundleInfo GetBundleInfo(int bundleId) => throw new NotSupportedException("a showcase has no bundle list");

    /// <inheritdoc />
    public void UnloadAllBundles()
    {
    }
}
