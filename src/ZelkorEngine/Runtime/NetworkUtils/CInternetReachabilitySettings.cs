namespace ZelkorEngine;

/// <summary>The two probe addresses of the reachability check; by default the local game server's HTTP listener.</summary>
[Serializable]
public class CInternetReachabilitySettings
{
    /// <summary>An address whose only answer is 204.</summary>
    public string _connectivityCheckUrl = CBundleManagerSettings.LocalServerHttpBase + "/connectivity";

    /// <summary>A page that answers 200.</summary>
    public string _webPageUrl = CBundleManagerSettings.LocalServerHttpBase + "/";

    /// <summary>The 204 probe's address.</summary>
    public string ConnectivityCheckUrl => _connectivityCheckUrl;

    /// <summary>The 200 probe's address.</summary>
    public string WebPageUrl => _webPageUrl;
}
