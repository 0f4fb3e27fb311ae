namespace Infrastructure.BundleDownloader;

/// <summary>How a background download pass ended.</summary>
public enum EBundleDownloadStatus
{
    /// <summary>No result: the pass was superseded by a newer request before it ended.</summary>
    None = 0,

    /// <summary>The request completed without failure.</summary>
    Success = 1,

    /// <summary>No user yet, or everything was downloaded already.</summary>
    NoBundlesToLoad = 2,

    /// <summary>The request failed.</summary>
    Failed = 3,
}
