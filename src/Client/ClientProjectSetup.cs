using Application.Configs;
using Infrastructure.Installers;
using Selk.Platform.Device;
using ServerData.Configs.General;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Selk.Client;

/// <summary>The project context's set-up of a client that talks to its embedded server.</summary>
internal static class ClientProjectSetup
{
    /// <summary>The debug settings this build ships: the class defaults with the pop-ups on.</summary>
    public static CDebugConfig ShippedDebugConfig() => new() { _showPopUps = true };

    /// <summary>
    /// The embedded server's loopback endpoint is the Develop row of the table and the server settings name
    /// Develop, so no remote record is read; the internet probes ask the server's HTTP listener. The shipped debug
    /// settings keep the pop-ups on, so a new player is asked for the privacy consent. The project's bundle manager
    /// downloads the server's content into the data folder's bundle cache (the shipped bundles are read from the
    /// content folder) and serves the start-up's menus and dialogs, which the client builds in code; without a
    /// content folder it counts every bundle as loaded.
    /// </summary>
    public static CProjectContextSetup Create(EmbeddedServerSettings server, ApplicationFolders folders, CPlatformFlags flags, ILogSink? logSink = null)
    {
        ArgumentNullException.ThrowIfNull(server);
        return new CProjectContextSetup(folders, server.ServiceSettings())
        {
            Flags = flags,
            ServerConfig = new CServerConfig { _serverType = EServerType.Develop },
            EndPoints = new CLocalServerEndPoints(server.GameServer.Port),
            Reachability = server.ReachabilitySettings(),
            LogSink = logSink,
            DebugConfig = ShippedDebugConfig(),
            BundleManagerFactory = world => BundleManager(world, server, folders),
            ClearBundleCache = () => DeleteBundleCache(folders),
        };
    }

    /// <summary>Where downloaded bundles are kept.</summary>
    public static string BundleCacheFolder(ApplicationFolders folders) => Path.Combine(folders.PersistentDataPath, "bundles");

    private static IBundleManager BundleManager(Selk.Platform.Scenes.World world, EmbeddedServerSettings server, ApplicationFolders folders) =>
        (server.ContentDirectory is { } content ? ClientBundleManager.TryCreate(world, content, server.BundleBaseUrl, BundleCacheFolder(folders)) : null)
        ?? (IBundleManager)new ZelkorEngine.Testing.CResourceTemplateBundles(world);

    private static void DeleteBundleCache(ApplicationFolders folders)
    {
        var cache = BundleCacheFolder(folders);
        if (Directory.Exists(cache))
            Directory.Delete(cache, recursive: true);
    }
}
