namespace Selk.Platform.Device;

/// <summary>
/// The four folders of the application, with '/' separators: persistent data (saves, the device id), the
/// temporary cache (screenshots, downloads), streaming assets (the read-only content shipped with the game) and
/// the data folder (the game's own files).
/// </summary>
public sealed record ApplicationFolders(string PersistentDataPath, string TemporaryCachePath, string StreamingAssetsPath, string DataPath)
{
    /// <summary>The folders of a desktop install: the user's local data and temporary folders, and the folders beside the executable.</summary>
    public static ApplicationFolders ForUser(string applicationName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(applicationName);
        var data = AppContext.BaseDirectory.TrimEnd('/', '\\');
        return new ApplicationFolders(
            Slashes(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), applicationName)),
            Slashes(Path.Combine(Path.GetTempPath(), applicationName)),
            Slashes(Path.Combine(data, "StreamingAssets")),
            Slashes(data));
    }

    /// <summary>Folders under one root, for tests and portable runs.</summary>
    public static ApplicationFolders Under(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        var full = Slashes(Path.GetFullPath(root)).TrimEnd('/');
        return new ApplicationFolders($"{full}/persistent", $"{full}/cache", $"{full}/StreamingAssets", $"{full}/data");
    }

    /// <summary>A path with '/' separators.</summary>
    public static string Slashes(string path) => path.Replace('\\', '/');
}
