namespace ZelkorEngine;

/// <summary>A reference to an asset inside an asset bundle.</summary>
public interface IBundleLink
{
    /// <summary>The bundle's id.</summary>
    int BundleId { get; }

    /// <summary>The asset's path inside the bundle.</summary>
    string AssetPath { get; }

    /// <summary>True when the link names an asset: its path is neither null nor empty.</summary>
    bool IsObjectAssigned => !string.IsNullOrEmpty(AssetPath);
}
