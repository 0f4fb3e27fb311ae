namespace ZelkorEngine;

/// <summary>Downloads one remote bundle into the bundle cache, then takes the downloaded bundle into its record.</summary>
public sealed class CQuarnBundleDownloader : CBaseBundleLoaded, IBundleDownloader
{
    private readonly CLoadingBundle _loadingBundle;
    private readonly CBundleInfo _bundleInfo;
    private readonly string _url;
    private IBundleOperation? _webRequest;

    /// <summary>The downloader of <paramref name="bundleInfo"/> from <paramref name="url"/>.</summary>
    public CQuarnBundleDownloader(IBundleBackend backend, CLoadingBundle loadingBundle, CBundleInfo bundleInfo, string url)
        : base(backend)
    {
        _loadingBundle = loadingBundle ?? throw new ArgumentNullException(nameof(loadingBundle));
        _bundleInfo = bundleInfo ?? throw new ArgumentNullException(nameof(bundleInfo));
        _url = url ?? throw new ArgumentNullException(nameof(url));
    }

    /// <inheritdoc />
    public bool DownloadCompleted { get; private set; }

    /// <inheritdoc />
    public bool LoadCompleted { get; private set; }

    /// <summary>The content-server address of the bundle.</summary>
    public string Url => _url;

    /// <inheritdoc />
    public async Task DownloadBundleAsync(CancellationToken cancellationToken)
    {
        // The request is sent when its download starts, so the concurrent-download limit holds.
        var config = _bundleInfo.BundleConfig;
        _webRequest = Backend.Download(_url, config.BundleName, config.Hash128(), config.Crc, config.Sha256);
        while (!_webRequest.IsDone)
        {
            _loadingBundle.SetProgress(_webRequest.Progress);
            await Backend.Frames.NextFrame(cancellationToken: cancellationToken);
        }

        _loadingBundle.SetProgress(_webRequest.Progress);
        if (_webRequest.Error is { } error)
        {
            throw new InvalidOperationException($"Download of bundle {config.BundleName} from {_url} failed: {error.Message}", error);
        }

        DownloadCompleted = true;
    }

    /// <inheritdoc />
    public Task LoadBundleAsync(CancellationToken cancellationToken)
    {
        var name = _bundleInfo.BundleConfig.BundleName;
        var bundle = GetLoadedBundle(name) ?? _webRequest?.Bundle;
        if (bundle is null)
        {
            Backend.ClearAllCachedVersions(name);
            throw new InvalidOperationException($"Bundle {name} could not be taken from its download");
        }

        _bundleInfo.SetBundle(bundle);
        LoadCompleted = true;
        return Task.CompletedTask;
    }
}
