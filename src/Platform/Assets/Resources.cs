using System.Reflection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.Assets;

/// <summary>
/// Resources by path: templates (built once, on first load, by their registered builder), settings assets
/// (made once by their builder) and text assets. Paths use '/', carry no extension and may be asked for by
/// their bare file name when that name is unique.
/// </summary>
public sealed class Resources
{
    /// <summary>The prefix of embedded files registered by <see cref="RegisterEmbeddedTexts"/>.</summary>
    public const string EmbeddedRoot = "Resources/";

    private readonly World _world;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> _byFileName = new(StringComparer.Ordinal);

    internal Resources(World world) => _world = world;

    /// <summary>Registers the builder of the template at <paramref name="path"/>; it must create and return the root object.</summary>
    public void RegisterTemplate(string path, Func<GameObject> builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        Add(path, new Entry { Template = builder });
    }

    /// <summary>Registers the builder of the settings asset at <paramref name="path"/>.</summary>
    public void RegisterSettings<T>(string path, Func<T> builder)
        where T : SettingsAsset
    {
        ArgumentNullException.ThrowIfNull(builder);
        Add(path, new Entry { Settings = builder });
    }

    /// <summary>Registers a text asset at <paramref name="path"/>.</summary>
    public void RegisterText(string path, string text) => Add(path, new Entry { Asset = new TextAsset(FileName(Normalize(path)), text) });

    /// <summary>Registers a binary asset at <paramref name="path"/>.</summary>
    public void RegisterBytes(string path, byte[] bytes) => Add(path, new Entry { Asset = new TextAsset(FileName(Normalize(path)), bytes) });

    /// <summary>
    /// Registers as text assets every file embedded in <paramref name="assembly"/> under a logical name that
    /// starts with "Resources/" (for example "Resources/Localizations/English.txt" at "Localizations/English").
    /// Returns how many were registered.
    /// </summary>
    public int RegisterEmbeddedTexts(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var count = 0;
        foreach (var resourceName in assembly.GetManifestResourceNames())
        {
            if (!resourceName.StartsWith(EmbeddedRoot, StringComparison.Ordinal))
            {
                continue;
            }

            using var stream = assembly.GetManifestResourceStream(resourceName)!;
            using var buffer = new MemoryStream();
            stream.CopyTo(buffer);
            RegisterBytes(resourceName[EmbeddedRoot.Length..], buffer.ToArray());
            count++;
        }

        return count;
    }

    /// <summary>Frees loaded assets that nothing refers to; resources stay loaded for the whole run, so this completes at once.</summary>
    public ValueTask UnloadUnusedAssets() => ValueTask.CompletedTask;

    /// <summary>True when anything is registered at <paramref name="path"/>.</summary>
    public bool Exists(string path) => Find(path) is not null;

    /// <summary>
    /// The registered path that equals <paramref name="path"/> without regard to letter case, the exact one
    /// first; null when none does, or when several differ only in case and none is exact.
    /// </summary>
    public string? FindPathIgnoringCase(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var key = Normalize(path);
        if (_entries.ContainsKey(key))
        {
            return key;
        }

        string? found = null;
        foreach (var registered in _entries.Keys)
        {
            if (string.Equals(registered, key, StringComparison.OrdinalIgnoreCase))
            {
                if (found is not null)
                {
                    return null;
                }

                found = registered;
            }
        }

        return found;
    }

    /// <summary>
    /// The resource at <paramref name="path"/> as <typeparamref name="T"/>, or null when missing or of another
    /// kind. For a component type, the component of that type on the template's root.
    /// </summary>
    public T? Load<T>(string path)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(path);
        var entry = Find(path);
        if (entry is null)
        {
            return null;
        }

        var asset = Materialize(entry, path);
        if (asset is T match)
        {
            return match;
        }

        return asset is GameObject root && typeof(Component).IsAssignableFrom(typeof(T)) ? root.GetComponent(typeof(T)) as T : null;
    }

    /// <summary>The resource at <paramref name="path"/> as <typeparamref name="T"/>; throws when it is missing or of another kind.</summary>
    public T LoadRequired<T>(string path)
        where T : EngineObject
    {
        var found = Load<T>(path);
        if (found is not null)
        {
            return found;
        }

        if (Find(path) is null)
        {
            throw new ResourceNotFoundException(path, $"no resource at path '{path}'; register it with Resources.Register… before loading it");
        }

        throw new ResourceNotFoundException(path, $"the resource at path '{path}' is not a {typeof(T).Name}");
    }

    private static string Normalize(string path)
    {
        var normalized = path.Replace('\\', '/').Trim().Trim('/');
        var slash = normalized.LastIndexOf('/');
        var dot = normalized.LastIndexOf('.');
        return dot > slash + 1 ? normalized[..dot] : normalized;
    }

    private static string FileName(string normalized) => normalized[(normalized.LastIndexOf('/') + 1)..];

    private void Add(string path, Entry entry)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var key = Normalize(path);
        if (!_entries.TryAdd(key, entry))
        {
            throw new InvalidOperationException($"a resource is already registered at path '{key}'");
        }

        var name = FileName(key);
        if (!_byFileName.TryGetValue(name, out var keys))
        {
            _byFileName[name] = keys = [];
        }

        keys.Add(key);
    }

    private Entry? Find(string path)
    {
        var key = Normalize(path);
        if (_entries.TryGetValue(key, out var entry))
        {
            return entry;
        }

        return !key.Contains('/') && _byFileName.TryGetValue(key, out var keys) && keys.Count == 1 ? _entries[keys[0]] : null;
    }

    private EngineObject Materialize(Entry entry, string path)
    {
        if (entry.Asset is not null)
        {
            return entry.Asset;
        }

        if (entry.Settings is not null)
        {
            var settings = entry.Settings() ?? throw new InvalidOperationException($"the settings builder at path '{path}' returned nothing");
            if (string.IsNullOrEmpty(settings.Name))
            {
                settings.Name = FileName(Normalize(path));
            }

            return entry.Asset = settings;
        }

        var previousTarget = _world.BuildTarget;
        _world.BuildTarget = _world.TemplateScene;
        GameObject root;
        try
        {
            root = entry.Template!();
        }
        finally
        {
            _world.BuildTarget = previousTarget;
        }

        if (root is null || root.OwnerScene != _world.TemplateScene || root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"the template builder at path '{path}' must return the root object it created");
        }

        return entry.Asset = root;
    }

    private sealed class Entry
    {
        public Func<GameObject>? Template { get; init; }

        public Func<SettingsAsset>? Settings { get; init; }

        public EngineObject? Asset { get; set; }
    }
}
