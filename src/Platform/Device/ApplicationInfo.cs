using System.Globalization;
using System.Reflection;
using Selk.Platform.Logging;
using Selk.Platform.Timing;

namespace Selk.Platform.Device;

/// <summary>
/// The application as the game sees it: version, folders, installer, language, opening addresses, quitting and
/// the log as an event raised on whichever thread wrote the message.
/// </summary>
public sealed class ApplicationInfo
{
    private static readonly string[] OpenableSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly FrameLoop _loop;
    private readonly IUrlLauncher _launcher;
    private readonly object _gate = new();
    private readonly List<Uri> _opened = [];
    private Action<string, string, LogLevel>? _logReceived;

    /// <summary>Creates the application of <paramref name="loop"/> with its folders; the version defaults to the entry assembly's.</summary>
    public ApplicationInfo(FrameLoop loop, ApplicationFolders folders, IUrlLauncher? launcher = null, string? version = null, CultureInfo? uiCulture = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(folders);
        _loop = loop;
        Folders = folders;
        _launcher = launcher ?? new ShellUrlLauncher();
        Version = version ?? EntryVersion();
        SystemLanguage = SystemLanguages.FromCulture(uiCulture ?? CultureInfo.CurrentUICulture);
    }

    /// <summary>Raised for every log message with its text, its stack (empty when none) and its level, on the writing thread.</summary>
    public event Action<string, string, LogLevel> LogMessageReceivedThreaded
    {
        add
        {
            lock (_gate)
            {
                if (_logReceived is null)
                {
                    _loop.Log.MessageLogged += Forward;
                }

                _logReceived += value;
            }
        }

        remove
        {
            lock (_gate)
            {
                _logReceived -= value;
                if (_logReceived is null)
                {
                    _loop.Log.MessageLogged -= Forward;
                }
            }
        }
    }

    /// <summary>The application's version, for example "1.2.3".</summary>
    public string Version { get; }

    /// <summary>The four folders.</summary>
    public ApplicationFolders Folders { get; }

    /// <summary>The writable folder of saves and settings.</summary>
    public string PersistentDataPath => Folders.PersistentDataPath;

    /// <summary>The folder of files that may be thrown away.</summary>
    public string TemporaryCachePath => Folders.TemporaryCachePath;

    /// <summary>The read-only folder of content shipped with the game.</summary>
    public string StreamingAssetsPath => Folders.StreamingAssetsPath;

    /// <summary>The folder of the game's own files.</summary>
    public string DataPath => Folders.DataPath;

    /// <summary>The store that installed the game; empty on the desktop.</summary>
    public string InstallerName => string.Empty;

    /// <summary>How the game was installed.</summary>
    public ApplicationInstallMode InstallMode => ApplicationInstallMode.Adhoc;

    /// <summary>The language of the system's user interface when the application started; unknown languages give English.</summary>
    public SystemLanguage SystemLanguage { get; }

    /// <summary>Addresses handed to the system, in order; refused ones are not among them.</summary>
    public IReadOnlyList<Uri> OpenedUrls => _opened;

    /// <summary>
    /// Keeps the formatting culture of every thread invariant, so numbers and dates read and write the same on
    /// every machine; the user's culture is left to the interface language.
    /// </summary>
    public static void UseInvariantCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Opens an http, https or mailto address with the system; any other address is refused with a warning and false.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !OpenableSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            _loop.Log.Warning($"refused to open the address \"{Shorten(url)}\": only http, https and mailto addresses are opened");
            return false;
        }

        try
        {
            _launcher.Launch(uri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException or FileNotFoundException)
        {
            _loop.Log.Warning($"the system could not open {uri.Scheme} address: {e.Message}");
            return false;
        }

        _opened.Add(uri);
        return true;
    }

    /// <summary>Ends the frame loop after the current frame.</summary>
    public void Quit() => _loop.RequestQuit();

    private static string Shorten(string? url) => url is null ? "(none)" : url.Length <= 80 ? url : $"{url[..80]}…";

    private static string EntryVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            var plus = informational.IndexOf('+');
            return plus >= 0 ? informational[..plus] : informational;
        }

        return assembly?.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    private void Forward(LogLevel level, string message, Exception? exception) =>
        _logReceived?.Invoke(message, exception?.StackTrace ?? string.Empty, level);
}
