using Selk.Platform.Device;

namespace ZelkorEngine;

/// <summary>
/// Where bundle files lie: the content server's layout (base/version/platform folder/name) and the local folders
/// (streaming assets/AssetBundles/platform name, and the editor's data/../AssetBundles/platform name).
/// </summary>
public static class CAssetBundlePaths
{
    private static ApplicationFolders _folders = ApplicationFolders.ForUser("Selk");

    /// <summary>The application folders the local paths are taken from; the composition sets them at start.</summary>
    public static ApplicationFolders Folders
    {
        get => _folders;
        set => _folders = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The local bundle folder of the current platform.</summary>
    public static string StreamingAssetsBundlePath => GetStreamingAssetsBundlePath(CPlatform.Platform);

    /// <summary>The name of the current platform's folder.</summary>
    public static string PlatformName => GetPlatformName(CPlatform.Platform);

    /// <summary>The content editor's bundle folder of the current platform.</summary>
    public static string AssetsBundlePath => $"{_folders.DataPath}/../AssetBundles/{PlatformName}";

    /// <summary>The content server's platform folder: "iOS" on iOS, "Android" everywhere else.</summary>
    public static string RemotePlatformFolder => CPlatform.IsIosPlatform ? "iOS" : "Android";

    /// <summary>The local bundle folder of <paramref name="platform"/>.</summary>
    public static string GetStreamingAssetsBundlePath(EPlatform platform) => $"{_folders.StreamingAssetsPath}/AssetBundles/{GetPlatformName(platform)}";

    /// <summary>"Android", "iOS" or "Standalone"; any other value is out of range.</summary>
    public static string GetPlatformName(EPlatform platform) => platform switch
    {
        EPlatform.Android => "Android",
        EPlatform.Apple => "iOS",
        EPlatform.Standalone => "Standalone",
        _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, "no bundle folder for this platform"),
    };

    /// <summary>base/version/platform folder/name, joined with "/".</summary>
    public static string RemoteUrl(string cdnUrl, string version, string bundleName) => $"{cdnUrl}/{version}/{RemotePlatformFolder}/{bundleName}";
}
