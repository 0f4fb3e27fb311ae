using Selk.Platform.Async;
using Selk.Platform.Objects;

namespace ZelkorEngine.Testing;

/// <summary>A bundle held in memory for tests and benchmarks: assets by path, each a main object and its sub-assets.</summary>
public sealed class CMemoryBundle : ILoadedBundle
{
    private readonly Dictionary<string, object[]> _assets = new(StringComparer.Ordinal);
    private FrameTasks? _frames;

    /// <summary>An empty bundle named <paramref name="name"/>.</summary>
    public CMemoryBundle(string name) => Name = name;

    /// <inheritdoc />
    public string Name { get; }

    /// <inheritdoc />
    public bool IsLoaded { get; private set; } = true;

    /// <summary>True once unloaded with its objects.</summary>
    public bool ObjectsDestroyed { get; private set; }

    /// <summary>How many synchronous and asynchronous asset loads reached the bundle.</summary>
    public int Reads { get; private set; }

    /// <summary>Adds the asset <paramref name="main"/> at <paramref name="path"/> with its sub-assets.</summary>
    public CMemoryBundle Add(string path, object main, params object[] subAssets)
    {
        _assets[path] = [main, .. subAssets];
        return this;
    }

    /// <inheritdoc />
    public object? LoadAsset(string path, Type type)
    {
        Reads++;
        return _assets.TryGetValue(path, out var all) ? Match(all[0], type) : null;
    }

    /// <inheritdoc />
    public IReadOnlyList<object> LoadAssetWithSubAssets(string path, Type type)
    {
        Reads++;
        if (!_assets.TryGetValue(path, out var all))
        {
            return [];
        }

        var matches = new List<object>();
        foreach (var asset in all)
        {
            if (Match(asset, type) is { } match)
            {
                matches.Add(match);
            }
        }

        return matches;
    }

    /// <inheritdoc />
    public async Task<object?> LoadAssetAsync(string path, Type type, CancellationToken cancellationToken)
    {
        await NextFrame(cancellationToken);
        return LoadAsset(path, type);
    }

    /// <inheritdoc />
    public async Task<IReadOnlyList<object>> LoadAssetWithSubAssetsAsync(string path, Type type, CancellationToken cancellationToken)
    {
        await NextFrame(cancellationToken);
        return LoadAssetWithSubAssets(path, type);
    }

    /// <inheritdoc />
    public void Unload(bool unloadAllLoadedObjects)
    {
        IsLoaded = false;
        ObjectsDestroyed |= unloadAllLoadedObjects;
    }

    internal void Reload(FrameTasks frames)
    {
        _frames = frames;
        IsLoaded = true;
        ObjectsDestroyed = false;
    }

    private static object? Match(object asset, Type type) => type.IsInstanceOfType(asset)
        ? asset
        : asset is GameObject gameObject && typeof(Component).IsAssignableFrom(type) ? gameObject.GetComponent(type) : null;

    private ValueTask NextFrame(CancellationToken cancellationToken) =>
        _frames?.NextFrame(cancellationToken: cancellationToken) ?? ValueTask.CompletedTask;
}
