namespace Selk.Platform.Bundles;

/// <summary>One asset of a bundle's manifest: its path, its kind and what its kind needs.</summary>
public sealed record BundleAssetEntry(string Path, BundleAssetKind Kind)
{
    /// <summary>The index of the asset's bytes among the bundle's blobs, or −1 for kinds stored in the manifest.</summary>
    public int Blob { get; init; } = -1;

    /// <summary>A texture's sprites.</summary>
    public IReadOnlyList<SpriteDefinition> Sprites { get; init; } = [];

    /// <summary>A material's definition.</summary>
    public MaterialDefinition? Material { get; init; }

    /// <summary>A template's definition.</summary>
    public TemplateDefinition? Template { get; init; }

    /// <summary>A data asset's definition.</summary>
    public DataDefinition? Data { get; init; }
}
