using ZelkorEngine.Tcp;

namespace ServerData.Configs.General;

/// <summary>The shipped endpoints: a development host, and one host shared by approval and master.</summary>
public sealed class CClientEndPoints : CBaseClientEndPoints
{
    public const string DevelopHost = "127.0.0.1";
    public const string ReleaseHost = "127.0.0.1";

    public CClientEndPoints()
    {
        AddEndPoint(EServerType.Develop, new CClientEndPointConfig(DevelopHost, 1420));
        AddEndPoint(EServerType.Approval, new CClientEndPointConfig(ReleaseHost, 1410));
        AddEndPoint(EServerType.Master, new CClientEndPointConfig(ReleaseHost, 1400));
    }
}
