using System.Net;
using Application.Configs;
using ServerData;
using ServerData.Configs.General;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Infrastructure.Startup;

/// <summary>
/// Chooses the game server's endpoint: the built-in table for Develop or a local server, otherwise this version's
/// record in the remote database, and the table's Master row when there is no usable record.
/// </summary>
public sealed class CServerEndpointInitThread
{
    private readonly CBaseClientEndPoints _endPoints;
    private readonly CServerConfigFetch _configFetch;
    private readonly CTcpEndPoint _tcpEndPoint;
    private readonly CServerConfig _serverConfig;
    private readonly CPlatformFlags _flags;
    private readonly ILogger _logger;

    public CServerEndpointInitThread(
        CBaseClientEndPoints endPoints, CServerConfigFetch configFetch, CTcpEndPoint tcpEndPoint, CServerConfig serverConfig,
        CPlatformFlags flags, ILogger logger)
    {
        _endPoints = endPoints;
        _configFetch = configFetch;
        _tcpEndPoint = tcpEndPoint;
        _serverConfig = serverConfig;
        _flags = flags;
        _logger = logger;
    }

    /// <summary>
    /// A remote record counts only for an address of the build's allow-list (on the desktop: loopback) and a
    /// port in 1-65535.
    /// </summary>
    public static bool IsAllowedRecord(IPAddress address, int port) => IPAddress.IsLoopback(address) && port is >= 1 and <= 65535;

    /// <summary>Sets the game server's endpoint; a missing or bad remote record falls back to Master without throwing.</summary>
    public async Task StartAsync()
    {
        var isLocal = _serverConfig.IsLocalWhen(_flags.IsEditor);
        if (isLocal || _serverConfig.ServerType == EServerType.Develop)
        {
            var builtIn = _endPoints.GetEndPointConfig(_serverConfig.ServerType);
            var address = isLocal ? LocalAddress() : IPAddress.Parse(builtIn.Ip);
            _tcpEndPoint.Init(_serverConfig.ServerType, address, builtIn.Port);
            return;
        }

        try
        {
            var record = await _configFetch.FetchServerConfig();
            if (record is null)
            {
                SetMaster();
                return;
            }

            var address = IPAddress.Parse(record.Ip ?? throw new FormatException("The server record has no address."));
            if (!IsAllowedRecord(address, record.Port))
            {
                throw new FormatException($"The server record {address}:{record.Port} is outside the allowed endpoints.");
            }

            _tcpEndPoint.Init(record.ServerType, address, record.Port);
        }
        catch (Exception e)
        {
            _logger.LogError(e);
            SetMaster();
        }
    }

    private void SetMaster()
    {
        var master = _endPoints.GetEndPointConfig(EServerType.Master);
        _tcpEndPoint.Init(EServerType.Master, IPAddress.Parse(master.Ip), master.Port);
    }

    private static IPAddress LocalAddress() => Dns.GetHostAddresses(Dns.GetHostName()).FirstOrDefault() ?? IPAddress.Loopback;
}
