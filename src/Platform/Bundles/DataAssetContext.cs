using System.Text.Json;

namespace Selk.Platform.Bundles;

/// <summary>What a data-asset reader is given: the asset's path, its stored JSON and its bundle, to load the assets it refers to.</summary>
public sealed class DataAssetContext : AssetContext<DataDefinition>
{
    internal DataAssetContext(AssetBundle bundle, string path, DataDefinition definition)
        : base(bundle, path, definition)
    {
    }

    /// <summary>The stored JSON read as <typeparamref name="T"/>; fails naming the asset when it does not fit.</summary>
    public T Read<T>()
    {
        try
        {
            return Definition.Value.Deserialize<T>(BundleJson.Options) ?? throw new BundleFormatException($"data asset '{Path}' is empty");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new BundleFormatException($"data asset '{Path}' is not a valid {Definition.Type}: {e.Message}");
        }
    }

    /// <summary>The asset at <paramref name="path"/> of the same bundle as <typeparamref name="T"/>; fails when it is missing or of another kind.</summary>
    public T Reference<T>(string path)
        where T : class => Bundle.LoadAsset<T>(path) ?? throw new BundleFormatException($"data asset '{Path}' refers to '{path}', which is not a {typeof(T).Name} of bundle '{Bundle.Name}'");
}
