namespace ZelkorEngine;

/// <summary>One remote bundle of a request: its download, then taking the downloaded bundle.</summary>
public interface IBundleDownloader
{
    /// <summary>True once downloaded without error.</summary>
    bool DownloadCompleted { get; }

    /// <summary>True once the bundle is taken into its record.</summary>
    bool LoadCompleted { get; }

    /// <summary>Downloads the bundle, reporting progress once per frame.</summary>
    Task DownloadBundleAsync(CancellationToken cancellationToken);

    /// <summary>Takes the downloaded bundle into its record.</summary>
    Task LoadBundleAsync(CancellationToken cancellationToken);
}
