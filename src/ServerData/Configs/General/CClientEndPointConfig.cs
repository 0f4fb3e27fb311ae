using System.Net;

namespace ServerData.Configs.General;

/// <summary>A built-in game-server endpoint.</summary>
public sealed record CClientEndPointConfig(string Ip, int Port)
{
    /// <summary>The address parsed from <see cref="Ip"/>; a text that is not an address fails.</summary>
    public IPAddress IpAddress => IPAddress.Parse(Ip);
}
