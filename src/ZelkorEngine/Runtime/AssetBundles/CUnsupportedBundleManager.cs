namespace ZelkorEngine;

/// <summary>The bundle manager of a build without asset bundles: no bundle is ever loaded.</summary>
public sealed class CUnsupportedBundleManager : IBundleManager
{
    /// <inheritdoc />
    public T LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(bundleLink);
        throw new InvalidOperationException(
            $"Bundle {bundleLink.BundleId} is not loaded: this build has no asset bundles, so {typeof(T).Name} at " +
            $"'{bundleLink.AssetPath}' cannot be loaded. Bind a bundle manager that loads bundles, or use a resources template.");
    }

    /// <inheritdoc />
    public void UnloadAllBundles()
    {
        // Nothing is ever loaded here.
    }
}
