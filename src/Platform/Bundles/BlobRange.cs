namespace Selk.Platform.Bundles;

/// <summary>Where one asset's bytes lie in the blob area of a bundle file.</summary>
public sealed record BlobRange(long Offset, int Length);
