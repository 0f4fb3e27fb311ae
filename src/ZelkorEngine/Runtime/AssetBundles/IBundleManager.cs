namespace ZelkorEngine;

/// <summary>Loads assets out of asset bundles.</summary>
public interface IBundleManager
{
    /// <summary>The asset of <paramref name="bundleLink"/> as <typeparamref name="T"/>; throws when its bundle is not loaded or the asset is missing.</summary>
    T LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class;

    /// <summary>Unloads every bundle together with the objects loaded from them.</summary>
    void UnloadAllBundles();
}
