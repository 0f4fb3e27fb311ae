using Selk.Platform.Net;

namespace ZelkorEngine;

/// <summary>The image downloader's client over the platform's cached HTTP client.</summary>
public sealed class CCachedImageHttpClient(CachedHttpClient client) : IImageHttpClient
{
    /// <inheritdoc />
    public bool IsMaintenanceRunning => client.IsMaintenanceRunning;

    /// <inheritdoc />
    public void BeginMaintenance(TimeSpan maxAge, long maxBytes) => client.BeginMaintenance(maxAge, maxBytes);

    /// <inheritdoc />
    public IImageHttpRequest Get(string url, int maxRetries)
    {
        var request = client.Get(url);
        request.MaxRetries = maxRetries;
        return new CCachedImageHttpRequest(request.Send());
    }
}
