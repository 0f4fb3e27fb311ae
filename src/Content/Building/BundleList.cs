using System.Text.Json.Serialization;
using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>The bundle list written beside the bundles: the content version it was built at and one record per bundle.</summary>
public sealed record BundleList(
    [property: JsonPropertyName("contentVersion")] string ContentVersion,
    [property: JsonPropertyName("applicationVersion")] string ApplicationVersion,
    [property: JsonPropertyName("selection")] string Selection,
    [property: JsonPropertyName("bundles")] IReadOnlyList<CAssetBundleConfig> Bundles)
{
    /// <summary>The file name of the list in the output folder.</summary>
    public const string FileName = "BundleList.json";

    /// <summary>The record of bundle <paramref name="id"/>, or null.</summary>
    public CAssetBundleConfig? Find(EBundleId id) => Bundles.FirstOrDefault(b => b.BundleId == (int)id);
}
