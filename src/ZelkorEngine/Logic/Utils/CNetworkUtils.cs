using System.Net;

namespace ZelkorEngine;

/// <summary>The device's own network address.</summary>
public static class CNetworkUtils
{
    /// <summary>The first address the name service lists for this machine's host name.</summary>
    public static IPAddress GetLocalIpAddress()
    {
        var addresses = Dns.GetHostEntry(Dns.GetHostName()).AddressList;
        return addresses.Length > 0
            ? addresses[0]
            : throw new CZelkorException("This machine's host name resolves to no address; check its network set-up or choose a server address in the debug settings.");
    }
}
