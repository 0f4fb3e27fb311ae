using System.Text.Json;

namespace Selk.Platform.Bundles;

/// <summary>
/// The settings records a bundle may hold, by type id. A data asset of an id not registered here is refused
/// when its bundle loads, so content never chooses a type to create.
/// </summary>
public sealed class DataAssetTypes
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="id"/>.</summary>
    public void Register<T>(string id)
        where T : class
    {
        BundleNames.Require(id, "data type id");
        if (!_types.TryAdd(id, typeof(T)))
        {
            throw new InvalidOperationException($"a data type is already registered under '{id}'");
        }
    }

    /// <summary>True when <paramref name="id"/> is registered.</summary>
    public bool Contains(string id) => _types.ContainsKey(id);

    /// <summary>The record of a stored definition, as its registered type.</summary>
    internal object Create(string path, DataDefinition definition)
    {
        var type = _types[definition.Type];
        try
        {
            return definition.Value.Deserialize(type, BundleJson.Options) ?? throw new BundleFormatException($"data asset '{path}' is empty");
        }
        catch (JsonException e)
        {
            throw new BundleFormatException($"data asset '{path}' is not a valid {definition.Type}: {e.Message}");
        }
    }
}
