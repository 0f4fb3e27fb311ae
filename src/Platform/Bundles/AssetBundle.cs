using Selk.Platform.Assets;
using Selk.Platform.Audio;
using Selk.Platform.Objects;

namespace Selk.Platform.Bundles;

/// <summary>
/// A loaded bundle. Assets are made from the bundle's bytes on first load and the same object is given on every
/// later load; a template asked for as a component kind gives that component of its root.
/// </summary>
public sealed class AssetBundle : EngineObject
{
    private readonly AssetBundleSystem _system;
    private readonly BundleFile _file;
    private readonly Dictionary<string, object> _made = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object[]> _withSubAssets = new(StringComparer.Ordinal);
    private readonly List<EngineObject> _owned = [];
    private readonly HashSet<string> _building = new(StringComparer.Ordinal);
    private bool _unloaded;

    internal AssetBundle(AssetBundleSystem system, BundleFile file)
    {
        _system = system;
        _file = file;
        Name = file.Manifest.Name;
    }

    /// <summary>The manifest.</summary>
    public BundleManifest Manifest => _file.Manifest;

    /// <summary>True for a bundle that holds scenes.</summary>
    public bool IsStreamedSceneAssetBundle => Manifest.Scenes.Count > 0;

    /// <summary>True once unloaded.</summary>
    public bool IsUnloaded => _unloaded;

    /// <inheritdoc />
    public override bool IsDestroyed => _unloaded;

    /// <summary>True when the bundle holds an asset at <paramref name="name"/>.</summary>
    public bool Contains(string name) => _file.Find(name) is not null;

    /// <summary>The paths of every asset.</summary>
    public string[] GetAllAssetNames() => Manifest.Assets.Select(a => a.Path).ToArray();

    /// <summary>The scenes of a scene bundle.</summary>
    public string[] GetAllScenePaths() => [.. Manifest.Scenes];

    /// <summary>The asset at <paramref name="name"/> as <typeparamref name="T"/>, or null when there is none of that kind.</summary>
    public T? LoadAsset<T>(string name)
        where T : class => LoadAsset(name, typeof(T)) as T;

    /// <summary>The asset at <paramref name="name"/> matched to <paramref name="type"/> (a template's root component for component kinds), or null.</summary>
    public object? LoadAsset(string name, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var entry = Entry(name);
        return entry is null ? null : Match(Main(entry), type);
    }

    /// <summary>The asset at <paramref name="name"/> and its sub-assets (a texture's sprites), those that match <paramref name="type"/>, in order.</summary>
    public object[] LoadAssetWithSubAssets(string name, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var entry = Entry(name);
        if (entry is null)
        {
            return [];
        }

        if (!_withSubAssets.TryGetValue(entry.Path, out var all))
        {
            var main = Main(entry);
            all = [main, .. _system.Assets.CreateSubAssets(entry, main, _owned)];
            _withSubAssets[entry.Path] = all;
        }

        return all.Select(a => Match(a, type)).OfType<object>().ToArray();
    }

    /// <summary>Loads the asset in the next frame.</summary>
    public AssetBundleRequest LoadAssetAsync(string name, Type type) => _system.Queue(new AssetBundleRequest(this, name, type, withSubAssets: false));

    /// <summary>Loads the asset with its sub-assets in the next frame.</summary>
    public AssetBundleRequest LoadAssetWithSubAssetsAsync(string name, Type type) => _system.Queue(new AssetBundleRequest(this, name, type, withSubAssets: true));

    /// <summary>Unloads the bundle; with <paramref name="unloadAllLoadedObjects"/> every object made from it is destroyed too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (_unloaded)
        {
            return;
        }

        _unloaded = true;
        if (unloadAllLoadedObjects)
        {
            foreach (var owned in _owned)
            {
                Destroy(owned);
            }
        }

        _owned.Clear();
        _made.Clear();
        _withSubAssets.Clear();
        _system.Forget(this);
    }

    internal override void RequestDestroy() => Unload(false);

    private static object? Match(object asset, Type type)
    {
        if (type.IsInstanceOfType(asset))
        {
            return asset;
        }

        return asset is GameObject root && typeof(Component).IsAssignableFrom(type) ? root.GetComponent(type) : null;
    }

    private BundleAssetEntry? Entry(string name)
    {
        ObjectDisposedException.ThrowIf(_unloaded, this);
        ArgumentNullException.ThrowIfNull(name);
        return _file.Find(name);
    }

    private object Main(BundleAssetEntry entry)
    {
        if (_made.TryGetValue(entry.Path, out var made))
        {
            return made;
        }

        if (!_building.Add(entry.Path))
        {
            throw new BundleFormatException($"asset '{entry.Path}' of bundle '{Name}' refers to itself through its references");
        }

        try
        {
            made = _system.Assets.Create(this, _file, entry);
        }
        finally
        {
            _building.Remove(entry.Path);
        }

        if (made is EngineObject engineObject)
        {
            _owned.Add(engineObject);
        }

        _made[entry.Path] = made;
        return made;
    }

    internal static string Stem(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var dot = name.LastIndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }

    internal static TextAsset Text(BundleFile file, BundleAssetEntry entry) => new(Stem(entry.Path), file.BlobOf(entry).ToArray());

    internal static AudioClip Clip(BundleFile file, BundleAssetEntry entry) => AudioClip.FromWav(Stem(entry.Path), file.BlobOf(entry).ToArray());
}
