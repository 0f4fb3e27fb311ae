using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>The download is done (completed or failed): hides the download bar.</summary>
public sealed class CHideBundleDownloadOverlay : IEventBusSignal
{
}
