using Selk.Platform.Async;

namespace ZelkorEngine.Testing;

/// <summary>
/// A bundle backend in memory for tests and benchmarks: the bundles it can hand out by name, the loaded ones, a
/// cache of (name, hash) versions and every operation started, which the test ends (or which end at once with
/// <see cref="CompleteAtOnce"/>).
/// </summary>
public sealed class CMemoryBundleBackend : IBundleBackend
{
    private readonly Dictionary<string, CMemoryBundle> _available = new(StringComparer.Ordinal);
    private readonly List<CMemoryBundle> _loaded = [];

    /// <summary>A backend whose waits run on <paramref name="frames"/>.</summary>
    public CMemoryBundleBackend(FrameTasks frames) => Frames = frames ?? throw new ArgumentNullException(nameof(frames));

    /// <inheritdoc />
    public FrameTasks Frames { get; }

    /// <summary>When true every operation ends as soon as it starts.</summary>
    public bool CompleteAtOnce { get; set; }

    /// <summary>Every operation started, in order.</summary>
    public List<CMemoryBundleOperation> Operations { get; } = [];

    /// <summary>The cached versions as (name, hash).</summary>
    public HashSet<(string Name, string Hash)> Cached { get; } = [];

    /// <summary>File loads of a name that fail before they succeed.</summary>
    public Dictionary<string, int> FileFailures { get; } = new(StringComparer.Ordinal);

    /// <summary>The loaded bundles.</summary>
    public IReadOnlyList<CMemoryBundle> Loaded => _loaded;

    /// <summary>Makes <paramref name="bundle"/> available to downloads and loads.</summary>
    public CMemoryBundle Provide(CMemoryBundle bundle)
    {
        _available[bundle.Name] = bundle;
        return bundle;
    }

    /// <summary>Marks <paramref name="bundle"/> loaded already.</summary>
    public void MarkLoaded(CMemoryBundle bundle)
    {
        Provide(bundle).Reload(Frames);
        _loaded.Add(bundle);
    }

    /// <inheritdoc />
    public ILoadedBundle? FindLoaded(string name)
    {
        _loaded.RemoveAll(b => !b.IsLoaded);
        return _loaded.Find(b => string.Equals(b.Name, name, StringComparison.Ordinal));
    }

    /// <inheritdoc />
    public IBundleOperation Download(string url, string name, string hash128, uint crc, string sha256)
    {
        return Start(new CMemoryBundleOperation(this, name, url, hash128));
    }

    /// <inheritdoc />
    public IBundleOperation LoadFromFile(string path, uint crc, string sha256)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (FileFailures.TryGetValue(name, out var failures) && failures > 0)
        {
            FileFailures[name] = failures - 1;
            var failed = new CMemoryBundleOperation(this, name, path, hash128: null);
            Operations.Add(failed);
            failed.Fail(new IOException($"cannot read {path}"));
            return failed;
        }

        return Start(new CMemoryBundleOperation(this, name, path, hash128: null));
    }

    /// <inheritdoc />
    public bool IsVersionCached(string name, string hash128) => Cached.Contains((name, hash128));

    /// <inheritdoc />
    public void ClearOtherCachedVersions(string name, string hash128) => Cached.RemoveWhere(c => c.Name == name && c.Hash != hash128);

    /// <inheritdoc />
    public void ClearAllCachedVersions(string name) => Cached.RemoveWhere(c => c.Name == name);

    /// <inheritdoc />
    public void UnloadAll(bool unloadAllObjects)
    {
        foreach (var bundle in _loaded)
        {
            bundle.Unload(unloadAllObjects);
        }

        _loaded.Clear();
    }

    internal CMemoryBundle? Take(CMemoryBundleOperation operation)
    {
        if (!_available.TryGetValue(operation.Name, out var bundle))
        {
            return null;
        }

        if (operation.Hash128 is { } hash)
        {
            Cached.Add((operation.Name, hash));
        }

        bundle.Reload(Frames);
        _loaded.Add(bundle);
        return bundle;
    }

    private CMemoryBundleOperation Start(CMemoryBundleOperation operation)
    {
        Operations.Add(operation);
        if (CompleteAtOnce)
        {
            operation.Complete();
        }

        return operation;
    }
}
