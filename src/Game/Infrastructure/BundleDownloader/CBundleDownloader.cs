using Application.BaseConfigs;
using Application.GameModeData;
using Infrastructure.Loading;
using Infrastructure.TcpClient;
using Selk.Platform.Async;
using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>
/// Downloads the bundles a mode needs behind the download bar, then loads them. A failure ends in the
/// no-internet dialog when the device is offline and in the bundle-error dialog otherwise; both only offer a
/// restart. A request that a newer one superseded is asked again, never reported as a failure; a reset of the
/// game-level token ends the waits with <see cref="OperationCanceledException"/>.
/// </summary>
public sealed class CBundleDownloader : ITovarnBundleDownloader
{
    private readonly CInternetReachabilityChecker _reachability;
    private readonly CRequiredBundlesProvider _requiredBundles;
    private readonly CBundleDownloadAnalytics _analytics;
    private readonly CServerErrorHandler _serverErrorHandler;
    private readonly IBundleManager _bundleManager;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly FrameTasks _frames;

    public CBundleDownloader(
        CInternetReachabilityChecker reachability, CRequiredBundlesProvider requiredBundles, CBundleDownloadAnalytics analytics,
        CServerErrorHandler serverErrorHandler, IBundleManager bundleManager, ICtsProvider ctsProvider, IEventBus eventBus, FrameTasks frames)
    {
        _reachability = reachability ?? throw new ArgumentNullException(nameof(reachability));
        _requiredBundles = requiredBundles ?? throw new ArgumentNullException(nameof(requiredBundles));
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _serverErrorHandler = serverErrorHandler ?? throw new ArgumentNullException(nameof(serverErrorHandler));
        _bundleManager = bundleManager ?? throw new ArgumentNullException(nameof(bundleManager));
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
    }

    /// <inheritdoc />
    public Task<bool> DownloadAndLoadRequiredBundles(IReadOnlyList<ESceneId> scenes, IGameModeData gameModeData) =>
        DownloadAndLoadBundles(_requiredBundles.GetBundles(scenes, gameModeData));

    /// <summary>Downloads, then loads <paramref name="bundleIds"/>; false after the failure was shown.</summary>
    public async Task<bool> DownloadAndLoadBundles(int[] bundleIds)
    {
        if (!await DownloadBundles(bundleIds))
        {
            if (await _reachability.CheckForInternetConnection(_ctsProvider.Token))
                _eventBus.Send(new CBundleLoadFailedSignal());
            else
                _serverErrorHandler.ShowNoInternetConnectionDialog();
            return false;
        }

        if (!await LoadBundles(bundleIds))
        {
            _eventBus.Send(new CBundleLoadFailedSignal());
            return false;
        }

        return true;
    }

    /// <summary>
    /// Downloads what of <paramref name="bundleIds"/> is not on the device, with the download bar and the analytics;
    /// true at once, with neither, when everything is downloaded already.
    /// </summary>
    public async Task<bool> DownloadBundles(int[] bundleIds)
    {
        ArgumentNullException.ThrowIfNull(bundleIds);
        if (_bundleManager.AreBundlesDownloaded(bundleIds))
            return true;

        _analytics.SendBundleLoadStart(bundleIds);
        var request = await RequestAsync(bundleIds, showOverlay: true);
        _eventBus.Send(new CHideBundleDownloadOverlay());
        if (request.Failed)
        {
            _analytics.SendBundlesDownloadFail();
            return false;
        }

        _analytics.SendBundlesDownloadFinish();
        return true;
    }

    /// <summary>Loads <paramref name="bundleIds"/>, downloaded already; false when the load failed.</summary>
    public async Task<bool> LoadBundles(int[] bundleIds)
    {
        ArgumentNullException.ThrowIfNull(bundleIds);
        return !(await RequestAsync(bundleIds, showOverlay: false)).Failed;
    }

    /// <summary>
    /// Runs one request to its end, frame by frame; a request superseded by a newer one (cancelled while the game
    /// token still runs) is asked again, so the answer is a completed or a really failed request.
    /// </summary>
    private async Task<CBundleLoadResult> RequestAsync(int[] bundleIds, bool showOverlay)
    {
        while (true)
        {
            var token = _ctsProvider.Token;
            var request = _bundleManager.LoadBundles(bundleIds, token);
            if (showOverlay)
                _eventBus.Send(new CShowBundleDownloadOverlay(request));
            await _frames.WaitUntil(() => request.IsDone, FrameTiming.Update, token);
            token.ThrowIfCancellationRequested();
            if (!request.Cancelled)
                return request;
        }
    }
}
