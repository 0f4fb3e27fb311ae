namespace ZelkorEngine;

/// <summary>
/// The handle of one bundle load request, polled by its caller: the bundles it downloads, every bundle it loads
/// (the downloads first, the same entries), and whether it completed, failed or was cancelled. A cancelled request
/// is failed too; <see cref="Cancelled"/> tells it apart from a real failure.
/// </summary>
public sealed class CBundleLoadResult
{
    private readonly CLoadingBundles _downloadingBundles;
    private readonly CLoadingBundles _loadingBundles;
    private bool _completed;

    /// <summary>A result of the two sets.</summary>
    public CBundleLoadResult(CLoadingBundles downloadingBundles, CLoadingBundles loadingBundles)
    {
        _downloadingBundles = downloadingBundles ?? throw new ArgumentNullException(nameof(downloadingBundles));
        _loadingBundles = loadingBundles ?? throw new ArgumentNullException(nameof(loadingBundles));
    }

    /// <summary>True when the request failed (cancellation included).</summary>
    public bool Failed { get; set; }

    /// <summary>True when the request was cancelled by a newer request or its caller.</summary>
    public bool Cancelled { get; private set; }

    /// <summary>True once completed or failed.</summary>
    public bool IsDone => Failed || _completed;

    /// <summary>True once completed.</summary>
    public bool IsCompleted => _completed;

    /// <summary>The bundles this request downloads.</summary>
    public CLoadingBundles DownloadingBundles => _downloadingBundles;

    /// <summary>Every bundle of the request.</summary>
    public CLoadingBundles LoadingBundles => _loadingBundles;

    /// <summary>An empty result that is already completed.</summary>
    public static CBundleLoadResult CompletedEmpty()
    {
        var result = new CBundleLoadResult(new CLoadingBundles([]), new CLoadingBundles([]));
        result.SetAsCompleted();
        return result;
    }

    /// <summary>The download set's progress.</summary>
    public float GetDownloadProgress() => _downloadingBundles.GetProgress();

    /// <summary>The progress of every bundle.</summary>
    public float GetLoadProgress() => _loadingBundles.GetProgress();

    /// <summary>The download set's total size.</summary>
    public int GetTotalSizeInKb() => _downloadingBundles.TotalSizeInKb;

    /// <summary>Marks the request completed.</summary>
    public void SetAsCompleted() => _completed = true;

    /// <summary>Marks the request failed.</summary>
    public void SetAsFailed() => Failed = true;

    /// <summary>Marks the request cancelled, which fails it.</summary>
    public void SetAsCancelled()
    {
        Cancelled = true;
        Failed = true;
    }
}
