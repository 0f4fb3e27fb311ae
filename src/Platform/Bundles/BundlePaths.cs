namespace Selk.Platform.Bundles;

/// <summary>Where bundles are found on the desktop: the content server's layout and the local folder.</summary>
public static class BundlePaths
{
    /// <summary>The platform folder of remote bundles; desktop builds use the Android builds.</summary>
    public const string RemotePlatformFolder = "Android";

    /// <summary>The platform folder of bundles shipped with the desktop build.</summary>
    public const string LocalPlatformFolder = "Standalone";

    /// <summary>base/version/Android/name.</summary>
    public static string RemoteUrl(string baseUrl, string version, string bundleName) =>
        $"{baseUrl}/{version}/{RemotePlatformFolder}/{BundleNames.Require(bundleName, "bundle name")}";

    /// <summary>streaming-assets/AssetBundles/Standalone.</summary>
    public static string LocalFolder(string streamingAssetsPath) => $"{streamingAssetsPath}/AssetBundles/{LocalPlatformFolder}";

    /// <summary>streaming-assets/AssetBundles/Standalone/name.</summary>
    public static string LocalPath(string streamingAssetsPath, string bundleName) =>
        $"{LocalFolder(streamingAssetsPath)}/{BundleNames.Require(bundleName, "bundle name")}";
}
