using System.Globalization;

namespace Selk.Platform.Bundles;

/// <summary>What a template builder is given: the template's arguments and its bundle, to load the assets it refers to.</summary>
public sealed class TemplateContext : AssetContext<TemplateDefinition>
{
    internal TemplateContext(AssetBundle bundle, string path, TemplateDefinition definition)
        : base(bundle, path, definition)
    {
    }

    /// <summary>A text argument; fails naming the template when it is missing.</summary>
    public string GetString(string name) =>
        Definition.Strings.TryGetValue(name, out var value) ? value : throw Missing(name);

    /// <summary>A number argument; fails naming the template when it is missing.</summary>
    public double GetNumber(string name) =>
        Definition.Numbers.TryGetValue(name, out var value) ? value : throw Missing(name);

    /// <summary>A number argument as a float, or <paramref name="fallback"/> when missing.</summary>
    public float GetFloat(string name, float fallback) =>
        Definition.Numbers.TryGetValue(name, out var value) ? (float)value : fallback;

    /// <summary>The asset a reference argument names, loaded as <typeparamref name="T"/>; fails when it is missing or of another kind.</summary>
    public T GetReference<T>(string name)
        where T : class
    {
        if (!Definition.References.TryGetValue(name, out var path))
        {
            throw Missing(name);
        }

        return Bundle.LoadAsset<T>(path) ?? throw new BundleFormatException(
            $"template '{Path}' refers by '{name}' to '{path}', which is not a {typeof(T).Name}");
    }

    private BundleFormatException Missing(string name) =>
        new(string.Create(CultureInfo.InvariantCulture, $"template '{Path}' (builder '{Definition.Builder}') lacks its argument '{name}'"));
}
