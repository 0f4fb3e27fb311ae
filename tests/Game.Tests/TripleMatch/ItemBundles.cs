/*
 * Serves item templates without real bundles. The first load of a path builds a template, lets
 * Decorate add to it, deactivates it and stores it; later loads return the stored one. The
 * asynchronous loads go through LoadItem and finish at once, and bundle queries report everything
 * as present.
 */
using Application.TripleMatch.Items;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.TripleMatch;

/// <summary>A bundle manager whose every item link gives a template made by the item builder, made once per path.</summary>
internal sealed class ItemBundles : IBundleManager
{
    private readonly Dictionary<string, object> _templates = [];

    /// <summary>
    /// Gets an entry per request, repeated ones included, so it shows how often a path was asked
    /// for and not how many templates were built.
    /// </summary>
    public List<string> Loads { get; } = [];

    /// <summary>Adds parts to every template made from now on.</summary>
    public Action<GameObject>? Decorate { get; set; }

    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class
    {
        Loads.Add(bundleLink.AssetPath);
        if (!_templates.TryGetValue(bundleLink.AssetPath, out var template))
        {
            // The last part of the path must be the name of an ETripleMatchItem, or Enum.Parse
            // throws; "a/b/Flash" gives "Flash", and a path without a slash is used whole.
            var name = bundleLink.AssetPath[(bundleLink.AssetPath.LastIndexOf('/') + 1)..];
            var root = CTripleMatchItemTemplateBuilder.Build(name, Enum.Parse<ETripleMatchItem>(name), Mesh.CreatePrimitive(PrimitiveShape.Cube), null, new Material(Shader.Find("Standard")));
            Decorate?.Invoke(root);
            // Comes after Decorate, which therefore works on an object that is still active.
            root.SetActive(false);
            template = root.GetComponent<CTripleMatchItem>()!;
            _templates.Add(bundleLink.AssetPath, template);
        }

        // Gives the item component if T fits it, otherwise a T found on the same object, or null.
        return template as T ?? (template as Component)?.GetComponent<T>();
    }

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => CBundleLoadResult.CompletedEmpty();

    /// <summary>
    /// The callback runs before this method returns, and the token is not looked at.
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

    public CBundleInfo GetBundleInfo(int bundleId) => throw new KeyNotFoundException($"Bundle {bundleId} is not configured");

    /// <summary>
    /// Forgets the templates without destroying them; the next load of a path builds a new one.
    /// </summary>
    public void UnloadAllBundles() => _templates.Clear();
}
