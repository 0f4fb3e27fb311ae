namespace ZelkorEngine;

/// <summary>A reference to an asset inside an asset bundle.</summary>
public interface IBundleLink
{
    /// <summary>The bundle's id.</summary>
    int BundleId { get; }

    /// <summary>The asset's path inside the bundle.</summary>
    string AssetPath { get; }
}
