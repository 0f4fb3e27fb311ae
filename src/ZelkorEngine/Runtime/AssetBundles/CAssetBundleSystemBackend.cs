using Selk.Platform.Async;
using Selk.Platform.Bundles;

namespace ZelkorEngine;

/// <summary>The bundle backend over the platform's <see cref="AssetBundleSystem"/>.</summary>
public sealed class CAssetBundleSystemBackend : IBundleBackend
{
    private readonly AssetBundleSystem _system;
    private readonly Dictionary<AssetBundle, CLoadedAssetBundle> _wrappers = new(ReferenceEqualityComparer.Instance);

    /// <summary>A backend over <paramref name="system"/>, whose waits run on <paramref name="frames"/>.</summary>
    public CAssetBundleSystemBackend(AssetBundleSystem system, FrameTasks frames)
    {
        ArgumentNullException.ThrowIfNull(system);
        ArgumentNullException.ThrowIfNull(frames);
        _system = system;
        Frames = frames;
    }

    /// <inheritdoc />
    public FrameTasks Frames { get; }

    /// <inheritdoc />
    public ILoadedBundle? FindLoaded(string name) => _system.GetLoaded(name) is { } bundle ? Wrap(bundle) : null;

    /// <inheritdoc />
    public IBundleOperation Download(string url, string name, string hash128, uint crc, string sha256) =>
        new Operation(this, _system.Download(url, name, hash128, crc, sha256));

    /// <inheritdoc />
    public IBundleOperation LoadFromFile(string path, uint crc, string sha256) =>
        new Operation(this, _system.LoadFromFileAsync(path, crc, sha256));

    /// <inheritdoc />
    public bool IsVersionCached(string name, string hash128) => _system.IsVersionCached(name, hash128);

    /// <inheritdoc />
    public void ClearOtherCachedVersions(string name, string hash128) => _system.Cache.ClearOtherCachedVersions(name, hash128);

    /// <inheritdoc />
    public void ClearAllCachedVersions(string name) => _system.Cache.ClearAllCachedVersions(name);

    /// <inheritdoc />
    public void UnloadAll(bool unloadAllObjects)
    {
        _system.UnloadAll(unloadAllObjects);
        _wrappers.Clear();
    }

    private CLoadedAssetBundle Wrap(AssetBundle bundle)
    {
        if (!_wrappers.TryGetValue(bundle, out var wrapper))
        {
            foreach (var stale in _wrappers.Keys.Where(b => b.IsUnloaded).ToList())
            {
                _wrappers.Remove(stale);
            }

            wrapper = new CLoadedAssetBundle(bundle);
            _wrappers[bundle] = wrapper;
        }

        return wrapper;
    }

    private sealed class Operation(CAssetBundleSystemBackend owner, BundleOperation operation) : IBundleOperation
    {
        public bool IsDone => operation.IsDone;

        public float Progress => operation.Progress;

        public ILoadedBundle? Bundle => operation.Bundle is { } bundle ? owner.Wrap(bundle) : null;

        public Exception? Error => operation.Error;
    }
}
