using System.Net;
using ServiceEngine.Desktop;
using ZelkorEngine;

namespace Selk.Client;

/// <summary>
/// The embedded server's addresses as the client's settings name them: the game server, the bundle base, the
/// reachability probes and the remote configuration; and the content folder it serves, whose bundle list the
/// client's bundle manager takes (none: every bundle counts as loaded).
/// </summary>
internal sealed record EmbeddedServerSettings(IPEndPoint GameServer, Uri HttpBase, string? ContentDirectory = null)
{
    /// <summary>The bundle base address (the bundle manager's CDN), without a trailing slash.</summary>
    public string BundleBaseUrl => HttpBase.GetLeftPart(UriPartial.Authority);

    /// <summary>The address whose answer is the top remote-configuration layer.</summary>
    public Uri RemoteConfigUrl => new(HttpBase, "/remote-config");

    /// <summary>The bundle manager's settings with the embedded server as the content server.</summary>
    public CBundleManagerSettings BundleSettings() => new() { _cdnUrl = BundleBaseUrl };

    /// <summary>The reachability probes at the embedded server (204 at /connectivity, 200 at /).</summary>
    public CInternetReachabilitySettings ReachabilitySettings() =>
        new() { _connectivityCheckUrl = BundleBaseUrl + "/connectivity", _webPageUrl = BundleBaseUrl + "/" };

    /// <summary>
    /// The desktop services' settings with the embedded server's social pictures and remote configuration, unless
    /// <see cref="CDesktopServiceSettings.RemoteConfigAddressVariable"/> names another address.
    /// </summary>
    public CDesktopServiceSettings ServiceSettings()
    {
        var fromEnvironment = CDesktopServiceSettings.FromEnvironment() with { SocialPictureAddress = HttpBase };
        return fromEnvironment.RemoteConfigAddress is null ? fromEnvironment with { RemoteConfigAddress = RemoteConfigUrl } : fromEnvironment;
    }
}
