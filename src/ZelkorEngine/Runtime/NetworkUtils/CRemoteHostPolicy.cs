using System.Net;

namespace ZelkorEngine;

/// <summary>
/// Which outside addresses the client may fetch or open: https to a host on <see cref="AllowedHosts"/> (or a
/// subdomain of one), plain http only to a loopback address, and, for links a player taps, mailto.
/// </summary>
public sealed class CRemoteHostPolicy
{
    private string[] _allowedHosts = [];

    /// <summary>The host names (letter case ignored) whose https addresses are allowed.</summary>
    public string[] AllowedHosts { get => _allowedHosts; set => _allowedHosts = value ?? []; }

    /// <summary>True when <paramref name="url"/> may be downloaded: https to an allowed host, or http to loopback.</summary>
    public bool IsDownloadAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (url is null || !Uri.TryCreate(url, UriKind.Absolute, out var parsed))
            return false;

        var allowed = parsed.Scheme switch
        {
            "https" => IsAllowedHost(parsed.Host) || IsLoopback(parsed),
            "http" => IsLoopback(parsed),
            _ => false,
        };
        uri = allowed ? parsed : null;
        return allowed;
    }

    /// <summary>True when a tapped link may be opened: a mailto address, or https to an allowed host.</summary>
    public bool IsLinkAllowed(string? url) =>
        url is not null && Uri.TryCreate(url, UriKind.Absolute, out var parsed) &&
        (parsed.Scheme == Uri.UriSchemeMailto || (parsed.Scheme == Uri.UriSchemeHttps && IsAllowedHost(parsed.Host)));

    private bool IsAllowedHost(string host)
    {
        foreach (var allowed in _allowedHosts)
        {
            if (string.IsNullOrEmpty(allowed))
                continue;
            if (string.Equals(host, allowed, StringComparison.OrdinalIgnoreCase) ||
                host.EndsWith("." + allowed, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
