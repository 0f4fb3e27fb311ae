namespace Selk.Platform.Bundles;

/// <summary>
/// The settings records a bundle may hold, by type id, each with its reader. A data asset of an id not
/// registered here is refused when its bundle loads, so content never chooses a type to create.
/// </summary>
public sealed class DataAssetTypes
{
    private readonly Dictionary<string, Func<DataAssetContext, object>> _readers = new(StringComparer.Ordinal);

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="id"/>, read from its JSON form.</summary>
    public void Register<T>(string id)
        where T : class => Register(id, context => context.Read<T>());

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="id"/> with its own reader.</summary>
    public void Register<T>(string id, Func<DataAssetContext, T> reader)
        where T : class
    {
        BundleNames.Require(id, "data type id");
        ArgumentNullException.ThrowIfNull(reader);
        if (!_readers.TryAdd(id, reader))
        {
            throw new InvalidOperationException($"a data type is already registered under '{id}'");
        }
    }

    /// <summary>True when <paramref name="id"/> is registered.</summary>
    public bool Contains(string id) => _readers.ContainsKey(id);

    /// <summary>The record of a stored asset, made by its type's reader.</summary>
    internal object Create(AssetBundle bundle, string path, DataDefinition definition) =>
        _readers[definition.Type](new DataAssetContext(bundle, path, definition));
}
