using System.Runtime.InteropServices;

namespace Selk.Platform.Device;

/// <summary>The machine: a unique id kept in the persistent data folder, the system, the model, memory and graphics vendor.</summary>
public sealed class DeviceInfo
{
    /// <summary>The file under the persistent data folder that keeps the device id.</summary>
    public const string IdFileName = "device-id";

    private readonly ApplicationFolders _folders;
    private string? _id;

    /// <summary>Creates the device of an install with these folders.</summary>
    public DeviceInfo(ApplicationFolders folders)
    {
        ArgumentNullException.ThrowIfNull(folders);
        _folders = folders;
    }

    /// <summary>An id made on first use and kept in the persistent data folder, so it survives restarts.</summary>
    public string DeviceUniqueIdentifier => _id ??= LoadOrCreateId();

    /// <summary>The operating system's description.</summary>
    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The model of the machine; desktops report their architecture.</summary>
    public string DeviceModel => $"PC ({RuntimeInformation.OSArchitecture})";

    /// <summary>Memory the process may use, in MiB.</summary>
    public int SystemMemorySize => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The local time zone's base offset from UTC in whole seconds, without daylight saving.</summary>
    public long TimeZoneBaseOffsetInSecs => (long)TimeZoneInfo.Local.BaseUtcOffset.TotalSeconds;

    /// <summary>The graphics vendor the render backend reported; "none" without a window.</summary>
    public string GraphicsDeviceVendor { get; set; } = "none";

    private string LoadOrCreateId()
    {
        var path = Path.Combine(_folders.PersistentDataPath, IdFileName);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length == 32 && stored.All(Uri.IsHexDigit))
                {
                    return stored;
                }
            }
        }
        catch (IOException)
        {
            // An unreadable id is replaced below.
        }

        var id = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(_folders.PersistentDataPath);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, id);
        File.Move(temporary, path, overwrite: true);
        return id;
    }
}
