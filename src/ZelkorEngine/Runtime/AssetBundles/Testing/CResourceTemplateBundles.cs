using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.UI;

namespace ZelkorEngine.Testing;

/// <summary>
/// A bundle manager for showcases and tests: every asset path is a template builder of the world's resources, every
/// bundle counts as loaded; with <see cref="Sprites"/> set, a sprite link is answered by it instead.
/// </summary>
public sealed class CResourceTemplateBundles(World world) : IBundleManager
{
    /// <summary>Answers the sprite links (link, cache asked for); none leaves them to the templates.</summary>
    public Func<IBundleLink, EBundleCacheType, Sprite?>? Sprites { get; init; }

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => CBundleLoadResult.CompletedEmpty();

    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        if (Sprites is { } sprites && typeof(T) == typeof(Sprite))
            return sprites(bundleLink, cacheType) as T;
        var root = world.Resources.LoadRequired<GameObject>(bundleLink.AssetPath);
        return root as T ?? root.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} at '{bundleLink.AssetPath}'");
    }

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

    public CBundleInfo GetBundleInfo(int bundleId) => throw new NotSupportedException("resource templates have no bundle list");

    public void UnloadAllBundles()
    {
    }
}
