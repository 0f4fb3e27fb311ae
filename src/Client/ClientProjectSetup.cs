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
    /// serves the start-up's menus and dialogs, which the client builds in code, and counts every bundle as loaded.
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
            BundleManagerFactory = static world => new ZelkorEngine.Testing.CResourceTemplateBundles(world),
        };
    }
}
