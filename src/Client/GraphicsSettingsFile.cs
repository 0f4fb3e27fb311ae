using Selk.Platform.Logging;
using Selk.Platform.Raylib;
using Selk.Platform.Rendering;
using Selk.Platform.Storage;

namespace Selk.Client;

/// <summary>The stored graphics settings of the user (Selk/graphics.json in the user's data folder).</summary>
internal static class GraphicsSettingsFile
{
    /// <summary>The settings file's path.</summary>
    public static string DefaultPath() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Selk",
        "graphics.json");

    /// <summary>The quality settings kept in the file; a missing or unreadable file gives the defaults.</summary>
    public static QualitySettings Open(PlatformLog log)
    {
        var path = DefaultPath();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new QualitySettings(new KeyValueStore(path, log), log);
    }

    /// <summary>The window options these settings ask for.</summary>
    public static RaylibWindowOptions WindowOptions(this QualitySettings settings) => new() { Multisampling = settings.Multisampling };
}
