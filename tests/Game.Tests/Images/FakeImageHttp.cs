/*
 * Records each request and maintenance call without touching the network, so a test can inspect
 * them and answer the requests in any order.
 */
using Selk.Platform.Net;
using ZelkorEngine;

namespace Game.Tests.Images;

/// <summary>An HTTP client whose requests a test answers by hand.</summary>
internal sealed class FakeImageHttp : IImageHttpClient
{
    /// <summary>
    /// Set by the test alone; BeginMaintenance records its limits but doesn't turn this on.
    /// </summary>
    public bool IsMaintenanceRunning { get; set; }

    public List<(TimeSpan Age, long Bytes)> Maintenance { get; } = [];

    public List<FakeImageRequest> Requests { get; } = [];

    public void BeginMaintenance(TimeSpan maxAge, long maxBytes) => Maintenance.Add((maxAge, maxBytes));

    public IImageHttpRequest Get(string url, int maxRetries)
    {
        var request = new FakeImageRequest(url, maxRetries);
        Requests.Add(request);
        return request;
    }
}
