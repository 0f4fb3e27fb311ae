/*
 * Splits item requests by type for a level showcase: Sprite is answered from the level's item
 * bundles, any other type from one resource-template manager. Both asynchronous loads go through
 * the synchronous LoadItem, so that choice is made in a single place. Bundle loading, unloading
 * and state queries are passed to the template manager alone, so their answers don't cover the
 * item bundles.
 */
using Selk.Platform.Scenes;
using Selk.Platform.UI;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Selk.Client.Scenes;

/// <summary>
/// The bundle manager of a level showcase: templates come from the world's resources, as in
/// <see cref="CResourceTemplateBundles"/>, and sprites (the items' icons) from the level's loaded item bundles.
/// </summary>
internal sealed class LevelShowcaseBundles(World world, LevelItemBundles items) : IBundleManager
{
    private readonly CResourceTemplateBundles _templates = new(world);

    /// <inheritdoc />
    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => _templates.LoadBundles(bundleIds, cancellationToken);

    /// <inheritdoc />
    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(bundleLink);
        // Only exactly Sprite takes the bundle path; asking for a base type such as object goes to
        // the templates.
        if (typeof(T) != typeof(Sprite))
            return _templates.LoadItem<T>(bundleLink, cacheType);
        var sprite = items.LoadSprite(bundleLink.BundleId, bundleLink.AssetPath);
        // A missing sprite is logged and returned as null rather than thrown, so callers must
        // accept null.
        if (sprite is null)
            world.Log.Error($"no sprite at '{bundleLink.AssetPath}' in the level's bundles");
        // T is Sprite here, but the compiler can't know it; the cast satisfies it and lets null
        // through.
        return sprite as T;
    }

    /// <inheritdoc />
    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        // The callback runs before this method returns, so the caller's state must be ready
        // beforehand; an exception from the load reaches the caller directly.
        onLoaded(LoadItem<T>(bundleLink, cacheType));
    }

    /// <inheritdoc />
    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => Task.FromResult(LoadItem<T>(bundleLink, cacheType)!);

    /// <inheritdoc />
    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects) => _templates.UnloadBundle(bundleId, unloadAllLoadedObjects);

    /// <inheritdoc />
    public bool IsBundleDownloaded(int bundleId) => _templates.IsBundleDownloaded(bundleId);

    /// <inheritdoc />
    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => _templates.AreBundlesDownloaded(bundleIds);

    /// <inheritdoc />
    public bool IsBundleLoaded(int bundleId) => _templates.IsBundleLoaded(bundleId);

    /// <inheritdoc />
    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => _templates.AreBundlesLoaded(bundleIds);

    /// <inheritdoc />
    public void ClearCache(EBundleCacheType cacheType) => _templates.ClearCache(cacheType);

    /// <inheritdoc />
    public CBundleInfo GetBundleInfo(int bundleId) => _templates.GetBundleInfo(bundleId);

    /// <inheritdoc />
    public void UnloadAllBundles() => _templates.UnloadAllBundles();
}
