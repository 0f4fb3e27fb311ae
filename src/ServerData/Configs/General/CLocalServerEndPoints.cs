using System.Net;
using ZelkorEngine.Tcp;

namespace ServerData.Configs.General;

/// <summary>The endpoint table of a client that brings its own server: Develop is that server's loopback port.</summary>
public sealed class CLocalServerEndPoints : CBaseClientEndPoints
{
    public CLocalServerEndPoints(int developPort)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(developPort, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(developPort, 65535);
        var builtIn = new CClientEndPoints();
        AddEndPoint(EServerType.Develop, new CClientEndPointConfig(IPAddress.Loopback.ToString(), developPort));
        AddEndPoint(EServerType.Approval, builtIn.GetEndPointConfig(EServerType.Approval));
        AddEndPoint(EServerType.Master, builtIn.GetEndPointConfig(EServerType.Master));
    }
}
