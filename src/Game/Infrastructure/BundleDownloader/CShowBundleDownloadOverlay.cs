using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>Required bundles are being downloaded: shows the download bar for <see cref="BundleLoadRequest"/>.</summary>
public sealed class CShowBundleDownloadOverlay(CBundleLoadResult bundleLoadRequest) : IEventBusSignal
{
    /// <summary>The download in progress.</summary>
    public CBundleLoadResult BundleLoadRequest { get; } = bundleLoadRequest;
}
