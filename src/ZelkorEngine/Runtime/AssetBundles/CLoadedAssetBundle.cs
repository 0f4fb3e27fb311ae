/*
 * Adapts a platform bundle to the interface the loader and manager work with, by forwarding each
 * call to it. The asynchronous loads wait for the platform request's completion under the caller's
 * token. Nothing is stored beside the wrapped bundle, so IsLoaded also reflects an unload made
 * directly on the platform object.
 */
using Selk.Platform.Bundles;

namespace ZelkorEngine;

/// <summary>A loaded platform <see cref="AssetBundle"/> seen as an <see cref="ILoadedBundle"/>.</summary>
public sealed class CLoadedAssetBundle : ILoadedBundle
{
    private readonly AssetBundle _bundle;

    /// <summary>Wraps <paramref name="bundle"/>.</summary>
    public CLoadedAssetBundle(AssetBundle bundle) => _bundle = bundle ?? throw new ArgumentNullException(nameof(bundle));

    /// <summary>The platform bundle.</summary>
    public AssetBundle Bundle => _bundle;

    /// <inheritdoc />
    public string Name => _bundle.Name;

    /// <inheritdoc />
    public bool IsLoaded => !_bundle.IsUnloaded;

    /// <inheritdoc />
    public object? LoadAsset(string path, Type type) => _bundle.LoadAsset(path, type);

    /// <inheritdoc />
    public IReadOnlyList<object> LoadAssetWithSubAssets(string path, Type type) => _bundle.LoadAssetWithSubAssets(path, type);

    /// <inheritdoc />
    public async Task<object?> LoadAssetAsync(string path, Type type, CancellationToken cancellationToken) =>
        await _bundle.LoadAssetAsync(path, type).Completion.WaitAsync(cancellationToken).ConfigureAwait(true);

    /// <inheritdoc />
    public async Task<IReadOnlyList<object>> LoadAssetWithSubAssetsAsync(string path, Type type, CancellationToken cancellationToken)
    {
        var request = _bundle.LoadAssetWithSubAssetsAsync(path, type);
        // Cancellation ends this wait, not the platform request itself. The assets are read only
        // after completion, back on the captured context.
        await request.Completion.WaitAsync(cancellationToken).ConfigureAwait(true);
        return request.AllAssets;
    }

    /// <inheritdoc />
    public void Unload(bool unloadAllLoadedObjects) => _bundle.Unload(unloadAllLoadedObjects);
}
