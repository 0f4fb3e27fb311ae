using System.Security.Cryptography;
using System.Text;

namespace Selk.Platform.Net;

/// <summary>Checks of the addresses the HTTP clients accept.</summary>
public static class HttpUrls
{
    /// <summary>The address as a URI; fails unless it is an absolute http or https address.</summary>
    public static Uri Require(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException($"\"{url}\" is not an http or https address; only those are fetched", nameof(url));
        }

        return uri;
    }

    /// <summary>A file name for the address: the hex SHA-256 of its text, so no part of the address reaches the file system.</summary>
    public static string CacheKey(Uri url) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url.AbsoluteUri)));
}
