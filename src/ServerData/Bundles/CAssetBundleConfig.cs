using System.Text.Json.Serialization;

namespace ServerData.Bundles;

/// <summary>
/// One bundle of the bundle list: id, file name, delivery per platform, CRC-32, 128-bit version hash, size, the
/// bundles it needs and the scenes it holds, and the file's SHA-256 (hex) that every load checks.
/// </summary>
public sealed record CAssetBundleConfig
{
    /// <summary>The bundle's id.</summary>
    [JsonPropertyName("_bundleId")]
    public int BundleId { get; init; }

    /// <summary>The bundle's file name, also its registered name.</summary>
    [JsonPropertyName("_bundleName")]
    public string BundleName { get; init; } = "";

    /// <summary>Delivery on Android, and on the desktop, which uses the Android builds.</summary>
    [JsonPropertyName("_androidDeliveryType")]
    public EBundleType AndroidDeliveryType { get; init; }

    /// <summary>Delivery on iOS.</summary>
    [JsonPropertyName("_iosDeliveryType")]
    public EBundleType IosDeliveryType { get; init; }

    /// <summary>CRC-32 of the file.</summary>
    [JsonPropertyName("_crc")]
    public uint Crc { get; init; }

    /// <summary>The 128-bit version hash in hex.</summary>
    [JsonPropertyName("_currentHash128")]
    public string CurrentHash128 { get; init; } = "";

    /// <summary>The file's size in KB, rounded up.</summary>
    [JsonPropertyName("_sizeInKb")]
    public int SizeInKb { get; init; }

    /// <summary>The bundles whose assets this one refers to.</summary>
    [JsonPropertyName("_dependencies")]
    public IReadOnlyList<CAssetBundleConfig> Dependencies { get; init; } = [];

    /// <summary>The scenes the bundle holds; empty for plain asset bundles.</summary>
    [JsonPropertyName("_containingScenes")]
    public IReadOnlyList<string> ContainingScenes { get; init; } = [];

    /// <summary>SHA-256 of the file in hex.</summary>
    [JsonPropertyName("_sha256")]
    public string Sha256 { get; init; } = "";

    /// <summary>The delivery on this platform: the Android value on Android, the iOS value elsewhere.</summary>
    public EBundleType DeliveryType(bool isAndroidPlatform) => isAndroidPlatform ? AndroidDeliveryType : IosDeliveryType;

    /// <summary>True when the bundle holds scenes.</summary>
    [JsonIgnore]
    public bool IsSceneBundle => ContainingScenes.Count > 0;
}
