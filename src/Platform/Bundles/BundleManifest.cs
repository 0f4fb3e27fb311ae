namespace Selk.Platform.Bundles;

/// <summary>The table of contents of a bundle: its name and id, the bundles it needs, its scenes, its assets and the places of their bytes.</summary>
public sealed record BundleManifest(string Name, int Id)
{
    /// <summary>The names of the bundles whose assets this one refers to.</summary>
    public IReadOnlyList<string> Dependencies { get; init; } = [];

    /// <summary>The scenes of a scene bundle; empty for bundles of plain assets.</summary>
    public IReadOnlyList<string> Scenes { get; init; } = [];

    /// <summary>The assets, in the order they were added.</summary>
    public IReadOnlyList<BundleAssetEntry> Assets { get; init; } = [];

    /// <summary>The places of the assets' bytes in the blob area.</summary>
    public IReadOnlyList<BlobRange> Blobs { get; init; } = [];
}
