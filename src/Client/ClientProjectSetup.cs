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
    /// <summary>
    /// The embedded server's loopback endpoint is the Develop row of the table and the server settings name
    /// Develop, so no remote record is read; the internet probes ask the server's HTTP listener.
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
        };
    }
}
