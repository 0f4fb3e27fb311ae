namespace ZelkorEngine;

/// <summary>
/// The two caches of loaded assets, persistent and temporary, each keyed by (bundle id, asset path) and holding
/// one object per kind asked for. Keying by the bundle as well keeps two bundles' assets of one path apart.
/// </summary>
public sealed class CBundleCache
{
    private readonly Dictionary<(int BundleId, string Path), List<object>> _persistentCache = [];
    private readonly Dictionary<(int BundleId, string Path), List<object>> _temporaryCache = [];

    /// <summary>Adds <paramref name="asset"/> under the link in <paramref name="cacheType"/>; nothing for <see cref="EBundleCacheType.None"/>.</summary>
    public void Add(IBundleLink link, object asset, EBundleCacheType cacheType)
    {
        ArgumentNullException.ThrowIfNull(link);
        ArgumentNullException.ThrowIfNull(asset);
        var cache = CacheOf(cacheType);
        if (cache is null)
        {
            return;
        }

        var key = (link.BundleId, link.AssetPath);
        if (!cache.TryGetValue(key, out var set))
        {
            set = [];
            cache[key] = set;
        }

        foreach (var existing in set)
        {
            if (ReferenceEquals(existing, asset))
            {
                return;
            }
        }

        set.Add(asset);
    }

    /// <summary>The first cached object of kind <typeparamref name="T"/> under the link, or null.</summary>
    public T? GetOrDefault<T>(IBundleLink link, EBundleCacheType cacheType)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(link);
        var cache = CacheOf(cacheType);
        if (cache is null || !cache.TryGetValue((link.BundleId, link.AssetPath), out var set))
        {
            return null;
        }

        foreach (var item in set)
        {
            if (item is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Empties one cache; objects are not destroyed.</summary>
    public void Clear(EBundleCacheType cacheType) => CacheOf(cacheType)?.Clear();

    /// <summary>Forgets every entry of <paramref name="bundleId"/> in both caches.</summary>
    public void Evict(int bundleId)
    {
        Evict(_persistentCache, bundleId);
        Evict(_temporaryCache, bundleId);
    }

    private static void Evict(Dictionary<(int BundleId, string Path), List<object>> cache, int bundleId)
    {
        foreach (var key in cache.Keys.Where(k => k.BundleId == bundleId).ToList())
        {
            cache.Remove(key);
        }
    }

    private Dictionary<(int BundleId, string Path), List<object>>? CacheOf(EBundleCacheType cacheType) => cacheType switch
    {
        EBundleCacheType.None => null,
        EBundleCacheType.TemporaryCache => _temporaryCache,
        EBundleCacheType.Persistent => _persistentCache,
        _ => throw new ArgumentOutOfRangeException(nameof(cacheType), cacheType, "unknown cache type"),
    };
}
