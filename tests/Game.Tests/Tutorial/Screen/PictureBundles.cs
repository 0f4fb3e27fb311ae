/*
 * Stands in for the bundle manager in the tutorial screen tests, handing nearly everything to a
 * template-based manager. Sprites requested through the synchronous `LoadItem` are answered here,
 * so a test can make a picture fail by adding its bundle id to `NotLoaded`.
 */
using Selk.Platform.Scenes;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Game.Tests.Tutorial.Screen;

/// <summary>Menus come from resource templates; pictures load as empty, or throw for a bundle marked not loaded.</summary>
internal sealed class PictureBundles(World world) : IBundleManager
{
    private readonly CResourceTemplateBundles _templates = new(world);

    /// <summary>
    /// Read on each call, so ids can be added at any time. `LoadBundles` does not remove them, so a
    /// marked bundle stays unloaded even after a load request.
    /// </summary>
    public HashSet<int> NotLoaded { get; } = [];

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => _templates.LoadBundles(bundleIds, cancellationToken);

    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        // The type must be exactly `Sprite`; a request for a base type goes to the templates.
        if (typeof(T) != typeof(Selk.Platform.UI.Sprite))
            return _templates.LoadItem<T>(bundleLink, cacheType);
        return NotLoaded.Contains(bundleLink.BundleId) ? throw new InvalidOperationException($"bundle {bundleLink.BundleId} is not loaded") : null;
    }

    /// <summary>
    /// Both asynchronous overloads skip the sprite check, so `NotLoaded` has no effect on them.
    /// </summary>
    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class => _templates.LoadItemAsync(bundleLink, cacheType, cancellationToken, onLoaded);

    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => _templates.LoadItemAsync<T>(bundleLink, cacheType, cancellationToken);

    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects) => _templates.UnloadBundle(bundleId, unloadAllLoadedObjects);

    /// <summary>
    /// Downloaded and loaded are separate answers: a bundle in `NotLoaded` still counts as
    /// downloaded.
    /// </summary>
    public bool IsBundleDownloaded(int bundleId) => true;

    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => true;

    public bool IsBundleLoaded(int bundleId) => !NotLoaded.Contains(bundleId);

    /// <summary>
    /// An empty list counts as loaded.
    /// </summary>
    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => bundleIds.All(IsBundleLoaded);

    public void ClearCache(EBundleCacheType cacheType) => _templates.ClearCache(cacheType);

    public CBundleInfo GetBundleInfo(int bundleId) => _templates.GetBundleInfo(bundleId);

    public void UnloadAllBundles() => _templates.UnloadAllBundles();
}
