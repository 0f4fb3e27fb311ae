using Application.Configs;
using Selk.Platform.Device;
using ServerData.Configs.General;
using ServiceEngine.Desktop;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Infrastructure.Installers;

/// <summary>What the project context's installers are set up with: the build's flags, settings objects and folders.</summary>
public sealed class CProjectContextSetup
{
    private CDesktopServiceSettings _serviceSettings;

    public CProjectContextSetup(ApplicationFolders folders, CDesktopServiceSettings serviceSettings)
    {
        Folders = folders ?? throw new ArgumentNullException(nameof(folders));
        _serviceSettings = serviceSettings ?? throw new ArgumentNullException(nameof(serviceSettings));
    }

    /// <summary>The application's folders.</summary>
    public ApplicationFolders Folders { get; }

    /// <summary>Where the desktop adapters of the platform services read and write.</summary>
    public CDesktopServiceSettings ServiceSettings
    {
        get => _serviceSettings;
        set => _serviceSettings = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The build's flags.</summary>
    public CPlatformFlags Flags { get; set; } = CPlatformFlags.Current;

    /// <summary>The server settings object.</summary>
    public CServerConfig ServerConfig { get; init; } = new();

    /// <summary>The debug settings object; the resources' one (or the defaults) when none is given.</summary>
    public CDebugConfig? DebugConfig { get; init; }

    /// <summary>The built-in table of game-server endpoints.</summary>
    public CBaseClientEndPoints EndPoints { get; init; } = new CClientEndPoints();

    /// <summary>The two probe addresses of the internet check.</summary>
    public CInternetReachabilitySettings Reachability { get; set; } = new();

    /// <summary>The transport's cipher settings.</summary>
    public CTcpCipherSettings? Cipher { get; init; }

    /// <summary>The application version, used when the resources hold no version settings.</summary>
    public string Version { get; init; } = "1.0.0";

    /// <summary>Where the engine's log goes; the frame loop's platform log when none is given.</summary>
    public ILogSink? LogSink { get; init; }

    /// <summary>Clears the downloaded-bundle cache (the developer's fresh start).</summary>
    public Action ClearBundleCache { get; init; } = static () => { };

    /// <summary>The bundle manager of the project, when the application has one.</summary>
    public IBundleManager? BundleManager { get; init; }

    /// <summary>Makes the project's bundle manager in its world, when no <see cref="BundleManager"/> is given.</summary>
    public Func<Selk.Platform.Scenes.World, IBundleManager>? BundleManagerFactory { get; init; }

    /// <summary>The project's bundle manager in <paramref name="world"/> (made once); none when the application has none.</summary>
    public IBundleManager? GetBundleManager(Selk.Platform.Scenes.World world) =>
        BundleManager ?? (_createdBundleManager ??= BundleManagerFactory?.Invoke(world));

    private IBundleManager? _createdBundleManager;
}
