namespace ZelkorEngine;

/// <summary>The types of deleted assets by path, as the editor reported them; outside the editor no type is known, so nothing is kept.</summary>
public sealed class CDeletedObjectsCache
{
    private readonly Dictionary<string, Type> _assetTypesDb = new(StringComparer.Ordinal);

    /// <summary>The type of the asset stored at <paramref name="path"/>; only the editor can answer, so this is null.</summary>
    public static Type? GetAssetType(string path) => null;

    /// <summary>Keeps the type of the asset at <paramref name="path"/> when it is known, replacing an earlier entry.</summary>
    public void RecordAssetDeletion(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (GetAssetType(path) is { } type)
        {
            _assetTypesDb[path] = type;
        }
    }

    /// <summary>The type kept for <paramref name="path"/>, or null.</summary>
    public Type? GetDeletedAssetType(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return _assetTypesDb.GetValueOrDefault(path);
    }
}
