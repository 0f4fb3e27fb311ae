namespace ZelkorEngine;

/// <summary>A stored link to an asset of a bundle: the bundle's id and the asset's path inside it.</summary>
[Serializable]
public class CBundleLink : IBundleLink
{
    /// <summary>The bundle's id, a value of the bundle-id table.</summary>
    [BundleId]
    public int _bundleId;

    /// <summary>The asset's path inside the bundle; the key it is loaded and cached by.</summary>
    public string _assetPath = string.Empty;

    /// <summary>The content tools' identifier of the asset; never read at run time.</summary>
    public string _assetGuid = string.Empty;

    /// <summary>An empty link.</summary>
    public CBundleLink()
    {
    }

    /// <summary>A link to <paramref name="assetPath"/> in bundle <paramref name="bundleId"/>.</summary>
    public CBundleLink(int bundleId, string assetPath, string assetGuid = "")
    {
        _bundleId = bundleId;
        _assetPath = assetPath;
        _assetGuid = assetGuid;
    }

    /// <inheritdoc />
    public int BundleId => _bundleId;

    /// <inheritdoc />
    public string AssetPath => _assetPath;

    /// <inheritdoc />
    public bool IsObjectAssigned => !string.IsNullOrEmpty(_assetPath);

    /// <summary>Replaces the bundle id.</summary>
    public void SetBundleId(int bundleId) => _bundleId = bundleId;

    /// <inheritdoc />
    public override string ToString() => $"{_bundleId}:{_assetPath}";
}
