/*
 * Drives the foreground bundle download through success, failure, superseding and reset, and
 * checks its result, requests, analytics and what the player is shown. Bar signals, dialogs,
 * failures and restarts go into one journal, so their relative order can be asserted. Run
 * alternates the scripted bundles and the frame pump until the flow ends. The online check talks
 * to a loopback server, and _online sets the reachability reported to it.
 */
using Application.BaseConfigs;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Infrastructure.BundleDownloader;
using Infrastructure.Loading;
using Infrastructure.TcpClient;
using Selk.Platform.Net;
using Selk.Platform.Testing;
using ServerData.Bundles;
using ServerData.Configs.WinStreak;
using ServiceEngine.InAppUpdate;
using Selk.Game.Tests.Translation;
using ZelkorEngine;

namespace Game.Tests.BundleDownloader;

public sealed class BundleDownloaderTests : IAsyncDisposable, IRestartGameHandler
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly CRootEventBus _bus = new();
    private readonly ScriptedBundles _bundles = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly ManualCtsProvider _cts = new();
    private readonly LoopbackHttpServer _probe = new();
    private readonly CInternetReachabilityChecker _reachability;
    private readonly CBundleDownloader _downloader;
    private readonly List<string> _journal = [];
    private bool _online = true;

    public BundleDownloaderTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        // The connectivity check gets an empty 204 reply from the local server, so no outside
        // network is needed.
        _probe.Route("connectivity", new LoopbackRoute(204, []));
        _reachability = new CInternetReachabilityChecker(
            new CInternetReachabilitySettings { _connectivityCheckUrl = _probe.Url("connectivity"), _webPageUrl = _probe.Url("page") },
            () => _online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable);
        var translation = new KeyRecordingTranslation();
        var errors = new CServerErrorHandler(this, new CNullInAppUpdate(), translation, _cts, _bus);
        // Subscribes to the failure signal before the journal does below. Swapping them would put
        // "bundle failure" ahead of the dialog and break the expected order.
        new CBundleDownloadErrorManager(translation, this, _bus).Initialize();
        _downloader = new CBundleDownloader(
            _reachability, new CRequiredBundlesProvider(new CResourceConfigs(), new CWinStreakConfig(), new CUserProvider()),
            new CBundleDownloadAnalytics(_analytics, _bundles), errors, _bundles, _cts, _bus, _pump.Loop.Tasks);
        _bus.Subscribe<CShowBundleDownloadOverlay>(_ => _journal.Add("show bar"));
        _bus.Subscribe<CHideBundleDownloadOverlay>(_ => _journal.Add("hide bar"));
        _bus.Subscribe<CBundleLoadFailedSignal>(_ => _journal.Add("bundle failure"));
        _bus.Subscribe<COpenDialogSignal>(s => _journal.Add($"dialog {string.Join("+", s.Tags)}"));
    }

    private static readonly int[] Three = [(int)EBundleId.Core, (int)EBundleId.CoreEpisodes, (int)EBundleId.Episode01];

    /// <summary>
    /// Joins the event name with its bundle id, as in "BundleDownloadStart CoreEpisodes"; events
    /// without that parameter show the name alone.
    /// </summary>
    private List<string> Events => [.. _analytics.Events.Select(e => e.Parameters.TryGetValue(CBundleDownloadAnalytics.BundleIdKey, out var id) ? $"{e.Name} {id}" : e.Name)];

    public async ValueTask DisposeAsync()
    {
        // The checker goes before the server it queries.
        _reachability.Dispose();
        await _probe.DisposeAsync();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    private bool Run(Task<bool> task)
    {
        // The online check's probe answers off the main thread, so a loaded machine needs more frames; the flow's
        // continuations run on the pump, so blocking on the task without stepping would never end.
        var limit = System.Diagnostics.Stopwatch.StartNew();
        // The limit is wall-clock time and not a frame count, because the probe's reply arrives at
        // its own pace; the one-millisecond sleep gives other threads time to deliver it.
        while (!task.IsCompleted && limit.Elapsed < TimeSpan.FromSeconds(60))
        {
            _bundles.Step();
            _pump.Step();
            if (!task.IsCompleted)
                Thread.Sleep(1);
        }

        Assert.True(task.IsCompleted, "the download flow did not end");
        return task.GetAwaiter().GetResult();
    }

    [Fact]
    public void Bundles_on_the_device_are_only_loaded_with_no_bar_and_no_analytics()
    {
        _bundles.Downloaded.UnionWith(Three);

        Assert.True(Run(_downloader.DownloadAndLoadBundles(Three)));

        // The one request is the load, as nothing had to be downloaded.
        Assert.Single(_bundles.Requests);
        Assert.Empty(_journal);
        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void A_missing_bundle_is_reported_once_behind_the_bar_and_then_everything_is_loaded()
    {
        _bundles.Downloaded.UnionWith([(int)EBundleId.Core, (int)EBundleId.Episode01]);

        Assert.True(Run(_downloader.DownloadAndLoadBundles(Three)));

        // Core and Episode01 are already on the device, so CoreEpisodes alone gets a start event.
        Assert.Equal(["BundleDownloadStart CoreEpisodes", "BundlesDownloadFinish"], Events);
        Assert.Equal(["show bar", "hide bar"], _journal);
        // One request downloads and the second loads.
        Assert.Equal(2, _bundles.Requests.Count);
    }

    [Fact]
    public void An_id_without_a_name_is_reported_by_its_number()
    {
        // 424242 has no EBundleId name, so analytics must fall back to the number.
        Assert.True(Run(_downloader.DownloadBundles([424242])));

        Assert.Equal(["BundleDownloadStart 424242", "BundlesDownloadFinish"], Events);
    }

    [Theory]
    [InlineData(true, "dialog BundleDownloadFailed+Error")]
    [InlineData(false, "dialog NoInternetConnection+Error")]
    public void A_failed_download_shows_the_bundle_error_online_and_the_no_internet_dialog_offline(bool online, string dialog)
    {
        // The reachability callback reads this field when called, so setting it after construction
        // still takes effect.
        _online = online;
        _bundles.Endings.Enqueue(ScriptedBundles.End.Failed);

        Assert.False(Run(_downloader.DownloadAndLoadBundles(Three)));

        // The error manager hears the failure before the journal does.
        string[] failure = online ? ["bundle failure"] : [];
        Assert.Equal(["show bar", "hide bar", dialog, .. failure], _journal);
        Assert.Equal(["BundleDownloadStart Core", "BundleDownloadStart CoreEpisodes", "BundleDownloadStart Episode01", "BundlesDownloadFail"], Events);
        // The failed download stops the flow, so no load request follows.
        Assert.Single(_bundles.Requests);
    }

    [Fact]
    public void A_load_that_fails_after_the_download_shows_the_bundle_error_without_a_download_failure()
    {
        // Endings are taken in request order: the first is for the download, the second for the
        // load.
        _bundles.Endings.Enqueue(ScriptedBundles.End.Completed);
        _bundles.Endings.Enqueue(ScriptedBundles.End.Failed);

        Assert.False(Run(_downloader.DownloadAndLoadBundles(Three)));

        // The bar is already hidden when the load fails, so the dialog follows a finished
        // download.
        Assert.Equal(["show bar", "hide bar", "dialog BundleDownloadFailed+Error", "bundle failure"], _journal);
        Assert.DoesNotContain("BundlesDownloadFail", Events);
    }

    [Fact]
    public void A_request_superseded_by_a_newer_one_is_asked_again_and_is_no_failure()
    {
        _bundles.Endings.Enqueue(ScriptedBundles.End.Superseded);

        Assert.True(Run(_downloader.DownloadAndLoadBundles(Three)));

        // The repeated request shows the bar again without a hide in between, and the bar is
        // hidden once at the end.
        Assert.Equal(["show bar", "show bar", "hide bar"], _journal);
        Assert.Equal("BundlesDownloadFinish", Events[^1]);
        Assert.DoesNotContain("BundlesDownloadFail", Events);
        // Counts the superseded download, its repeat and the load.
        Assert.Equal(3, _bundles.Requests.Count);
    }

    [Fact]
    public void A_reset_ends_the_wait_with_a_cancellation()
    {
        _bundles.Endings.Enqueue(ScriptedBundles.End.Never);
        var download = _downloader.DownloadAndLoadBundles(Three);
        // Stepping first brings the flow to its wait on the request that never ends, so the reset
        // cancels a wait in progress.
        _pump.Step(3);

        _cts.Reset();

        Assert.ThrowsAny<OperationCanceledException>(() => Run(download));
        // Cancellation sends no hide signal, dialog or failure.
        Assert.Equal(["show bar"], _journal);
    }

    /// <summary>
    /// Puts a restart into the journal, so an unexpected one breaks the exact journal checks.
    /// </summary>
    void IRestartGameHandler.RestartGame(IRestartGameContext? context) => _journal.Add("restart");
}
