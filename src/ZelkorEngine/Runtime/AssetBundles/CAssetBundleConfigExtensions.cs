using ServerData.Bundles;

namespace ZelkorEngine;

/// <summary>The values a bundle configuration derives on this platform.</summary>
public static class CAssetBundleConfigExtensions
{
    /// <summary>The delivery on this platform: the Android value on Android, the iOS value everywhere else.</summary>
    public static EBundleType DeliveryType(this CAssetBundleConfig config) => config.DeliveryType(CPlatform.IsAndroidPlatform);

    /// <summary>The 128-bit version hash that selects this build of the bundle in the cache.</summary>
    public static string Hash128(this CAssetBundleConfig config) => config.CurrentHash128;

    /// <summary>The bundle's file in the local bundle folder.</summary>
    public static string StreamingAssetsPath(this CAssetBundleConfig config) => $"{CAssetBundlePaths.StreamingAssetsBundlePath}/{config.BundleName}";

    /// <summary>The bundle's file in the content editor's folder.</summary>
    public static string EditorBundlePath(this CAssetBundleConfig config) => $"{CAssetBundlePaths.AssetsBundlePath}/{config.BundleName}";
}
