/*
 * Stands in for the bundle manager with a dictionary from asset path to template, so pools can
 * load without real bundles. Tests register assets first, let a pool ask for them, and then
 * compare Loads to see what was requested, in which order and with which cache type.
 */
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Pools;

/// <summary>Hands out registered templates by asset path and records every load.</summary>
internal sealed class FakeBundleManager : StubBundleManager
{
    private readonly Dictionary<string, object> _assets = [];

    public List<(string Path, EBundleCacheType Cache)> Loads { get; } = [];

    public void Register(IBundleLink link, object asset) => _assets[link.AssetPath] = asset;

    public override T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        // Recorded before the lookup, so failed requests are listed too.
        Loads.Add((bundleLink.AssetPath, cacheType));
        if (!_assets.TryGetValue(bundleLink.AssetPath, out var asset))
        {
            // The pool tests match this text in the world's error list, so a change of wording
            // breaks them.
            throw new InvalidOperationException($"Bundle {bundleLink.BundleId} is not loaded");
        }

        return asset as T ?? throw new InvalidOperationException($"Can't find asset {typeof(T).Name} at {bundleLink.AssetPath}");
    }

    /// <summary>
    /// Completes at once on the caller's thread. A failed lookup becomes a faulted task, so the
    /// caller meets it on await rather than at the call.
    /// </summary>
    public override Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class
    {
        try
        {
            return Task.FromResult(LoadItem<T>(bundleLink, cacheType)!);
        }
        catch (InvalidOperationException e)
        {
            return Task.FromException<T>(e);
        }
    }

    public override void UnloadAllBundles() => _assets.Clear();
}
